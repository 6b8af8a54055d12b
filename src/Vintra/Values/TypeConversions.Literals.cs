/*
 * Reads the source text of a literal into a value. ParseLitteral goes by the first characters,
 * passing text with escapes to StringSubstitutions and hexadecimal digits to ParseHex, and reads
 * what remains as a decimal number. A format or range failure in these parsers ends in a
 * ScriptError.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vintra;

public static partial class TypeConversions
{
    /// <summary>
    /// Suffixes are dropped without choosing a type: 1.5f is the double 1.5 and 2m is the long 2.
    /// </summary>
    private static readonly char[] _typeQualifiers = ['F', 'f', 'D', 'd', 'M', 'm'];

    /// <summary>The value of a literal. A number is a <c>double</c> when it has a point, and a <c>long</c> otherwise.</summary>
    public static object? ParseLitteral(string text)
    {
        try
        {
            // The order of the arms counts: 0x1F must meet the hexadecimal arm before
            // StripTypeQualifiers, which would cut off its F as a suffix.
            return text switch
            {
                ['"', .. var body, _] => StringSubstitutions(body),
                ['@', '"', .. var body, _] => body.Replace("\"\"", "\""),
                ['\'', '\\', 'x' or 'u' or 'U', .. var code, _] => checked((char)ParseHex(code)),
                ['\'', .. var body, _] => StringSubstitutions(body)[0],
                "true" => True,
                "false" => False,
                "null" => null,
                ['0', 'x' or 'X', .. var digits] => ParseHex(digits),
                _ when text.Contains('.') => double.Parse(
                    StripTypeQualifiers(text),
                    NumberStyles.Float,
                    CultureInfo.InvariantCulture
                ),
                _ => long.Parse(StripTypeQualifiers(text), CultureInfo.InvariantCulture),
            };
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            throw new ScriptError("Invalid literal " + text, failure);
        }
    }

    /// <summary>Resolves backslash escapes, which are those of a regular expression.</summary>
    public static string StringSubstitutions(string text)
    {
        try
        {
            return Regex.Unescape(text);
        }
        catch (ArgumentException failure)
        {
            throw new ScriptError("Invalid escape sequence in " + text, failure);
        }
    }

    public static string StripTypeQualifiers(string text) => text.TrimEnd(_typeQualifiers);

    /// <summary>
    /// Sixteen digits fill the sign bit too, so 0xFFFFFFFFFFFFFFFF is -1.
    /// </summary>
    private static long ParseHex(string digits) =>
        long.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
}
