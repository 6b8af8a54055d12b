/*
 * Times frames of a maxed game without a window and sets them beside BareBelt, which steps the
 * solver alone with the same number of pieces. MaxedLine judges the ordinary load and then prints
 * the spread under an avalanche and at high speed. Scaling repeats the comparison at four sizes of
 * load.
 */
using System.Diagnostics;

namespace Quillmoor.Benchmarks;

/// <summary>What a frame of the running line costs without a window, and how much of that is the solver's.</summary>
public static class LineMeasurements
{
    private const int Frames = 600;

    [Measurement("line")]
    public static void MaxedLine()
    {
        using var game = MaxedGame();
        var pieces = 0;
        var frameMs = MeanMilliseconds(() =>
        {
            game.Frames();
            pieces += game.Factory.CleanRoot.Children.Count;
        });
        // The sum over the frames becomes a mean, rounded down: 150,000 over 600 frames gives 250
        // pieces. The bare belt is then built for that many.
        pieces /= Frames;
        Target.AtMost(4, "ms", "maxed line without a window, mean", frameMs, $"{pieces} pieces");

        using var bare = new BareBelt(pieces);
        var bareMs = MeanMilliseconds(bare.Frame);
        Target.AtMost(1.5, "x", "the same against the bare solver", frameMs / bareMs, $"which takes {bareMs:N2} ms");

        SceneNode.FindAll<SuperAvalanche>()[0].TakeBonus();
        Measure.Spread("through the periodic avalanche", Frames, () => game.Frames());

        game.Manager.SetBonusSpeedMultiplier(20);
        Measure.Spread("at time scale 20", Frames, () => game.Frames());
    }

    /// <summary>The blade stands still while pieces are dropped over the conveyor to keep up their number.</summary>
    [Measurement("line-scaling")]
    public static void Scaling()
    {
        using var game = MaxedGame();
        // The forced speed is the mills' own with its sign turned, so that the two cancel.
        game.Manager.forceTapSpeed = -game.Factory.GetThreadMillsSpeed();
        foreach (var pieces in new[] { 100, 250, 500, 1000 })
        {
            // Untimed frames bring the line up to the new number first. The sizes must rise,
            // because the game is shared and Frame only adds pieces.
            for (var frame = 0; frame < Frames; frame++)
                Frame();
            var milliseconds = MeanMilliseconds(Frame);
            using var bare = new BareBelt(pieces);
            var bareMs = MeanMilliseconds(bare.Frame);
            Console.WriteLine(
                $"{pieces, 5} pieces {milliseconds, 8:N2} ms {milliseconds * 1000 / pieces, 8:N1} µs each"
                    + $"   bare solver {bareMs, 6:N2} ms {bareMs * 1000 / pieces, 6:N1} µs each"
            );

            void Frame()
            {
                // At most two calls a frame, which spreads the refilling out instead of putting it
                // all into one frame.
                for (var batch = 0; batch < 2 && game.Factory.CleanRoot.Children.Count < pieces; batch++)
                    game.Manager.SpawnAvalancheParts(1);
                game.Frames();
            }
        }
    }

    /// <summary>
    /// The twenty seconds let pieces spread along the line before anything is timed. The caller
    /// disposes of the game.
    /// </summary>
    private static TestGame MaxedGame()
    {
        var game = TestGame.AfterTutorials();
        game.Command("UpgradeEverything");
        game.Command("SetConveyor 4");
        game.Run(20);
        return game;
    }

    private static double MeanMilliseconds(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Frames; i++)
            frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
    }
}
