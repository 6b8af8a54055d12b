/*
 * Checks what upgrade levels change on the line and on screen: the shape of the bars, stages and
 * blade tiers, requirements between upgrades, the text of the rows and the areas that open them.
 * Levels are put in place by RebuildAt, SetUpgradeLevel or a direct write to the record, and a
 * threshold is crossed by buying the last level through Manager.Upgrade. The fills and steps
 * expected here rest on the limits that LinePlay.QuietGame sets, 100 for Blade and Processor and
 * 21 for the rest.
 */
namespace Quillmoor.Game.Tests;

public class UpgradeEffectTests
{
    /// <summary>
    /// Level 11 is halfway between 1 and 21, so its speed, spacing and length are the means of the
    /// outer rows: (1 + 4) / 2 = 2.5, (3 + 0.2) / 2 = 1.6 and (3 + 8) / 2 = 5.5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, 3, 0.75f)]
    [InlineData(11, 2.5f, 1.6f, 5.5f, 5.5f / 7 / 2)]
    [InlineData(21, 4, 0.2f, 8, 8f / 53 / 2)]
    public void TheFirstTwoUpgradesShapeTheBars(int level, float speed, float spacing, float length, float finesse)
    {
        using var game = LinePlay.QuietGame();
        game.RebuildAt((UpgradeId.BeltSpeed, level), (UpgradeId.BarSize, level));
        game.Frames(3);
        // The last two bars are the furthest from the blade, so both still have their full length.
        var (ahead, behind) = (game.Manager.Bars[^2], game.Manager.Bars[^1]);

        Assert.All(game.Factory.ThreadMillsAnimators, belt => Assert.Equal(speed, belt.Speed, 0.001));
        Assert.Equal(length, behind.LocalScale.Z, 0.001);
        // The bars are equally long, so the distance between their positions less one length is
        // the gap.
        Assert.Equal(spacing, ahead.Position.Z - behind.Position.Z - length, 0.001);
        Assert.Equal(finesse, game.Factory.GetSliceFinesse(), 0.001);
    }

    [Fact]
    public void ANewStageRebuildsTheLineAndIsCelebratedOnceOnADevice()
    {
        using var game = LinePlay.QuietGame();
        bool BuyLevel(int level)
        {
            // The second's wait keeps a clickCoolDown left from the purchase before from being
            // taken for a new celebration.
            game.Run(1);
            // The line is built one level short, so that the level under test is reached by a
            // purchase, not by setting it.
            game.RebuildAt((UpgradeId.Processor, level - 1));
            game.Manager.Upgrade(UpgradeId.Processor);
            return game.Manager.clickCoolDown;
        }

        Assert.False(BuyLevel(24));
        Assert.True(BuyLevel(25));
        var stage = game.Factory.SceneStages[1];
        Assert.True(game.Shows(stage.SlicerName));
        Assert.Equal(stage.Slicers, game.Factory.AllSlicers.Where(slicer => slicer.Active));
        Assert.Equal(game.Factory.GetPartPrice(stage), game.NextPart().GetPrice());
        Assert.Equal(2, game.Manager.BarsAfter[0].Children.Count);

        game.Restart();
        // The calls run in order. Level 25 was celebrated before the restart and stays quiet now,
        // so that memory outlives the session, while 75 is new.
        Assert.Equal([false, true, false], [BuyLevel(25), BuyLevel(75), BuyLevel(100)]);
    }

    [Theory]
    [InlineData(0, "Copper Blade")]
    [InlineData(5, "Emerald Laser")]
    public void ANewTierReforgesTheBladeAndTheTools(int factory, string tier)
    {
        using var game = LinePlay.QuietGame();
        game.Command($"SetScenePrestige {factory} 0");
        game.RebuildAt((UpgradeId.Blade, 24));
        // This purchase goes from 24 to 25, where the second tier begins.
        game.Manager.Upgrade(UpgradeId.Blade);

        Assert.True(game.Shows(tier));
        Assert.Equal(tier, game.Factory.BladesRenderers[0].SharedMaterial.Name);
        // Inactive tools are searched as well, because one left in the old metal would come to
        // light only when its stage is switched on.
        Assert.DoesNotContain(
            game.Factory.Node.GetAllInChildren<Renderer>(includeInactive: true),
            tool => tool.SharedMaterial.Name == "Iron Blade"
        );
    }

    [Fact]
    public void TheProcessorWaitsForTheBladeAndThePanelsForTheProcessor()
    {
        using var game = LinePlay.QuietGame();
        (int Blade, int Processor, int Upgrade, int To, (int, int)? Needs)[] cases =
        [
            (1, 9, 4, 10, null),
            (14, 10, 4, 11, (3, 15)),
            (15, 19, 4, 20, null),
            (99, 80, 4, 81, (3, 120)),
            (100, 80, 4, 81, null),
            (1, 1, 7, 12, null),
            (1, 8, 7, 13, (4, 9)),
            (1, 9, 7, 13, null),
            (1, 1, 20, 13, null),
        ];
        // Needs names the upgrade and the level it must have. Processor 11 needs Blade 15, so
        // Blade 14 blocks it. Processor 81 asks for Blade 120, beyond the limit of 100, and a
        // Blade at its limit passes all the same.
        foreach (var (blade, processor, upgrade, to, needs) in cases)
        {
            (game.Record.upgradesLevel[UpgradeId.Blade], game.Record.upgradesLevel[UpgradeId.Processor]) = (
                blade,
                processor
            );
            var found = game.Manager.GetBlockingRequirement(upgrade, to);
            Assert.Equal(needs, found == null ? null : (found.upgradeIdx, found.requiredLevel));
        }
    }

    [Fact]
    public void RowsShowTheirEffectAndTheWayToTheNextTier()
    {
        using var game = LinePlay.QuietGame(manager =>
        {
            // Bare placeholders let the cases compare the inserted values alone. Rows expected as
            // "{0}|{1}" are those whose description comes back unfilled.
            foreach (var (id, upgrade) in manager.EconomySettings.Upgrades.Index())
                upgrade.Description = id is UpgradeId.Blade or UpgradeId.Processor ? "{0}|{2}|{3}" : "{0}|{1}";
        });
        (game.Factory.CurrentConvoyer.MinGainBonusMultiplier, game.Factory.CurrentConvoyer.MaxGainBonusMultiplier) = (
            1,
            3
        );
        (int Upgrade, int Level, float Fill, string Text)[] cases =
        [
            (0, 5, -1, "{0}|{1}"),
            (3, 30, 0.2f, "Copper Blade|29|(+1%)"),
            (3, 100, -1, "Diamond Blade|100|"),
            (4, 1, 0, "Bark Peeler|0|(+1%)"),
            (4, 80, 0.2f, "Mega Mill|80|"),
            (5, 7, 1 / 3f, "160|(+10%)"),
            (5, 21, 1, "300|"),
            (6, 1, 0, "{0}|{1}"),
            (20, 1, 0, "+0%|(+5%)"),
            (22, 21, 1, "+100%|"),
        ];
        // With tiers 25 levels apart, Blade 30 has gone 5 of 25 towards the next, a fill of 0.2,
        // and -1 means that there is no way left to show. Upgrade 5 at level 7 reads 160, from 100
        // + 200 × 6 / 20.
        foreach (var (upgrade, level, fill, text) in cases)
        {
            game.Factory.SetUpgradeLevel(upgrade, level);
            Assert.Equal(fill, game.Manager.GetUpgradeFill(upgrade), 0.001);
            Assert.Equal(text, Described(upgrade));
        }

        (game.Manager.RebateUpgradeMode, game.Manager.MaxRebateMultiplier) = (true, 0.2f);
        // In this mode the row tells of a cost cut and ignores the description set above: five
        // levels gained at 2% each make 10%.
        game.Factory.SetUpgradeLevel(UpgradeId.XPBoost, 6);
        Assert.Equal("XP Conveyor costs: -10% (-2%)", Described(UpgradeId.XPBoost));

        string Described(int upgrade) =>
            System.Text.RegularExpressions.Regex.Replace(game.Manager.GetUpgradeDescription(upgrade, 0), "<.*?>", "");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void EveryMachineAndTheCrateStackCanBeTappedOnEveryConveyor(int width, int height)
    {
        using var game = TestGame.AfterTutorials(new TestSetup { ScreenSize = new(width, height) }, level: 20);
        // A veteran has the most side buttons.
        game.Save.PrestigeCount = 1;
        // The restart lets the game start up with the changed PrestigeCount.
        game.Restart();
        for (var conveyor = 0; conveyor < game.Factory.AllConveyors.Length; conveyor++)
        {
            game.Command($"SetConveyor {conveyor}");
            Assert.True(game.CanReach(game.Factory.AvalancheStack));
            var areas = game.Factory.UpgradableAreas.FindAll(area => area.IsLive);
            // Each further conveyor adds one area to the first one's six.
            Assert.Equal(6 + conveyor, areas.Count);
            foreach (var area in areas)
            {
                game.Click(area);
                Assert.Equal(area.upgrades, game.Hud.PopUpUpgrade.UpgradesPopUpLines.Select(line => line.UpgradeIdx));
                game.Escape();
                // The next tap must wait until the pop-up has closed, or it could land on the
                // pop-up instead of the machine.
                game.RunUntil(() => !game.Hud.IsPopupOpened);
            }
        }
    }
}
