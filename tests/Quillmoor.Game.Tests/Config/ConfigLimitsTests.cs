/*
 * Starts a whole game on configurations that try to dismantle it, flood it or run forever, then
 * checks the logged refusal and that the game still works. Block wraps script code, and Start or
 * Serve, from the base class, delivers it. Many tests end the text with a plain assignment to
 * MinSecondsAway, whose value afterwards shows whether the items behind the bad one were applied.
 * Tests about a script's own limits start through StartWithTimeToSpare, because the start-up
 * deadline shared by all scripts could otherwise strike first.
 */
using Vintra;

namespace Quillmoor.Game.Tests;

/// <summary>A configuration that is hostile or wrong still leaves a game that starts and plays.</summary>
public class ConfigLimitsTests : ConfigTest
{
    /// <summary>
    /// The closing line break lets blocks and plain lines be joined by simple concatenation;
    /// without it the next item would land on the #endscript line.
    /// </summary>
    private static string Block(string code) => $"#script\n{code}\n#endscript\n";

    [Theory]
    [InlineData("GameManager.Destroy();", "destroy the scene object GameManager")]
    [InlineData("GameManager.DestroyNow();", "destroy the scene object GameManager")]
    [InlineData("GameManager.Active = false;", "switch off the scene object GameManager")]
    [InlineData("GameManager.GameManager.Enabled = false;", "switch off the component GameManager (GameManager)")]
    [InlineData("Services.Active = false;", "switch off the scene object Services")]
    [InlineData("@Services.ConfigManager.Destroy();", "destroy the component Services (ConfigManager)")]
    [InlineData("new Quillmoor.Game.SectionTemplatePool(GameManager, GameManager);", "Unresolved constructor")]
    public void AScriptCannotTakeTheGameApart(string line, string refusal)
    {
        Start(Block(line) + "GameManager.MinSecondsAway = 77");

        Assert.Contains(Game.TakeErrors(), error => error.Contains(refusal));
        // A few frames must pass before the checks, so that a removal that takes effect later
        // would show up.
        Game.Frames(3);
        Assert.True(Game.Manager.IsLive);
        Assert.True(IdleUI.Instance.IsLive && ConfigManager.Instance.IsLive);
        Assert.Equal(77, Game.Manager.MinSecondsAway);
        // Being live is not enough: an upgrade must still raise the recorded level by exactly one.
        int level = Game.Record.GetUpgradeLevel(0);
        Game.Manager.Upgrade(0, true);
        Assert.Equal(level + 1, Game.Record.GetUpgradeLevel(0));
    }

    [Fact]
    public void AHookThatOpensDialogsEveryFrameIsStopped()
    {
        Start(
            Block(
                """
                ScriptHook.AddHook(GameManager, "EachFrame", () => {
                    for (int i = 0; i < 200; i++) GameManager.Celebrate("a", "b", null, 350);
                });
                """
            )
        );
        // Read after start-up, so the objects of the game's own scene are not counted. The hook
        // asks for 200 dialogs a frame, 6000 over the 30 frames; the lower bound of 1 below proves
        // that it ran at all.
        long before = SceneNode.TotalCreated;

        Game.Frames(30);

        Assert.Contains(Game.TakeErrors(), error => error.Contains("Scripts cannot keep more than"));
        Assert.InRange(SceneNode.TotalCreated - before, 1, 2 * Script.Limits.SceneObjectsKept + 30_000);
        Game.TakeErrors();
    }

    [Fact]
    public void RunawayScriptsLeaveTheRestOfTheConfigurationToApply()
    {
        Serve(
            Block("for (;;) { GameManager.MinSecondsAway = 1; }")
                + Block("while (true) { }")
                + Block("GameManager.BonusMinDelay = 6;")
                + "GameManager.MinSecondsAway = 55"
        );
        StartWithTimeToSpare();

        var overruns = Game.TakeErrors()
            .Where(error => error.StartsWith("Vintra.ScriptError", StringComparison.Ordinal));
        // The two loops meet different limits, in file order: the one that keeps assigning a
        // property runs out of time, while the empty one runs out of passes.
        Assert.Collection(
            overruns,
            first => Assert.Contains("The script ran for more than", first),
            second => Assert.Contains("loop passes and calls", second)
        );
        // The first loop left MinSecondsAway at 1, so 55 proves that the last line was applied
        // after it.
        Assert.Equal((55, 6f), (Game.Manager.MinSecondsAway, Game.Manager.BonusMinDelay));
    }

    [Fact]
    public void AHostileBlockIsSkippedInOneLineAndTheNextApplies()
    {
        // Both blocks are syntactically wrong 50,000 times over. The parser has to give up early,
        // so that each block yields one error rather than thousands.
        Serve(
            Block("f(1, " + string.Concat(Enumerable.Repeat("* ", 50_000)))
                + Block(string.Concat(Enumerable.Repeat("1 ) ", 50_000)))
                + "GameManager.MinSecondsAway = 55"
        );
        StartWithTimeToSpare();

        var errors = Game.TakeErrors();
        Assert.Equal(2, errors.Count);
        Assert.Contains("operators in a row", errors[0]);
        Assert.Contains("more than 20 syntax errors", errors[1]);
        Assert.DoesNotContain(Game.Log, entry => entry.Level == LogLevel.Warning);
        Assert.Equal(55, Game.Manager.MinSecondsAway);
    }

    [Fact]
    public void ConfigurationTimeIsBoundedAndTheGameStillStarts()
    {
        string runaway = Block("for (;;) { GameManager.MinSecondsAway = 1; }");
        // Started with the normal start-up time, which the 40 endless loops use up together. The
        // final 55 is not checked, because the rest of the configuration is skipped once that time
        // is gone.
        Start(string.Concat(Enumerable.Repeat(runaway, 40)) + "GameManager.MinSecondsAway = 55");

        Assert.Contains(Game.TakeErrors(), error => error.Contains("takes too long; the rest of it is skipped"));
        Game.Frames(3);
        Assert.True(IdleManagerBase.IsGameInitialized);
    }

    /// <summary>
    /// Starts with start-up time to spare, so that each script meets its own limit rather than the deadline that all of
    /// them share, which a busy machine reaches first.
    /// </summary>
    private void StartWithTimeToSpare() =>
        Start(
            new TestSetup
            {
                ConfigUrl = Server.Url + "/config.txt",
                Settings = _ =>
                {
                    // The limit has to be raised before the configuration is applied. Inactive
                    // objects are searched too, so that a manager that is not yet switched on is
                    // not missed.
                    foreach (var config in SceneNode.FindAll<ConfigManager>(includeInactive: true))
                        config.Limits = config.Limits with { StartUpTime = TimeSpan.FromSeconds(60) };
                },
            }
        );
}
