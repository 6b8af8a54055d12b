/*
 * Shows one upgrade of the current factory and switches its tile between a price button and an ad
 * button. Refresh runs at each update and derives everything from the saved level: whether the
 * tile is at a gate, the level text, the bar and the price. A click on the price button refreshes,
 * buys, logs a gate just reached and refreshes again. A click on the ad button either opens the
 * confirmation dialog or upgrades and records the gate itself.
 */
namespace Quillmoor.Game;

/// <summary>
/// A tile of the bottom bar that sells one upgrade. Every few levels it stops at an ad gate, which grants the next
/// level without a price and opens the next band of levels.
/// </summary>
public class BottomUpgradeButton : SceneComponent
{
    public int TargetUpgrade;
    public Image UpgradesPicto = null!;
    public Text TitleText = null!;
    public Text LevelText = null!;

    /// <summary>One picture for each band; later bands keep the last.</summary>
    public Sprite[] AdGatesSprites = [];

    public Image AdGateImage = null!;
    public Image BarFill = null!;
    public SceneNode GateBar = null!;
    public PurchaseButton UpgradeButton = null!;
    public AdButton AdGateButton = null!;
    public bool Upgradable = true;

    /// <summary>
    /// The answer as of the last Refresh or TrackPassedAdGates. The click handlers decide by it, so
    /// it must be current before a purchase.
    /// </summary>
    private bool _isGate;
    private Watched<int> _shownLevel;

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    private UpgradeSetting Setting => Manager.EconomySettings.Upgrades[TargetUpgrade];

    private int Level => Manager.CurrentScene.sceneSave.GetUpgradeLevel(TargetUpgrade);

    /// <summary>
    /// At least 1, because it is used as a divisor.
    /// </summary>
    private static int GatesEvery => Math.Max(1, Manager.AdGatesEvery);

    /// <summary>
    /// The last level is no gate, as nothing is left to grant. With gates every 10 levels and a
    /// maximum of 50, level 40 is a gate and level 50 is not.
    /// </summary>
    private bool IsAtGateLevel => Level % GatesEvery == 0 && Level < Setting.MaxUpgrade;

    protected override void OnStart()
    {
        UpgradeButton.OnButtonClicked += OnUpgradeButtonClicked;
        AdGateButton.OnButtonClicked += OnAdButtonClicked;
    }

    protected override void OnUpdate() => Refresh();

    public void Refresh()
    {
        if (!IdleManagerBase.IsGameInitialized)
            return;
        TitleText.Content = Setting.Name;
        UpgradesPicto.Sprite = Setting.Icon;
        _isGate = Manager.UseUpdateAdGates && IsAtGateLevel;
        DisplayLevel();

        UpgradeButton.Purchasable =
            Upgradable && !IdleUI.Instance.DisableLevelUp && TutorialManager.Allows(UpgradeButton);
        UpgradeButton.Node.Active = !_isGate;
        AdGateButton.Node.Active = _isGate;
        // With the confirmation dialog in use the button itself asks for no ad. Otherwise gates up
        // to and including FreeAdGateBeforeLevel are free: with 10, the gate at level 10 needs no
        // ad and the one at 20 does.
        if (_isGate)
            AdGateButton.RequireAd = !Manager.UseAdGateConfirmationPopUp && Level > Manager.FreeAdGateBeforeLevel;
        else
            DisplayPrice();
    }

    public void OnUpgradeButtonClicked()
    {
        // The level may have moved since the last update, so the gate is checked again before
        // anything is bought.
        Refresh();
        if (_isGate)
        {
            Debug.LogWarning("Should not upgrade, GATE");
            return;
        }
        Manager.Upgrade(TargetUpgrade, true);
        Bump(Node);
        TrackPassedAdGates();
        // A held button may buy again before this tile's next update.
        Refresh();
    }

    public void TrackPassedAdGates()
    {
        // Called once the purchase has changed the level, so a purchase that ends on a gate is
        // logged here and not at each update.
        _isGate = IsAtGateLevel;
        if (_isGate)
            TrackingManager.LogAppEvent("ad_gate_reached");
    }

    public void OnAdButtonClicked()
    {
        TrackingManager.LogAppEvent("ad_gate_passed");
        if (_isGate && Manager.UseAdGateConfirmationPopUp)
        {
            // The dialog gets this tile and nothing is upgraded here.
            IdleUI.Instance.PopUpAdGate.Show(this);
            return;
        }
        Manager.Upgrade(TargetUpgrade, true);
        Manager.CurrentScene.sceneSave.SetUpgradeAdGate(TargetUpgrade);
        // Saved last, so that the new level and the passed gate are stored together.
        Manager.SaveGame();
        Bump(UpgradeButton.Node);
    }

    public void Bump(SceneNode go)
    {
        if (go.Get<UiRect>() != null)
            Bounce.Play(go);
    }

    private void DisplayLevel()
    {
        int shown = Level;
        GateBar.Active = AdGateImage.Node.Active = Manager.UseUpdateAdGates;
        if (Manager.UseUpdateAdGates)
        {
            int passed = Manager.CurrentScene.sceneSave.GetUpgradeAdGate(TargetUpgrade);
            // Counts from 1 within the band. With gates every 10 levels, level 10 shows 10 while
            // its gate is closed and 1 if the recorded gate is 10; level 11 shows 1 and level 14
            // shows 4.
            shown = Level % GatesEvery == 0 && passed == Level ? 1 : (Level - 1) % GatesEvery + 1;
            // Needs at least one picture, since an empty array would give the index -1.
            AdGateImage.Sprite = AdGatesSprites[Math.Min(passed / GatesEvery, AdGatesSprites.Length - 1)];
            // Empty at the first level of a band and full at the gate: in a band of 10, level 4
            // gives 3/9 and level 10 gives 9/9. The lower limit of 1 avoids a division by zero
            // when each level is a gate.
            BarFill.FillAmount = (shown - 1f) / Math.Max(1, GatesEvery - 1);
        }
        if (_shownLevel.Changed(shown))
            LevelText.Content = "Lvl " + shown;
    }

    private void DisplayPrice()
    {
        bool maxed = Level >= Manager.GetMaxUpgrade(TargetUpgrade);
        UpgradeButton.ReachedMaxLevel = maxed;
        UpgradeButton.CurrencyImage?.Node.Active = !maxed;
        if (!maxed)
        {
            UpgradeButton.Amount = Manager.GetUpgradeCost(TargetUpgrade, Level);
            return;
        }
        UpgradeButton.AmountText?.Content = "MAX";
        UpgradeButton.IsClickable = false;
    }
}
