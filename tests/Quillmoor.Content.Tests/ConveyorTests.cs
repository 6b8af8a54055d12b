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

    [Fact]
    public void EverySignStaysInThePictureWhenTheWindowIsMadeNarrow()
    {
        using var game = TestGame.AfterTutorials();
        game.Host.ScreenSize = new(400, 1000);
        foreach (var (index, conveyor) in game.Factory.AllConveyors.Index())
        {
            game.Manager.SetConveyor(index);
            game.Frames(2);
            foreach (var panel in conveyor.Panels)
                Assert.InRange(game.Manager.CameraScene.WorldToScreenPoint(panel.signText.Node.Position).X, 20, 380);
        }
    }
}
