/*
 * Forwards the basic functions to MathF and Math, and builds interpolation, wrapping and angle
 * helpers on top of them. Clamp01 limits the ratio in the interpolating methods, and Repeat does
 * the wrapping for PingPong and DeltaAngle.
 */
namespace Engine;

/// <summary>Single-precision mathematics, for the game and its scripts.</summary>
public static class FloatMath
{
    public const float PI = MathF.PI;
    public const float Deg2Rad = PI / 180;
    public const float Rad2Deg = 180 / PI;

    public static float Abs(float value) => MathF.Abs(value);

    /// <summary>
    /// Throws an OverflowException for int.MinValue, which has no positive counterpart.
    /// </summary>
    public static int Abs(int value) => Math.Abs(value);

    public static float Min(float a, float b) => MathF.Min(a, b);

    public static int Min(int a, int b) => Math.Min(a, b);

    public static float Max(float a, float b) => MathF.Max(a, b);

    public static int Max(int a, int b) => Math.Max(a, b);

    public static float Sqrt(float value) => MathF.Sqrt(value);

    public static float Pow(float value, float power) => MathF.Pow(value, power);

    public static float Exp(float power) => MathF.Exp(power);

    public static float Log(float value) => MathF.Log(value);

    public static float Log10(float value) => MathF.Log10(value);

    public static float Sin(float radians) => MathF.Sin(radians);

    public static float Cos(float radians) => MathF.Cos(radians);

    public static float Floor(float value) => MathF.Floor(value);

    public static float Ceil(float value) => MathF.Ceiling(value);

    /// <summary>Halves go to the even neighbour.</summary>
    public static float Round(float value) => MathF.Round(value);

    /// <summary>
    /// A cast alone cuts towards zero: -1.5 would become -1, while Floor makes it -2.
    /// </summary>
    public static int FloorToInt(float value) => (int)Floor(value);

    public static int CeilToInt(float value) => (int)Ceil(value);

    /// <summary>
    /// Halves go to the even neighbour here too: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static int RoundToInt(float value) => (int)Round(value);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, it tolerates bounds in the wrong order.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    /// <summary>
    /// With min 10 and max 0, a value of 5 gives 10 and a value of 12 gives 0; Math.Clamp would
    /// throw.
    /// </summary>
    public static int Clamp(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    /// <summary>Not-a-number, which a ratio of 0 / 0 gives, counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Stays between the two ends.</summary>
    public static float Lerp(float from, float to, float ratio) => from + (to - from) * Clamp01(ratio);

    /// <summary>
    /// Equal ends would divide by zero, so they give 0. Falling ranges work: from 10 to 0, the
    /// value 4 gives 0.6.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float ratio)
    {
        var t = Clamp01(ratio);
        // The curve is flat at both ends, so motion starts and stops gently; a ratio of 0.25
        // becomes about 0.156.
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>
    /// Lands exactly on the target once it is within reach: from 9 to 10 with a step of 3 moves by
    /// 1.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) => from + Clamp(to - from, -maxStep, maxStep);

    /// <summary>Wraps into [0, length), also from below.</summary>
    public static float Repeat(float value, float length)
    {
        // Floor rounds down, so -1 with length 6 gives -1 + 6 = 5.
        var wrapped = value - Floor(value / length) * length;
        // A tiny negative value can round up to length itself, which lies outside the range, so it
        // becomes 0.
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>
    /// With length 2, the values 0, 1, 2, 3 and 4 give 0, 1, 2, 1 and 0.
    /// </summary>
    public static float PingPong(float value, float length) => length - Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(180 - (to - from), 360);
}
