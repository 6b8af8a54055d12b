namespace Quillmoor.Game;

/// <summary>An animated belt: each body follows the animated node of the same index, and so pushes parts along.</summary>
public sealed class PhysicalThreadmill : SceneComponent
{
    public RigidBody[] rigidBodies = [];
    public SceneNode[] animTransforms = [];

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < animTransforms.Length; i++)
        {
            rigidBodies[i].Node.Active = animTransforms[i].Active;
            rigidBodies[i].MovePosition(animTransforms[i].Position);
        }
    }
}
