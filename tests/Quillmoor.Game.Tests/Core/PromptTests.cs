/*
 * Checks when the game may ask for a rating, offer a pack or promotion, or hand out daily rewards,
 * and when it must keep quiet. The tests move the clock by set amounts and then ask the manager.
 * Its Try methods open the dialog as well as answer, so a successful call changes what the next
 * one returns. Time since install, since the last return and since the last prompt all count,
 * which is why the order of the jumps matters.
 */
namespace Quillmoor.Game.Tests;

public class PromptTests
{
    [Fact]
    public void RatingIsAskedOfSettledPlayersUntilTheyAccept()
    {
        using var game = TestGame.AfterTutorials(settings: manager =>
            manager.AndroidPlayStoreURL = "https://example.org/"
        );
        bool AskedAfter(double minutes)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            return game.Manager.TryShowingRating();
        }

        // Forty minutes is too early. After the restart the total is past 50 minutes, yet two
        // minutes of play since the return are still too few, and four are enough.
        Assert.False(AskedAfter(40));
        game.Restart(TimeSpan.FromMinutes(10));
        Assert.False(AskedAfter(2));
        Assert.True(AskedAfter(2));
        game.Click("No");
        // A refusal holds for about a day: 23 hours later it is too soon, and 25 hours later the
        // question comes back. An acceptance ends it, as the check after 48 more hours shows.
        Assert.False(AskedAfter(23 * 60));
        Assert.True(AskedAfter(2 * 60));
        game.Click("Yes");
        Assert.False(AskedAfter(48 * 60));

        Assert.Equal(["AcceptedRating i9result=0", "AcceptedRating i9result=1"], game.Sent("AcceptedRating"));
        Assert.Equal("example.org", Assert.Single(game.Platform.Opened).Host);
    }

    [Fact]
    public void ANewPlayerIsAskedNothingAndOfferedNothingInTheFirstThreeQuartersOfAnHour()
    {
        using var game = TestGame.NewPlayer(time: TrustedTime.Server);
        game.FollowTutorial(TutorialId.Basics);
        game.CloseDialogs();
        var opened = new List<string>();
        // Takes the plain reward of each dialog, which lets the rewards' follow-ups have their turn. Each jump of the
        // clock counts as a return to the game, after which the rating waits a few minutes of play.
        void RewardAt(double minutesSinceInstall)
        {
            // The moments are counted from the install, and the jump is never negative, so time
            // already spent cannot turn the clock back.
            var due = game.Save.InstallTime.AddMinutes(minutesSinceInstall) - Clock.UtcNow;
            game.Clock.Advance(due > TimeSpan.Zero ? due : TimeSpan.Zero);
            game.Manager.LevelUp();
            // Closing one dialog can bring up the next, so the loop goes on until none is left,
            // with ten tries as a stop.
            for (var tries = 0; tries < 10 && game.Hud.TopPopUp is { } dialog; tries++)
            {
                // Reward dialogs are expected at these moments, so only other dialogs are noted,
                // with the minute at which they came.
                if (dialog is not (PopUpBonus or PopUpBonusHC or PopUpWelcomeBack or PopUpLogInBonus))
                    opened.Add($"{minutesSinceInstall}: {dialog.GetType().Name}");
                game.Escape();
                game.Run(0.5);
            }
        }

        foreach (var minutes in (double[])[4, 10, 15, 21, 29.5, 38, 44.5])
            RewardAt(minutes);
        Assert.Empty(opened);

        // Just over three minutes of real play satisfy the wait after the last jump, so the rating
        // can come at minute 47.
        game.Run(181);
        foreach (var minutes in (double[])[47, 49, 60, 11 * 60])
            RewardAt(minutes);
        // Both prompts come once, and the later moments, up to eleven hours, add no others.
        Assert.Equal(["47: PopUpInfo", "49: PopUpStarterPackDescription"], opened);
    }

    [Fact]
    public void WithoutAStorePageAYesIsThanked()
    {
        using var game = TestGame.AfterTutorials();
        game.Clock.Advance(TimeSpan.FromMinutes(46));
        Assert.True(game.Manager.TryShowingRating());

        game.Click("Yes");
        Assert.True(game.Shows("Thank you!"));
        game.Click("Ok!");

        Assert.False(game.Hud.IsPopupOpened);
        Assert.Empty(game.Platform.Opened);
    }

    /// <summary>
    /// A negative number of hours puts the zone ahead of UTC. Mixing local time with UTC would
    /// shift the 20-minute wait by 8 or 9 hours and fail one of the two cases.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(-9)]
    public void StarterPackWaitsTheSameTimeInEveryZone(int hoursBehind)
    {
        using var game = TestGame.AfterTutorials(new TestSetup { Zone = Zones.Behind(hoursBehind) });
        game.Manager.MinimumStarterPopUpShowingMinutes = 20;

        game.Clock.Advance(TimeSpan.FromMinutes(19));
        Assert.False(game.Manager.TryToOpenPopUpStarterPack());
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(game.Manager.TryToOpenPopUpStarterPack());
        // The pack was opened by the call before, so asking again at once is refused.
        Assert.False(game.Manager.TryToOpenPopUpStarterPack());
    }

    [Fact]
    public void PromotionReturnsOnlyAfterItsDelay()
    {
        using var game = TestGame.AfterTutorials(settings: manager => manager.StarterPromoValues = [20, 30, 50]);
        game.Save.InstalledInternetTime = Clock.Now;

        Assert.True(game.Manager.TryToOpenPopUpPromo());
        // Exactly three hours is still too early, and one second more is enough.
        game.Clock.Advance(TimeSpan.FromHours(3));
        Assert.False(game.Manager.TryToOpenPopUpPromo());
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        // Being refused while purchases are off does not use up the promotion, which opens as soon
        // as they are back on.
        game.Manager.UseIAP = false;
        Assert.False(game.Manager.TryToOpenPopUpPromo());
        game.Manager.UseIAP = true;
        Assert.True(game.Manager.TryToOpenPopUpPromo());
    }

    [Fact]
    public void DailyBonusReturnsAtMidnightAndTheFreeClaimAfterItsCooldown()
    {
        using var game = TestGame.AfterTutorials(
            new TestSetup
            {
                Zone = Zones.Behind(5),
                Settings = manager =>
                {
                    FeaturePlay.Silence(manager);
                    manager.ShowDailyRewardAfterWelcomeBack = manager.UseRVDailyBonus = false;
                    manager.EconomySettings.CooldownClaimHardCurrencyHours = 4;
                },
            }
        );
        game.Skip(TimeSpan.FromHours(16));
        // The hour is local, so midnight is less than an hour away, while the four-hour cooldown
        // runs well past it.
        Assert.Equal(23, Clock.Now.Hour);
        game.Click(game.Hud.PopUpLogInBonusButton);
        game.Click(game.Hud.PopUpLogInBonus.ClaimButton);
        game.Save.LastClaimHardCurrencyDate = Clock.Now;
        var manager = game.Manager;
        (bool LogIn, bool Claim, double MinutesLeft) After(int minutes)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            return (
                manager.IsLogInBonusAvailable,
                manager.IsClaimHardCurrencyAvailable,
                manager.RemainingClaimHardCurrencyTime.TotalMinutes
            );
        }

        // The jumps add up: 59 minutes stay before midnight, 2 more cross it and free the daily
        // bonus, and the claim opens at exactly 240 minutes. From then on the remaining time goes
        // negative.
        Assert.Equal((false, false, 240), After(0));
        Assert.Equal((false, false, 181), After(59));
        Assert.Equal((true, false, 179), After(2));
        Assert.Equal((true, false, 1), After(178));
        Assert.Equal((true, true, 0), After(1));
        Assert.Equal((true, true, -60), After(60));

        // A claim dated an hour ahead of the clock is not available, yet the time left reads 0 and
        // not five hours.
        game.Save.LastClaimHardCurrencyDate = Clock.Now.AddHours(1);
        Assert.Equal((true, false, 0), After(0));
    }

    [Fact]
    public void PanelIsJoinedOnceAndRefreshedAtEveryReturn()
    {
        using var game = TestGame.AfterTutorials();
        game.Command("SetPanel B");
        // Even a one-second absence counts as a return, which refreshes the panel but must not
        // join it again.
        game.StayAway(TimeSpan.FromSeconds(1));

        Assert.Equal(
            ["RefreshPanel", "JoinPanel", "RefreshPanel"],
            game.Events.Select(sent => sent.Name).Where(name => name.EndsWith("Panel"))
        );
    }
}
