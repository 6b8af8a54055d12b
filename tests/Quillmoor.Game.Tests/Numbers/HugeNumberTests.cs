/*
 * Checks HugeNumber, a mantissa times a power of 1000, written as mantissa#exponent: 1.5#3 is 1.5
 * billion. Tables of cases cover its texts, rounding and reduced results, while a random test
 * compares its arithmetic with exact BigInteger fractions. Of reads the test values from text, and
 * ToPreciseString gives back the exact form for comparison. AssertClose also checks that results
 * are reduced, meaning a mantissa below 1000 and, unless the exponent is 0, of at least 1. The
 * last tests cover the sequences built on these numbers.
 */
using System.Globalization;
using CsCheck;

namespace Quillmoor.Game.Tests;

public class HugeNumberTests
{
    // Whole thousandths, so that BigInteger holds the same value exactly.
    private static readonly Gen<(HugeNumber Huge, BigInteger Thousandths)> Values = Gen.Select(
        Gen.Int[-999_999, 999_999],
        Gen.Frequency((3, Gen.Int[0, 6]), (1, Gen.Int[0, 300])),
        (digits, exponent) =>
            (new HugeNumber(digits / 1000.0, (ulong)exponent), digits * BigInteger.Pow(1000, exponent))
    );

    /// <summary>
    /// One decimal is kept and rounded down, so -1.55k becomes -1.6k. From exponent 6 on the suffix
    /// is a letter, and after 26 letters it is doubled: 31 is Z, 32 is AA and 58 is AAA.
    /// </summary>
    [Theory]
    [InlineData("1500#0", "1.5k")]
    [InlineData("999.99#0", "999.9")]
    [InlineData("1234.5#0", "1.2k")]
    [InlineData("12345678#0", "12.3m")]
    [InlineData("1.5#3", "1.5b")]
    [InlineData("-0#4", "0")]
    [InlineData("0.05#0", "0")]
    [InlineData("-1550#0", "-1.6k")]
    [InlineData("1#5", "1q")]
    [InlineData("1#6", "1A")]
    [InlineData("1#31", "1Z")]
    [InlineData("4.2#32", "4.2AA")]
    [InlineData("1#58", "1AAA")]
    public void DisplayTextIsFlooredAndSuffixed(string value, string text) => Assert.Equal(text, Of(value).ToString());

    /// <summary>
    /// The argument of 2 allows two groups of three digits to be written out, and the rest becomes
    /// a suffix: 5.2#3 is 5,200,000 thousands.
    /// </summary>
    [Theory]
    [InlineData("12.345678#2", "12,345,678")]
    [InlineData("5.2#3", "5,200,000k")]
    [InlineData("1.5#1", "1,500")]
    [InlineData("1.5#0", "1")]
    [InlineData("-123#1", "-123,000")]
    public void LongTextGroupsDigits(string value, string text) => Assert.Equal(text, Of(value).ToLongString(2));

    /// <summary>
    /// Results move to the exponent that fits: 1#1 / 2 is 0.5 thousand and becomes 500#0. The
    /// exponent never goes below 0, so a thousandth stays 0.001#0. A far smaller operand vanishes,
    /// as 5 does beside 1#200.
    /// </summary>
    [Theory]
    [InlineData("1.5#1", '+', "2.5#0", "1.5025#1")]
    [InlineData("1#200", '+', "5#0", "1#200")]
    [InlineData("5#0", '-', "1#200", "-1#200")]
    [InlineData("3#0", '-', "1#1", "-997#0")]
    [InlineData("7#9", '-', "7#9", "0#0")]
    [InlineData("2#1", '*', "5#2", "10#3")]
    [InlineData("1#1", '/', "2#0", "500#0")]
    [InlineData("1#0", '/', "1#1", "0.001#0")]
    [InlineData("3#2", '/', "1.5#1", "2#1")]
    public void ResultsAreReduced(string a, char operation, string b, string expected)
    {
        var result = operation switch
        {
            '+' => Of(a) + Of(b),
            '-' => Of(a) - Of(b),
            '*' => Of(a) * Of(b),
            _ => Of(a) / Of(b),
        };
        Assert.Equal(expected, result.ToPreciseString());
    }

    /// <summary>
    /// Rounded keeps whole numbers at exponent 0 and one decimal above it, while RoundNoDecimal
    /// drops the decimals at any exponent. A mantissa that rounds up to 1000 carries over: 999.96#1
    /// becomes 1#2.
    /// </summary>
    [Theory]
    [InlineData("2.5#0", "2#0", "2#0")]
    [InlineData("3.5#0", "4#0", "4#0")]
    [InlineData("1.25#1", "1.2#1", "1#1")]
    [InlineData("1.35#1", "1.4#1", "1#1")]
    [InlineData("1.5#1", "1.5#1", "2#1")]
    [InlineData("999.96#1", "1#2", "1#2")]
    public void TiesRoundToEven(string text, string rounded, string whole)
    {
        var value = Of(text);
        Assert.Equal(rounded, value.Rounded.ToPreciseString());
        // Changes the value in place, so Rounded has to be read first.
        value.RoundNoDecimal();
        Assert.Equal(whole, value.ToPreciseString());
    }

    [Fact]
    public void ArithmeticAgreesWithExactIntegers() =>
        Gen.Select(Values, Values)
            .Sample(
                (a, b) =>
                {
                    var (x, y) = (a.Thousandths, b.Thousandths);
                    // Sums and differences are judged against the larger operand, because two
                    // nearly equal values can cancel to a result far smaller than the rounding
                    // error they bring.
                    var larger = BigInteger.Max(BigInteger.Abs(x), BigInteger.Abs(y));
                    AssertClose(a.Huge + b.Huge, x + y, 1000, larger);
                    AssertClose(a.Huge - b.Huge, x - y, 1000, larger);
                    // Two values in thousandths multiply to millionths, hence the larger
                    // denominator.
                    AssertClose(a.Huge * b.Huge, x * y, 1_000_000, x * y);
                    // In a quotient the thousandths cancel, leaving x over y. Division by zero and
                    // quotients of a millionth or less are left out.
                    if (!y.IsZero && BigInteger.Abs(x) * 1_000_000 > BigInteger.Abs(y))
                        AssertClose(a.Huge / b.Huge, x, y, x);
                    Assert.Equal(a.Huge, Of(a.Huge.ToPreciseString()));
                    if (x == y)
                        return;
                    Assert.Equal((x - y).Sign, a.Huge.CompareTo(b.Huge));
                    Assert.Equal(
                        (x < y, x <= y, x > y, x >= y),
                        (a.Huge < b.Huge, a.Huge <= b.Huge, a.Huge > b.Huge, a.Huge >= b.Huge)
                    );
                },
                iter: 5000
            );

    [Fact]
    public void PlainNumbersComeOutRoundedOrSaturated()
    {
        // 3,000,000 / 1,500 comes back as a plain 2000.
        Assert.Equal(2000, Of("3#2").Ratio(Of("1.5#1")));
        Assert.Equal(2, Of("2.5#0").ToLossyLong());
        // 1#50 is far beyond the range of a long, so it stops at the largest one instead of
        // wrapping round.
        Assert.Equal(long.MaxValue, Of("1#50").ToLossyLong());
    }

    [Fact]
    public void InfiniteAndEnormousValuesDoNotHang()
    {
        var infinite = Of("1#0") / 0;
        var enormous = new HugeNumber(999, ulong.MaxValue);

        Assert.Equal(0, new HugeNumber(0, ulong.MaxValue));
        Assert.True(infinite > enormous && infinite + enormous == infinite);
        // The exponents add up to more than a ulong holds; the product must not wrap round to
        // something small.
        Assert.True(enormous * enormous >= enormous);
        Assert.True(HugePowerCache.Power(1.5, int.MaxValue) > Of("1#1000000"));
        foreach (var value in new[] { infinite, enormous })
        {
            Assert.Equal(double.PositiveInfinity, value.Rounded.ToLossyDouble());
            // Written out in full, such exponents would give endless groups or letters, so the
            // length of both texts together is bounded.
            Assert.InRange((value.ToString() + value.ToLongString(int.MaxValue)).Length, 2, 100);
        }
    }

    /// <summary>
    /// In turn: no separator, a mantissa that isn't a number, a decimal comma, and a missing
    /// exponent.
    /// </summary>
    [Theory]
    [InlineData("15")]
    [InlineData("x#1")]
    [InlineData("1,5#1")]
    [InlineData("1#")]
    public void MalformedTextIsRefused(string text) => Assert.Throws<FormatException>(() => Of(text));

    [Fact]
    public void SequencesStepAndRewind()
    {
        var geometric = new HugeSequence(10, 2, 3, 1);
        // Climbing to 5 and going back to 2 must give the same value as going to 2 directly: 10 *
        // 2^2 + 1 + 2 * 3 = 47.
        geometric.SetLevel(5);
        geometric.SetLevel(2);
        Assert.Equal(10 * 4 + 1 + 2 * 3, geometric.CurrentValue);

        var polynomial = new HugeSequencePolynomial(2, 3, 4);
        polynomial.SetLevel(5);
        polynomial.SetLevel(2);
        // The value is 2n^2 + 3n + 4, which is 18 at level 2. The sum includes level 0: 4 + 9 + 18
        // = 31, with nothing left over from the climb to 5.
        Assert.Equal(18, polynomial.CurrentValue);
        Assert.Equal(4 + 9 + 18, polynomial.GetSum());
    }

    private static HugeNumber Of(string text) => HugeNumber.FromString(text);

    /// <summary>Compares with a fraction, to twelve digits of <paramref name="magnitude"/> over the same denominator.</summary>
    private static void AssertClose(
        HugeNumber actual,
        BigInteger numerator,
        BigInteger denominator,
        BigInteger magnitude
    )
    {
        var pieces = actual.ToPreciseString().Split('#');
        var mantissa = double.Parse(pieces[0], CultureInfo.InvariantCulture);
        var exponent = int.Parse(pieces[1]);
        // BitDecrement gives the largest double below 1000, so a mantissa of exactly 1000 fails as
        // not reduced.
        Assert.InRange(Math.Abs(mantissa), exponent == 0 ? 0 : 1, Math.BitDecrement(1000.0));

        // Scaling by 2^100 turns the mantissa's binary fraction into an integer, so the comparison
        // needs no further floating-point rounding.
        var unit = BigInteger.Pow(2, 100);
        var scaled = new BigInteger(Math.ScaleB(mantissa, 100)) * BigInteger.Pow(1000, exponent) * denominator;
        var error = BigInteger.Abs(scaled - numerator * unit);
        // Both sides are multiplied out instead of divided, which keeps the test exact: the error
        // may be at most a 10^12th of the magnitude.
        Assert.True(error * BigInteger.Pow(10, 12) <= BigInteger.Abs(magnitude) * unit, actual.ToPreciseString());
    }
}
