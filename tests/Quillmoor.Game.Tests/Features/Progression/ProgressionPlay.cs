/*
 * Builds progression states by writing straight to the save and the record, and opens the dialogs
 * through the HUD, so that a test reaches them in one call. Both openers run the game for 0.3
 * seconds before handing back lines to click.
 */
namespace Quillmoor.Game.Tests;

/// <summary>Shortcuts to the states in which the progression dialogs matter.</summary>
internal static class ProgressionPlay
{
    extension(TestGame game)
    {
        // Asks for the save of the last factory: a count of 4 asks for index 3.
        public void OwnFactories(int count) => game.Save.GetSceneSave(count - 1, true);

        public void MaxUpgrades(params int[] indexes)
        {
            foreach (int index in indexes)
                game.Record.upgradesLevel![index] = game.Manager.GetMaxUpgrade(index);
        }

        public void MaxAllUpgrades() => game.MaxUpgrades([.. Enumerable.Range(0, game.Record.upgradesLevel!.Length)]);

        public Quillmoor_SceneLine OpenSelectorAt(int factory)
        {
            game.Click(game.Hud.PopUpMultiSceneButton);
            game.Run(0.3);
            return (Quillmoor_SceneLine)game.Hud.PopUpMultiScene.SceneLines[factory];
        }

        public List<UpgradePopUpLine> OpenUpgrades(params int[] indexes)
        {
            game.Hud.OnPopUpUpgradesButtonClicked(indexes, null, "Upgrades");
            game.Run(0.3);
            return game.Hud.PopUpUpgrade.UpgradesPopUpLines;
        }
    }
}
