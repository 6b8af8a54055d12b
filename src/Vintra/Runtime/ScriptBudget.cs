using System.Diagnostics;
using System.Globalization;

namespace Vintra;

/// <summary>
/// What one compile, run or callback may use up, together with everything it sets off, by <see cref="Script.Limits"/>.
/// </summary>
internal static class ScriptBudget
{
    private const int StepsBetweenChecks = 32;
    private const long BytesBetweenHeapChecks = 32 << 20;

    private static int _depth;
    private static int _steps;
    private static long _deadline = long.MaxValue;
    private static TimeSpan _time;
    private static long _sceneObjectsAtStart;
    private static long _allocatedAtHeapCheck;
    private static long? _heapAtFirstCheck;
    private static string? _overrun;

    public static bool IsRunning => _depth > 0;

    /// <summary>Stays set until the next outermost run, so game code that catches the failure cannot revive a script.</summary>
    public static bool IsSpent => _overrun is not null;

    /// <summary>Counts a run or a call. The outermost one starts a fresh budget.</summary>
    public static Frame Enter()
    {
        var limits = Script.Limits;
        if (_depth == 0)
        {
            _steps = 0;
            (_deadline, _time) = Deadline(limits.RunTime);
            _sceneObjectsAtStart = SceneNode.TotalCreated;
            _heapAtFirstCheck = null;
            _overrun = null;
            SceneObjects.StartCounting();
        }
        else if (_depth > limits.CallDepth)
            throw Overrun($"Script calls are nested more than {limits.CallDepth} deep");
        else
            Step();
        _depth++;
        return default;
    }

    /// <summary>
    /// When a compile or run started now must be done: after <paramref name="length"/>, or sooner when a
    /// <see cref="ScriptDeadline"/> leaves it less.
    /// </summary>
    public static (long End, TimeSpan Length) Deadline(TimeSpan length)
    {
        var limits = Script.Limits;
        if (ScriptDeadline.Left is { } left && left * limits.ShareOfDeadline < length)
            length = left * limits.ShareOfDeadline;
        return (Stopwatch.GetTimestamp() + (long)(length.TotalSeconds * Stopwatch.Frequency), length);
    }

    /// <summary>The failure of a script that is out of time, worded for what it was doing.</summary>
    public static string TimeIsUp(string activity, TimeSpan length) =>
        ScriptDeadline.Left == TimeSpan.Zero
            ? $"No time was left for scripts, so the script stopped while it {activity}"
            : string.Create(
                CultureInfo.InvariantCulture,
                $"The script {activity} for more than {length.TotalSeconds:0.###} s"
            );

    /// <summary>Counts a loop pass or a call.</summary>
    public static void Step()
    {
        if (++_steps > Script.Limits.Steps)
            throw Overrun($"The script made more than {Script.Limits.Steps} loop passes and calls");
        // Whatever is slow or allocates much checks for itself, so a plain pass need not look at the clock.
        if (IsSpent || _steps % StepsBetweenChecks == 0)
            Check();
    }

    public static void Check()
    {
        if (!IsRunning)
            return;
        if (_overrun is not null)
            throw new ScriptError(_overrun);
        if (Stopwatch.GetTimestamp() > _deadline)
            throw Overrun(TimeIsUp("ran", _time));
        int perRun = Script.Limits.SceneObjectsPerRun;
        if (SceneNode.TotalCreated - _sceneObjectsAtStart > perRun)
            throw Overrun($"The script made more than {perRun} scene objects");
        if (Math.Abs(GC.GetAllocatedBytesForCurrentThread() - _allocatedAtHeapCheck) > BytesBetweenHeapChecks)
            CheckHeap();
    }

    public static ScriptError Overrun(string reason) => new(_overrun ??= reason);

    /// <summary>Ends the run at its next check, for a cause found where a failure cannot be thrown.</summary>
    public static void Spend(string reason) => _overrun ??= reason;

    private static void CheckHeap()
    {
        var limits = Script.Limits;
        _allocatedAtHeapCheck = GC.GetAllocatedBytesForCurrentThread();
        long limit = Math.Min(
            (_heapAtFirstCheck ??= GC.GetTotalMemory(false)) + limits.HeapGrowthBytes,
            limits.HeapBytes
        );
        // The quick figure includes garbage, so only a collection can convict.
        if (GC.GetTotalMemory(false) > limit && GC.GetTotalMemory(forceFullCollection: true) > limit)
            throw Overrun("The script holds too much memory");
    }

    public readonly struct Frame : IDisposable
    {
        public void Dispose()
        {
            if (--_depth == 0)
                SceneObjects.StopCounting();
        }
    }
}
