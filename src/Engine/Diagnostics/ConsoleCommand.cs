/*
 * Wraps a method and its owner so that a line of words can call it. TryRun matches words to
 * parameters by position, has Parse convert each one, and calls the method only when all of them
 * fit. Usage describes the same parameters for the reader, and IsTextual decides for both which
 * types can be typed in.
 */
using System.Globalization;
using System.Reflection;

namespace Engine;

/// <summary>
/// A method that the console can call, with its arguments read from text. An argument of a type that no text can
/// give, a picture for instance, is typed as <see cref="None"/>.
/// </summary>
internal sealed class ConsoleCommand(string name, object owner, MethodInfo method)
{
    public const string None = "none";

    /// <summary>
    /// Marks a failed parse, because null is itself a valid argument. It is compared by reference.
    /// </summary>
    private static readonly object Missing = new();

    private readonly ParameterInfo[] _parameters = method.GetParameters();

    public string Name => name;

    public object Owner => owner;

    /// <summary>
    /// Gives, for example, "give &lt;item:text&gt; [count:integer]", with optional parameters in
    /// square brackets.
    /// </summary>
    public string Usage =>
        string.Join(
            ' ',
            _parameters
                .Select(each =>
                    string.Format(each.IsOptional ? "[{0}:{1}]" : "<{0}:{1}>", each.Name, Describe(each.ParameterType))
                )
                .Prepend(name)
        );

    /// <summary>False, with nothing called, when the words do not fit the parameters.</summary>
    public bool TryRun(ReadOnlySpan<string> words)
    {
        if (words.Length > _parameters.Length)
            return false;
        var arguments = new object?[_parameters.Length];
        for (var i = 0; i < arguments.Length; i++)
        {
            if (i >= words.Length && _parameters[i].IsOptional)
                arguments[i] = _parameters[i].DefaultValue;
            else if (i >= words.Length || (arguments[i] = Parse(words[i], _parameters[i].ParameterType)) == Missing)
                return false;
        }
        Debug.Guard(() =>
        {
            // Without DoNotWrapExceptions, a failure in the method would reach the guard inside a
            // TargetInvocationException. A void method returns null, so nothing is logged.
            if (method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, arguments, null) is { } result)
                Debug.Log(result);
        });
        return true;
    }

    /// <returns>The value, or <see cref="Missing"/> when the word does not give one.</returns>
    private static object? Parse(string word, Type type)
    {
        // A value type cannot be null, so even "none" fails for a struct or a nullable number;
        // such a parameter can only be left out if optional.
        if (!IsTextual(type))
            return word.Equals(None, StringComparison.OrdinalIgnoreCase) && !type.IsValueType ? null : Missing;
        // TryParse also accepts numbers, so IsDefined is needed to turn down a 7 where no member
        // has that value.
        if (type.IsEnum)
            return Enum.TryParse(type, word, ignoreCase: true, out var member) && Enum.IsDefined(type, member)
                ? member
                : Missing;
        // ChangeType reads only "true" and "false" as booleans and would throw on these digits.
        if (type == typeof(bool) && word is "0" or "1")
            return word == "1";
        try
        {
            var value = Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
            // The invariant culture takes a comma as a thousands separator, so "1,5" would quietly
            // become 15. NaN and infinities are refused too.
            var isOddNumber =
                value is float or double && (word.Contains(',') || !double.IsFinite(Convert.ToDouble(value)));
            return isOddNumber ? Missing : value;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            return Missing;
        }
    }

    private static bool IsTextual(Type type) => type.IsEnum || Type.GetTypeCode(type) != TypeCode.Object;

    /// <summary>
    /// Enums are tested first, because their type code is that of the underlying integer.
    /// </summary>
    private static string Describe(Type type) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => string.Join('|', Enum.GetNames(type)),
            _ when !IsTextual(type) => None,
            TypeCode.Boolean => "true|false",
            TypeCode.String => "text",
            TypeCode.Single or TypeCode.Double => "number",
            _ => "integer",
        };
}
