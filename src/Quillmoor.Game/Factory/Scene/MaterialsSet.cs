namespace Quillmoor.Game;

/// <summary>One look of a factory's product: the plain one, or that of a prestige level.</summary>
public sealed class MaterialsSet
{
    public bool Use3DMaterials;

    /// <summary>The replacement for each material of the plain set, by position.</summary>
    public Material[] materials = [];
    public Material[] rollsMaterials = [];
    public float UVfrequency = 0.3f;
}
