/*
 * Shows one factory in the selector and handles its buttons. SetIndexScene binds the line to a
 * factory, and Refresh then picks one of four states: unlocked, ready to buy, skippable by video,
 * or locked. The purchase and video handlers change the save and call Refresh again, while
 * OnUpdate keeps the purchase permission, the progress bar and the start of a press current.
 */
namespace Quillmoor.Game;

/// <summary>A factory's line in the selector: enter it, buy it, or watch a video to buy it a few levels early.</summary>
public class SceneLinePopUp : SceneComponent
{
    private const string _LVLTEXT = "Lv.";

    public Image Icon = null!;
    public Text NameText = null!;
    public Text GainPerSecondText = null!;
    public Text UnlockText = null!;
    public Text? AmountText;
    public SceneNode SceneProgressionBar = null!;
    public Image SceneProgressionBarFillImage = null!;
    public SceneNode ButtonLocked = null!;
    public SceneNode[] LockedImage = [];
    public SceneNode SelectionOutline = null!;
    public Text LevelText = null!;
    public PurchaseButton ButtonUnlock = null!;
    public CustomButton ButtonChangeScene = null!;
    public AdButton SkipButton = null!;
    public SceneNode RedCircleSign = null!;
    public int SceneIndex;

    /// <summary>The pointer travel, in pixels, beyond which a release is the end of a scroll.</summary>
    public float ScrollDistanceTrigger = 10;

    /// <summary>The line offers its purchase.</summary>
    public bool IsUnlockable;

    private int _unlockAtLevel;
    /// <summary>
    /// Where the pointer last went down; IsScroll measures the travel from here.
    /// </summary>
    private Vector3 _startPos;

    /// <summary>The factory has been left alone for as long as away gains count.</summary>
    public bool UpdateAwayBonusMaxSign =>
        Manager.GetSave().GetSceneSave(SceneIndex, false)?.GetAwayTime() >= Manager.MaxSecondsAway;

    protected static IdleManagerBase Manager => IdleManagerBase.Instance;

    protected IdleScene Scene => Manager.Scenes[SceneIndex];

    /// <summary>
    /// Factories unlock in index order: a count of 3 means that 0, 1 and 2 are open.
    /// </summary>
    protected bool IsUnlocked => SceneIndex < Manager.GetSave().UnlockedScenesCount;

    private static Vector3 Pointer => new(Input.PointerPosition, 0);

    protected override void OnStart()
    {
        ButtonUnlock.OnButtonClicked += OnButtonUnlockClicked;
        ButtonChangeScene.OnButtonClicked += OnButtonChangeSceneClicked;
        SkipButton.OnButtonClicked += OnSkipButtonClicked;
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            _startPos = Pointer;
        // Refused before the price is taken, not after.
        ButtonUnlock.Purchasable = !IsUnlocked && TutorialManager.Allows(ButtonUnlock);
        if (Manager.UseBarsInMultiScenePopup && IsUnlocked)
            SceneProgressionBarFillImage.FillAmount = Scene.CurrentUpgradesRatio;
    }

    public void SetIndexScene(int idxScene)
    {
        SceneIndex = idxScene;
        // A factory is bought with the currency of the one before it: factory 3 is paid for in
        // that of factory 2.
        ButtonUnlock.SceneCurrency = idxScene - 1;
        ButtonUnlock.Amount = Scene.UnlockCost;
        _unlockAtLevel = Scene.UnlockAtLevel;
        Refresh(false);
    }

    public virtual void OnButtonUnlockClicked()
    {
        var data = new Data();
        data.AddValue("scene", SceneIndex);
        TrackingManager.LogAppEvent("UnlockScene", data);
        // The returned record is not used; the call passes true, where the plain lookups pass
        // false, for its effect on the save.
        Manager.GetSave().GetSceneSave(SceneIndex, true);
        // The flag is shared by the whole save, so clearing it makes the next factory need a video
        // of its own.
        Manager.GetSave().NextLevelUnlockedWithAds = false;
        Refresh(false);
        Manager.SaveGame();
    }

    public virtual void OnButtonChangeSceneClicked()
    {
        // In a tutorial another line would take the selector, and the button that the step waits for, off the screen.
        if (
            !IsUnlocked
            || Manager.IsCurrentScene(SceneIndex)
            || !TutorialManager.Allows(ButtonChangeScene)
            || IsScroll(Pointer)
        )
            return;
        Manager.ChangeScene(Scene);
        IdleUI.Instance.PopUpMultiScene.Node.Active = false;
    }

    public virtual void Refresh(bool current)
    {
        bool unlocked = IsUnlocked;
        bool nearEnough = !unlocked && Scene.IsUnlockableWithSkip;
        // A watched video gives the right to buy, not the factory. A near factory is first
        // skippable; once the flag is set, IsUnlockable becomes true and skippable false, and the
        // purchase button replaces the video button.
        IsUnlockable = !unlocked && (Scene.IsUnlockable || (nearEnough && Manager.GetSave().NextLevelUnlockedWithAds));
        bool skippable = nearEnough && !IsUnlockable;

        Icon.Color = Color.White.WithAlpha(unlocked ? 1 : 0.5f);
        foreach (SceneNode image in LockedImage)
            image.Active = !unlocked;
        Node.Get<PointerEvents>()?.Enabled = unlocked;
        GainPerSecondText.Node.Active = unlocked;
        if (unlocked)
            GainPerSecondText.Content = Scene.GetBonusPerSecond() + "/s";
        SceneProgressionBar.Active = unlocked && Manager.UseBarsInMultiScenePopup;
        SelectionOutline.Active = current;
        RedCircleSign.Active = IsUnlockable || (unlocked && UpdateAwayBonusMaxSign);

        ButtonUnlock.Node.Active = IsUnlockable;
        SkipButton.Node.Active = UnlockText.Node.Active = skippable;
        UnlockText.Content = $"Level {Scene.UnlockAtLevel} to unlock";
        ButtonLocked.Active = !unlocked && !IsUnlockable && !skippable;
        LevelText.Content = _LVLTEXT + _unlockAtLevel;
    }

    public void OnSkipButtonClicked()
    {
        // The flag is not tied to this factory: another line that is near enough turns purchasable
        // at its next Refresh too.
        Manager.GetSave().NextLevelUnlockedWithAds = true;
        Manager.SaveGame();
        Refresh(false);
    }

    public bool IsScroll(Vector3 endPos)
    {
        float distance = Vector3.Distance(_startPos, endPos);
        Debug.Log("Scroll Distance : " + distance);
        // A travel equal to the limit still counts as a tap: with 10, a move of (6, 8) is a tap
        // and one of (9, 12), 15 pixels long, is a scroll.
        return ScrollDistanceTrigger < distance;
    }
}
