namespace Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly double _until;
    private readonly Func<bool>? _condition;

    private Wait(Kind kind, double until = 0, Func<bool>? condition = null) =>
        (_kind, _until, _condition) = (kind, until, condition);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        ScaledTime,
        UnscaledTime,
        Condition,
    }

    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => _kind == Kind.EndOfFrame;

    internal bool IsOver =>
        _kind switch
        {
            Kind.ScaledTime => Host.Current.Time.Elapsed >= _until,
            Kind.UnscaledTime => Host.Current.Time.UnscaledElapsed >= _until,
            Kind.Condition => _condition!(),
            _ => true,
        };

    public static Wait Seconds(float seconds) => new(Kind.ScaledTime, Host.Current.Time.Elapsed + seconds);

    public static Wait RealSeconds(float seconds) =>
        new(Kind.UnscaledTime, Host.Current.Time.UnscaledElapsed + seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);
}
