/*
 * Checks how the rows of the upgrade list sell levels, for money or for a watched video, and how
 * they read. The tests set levels in the record or through the factory, open the list with
 * OpenUpgrades and work its buttons by click, hold or drag. Those that need rows free of
 * requirements pass Unconditional as the game's settings, which must happen before the list is
 * opened.
 */
namespace Quillmoor.Game.Tests;

public class UpgradesListTests
{
    [Fact]
    public void ALineSellsLevelsUpToItsMaximum()
    {
        using var game = TestGame.AfterTutorials(balance: 1e9);
        game.MaxUpgrades(UpgradeId.Processor);
        // Index 999 matches no upgrade, so a single row is left.
        var line = Assert.Single(game.OpenUpgrades(UpgradeId.FirstPanel, 999));
        int max = game.Manager.GetMaxUpgrade(UpgradeId.FirstPanel);

        game.Click(line.ButtonUpgrade);
        Assert.Equal("Lvl 2", line.LevelText.Content);
        // The time held grows with the number of levels, a quarter of a second for each plus two
        // seconds to spare, so the button would buy past the maximum if nothing stopped it.
        game.Hold(line.ButtonUpgrade, seconds: 2 + 0.25 * max);

        Assert.Equal(max, game.Record.GetUpgradeLevel(UpgradeId.FirstPanel));
        Assert.Equal("MAX", line.ButtonUpgrade.AmountText!.Content);
        Assert.False(line.CurrencyImage.Node.Active);
    }

    [Fact]
    public void ABlockedLineNamesWhatItNeedsAndSellsNothing()
    {
        using var game = TestGame.AfterTutorials(balance: 1e9);
        int level = game.Record.upgradesLevel![UpgradeId.Processor] = 10;
        var line = game.OpenUpgrades(UpgradeId.Processor)[0];

        game.Click(line.ButtonLocked);

        Assert.Equal("Blade\nLvl 15", line.RequirementText.Content);
        Assert.False(line.ButtonUpgrade.Purchase());
        Assert.Equal(level, game.Record.GetUpgradeLevel(UpgradeId.Processor));
    }

    [Fact]
    public void AnAdUpgradeCostsAWatchedVideoAndNoMoneyAndEndsAtItsMaximum()
    {
        using var game = TestGame.AfterTutorials(balance: 500, settings: Unconditional);
        int max = game.Manager.GetMaxUpgrade(UpgradeId.XPBoost);
        // Two levels short leaves room for one video that must count and a last one that reaches
        // the maximum. The cancelled video before them adds nothing, so the level then is max - 1
        // and not max.
        game.Factory.SetUpgradeLevel(UpgradeId.XPBoost, max - 2);
        var line = game.OpenUpgrades(UpgradeId.XPBoost)[0];

        game.Click(line.AdButton);
        game.CancelAd();
        game.Click(line.AdButton);
        game.WatchAd();

        Assert.Equal(max - 1, game.Record.GetUpgradeLevel(UpgradeId.XPBoost));
        // Income may have raised the balance meanwhile, so it is checked for not having dropped
        // rather than for being exactly 500.
        Assert.True(game.Balance >= 500);

        game.ClickAndWatch(line.AdButton);
        Assert.Equal(
            (false, true, "MAX"),
            (line.AdButton.IsLive, line.ButtonUpgrade.IsLive, line.ButtonUpgrade.AmountText!.Content)
        );
    }

    [Fact]
    public void DraggingFromAPriceScrollsAndStopsTheBuying()
    {
        using var game = TestGame.AfterTutorials(balance: 1e9, settings: Unconditional);
        // The third row shown belongs to index 7, the level read below. Seven rows give the list
        // something to scroll.
        var line = game.OpenUpgrades(5, 6, 7, 8, 9, 10, 11)[2];
        var from = game.Aim(line.ButtonUpgrade.Node);

        game.Drag(from, from + new Vector2(0, 60));
        Assert.Equal(1, game.Record.GetUpgradeLevel(7));
        game.Run(1.5);

        // The scroll has moved the row, so the button's place is looked up again.
        from = game.Aim(line.ButtonUpgrade.Node);
        game.Press(from);
        game.Run(0.3);
        // The first 0.3 seconds of the press buy one level, from 1 to 2. The pointer then moves 40
        // away without being released, and two more seconds must buy nothing further.
        game.Press(from - new Vector2(0, 40));
        game.Run(2);
        Assert.Equal(2, game.Record.GetUpgradeLevel(7));
    }

    [Fact]
    public void EveryLineReadsCleanlyAtEveryLevel()
    {
        using var game = TestGame.AfterTutorials(settings: Unconditional);
        var levels = game.Record.upgradesLevel!;
        var indexes = Enumerable
            .Range(0, levels.Length)
            .Where(i => i == UpgradeId.FirstPanel || !UpgradeId.IsPanel(i))
            .ToArray();
        var lines = game.OpenUpgrades(indexes);

        // Runs up to the highest maximum in the list, while upgrades with a lower one stay at
        // their own, so no level out of range is ever shown.
        for (int level = 1; level <= indexes.Max(game.Manager.GetMaxUpgrade); level++)
        {
            foreach (int index in indexes)
                levels[index] = Math.Min(level, game.Manager.GetMaxUpgrade(index));
            game.Frames();

            foreach (var text in lines.SelectMany(line => line.Node.GetAllInChildren<Text>()))
            {
                Assert.False(text.Overflows || text.HasMissingGlyphs, text.Content);
                // A brace, an angle bracket or a backslash in the plain text would mean a
                // placeholder, tag or escape that was never replaced.
                Assert.DoesNotMatch(@"[{<\\]", text.PlainText);
            }
        }
    }

    private static void Unconditional(GameManager manager)
    {
        // With no requirements a row is never blocked, whatever the levels of the other upgrades.
        foreach (var upgrade in manager.EconomySettings.Upgrades)
            upgrade.requirementsToAppear = [];
    }
}
