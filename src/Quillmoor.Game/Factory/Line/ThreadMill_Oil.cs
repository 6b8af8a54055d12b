namespace Quillmoor.Game;

/// <summary>A stretch of the line that runs through oil, where parts bob towards the surface.</summary>
public sealed class ThreadMill_Oil : ThreadMill
{
    public SceneNode Surface = null!;
    public float ForceMultiplier = 5;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        var surface = Surface.Position.Y;
        foreach (var part in objectsOnThreadMill)
            part.RigidBody.AddForce(Vector3.UnitY * ((surface - part.RigidBody.Position.Y) * ForceMultiplier));
    }
}
