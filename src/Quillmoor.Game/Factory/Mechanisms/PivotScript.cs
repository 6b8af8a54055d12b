namespace Quillmoor.Game;

/// <summary>Swings a body about the vertical at an even pace.</summary>
public sealed class PivotScript : SceneComponent
{
    /// <summary>In degrees a second.</summary>
    public float Speed = 25;

    /// <summary>The seconds that one swing takes.</summary>
    public float Freq = 5;
    public int direction = 1;
    public float yAngle;
    public RigidBody _rb = null!;
    public float t;

    protected override void OnUpdate()
    {
        // A frame is split at the turning point, or uneven frames would let the swing wander off over time.
        var time = Time.Delta;
        while (Freq > 0 && t + time >= Freq)
        {
            time -= Freq - t;
            Swing(Freq - t);
            (direction, t) = (-direction, 0);
        }
        Swing(time);
        _rb.MoveRotation(Rotations.Euler(0, yAngle, 0));
    }

    private void Swing(float seconds)
    {
        t += seconds;
        yAngle += Speed * direction * seconds;
    }
}
