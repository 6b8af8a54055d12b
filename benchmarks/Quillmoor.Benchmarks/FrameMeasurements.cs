/*
 * Holds frame times in a real window against limits, once for heavy moments on one line and once
 * for each factory in turn. Frames shares one game among its cases, so their order matters: the
 * line is warmed up, then measured plain, under avalanches, behind a dialog and during a warp. Its
 * local Through pools the frames of two rounds and returns their number.
 */
namespace Quillmoor.Benchmarks;

/// <summary>The frames of a maxed line in the real window, and the heaviest moments that a player can bring about.</summary>
public static class FrameMeasurements
{
    private const double MedianLimit = 25;
    private const double SlowFrameLimit = 50;
    private const int Rounds = 2;

    [Measurement("window-frames")]
    public static void Frames()
    {
        using var game = new WindowedGame();
        var manager = game.Manager;
        game.MaxOutLine();
        // These frames are thrown away, to keep the cost of starting up out of the figures.
        game.Run(seconds: 8);

        // The count of bytes runs from here until both avalanches are over; dividing by the frames
        // gathered meanwhile gives the average. The dialog and the warp come later and are left
        // out.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var frames = game.Run(seconds: 5);
        Target.Median(MedianLimit, "maxed line", frames);
        var count = frames.Count;
        count += Through("periodic avalanche", seconds: 7, () => SceneNode.FindAll<SuperAvalanche>()[0].TakeBonus());
        count += Through(
            "big avalanche",
            seconds: 7,
            () => manager.StartAvalancheBonus(manager.AvalancheCutsPerWave, manager.BigAvalancheNbWaves)
        );
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        Target.AtMost(8, "KB", "allocated in an average frame of those three", allocated / 1024.0 / count);

        IdleUI.Instance.OnPopUpLogInBonusButtonClicked();
        Target.Median(MedianLimit, "maxed line behind a dialog", game.Run(seconds: 3));
        // The dialog must go before the warp, which is meant to show the line itself.
        game.CloseDialogs();
        Through("fast-forward warp", seconds: 3.5, () => manager.FastForward(600));

        int Through(string label, double seconds, Action start)
        {
            var lengths = new List<double>();
            for (var round = 0; round < Rounds; round++)
            {
                start();
                lengths.AddRange(game.Run(seconds));
            }
            Target.Percentile99(SlowFrameLimit, label, lengths);
            return lengths.Count;
        }
    }

    /// <summary>The worst frame of each includes the change itself, with its first use of meshes and shaders.</summary>
    [Measurement("window-factories")]
    public static void Factories()
    {
        using var game = new WindowedGame();
        foreach (var (index, factory) in game.Manager.Scenes.Index())
        {
            game.MaxOutLine(index);
            // The first four seconds hold the change of factory and give only the worst frame; the
            // median comes from the three seconds after, when that has passed.
            var hitch = game.Run(seconds: 4).Max();
            var median = Measure.Percentile(game.Run(seconds: 3), 50);
            Target.AtMost(MedianLimit, "ms", $"maxed {factory.Name}, median", median, $"worst on arrival {hitch:N0}");
        }
    }
}
