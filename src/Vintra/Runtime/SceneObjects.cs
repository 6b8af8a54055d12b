using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vintra;

/// <summary>
/// The scene objects that scripts answer for. Every object made while a script runs counts against the caps of
/// <see cref="Script.Limits"/>, also when a game method that the script called made it. Only the objects that scripts
/// made themselves, and what lies below them, may scripts destroy or switch off: the rest is the game's.
/// </summary>
internal static class SceneObjects
{
    private static readonly object Mark = new();
    private static readonly List<SceneNode> Counted = [];
    private static readonly ConditionalWeakTable<SceneNode, object> Made = [];
    private static readonly Action<SceneNode> OnCreated = Count;

    // The list is swept of destroyed objects only now and then, so scripts may come to keep up to twice the cap before
    // it is noticed.
    private static int _keptAtSweep;
    private static Host? _host;

    public static void StartCounting() => SceneNode.Created = OnCreated;

    public static void StopCounting() => SceneNode.Created = null;

    /// <summary>Marks an object that a script made itself, directly from the engine.</summary>
    public static void Adopt(SceneNode node) => Made.AddOrUpdate(node, Mark);

    /// <summary>Whether a script made this object or one above it.</summary>
    public static bool MadeByScripts(SceneNode node)
    {
        for (var level = node; level is not null; level = level.Parent)
        {
            if (Made.TryGetValue(level, out _))
                return true;
        }
        return false;
    }

    /// <summary>Refuses what would destroy, switch off or halt an object that the game made, or nest one too deeply.</summary>
    public static void CheckCall(MethodBase method, object? target, object?[] arguments)
    {
        if (method is ConstructorInfo && method.DeclaringType == typeof(SceneNode))
        {
            if (arguments is [_, SceneNode parent, ..] && parent.Path.AsSpan().Count('/') >= Script.Limits.SceneDepth)
                throw new ScriptError("The scene is nested too deeply");
            return;
        }
        if (!TakesAway(method, arguments))
            return;
        var node = target as SceneNode ?? (target as SceneComponent)?.Node;
        if (node is null || target is ScriptHook || MadeByScripts(node))
            return;
        string what = target is SceneComponent ? $"the component {target}" : $"the scene object {node.Path}";
        throw new ScriptError($"A script may not {Verb(method)} {what}, which the game made");
    }

    private static bool TakesAway(MethodBase method, object?[] arguments)
    {
        var owner = method.DeclaringType;
        if (owner != typeof(SceneNode) && owner != typeof(SceneComponent))
            return false;
        return method.Name switch
        {
            nameof(SceneNode.Destroy) or nameof(SceneNode.DestroyNow) => true,
            nameof(SceneComponent.StopAllRoutines) => true,
            "set_" + nameof(SceneNode.Active) or "set_" + nameof(SceneComponent.Enabled) => arguments is [false],
            _ => false,
        };
    }

    private static string Verb(MethodBase method) =>
        method.Name switch
        {
            nameof(SceneComponent.StopAllRoutines) => "halt",
            "set_" + nameof(SceneNode.Active) or "set_" + nameof(SceneComponent.Enabled) => "switch off",
            _ => "destroy",
        };

    private static void Count(SceneNode node)
    {
        // The objects of an earlier host went with it.
        if (_host != Host.Current)
        {
            (_host, _keptAtSweep) = (Host.Current, 0);
            Counted.Clear();
        }
        Counted.Add(node);
        int kept = Script.Limits.SceneObjectsKept;
        if (Counted.Count <= Math.Max(kept, 2 * _keptAtSweep))
            return;
        Counted.RemoveAll(static counted => counted.IsDestroyed);
        _keptAtSweep = Counted.Count;
        // The game's own code is under way, and a failure thrown into it could leave its work half done.
        if (Counted.Count > kept)
            ScriptBudget.Spend($"Scripts cannot keep more than {kept} scene objects");
    }
}
