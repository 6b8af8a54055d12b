namespace Engine;

/// <summary>Frame time in seconds. It stands still while the application is paused.</summary>
public static class Time
{
    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => State.InPhysicsStep ? State.PhysicsStep : State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;

    public static float Elapsed => (float)State.Elapsed;

    public static float UnscaledElapsed => (float)State.UnscaledElapsed;

    public static int Frame => State.Frame;

    /// <summary>Takes effect from the next frame on.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = value > 0 ? MathF.Min(value, 100) : 0;
    }

    /// <summary>The scaled time between two physics steps.</summary>
    public static float PhysicsStep
    {
        get => State.PhysicsStep;
        set => State.PhysicsStep = value > 0.001f ? value : 0.001f;
    }

    public static float UnscaledPhysicsStep => Scale > 0 ? PhysicsStep / Scale : PhysicsStep;

    private static FrameTime State => Host.Current.Time;
}
