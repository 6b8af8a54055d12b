/*
 * Checks that the game's clock follows the Date header of web servers. The first test uses the
 * game's own time server across a pause; the second replaces the static site list with a loopback
 * server that fails until `healthy` is set.
 */
namespace Quillmoor.Game.Tests;

public class InternetTimeTests
{
    [Fact]
    public void FollowsTheServerAndForgetsItDuringAPause()
    {
        using var game = TestGame.AfterTutorials(
            new TestSetup { TrustedTime = TrustedTime.Server, Zone = Zones.Behind(5) }
        );
        var clock = InternetTime.Instance;
        game.Frames(2);
        Assert.Equal(0, (game.Save.InstalledInternetTime - Clock.Now).TotalMinutes, 1);

        game.Host.Pause();
        Assert.True(clock.GetInternetTime() is null && clock.Loading);
        // The new lead must show up as -120 minutes after resuming, so a value kept from before
        // the pause would fail.
        game.ServerLead = TimeSpan.FromHours(-2);
        game.Host.Resume();
        game.Frames(2);

        Assert.Equal(-120, (clock.GetInternetTime()!.Value - Clock.Now).TotalMinutes, 1);
        Assert.Equal(["HEAD /", "HEAD /"], game.TimeServer!.Requests);
    }

    [Fact]
    public void TriesFourSitesInTurnAndThenWaitsBeforeTheNextRound()
    {
        using var game = TestGame.AfterTutorials(time: TrustedTime.None);
        var date = "Date: Wed, 10 Jun 2026 15:00:00 GMT";
        var healthy = false;
        using var server = new LoopbackServer(path =>
            healthy ? new(200, [], date)
            : path[^1] % 2 == 0 ? new(500, [], date)
            : new(200, [], "Date: soon")
        );
        // Sites ending in an even digit answer 500 with a good date and odd ones 200 with an
        // unreadable date, so both kinds of failure are met.
        InternetTime.reputableSites = [.. Enumerable.Range(0, 9).Select(site => $"{server.Url}/{site}")];
        InternetTime.Instance.RefreshTime();
        game.Run(3.5);

        var sites = server.Requests.Select(request => request[^1] - '0').ToArray();
        // The first site may be any of the nine, and the order wraps: a start at 7 expects 7, 8,
        // 0, 1.
        Assert.Equal(Enumerable.Range(sites[0], 4).Select(site => site % 9), sites);
        Assert.False(game.Manager.IsClaimHardCurrencyAvailable || game.Manager.TryOpenDailyRewardBonus());
        healthy = true;
        game.Run(1);
        Assert.Equal(15, InternetTime.Instance.GetInternetTime()!.Value.Hour);
    }
}
