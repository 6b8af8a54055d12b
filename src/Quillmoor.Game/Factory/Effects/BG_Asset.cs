namespace Quillmoor.Game;

/// <summary>A group of background objects, and whether a <see cref="BackgroundModifier"/> shows it.</summary>
public struct BG_Asset
{
    public bool state;
    public List<SceneNode> objs;
}
