namespace Quillmoor.Game;

/// <summary>Remembers every power it has computed, because the HUD asks for the same costs each frame.</summary>
public static class HugePowerCache
{
    // Prices are defined by repeated multiplication, whose last bits decide how they round. Only powers that play
    // never reaches take the shortcut.
    private const int LongestRepeatedProduct = 100_000;

    private static readonly Dictionary<PowData, HugeNumber> _powers = [];

    public static HugeNumber Power(double val, int power)
    {
        if (power == 0)
            return 1;
        var key = new PowData(val, power);
        if (!_powers.TryGetValue(key, out var result))
            _powers[key] = result = MultiplyOut(val, power);
        return result;
    }

    /// <summary>The sum of the powers from <paramref name="from"/> to <paramref name="to"/>, both included.</summary>
    public static HugeNumber Integral(double val, int from, int to)
    {
        // Levels that play never reaches, typed at the console, would hold the game for seconds however short the
        // range, as the loop multiplies its way up from the first power: they are summed in the series' closed form.
        if (to >= LongestRepeatedProduct && to >= from)
            return GeometricSum(val, Math.Max(from, 0), to);
        HugeNumber sum = 0;
        HugeNumber term = 1;
        for (long i = 0; i <= to; i++)
        {
            if (i >= from)
                sum += term;
            term *= val;
        }
        return sum;
    }

    public static void ClearCache() => _powers.Clear();

    private static HugeNumber GeometricSum(double val, int from, int to)
    {
        int count = to - from + 1;
        if (val == 1)
            return count;
        return Power(val, from) * (Power(val, count) - 1) / (val - 1);
    }

    private static HugeNumber MultiplyOut(HugeNumber factor, int power)
    {
        if (power > LongestRepeatedProduct)
            return MultiplyOut(factor * factor, power / 2) * MultiplyOut(factor, power % 2);
        HugeNumber result = 1;
        for (int i = 0; i < power; i++)
            result *= factor;
        return result;
    }

    private readonly record struct PowData(double val, int power);
}
