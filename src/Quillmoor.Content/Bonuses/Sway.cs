namespace Quillmoor.Content;

/// <summary>Lets something that hangs in the air swing and turn a little, in real time.</summary>
public sealed class Sway : SceneComponent
{
    /// <summary>The largest angle about each axis, in degrees.</summary>
    public Vector3 Degrees;

    /// <summary>The pose about which it swings.</summary>
    public Vector3 RestEuler;

    public float SecondsPerSwing = 2.6f;

    protected override void OnUpdate() =>
        Node.LocalEuler = RestEuler + Degrees * MathF.Sin(Time.UnscaledElapsed * MathF.Tau / SecondsPerSwing);
}
