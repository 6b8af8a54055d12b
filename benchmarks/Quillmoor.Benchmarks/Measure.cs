using System.Diagnostics;

namespace Quillmoor.Benchmarks;

/// <summary>Times an operation, counts what it allocates and prints one line about it.</summary>
public static class Measure
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromMilliseconds(300);

    /// <summary>For operations too short to time singly: the mean of many calls.</summary>
    public static void Mean(string label, int calls, Action operation)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp; )
            operation();

        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < calls; i++)
            operation();
        var nanoseconds = Stopwatch.GetElapsedTime(start).TotalNanoseconds / calls;
        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / calls;
        Console.WriteLine($"{label, -44} {nanoseconds, 12:N1} ns {bytes, 10:N1} B");
    }

    /// <summary>For frames and other long operations, whose worst cases matter. The caller warms up.</summary>
    public static void Spread(string label, int calls, Action operation)
    {
        var milliseconds = new double[calls];
        var bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < calls; i++)
        {
            var start = Stopwatch.GetTimestamp();
            operation();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var bytes = (double)(GC.GetTotalAllocatedBytes(precise: true) - bytesBefore) / calls;
        Report(label, milliseconds, $", {bytes:N0} B");
    }

    /// <summary>Prints the spread of times that the caller took.</summary>
    public static void Report(string label, double[] milliseconds, string note = "")
    {
        Console.WriteLine(
            $"{label, -44} median {Percentile(milliseconds, 50):N2} ms, 99th {Percentile(milliseconds, 99):N2} ms, "
                + $"worst {milliseconds.Max():N2} ms{note}"
        );
    }

    public static double Percentile(IReadOnlyCollection<double> values, int percent) =>
        values.Order().ElementAt(values.Count * percent / 100);
}
