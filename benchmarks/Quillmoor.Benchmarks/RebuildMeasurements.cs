namespace Quillmoor.Benchmarks;

/// <summary>What building the line again and again leaves on the graphics card and on the heap.</summary>
public static class RebuildMeasurements
{
    // The renderer frees what it has not drawn between two of its sweeps, which come every 240 frames.
    private const int FramesToSettle = 500;

    [Measurement("window-rebuilds")]
    public static void Rebuilds()
    {
        using var game = new WindowedGame();
        var manager = game.Manager;
        manager.BonusTemplates = [];

        Census("1 rebuild", rebuilds: 1);
        Census("100 more", rebuilds: 100);

        void Census(string label, int rebuilds)
        {
            for (var i = 0; i < rebuilds; i++)
            {
                if (i % 10 == 0)
                    manager.ChangeScene(manager.Scenes[0]);
                else
                    manager.InitLevel();
                manager.SpawnAvalancheParts(1);
                game.RunFrames(2);
            }
            manager.InitLevel();
            game.RunFrames(FramesToSettle);
            var objects = string.Join(", ", game.CountGpuObjects().Select(kind => $"{kind.Key} {kind.Value}"));
            Console.WriteLine(
                $"{label, -12} {objects}; heap {GC.GetTotalMemory(forceFullCollection: true) / 1e6:N1} MB"
            );
        }
    }
}
