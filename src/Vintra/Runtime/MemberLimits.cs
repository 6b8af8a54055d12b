using System.Numerics;
using System.Reflection;

namespace Vintra;

/// <summary>
/// Bounds what scripts hand to the game and the engine, whose loops and buffers trust their callers: the numbers that
/// the allow-list sets for each member, texts by <see cref="ScriptLimits.LongestText"/>, and only finite numbers.
/// </summary>
internal static class MemberLimits
{
    private static readonly Dictionary<(Type, string?), double> Largest = [];

    /// <param name="member">None for every member that the type declares.</param>
    public static void Set(Type type, string? member, double largest) => Largest[(type, member)] = largest;

    /// <summary>Checks an argument, or a value about to be stored.</summary>
    public static void Check(MemberInfo member, object? value)
    {
        int longest = Script.Limits.LongestText;
        if (value is string text && text.Length > longest)
            throw new ScriptError($"{NameOf(member)} takes no text of more than {longest} characters");
        if (Magnitude(value) is { } size && LimitOf(member) is { } limit && (size > limit || double.IsNaN(size)))
            throw new ScriptError($"{NameOf(member)} takes no number beyond {limit}");
        // Comparing stores nothing, so a script may still ask about a number that went past any bound.
        if (IsNotFinite(value) && !Comparisons.Contains(member.Name))
            throw BoundsAttribute.NotFinite(member);
    }

    private static readonly HashSet<string> Comparisons =
    [
        "op_Equality",
        "op_Inequality",
        "op_LessThan",
        "op_GreaterThan",
        "op_LessThanOrEqual",
        "op_GreaterThanOrEqual",
    ];

    private static bool IsNotFinite(object? value) =>
        value switch
        {
            float number => !float.IsFinite(number),
            double number => !double.IsFinite(number),
            IFiniteNumber number => !number.IsFinite,
            _ => false,
        };

    internal static string NameOf(MemberInfo member) =>
        member.Name.StartsWith("set_", StringComparison.Ordinal) ? member.Name[4..] : member.Name;

    private static double? LimitOf(MemberInfo member)
    {
        string name = NameOf(member);
        for (var level = member.DeclaringType; level is not null; level = level.BaseType)
        {
            var type = TypeRegistry.Definition(level);
            if (Largest.TryGetValue((type, name), out double limit) || Largest.TryGetValue((type, null), out limit))
                return limit;
        }
        return null;
    }

    private static double? Magnitude(object? value) =>
        value switch
        {
            int or long or float or double => Math.Abs(TypeConversions.DoubleOf(value)),
            Vector2 vector => vector.Length(),
            Vector3 vector => vector.Length(),
            Quaternion rotation => rotation.Length(),
            _ => null,
        };
}
