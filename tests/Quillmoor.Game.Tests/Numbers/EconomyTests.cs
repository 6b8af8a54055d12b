/*
 * Pins the growth of upgrade costs and XP, and the sums over ranges of levels on which they rest.
 * Expected values are worked out by hand or from the closed form of a geometric series, then
 * compared as short text or as numbers. The cost test replaces settings on a running game, while
 * the XP test needs just a new EconomySettings.
 */
namespace Quillmoor.Game.Tests;

public class EconomyTests
{
    [Fact]
    public void CostsGrowByLevelAndFactoryAndAreRounded()
    {
        using var game = TestGame.AfterTutorials();
        var economy = game.Manager.EconomySettings;
        (economy.SceneUpgradeRatio, economy.Upgrades[0]) = (5, new UpgradeSetting());
        string Costs(int factory, params int[] levels) =>
            string.Join(' ', levels.Select(level => economy.GetCost(factory, 0, level)));

        // Costs follow 10 * 1.2^(level - 1), with level 0 priced like level 1: level 5 gives 20.7,
        // rounded to 21.
        Assert.Equal("10 10 12 21 52 795 12.2k", Costs(0, 0, 1, 2, 5, 10, 25, 40));
        // The second factory costs five times as much. Level 25 comes to about 3,975, which rounds
        // to 4k; display text is floored, so without rounding it would read 3.9k.
        Assert.Equal("50 4k", Costs(1, 1, 25));

        economy.Upgrades = [new UpgradeSetting { MaxUpgrade = 5, Offset = 1 }];
        // A maximum of 5 leaves four prices: 10, 10, 12 and 14, each raised by the offset of 1.
        // Half of them, below, means the first two.
        Assert.Equal(5 * (11 + 11 + 13 + 15), economy.GetCostSum(1));
        Assert.Equal(11 + 11, economy.GetCostSum(0, 0.5f));
        Assert.Equal(0, economy.GetCostSum(0, 0));
    }

    [Fact]
    public void XpFollowsItsCurve()
    {
        var economy = new EconomySettings();
        int[] levels = [2, 3, 4, 11, 21];

        Assert.Equal("450 675 1k 17.3k 997.6k", string.Join(' ', levels.Select(economy.GetLevelUpXPCost)));
        // The curve is 300 * 1.5^(level - 1), but the sum takes its bounds one level lower: 2 to 3
        // adds 300 and 450, not 450 and 675.
        Assert.Equal(300 + 450, economy.GetXPSum(2, 3));
        // Both ends count: 2 + 4 + 8 = 14. A reversed range sums to 0, and a negative exponent is
        // treated as 0.
        Assert.Equal(14, HugePowerCache.Integral(2, 1, 3));
        Assert.Equal(0, HugePowerCache.Integral(2, 3, 1));
        Assert.Equal(1, HugePowerCache.Power(7, -3));
    }

    [Theory]
    [InlineData(2, 0, 200_000)]
    [InlineData(1.5, 7, 2_000_000_000)]
    [InlineData(0.5, 3, 2_000_000_000)]
    [InlineData(1, 5, 2_000_000_000)]
    [InlineData(1.5, 1_999_999_900, 2_000_000_000)] // a short range far out, which once took seconds to sum
    public void AnyRangeOfLevelsSumsAsItsGeometricSeries(double ratio, int from, int to)
    {
        // What the series comes to once its far end outweighs its near one.
        HugeNumber expected =
            ratio == 1 ? to - from + 1
            : ratio < 1 ? HugePowerCache.Power(ratio, from) / (1 - ratio)
            : HugePowerCache.Power(ratio, to + 1) / (ratio - 1);

        // The ratio is compared because the sums are far too large for a difference to mean much.
        // In the last row the neglected near end is about 1.5^-101 of the whole, well below nine
        // decimals.
        Assert.Equal(1, HugePowerCache.Integral(ratio, from, to).Ratio(expected), precision: 9);
    }
}
