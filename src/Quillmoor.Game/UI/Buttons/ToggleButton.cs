namespace Quillmoor.Game;

/// <summary>A pair of pictures of which one shows for on and the other for off.</summary>
public class ToggleButton : SceneComponent
{
    public SceneNode OnImage = null!;
    public SceneNode OffImage = null!;

    public void SetState(bool on)
    {
        OnImage.Active = on;
        OffImage.Active = !on;
    }
}
