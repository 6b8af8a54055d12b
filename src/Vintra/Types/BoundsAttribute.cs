using System.Reflection;

namespace Vintra;

/// <summary>
/// The numbers that scripts may store in a field, both ends included. The game divides by such fields, loops over
/// them and turns them into time spans, so a script that stores anything else is refused and the field keeps its value.
/// Without it, a field of floating-point numbers still takes only finite ones.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BoundsAttribute(double smallest, double largest) : Attribute
{
    private static readonly Dictionary<FieldInfo, BoundsAttribute?> Declared = [];

    public double Smallest => smallest;

    public double Largest => largest;

    /// <summary>Checks a value about to be stored in a field.</summary>
    internal static void Check(FieldInfo field, object? value)
    {
        if (value is not (int or long or float or double))
            return;
        double number = TypeConversions.DoubleOf(value);
        if (!Declared.TryGetValue(field, out var bounds))
            Declared[field] = bounds = field.GetCustomAttribute<BoundsAttribute>();
        if (bounds is not null && !(number >= bounds.Smallest && number <= bounds.Largest))
            throw new ScriptError($"{field.Name} takes only numbers from {bounds.Smallest} to {bounds.Largest}")
            {
                IsRefusal = true,
            };
        bool isFinite = field.FieldType == typeof(float) ? float.IsFinite((float)number) : double.IsFinite(number);
        if (!isFinite && (field.FieldType == typeof(float) || field.FieldType == typeof(double)))
            throw NotFinite(field);
    }

    internal static ScriptError NotFinite(MemberInfo member) =>
        new($"{MemberLimits.NameOf(member)} takes only finite numbers") { IsRefusal = true };
}
