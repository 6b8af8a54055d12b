using Newtonsoft.Json;
using Vintra;

namespace Quillmoor.Game;

/// <summary>
/// A mantissa scaled by a power of one thousand: the type of every soft-currency amount, cost, gain and XP value.
/// Every operation returns its result reduced, which means exponent 0 or a mantissa from 1 up to 1000.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public partial struct HugeNumber : IComparable<HugeNumber>, IEquatable<HugeNumber>, IFiniteNumber
{
    [JsonProperty]
    private double mantis;

    [JsonProperty]
    private ulong exponent;

    public HugeNumber(double value) => Set(value);

    public HugeNumber(double mantis, ulong exponent) => Set(mantis, exponent);

    /// <summary>False for the infinite and undefined results of a division by zero.</summary>
    public readonly bool IsFinite => double.IsFinite(mantis);

    public readonly HugeNumber Rounded
    {
        get
        {
            var copy = this;
            copy.Round();
            return copy;
        }
    }

    public static implicit operator HugeNumber(double value) => new(value);

    public void Set(double value) => Set(value, 0);

    public void Set(double mantis, ulong exponent)
    {
        this.mantis = mantis;
        this.exponent = exponent;
        Reduce();
    }

    public void Reduce()
    {
        // No amount of scaling brings these into range.
        if (mantis == 0 || !IsFinite)
        {
            exponent = 0;
            return;
        }
        for (; Math.Abs(mantis) < 1 && exponent > 0; exponent--)
            mantis *= 1000;
        for (; Math.Abs(mantis) >= 1000 && exponent < ulong.MaxValue; exponent++)
            mantis /= 1000;
    }

    public static HugeNumber operator +(HugeNumber a, HugeNumber b) => a.Add(b);

    public static HugeNumber operator -(HugeNumber a, HugeNumber b) => a.Sub(b);

    public static HugeNumber operator *(HugeNumber a, HugeNumber b) => a.Multiply(b);

    public static HugeNumber operator /(HugeNumber a, HugeNumber b) => a.Divivde(b);

    public readonly HugeNumber Add(HugeNumber second)
    {
        ulong common = Math.Max(exponent, second.exponent);
        return new HugeNumber(MantissaAt(common) + second.MantissaAt(common), common);
    }

    public readonly HugeNumber Sub(HugeNumber b)
    {
        b.mantis = -b.mantis;
        return Add(b);
    }

    public readonly HugeNumber Multiply(HugeNumber second)
    {
        ulong saturatedSum = exponent + Math.Min(second.exponent, ulong.MaxValue - exponent);
        return new HugeNumber(mantis * second.mantis, saturatedSum);
    }

    public readonly HugeNumber Divivde(HugeNumber second)
    {
        var quotient = new HugeNumber(mantis / second.mantis, exponent);
        return quotient.exponent < second.exponent
            ? new HugeNumber(quotient.MantissaAt(second.exponent))
            : new HugeNumber(quotient.mantis, quotient.exponent - second.exponent);
    }

    /// <summary>This value divided by <paramref name="b"/>, as a plain number.</summary>
    public readonly double Ratio(HugeNumber b)
    {
        ulong common = Math.Min(exponent, b.exponent);
        return mantis * Math.Pow(1000, exponent - common) / (Math.Pow(1000, b.exponent - common) * b.mantis);
    }

    /// <summary>Keeps a whole number below one thousand and one decimal of the mantissa above. Ties go to even.</summary>
    public void Round() => Set(exponent == 0 ? Math.Round(mantis) : Math.Round(mantis * 10) / 10, exponent);

    public void RoundNoDecimal() => Set(Math.Round(mantis), exponent);

    public static bool operator <(HugeNumber a, HugeNumber b) => a.CompareTo(b) < 0;

    public static bool operator >(HugeNumber a, HugeNumber b) => a.CompareTo(b) > 0;

    public static bool operator <=(HugeNumber a, HugeNumber b) => a < b || a == b;

    public static bool operator >=(HugeNumber a, HugeNumber b) => a > b || a == b;

    public static bool operator ==(HugeNumber a, HugeNumber b) => a.mantis == b.mantis && a.exponent == b.exponent;

    public static bool operator !=(HugeNumber a, HugeNumber b) => !(a == b);

    /// <summary>The numeric order, provided that both values are reduced.</summary>
    public readonly int CompareTo(HugeNumber other)
    {
        bool exponentDecides =
            exponent != other.exponent && IsFinite && other.IsFinite && Math.Sign(mantis) == Math.Sign(other.mantis);
        if (exponentDecides)
            return (exponent < other.exponent) == (mantis >= 0) ? -1 : 1;
        if (mantis < other.mantis)
            return -1;
        return mantis > other.mantis ? 1 : 0;
    }

    public readonly bool Equals(HugeNumber other) => mantis.Equals(other.mantis) && exponent == other.exponent;

    public override readonly bool Equals(object? obj) => obj is HugeNumber other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(mantis, exponent);

    /// <summary>Infinite when the value is beyond the range of a double.</summary>
    public readonly double ToLossyDouble()
    {
        double value = mantis;
        for (ulong i = 0; i < exponent && value != 0 && double.IsFinite(value); i++)
            value *= 1000;
        return value;
    }

    /// <summary>Stops at the ends of the 64-bit range.</summary>
    public readonly long ToLossyLong() => long.CreateSaturating(Math.Round(ToLossyDouble()));

    private readonly double MantissaAt(ulong higherExponent) =>
        higherExponent == exponent || !IsFinite ? mantis : mantis / Math.Pow(1000, higherExponent - exponent);
}
