namespace Quillmoor.Game;

/// <summary>Shows and hides groups of background objects whenever its own object is enabled.</summary>
public sealed class BackgroundModifier : SceneComponent
{
    public BG_Asset[] assets = [];

    protected override void OnEnable()
    {
        foreach (var asset in assets)
        {
            foreach (var obj in asset.objs)
                obj.Active = asset.state;
        }
    }
}
