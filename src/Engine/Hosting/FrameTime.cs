namespace Engine;

/// <summary>The figures behind <see cref="Time"/>. Totals are doubles, as a game may run for days.</summary>
internal sealed class FrameTime
{
    public const float DefaultPhysicsStep = 0.02f;

    // After a hitch the game slows down rather than spend ever longer frames on catching up.
    private const float LongestFrame = 0.1f;
    private const int MostPhysicsStepsPerFrame = 5;

    public float Scale { get; set; } = 1;

    public float PhysicsStep { get; set; } = DefaultPhysicsStep;

    public bool InPhysicsStep { get; set; }

    /// <summary>Scaled time that has passed but that no physics step has covered yet.</summary>
    public float PhysicsBacklog { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public int Frame { get; private set; }

    public void BeginFrame(TimeSpan sinceLastFrame)
    {
        Frame++;
        UnscaledDelta = MathF.Max(0, (float)sinceLastFrame.TotalSeconds);
        Delta = MathF.Min(UnscaledDelta, LongestFrame) * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        PhysicsBacklog += Delta;
    }

    public void LimitPhysicsBacklog(int steps)
    {
        steps = Math.Min(steps, MostPhysicsStepsPerFrame);
        if (PhysicsBacklog >= PhysicsStep * (steps + 1))
            PhysicsBacklog = PhysicsStep * steps + PhysicsBacklog % PhysicsStep;
    }

    public bool TakePhysicsStep()
    {
        if (PhysicsBacklog < PhysicsStep)
            return false;
        PhysicsBacklog -= PhysicsStep;
        return true;
    }
}
