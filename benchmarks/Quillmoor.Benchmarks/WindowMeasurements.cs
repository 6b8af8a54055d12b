/*
 * Measures the game from outside and from within. A launch is timed on a child process, from its
 * start until it answers a command on its console. The crowd of pieces and the minimised window
 * run in this process through a WindowedGame. Each measurement hands its figure to Target, which
 * prints the verdict.
 */
using System.Diagnostics;
using Quillmoor.Content;

namespace Quillmoor.Benchmarks;

/// <summary>What the window costs: at launch, under a crowd of pieces and while nobody looks.</summary>
public static class WindowMeasurements
{
    [Measurement("window-launch")]
    public static void Launch()
    {
        // The median of five launches, so that one slow start does not decide the figure.
        double Seconds(bool cold) => Measure.Percentile([.. Enumerable.Range(0, 5).Select(_ => TimeLaunch(cold))], 50);
        Target.AtMost(2, "s", "launch to the first playable frame", Seconds(cold: false));
        Target.AtMost(2, "s", "the same without the driver's shader cache", Seconds(cold: true));
    }

    [Measurement("window-pieces")]
    public static void Pieces()
    {
        using var game = new WindowedGame();
        game.Host.LoadScene(() =>
        {
            var camera = new SceneNode("Camera") { Euler = LineLayout.CameraEuler };
            // Backing off along its own view direction keeps the camera aimed at the world's
            // origin, so the angles must be set before this.
            camera.Position = camera.Forward * -45;
            camera.Add<Camera>().Background = Color.White;
            new SceneNode("Sun") { Euler = new(55, 135, 0) }.Add<Sunlight>();
            var floor = new SceneNode("Floor");
            floor.AddMesh(FloorPatterns.Hexagons(1.5f, Color.Black), Looks.Floor()).CastsShadow = false;
            var quarter = new MeshBuilder()
                .Extrude(Profile.Circle(0.5f, 12).Wedges(4)[0], -0.1f, 0.1f, capSlot: 1)
                .Build();
            for (var i = 0; i < 1200; i++)
            {
                var piece = floor.AddModel(
                    quarter,
                    new(Rng.Range(-5f, 5), 0.5f + Rng.Value, Rng.Range(-9f, 9)),
                    Looks.Sets(0)[0].materials
                );
                piece.Require<Renderer>().Material.SetVector("_Seed3D", new Vector4(i));
                piece
                    .TweenRotate(new(360, 0, 0), 1 + Rng.Value, RotateMode.LocalAxisAdd)
                    .SetLoops(-1, LoopMode.Restart);
            }
        });
        // These frame lengths are thrown away: loading and the first draws would otherwise count
        // in the figure.
        game.Run(seconds: 2);
        Target.Median(16, "1,200 moving pieces with shadows", game.Run(seconds: 3));
    }

    [Measurement("window-minimised")]
    public static void Minimised()
    {
        const double Seconds = 10;
        using var game = new WindowedGame();
        game.MaxOutLine();
        game.Run(seconds: 3);
        game.Minimise();
        game.Run(seconds: 3);
        // Processor time of the whole process, all threads together. Divided by the time that
        // passed it gives the share of one core: 0.1 s of work in 10 s is 1 %.
        var busy = Environment.CpuUsage.TotalTime;
        game.Idle(Seconds);
        var share = (Environment.CpuUsage.TotalTime - busy).TotalSeconds / Seconds;
        // Without a window manager the window never minimises and the host is not paused. The
        // share would then describe a game at work, so it is not held against the limit.
        if (game.Host.IsPaused)
            Target.AtMost(2, "%", "share of a core when minimised", share * 100);
        else
            Console.WriteLine("Not measured: minimising needs a window manager.");
    }

    private static double TimeLaunch(bool coldShaders)
    {
        var directory = Directory.CreateTempSubdirectory("quillmoor-benchmark-");
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "Quillmoor.dll"),
            "--machine-time",
            "--data-dir",
            directory.FullName,
        ];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        // Mesa looks for compiled shaders in this new, empty directory and finds none, so it has
        // to compile them again.
        if (coldShaders)
            start.Environment["MESA_SHADER_CACHE_DIR"] = directory.FullName;
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // The commands wait in the pipe until the game reads them, so the answer to the first one
        // shows that it has come that far.
        game.StandardInput.Write("help\nquit\n");
        while (game.StandardOutput.ReadLine() is { } line && !line.StartsWith("help", StringComparison.Ordinal)) { }
        var seconds = watch.Elapsed.TotalSeconds;
        // Read to the end before waiting: a child whose output pipe is full blocks and would not
        // exit. The directory can go only after that, as the game keeps its data there.
        game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        directory.Delete(recursive: true);
        return seconds;
    }
}
