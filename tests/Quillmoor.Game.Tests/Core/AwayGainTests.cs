/*
 * Checks what a player is paid for time away and that it is paid only once. The payout tests start
 * from a save whose meter is seeded through EarningPerSecond, with the line's own income set to
 * zero, so that the balance moves only by what the absence earns. An absence is made by
 * restarting, by minimising or by moving the clock alone. The game then has to offer the amount in
 * the welcome-back dialog, and the money arrives when that dialog is closed. Balances are
 * therefore read before the absence and again after the close.
 */
namespace Quillmoor.Game.Tests;

public class AwayGainTests
{
    public enum Absence
    {
        Closed,
        Minimised,
        Slept,
        SleptAndWokeMinimised,
    }

    /// <summary>
    /// The payout is 33 a second at a rate of 100, and doubled seconds count twice: 600 seconds
    /// with 120 doubled count as 720, and 720 * 33 = 23,760. Three hours are cut to the 2.5 open
    /// hours, or 9,000 seconds. An absence of 59 seconds pays nothing while 60 pays, and a clock
    /// set back by an hour pays nothing.
    /// </summary>
    [Theory]
    [InlineData(Absence.Closed, 600, 120, 23_760)]
    [InlineData(Absence.Minimised, 600, 120, 23_760)]
    [InlineData(Absence.Slept, 600, 120, 23_760)]
    [InlineData(Absence.SleptAndWokeMinimised, 600, 120, 23_760)]
    [InlineData(Absence.Closed, 3 * 3600, 0, 9000 * 33)]
    [InlineData(Absence.Slept, 60, 3600, 120 * 33)]
    [InlineData(Absence.Minimised, 59, 0, 0)]
    [InlineData(Absence.Closed, -3600, 0, 0)]
    public void AbsenceIsPaidOnce(Absence absence, int seconds, float doubledSeconds, double expected)
    {
        using var game = EarningPerSecond(100);
        game.Save.OpenHours = 2.5f;
        game.Save.AddMultiplierTime(doubledSeconds / 60);
        var before = game.Balance;
        var away = TimeSpan.FromSeconds(seconds);
        if (absence == Absence.Closed)
            game.Restart(away);
        else if (absence == Absence.Minimised)
            game.StayAway(away);
        else
            game.Clock.Advance(away);
        // Waking in the minimised state adds a return of zero length on top of the clock's jump,
        // and the two together must still pay once.
        if (absence == Absence.SleptAndWokeMinimised)
            game.StayAway(TimeSpan.Zero);
        // After a sleep only the clock has moved, so the game has to notice the gap while running
        // its frames.
        game.Frames();

        Assert.Equal(expected > 0, game.Hud.PopUpWelcomeBack.IsLive);
        // Doubling that is left over is removed before the payout, so the amount checked holds
        // only the doubling that fell within the absence.
        game.Save.MultiplierDuration = 0;
        if (expected > 0)
            game.Hud.PopUpWelcomeBack.OnCloseButtonClicked();
        Assert.Equal(expected, game.Balance - before, tolerance: 1);
        // Another return and a restart must find nothing left to offer.
        game.StayAway(TimeSpan.Zero);
        game.Restart();
        Assert.False(game.Hud.PopUpWelcomeBack.IsLive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AbsenceBehindAVideoOrTheShopIsOfferedAfterwards(bool video)
    {
        using var game = EarningPerSecond(100);
        game.Save.AddMultiplierTime(2);
        var before = game.Balance;
        if (video)
            AdsManager.Instance.ShowRewarded("test", null);
        else
            game.Hud.PopUpMoreHardCurrency.Show();
        // The two absences add up to 600 seconds, of which the first 120 are doubled, so the
        // single offer afterwards is again 23,760.
        game.StayAway(TimeSpan.FromSeconds(400));
        game.StayAway(TimeSpan.FromSeconds(200));
        game.Manager.SaveGame();
        Assert.False(game.Hud.PopUpWelcomeBack.IsLive);

        game.Escape();
        game.RunUntil(() => game.Hud.PopUpWelcomeBack.IsLive);
        game.Hud.PopUpWelcomeBack.OnCloseButtonClicked();
        game.Frames(2);

        Assert.Equal(23_760, game.Balance - before, tolerance: 1);
        Assert.False(game.Hud.PopUpWelcomeBack.IsLive);
    }

    [Fact]
    public void FastForwardPaysHereAndLetsTheTimePassElsewhere()
    {
        using var game = EarningPerSecond(4);
        var other = game.Save.GetSceneSave(1, true)!;
        game.Save.PrestigeMultiplier = 1.5f;
        game.Save.AddMultiplierTime(20);
        var before = game.Balance;
        game.Manager.FastForward(3600);

        Assert.False(game.Save.IsMultiplierOn);
        Assert.Equal(3600, other.GetAwayTime());
        game.RunUntil(() => game.CanReach(game.Hud.PopUpFastForwardBonus.CollectButton));
        game.Click(game.Hud.PopUpFastForwardBonus.CollectButton);
        // The 20 minutes of doubling lie wholly inside the hour, so 3,600 seconds count as 3,600 +
        // 1,200 = 4,800, and the prestige factor of 1.5 comes on top.
        Assert.Equal(10 * 4800 * 1.5, game.Balance - before, tolerance: 1);

        // The other factory gets its rate only after the hour was skipped, so its payout is worked
        // out from the away time when the factory is entered.
        other.baseNominalGain = 100;
        game.Manager.ChangeScene(game.Manager.Scenes[1]);
        Assert.True(game.Hud.PopUpWelcomeBack.IsLive);
        // The label reads in thousands, and "#1" is the form of "k" that the parser takes. The
        // wide tolerance allows for the digits the label rounds off 118,800.
        Assert.Equal(
            3600 * 33,
            HugeNumber.FromString(game.Hud.PopUpWelcomeBack.BonusText.Content.Replace("k", "#1")).ToLossyDouble(),
            tolerance: 1000
        );
    }

    [Fact]
    public void ExtensionOnOfferDependsOnTheTimeLeft()
    {
        using var game = TestGame.AfterTutorials();
        // The minutes pile up from call to call: the offers are asked for at 4, 4.5, 5.5 and 16.5
        // minutes left.
        float? OfferAfterAdding(float minutes)
        {
            game.Save.AddMultiplierTime(minutes);
            return game.Manager.GetCurrentPossibleExtention()?.extraTime;
        }

        Assert.Equal(5, game.Manager.GetCurrentPossibleExtention()!.extraTime);
        Assert.Equal([15, null, 20, null], new[] { 4, 0.5f, 1, 11 }.Select(OfferAfterAdding));
        Assert.Equal(300, game.Manager.GetNextOpenHoursPrice(4));
    }

    /// <summary>The meter stands at this rate, while the line itself and the VIP factor add nothing.</summary>
    private static TestGame EarningPerSecond(double rate) =>
        new(
            new TestSetup
            {
                Settings = manager => (manager.MinGain, manager.MaxGain, manager.VIPGainMultiplier) = (0, 0, 1),
                SaveText = $$$"""{"LastTutoPassed":9,"scenes":[{"baseNominalGain":{"mantis":{{{rate}}}}}]}""",
            }
        );
}
