/*
 * Opens the dialogs that hand out cash or diamonds and leaves them in each way a player can,
 * checking that the reward arrives once, in the right size and at the right price. Offer puts up a
 * cash gift and Take carries out one Way of leaving a dialog. Income is stopped before cash is
 * checked, so that AssertPaid sees rewards alone. Where a reward depends on the line's rate, that
 * rate is measured first, while the line still works.
 */
namespace Quillmoor.Game.Tests;

public class RewardDialogTests
{
    public enum Way
    {
        Close,
        Escape,
        Ad,
        Diamonds,
        Quit,
    }

    /// <summary>
    /// Each row gives the way out, the factor on the gift, the diamonds it costs and the one event
    /// it must send. Leaving by Close, Escape or Quit pays the plain gift.
    /// </summary>
    [Theory]
    [InlineData(Way.Close, 1, 0, "GiftClosed")]
    [InlineData(Way.Escape, 1, 0, "GiftClosed")]
    [InlineData(Way.Quit, 1, 0, "GiftClosed")]
    [InlineData(Way.Ad, 3, 0, "GiftMul")]
    [InlineData(Way.Diamonds, 3, 5, "GiftMul")]
    public void ABonusIsPaidOnceWhicheverWayItIsTaken(Way way, int factor, int price, string sent)
    {
        using var game = FeaturePlay.Quiet();
        game.StopIncome();
        var (dialog, diamonds) = (game.Hud.PopUpBonus, game.Diamonds);
        Offer(game, 2000);
        // Comes while the first gift is open and must change nothing: the ad row expects 6000, not
        // 6300.
        Offer(game, 100);

        Take(game, way, dialog.CloseButton.Node, dialog.MultiplyCollectButton!, dialog.HCButton);
        // Stands for a late click on a dialog that has already been settled, which must not pay or
        // send anything again.
        dialog.OnMultiplyCollectButtonClicked();

        game.AssertPaid(2000 * factor);
        Assert.Equal(diamonds - price, game.Diamonds);
        Assert.Single(game.Sent(sent));
        Assert.False(game.Hud.IsPopupOpened);
        // A quit pays the gift too, but only closing by hand may log this message.
        Assert.Equal(way is Way.Close or Way.Escape, game.Logged("Callback: True"));
    }

    [Fact]
    public void EscapeDuringTheAdOfABonusDoesNotCollectItTwice()
    {
        using var game = FeaturePlay.Quiet(manager => manager.UseHCInPopUpBonus = false);
        game.StopIncome();
        Offer(game, 200);
        Assert.False(game.Hud.PopUpBonus.HCButton.Node.Active);

        game.Click(game.Hud.PopUpBonus.MultiplyCollectButton!);
        game.Escape();
        game.RunUntil(() => !AdsManager.IsInAd);
        // The dialog may or may not outlast the ad after that Escape, so it is closed only if
        // still open. Either course must end in exactly one of the two events.
        if (game.Hud.PopUpBonus.Node.Active)
            game.Escape();

        Assert.Equal(1, game.Sent("GiftClosed").Length + game.Sent("GiftMul").Length);
    }

    [Theory]
    [InlineData(Way.Close, true, 7)]
    [InlineData(Way.Close, false, 0)]
    [InlineData(Way.Ad, false, 17)]
    public void DiamondsAreMultipliedByAnAdAndOnlySomeOffersPayOnClosing(Way way, bool closeToCollect, int paid)
    {
        using var game = FeaturePlay.Quiet();
        var (dialog, diamonds) = (game.Hud.PopUpBonusHC, game.Diamonds);
        // With the ad, 7 times 2.5 makes 17.5 and 17 are paid, so the fraction is dropped.
        dialog.Show(7, 2.5f, "Gift", "", "More", "Gift", null, closeToCollect);

        game.Escape();
        Assert.True(dialog.Node.Active, "The close button has not appeared yet.");
        // The missing diamond button does no harm because no row uses Way.Diamonds, the only way
        // for which Take reads it.
        Take(game, way, dialog.CloseButton.Node, dialog.CollectButton!, null!);

        Assert.Equal(diamonds + paid, game.Diamonds);
    }

    [Theory]
    [InlineData(Way.Close, 1, 0, "Simple")]
    [InlineData(Way.Escape, 1, 0, "Simple")]
    [InlineData(Way.Ad, 3, 0, "Ads")]
    [InlineData(Way.Diamonds, 3, 25, "HC")]
    public void AnAbsenceIsPaidUpToItsCap(Way way, int factor, int price, string source)
    {
        using var game = FeaturePlay.Quiet(manager => manager.AwayBonusHCPrice = 25);
        var rate = game.WarmUpLine();
        game.StopIncome();
        var (dialog, diamonds) = (game.Hud.PopUpWelcomeBack, game.Diamonds);

        game.StayAway(new TimeSpan(26, 10, 0));
        Assert.Contains("26:10", dialog.TimeText.Content);
        Take(game, way, dialog.CloseButton, dialog.AwayBonusAdButton, dialog.AwayBonusHCButton);

        // The dialog shows the full 26:10, but pay stops at 7200 seconds, which is two hours, at
        // 0.33 of the line's rate.
        game.AssertPaid(rate * 7200 * 0.33 * factor);
        Assert.Equal(diamonds - price, game.Diamonds);
        Assert.Single(game.Sent("WelcomBackBonus > " + source));
        Assert.Equal([game.Hud.PopUpLogInBonus], game.Hud.OpenedPopUps);
    }

    [Fact]
    public void AnUncollectedAbsenceSurvivesASecondOneAndAQuit()
    {
        using var game = FeaturePlay.Quiet();
        var rate = game.WarmUpLine();
        game.StopIncome();

        game.StayAway(TimeSpan.FromHours(1));
        game.StayAway(TimeSpan.FromMinutes(1));
        game.Restart();

        // Both absences add up, 3600 and 60 seconds, and the restart pays them though nobody
        // pressed a button.
        game.AssertPaid(rate * 3660 * 0.33);
        Assert.False(game.Hud.IsPopupOpened);
    }

    [Fact]
    public void LongerHoursAreSoldAboveTheirLevelAtARisingPrice()
    {
        using var game = FeaturePlay.Quiet(level: 6);
        game.Diamonds = 250;
        var dialog = game.Hud.PopUpWelcomeBack;
        dialog.Show(100, null, 3);

        game.Click(dialog.BuyTimeHCButton);
        game.Frames();

        // The purchase took 200 of the 250 diamonds and the button now asks 300. At level 5 the
        // same offer must stay hidden.
        Assert.Equal((4, 50, 300), (game.Save.OpenHours, game.Diamonds, dialog.BuyTimeHCButton.Amount));
        Assert.Equal("Open for\n6 hours", dialog.TimeAfterText.Content);
        game.Save.Level = 5;
        dialog.Show(100, null, 3);
        Assert.False(dialog.PopUpTimeRoot.Active);
    }

    [Fact]
    public void TheFollowUpChainOpensOneThingAtATimeInItsOrder()
    {
        // These values replace the huge ones that Quiet sets to keep such dialogs away.
        using var game = FeaturePlay.Quiet(manager =>
        {
            (manager.RatingInitialMinutes, manager.MinimumStarterPopUpShowingMinutes) = (0, 0);
            (manager.RebatePopUpDelayHours, manager.StarterPromoValues) = (3, [20, 30, 50]);
        });
        game.Save.InstalledInternetTime = Clock.Now;
        game.Run(181);

        var opened = new List<string>();
        // Four gifts meet three follow-ups, so the chain must also run dry. The first Escape
        // closes the gift and the second closes whatever opened after it.
        for (var reward = 0; reward < 4; reward++)
        {
            Offer(game, 100);
            game.Escape();
            opened.AddRange(game.Hud.OpenedPopUps.Select(dialog => dialog.GetType().Name));
            if (game.Hud.IsPopupOpened)
                game.Escape();
        }

        Assert.Equal([nameof(PopUpInfo), nameof(PopUpStarterPackDescription), nameof(PopUpPromo)], opened);
        Assert.Single(game.Log, entry => entry.Message == "Callback: True");
    }

    [Fact]
    public void TheScriptedOfferHoldsBackLevelUpsOnlyWhileItIsOpen()
    {
        using var game = FeaturePlay.Quiet();
        var rate = game.WarmUpLine();
        game.StopIncome();
        var dialog = game.Hud.PopUpAdBlock;

        dialog.Show();
        Assert.True(game.Hud.DisableLevelUp);
        game.Escape();
        Assert.False(game.Hud.DisableLevelUp);

        // Shown again to try the other way out: the ad must release level-ups just as Escape did.
        dialog.Show();
        game.ClickAndWatch(dialog.BigBonusButton);
        game.AssertPaid(rate * 60 * 3);
        Assert.False(game.Hud.DisableLevelUp);
    }

    private static void Offer(TestGame game, double amount) =>
        game.Hud.GiveBonus(amount, "Gift", null, "For you", null, "Get X3", "Gift", 3);

    /// <summary>
    /// Diamonds is the fall-through case. Quit restarts the game without touching the dialog, so
    /// the reward has to survive through the save.
    /// </summary>
    private static void Take(TestGame game, Way way, SceneNode close, AdButton ad, HCPurchaseButton diamonds)
    {
        if (way == Way.Escape)
            game.Escape();
        else if (way == Way.Quit)
            game.Restart();
        else if (way == Way.Ad)
            game.ClickAndWatch(ad);
        else
            game.Click(way == Way.Close ? close : diamonds.Node);
    }
}
