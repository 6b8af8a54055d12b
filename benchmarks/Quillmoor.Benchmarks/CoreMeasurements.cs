/*
 * Times small operations by the mean of two million calls, and the save call by call, since a
 * write to disk is long enough to time singly. Measure does the timing, the counting of bytes and
 * the printing; the methods here only set up what is called.
 */
namespace Quillmoor.Benchmarks;

/// <summary>The arithmetic and bookkeeping that run for every piece, none of which may allocate, and the save.</summary>
public static class CoreMeasurements
{
    private const int Calls = 2_000_000;

    [Measurement("numbers")]
    public static void Numbers()
    {
        HugeNumber a = new(1.5, 7);
        HugeNumber b = new(42.25, 6);
        HugeNumber result = 0;
        Measure.Mean("add", Calls, () => result = a + b);
        Measure.Mean("multiply", Calls, () => result = a * b);
        Measure.Mean("divide", Calls, () => result = a / b);
        Measure.Mean("compare and round", Calls, () => result = (a > b ? a : b).Rounded);
        Measure.Mean("cached power", Calls, () => result = HugePowerCache.Power(1.2, 40));
    }

    [Measurement("gains")]
    public static void Gains()
    {
        using var game = TestGame.AfterTutorials();
        var meter = new GainCollector(scaledTime: true);
        // Counts up so that the gains step through x = 0 to 19 and round again, instead of all
        // landing on one spot.
        var piece = 0;
        Measure.Mean("GainCollector.Add", Calls, () => meter.Add(12.5));
        Measure.Mean(
            "GainCurrency with gathered pops",
            Calls,
            () => game.Manager.GainCurrency(12.5, worldPos: new Vector3(piece++ % 20, 0, 0))
        );
    }

    [Measurement("save")]
    public static void Save()
    {
        using var game = TestGame.AfterTutorials();
        // Both commands come before the timing, so that the save holds unlocked and upgraded
        // factories.
        game.Command("UnlockAllScenes");
        game.Command("UpgradeEverything");
        Measure.Spread("SaveGame, every factory, flushed to disk", 200, game.Manager.SaveGame);
    }
}
