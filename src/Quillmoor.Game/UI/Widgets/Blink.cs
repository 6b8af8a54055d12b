namespace Quillmoor.Game;

/// <summary>The shared phase of everything that blinks, in real time.</summary>
public static class Blink
{
    /// <summary>On for the first quarter second of each half second.</summary>
    public static bool IsOn => Every(0.5f);

    /// <summary>On for the first half of each period.</summary>
    public static bool Every(float period) => Time.UnscaledElapsed % period < period / 2;
}
