/*
 * Runs the dialog builders one after another and hands the results to the HUD and the manager,
 * which also receives two templates that are built without the pop-up root as their parent.
 */
namespace Quillmoor.Content;

/// <summary>Adds the dialogs of upgrades, factories and prestige to the HUD.</summary>
internal static class ProgressionDialogs
{
    public static void Build(GameManager manager, IdleUI ui)
    {
        var root = ui.PopUpRoot;
        ui.PopUpUpgrade = UpgradesDialog.Build(root);
        ui.PopUpAdGate = AdGateDialog.Build(root, manager);
        manager.PopUpConveyorTemplate = ConveyorDialog.Build();
        ui.PopUpMultiScene = FactoriesDialog.Build(root);
        manager.PrestigeSceneLineTemplate = FactoriesDialog.BuildPrestigeLine();

        ui.PopUpPrestige = PrestigeDialogs.BuildOffer(root, manager);
        // BonusImage is set inside BuildOffer, so this must come after that call.
        ui.PopUpPrestigeImage = ui.PopUpPrestige.BonusImage!;
        ui.PopUpMorePrestige = PrestigeDialogs.BuildChoice(root, manager);
        manager.PopUpPrestigeScene = ScenePrestigeDialog.Build(root);
    }
}
