namespace Quillmoor.Game;

/// <summary>Keeps a belt running the way that this node, which swings or spins, points.</summary>
public sealed class BeltHeading : SceneComponent
{
    public ThreadMill Belt = null!;

    protected override void OnPhysicsStep() => Belt.Speed = Node.Forward * Belt.Speed.Length();
}
