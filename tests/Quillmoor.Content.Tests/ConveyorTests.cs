namespace Quillmoor.Content.Tests;

public sealed class ConveyorTests
{
    [Fact]
    public void EveryPanelIsSoldOnceAndOpensItsOwnUpgradeWhenTapped()
    {
        using var game = TestGame.AfterTutorials();
        var tapped = new List<int>();
        foreach (var (index, conveyor) in game.Factory.AllConveyors.Index())
        {
            game.Manager.SetConveyor(index);
            Assert.Equal(index + 1, conveyor.GainBoxes.Length);
            foreach (var (upgrade, panel) in conveyor.UpgradesIndexes.Zip(conveyor.Panels))
            {
                game.Click(panel.signText);
                var list = game.Hud.PopUpRoot.GetInChildren<PopUpUpgrades>();
                Assert.NotNull(list);
                var name = game.Manager.EconomySettings.Upgrades[upgrade].Name;
                Assert.Contains(list.Node.GetAllInChildren<Text>(), text => text.Content == name);
                tapped.Add(upgrade);
                game.Escape();
                game.Run(0.6);
            }
        }
        Assert.Equal(Enumerable.Range(UpgradeId.FirstPanel, 15), tapped);
    }
}
