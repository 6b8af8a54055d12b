/*
 * Exercises the boosts that run against the clock: the gain multiplier, filled by ads in steps or
 * offered by a HUD button, and the auto-tapper, which speeds up the line. Each test builds a quiet
 * game, buys time with ads and then moves time on with Run, Skip or Restart to see the boost last,
 * end or survive. Auto-tapping is judged by Time.Scale, which FastestPace samples, while the
 * multiplier is judged by its saved duration and by the balance.
 */
namespace Quillmoor.Game.Tests;

public class TimerBoostTests
{
    [Fact]
    public void AdsFillTheMultiplierBarStepByStepAndAFullBarPaysOncePerCooldown()
    {
        // Steps are in seconds and add up: 300, 930 and 1830 seconds are 5, 15.5 and 30.5 minutes,
        // expected below as 5, 15 and 30 because half minutes are dropped.
        using var game = FeaturePlay.Quiet(manager => manager.TimeExtensions = [300, 630, 900]);
        var dialog = game.Hud.PopUpXPMultiplier;
        var diamonds = game.Diamonds;
        game.Click(game.Hud.MultiplierPopUpButton);

        game.Click(dialog.AdBtn);
        game.CancelAd();
        Assert.False(game.Save.IsMultiplierOn);

        game.ClickAndWatch(dialog.AdBtn);
        Assert.Equal(5, game.Save.MultiplierDuration);
        game.ClickAndWatch(dialog.AdBtn);
        Assert.Equal(15, game.Save.MultiplierDuration);
        // The diamond bonus belongs to the full bar, so two of three steps must not pay any of it.
        Assert.Equal(diamonds, game.Diamonds);
        game.ClickAndWatch(dialog.AdBtn);
        Assert.Equal(30, game.Save.MultiplierDuration);

        game.Click(game.Hud.PopUpIAPConfirmation.GetButton);
        game.Run(1);
        Assert.False(dialog.AdBtn.IsClickable);
        Assert.Equal("Next in 07:59", dialog.ExplicationText.Content);
        Assert.Equal(diamonds + game.Manager.multiplierHCbonus, game.Diamonds);

        game.Restart(TimeSpan.FromSeconds(10));
        game.Click(game.Hud.MultiplierPopUpButton);
        Assert.InRange(game.Save.RemainingMultiplierTime.TotalMinutes, 29, 30);
        // The bar is still full after the restart, and loading it must not count as filling it
        // again.
        Assert.Equal(diamonds + game.Manager.multiplierHCbonus, game.Diamonds);
    }

    [Fact]
    public void TheHudAdButtonOffersTheTablesRowsAndGainsDoubleUntilTheTimeIsUp()
    {
        using var game = FeaturePlay.Quiet(manager => manager.UseTimeMultiplierPopUp = false);
        game.StopIncome();
        Assert.False(game.Hud.MultiplierPopUpButton.Node.ActiveInHierarchy);

        game.Run(1.5);
        game.ClickAndWatch(game.Hud.MultiplierButton);
        game.ClickAndWatch(game.Hud.MultiplierButton);
        game.Run(1.5);
        // Two ads take the first two rows of the game's own table, 25 minutes together, after
        // which the button is withdrawn.
        Assert.Equal(25, game.Save.MultiplierDuration);
        Assert.False(game.CanReach(game.Hud.MultiplierButton));

        game.Manager.GainCurrency(100);
        game.AssertPaid(200);
        game.Skip(TimeSpan.FromMinutes(25));
        game.Manager.GainCurrency(100);
        // AssertPaid looks at the whole balance: 200 from the doubled gain plus 100 from the plain
        // one.
        game.AssertPaid(300);
    }

    [Fact]
    public void AMultiplierDialogWithoutStepsOffersAndPaysNothing()
    {
        // A bar with no steps could pass for a full one, so the diamonds are checked as well as
        // the button.
        using var game = FeaturePlay.Quiet(manager => manager.TimeExtensions = []);
        var diamonds = game.Diamonds;
        game.Click(game.Hud.MultiplierPopUpButton);
        game.Frames(3);

        Assert.False(game.Hud.PopUpXPMultiplier.AdBtn.IsClickable);
        Assert.Equal(diamonds, game.Diamonds);
    }

    [Fact]
    public void WithoutACooldownAFullAutoTapBarStillPaysOnlyOnce()
    {
        using var game = FeaturePlay.Quiet(
            manager =>
            {
                manager.AutoTapTimeExtensions = [120, 120, 300];
                (manager.autoTapCooldownHours, manager.autoTapHCBonusValue) = (0, 7);
            },
            level: 5
        );
        var diamonds = game.Diamonds;
        game.Click(AutoTap.BtnRoot);
        // One ad for each of the three steps. With no cooldown to hold it back, the full bar could
        // pay again on every update, yet the total may rise by 7 only.
        for (var step = 0; step < 3; step++)
            game.ClickAndWatch(AutoTap.PopUpAutoTap.AdBtn);

        game.Click(game.Hud.PopUpIAPConfirmation.GetButton);
        game.Run(1);

        Assert.Equal(diamonds + 7, game.Diamonds);
        Assert.Equal([AutoTap.PopUpAutoTap], game.Hud.OpenedPopUps);
    }

    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(4, 1, true)]
    [InlineData(5, 0, true)]
    public void AutoTapIsOfferedFromItsLevelOrAfterAPrestige(int level, int prestiges, bool offered)
    {
        using var game = FeaturePlay.Quiet(level: level);
        game.Save.PrestigeCount = prestiges;
        // The prestige count is set after the game has started, so the HUD needs a few frames to
        // react to it.
        game.Frames(2);
        Assert.Equal(offered, game.CanReach(AutoTap.BtnRoot));
    }

    [Fact]
    public void AnAutoTapRunRacesTheLineForItsTimeAndOutlivesAHiddenHud()
    {
        // With this switch off the run is offered in the friendly bonus dialog instead of the
        // auto-tap one.
        using var game = FeaturePlay.Quiet(manager => manager.AutoTapAddTime = false, level: 5);
        // A run taps a whole number of times, so its length is a multiple of the delay.
        (AutoTap.AutoTapDuration, AutoTap.autoTapDelay) = (6, 1);
        game.Click(AutoTap.BtnRoot);
        game.ClickAndWatch(game.Hud.PopUpFriendlyBonus.CollectButton);

        Assert.True(FastestPace(game, seconds: 2) > 1.8f);
        Assert.False(AutoTap.BtnRoot.Active);
        game.Hud.ToggleUI(false, false);
        game.Frames();
        game.Hud.ToggleUI(true, false);
        // The 2 seconds sampled above and these 3.5 make about 5.5 of the 6, so the run must still
        // be going. One second more takes it past its end.
        game.Run(3.5);
        Assert.True(AutoTap.IsAutoTapping);

        game.Run(1);
        Assert.False(AutoTap.IsAutoTapping);
        Assert.True(game.CanReach(AutoTap.BtnRoot));
    }

    [Fact]
    public void TheAutoTapWindowKeepsTappingAcrossARestartAndAChangeOfFactory()
    {
        using var game = FeaturePlay.Quiet(level: 5);
        game.Click(AutoTap.BtnRoot);
        game.ClickAndWatch(AutoTap.PopUpAutoTap.AdBtn);

        game.Restart(TimeSpan.FromSeconds(10));
        game.Command("UnlockAllScenes");
        game.Manager.ChangeScene(game.Manager.Scenes[1]);
        Assert.True(FastestPace(game, seconds: 1.5) > 1.8f);
        // Only the tens of seconds are compared, since the exact second depends on how long the
        // steps before took.
        Assert.StartsWith("01:4", AutoTap.TimerText.Content);

        game.Skip(TimeSpan.FromMinutes(2));
        game.Run(4);
        Assert.False(AutoTap.IsAutoTapping);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>The highest time scale while the game runs this long: each tap lifts the pace, which then falls back.</summary>
    private static float FastestPace(TestGame game, double seconds)
    {
        var fastest = 0f;
        // The peak is kept because a single reading could fall between two taps. The loop counts
        // unscaled time, as the taps change the scale being measured.
        for (var end = Time.UnscaledElapsed + seconds; Time.UnscaledElapsed < end; game.Frames())
            fastest = Math.Max(fastest, Time.Scale);
        return fastest;
    }

    /// <summary>
    /// Looked up on each use, so that after a restart it finds the manager of the new game.
    /// Inactive nodes are included because the HUD may be hidden.
    /// </summary>
    private static AutoTapManager AutoTap => SceneNode.FindAll<AutoTapManager>(includeInactive: true)[0];
}
