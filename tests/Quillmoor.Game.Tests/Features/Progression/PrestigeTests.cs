/*
 * Covers both kinds of prestige at a high player level: the global restart, which resets the level
 * and the factories, and the restart of a single factory, which keeps them. AtTheOffer opens the
 * global offer for the first three tests. The factory test sets up its own game and meets the two
 * conditions one after the other by command.
 */
namespace Quillmoor.Game.Tests;

public class PrestigeTests
{
    /// <summary>
    /// A null choice leaves the second dialog by Escape, which still restarts with the plain 20
    /// percent.
    /// </summary>
    [Theory]
    [InlineData("Restart with +20%\nOn all gains", 1.2f)]
    [InlineData("Restart with +30%", 1.3f)]
    [InlineData(null, 1.2f)]
    public void ThePlainOfferRestartsOnceWithTheChosenMultiplier(string? choice, float multiplier)
    {
        using var game = AtTheOffer();
        game.Click(game.Hud.PopUpPrestige.GetButton);
        if (choice is not null)
            game.Click(choice);
        // Of these choices the 30 percent one starts an ad; the others go straight on.
        if (AdsManager.IsInAd)
            game.WatchAd();
        // For the null choice the first Escape makes the decision. Further ones arrive during the
        // restart and must not trigger it twice.
        game.Escape();
        game.Escape();
        game.Run(2.5);

        Assert.Equal((1, 1, 1), (game.Save.PrestigeCount, game.Save.Level, game.Save.UnlockedScenesCount));
        Assert.Equal(multiplier, game.Save.PrestigeMultiplier, 0.001f);
        Assert.False(game.Hud.IsPopupOpened);
    }

    [Fact]
    public void TheDiamondOfferTakesOnePaymentForOneRestartHoweverOftenItIsClicked()
    {
        using var game = AtTheOffer();
        game.Save.HardCurrencyBalance = 100;
        // Aiming once keeps all five clicks on one position, even if the button has gone after the
        // first.
        var spot = game.Aim(game.Hud.PopUpPrestige.HCButton.Node);
        for (int i = 0; i < 5; i++)
            game.Click(spot);
        game.Run(2.5);

        Assert.Equal((1, 100 - game.Manager.PrestigeHCCost), (game.Save.PrestigeCount, game.Save.HardCurrencyBalance));
        Assert.Equal(1.4f, game.Save.PrestigeMultiplier, 0.001f);
    }

    [Fact]
    public void TheDiamondOfferOpensTheShopForAPlayerWhoCannotPay()
    {
        using var game = AtTheOffer();
        // Falling one diamond short must lead to the shop without starting the prestige.
        game.Save.HardCurrencyBalance = game.Manager.PrestigeHCCost - 1;
        game.Click(game.Hud.PopUpPrestige.HCButton);
        game.Run(1.5);
        Assert.Same(game.Hud.PopUpMoreHardCurrency, game.Hud.TopPopUp);
        Assert.Equal(0, game.Save.PrestigeCount);
    }

    [Fact]
    public void AFactoryRestartsAloneOnceBothConditionsHoldAndItsOrdersAreGivenUp()
    {
        using var game = TestGame.AfterTutorials(balance: 1e9, level: 40);
        var (line, dialog) = (
            (Quillmoor_SceneLine)game.Hud.PopUpMultiScene.SceneLines[0],
            game.Manager.PopUpPrestigeScene
        );
        // This meets the upgrade condition alone, so the dialog still hides its button and names
        // the factory at index 3 as missing.
        game.Command("UpgradeEverything");
        game.Click(game.Hud.PopUpMultiSceneButton);
        game.Click(line.PrestigeInfoButton);
        Assert.False(dialog.ButtonRoot.Active);
        Assert.Contains(game.Manager.Scenes[3].Name, dialog.NeedUnlockLevelText.Content);
        game.Escape();

        game.Command("UnlockAllScenes");
        game.Click(line.PrestigeInfoButton);
        game.Click(dialog.PrestigeButton);
        game.Click("Not now");
        game.Run(1.5);
        // Declining the confirmation leaves the factory as it was, even after the time a restart
        // would take.
        Assert.Equal(0, game.Record.PrestigeLevel);

        game.Click(line.PrestigeInfoButton);
        game.Click(dialog.PrestigeButton);
        game.Click("Let's go!");
        // Escape after the confirmation must not take the restart back.
        game.Escape();
        game.Run(2.5);
        // The factory gains a prestige level and its first upgrade is back at 1, while the
        // player's level and all six factories remain.
        Assert.Equal((1, 1), (game.Record.PrestigeLevel, game.Record.GetUpgradeLevel(0)));
        Assert.Equal((40, 6), (game.Save.Level, game.Save.UnlockedScenesCount));
        Assert.False(game.Hud.IsPopupOpened);
    }

    /// <summary>
    /// The money is put into the save of the factory at index 2, with true passed so that the save
    /// can be used although the factory was not bought here.
    /// </summary>
    private static TestGame AtTheOffer()
    {
        var game = TestGame.AfterTutorials(level: 40);
        game.Save.GetSceneSave(2, true)!.currencyBalance = 1e12;
        game.Click(game.Hud.PopUpPrestigeButton);
        game.Run(0.3);
        return game;
    }
}
