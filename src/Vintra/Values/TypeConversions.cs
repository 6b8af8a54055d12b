using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vintra;

/// <summary>
/// The rules by which script values are compared, converted, combined and bound to members. A <c>ScriptValue</c> is a
/// plain <see cref="object"/>: a boxed number or struct, a reference, a <see cref="RegisteredType"/>, a
/// <see cref="MethodDesc"/> or a <see cref="FunctionNode"/>.
/// </summary>
public static partial class TypeConversions
{
    private static readonly object True = true;
    private static readonly object False = false;

    [return: NotNullIfNotNull(nameof(value))]
    public static RegisteredType? GetType(ScriptValue? value) =>
        value is null ? null : TypeRegistry.Nearest(value.GetType());

    public static RegisteredType?[] GetTypes(ScriptValue?[] values) => Array.ConvertAll(values, GetType);

    public static bool isStruct(RegisteredType type) => IsStruct(type.Native);

    /// <summary>The text form, as concatenation and conversion to <c>string</c> give it.</summary>
    public static string TextOf(object value)
    {
        string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        // A type without a text of its own prints its native name, which is not the one that scripts know.
        return value is not IConvertible && text == value.GetType().ToString() ? GetType(value).FullName : text;
    }

    public static bool TruthOf(object? value) =>
        value is bool truth ? truth : value is not null && (bool)Standard(value, typeof(bool));

    public static double DoubleOf(object value) =>
        value switch
        {
            double real => real,
            long whole => whole,
            _ => (double)Standard(value, typeof(double)),
        };

    public static long LongOf(object? value) =>
        value switch
        {
            long whole => whole,
            int whole => whole,
            null => 0,
            _ => (long)Standard(value, typeof(long)),
        };

    public static int IntOf(object? value) => value is null ? 0 : (int)Standard(value, typeof(int));

    /// <summary>The same reference, or structs of one type whose fields are all equal.</summary>
    public static bool InstancesAreEqual(ScriptValue a, ScriptValue b)
    {
        if (a.GetType() != b.GetType())
            return false;
        return IsStructValue(a)
            ? InstanceFields(a).All(field => FieldsAreEqual(field.GetValue(a), field.GetValue(b)))
            : ReferenceEquals(a, b);
    }

    /// <summary>Copies a struct into <paramref name="destination"/>, or into a new box when that holds another type.</summary>
    public static ScriptValue ShallowCopyValues(ScriptValue value, ScriptValue? destination)
    {
        if (destination?.GetType() != value.GetType())
            return Detached(value);
        foreach (var field in InstanceFields(value))
            field.SetValue(destination, field.GetValue(value));
        return destination;
    }

    internal static object Box(bool truth) => truth ? True : False;

    /// <summary>A struct in a box of its own; any other value as it is.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    internal static object? Detached(object? value) => IsStructValue(value) ? CopyBox(value) : value;

    internal static bool IsStructValue([NotNullWhen(true)] object? value) =>
        value is not (long or int or double or bool) && value is ValueType && IsStruct(value.GetType());

    private static bool IsStruct(Type type) => type is { IsValueType: true, IsPrimitive: false, IsEnum: false };

    private static FieldInfo[] InstanceFields(object value) =>
        value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    private static bool FieldsAreEqual(object? a, object? b) => TruthOf(Operation(a, b, "=="));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object CopyBox(object box);
}
