namespace Quillmoor.Game;

/// <summary>Tints the painted shadows under a factory's conveyors to suit its floor.</summary>
public sealed class AmbiantOcclusionModifier : SceneComponent
{
    public Color color;

    private QuillmoorScene _scene = null!;

    public void SetColor()
    {
        foreach (var conveyor in _scene.AllConveyors)
        {
            foreach (var sprite in conveyor.Node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
                sprite.Color = color.WithAlpha(sprite.Color.A);
        }
    }

    protected override void OnStart()
    {
        _scene = Node.Require<QuillmoorScene>();
        SetColor();
    }
}
