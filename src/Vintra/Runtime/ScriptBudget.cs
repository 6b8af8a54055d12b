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

    // Globals outlive a run, so a callback could otherwise take its share anew every frame.
    private const long MaxHeap = 1 << 30;

    // The game copies templates on request, and a template that holds its own copies doubles the scene each time.
    private const int MaxNewSceneObjects = 30_000;

    private const int StepsBetweenChecks = 32;
    private const long BytesBetweenHeapChecks = 32 << 20;

    private static int _depth;
    private static int _steps;
    private static long _deadline;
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
        if (_depth == 0)
        {
            _steps = 0;
            _deadline = Environment.TickCount64 + MaxSeconds * 1000;
            _sceneObjectsAtStart = SceneNode.TotalCreated;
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
        if (SceneNode.TotalCreated - _sceneObjectsAtStart > MaxNewSceneObjects)
            throw Overrun($"The script made more than {MaxNewSceneObjects} scene objects");
        if (Math.Abs(GC.GetAllocatedBytesForCurrentThread() - _allocatedAtHeapCheck) > BytesBetweenHeapChecks)
            CheckHeap();
    }

    public static ScriptError Overrun(string reason) => new(_overrun ??= reason);

    private static void CheckHeap()
    {
        _allocatedAtHeapCheck = GC.GetAllocatedBytesForCurrentThread();
        long limit = Math.Min((_heapAtFirstCheck ??= GC.GetTotalMemory(false)) + MaxHeapGrowth, MaxHeap);
        // The quick figure includes garbage, so only a collection can convict.
        if (GC.GetTotalMemory(false) > limit && GC.GetTotalMemory(forceFullCollection: true) > limit)
            throw Overrun("The script holds too much memory");
    }

    public readonly struct Frame : IDisposable
    {
        public void Dispose() => _depth--;
    }
}
