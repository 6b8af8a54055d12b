/*
 * Checks what presses on buttons buy and from which balance they are paid. Upgrade tiles are
 * clicked and held with the simulated finger, and the level in the factory's record shows how many
 * purchases went through. The last test follows an ad offer from its button through the video to
 * its answer.
 */
namespace Quillmoor.Game.Tests;

public class ButtonTests
{
    [Theory]
    [InlineData(true, 0.1, 1)]
    [InlineData(true, 0.8, 2)]
    [InlineData(true, 1.25, 4)]
    [InlineData(false, 1.25, 1)]
    public void HoldingATileBuysAtOnceAndThenFiveTimesASecond(bool holdToBuy, double seconds, int purchases)
    {
        using var game = TestGame.AfterTutorials(
            1e6,
            manager => (manager.HoldForMultiplePurchase, manager.HoldForMultiplePurchaseTime) = (holdToBuy, 0.5f)
        );
        // The upgrade starts at level 1 and the press itself buys once. The expected counts fit
        // repeats at about 0.7, 0.9 and 1.1 seconds: one more by 0.8 seconds, three more by 1.25.
        game.Hold(game.Hud.UpgradeButtons[0].UpgradeButton, seconds);
        game.Run(1);
        Assert.Equal(1 + purchases, game.Record.GetUpgradeLevel(0));
    }

    [Fact]
    public void AButtonThatRanOutOfMoneyUnderTheFingerDoesNotBuyAfterTheRelease()
    {
        using var game = TestGame.AfterTutorials();
        var button = game.Hud.UpgradeButtons[0].UpgradeButton;
        game.Click(button);
        Assert.Equal(1, game.Record.GetUpgradeLevel(0));

        // Exactly one price is put in, so the purchase empties the balance while the finger is
        // still down. Money that arrives after the release must not set the repeat going again.
        game.Balance = game.Manager.GetUpgradeCost(0, 1).ToLossyDouble();
        game.Hold(button, 0.2);
        Assert.Equal(0, game.Balance);
        game.Balance = 1e6;
        game.Run(2);
        Assert.Equal(2, game.Record.GetUpgradeLevel(0));
    }

    [Fact]
    public void APriceIsPaidFromTheBalanceOfItsOwnFactory()
    {
        using var game = TestGame.AfterTutorials(balance: 1e30, level: 500);
        var second = game.Save.GetSceneSave(1, true)!;
        var unlock = game.Hud.PopUpMultiScene.SceneLines[2].ButtonUnlock;
        game.Click(game.Hud.PopUpMultiSceneButton);
        game.Click(unlock);
        Assert.Equal(2, game.Save.UnlockedScenesCount);

        // The first click left the count at 2 despite the 1e30 given at the start. The third
        // factory is paid for by the second, whose balance now holds the exact price and ends at
        // zero.
        second.currencyBalance = game.Manager.Scenes[2].UnlockCost;
        game.Click(unlock);
        Assert.Equal((3, 0), (game.Save.UnlockedScenesCount, second.currencyBalance.ToLossyDouble()));
    }

    [Fact]
    public void AnAdOfferIsAcceptedOnlyByAVideoWatchedToItsEnd()
    {
        using var game = TestGame.AfterTutorials();
        List<bool> answers = [];
        game.Hud.ShowAdPopup(Art.Get("gift"), "GiftPopup", answers.Add);
        var offer = Assert.IsType<PopUpAd>(game.Hud.TopPopUp);

        offer.AcceptButton.active = false;
        game.Click(offer.AcceptButton);
        Assert.False(AdsManager.IsInAd);

        offer.AcceptButton.active = true;
        game.Click(offer.AcceptButton);
        game.CancelAd();
        // A cancelled video gives no answer, not even false, and the offer stays open for another
        // try.
        Assert.Empty(answers);

        game.Click(offer.AcceptButton);
        game.WatchAd();
        Assert.Equal([true], answers);
        Assert.True(offer.IsDestroyed);
    }
}
