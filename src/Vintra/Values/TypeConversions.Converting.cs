/*
 * Rates and carries out conversions between script types. ConversionScore works on types alone and
 * guides overload choice, while ConvertType changes an actual value or throws a ScriptError. Both
 * try the built-in rules first and turn to user-declared conversion operators last, through
 * GetCast, which remembers its answer for each pair of types. GetCast and ConversionScore can call
 * each other, so the entry that GetCast writes before searching is what ends the recursion.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vintra;

public static partial class TypeConversions
{
    /// <summary>The score of a conversion that cannot be made.</summary>
    public const int Impossible = int.MaxValue;

    private static readonly Type[] _typesRank =
    [
        typeof(decimal),
        typeof(double),
        typeof(float),
        typeof(long),
        typeof(ulong),
        typeof(int),
        typeof(uint),
        typeof(short),
        typeof(ushort),
        typeof(sbyte),
        typeof(byte),
        typeof(char),
    ];

    // The number kinds that a conversion operator's parameter may have, one step wider than its argument.
    private static readonly Dictionary<Type, Type[]> Widenings = new()
    {
        [typeof(byte)] = [typeof(char), typeof(short)],
        [typeof(sbyte)] = [typeof(short)],
        [typeof(char)] = [typeof(ushort)],
        [typeof(short)] = [typeof(int)],
        [typeof(ushort)] = [typeof(uint), typeof(int)],
        [typeof(int)] = [typeof(long)],
        [typeof(uint)] = [typeof(ulong), typeof(long)],
        [typeof(long)] = [typeof(float)],
        [typeof(ulong)] = [typeof(float)],
        [typeof(float)] = [typeof(double)],
    };

    private static readonly Dictionary<(RegisteredType, RegisteredType), RegisteredMethod?> Casts = [];

    /// <summary>How well a value of one type (none for null) fits where another is expected; lower is better.</summary>
    public static int ConversionScore(RegisteredType? from, RegisteredType to)
    {
        if (from == to)
            return 0;
        // A null costs nothing where a class is expected; value types and interfaces are ruled
        // out, as IsClass is false for them.
        if (from is null)
            return to.Native.IsClass ? 0 : Impossible;
        if (to.TakesOnlyNull)
            return Impossible;
        if (to.Native == typeof(string))
            return 10;
        if (to.Accepts(from))
            return 1;
        int fromRank = Array.IndexOf(_typesRank, from.Native);
        int toRank = Array.IndexOf(_typesRank, to.Native);
        // The distance in _typesRank is equal in both directions: long at 3 and int at 5 score 2
        // either way.
        if (fromRank >= 0 && toRank >= 0)
            return Math.Abs(fromRank - toRank);
        return CanConvertCast(from, to) ? 50 : Impossible;
    }

    [return: NotNullIfNotNull(nameof(value))]
    public static ScriptValue? ConvertType(ScriptValue? value, RegisteredType wanted)
    {
        var native = wanted.Native;
        if (value is null)
            return value;
        if (wanted.TakesOnlyNull)
            throw CannotConvert(value, wanted);
        if (value.GetType() == native)
            return value;
        // Every store into an int variable comes through here.
        if (value is long whole && native == typeof(int) && whole == (int)whole)
            return (int)whole;
        if (native == typeof(string))
            return TextOf(value);
        // This precedes the standard conversion because Convert.ChangeType cannot produce an enum.
        // The number need not match a named member.
        if (native.IsEnum)
            return value is bool or Enum || IsInteger(value)
                ? Enum.ToObject(native, value)
                : throw CannotConvert(value, wanted);
        // A long beyond int's range, such as 3000000000, misses the shortcut above and fails here
        // with an overflow. Reals round to the nearest integer, halves to the even one: 2.5
        // becomes 2.
        if (IsConvertible(value.GetType()) && IsConvertible(native))
            return Standard(value, native);
        if (native.IsInstanceOfType(value))
            return value;
        return ConvertCast(value, wanted) ?? throw CannotConvert(value, wanted);
    }

    public static bool CanConvertCast(RegisteredType start, RegisteredType end) => GetCast(start, end) is not null;

    /// <summary>The conversion operator from one type to another, if either declares one.</summary>
    public static RegisteredMethod? GetCast(RegisteredType start, RegisteredType end)
    {
        if (Casts.TryGetValue((start, end), out var known))
            return known;
        // Scoring the start type's own operators can ask for this same pair again, and must then hear "none".
        Casts[(start, end)] = null;
        // The end type's explicit operators come first, then its implicit ones, then the start
        // type's implicit ones, which are scored by their result type too. A null kept in Casts
        // means that no operator was found.
        return Casts[(start, end)] =
            OperatorTaking(start, ResolveMethod(end, "op_Explicit"), end)
            ?? OperatorTaking(start, ResolveMethod(end, "op_Implicit"), end)
            ?? ResolveMethod(start, "op_Implicit").resolveMethod([start], null, end);
    }

    public static ScriptValue? ConvertCast(ScriptValue value, RegisteredType end)
    {
        if (GetCast(GetType(value), end) is not { } cast)
            return null;
        // A character widens to a real here, though not by the standard conversion.
        return cast.Invoke(null, cast.Bind([value is char character ? (int)character : value]));
    }

    /// <summary>
    /// Accepts and Widens are used here instead of ConversionScore, so this search does not come
    /// back to GetCast. A parameter that takes the start type directly is preferred over one that
    /// needs widening.
    /// </summary>
    private static RegisteredMethod? OperatorTaking(RegisteredType start, MethodDesc operators, RegisteredType end)
    {
        var candidates = operators.overloads.FindAll(method => method.ReturnType == end);
        return candidates.Find(method => method.Parameters[0].Type.Accepts(start))
            ?? candidates.Find(method => Widens(start.Native, method.Parameters[0].Type.Native));
    }

    /// <summary>
    /// Follows Widenings depth first; byte reaches float through char, ushort, uint and ulong. The
    /// table has no cycles, and a new entry must not add one, or the recursion might not end.
    /// </summary>
    private static bool Widens(Type from, Type to) =>
        Widenings.TryGetValue(from, out var wider) && wider.Any(next => next == to || Widens(next, to));

    /// <summary>
    /// The type codes below Boolean are Empty, Object and DBNull. An enum has the code of its
    /// underlying number, so it passes.
    /// </summary>
    private static bool IsConvertible(Type type) => Type.GetTypeCode(type) >= TypeCode.Boolean;

    private static bool IsInteger(object value) =>
        value is long or int or uint or char or byte or short or ushort or ulong or sbyte;

    private static bool IsFloating(object value) => value is double or float or decimal;

    /// <summary>
    /// The result is boxed as exactly the requested kind, which lets callers unbox it with a plain
    /// cast.
    /// </summary>
    private static object Standard(object value, Type kind)
    {
        try
        {
            return Convert.ChangeType(value, kind, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is InvalidCastException or FormatException or OverflowException)
        {
            throw CannotConvert(value, TypeRegistry.Nearest(kind), failure);
        }
    }

    private static ScriptError CannotConvert(object value, RegisteredType wanted, Exception? cause = null) =>
        new($"Cannot convert {GetType(value)} to {wanted}", cause);
}
