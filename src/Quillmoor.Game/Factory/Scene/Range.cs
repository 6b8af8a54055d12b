namespace Quillmoor.Game;

/// <summary>The span that a figure of the line moves along as its upgrade goes from first to last level.</summary>
public sealed class Range
{
    public float start;
    public float end;

    public Range() { }

    public Range(float start, float end)
    {
        this.start = start;
        this.end = end;
    }

    public float GetValue(float ratio) => start + FloatMath.Clamp01(ratio) * (end - start);
}
