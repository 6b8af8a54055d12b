namespace Vintra;

/// <summary>Owns a root scope, which carries top-level declarations and "$" variables from one script to the next.</summary>
public sealed partial class ScriptContext
{
    public static readonly IReadOnlyList<string> DefaultUsings =
    [
        "Collections.List",
        "Collections.Dictionary",
        "Platform.Console",
        "Platform.Math",
        "Platform.Object",
        "Vintra.ScriptEvent",
        "Vintra.ScriptHook",
        "Engine.SceneNode",
        "Engine.SceneComponent",
        "Engine.Vector4",
        "Engine.Vector3",
        "Engine.Vector2",
        "Engine.Debug",
        "Engine.FloatMath",
    ];

    private static readonly HashSet<ICleanable> _cleanupList = [];
    private static readonly Dictionary<string, string> _usingClasses = [];
    private static readonly ScriptContext _globalContext = new();

    /// <summary>The root scope: no parent, and loop and call flags off.</summary>
    internal readonly ExecutionContext _context;

    static ScriptContext() => ResetUsings();

    public ScriptContext() => _context = new ExecutionContext(this);

    /// <summary>Where the configuration, every event callback and the self-test run.</summary>
    public static ScriptContext GlobalContext => _globalContext;

    public ScriptValue? GetVariable(string identifier) => _context.GetVariable(identifier)?.currentValue;

    public void ResetFlowControl() => _context.ResetFlowControl();

    /// <summary>From now on, in every context, the last part of <paramref name="fullName"/> names that type.</summary>
    public static void AddUsing(string fullName) =>
        _usingClasses[fullName[(fullName.LastIndexOf('.') + 1)..]] = fullName;

    public static void ResetUsings()
    {
        _usingClasses.Clear();
        foreach (string fullName in DefaultUsings)
            AddUsing(fullName);
    }

    internal static string ResolveUsing(string name) => _usingClasses.GetValueOrDefault(name, name);

    internal static void AddToCLeanupList(ICleanable cleanable) => _cleanupList.Add(cleanable);

    internal static void CleanupReferences()
    {
        foreach (var cleanable in _cleanupList)
            cleanable.Cleanup();
        _cleanupList.Clear();
    }
}
