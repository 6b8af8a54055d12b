namespace Quillmoor.Benchmarks;

/// <summary>What a long session does to the memory of the game in its window.</summary>
public static class MemoryMeasurements
{
    // A coarse clock and few pictures make an hour pass in about a minute.
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan Visit = TimeSpan.FromSeconds(100);
    private const int FramesPerPicture = 25;

    [Measurement("window-hour")]
    public static void Hour()
    {
        var clock = new ManualClock(DateTimeOffset.UtcNow);
        using var game = new WindowedGame(clock);
        var (manager, visits, peak) = (game.Manager, 0, 0.0);

        // The first round loads what each factory needs for good.
        Play(Visit * manager.Scenes.Length);
        var (before, heapBefore) = (peak, HeapMegabytes());
        Play(TimeSpan.FromHours(1));
        Target.AtMost(400, "MB", "resident in the window, at its highest", peak);
        Target.AtMost(
            10,
            "%",
            "growth over an hour with factory changes",
            (peak / before - 1) * 100,
            $"live heap {heapBefore:N0} MB, then {HeapMegabytes():N0} MB"
        );

        void Play(TimeSpan length)
        {
            for (var end = clock.GetUtcNow() + length; clock.GetUtcNow() < end; visits++)
            {
                game.MaxOutLine(visits % manager.Scenes.Length);
                manager.StartAvalancheBonus(manager.AvalancheCutsPerWave, manager.BigAvalancheNbWaves);
                for (var frame = 0; frame < Visit / FrameLength; frame++)
                {
                    clock.Advance(FrameLength);
                    if (frame % FramesPerPicture != 0)
                        game.Host.RunFrame();
                    else
                    {
                        game.RunFrames(1);
                        peak = Math.Max(peak, Environment.WorkingSet / 1e6);
                    }
                }
            }
        }
    }

    private static double HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;
}
