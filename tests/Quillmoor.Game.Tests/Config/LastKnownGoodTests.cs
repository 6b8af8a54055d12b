/*
 * Checks when a downloaded text is written to the cache and which text a start falls back to after
 * one did not get through. MinSecondsAway tells which text is in force: 77 is Good, 60 is none,
 * and 5 or 66 is another download. Running for PlaySecondsBeforeCaching makes the current text the
 * cache, and going offline before a restart leaves the cache as the only source.
 */
namespace Quillmoor.Game.Tests;

/// <summary>A downloaded text becomes the cache only once the game has played with it.</summary>
public class LastKnownGoodTests : ConfigTest
{
    private const string Good = "GameManager.MinSecondsAway = 77";

    // What the game sets without a configuration.
    private const int Shipped = 60;

    // It passes every check, and start-up then has no economy to enter a factory with.
    private const string Breaking = "GameManager.MinSecondsAway = 5\nGameManager.EconomySettings = null";

    private const string StartsAgain =
        "CFG> The game could not start with its configuration, so it starts again without it";

    private string CachePath => Path.Combine(Game.DataDirectory, "config.txtr");

    private int MinSecondsAway => Game.Manager.MinSecondsAway;

    [Fact]
    public void OnlyATextThatWasPlayedWithBecomesTheCache()
    {
        Start(Good);
        Serve("GameManager.MinSecondsAway = 66");
        Game.Restart();
        Assert.Equal(66, MinSecondsAway);
        Assert.False(File.Exists(CachePath));

        // Quitting early proves nothing against it, so it is tried again.
        Game.Restart();
        Game.Run(ConfigManager.PlaySecondsBeforeCaching);
        Game.Platform.Online = false;
        Game.Restart();
        Assert.Equal(66, MinSecondsAway);
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// A text that fails or is too slow is noticed within the same start, which then begins again
    /// without it. After a kill only the next start can notice, so that case needs a second
    /// restart.
    /// </summary>
    [Theory]
    [InlineData("failed")]
    [InlineData("killed")]
    [InlineData("slow")]
    public void AStartThatDidNotGetThroughIsMadeWithoutItsTextWhichIsNeverUsedAgain(string how)
    {
        Serve(Good);
        Start(new TestSetup { ConfigUrl = Server.Url + "/config.txt", Settings = _ => LimitStartTime() });
        Game.Run(ConfigManager.PlaySecondsBeforeCaching);
        Serve(how == "failed" ? Breaking : "GameManager.MinSecondsAway = 5");

        if (how == "killed")
        {
            Game.Restart();
            Assert.Equal(5, MinSecondsAway);
            Game.Restart(killed: true);
            Assert.True(Game.Logged("CFG> The last start did not get through with its configuration"));
        }
        else
        {
            if (how == "slow")
                _startTimeLimit = TimeSpan.Zero;
            Game.Restart();
            // The start is made twice here, so the test waits until the second one is through.
            Game.AwaitStartUp();
            Assert.StartsWith(StartsAgain, Assert.Single(Game.TakeErrors()));
        }
        Assert.Equal(77, MinSecondsAway);

        // The server still sends the bad text. It must be recognised and left out, with the cached
        // 77 used instead.
        Game.Restart();
        Assert.True(Game.Logged("CFG> The downloaded configuration stopped an earlier start and is left out"));
        Assert.Equal(77, MinSecondsAway);
        Game.Run(ConfigManager.PlaySecondsBeforeCaching);
        Game.Platform.Online = false;
        Game.Restart();
        Assert.Equal(77, MinSecondsAway);
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void ACacheThatStopsAStartIsLeftOutAndTheGameStartsWithNone()
    {
        Start(Good);
        Game.Run(ConfigManager.PlaySecondsBeforeCaching);
        Game.Platform.Online = false;

        // This kill follows a session that played long enough, so the cache is still used. The
        // next kill comes right after a start, and the cache is then blamed.
        Game.Restart(killed: true);
        Assert.Equal(77, MinSecondsAway);
        Game.Restart(killed: true);
        Assert.True(Game.Logged("CFG> The last start did not get through with its configuration"));
        Assert.Equal(Shipped, MinSecondsAway);

        Game.Restart();
        Assert.True(Game.Logged("CFG> The cached configuration stopped an earlier start and is left out"));
        Assert.Equal(Shipped, MinSecondsAway);
    }

    /// <summary>
    /// Null leaves the time limit alone. A value is used for one start and then cleared, so the
    /// start made again without the text is not cut short too.
    /// </summary>
    private TimeSpan? _startTimeLimit;

    private void LimitStartTime()
    {
        if (_startTimeLimit is { } limit)
            foreach (var config in SceneNode.FindAll<ConfigManager>(includeInactive: true))
                config.StartTimeLimit = limit;
        _startTimeLimit = null;
    }
}
