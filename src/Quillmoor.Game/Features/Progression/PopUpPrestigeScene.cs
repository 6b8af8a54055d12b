/*
 * Offers to restart a single factory and carries the restart out. Show stores the factory's index,
 * fills in the reward, medals, bars and conditions, and starts the 3D preview, which OnDisable
 * stops. The refresh methods set the two condition flags that decide whether Show reveals the
 * button. A click leads to Prestige, directly or through a warning when a running order would be
 * cancelled; RestartFade then calls RestartFactory and closes the dialog at the end.
 */
namespace Quillmoor.Game;

/// <summary>The offer to restart one factory for more revenue and a new look, with its two conditions.</summary>
public class PopUpPrestigeScene : PopUp
{
    public string CancelOrdersMessage = "This will cancel your current running order";
    public string OkButtonMessage = "Let's go!";
    public string AbortbuttonMessage = "Not now";

    /// <summary>{0} is the name of the factory that must be unlocked.</summary>
    public string NeedUnlockLevelMessage = "";

    /// <summary>{0} is the number of upgrades still to buy.</summary>
    public string NeedUpgradesMessage = "";

    /// <summary>
    /// Serves both conditions: it replaces either message once that condition is met.
    /// </summary>
    public string CompleteUnlockLevelMessage = "";

    public CustomButton CloseButton = null!;
    public CustomButton PrestigeButton = null!;
    public UiRect Container3DImage = null!;
    public SceneNode ButtonRoot = null!;
    public SceneNode NeedUnlockLevelCompleteBG = null!;
    public Text NeedUnlockLevelText = null!;
    public Text NeedUpgradesText = null!;
    public Text GainRewardText = null!;
    public Image PrestigeFillBar1 = null!;
    public Image PrestigeFillBar2 = null!;
    public SceneNode[] PrestigeMedals = [];
    public Image FadeImage = null!;
    public SceneNode PopUpRoot = null!;

    public Text? PopUpTitle;
    public Text? HeaderTitle;
    public Text? GainSkinText;
    public Image? GainRewardImage;

    private int _sceneToPrestigeIdx;
    private bool _canBePrestigedUnlock;
    private bool _canBePrestigedUpgrades;
    /// <summary>
    /// Set by Prestige and cleared by the next Show; while it is set, a second restart and the back
    /// key are ignored.
    /// </summary>
    private bool _hasPrestiged;

    public GameManager GM => GameManager.Current;

    protected override void OnStart()
    {
        CloseButton.OnButtonClicked += OnCloseButtonClicked;
        PrestigeButton.OnButtonClicked += OnprestigeButtonClicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Here, so that the back key stops the preview too.
        if (!PartPhotoBooth.Instance.Exists())
            return;
        PartPhotoBooth.Instance.TooglePartPhotoBoothCamera(false);
        PartPhotoBooth.Instance.ClearPart();
    }

    public void Show(int sceneId)
    {
        // Without a record of the expected type the dialog is left as it was, so a factory that
        // has no save is not offered.
        if (GM.GetSave().GetSceneSave(sceneId, false) is not QuillmoorSceneSave record)
            return;
        PopUpRoot.Active = true;
        _hasPrestiged = false;
        _sceneToPrestigeIdx = sceneId;
        int level = record.PrestigeLevel;
        float ratio = GM.GetScenePrestigeRatio(sceneId);

        // The bonus grows by the same step per level and is cut to a whole percent: a ratio of 1.5
        // at level 1 gives 0.5 * 2 * 100, shown as +100%.
        GainRewardText.Content = $"+{(int)((GM.ScenePrestigeRatio - 1f) * (level + 1) * 100)}% revenues";
        RefreshPrestigeMedals(level);
        // This call and the next set the two flags that the button's visibility reads below, so
        // they must come first.
        RefreshPrestigeFillBars(ratio);
        RefreshNeedLevelRoot(ratio);
        ButtonRoot.Active = _canBePrestigedUnlock && _canBePrestigedUpgrades && level < GM.MaxPrestigeCount;
        FadeImage.Node.Active = false;
        Node.Active = true;
        PartPhotoBooth.Instance.PlaceNewPart(sceneId, level + 1, Container3DImage);
        PartPhotoBooth.Instance.TooglePartPhotoBoothCamera(true);
    }

    public void RefreshPrestigeMedals(int number)
    {
        for (int i = 0; i < PrestigeMedals.Length; i++)
            PrestigeMedals[i].Active = i < number;
    }

    public void RefreshPrestigeFillBars(float ratio)
    {
        ProgressBars.Race(PrestigeFillBar2, PrestigeFillBar1, ratio);
        _canBePrestigedUpgrades = ratio >= 1;
    }

    public void RefreshNeedLevelRoot(float ratio)
    {
        int total = GM.Scenes[_sceneToPrestigeIdx].TotalUpgradesCount;
        // With a threshold of 0.5 and 41 upgrades, 20 are needed; at a ratio of 0.77 that leaves
        // 20 - 15 = 5. Rounding the progress down keeps the remainder from being understated.
        int needed = (int)MathF.Floor(GM.GetScenePrestigeThreshold(_sceneToPrestigeIdx) * total);
        NeedUpgradesText.Content =
            ratio >= 1
                ? CompleteUnlockLevelMessage
                : string.Format(NeedUpgradesMessage, needed - (int)MathF.Floor(needed * ratio));

        // Null means that the needed factory is already unlocked or that none is needed; both
        // count as the condition being met.
        IdleScene? locked = GM.LockedFactoryNeededBy(_sceneToPrestigeIdx);
        _canBePrestigedUnlock = NeedUnlockLevelCompleteBG.Active = locked == null;
        NeedUnlockLevelText.Content =
            locked == null ? CompleteUnlockLevelMessage : string.Format(NeedUnlockLevelMessage, locked.Name);
    }

    public void OnprestigeButtonClicked()
    {
        if (
            GM.IsCurrentSceneItemPartOfARunningOrder(_sceneToPrestigeIdx)
            || GM.IsCurrentSceneItemPartOfARunningVIPOrder(_sceneToPrestigeIdx)
        )
            ConfirmPrestige();
        else
            Prestige();
    }

    public void ConfirmPrestige() =>
        IdleUI.Instance.ShowMessage(
            "Warning",
            CancelOrdersMessage,
            OkButtonMessage,
            AbortbuttonMessage,
            null,
            OnWarningAnswered
        );

    public void Prestige()
    {
        if (_hasPrestiged)
            return;
        _hasPrestiged = true;
        IdleUI.Instance.PopUpMultiScene.OnCloseButtonClicked();
        PopUpRoot.Active = false;
        RestartFade.Play(FadeImage, new Color(1, 1, 1, 0), RestartFactory, OnCloseButtonClicked);
    }

    public void ResetAllConcernedOrders()
    {
        // The two kinds are checked apart, since one factory may be part of both.
        if (GM.IsCurrentSceneItemPartOfARunningOrder(_sceneToPrestigeIdx))
            TimedMissionManager.Instance.ResetOrders();
        if (GM.IsCurrentSceneItemPartOfARunningVIPOrder(_sceneToPrestigeIdx))
        {
            VIPOrderManager.Instance.Restart();
            GM.SetRainbowMode(false);
        }
    }

    public void OnCloseButtonClicked() => Close();

    public override void CloseWithBackButton()
    {
        if (!_hasPrestiged)
            Close();
    }

    private void OnWarningAnswered(bool accepted)
    {
        if (!accepted)
        {
            // Declining closes the whole offer, not only the warning.
            OnCloseButtonClicked();
            return;
        }
        // Prestige only starts the fade, so the orders are reset about a second before
        // RestartFactory runs.
        Prestige();
        ResetAllConcernedOrders();
    }

    /// <summary>
    /// Called at the end of the fade-in. The player ends up in the restarted factory, whichever one
    /// was current before.
    /// </summary>
    private void RestartFactory()
    {
        GM.PrestigeScene(_sceneToPrestigeIdx);
        GM.ChangeScene(GM.Scenes[_sceneToPrestigeIdx]);
    }
}
