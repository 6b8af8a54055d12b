namespace Quillmoor.Game;

/// <summary>The ways in which a bar with two fills shows its value.</summary>
internal static class ProgressBars
{
    /// <summary>The pale fill shows the value at once and the strong one grows to it.</summary>
    public static Tween Reveal(Image immediate, Image growing, float value, float seconds)
    {
        immediate.FillAmount = value;
        return Grow(growing, value, seconds);
    }

    /// <summary>Both fills grow from empty in real time, one a little ahead of the other.</summary>
    public static void Race(Image leading, Image trailing, float value)
    {
        Grow(leading, value, 0.5f).Unscaled();
        Grow(trailing, value, 0.7f).Unscaled();
    }

    private static Tween Grow(Image fill, float value, float seconds)
    {
        Tween.KillAll(fill);
        fill.FillAmount = 0;
        return fill.TweenFill(FloatMath.Clamp01(value), seconds);
    }
}
