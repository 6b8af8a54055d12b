/*
 * Passes pointer presses and releases on to the hot zones of the scene. The zone is looked up
 * afresh for each, so a press and its release can reach different zones, or none. An open popup,
 * the click cooldown or a bonus under the pointer hides the zones.
 */
using Vintra;

namespace Quillmoor.Game;

public sealed partial class GameManager
{
    /// <summary>Blocks taps on the line just after a celebration, so that a hurried click opens nothing.</summary>
    public bool clickCoolDown;

    public bool AutoTapAddTime;
    public Sprite? AutoTapPopUpPicto;

    /// <summary>In seconds.</summary>
    public int[] AutoTapTimeExtensions = [];

    [Bounds(0, 1_000_000)]
    public int autoTapCooldownHours;
    public int autoTapHCBonusValue;

    public void CheckInputs()
    {
        if (Input.PointerPressed)
            HotZoneUnderPointer()?.OnClickDown();
        if (Input.PointerReleased)
            HotZoneUnderPointer()?.OnClickUp();
    }

    /// <summary>
    /// Flying bonuses are looked up through their own camera, the others through the scene camera.
    /// </summary>
    public bool IsPointerOverBonus() =>
        !AdsManager.IsInAd
        && (
            WorldTap.UnderPointer(BonusLayer.Instance.BonusCamera, WorldLayers.FlyingBonusMask) != null
            || WorldTap.UnderPointer(CameraScene, WorldLayers.SceneBonusMask) != null
        );

    public override bool IsPointerOverOtherObjects() => clickCoolDown || IsPointerOverBonus();

    private HotzoneLinker? HotZoneUnderPointer() =>
        IdleUI.Instance.IsPopupOpened || IsPointerOverOtherObjects()
            ? null
            : WorldTap.UnderPointer(CameraScene, WorldLayers.HotZoneMask)?.Get<HotzoneLinker>();
}
