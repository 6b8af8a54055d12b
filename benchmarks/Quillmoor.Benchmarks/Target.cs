/*
 * Compares a figure with its upper limit and prints one line for it. The two shortcuts reduce a
 * list of frame lengths to one percentile and pass through the same check.
 */
namespace Quillmoor.Benchmarks;

/// <summary>Prints a figure beside the most that it may be. A miss shows in the exit code.</summary>
public static class Target
{
    public static void AtMost(double limit, string unit, string label, double figure, string note = "")
    {
        // A figure equal to the limit passes, and NaN counts as a miss because the comparison is
        // then false.
        var met = figure <= limit;
        var verdict = met ? "ok" : "MISSED";
        Console.WriteLine(
            $"{label, -52} {figure, 7:N2} {unit, -2}  at most {limit, 4} {unit, -2}  {verdict, -6} {note}"
        );
        // The code is never set back to 0, so one miss marks the whole run even when later figures
        // pass.
        if (!met)
            Environment.ExitCode = 1;
    }

    public static void Median(double limit, string label, List<double> milliseconds) =>
        AtMost(limit, "ms", label + ", median", Measure.Percentile(milliseconds, 50));

    public static void Percentile99(double limit, string label, List<double> milliseconds) =>
        AtMost(
            limit,
            "ms",
            label + ", 99th percentile",
            Measure.Percentile(milliseconds, 99),
            $"median {Measure.Percentile(milliseconds, 50):N1}, worst {milliseconds.Max():N1}"
        );
}
