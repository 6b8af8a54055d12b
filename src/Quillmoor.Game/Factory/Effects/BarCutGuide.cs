namespace Quillmoor.Game;

/// <summary>Lists the arrows that mark where the blade comes down, for scripts to reach.</summary>
public sealed class BarCutGuide : SceneComponent
{
    public List<SceneNode> Arrows = [];
}
