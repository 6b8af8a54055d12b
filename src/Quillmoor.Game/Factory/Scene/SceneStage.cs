namespace Quillmoor.Game;

/// <summary>One processor stage of a factory: its machines, and what a bar looks like before and after them.</summary>
public sealed class SceneStage
{
    public string SlicerName = "";
    public SceneNode[] Slicers = [];
    public SceneNode? SectionBefore;

    /// <summary>The finished section. Its direct children are the parts that a slice breaks into.</summary>
    public SceneNode SectionAfter = null!;

    /// <summary>How many parts share the value of one slice.</summary>
    public int OutputNumber = 1;

    /// <summary>Renderers whose second material comes from the material set.</summary>
    public Renderer[] PaintRolls = [];
}
