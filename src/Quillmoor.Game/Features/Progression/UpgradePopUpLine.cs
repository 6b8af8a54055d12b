/*
 * Draws one upgrade of the current factory and sells its next level. Init binds the row to its
 * upgrade, after which Refresh runs on each update and polls the level, the blocking requirement
 * and the price, so nothing has to announce a change. Watched fields keep texts and the bar's
 * animation from being redone while their values stay the same. Both buttons lead to
 * OnButtonUpgradeClicked, and the list drives visibility through UpdateVisibility.
 */
namespace Quillmoor.Game;

/// <summary>A row of the upgrades list. It sells a level for currency or, for an ad upgrade, for a video.</summary>
public class UpgradePopUpLine : SceneComponent
{
    public Image Icon = null!;
    public Text NameText = null!;
    public Text DescriptionText = null!;
    public Text LevelText = null!;
    public Text? AmountText;
    public Image CurrencyImage = null!;
    public SceneNode BoostArrow = null!;
    public SceneNode FillBarRoot = null!;
    public Image FillBarImage = null!;
    public Image FillBarImage2 = null!;
    public Text RequirementText = null!;
    public AdButton AdButton = null!;
    public PurchaseButton ButtonUpgrade = null!;
    public SceneNode ButtonLocked = null!;
    public SceneNode LockedImage = null!;

    private int _sceneIdx;
    private int _upgradeIdx;
    private bool _fillbar;
    private UpgradeSetting? _upgrade;
    private bool _isAdUpgrade;
    private Watched<float> _fillValue;
    private Watched<int> _shownLevel;
    private Watched<(int, int)> _shownRequirement;

    public int UpgradeIdx => _upgradeIdx;

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    protected override void OnStart()
    {
        ButtonUpgrade.OnButtonClicked += OnButtonUpgradeClicked;
        AdButton.OnButtonClicked += OnButtonUpgradeClicked;
    }

    protected override void OnUpdate() => Refresh();

    public void Init(int idxScene, int upgradeIdx, bool AdUpgrade)
    {
        (_sceneIdx, _upgradeIdx) = (idxScene, upgradeIdx);
        _isAdUpgrade = AdUpgrade;
        // Throws for an index outside the list; PopUpUpgrades checks it before it adds the row.
        _upgrade = Manager.EconomySettings.Upgrades[upgradeIdx];
        FillBarImage.Color = Manager.Palette.GetColor(AdUpgrade ? ColorId.FillBarAdColor : ColorId.FillBarColor);
        FillBarImage2.Color = Manager.Palette.GetColor(AdUpgrade ? ColorId.FillBarAdColor2 : ColorId.FillBarColor2);
        ButtonUpgrade.SceneCurrency = _sceneIdx;
        Refresh();
    }

    public void UpdateVisibility() => Node.Active = _upgrade?.IsReadyToAppear() == true;

    public void UpdateFillBar()
    {
        float fill = Manager.GetUpgradeFill(_upgradeIdx);
        // A negative fill means that this upgrade has no bar.
        FillBarRoot.Active = _fillbar = fill >= 0;
        // Without this check the half-second tween would be restarted on each update.
        if (!_fillValue.Changed(fill))
            return;
        FillBarImage2.FillAmount = fill;
        Tween.KillAll(FillBarImage);
        FillBarImage.TweenFill(fill, 0.5f).SetEase(Ease.OutQuad);
    }

    public void OnButtonUpgradeClicked()
    {
        Bounce.Play(ButtonUpgrade.Node);
        Manager.Upgrade(_upgradeIdx, false);
        // A description can depend on the other rows' levels, and a held button may buy again before the next update.
        foreach (UpgradePopUpLine line in IdleUI.Instance.PopUpUpgrade.UpgradesPopUpLines)
            line._shownLevel.Reset();
        Refresh();
    }

    private void Refresh()
    {
        if (_upgrade == null)
            return;
        UpdateFillBar();
        int level = Manager.CurrentScene.sceneSave.GetUpgradeLevel(_upgradeIdx);
        bool maxed = level >= _upgrade.MaxUpgrade;
        // The requirement is that of the next level, so a row at its maximum is never locked.
        Requirement? blocker = maxed ? null : Manager.GetBlockingRequirement(_upgradeIdx, level + 1);
        ShowBlocker(blocker);
        ShowOffer(level, maxed, blocker != null);
        // Only the texts below wait for a new level. The lock and the offer are redone each time,
        // since they also depend on the tutorial and on other upgrades.
        if (!_shownLevel.Changed(level))
            return;
        DescriptionText.Content = Manager.GetUpgradeDescription(_upgradeIdx, level);
        LevelText.Content = "Lvl " + level;
    }

    private void ShowBlocker(Requirement? blocker)
    {
        ButtonLocked.Active = LockedImage.Active = blocker != null;
        Icon.Color = Color.White.WithAlpha(blocker == null ? 1 : 0.5f);
        // The null test comes first, so the remembered pair survives while nothing blocks and
        // still matches the text in place.
        if (blocker != null && _shownRequirement.Changed((blocker.upgradeIdx, blocker.requiredLevel)))
            RequirementText.Content =
                $"{Manager.EconomySettings.Upgrades[blocker.upgradeIdx].Name}\nLvl {blocker.requiredLevel}";
    }

    private void ShowOffer(int level, bool maxed, bool blocked)
    {
        // An ad upgrade with 5 levels offers the video up to level 4; at 5 it switches to the
        // purchase button, which then reads MAX. While blocked, it shows neither button.
        bool byVideo = _isAdUpgrade && !maxed;
        BoostArrow.Active = byVideo;
        AdButton.Node.Active = byVideo && !blocked;
        ButtonUpgrade.Node.Active = !byVideo;
        ButtonUpgrade.ReachedMaxLevel = maxed;
        // During a tutorial step only the upgrade that the step targets can be bought with
        // currency.
        bool allowed = TutorialManager.ActiveStep is not { } step || step.UpgradeTarget == _upgradeIdx;
        ButtonUpgrade.Purchasable = allowed && !maxed && !blocked;
        CurrencyImage.Node.Active = !maxed;
        if (maxed)
            ButtonUpgrade.AmountText?.Content = "MAX";
        else
            ButtonUpgrade.Amount = Manager.GetUpgradeCost(_upgradeIdx, level);
    }
}
