/*
 * Takes the free diamond claim from the shop through its ad and the card lottery that follows. The
 * claim ad leads to the lottery, where one card is picked, a retry allows another pick, and
 * OkButton pays the card picked last. The tests then look at the wait before the next claim and at
 * the time stamped on the save.
 */
namespace Quillmoor.Game.Tests;

public class LotteryTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheLastCardPickedIsPaidAndTheClaimThenWaits(bool store, bool wheel)
    {
        using var game = FeaturePlay.Quiet(manager => (manager.UseIAP, manager.UseWheel) = (store, wheel));
        var (shop, lottery, diamonds) = (game.Hud.PopUpMoreHardCurrency, game.Hud.PopUpLottery, game.Diamonds);
        // The claim sits on a different button in each setup: the lottery line with store and
        // wheel, the free line with the store alone, and NoIAPClaimButton without a store.
        var claim = store ? (wheel ? shop.LotteryLine! : shop.FreeLine).AdButton : shop.NoIAPClaimButton;
        game.Click(game.Hud.PopUpMoreHardCurrencyButton);
        game.ClickAndWatch(claim);
        game.Escape();
        // Sorting by reward makes cards[0] the smallest and cards[^1] the largest, so paying the
        // wrong pick would show in the balance.
        var cards = SceneNode.FindAll<LotteryButton>().OrderBy(card => card.RewardAmount).ToList();
        Assert.Equal(game.Manager.EconomySettings.LotteryButtonsAmountHC.Order(), cards.Select(c => c.RewardAmount));

        game.Click(cards[0].OpenGO);
        // A pick is already made, so tapping the position of another card must not select it.
        game.Click(cards[1].OpenGO.Rect.ScreenBounds.Center);
        Assert.False(cards[1].IsSelected);
        game.Click(lottery.RetryButton);
        game.CancelAd();
        // The card picked first is crossed out, and tapping it again must not bring back OkButton.
        game.Click(cards[0].OpenGO.Rect.ScreenBounds.Center);
        Assert.Equal((true, false), (cards[0].CrossGO.Active, lottery.OkButton.Active));
        game.Click(cards[^1].OpenGO);
        Assert.False(lottery.RetryButton.Node.Active);
        game.Click(lottery.OkButton);

        Assert.Equal(diamonds + cards[^1].RewardAmount, game.Diamonds);
        game.Click(game.Hud.PopUpMoreHardCurrencyButton);
        game.Frames(3);
        Assert.False(claim.IsClickable);
        game.Skip(TimeSpan.FromHours(game.Manager.EconomySettings.CooldownClaimHardCurrencyHours));
        Assert.True(claim.IsClickable);
    }

    [Fact]
    public void AClaimMadeAfterTheTrustedClockWasLostIsStampedWithTheTimeOfItsAd()
    {
        using var game = FeaturePlay.Quiet(time: TrustedTime.Server);
        var trusted = game.TrustClockOneDayBehind();
        var shop = game.Hud.PopUpMoreHardCurrency;
        game.Click(game.Hud.PopUpMoreHardCurrencyButton);
        game.ClickAndWatch(shop.LotteryLine!.AdButton);
        game.Escape();
        game.Click(SceneNode.FindAll<LotteryButton>()[0].OpenGO);

        game.LoseTrustedClock();
        game.Click(game.Hud.PopUpLottery.OkButton);

        // The stamp must follow the trusted time of the ad; the ten seconds allow for the play in
        // between.
        Assert.Equal(trusted, game.Save.LastClaimHardCurrencyDate, TimeSpan.FromSeconds(10));
    }
}
