/*
 * Runs the manager's text commands as a tester would type them and checks their answers and their
 * effects on the save, the running factory and the time scale. An edit that succeeds answers with
 * empty text, and a question or a bad index answers with a message.
 */
namespace Quillmoor.Game.Tests;

public class ManagerCommandTests
{
    [Fact]
    public void CommandsEditTheSave()
    {
        using var game = TestGame.AfterTutorials();
        // The date gives the day commands a known start: two days back from the 10th is the 8th.
        // Adding 2147483647 days would go past the last date a DateTime can hold, so that command
        // must leave the 8th in place without failing.
        game.Save.LastCollectLogInBonus = new DateTime(2026, 6, 10);
        foreach (
            var line in new[]
            {
                "SetBalance 1.5 3",
                "SetNbSpins 7 8",
                "AddDaysToCollectLogInBonusDate -2",
                "AddDaysToCollectLogInBonusDate 2147483647",
                "UnlockAllScenes",
            }
        )
            Assert.Equal("", game.Command(line));

        // The second argument of SetBalance counts steps of a thousand, so 1.5 with 3 steps is 1.5
        // billion.
        Assert.Equal("1.5b", game.Manager.CurrentSceneBalance.ToString());
        Assert.Equal((7, 8, 6), (game.Save.NbFreeSpins, game.Save.NbAdSpins, game.Save.UnlockedScenesCount));
        Assert.Equal(
            (8, DateTime.MinValue),
            (game.Save.LastCollectLogInBonus.Day, game.Save.FirstDayCollectLogInBonus)
        );
    }

    [Fact]
    public void CommandsAnswerQuestionsAboutTheEconomy()
    {
        using var game = TestGame.AfterTutorials();

        // Without arguments the ratio command covers the whole range and so equals the total,
        // while a range that starts and ends at 0.5 costs nothing.
        Assert.Equal(game.Command("GetTotalSceneCosts"), game.Command("GetSceneCostsForRatio"));
        Assert.Equal("0", game.Command("GetSceneCostsForRatio 0.5 0.5"));
        // The template count is one past the last valid index, so this and -1 test both borders.
        Assert.Equal("Index out of bounds", game.Command($"SpawnBonusChosen {game.Manager.BonusTemplates.Length}"));
        Assert.Equal("Index out of bounds", game.Command("SpawnBonusChosen -1"));
        var boilerPlate = game.Command("ConfigBoilerPlate");
        Assert.StartsWith("#alias Game   GameManager\n", boilerPlate);
        Assert.Contains("\n\n\n// Upgrades :\n\n// 0 Speed\nUpgrades[0].MaxUpgrade =  ", boilerPlate);
        Assert.EndsWith($"\nScenes[5].UnlockCost = {game.Manager.Scenes[5].UnlockCost.ToPreciseString()}", boilerPlate);
    }

    [Fact]
    public void ReadyArrowsOfTheRunningFactoryCanBeHidden()
    {
        using var game = TestGame.AfterTutorials(balance: 1e6);
        // Changing the scene rebuilds the factory, and the arrows of the old one must not stay in
        // the manager's list, as the last check shows.
        game.Manager.ChangeScene(game.Manager.Scenes[0]);
        bool AnyShownAfter(string command)
        {
            // Arrows are refreshed by the frames before the command, and no frame runs after it,
            // so the command has to take effect at once.
            game.Frames(2);
            game.Command(command);
            return game
                .Factory.Node.GetAllInChildren<UpgradableArea>(false)
                .Any(area => area.ReadyIndicator.GetInChildren<MeshRenderer>(true)!.IsLive);
        }

        Assert.False(AnyShownAfter("ToggleReadyIndicator false"));
        Assert.True(AnyShownAfter("ToggleReadyIndicator true"));
        Assert.DoesNotContain(game.Manager.ReadyIndicators, arrow => arrow.IsDestroyed);
    }

    [Fact]
    public void ManagersOwnSpeedBonusRampsUpHoldsAndRampsDownInRealTime()
    {
        using var game = TestGame.AfterTutorials(settings: manager =>
            manager.OverrideSpeedBonus = manager.UseFriendlyPopUps = false
        );
        game.Command("TriggerBonus SpeedBonus");
        // The calls build on each other, so the scale is read 1.1, 11.8 and 14.2 seconds after the
        // trigger: risen to 6, still held, and back at 1. If the ramps ran on scaled time, the
        // sixfold speed would end the bonus much sooner.
        float ScaleAfter(double seconds)
        {
            game.Run(seconds);
            return Time.Scale;
        }

        Assert.Equal([6, 6, 1], new[] { 1.1, 10.7, 2.4 }.Select(ScaleAfter), (a, b) => Math.Abs(a - b) < 0.05);
    }
}
