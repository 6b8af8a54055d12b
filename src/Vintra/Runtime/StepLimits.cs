using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vintra;

/// <summary>Refuses a single step that would take gigabytes or minutes, since it cannot be stopped once begun.</summary>
internal static partial class StepLimits
{
    private const int MaxItems = 4_000_000;
    private const long MaxComparisons = 200_000_000;
    private const int ComparisonsToSortAnItem = 20;

    // The engine walks the hierarchy by recursion.
    private const int MaxSceneDepth = 64;

    // Destroying an object searches its siblings, and does so at the end of the frame, outside any budget.
    private const int MaxSceneObjects = 10_000;

    private static readonly List<SceneNode> SceneObjects = [];

    /// <summary>Checks the size of a new array, text or collection.</summary>
    public static void CheckSize(double items)
    {
        if (items > MaxItems)
            throw new ScriptError($"A script cannot allocate more than {MaxItems} items at once");
        ScriptBudget.Check();
    }

    /// <summary>Checks the members whose arguments decide how much work they are.</summary>
    public static void CheckCall(MethodBase method, object? target, object?[] arguments)
    {
        if (method is ConstructorInfo && method.DeclaringType == typeof(SceneNode))
            CheckRoomInScene(arguments[1] as SceneNode);
        if (method.DeclaringType?.Assembly != typeof(object).Assembly)
        {
            foreach (object? argument in arguments)
                MemberLimits.Check(method, argument);
            return;
        }
        if (target is string searched && arguments is [string or Array, ..])
            CheckSearch(searched.Length, (arguments[0] as string)?.Length ?? ((Array)arguments[0]!).Length);
        switch (method.Name, arguments)
        {
            case (".ctor", [int capacity]):
                CheckSize(capacity);
                break;
            case (".ctor", [char, int count]):
                CheckSize(count);
                break;
            case (nameof(string.PadLeft) or nameof(string.PadRight), [int width, ..]):
                CheckSize(width);
                break;
            case (nameof(string.Insert), [_, string inserted]) when target is string text:
                CheckSize(text.Length + inserted.Length);
                break;
            case (nameof(string.Replace), [string { Length: > 0 } old, string replacement]) when target is string text:
                CheckSize(text.Length + (double)text.AsSpan().Count(old) * (replacement.Length - old.Length));
                break;
            case (nameof(ToString), [string format]):
                CheckFormat(format);
                break;
            case (nameof(string.Format), [string format, .. var values]):
                CheckFormat(format);
                CheckSize(format.Length + format.AsSpan().Count('{') * (1000.0 + LongestText(values)));
                break;
            case (nameof(List<>.AddRange), [ICollection added]) when target is ICollection list:
                CheckSize(list.Count + added.Count);
                break;
            case ("Contains" or "IndexOf" or "LastIndexOf" or "Remove" or "ContainsValue", [string sought, ..])
                when target is ICollection collection:
                CheckSearch(collection.Count, sought.Length);
                break;
            case (nameof(List<>.Sort), _) when target is IEnumerable<object?> items:
                CheckSearch(items.OfType<string>().Sum(text => (long)text.Length), ComparisonsToSortAnItem);
                break;
        }
    }

    /// <summary>Counts a scene object that a script has made.</summary>
    public static void Adopt(SceneNode node) => SceneObjects.Add(node);

    private static void CheckRoomInScene(SceneNode? parent)
    {
        if (parent?.Path.AsSpan().Count('/') >= MaxSceneDepth)
            throw new ScriptError("The scene is nested too deeply");
        if (SceneObjects.Count >= MaxSceneObjects && SceneObjects.RemoveAll(node => node.IsDestroyed) == 0)
            throw new ScriptError($"Scripts cannot keep more than {MaxSceneObjects} scene objects");
    }

    private static void CheckSearch(long textLength, long patternLength)
    {
        if (textLength * patternLength > MaxComparisons)
            throw new ScriptError("The texts are too long to search");
    }

    private static void CheckFormat(string format)
    {
        if (format.Length > 10_000 || HugeWidth().IsMatch(format))
            throw new ScriptError("The format asks for too long a text");
    }

    private static int LongestText(object?[] values) =>
        (values is [object?[] packed] ? packed : values)
            .Select(value => (value as string)?.Length ?? 0)
            .DefaultIfEmpty()
            .Max();

    // A precision ("D999999") or an alignment ("{0,999999}") of four digits or more.
    [GeneratedRegex(@"(^[A-Za-z]|:[A-Za-z]|\{\d+ *, *-?)0*[1-9]\d{3}")]
    private static partial Regex HugeWidth();
}
