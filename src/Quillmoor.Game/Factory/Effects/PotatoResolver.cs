namespace Quillmoor.Game;

/// <summary>Tints the soft blobs that stand for contact shadows with a darker shade of the factory's floor.</summary>
public sealed class PotatoResolver : SceneComponent
{
    public const string PotatoTag = "Potato";

    public float PotatoStrength = 0.2f;

    private List<SpriteRenderer> _potatos = [];

    public void GatherPotatos() =>
        _potatos.AddRange(
            Node.GetAllInChildren<SpriteRenderer>(includeInactive: true).Where(s => s.Node.Tag == PotatoTag)
        );

    public void ApplyFakeAmbianOcclusion()
    {
        GatherPotatos();
        var floor = Node.GetInParent<QuillmoorScene>()!.BGMatColor;
        var light = 1 - PotatoStrength;
        foreach (var potato in _potatos)
            potato.Color = new Color(light * floor.R, light * floor.G, light * floor.B, 1);
    }
}
