namespace Quillmoor.Game;

/// <summary>One crate of the stack, labelled with the factory's icon.</summary>
public sealed class AvalancheCardboard : SceneComponent
{
    public SpriteRenderer[] CardboardImages = [];

    protected override void OnStart()
    {
        foreach (var label in CardboardImages)
            label.Sprite = IdleManagerBase.Instance.CurrentScene.Icon;
    }
}
