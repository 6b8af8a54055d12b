using System.Diagnostics;
using Vintra;

namespace Quillmoor.Benchmarks;

/// <summary>What the live configuration costs at start-up, and how fast its scripts run.</summary>
public static class ScriptMeasurements
{
    /// <summary>The goal is at most 400 ms. It is only a cold figure when no script has run in this process before.</summary>
    [Measurement("config")]
    public static void ColdConfiguration()
    {
        var patches = Enumerable
            .Range(0, 200)
            .Select(i =>
                (i % 4) switch
                {
                    0 => $"Upgrades[{i % 20}].BaseCost = {i + 10}",
                    1 => $"Upgrades[{i % 20}].UpgradeMultiply = 1.{i + 100}",
                    2 => $"Game.Scenes[{1 + i % 5}].UnlockCost = {i}.5#3",
                    _ => $"Game.MinSecondsAway = 30 + {i}",
                }
            );
        var text =
            $"#alias Game GameManager\n#alias Upgrades Game.EconomySettings.Upgrades\n{string.Join('\n', patches)}";
        using var server = new LoopbackServer(_ => LoopbackServer.Reply.Ok(text));

        StartUpMilliseconds(null);
        var without = StartUpMilliseconds(null);
        var added = StartUpMilliseconds(server.Url + "/config.txt") - without;
        Console.WriteLine($"{"200 patch lines, downloaded and applied cold", -44} {added:N0} ms added");
    }

    /// <summary>The goal is at most 500 ms.</summary>
    [Measurement("scripts")]
    public static void Loop()
    {
        var script = new Script("int s = 0; for (int i = 0; i < 1000000; i++) s += i % 7;");
        Measure.Spread("a million passes of s += i % 7", 9, () => script.Run());
    }

    private static double StartUpMilliseconds(string? configUrl)
    {
        var start = Stopwatch.GetTimestamp();
        using var game = TestGame.AfterTutorials(new TestSetup { ConfigUrl = configUrl });
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
