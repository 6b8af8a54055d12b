namespace Quillmoor.Content;

/// <summary>The endless movements of tools and props.</summary>
internal static class Motion
{
    /// <summary>Turns a node about one of its own axes; backwards at a negative rate.</summary>
    public static Animator Spin(this SceneNode node, Vector3 axis, float turnsPerSecond)
    {
        var rest = node.LocalRotation;
        var turn = 360 * MathF.Sign(turnsPerSecond);
        return node.Add<Animator>()
            .AddClip(
                "Spin",
                1 / MathF.Abs(turnsPerSecond),
                t => node.LocalRotation = rest * Rotations.AngleAxis(turn * t, axis)
            );
    }

    /// <summary>Moves a node smoothly to an offset and back.</summary>
    public static Animator Pump(this SceneNode node, Vector3 stroke, float seconds, float phase = 0)
    {
        var rest = node.LocalPosition;
        return node.Add<Animator>().AddClip("Pump", seconds, t => node.LocalPosition = rest + stroke * Wave(t + phase));
    }

    /// <summary>From 0 up to 1 and back as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float Wave(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau);
}
