/*
 * Plays through the shop as a customer would: packs, rebates, the starter pack, and the offers
 * that depend on time or network. A purchase takes two steps, a click on the store button and then
 * AnswerPurchase for the store's reply, and several tests change the game between them. Restart
 * with killed set to true shows that a grant was saved at once and not just held in memory.
 * OpenShop serves as the common way in, while time is moved forward with Skip and not by waiting.
 */
namespace Quillmoor.Game.Tests;

public class ShopTests
{
    private static readonly TimeSpan UntilMondayNight = TimeSpan.FromDays(4.5);

    [Theory]
    [InlineData(true, 120)]
    [InlineData(false, 100)]
    public void APackGrantsWhatItShowsAndConfirmsItsPerk(bool rebate, int amount)
    {
        using var game = FeaturePlay.Quiet(manager => manager.StarterPromoValues = [20, 30, 50]);
        // Moves to a time without a calendar promotion, so that the row without a rebate sees the
        // plain 100.
        game.Skip(UntilMondayNight);
        if (rebate)
            game.Save.InstalledInternetTime = Clock.Now;
        var (line, diamonds) = (OpenShop(game).ShopLines[0], game.Diamonds);
        Assert.Equal(($"x{amount}", rebate), (line.AmountText.Content, line.DiscountRoot.Active));

        game.Click(line._storeButton);
        game.AnswerPurchase(confirm: true);
        game.Click(game.Hud.PopUpIAPConfirmation.GetButton);
        Assert.True(game.Shows("+1 Heart!"));
        game.Click("Nice!");
        game.Run(0.2);

        Assert.False(game.Hud.IsPopupOpened);
        game.Restart(killed: true);
        // The purchase also switches ads off, and both effects must outlast the killed game.
        Assert.Equal((diamonds + amount, false), (game.Diamonds, game.Save.ShowAds));
        Assert.Single(game.Sent("IAP_purchased"));
    }

    [Fact]
    public void ACancelledPurchaseGrantsNothing()
    {
        using var game = FeaturePlay.Quiet();
        var diamonds = game.Diamonds;
        game.Click(OpenShop(game).ShopLines[2]._storeButton);
        // Refusal must leave diamonds and ads untouched, since the pack would have changed both.
        game.AnswerPurchase(confirm: false);

        Assert.True(game.Shows("Something went wrong"));
        Assert.Equal((diamonds, true), (game.Diamonds, game.Save.ShowAds));
    }

    [Fact]
    public void ARebateShowsAllItsHoursAndLapsesWhileTheShopIsOpen()
    {
        using var game = FeaturePlay.Quiet(manager =>
            (manager.StartPromoDuration, manager.StarterPromoValues) = (36, [20, 30, 50])
        );
        game.Save.InstalledInternetTime = Clock.Now;
        game.Hud.PopUpPromo.Show();
        game.Frames();
        // Just under 36 hours are left after the first frames, and they are shown as 35 hours, not
        // as one day and 11.
        Assert.Equal("Ends in 35:59", game.Hud.PopUpPromo.EndText.Content);
        game.Click(game.Hud.PopUpPromo.GoToShopBtn);
        game.Frames();
        var line = game.Hud.PopUpMoreHardCurrency.ShopLines[1];
        Assert.StartsWith("Ends in 35:59:", line.TimerText.Content);
        Assert.Equal("x390", line.AmountText.Content);

        // The shop stays open across the end, so the line must go back to 300 and hide its timer
        // by itself.
        game.Skip(TimeSpan.FromHours(36));

        Assert.Equal(("x300", false), (line.AmountText.Content, line.TimerRoot.Active));
    }

    [Fact]
    public void ARebateThatLapsesWhileTheStoreSheetIsOpenStillGrantsWhatWasTapped()
    {
        using var game = FeaturePlay.Quiet(manager =>
            (manager.StartPromoDuration, manager.StarterPromoValues) = (36, [20, 30, 50])
        );
        game.Save.InstalledInternetTime = Clock.Now;
        var (line, diamonds) = (OpenShop(game).ShopLines[1], game.Diamonds);
        Assert.Equal("x390", line.AmountText.Content);

        game.Click(line._storeButton);
        // Ends the rebate between the tap and the store's answer. The line falls back to 300, yet
        // the grant must be the 390 on show when it was tapped.
        line.pricing.EndDate = DateTime.MinValue;
        game.Frames();
        Assert.Equal("x300", line.AmountText.Content);
        game.AnswerPurchase(confirm: true);

        Assert.True(game.Shows(" + 390"));
        Assert.Equal(diamonds + 390, game.Diamonds);
    }

    [Fact]
    public void TheStarterPackOpensBeforeTheShopEverDidAndItsConfirmationsFollowEachOther()
    {
        // A minimum of 0 minutes lets the starter pop-up open right away; it is also opened before
        // OpenShop has been called, so the purchase can't lean on the shop having been shown.
        using var game = FeaturePlay.Quiet(manager => manager.MinimumStarterPopUpShowingMinutes = 0);
        var diamonds = game.Diamonds;
        Assert.True(game.Manager.TryToOpenPopUpStarterPack());

        game.Click(Assert.Single(SceneNode.FindAll<PopUpStarterPackDescription>()).PurchaseButton);
        // Inactive nodes are searched as well, so the pop-up must be gone and not merely hidden.
        Assert.Empty(SceneNode.FindAll<PopUpStarterPackDescription>(includeInactive: true));
        game.AnswerPurchase(confirm: true);
        // The notices must come in this order, the next one appearing after the one before it is
        // dismissed.
        foreach (var notice in (string[])[" + 250", "+3 Hearts!", "+1 Star!"])
        {
            game.Run(0.1);
            Assert.True(game.Shows(notice), notice);
            game.Click("Nice!");
        }
        game.Run(0.1);
        Assert.False(game.Hud.IsPopupOpened);

        game.Restart(killed: true);
        Assert.Equal(diamonds + 250, game.Diamonds);
        // Once bought, the pack isn't offered again, even after a restart.
        Assert.False(OpenShop(game).StarterPack.Node.Active);
    }

    [Fact]
    public void ATutorialThatFallsDueDuringAPurchaseDoesNotKeepItFromBeingSaved()
    {
        using var game = FeaturePlay.Quiet(manager => manager.MinimumStarterPopUpShowingMinutes = 0);
        game.Manager.TryToOpenPopUpStarterPack();
        game.Click(Assert.Single(SceneNode.FindAll<PopUpStarterPackDescription>()).PurchaseButton);
        // Makes the crate tutorial due while the purchase waits for its answer: it no longer
        // counts as passed, and the crates collected reach their maximum. The half second gives it
        // time to start.
        game.Save.TutoPassed.Remove(TutorialId.CrateStack);
        game.Record.NbAvalancheCardboardsCollected = game.Manager.MaxNbOfCrates;
        game.Run(0.5);

        game.AnswerPurchase(confirm: true);
        // Killing the game right after the answer leaves no later save to make up for a missing
        // one.
        game.Restart(killed: true);

        Assert.True(game.Save.StarterPackPurchased);
    }

    [Fact]
    public void AnExpiredStarterPackNeitherOpensNorStampsItsDate()
    {
        using var game = FeaturePlay.Quiet(manager => manager.MinimumStarterPopUpShowingMinutes = 0);
        var line = OpenShop(game).StarterPack;
        // One minute short of seven days the pack is still on offer; the next minute brings it to
        // exactly seven days and ends it.
        game.Skip(TimeSpan.FromDays(7) - TimeSpan.FromMinutes(1));
        Assert.True(line.Node.Active);
        game.Skip(TimeSpan.FromMinutes(1));

        Assert.False(line.Node.Active);
        Assert.False(game.Manager.TryToOpenPopUpStarterPack());
        // The refused attempt must not record a showing that never took place.
        Assert.Equal(DateTime.MinValue, game.Save.LastPopUpStarterShown);
    }

    /// <summary>
    /// Online without trusted time gives the message about time, and offline gives the one about
    /// the network, even where the machine's clock is trusted. That trusted clock is still enough
    /// to keep the lottery's ad button clickable.
    /// </summary>
    [Theory]
    [InlineData(TrustedTime.None, true)]
    [InlineData(TrustedTime.None, false)]
    [InlineData(TrustedTime.Machine, false)]
    public void WithoutTrustedTimeOrNetworkTheShopExplainsItself(TrustedTime time, bool online)
    {
        using var game = FeaturePlay.Quiet(time: time);
        game.Platform.Online = online;
        var shop = OpenShop(game);
        game.Run(0.5);

        var reason = online ? shop.NoInternetTimeExplicationText : shop.NoInternetExplicationMessage;
        // The settings hold a backslash followed by an n where the screen shows a line break, so
        // the expected text is converted first.
        Assert.Equal(reason.Replace("\\n", "\n"), shop.NoInternetText.Content);
        Assert.Equal((false, true), (shop.ShopRoot.Active, shop.NoInternetRoot.Active));
        Assert.Equal(time == TrustedTime.Machine, shop.LotteryLine!.AdButton.IsClickable);
    }

    [Fact]
    public void WithoutTrustedTimeTheTimedOffersStayAway()
    {
        using var game = FeaturePlay.Quiet(time: TrustedTime.None);
        // Show is called directly, yet neither pop-up may open without a time to count from.
        game.Hud.PopUpPromo.Show();
        game.Hud.PopUpLogInBonus.Show();
        Assert.False(game.Hud.IsPopupOpened);
        Assert.False(game.CanReach(SceneNode.FindAll<SuperAvalanche>()[0].BonusButton));

        game.Click(game.Hud.PopUpWheelButton);
        game.Run(0.5);
        Assert.Equal("Internet needed", game.Hud.PopUpWheel.NextFreeSpinText.Content);
        Assert.False(game.Hud.PopUpWheel.SpinButton.IsClickable);

        game.Escape();
        // With purchases off the shop shows its replacement offer, which stays locked at zero
        // because its wait can't be measured.
        game.Manager.UseIAP = false;
        var shop = OpenShop(game);
        game.Run(0.5);
        Assert.Equal("Next in 00:00:00", shop.NoIAPMessage.Content);
        Assert.True(shop.NoIAPLockedButton.Active);
        Assert.False(shop.NoIAPClaimButton.IsClickable);
    }

    [Fact]
    public void TheFreeAvalancheDropsItsWavesAndReturnsAfterItsWait()
    {
        using var game = FeaturePlay.Quiet(manager => manager.VIPAvalancheAmount = 3);
        // Stops income before the wave is dropped and its parts are counted.
        game.StopIncome();
        var button = SceneNode.FindAll<SuperAvalanche>()[0].BonusButton;
        game.Click(button);
        game.Run(2.1);

        // Five times the amount of 3, for each child of the section after the last stage. The
        // parts of the wave are told apart by an XP multiplier of 0, and up to a tenth of them may
        // be missing from the count.
        var dropped = 5 * 3 * game.Factory.SceneStages[^1].SectionAfter.Children.Count;
        var onTheLine = SceneNode.FindAll<OutputSection>().Count(part => part.GetXPMultiplier() == 0);
        Assert.InRange(onTheLine, dropped * 0.9, dropped);
        // 7.9 hours are too few, and the further 0.1 completes the wait of eight.
        game.Skip(TimeSpan.FromHours(7.9));
        Assert.False(game.CanReach(button));
        game.Skip(TimeSpan.FromHours(0.1));
        Assert.True(game.CanReach(button));
    }

    /// <summary>
    /// Goes through the HUD button as a player would, so the HUD must be clickable; the shop
    /// returned may not have run a frame yet.
    /// </summary>
    private static PopUpMoreHardCurrency OpenShop(TestGame game)
    {
        game.Click(game.Hud.PopUpMoreHardCurrencyButton);
        return game.Hud.PopUpMoreHardCurrency;
    }
}
