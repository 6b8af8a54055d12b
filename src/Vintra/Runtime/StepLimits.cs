/*
 * Estimates from the arguments alone how much one call would allocate or compare, and throws a
 * ScriptError before the call is made. CheckCall picks a rule by the method's name and the shape
 * of its arguments, then hands the numbers to CheckSize, CheckSearch or CheckFormat. Estimates may
 * be too high but need no trial run. The ceilings are read from Script.Limits at each check.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vintra;

/// <summary>Refuses a single step that would take gigabytes or minutes, since it cannot be stopped once begun.</summary>
internal static partial class StepLimits
{
    private const int ComparisonsToSortAnItem = 20;

    /// <summary>Checks the size of a new array, text or collection.</summary>
    public static void CheckSize(double items)
    {
        int most = Script.Limits.ItemsAtOnce;
        if (items > most)
            throw new ScriptError($"A script cannot allocate more than {most} items at once");
        // An allowed size still passes through the budget, so a script that is out of time or
        // memory stops here rather than after the allocation.
        ScriptBudget.Check();
    }

    /// <summary>Checks the members whose arguments decide how much work they are.</summary>
    public static void CheckCall(MethodBase method, object? target, object?[] arguments)
    {
        SceneObjects.CheckCall(method, target, arguments);
        // Methods declared outside the core library get per-argument checks and return early; the
        // name rules below fit only core types.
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
                // Counts matches first: replacing "a" by "bbb" in "aaaa" gives 4 + 4 * (3 - 1) =
                // 12. The cast to double keeps a huge product from wrapping round to a small
                // number.
                CheckSize(text.Length + (double)text.AsSpan().Count(old) * (replacement.Length - old.Length));
                break;
            case (nameof(ToString), [string format]):
                CheckFormat(format);
                break;
            case (nameof(string.Format), [string format, .. var values]):
                CheckFormat(format);
                // CheckFormat has already limited widths to three digits, so 1000 plus the longest
                // text covers one placeholder. "{0}-{1}" with a longest text of 5 counts as 7 + 2
                // * 1005 = 2017.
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
                // Only strings add to the sum, each character counted as compared twenty times.
                CheckSearch(items.OfType<string>().Sum(text => (long)text.Length), ComparisonsToSortAnItem);
                break;
        }
    }

    private static void CheckSearch(long textLength, long patternLength)
    {
        if (textLength * patternLength > Script.Limits.Comparisons)
            throw new ScriptError("The texts are too long to search");
    }

    private static void CheckFormat(string format)
    {
        if (format.Length > Script.Limits.LongestText || HugeWidth().IsMatch(format))
            throw new ScriptError("The format asks for too long a text");
    }

    /// <summary>
    /// Arguments passed as one params array arrive packed, so they are unpacked first. With no
    /// values the result is 0, where Max alone would throw.
    /// </summary>
    private static int LongestText(object?[] values) =>
        (values is [object?[] packed] ? packed : values)
            .Select(value => (value as string)?.Length ?? 0)
            .DefaultIfEmpty()
            .Max();

    // A precision ("D999999") or an alignment ("{0,999999}") of four digits or more.
    [GeneratedRegex(@"(^[A-Za-z]|:[A-Za-z]|\{\d+ *, *-?)0*[1-9]\d{3}")]
    private static partial Regex HugeWidth();
}
