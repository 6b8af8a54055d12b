/*
 * Builds the starting point for testing a single tutorial. It launches a rich, high-level player
 * with all tutorials passed, arranges what the chosen one needs through console commands, clicks
 * or direct changes to the save, and only then strikes that tutorial from the passed ones.
 * Tutorials without a case need no more than the common start.
 */
namespace Quillmoor.Testing;

public sealed partial class TestGame
{
    /// <summary>A player who has reached a tutorial, with every other one passed, just before it starts.</summary>
    public static TestGame Before(int tutorial, TestSetup? setup = null)
    {
        // The first tutorial gets the setup as it is, whereas for the others AfterTutorials
        // replaces any SaveText with its own.
        if (tutorial == TutorialId.Basics)
            return new TestGame(setup ?? new());
        var game = AfterTutorials(setup ?? new(), balance: 1e12, level: 40);
        var manager = game.Manager;
        game.Run(8);
        switch (tutorial)
        {
            case TutorialId.Conveyor:
                game.Command("MaxUpgradesConveyor");
                break;
            case TutorialId.Prestige:
                game.Save.GetSceneSave(2, true)!.currencyBalance = 1e12;
                break;
            case TutorialId.AfterPrestige:
                game.Save.PrestigeCount = 1;
                break;
            case TutorialId.Orders:
                manager.TimedMissionButton.Active = false;
                break;
            // The contract has to be signed first, since GetAcceptedContract is relied on to
            // return one. Its goals are then filled to their full amounts, which leaves the order
            // complete but not yet collected.
            case TutorialId.OrderDone:
                game.Click(manager.TimedMissionButton);
                game.Click(TimedMissionManager.Instance.popUpContracts.ContractLines[0].SignButton);
                game.CloseDialogs();
                foreach (var goal in manager.FirstFactorySave.GetAcceptedContract()!.Missions!)
                    goal.Amount = goal.GoalAmount;
                break;
            case TutorialId.ScenePrestige:
                game.Command("UnlockAllScenes");
                game.Command("UpgradeEverything");
                manager.UseScenePrestige = true;
                break;
            case TutorialId.AfterScenePrestige:
                game.Command("PrestigeScene 0");
                manager.UseScenePrestige = true;
                break;
            case TutorialId.CrateStack:
                game.Record.NbAvalancheCardboardsCollected = manager.MaxNbOfCrates;
                game.Factory.RefreshCardboards();
                break;
        }
        // This comes after the preparations, so that they run while the tutorial still counts as
        // passed. The others stay in TutoPassed, which leaves this one as the only one missing.
        game.Save.LastTutoPassed = -1;
        game.Save.TutoPassed.Remove(tutorial);
        manager.SaveGame();
        return game;
    }
}
