/*
 * Covers how a player moves forward: upgrades, prestige, the order and purchase of factories, and
 * the props, areas and flying bonuses seen on the way. Settings are changed before the game
 * starts, because things such as the factory order are read at that point. The tests then act
 * through the manager or by clicking, and compare the save, the scene nodes and the sent events. A
 * restart with killed set shows that a change was already saved when it happened.
 */
namespace Quillmoor.Game.Tests;

public class ProgressTests
{
    [Fact]
    public void BoughtUpgradeIsReportedAndSavedAtOnce()
    {
        using var game = TestGame.AfterTutorials(1e6, manager => manager.EconomySettings.Upgrades[0].MaxUpgrade = 3);
        game.Click(game.Hud.UpgradeButtons[0].UpgradeButton);
        // A killed game gets no chance to save on its way out, so level 2 must have been written
        // by the purchase.
        game.Restart(killed: true);
        Assert.Equal(2, game.Record.GetUpgradeLevel(0));

        game.Manager.Upgrade(0);
        game.Manager.Upgrade(0);
        // Upgrading at the maximum leaves the level at 3 but sends both events again, so the pair
        // is expected twice.
        string[] atTheMaximum = ["Upgrade0 i9scene=0 i9lvl=3", "Upgrade0Max i9scene=0"];
        Assert.Equal(
            ["Upgrade0 i9scene=0 i9lvl=2", .. atTheMaximum, .. atTheMaximum],
            game.Events.Where(sent => sent.Name.StartsWith("Upgrade")).Select(sent => sent.ToString())
        );
    }

    [Fact]
    public void PrestigeKeepsOnlyWhatIsPermanent()
    {
        using var game = TestGame.AfterTutorials(level: 9);
        // Creating a save for the fourth factory opens it, and the restart then lands there, at
        // scene index 3.
        game.Save.GetSceneSave(3, true);
        game.Command("UpgradeEverything");
        game.Restart();
        Assert.Equal((3, game.Manager.GetMaxUpgrade(2)), (game.Factory.SceneIndex, game.Record.GetUpgradeLevel(2)));

        (game.Save.Xp, game.Save.HardCurrencyBalance, game.Save.OpenHours) = (500, 70, 6);
        game.Manager.PrestigeUp(1.5f);
        // The second, lower factor must not replace the first: the multiplier stays at 1.5 and is
        // neither 1.2 nor the product 1.8, while the count still rises to 2.
        game.Manager.PrestigeUp(1.2f);
        game.Restart(killed: true);

        var save = game.Save;
        // The first prestige reports the four factories reached, and the second starts from the
        // single one that was left.
        Assert.Equal(["prestige_used i9max_scene=4", "prestige_used i9max_scene=1"], game.Sent("prestige_used"));
        Assert.Equal((1, 1, 0), (save.UnlockedScenesCount, save.Level, save.Xp.ToLossyDouble()));
        Assert.Equal(
            (2, 1.5f, 70, 6),
            (save.PrestigeCount, save.PrestigeMultiplier, save.HardCurrencyBalance, save.OpenHours)
        );
        Assert.All(game.Record.upgradesLevel, level => Assert.Equal(1, level));
    }

    /// <summary>
    /// Commas, semicolons and blanks all separate, and empty entries are skipped, so the first
    /// order reads 1, 0, 2, 3, 4, 5. A list that is too short, repeats an index, holds a non-number
    /// or goes out of range leaves the shipped order alone.
    /// </summary>
    [Theory]
    [InlineData("1; 0, ,2 3 4 5", 1)]
    [InlineData("1,0", 0)]
    [InlineData("1,1,2,3,4,5", 0)]
    [InlineData("1,0,2,3,4,x", 0)]
    [InlineData("1,0,2,3,4,9", 0)]
    public void FactoriesAreReorderedOnlyByAWholePermutation(string order, int expectedFirst)
    {
        IdleScene[] shipped = [];
        using var game = TestGame.AfterTutorials(settings: manager =>
            (shipped, manager.ScenesReorder) = (manager.Scenes, order)
        );

        Assert.Equal(shipped[expectedFirst].Name, game.Factory.Name);
        // Indexes follow the new positions, so they run from 0 to 5 whatever the order.
        Assert.Equal(Enumerable.Range(0, 6), game.Manager.Scenes.Select(scene => scene.SceneIndex));
    }

    [Fact]
    public void FactoryIsBuyableWithTheLevelOrASkipAndThePreviousFactorysMoney()
    {
        using var game = TestGame.AfterTutorials(balance: 1000, level: 15);
        var second = game.Manager.Scenes[1];
        (second.UnlockAtLevel, second.UnlockCost, game.Manager.SkipWorldWithAdLevelTrigger) = (20, 1000, 5);
        // Level 15 is exactly 5 short of the needed 20, which is just enough for a skip, and the
        // balance exactly meets the cost.
        Assert.Equal((false, true, true), (second.IsUnlockable, second.IsUnlockableWithSkip, second.IsBuyable));

        // Refusing the skip takes that way out until the level itself is reached.
        game.Hud.RefusedSkipSceneIndex = 1;
        Assert.False(second.IsBuyable);
        game.Save.Level = 20;
        Assert.True(second.IsBuyable);
        // Once diamonds are the main currency, the 1,000 earned in the previous factory no longer
        // pays for this one.
        game.Manager.UseHCAsMainCurrency = true;
        Assert.False(second.IsBuyable);
        Assert.False(game.Manager.Scenes[0].IsBuyable);
    }

    [Fact]
    public void PropsAppearWithTheirLevelsAndDeclareWhatTheyNeed()
    {
        using var game = TestGame.AfterTutorials(settings: manager =>
        {
            // Both props belong to level 2 of upgrade 2 and differ in the level of upgrade 1 they
            // need. The stricter one comes first, so the order of creation cannot explain why 3 is
            // reported.
            foreach (var needed in new[] { 4, 3 })
                new SceneNode($"Prop {needed}", manager.Scenes[0].Node).Add<Upgradable>(prop =>
                    (prop.upgradeIdx, prop.minLevel, prop.maxLevel, prop.Requirements) = (2, 2, 2, [new(1, needed)])
                );
        });
        var prop = game.Factory.Node.FindChild("Prop 3")!;
        Assert.False(prop.Active);
        Assert.Equal(3, game.Manager.GetBlockingRequirement(2, 2)!.requiredLevel);
        game.Factory.SetUpgradeLevel(1, 3);
        // Level 3 of upgrade 1 is enough to lift the block, even though the other prop asks for 4.
        Assert.Null(game.Manager.GetBlockingRequirement(2, 2));

        game.Manager.Upgrade(2, true);
        Assert.True(prop.Active && Tween.IsTweening(prop));
        // The prop's range ends at level 2, so reaching level 3 hides it again.
        game.Manager.Upgrade(2, true);
        Assert.False(prop.Active);
    }

    [Fact]
    public void AreaMarksAffordableUpgradesAndOpensOnATapButNotOnASlide()
    {
        using var game = TestGame.AfterTutorials();
        var area = SceneNode.FindAll<UpgradableArea>().First(area => area.upgrades.Contains(3));
        game.Frames();
        Assert.False(area.ReadyIndicator.Active);
        game.Balance = 1e6;
        game.Frames();
        Assert.True(area.ReadyIndicator.Active);

        var spot = game.Aim(area.Node);
        // Sliding 12 units across the area must not count as a tap.
        game.Drag(spot, spot + new Vector2(12, 0));
        Assert.False(game.Hud.PopUpUpgrade.IsLive);
        game.Click(spot);
        Assert.True(game.Hud.PopUpUpgrade.IsLive);
    }

    [Fact]
    public void FlyingBonusesAreDrawnByTheirOddsAndNeverDuringAnAd()
    {
        using var game = TestGame.AfterTutorials(settings: manager =>
        {
            (manager.BonusMinDelay, manager.BonusMaxDelay, manager.UseCircleBonus) = (0.01f, 0.01f, false);
            manager.BonusTemplates = manager.BonusTemplates[..3];
            // The odds are weights: 3 out of 1 + 3 + 0 gives the second bonus three quarters of
            // the draws, and a weight of 0 rules the third out. The range of 0.65 to 0.85 leaves
            // room for chance over 400 rounds.
            foreach (var (bonus, odds) in manager.BonusTemplates.Zip([1, 3, 0]))
                bonus.Odds = odds;
        });
        void Draw(int times)
        {
            for (var i = 0; i < times; i++)
            {
                // The bonus on show is removed first, so that the next frames can bring a new one
                // after the very short delay.
                SceneNode.FindAll<BonusObject>().ForEach(bonus => bonus.Node.DestroyNow());
                game.Frames();
            }
        }
        Draw(400);
        var drawn = game.Sent("bonus_displayed");
        double Share(int index) =>
            drawn.Count(sent => sent.EndsWith(game.Manager.BonusTemplates[index].BonusId)) / (double)drawn.Length;

        Assert.InRange(Share(1), 0.65, 0.85);
        Assert.Equal(0, Share(2));
        AdsManager.Instance.ShowRewarded("test", null);
        // The rounds go on while the video is showing, and the event count must not grow.
        Draw(30);
        Assert.Equal(drawn.Length, game.Sent("bonus_displayed").Length);
    }
}
