namespace Engine;

/// <summary>Tweens that move a rigid body in the physics steps, so that it pushes what it meets. The body is their target.</summary>
public static class BodyTweens
{
    public static Tween TweenMove(this RigidBody body, Vector3 to, float seconds) =>
        Tween.Vector(body, () => body.Position, to, seconds, body.MovePosition).OnPhysicsClock();

    public static Tween TweenRotate(this RigidBody body, Vector3 degrees, float seconds, RotateMode mode = default) =>
        NodeTweens.Rotate(body, () => body.Rotation, degrees, seconds, mode, body.MoveRotation).OnPhysicsClock();
}
