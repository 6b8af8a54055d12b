/*
 * Exercises the prestige that restarts the whole game in the first factory with a gain multiplier.
 * AtTheOffer gives the player enough factories and money and opens the offer, from which the
 * restart is taken plainly, with a video or with diamonds. A short fade follows, so tests run on
 * for a while or quit during it before reading the save. The bonus depends on the factories owned,
 * and later prestiges multiply the existing one.
 */
namespace Quillmoor.Game.Tests;

public class GlobalPrestigeTests
{
    /// <summary>
    /// Escaping from the second dialog counts as the plain restart; the video raises the bonus from
    /// 20 to 30 percent.
    /// </summary>
    [Theory]
    [InlineData("plain", 1.2f)]
    [InlineData("escape", 1.2f)]
    [InlineData("video", 1.3f)]
    public void TheFreeRestartEndsInTheFirstFactoryWithTheChosenBonus(string choice, float multiplier)
    {
        using var game = AtTheOffer();
        game.Click("Restart with +20%\nOn all gains");
        game.Run(0.3);

        if (choice == "escape")
            game.Escape();
        else
            game.Click(choice == "video" ? "Restart with +30%" : "Restart with +20%\nOn all gains");
        if (choice == "video")
            game.WatchAd();
        // An additional Escape while the restart is under way must neither cancel nor repeat it.
        game.Escape();
        game.Run(2.5);

        Assert.Empty(game.Hud.OpenedPopUps);
        game.Restart(killed: true);
        Assert.Equal((1, 1, 1), (game.Save.PrestigeCount, game.Save.UnlockedScenesCount, game.Save.Level));
        Assert.Equal(multiplier, game.Save.PrestigeMultiplier, 0.001f);
    }

    /// <summary>
    /// Factories beyond the first add 10 points apiece, diamonds add another 20 and the video
    /// another 10. Three factories therefore give 20, 40 and 30.
    /// </summary>
    [Theory]
    [InlineData(3, 20, 40, 30)]
    // 1 + 3 × 0.1 comes out just below 1.3 in single precision, and the percentages are floored.
    [InlineData(4, 29, 50, 39)]
    public void EachOfferShowsTheFlooredPercentageOfItsMultiplier(int factories, int plain, int diamonds, int video)
    {
        using var game = AtTheOffer(factories);
        var offer = game.Hud.PopUpPrestige;
        Assert.Equal(
            ($"Restart with +{plain}%\nOn all gains", $"Restart with +{diamonds}%"),
            (offer.GetButton.LabelText!.Content, offer.HCButton.LabelText!.Content)
        );

        game.Click(offer.GetButton);
        Assert.Equal($"Restart with +{video}%", game.Hud.PopUpMorePrestige.YesButton.LabelText!.Content);
    }

    [Fact]
    public void TheDiamondRestartIsPaidAndPlayedOnceHoweverOftenItIsClicked()
    {
        using var game = AtTheOffer();
        // Money for three restarts means that a repeated payment would succeed and show up in the
        // balance.
        game.Save.HardCurrencyBalance = 3 * game.Manager.PrestigeHCCost;

        // The screen position is taken once, so later clicks land on the same spot even when the
        // dialog has changed.
        var button = game.Aim(game.Hud.PopUpPrestige.HCButton.Node);
        for (int i = 0; i < 5; i++)
            game.Click(button);
        game.Escape();
        game.Run(2.5);

        Assert.Equal((1, 2 * game.Manager.PrestigeHCCost), (game.Save.PrestigeCount, game.Save.HardCurrencyBalance));
        Assert.Single(game.Sent("prestige_used"));
        Assert.Equal(1.4f, game.Save.PrestigeMultiplier, 0.001f);
        Assert.Empty(game.Hud.OpenedPopUps);
    }

    [Fact]
    public void TheDiamondOfferOpensTheShopForAPlayerWhoCannotPay()
    {
        using var game = AtTheOffer();
        // One diamond short of the price is the closest case that must be refused.
        game.Save.HardCurrencyBalance = game.Manager.PrestigeHCCost - 1;
        game.Click(game.Hud.PopUpPrestige.HCButton);
        game.Run(1.5);
        Assert.Same(game.Hud.PopUpMoreHardCurrency, game.Hud.TopPopUp);
        Assert.Equal(0, game.Save.PrestigeCount);
    }

    [Fact]
    public void QuittingDuringTheFadeStillGivesTheRestartThatWasPaidFor()
    {
        using var game = AtTheOffer();
        game.Save.HardCurrencyBalance = game.Manager.PrestigeHCCost;
        game.Click(game.Hud.PopUpPrestige.HCButton);
        // Restarting right after the click leaves no time for the fade, so payment and prestige
        // must both survive in the save.
        game.Restart();

        Assert.Equal((0, 1), (game.Save.HardCurrencyBalance, game.Save.PrestigeCount));
        Assert.Equal(1.4f, game.Save.PrestigeMultiplier, 0.001f);
    }

    [Fact]
    public void AfterARestartTheOfferShowsTheWayToTheNextAndThenCompounds()
    {
        using var game = TestGame.AfterTutorials();
        (game.Save.PrestigeCount, game.Save.PrestigeMultiplier) = (1, 1.2f);
        var offer = game.Hud.PopUpPrestige;

        game.Click(game.Hud.PopUpPrestigeButton);
        game.Run(1.5);
        Assert.True(game.Shows("Current prestige: 20%"));
        // One factory is owned of the three needed.
        Assert.Equal(1 / 3f, offer.FillBar2.FillAmount, 0.01f);
        Assert.False(game.CanReach(offer.GetButton) || game.CanReach(offer.HCButton));

        game.Click(offer.CloseButton);
        game.OwnFactories(3);
        game.Click(game.Hud.PopUpPrestigeButton);
        // The new 1.2 multiplies the old 1.2, and 1.44 is shown as 44 percent.
        Assert.True(game.Shows("Restart with +44%"));
    }

    /// <summary>
    /// At least three factories are needed, because the money goes into the save of the third one,
    /// at index 2. Its balance lies just above the trigger.
    /// </summary>
    private static TestGame AtTheOffer(int factories = 3)
    {
        var game = TestGame.AfterTutorials(level: 9);
        game.OwnFactories(factories);
        game.Manager.FactorySave(2)!.currencyBalance = game.Manager.PrestigeTutoBalanceTrigger + 1;
        game.Click(game.Hud.PopUpPrestigeButton);
        game.Run(0.3);
        return game;
    }
}
