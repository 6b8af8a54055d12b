namespace Engine.Testing;

/// <summary>A pointer and a back key that a test moves by hand.</summary>
public sealed class ManualInput : IInputSource
{
    public Vector2 Position { get; set; }

    public bool Held { get; set; }

    /// <summary>Reported for one frame.</summary>
    public float Scroll { get; set; }

    /// <summary>Reported for one frame.</summary>
    public bool Back { get; set; }

    public InputState Poll()
    {
        var state = new InputState(Position, Held, Scroll, Back);
        (Scroll, Back) = (0, false);
        return state;
    }
}
