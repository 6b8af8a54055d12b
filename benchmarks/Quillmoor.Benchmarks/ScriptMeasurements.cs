/*
 * Times the start of a game with a configuration against a start without one, and the speed of a
 * script loop by itself. The two configuration measurements serve their text from a loopback
 * server and pass its address to StartUpMilliseconds, which starts a test game and returns the
 * time taken. Each drops the result of a first start and subtracts that of a second, so what
 * remains is the cost of the configuration.
 */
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
        // Four kinds of line take turns, 50 of each. For example, 4 gives "Upgrades[4].BaseCost =
        // 14", 5 gives "Upgrades[5].UpgradeMultiply = 1.105" and 7 gives "Game.MinSecondsAway = 30
        // + 7". Upgrade indexes stay within 0 to 19 and scene indexes within 1 to 5.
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

        // Bears the one-time costs of starting a game in this process, which would otherwise
        // inflate the baseline. It has no configuration, so that the applied patches stay cold for
        // the third start.
        StartUpMilliseconds(null);
        var without = StartUpMilliseconds(null);
        var added = StartUpMilliseconds(server.Url + "/config.txt") - without;
        Console.WriteLine($"{"200 patch lines, downloaded and applied cold", -44} {added:N0} ms added");
    }

    /// <summary>
    /// The goal is at most 2 s for each: half a megabyte of the worst text that the limits of scripts let through, in
    /// several shapes, each served as the whole configuration.
    /// </summary>
    [Measurement("config-worst")]
    public static void WorstConfiguration()
    {
        const int Size = 500_000;
        // Repeats whole pieces only, so the result can fall short of Size: the 13 characters of
        // "Nobody.X = 1" and its line break fit 38,461 times and give 499,993.
        string Fill(string piece) => string.Concat(Enumerable.Repeat(piece, Size / piece.Length));
        string Block(string code) => $"#script\n{code}\n#endscript\n";
        string operators = string.Concat(Enumerable.Repeat("! ", 16));
        // The shapes built from 99,000 characters repeat their block five times instead of using
        // Fill, which comes to about 495,000 characters with the script markers.
        var texts = new (string Label, string Text)[]
        {
            ("runaway scripts", Fill(Block("for (;;) { }"))),
            (
                "runaway callbacks at start",
                Fill(
                    Block(
                        "void f() { for (;;) { } } Game.ScriptOnInitialized = new ScriptEvent(); Game.ScriptOnInitialized.AddCallback(f);"
                    )
                )
            ),
            (
                "runaway callbacks on one event",
                Block("Game.ScriptOnInitialized = new ScriptEvent();")
                    + Fill(Block("Game.ScriptOnInitialized.AddCallback(() => { for (;;) { } });"))
            ),
            ("syntax errors", Fill(Block($"f(1, {string.Concat(Enumerable.Repeat("1 ", 20))});"))),
            ("syntax error runs", string.Concat(Enumerable.Repeat(Block("f(1, " + new string(')', 99_000)), 5))),
            ("operator chains", Fill(Block($"$a = f({operators}1, {operators}"))),
            ("long operator runs", string.Concat(Enumerable.Repeat(Block("$a = " + Fill("! ")[..99_000]), 5))),
            ("deep brackets", Fill(Block(new string('(', 48) + new string(')', 48) + ";"))),
            ("failing patch lines", Fill("Nobody.X = 1\n")),
            (
                "slow patch lines",
                Fill($"Game.MinSecondsAway = {string.Join(" + ", Enumerable.Repeat("Game.Save.Level", 100))}\n")
            ),
            (
                "aliases",
                "#alias A Game.EconomySettings\n#alias Game GameManager\n" + Fill("A.Upgrades[0].BaseCost = 1\n")
            ),
        };
        // The server's lambda captures the variable, not its value, so one server can hand out
        // each text in turn. It has to be assigned before the game starts.
        string text = "";
        using var server = new LoopbackServer(_ => LoopbackServer.Reply.Ok(text));
        StartUpMilliseconds(null);
        var without = StartUpMilliseconds(null);
        foreach (var (label, worst) in texts)
        {
            // The alias lets the texts write Game for the manager; without it those lines would
            // fail for another reason than the one being measured.
            text = "#alias Game GameManager\n" + worst;
            var added = StartUpMilliseconds(server.Url + "/config.txt", expectErrors: true) - without;
            Console.WriteLine($"{label, -44} {added, 8:N0} ms added ({text.Length / 1000:N0} KB)");
        }
    }

    /// <summary>The goal is at most 500 ms.</summary>
    [Measurement("scripts")]
    public static void Loop()
    {
        // Built outside the timed delegate, so the figure covers running the script and not
        // constructing it.
        var script = new Script("int s = 0; for (int i = 0; i < 1000000; i++) s += i % 7;");
        Measure.Spread("a million passes of s += i % 7", 9, () => script.Run());
    }

    /// <summary>
    /// A null address starts the game without a configuration.
    /// </summary>
    private static double StartUpMilliseconds(string? configUrl, bool expectErrors = false)
    {
        var start = Stopwatch.GetTimestamp();
        using var game = TestGame.AfterTutorials(new TestSetup { ConfigUrl = configUrl });
        var taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // The time is already taken here, so neither collecting the expected errors nor disposing
        // of the game adds to it.
        if (expectErrors)
            game.TakeErrors();
        return taken;
    }
}
