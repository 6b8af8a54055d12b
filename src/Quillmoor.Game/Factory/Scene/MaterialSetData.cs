namespace Quillmoor.Game;

/// <summary>The resource that holds a <see cref="Game.MaterialsSet"/>.</summary>
public sealed class MaterialSetData : Asset
{
    public MaterialsSet MaterialsSet = new();

    public static string PathOf(string factoryName, int idx) => $"MaterialSets/ms_{factoryName.Replace(" ", "")}_{idx}";
}
