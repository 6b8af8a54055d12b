/*
 * Plays a maxed line in a real window and prints the spread of its frame times, first undisturbed
 * and then under two bonuses. The cases share one game and run in order, so a later one starts
 * from whatever the earlier ones left.
 */
namespace Quillmoor.Benchmarks;

/// <summary>The heaviest moments that a player can bring about, in the real window.</summary>
public static class BonusMeasurements
{
    private const int Rounds = 3;

    [Measurement("window-bonuses")]
    public static void Bonuses()
    {
        using var game = new WindowedGame();
        var manager = game.Manager;
        game.MaxOutLine();

        Repeat("maxed line", seconds: 3, () => { });
        Repeat(
            "big avalanche",
            seconds: 8,
            () => manager.StartAvalancheBonus(manager.AvalancheCutsPerWave, manager.BigAvalancheNbWaves)
        );
        Repeat("fast-forward warp", seconds: 3.5, () => manager.FastForward(600));

        void Repeat(string label, double seconds, Action start)
        {
            // The rounds are pooled, so the worst frame is the worst of all three.
            var frames = new List<double>();
            for (var round = 0; round < Rounds; round++)
            {
                start();
                frames.AddRange(game.Run(seconds));
            }
            Measure.Report(label, [.. frames]);
        }
    }
}
