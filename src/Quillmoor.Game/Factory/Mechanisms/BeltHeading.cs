namespace Quillmoor.Game;

/// <summary>Keeps a belt that swings about running the way it points.</summary>
public sealed class BeltHeading : SceneComponent
{
    public ThreadMill Belt = null!;

    protected override void OnPhysicsStep() => Belt.Speed = Node.Forward * Belt.Speed.Length();
}
