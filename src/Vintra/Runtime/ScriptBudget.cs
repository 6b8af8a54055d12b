namespace Vintra;

/// <summary>
/// What one run or callback may use up, together with everything it sets off. Scripts are downloaded code on the main
/// thread: without these limits a mistake in one would freeze or kill the game.
/// </summary>
internal static class ScriptBudget
{
    private const int MaxSteps = 5_000_000;
    private const int MaxCallDepth = 200;

    // Counting steps is not enough when each is a slow call into the game, or keeps a megabyte.
    private const int MaxSeconds = 5;
    private const long MaxHeapGrowth = 256 << 20;
    private const int StepsBetweenChecks = 32;
    private const long BytesBetweenHeapChecks = 32 << 20;

    private static int _depth;
    private static int _steps;
    private static long _deadline;
    private static long _nextHeapCheck;
    private static long? _heapAtFirstCheck;
    private static string? _overrun;

    public static bool IsRunning => _depth > 0;

    /// <summary>Stays set until the next outermost run, so game code that catches the failure cannot revive a script.</summary>
    public static bool IsSpent => _overrun is not null;

    /// <summary>Counts a run or a call. The outermost one starts a fresh budget.</summary>
    public static Frame Enter()
    {
        if (_depth == 0)
        {
            _steps = 0;
            _deadline = Environment.TickCount64 + MaxSeconds * 1000;
            _nextHeapCheck = GC.GetAllocatedBytesForCurrentThread() + BytesBetweenHeapChecks;
            _heapAtFirstCheck = null;
            _overrun = null;
        }
        else if (_depth > MaxCallDepth)
            throw Overrun($"Script calls are nested more than {MaxCallDepth} deep");
        else
            Step();
        _depth++;
        return default;
    }

    /// <summary>Counts a loop pass or a call.</summary>
    public static void Step()
    {
        if (++_steps > MaxSteps)
            throw Overrun($"The script made more than {MaxSteps} loop passes and calls");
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
        if (Environment.TickCount64 > _deadline)
            throw Overrun($"The script ran for more than {MaxSeconds} seconds");
        if (GC.GetAllocatedBytesForCurrentThread() > _nextHeapCheck)
            CheckHeap();
    }

    public static ScriptError Overrun(string reason) => new(_overrun ??= reason);

    private static void CheckHeap()
    {
        _nextHeapCheck = GC.GetAllocatedBytesForCurrentThread() + BytesBetweenHeapChecks;
        long limit = (_heapAtFirstCheck ??= GC.GetTotalMemory(false)) + MaxHeapGrowth;
        // The quick figure includes garbage, so only a collection can convict.
        if (GC.GetTotalMemory(false) > limit && GC.GetTotalMemory(forceFullCollection: true) > limit)
            throw Overrun("The script holds too much memory");
    }

    public readonly struct Frame : IDisposable
    {
        public void Dispose() => _depth--;
    }
}
