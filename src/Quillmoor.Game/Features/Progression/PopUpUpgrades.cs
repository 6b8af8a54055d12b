namespace Quillmoor.Game;

/// <summary>The list of the upgrades that an area of the factory sells.</summary>
public class PopUpUpgrades : PopUp
{
    public int[] upgrades = [];
    public UpgradePopUpLine UpgradePopUpLineTemplate = null!;
    public SceneNode ScrollContent = null!;
    public CustomButton CloseButton = null!;
    public Text TitleText = null!;
    public List<UpgradePopUpLine> UpgradesPopUpLines = [];

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    protected override void OnStart() => CloseButton.OnButtonClicked += OnCloseButtonClicked;

    protected override void OnUpdate() => RefreshUpgrades();

    /// <summary>Rebuilds the rows and opens the list. Rows always show the upgrade's own name and picture.</summary>
    public void Show(int[] upgradeIndices, string title, AlternativeUpgradeDisplay[]? alt)
    {
        UpgradesPopUpLines.Clear();
        foreach (SceneNode row in ScrollContent.Children.ToArray())
            row.DestroyNow();
        TitleText.Content = title;
        upgrades = upgradeIndices;
        foreach (int index in upgradeIndices)
        {
            if (
                Manager.EconomySettings.Upgrades.ElementAtOrDefault(index) is { } setting
                && !(setting.IsAdUpgrade && TutorialManager.InTutorial)
            )
                AddLine(index, setting);
        }
        Node.Active = true;
    }

    public UpgradePopUpLine? FindLine(int upgradeIdx)
    {
        foreach (UpgradePopUpLine line in UpgradesPopUpLines)
        {
            if (line.UpgradeIdx == upgradeIdx)
                return line;
        }
        return null;
    }

    public void RefreshUpgrades()
    {
        foreach (UpgradePopUpLine line in UpgradesPopUpLines)
            line.UpdateVisibility();
    }

    public void OnCloseButtonClicked()
    {
        // The step that asks for this tap would otherwise keep the list open, since its target lies inside.
        if (TutorialManager.ActiveStep?.ButtonTarget == CloseButton)
            Node.Active = false;
        AdsManager.Instance.ShowInterstitial("UpgradePopup", _ => { });
        Close();
    }

    public override void Close()
    {
        Manager.CurrentScene.RefreshUpgradables(true);
        base.Close();
    }

    /// <summary>The list's follow-up chain, for scripts: the game itself asks nothing after an upgrade.</summary>
    public void AfterBonusQuestions()
    {
        if (!TutorialManager.InTutorial && !FollowUpChain.TryQuestions())
            FollowUpChain.RequestInterstitial("WelcomeBackPopUp");
    }

    private void AddLine(int index, UpgradeSetting setting)
    {
        UpgradePopUpLine line = UpgradePopUpLineTemplate.Instantiate(ScrollContent);
        UpgradesPopUpLines.Add(line);
        line.Icon.Sprite = setting.Icon;
        line.NameText.Content = setting.Name;
        line.CurrencyImage.Sprite = Manager.CurrentScene.CurrencyIcon;
        line.Init(Manager.CurrentScene.SceneIndex, index, setting.IsAdUpgrade);
        line.UpdateVisibility();
    }
}
