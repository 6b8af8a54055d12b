namespace Quillmoor.Content;

/// <summary>Shows a decoration that the rules know nothing of, according to an element that they switch.</summary>
public sealed class Companion : SceneComponent
{
    public SceneNode Leader = null!;
    public SceneNode Follower = null!;

    /// <summary>The follower stands in for the leader instead of going with it.</summary>
    public bool StandsIn;

    protected override void OnLateUpdate() => Follower.Active = Leader.Active != StandsIn;
}
