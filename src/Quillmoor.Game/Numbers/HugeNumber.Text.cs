using System.Globalization;

namespace Quillmoor.Game;

public partial struct HugeNumber
{
    private const string powerSymbols = "kmbtq";

    // Far beyond what play can reach, but a script or an edited save can ask for a suffix of gigabytes.
    private const int MaxSuffixLetters = 100;

    /// <summary>Reads the lossless text: "1.5#3" is 1.5 × 1000³.</summary>
    public static HugeNumber FromString(string preciseString)
    {
        string[] pieces = preciseString.Split('#');
        if (pieces.Length < 2)
            throw new FormatException($"'{preciseString}' is not of the form mantissa#exponent.");
        return new HugeNumber(
            double.Parse(pieces[0], NumberStyles.Float, CultureInfo.InvariantCulture),
            ulong.Parse(pieces[1], CultureInfo.InvariantCulture)
        );
    }

    public void Set(string preciseString) => this = FromString(preciseString);

    /// <summary>The suffix of a power of one thousand: k, m, b, t, q, then A to Z, AA to ZZ and so on.</summary>
    public static string ExponentString(ulong exp)
    {
        if (exp == 0)
            return "";
        if (exp <= (ulong)powerSymbols.Length)
            return powerSymbols.Substring((int)exp - 1, 1);
        var (laps, letter) = Math.DivRem(exp - (ulong)powerSymbols.Length - 1, 26);
        return laps < MaxSuffixLetters ? new string((char)('A' + letter), (int)laps + 1) : $"#{exp}";
    }

    /// <summary>The short display text, floored to one decimal: "1.5k".</summary>
    public override readonly string ToString() =>
        WithoutNegativeZero(Math.Floor(mantis * 10) / 10).ToString(CultureInfo.InvariantCulture)
        + ExponentString(exponent);

    /// <summary>Grouped digits with up to <paramref name="powers"/> thousands spelled out: "5,200,000k".</summary>
    public readonly string ToLongString(int powers)
    {
        double digits = mantis;
        ulong left = exponent;
        for (int i = 0; i < powers && left > 0 && digits != 0 && double.IsFinite(digits); i++, left--)
            digits *= 1000;
        return WithoutNegativeZero(Math.Floor(digits)).ToString("N0", CultureInfo.InvariantCulture)
            + ExponentString(left);
    }

    /// <summary>The lossless text, which <see cref="FromString"/> reads back.</summary>
    public readonly string ToPreciseString() => string.Create(CultureInfo.InvariantCulture, $"{mantis}#{exponent}");

    private static double WithoutNegativeZero(double value) => value == 0 ? 0 : value;
}
