/*
 * Prices and offers the next conveyor, and keeps the boxes and panels of the current one in step
 * with its upgrades. The unlock level grows linearly, and the cost exponentially, with the index
 * of the factory and of the conveyor. UpdateUnlockConveyorButton decides whether the button shows,
 * and a click on it opens the purchase dialog. UpdateGainBoxMultiplier and UpdatePanels derive the
 * same bonus from the saved upgrade ratio, one for the boxes and one for display.
 */
namespace Quillmoor.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// A conveyor with this many upgrades has no successor on offer, so the button stays hidden.
    /// </summary>
    private const int PanelsOfLastConveyor = 5;

    /// <summary>
    /// With the values here, conveyor index 2 in factory 1 gives level 10 + 15 × 1 + (10 + 3 × 1) ×
    /// 2 = 51.
    /// </summary>
    public float TMUpgradeLvl = 10;
    public float TMUpgradeLvlIncrement = 10;
    public float TMUpgradeLvlOffset = 15;
    public float TMUpgradeLvlOffsetIncrement = 3;
    /// <summary>
    /// In factory 0 the cost is 500, 10,000 and 200,000 for conveyor indexes 0, 1 and 2.
    /// </summary>
    public double TMUpgradeCost = 500;
    public double TMUpgradeCostMul = 20;
    public Sprite? NewConveyorSprite;
    public Sprite? ConveyorIconSprite;
    public ConveyorButton ConveyorButtonTemplate = null!;
    public PopUpConveyor PopUpConveyorTemplate = null!;
    public ConveyorButton _newConveyorButton = null!;

    /// <summary>The player level needed for the conveyor after <paramref name="conveyorIndex"/>.</summary>
    public int GetConveyorUnlockLevel(int sceneIndex, int conveyorIndex) =>
        (int)
            MathF.Floor(
                TMUpgradeLvl
                    + TMUpgradeLvlOffset * sceneIndex
                    + (TMUpgradeLvlIncrement + TMUpgradeLvlOffsetIncrement * sceneIndex) * conveyorIndex
            );

    /// <summary>The price of the conveyor after <paramref name="conveyorIndex"/>.</summary>
    public HugeNumber GetConveyorUnlockCost(int sceneIndex, int conveyorIndex) =>
        (
            new HugeNumber(TMUpgradeCost)
            * HugePowerCache.Power(TMUpgradeCostMul, conveyorIndex)
            * HugePowerCache.Power(EconomySettings.SceneUpgradeRatio, sceneIndex)
        ).Rounded;

    public bool CheckIfNewMaxConveyorLevelInScene(int sceneIndex, int conveyorLevel) =>
        RecordBest("MAX_LEVEL_CONVEYOR_SCENE_" + sceneIndex, conveyorLevel);

    public void NewConveyorBtn_OnButtonClicked()
    {
        var dialog = PopUpConveyorTemplate.Instantiate(IdleUI.Instance.PopUpRoot);
        dialog.Node.Active = true;
        // Step 1 of this tutorial lets the button show; step 2 moves on to the dialog.
        PointAt(TutorialId.Conveyor, 2, dialog.UnlockButton);
    }

    public void UpdateUnlockConveyorButton()
    {
        var isTaught =
            GetSave()
            is { CurrentTutorial: TutorialId.Basics, CurrentTutorialStep: 9 }
                or { CurrentTutorial: TutorialId.Conveyor, CurrentTutorialStep: 1 };
        // A tutorial hides the button, except at the two steps listed above.
        var shown =
            (!TutorialManager.InTutorial || isTaught)
            && QuillmoorScene.CurrentConvoyer.UpgradesIndexes.Length < PanelsOfLastConveyor;
        _newConveyorButton.Node.Active = shown;
        if (!shown)
            return;
        if (ConveyorIconSprite != null)
            _newConveyorButton.ConveyorImage.Sprite = ConveyorIconSprite;
        // The blinking comes from reading Blink.IsOn anew, so this method has to be called
        // repeatedly.
        _newConveyorButton.ReadySpot.Active = PopUpConveyor.GetConveyorReady() switch
        {
            PopUpConveyor.ConveyorReadyStatus.Ready => true,
            PopUpConveyor.ConveyorReadyStatus.ReadyToBuy => Blink.IsOn,
            _ => false,
        };
    }

    public void UpdateGainBoxMultiplier()
    {
        var conveyor = QuillmoorScene.CurrentConvoyer;
        // GainBoxes is matched to UpgradesIndexes by position and needs an entry for each index.
        for (var i = 0; i < conveyor.UpgradesIndexes.Length; i++)
        {
            var ratio = QuillmoorSave.GetUpgradeRatio(conveyor.UpgradesIndexes[i]);
            conveyor.GainBoxes[i].UpgradeBonusMultiplier = conveyor.GetBonusMultiplier(ratio);
        }
    }

    public void UpdatePanels()
    {
        var conveyor = QuillmoorScene.CurrentConvoyer;
        // Panels follows the same order as UpgradesIndexes, so panel i shows the bonus of box i.
        for (var i = 0; i < conveyor.UpgradesIndexes.Length; i++)
        {
            var ratio = QuillmoorSave.GetUpgradeRatio(conveyor.UpgradesIndexes[i]);
            conveyor.Panels[i].SetLevel(Percent(conveyor.GetBonusMultiplier(ratio)), ratio);
        }
    }
}
