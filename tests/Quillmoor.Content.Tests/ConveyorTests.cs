/*
 * Checks conveyors through a running game, by tapping, reading and measuring what is on the
 * screen. One test walks the conveyors in order, taps each sign and records which upgrade its
 * dialog lists. Another fills both conditions of the new conveyor's offer and measures its bars,
 * and the last narrows the window and projects the signs through the scene camera. SetConveyor has
 * to come before the taps and measurements, because they concern the conveyor in view.
 */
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
            // Index 0 has one gain box, index 4 would have five.
            Assert.Equal(index + 1, conveyor.GainBoxes.Length);
            // Zip stops at the shorter sequence, so a missing panel raises no error here; it shows
            // up in the comparison after the loop.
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
        // Compares order as well as content: an upgrade sold twice, left out or out of turn fails,
        // because the list must be exactly 15 consecutive ids.
        Assert.Equal(Enumerable.Range(UpgradeId.FirstPanel, 15), tapped);
    }

    [Fact]
    public void TheConveyorOffersBarsStayInTheirFramesAfterAPrestige()
    {
        using var game = TestGame.AfterTutorials(level: 22);
        game.Command("MaxUpgradesConveyor");
        game.Command("PrestigeScene 0");
        // Maxed a second time, after the prestige, since the offer below must read 15 / 15.
        game.Command("MaxUpgradesConveyor");
        game.Manager.NewConveyorBtn_OnButtonClicked();
        game.Run(1);

        var dialog = game.Hud.PopUpRoot.GetInChildren<PopUpConveyor>()!;
        Assert.Equal("Gain Box levels 15 / 15", dialog.Condition1Text.Content);
        Assert.Equal("Player level 22 / 15", dialog.Condition2Text.Content);
        Image[] fills =
        [
            dialog.Condition1FillBar,
            dialog.Condition1FillBar2,
            dialog.Condition2FillBar1,
            dialog.Condition2FillBar2,
        ];
        foreach (var fill in fills)
        {
            Assert.Equal(1, fill.FillAmount);
            var (bar, frame) = (fill.Rect.ScreenBounds, fill.Node.Parent!.Rect.ScreenBounds);
            // Both rectangles are upright, so two opposite corners inside the frame mean that the
            // whole bar is inside.
            Assert.True(frame.Contains(bar.Min) && frame.Contains(bar.Max), $"{bar} leaves {frame}");
        }
    }

    [Fact]
    public void EverySignStaysInThePictureWhenTheWindowIsMadeNarrow()
    {
        using var game = TestGame.AfterTutorials();
        // The size changes while the game is running, so the view has to adapt to it and not just
        // start out right.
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
