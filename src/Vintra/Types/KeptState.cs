using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vintra;

/// <summary>
/// State that the game keeps and scripts may only change in place: a kept field cannot be given another record or
/// collection, and a collection read from one keeps its records. A collection of plain values may grow, but only to
/// the size that the game itself ever gives it. The game's loops and its save writer trust those sizes.
/// </summary>
internal static class KeptState
{
    // What leaves a collection as it is. Every other member changes it.
    private static readonly HashSet<string> Readers =
    [
        "get_Count",
        "get_Item",
        "get_Keys",
        "get_Values",
        "get_Comparer",
        "get_Capacity",
        "Contains",
        "ContainsKey",
        "ContainsValue",
        "TryGetValue",
        "IndexOf",
        "LastIndexOf",
        "BinarySearch",
        "GetRange",
        "Slice",
        "ToArray",
        "CopyTo",
        "GetEnumerator",
        "Overlaps",
        "SetEquals",
        "IsSubsetOf",
        "IsSupersetOf",
        "IsProperSubsetOf",
        "IsProperSupersetOf",
        nameof(ToString),
        nameof(Equals),
        nameof(GetHashCode),
    ];

    private static readonly HashSet<string> Growers =
    [
        "Add",
        "TryAdd",
        "Insert",
        "AddRange",
        "InsertRange",
        "UnionWith",
        "SymmetricExceptWith",
    ];

    private static readonly Dictionary<(Type, string), Func<int>?> Fields = [];
    private static readonly ConditionalWeakTable<object, Kept> Collections = [];

    /// <param name="most">How many plain values the collection in the field may hold; none for a record.</param>
    public static void Set(Type type, string field, Func<int>? most) => Fields[(type, field)] = most;

    /// <summary>Remembers where a collection came from, so that calls on it can be checked.</summary>
    public static void Track(FieldInfo field, object? value)
    {
        if (
            value is IEnumerable and not Array and not string
            && CountOf(value) is not null
            && Find(field, out var most)
        )
            Collections.AddOrUpdate(value, new Kept(field.Name, most, HoldsRecords(value)));
    }

    public static void CheckWrite(FieldInfo field)
    {
        if (Find(field, out _))
            throw new ScriptError($"{field.Name} is the game's own: change what is in it, not the whole");
    }

    public static void CheckCall(MethodBase method, object? target, object?[] arguments)
    {
        if (target is null || !Collections.TryGetValue(target, out var kept) || Readers.Contains(method.Name))
            return;
        if (kept.HoldsRecords)
            throw new ScriptError(
                $"{kept.Name} is the game's own: scripts change its items, but add, take or replace none"
            );
        int count = CountOf(target)!.Value;
        int grown = count + Added(method, target, arguments);
        if (grown > count && grown > (kept.Most?.Invoke() ?? count))
            throw new ScriptError($"{kept.Name} holds at most {kept.Most?.Invoke() ?? count} items");
    }

    private static bool Find(FieldInfo field, out Func<int>? most)
    {
        most = null;
        for (var level = field.DeclaringType; level is not null; level = level.BaseType)
        {
            if (Fields.TryGetValue((TypeRegistry.Definition(level), field.Name), out most))
                return true;
        }
        return false;
    }

    // A set counts its items without being a plain collection.
    private static int? CountOf(object value) =>
        value is ICollection collection
            ? collection.Count
            : value.GetType().GetProperty("Count", typeof(int))?.GetValue(value) as int?;

    private static bool HoldsRecords(object collection) =>
        collection.GetType().GenericTypeArguments.Any(item => !item.IsValueType && item != typeof(string));

    /// <summary>How many items the call can add at most.</summary>
    private static int Added(MethodBase method, object target, object?[] arguments)
    {
        if (method.Name == "set_Item")
            return target is IDictionary dictionary && !dictionary.Contains(arguments[0]!) ? 1 : 0;
        if (!Growers.Contains(method.Name))
            return 0;
        if (method.Name is "Add" or "TryAdd" or "Insert")
            return Holds(target, method.Name == "Insert" ? arguments[^1] : arguments[0]) ? 0 : 1;
        return arguments is [.., { } added] ? CountOf(added) ?? int.MaxValue / 2 : int.MaxValue / 2;
    }

    // Adding what a set or a dictionary already holds changes nothing.
    private static bool Holds(object target, object? item) =>
        target switch
        {
            IList => false,
            IDictionary dictionary => item is not null && dictionary.Contains(item),
            _ => target.GetType().GetMethod("Contains", [item?.GetType() ?? typeof(object)]) is { } contains
                && contains.Invoke(target, [item]) is true,
        };

    private sealed record Kept(string Name, Func<int>? Most, bool HoldsRecords);
}
