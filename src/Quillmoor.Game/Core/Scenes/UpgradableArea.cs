/*
 * Refreshes the ready marker each frame, then turns pointer input into a tap on the area. A press
 * that hits the node is remembered with its position, and the release decides whether to open the
 * upgrades pop-up. That takes a short tap with the requirements met, or any such release while the
 * area is the tutorial's target.
 */
namespace Quillmoor.Game;

/// <summary>A tappable part of a factory that opens the list of its upgrades and marks when one can be bought.</summary>
public class UpgradableArea : SceneComponent
{
    /// <summary>
    /// Multiplied by the screen's dots per inch, so the slack is the same finger movement on any
    /// screen: at 300 dpi it is 30 pixels.
    /// </summary>
    private const float TapSlackInches = 0.1f;

    public int[] upgrades = [];
    public AlternativeUpgradeDisplay[] alternativeUpgradeDisplays = [];
    public SceneNode ReadyIndicator = null!;
    public string Title = "";
    public Requirement[]? requirementsToAppear;

    private bool _isDown;
    private Vector2 fingerPos;

    private bool IsTutorialTarget => TutorialManager.ActiveStep?.TargetObject == Node;

    public virtual void UpdateReadyIndicator()
    {
        if (IdleManagerBase.IsGameInitialized)
            ReadyIndicator.Active = IsReadyToAppear() && Array.Exists(upgrades, CanBuy);
    }

    /// <summary>
    /// During a tutorial only the target area can pass, and it must still meet its own
    /// requirements.
    /// </summary>
    public virtual bool IsReadyToAppear() =>
        (!TutorialManager.InTutorial || IsTutorialTarget) && Requirement.AreMet(requirementsToAppear);

    protected override void OnUpdate()
    {
        UpdateReadyIndicator();
        if (Input.PointerPressed && IsUnderPointer())
            OnPointerPressed();
        else if (Input.PointerReleased)
            OnPointerReleased();
    }

    public virtual void OnPointerPressed()
    {
        if (
            !IdleManagerBase.IsGameInitialized
            || IdleUI.IsPointerOverUIObject()
            || IdleManagerBase.Instance.IsPointerOverOtherObjects()
        )
            return;
        _isDown = true;
        fingerPos = Input.PointerPosition;
    }

    public virtual void OnPointerReleased()
    {
        if (!_isDown)
            return;
        // Cleared before the pop-up check, so a release ignored because of an open pop-up leaves
        // no press pending.
        _isDown = false;
        var hud = IdleUI.Instance;
        if (hud.PopUpRoot.GetInChildren<PopUpUpgrades>(false) is not null)
            return;

        bool tapped = Vector2.Distance(fingerPos, Input.PointerPosition) < TapSlackInches * Screen.Dpi;
        if (IsTutorialTarget || (tapped && IsReadyToAppear()))
            hud.OnPopUpUpgradesButtonClicked(upgrades, alternativeUpgradeDisplays, Title);
        // A step whose UpgradeTarget is 0 or more is not advanced by this tap.
        if (IsTutorialTarget && TutorialManager.ActiveStep!.UpgradeTarget < 0)
            TutorialManager.Instance.NextTutoStep();
    }

    // Only the areas' own layer counts, or every piece tumbling past would swallow the tap.
    private bool IsUnderPointer()
    {
        var ray = IdleManagerBase.Instance.CameraScene.ScreenPointToRay(Input.PointerPosition);
        return Physics.Raycast(ray, out var hit, 1000, 1 << Node.Layer) && hit.Node.IsWithin(Node);
    }

    private static bool CanBuy(int upgradeIdx)
    {
        var manager = IdleManagerBase.Instance;
        var upgrade = manager.EconomySettings.Upgrades[upgradeIdx];
        int level = manager.CurrentScene.sceneSave.GetUpgradeLevel(upgradeIdx);
        // The maximum is tested before the cost, so no price is asked for beyond the last level.
        // Requirements are those of the level being bought: at level 3, those for 4.
        return !upgrade.IsAdUpgrade
            && level < upgrade.MaxUpgrade
            && manager.CurrentSceneBalance >= manager.GetUpgradeCost(upgradeIdx, level)
            && manager.GetBlockingRequirement(upgradeIdx, level + 1) is null
            && upgrade.IsReadyToAppear();
    }
}
