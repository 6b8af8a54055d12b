using System.Diagnostics;
using Quillmoor.Content;

namespace Quillmoor.Benchmarks;

/// <summary>What the window costs: at launch, under a crowd of pieces and while nobody looks.</summary>
public static class WindowMeasurements
{
    [Measurement("window-launch")]
    public static void Launch() =>
        Measure.Report("launch to the first command", [.. Enumerable.Range(0, 5).Select(_ => TimeLaunch())]);

    [Measurement("window-pieces")]
    public static void Pieces()
    {
        using var game = new WindowedGame();
        game.Host.LoadScene(() =>
        {
            var camera = new SceneNode("Camera") { Euler = LineLayout.CameraEuler };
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
        game.Run(seconds: 2);
        Measure.Report("1,200 moving pieces with shadows", [.. game.Run(seconds: 5)]);
    }

    [Measurement("window-rest")]
    public static void MemoryAndRest()
    {
        const double Seconds = 10;
        using var game = new WindowedGame();
        game.MaxOutLine();
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var frames = game.Run(Seconds).Count;
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        Console.WriteLine($"maxed line: {allocated / frames:N0} B a frame, {Environment.WorkingSet >> 20} MB resident");

        game.Minimise();
        game.Run(seconds: 3);
        var busy = Environment.CpuUsage.TotalTime;
        game.Idle(Seconds);
        var share = (Environment.CpuUsage.TotalTime - busy).TotalSeconds / Seconds;
        Console.WriteLine(
            game.Host.IsPaused ? $"minimised: {share:P2} of a core" : "minimised: needs a window manager"
        );
    }

    private static double TimeLaunch()
    {
        var directory = Directory.CreateTempSubdirectory("quillmoor-benchmark-");
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "Quillmoor.dll"),
            "--machine-time",
            "--data-dir",
            directory.FullName,
        ];
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true }
        )!;
        game.StandardInput.Write("help\nquit\n");
        while (game.StandardOutput.ReadLine() is { } line && !line.StartsWith("help", StringComparison.Ordinal)) { }
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        directory.Delete(recursive: true);
        return milliseconds;
    }
}
