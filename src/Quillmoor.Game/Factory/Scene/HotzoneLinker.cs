namespace Quillmoor.Game;

/// <summary>Hands the taps on a hot-zone collider to the upgradable areas that it stands for.</summary>
public sealed class HotzoneLinker : SceneComponent
{
    public UpgradableArea[] LinkedUAs = [];

    public void OnClickDown()
    {
        foreach (var area in LinkedUAs)
        {
            if (area.IsLive)
                area.OnPointerPressed();
        }
    }

    public void OnClickUp()
    {
        foreach (var area in LinkedUAs)
            area.OnPointerReleased();
    }
}
