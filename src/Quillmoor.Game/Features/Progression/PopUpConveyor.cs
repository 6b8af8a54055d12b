/*
 * Shows what the current factory still needs for its next conveyor and carries out the unlock.
 * RefreshConditions works out the cost and both conditions into static fields, which
 * GetConveyorReady turns into a status and OnEnable turns into texts, bars and the state of the
 * button. A click on the unlock button raises the saved conveyor level, swaps the conveyor in the
 * scene and discards the dialog.
 */
namespace Quillmoor.Game;

/// <summary>The offer of the next conveyor, with its two conditions: a maxed conveyor and a player level.</summary>
public class PopUpConveyor : SingleUsePopUp
{
    public enum ConveyorReadyStatus
    {
        NotReady,
        /// <summary>
        /// Both conditions hold, but the balance is still below the cost.
        /// </summary>
        Ready,
        ReadyToBuy,
    }

    private const float BarSeconds = 0.5f;
    private const int CelebrationPictureSize = 350;

    // Class-wide, because the HUD's button polls them while no dialog exists.
    private static bool _condition1IsValid;
    private static bool _condition2sValid;
    /// <summary>
    /// Belongs to the current factory and its present conveyor level, so it is only as fresh as the
    /// last RefreshConditions.
    /// </summary>
    private static HugeNumber _amountToUnlock;

    public Text TitleText = null!;
    public Image ConveyorPicto = null!;
    public Text Condition1Text = null!;
    public Image Condition1Image = null!;
    public Text Condition2Text = null!;
    public Image Condition2Image = null!;
    public Image Condition1FillBar = null!;
    public Image Condition1FillBar2 = null!;
    public Image Condition2FillBar1 = null!;
    public Image Condition2FillBar2 = null!;
    public string Condition1Message = "Current Conveyor ";
    public string Condition2Message = "Level ";
    public PurchaseButton UnlockButton = null!;
    public Image CurrencyImage = null!;
    public Color CheckGreen;
    public Color ClassicTextColor;
    public Sprite LockerSprite = null!;
    public Sprite CheckSprite = null!;

    private static GameManager Game => GameManager.Current;

    private static QuillmoorScene Factory => Game.QuillmoorScene;

    private static QuillmoorSceneSave Record => Game.QuillmoorSave;

    /// <summary>
    /// Cost and player level are looked up under the conveyor already owned: a conveyorLevel of 2
    /// yields the terms for moving on to 3.
    /// </summary>
    public static void RefreshConditions()
    {
        _amountToUnlock = Game.GetConveyorUnlockCost(Factory.SceneIndex, Record.conveyorLevel);
        _condition1IsValid = Factory.CurrentConvoyer.IsCurrentConveyorMaxed;
        _condition2sValid = Game.GetSave().Level >= UnlockLevelAfter(Record.conveyorLevel);
    }

    public static ConveyorReadyStatus GetConveyorReady()
    {
        RefreshConditions();
        // The conditions are tested before the money, so a rich player still gets NotReady while
        // one of them fails. A balance equal to the cost is enough.
        return !_condition1IsValid || !_condition2sValid ? ConveyorReadyStatus.NotReady
            : Game.CurrentSceneBalance >= _amountToUnlock ? ConveyorReadyStatus.ReadyToBuy
            : ConveyorReadyStatus.Ready;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Has to come before the two Show calls and the button, which read the static fields it
        // fills.
        RefreshConditions();
        // After the last conveyor there is no next one: the title and picture stay empty and the
        // button cannot be used, whatever the conditions say.
        ConveyorData? next = Factory.GetNextConveyor();
        TitleText.Content = next?.Name ?? "";
        ConveyorPicto.Sprite = next?.Picto;
        ShowUpgradesCondition(Factory.CurrentConvoyer);
        ShowLevelCondition(Game.GetSave().Level, Record.conveyorLevel);
        UnlockButton.Amount = _amountToUnlock;
        UnlockButton.Purchasable = next != null && _condition1IsValid && _condition2sValid;
        CurrencyImage.Sprite = Factory.CurrencyIcon;
    }

    protected override void OnStart() => UnlockButton.OnButtonClicked += OnUnlockButtonClicked;

    /// <summary>
    /// Renews only the static fields; the texts, bars and button keep what OnEnable gave them.
    /// </summary>
    protected override void OnUpdate() => RefreshConditions();

    public void OnUnlockButtonClicked()
    {
        // Charges nothing itself, since OnEnable handed the price and the permission to buy to
        // UnlockButton. The new level is stored and saved before the scene is rebuilt around it.
        int level = ++Record.conveyorLevel;
        Game.SaveGame();
        Game.InitLevel();
        // Comes before the celebration, which takes the conveyor's name from CurrentConvoyer.
        Factory.SetConveyor(level, true);
        if (Game.CheckIfNewMaxConveyorLevelInScene(Factory.SceneIndex, level))
            Game.Celebrate(
                "New Conveyor!",
                Factory.CurrentConvoyer.Name,
                Game.NewConveyorSprite,
                CelebrationPictureSize
            );
        Discard();
        Factory.UpdateReflectionProbe();
    }

    public void OnCloseButtonClicked() => Close();

    private static int UnlockLevelAfter(int conveyorLevel) =>
        Game.GetConveyorUnlockLevel(Factory.SceneIndex, conveyorLevel);

    private void ShowUpgradesCondition(ConveyorData conveyor)
    {
        var (bought, total) = (conveyor.CurrentTotalLevelUpgrades, conveyor.MaxTotalLevelsUpgrades);
        ShowCondition(Condition1Text, Condition1Image, $"{Condition1Message}{bought} / {total}", _condition1IsValid);
        // 15 of 60 upgrades fill a quarter of the bar.
        ProgressBars.Reveal(Condition1FillBar2, Condition1FillBar, (float)bought / total, BarSeconds);
    }

    /// <summary>The player level from which the bar of the level condition of the next conveyor counts.</summary>
    public static int LevelConditionStart(int conveyorLevel) =>
        conveyorLevel == 0 ? 1 : UnlockLevelAfter(conveyorLevel - 1);

    private void ShowLevelCondition(int level, int conveyorLevel)
    {
        int start = LevelConditionStart(conveyorLevel);
        int target = UnlockLevelAfter(conveyorLevel);
        // With a start of 5 and a target of 9, level 7 gives (7 - 5) / (9 - 5) = 0.5. A reached
        // target is full without any division. Math.Max prevents a division by zero when the
        // target is not above the start, and the clamp turns a level below the start into an empty
        // bar.
        float progress = level >= target ? 1 : FloatMath.Clamp01((float)(level - start) / Math.Max(1, target - start));
        ShowCondition(Condition2Text, Condition2Image, $"{Condition2Message}{level} / {target}", _condition2sValid);
        ProgressBars.Reveal(Condition2FillBar2, Condition2FillBar1, progress, BarSeconds);
    }

    private void ShowCondition(Text label, Image icon, string text, bool holds)
    {
        label.Content = text;
        icon.Sprite = holds ? CheckSprite : LockerSprite;
        label.Color = icon.Color = holds ? CheckGreen : ClassicTextColor;
    }
}
