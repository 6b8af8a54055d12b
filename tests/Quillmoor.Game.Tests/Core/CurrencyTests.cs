/*
 * Follows money, XP and diamonds from a gain or a purchase into the save, the gain meters, the
 * popping numbers and the reported events. The tests call the manager, or click the button in the
 * case of a level-up, and then read the result back. Where the line's own income would blur the
 * sums, AtAStandstill sets it to zero and the VIP factor to 2, so a plain gain of 10 counts as 20.
 * Balances can be read at once, while the meters and gathered numbers need the game to run first.
 */
namespace Quillmoor.Game.Tests;

public class CurrencyTests
{
    /// <summary>
    /// The balance takes the VIP factor, the prestige factor and the doubling: 100 * 2 * 1.5 * 2 =
    /// 600. XP takes prestige alone, which makes 150. The nominal meter also records 150, but only
    /// for a gain that has a place in the world and is not a bonus.
    /// </summary>
    [Theory]
    [InlineData(true, false, 150)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void GainFeedsBalanceXpAndMetersEachWithItsOwnFactors(bool placed, bool isBonus, double nominal)
    {
        using var game = AtAStandstill();
        game.Save.PrestigeMultiplier = 1.5f;
        game.Save.AddMultiplierTime(5);
        game.Manager.GainCurrency(100, worldPos: placed ? Vector3.Zero : null, isBonus: isBonus);
        Assert.Equal((600, 150), (game.Balance, game.Save.Xp.ToLossyDouble()));

        // Three periods are complete after this, and the gain lies in one of them.
        game.Run(10.1);
        // The meters give an average per second over 30 seconds, so multiplying by 30 brings back
        // the gain itself.
        Assert.Equal(600, game.Manager.GetAverageActualGains().ToLossyDouble() * 30, 2);
        Assert.Equal(nominal, game.Manager.GetAverageNominalGains().ToLossyDouble() * 30, 2);
    }

    [Fact]
    public void OtherFactoriesAreCreditedAndChargedInTheirOwnCurrency()
    {
        using var game = TestGame.AfterTutorials(settings: manager => manager.VIPGainMultiplier = 2);
        var second = game.Save.GetSceneSave(1, true)!;
        // The second factory is credited 100 * 2 = 200 and charged 50, which leaves 150. The third
        // has no save yet, and a gain for it must not unlock it, so the count stays at 2.
        game.Manager.GainCurrency(100, sceneIndex: 1, xpMultiplier: 0);
        game.Manager.GainCurrency(100, sceneIndex: 2, xpMultiplier: 0);
        game.Manager.SpendCurrency(50, 1);

        Assert.Equal(150, second.currencyBalance);
        Assert.Equal((0, 2, 0), (game.Balance, game.Save.UnlockedScenesCount, game.Save.Xp.ToLossyDouble()));
    }

    /// <summary>
    /// Gains 3 apart stay separate while 2.5 apart, as with 6 and 8.5, they join. The gain at 3.75
    /// stays alone although the one before it is only 2.25 away, so nearness to the latest gain
    /// does not decide.
    /// </summary>
    [Theory]
    [InlineData(true, new float[] { 0, 1.5f, 3.75f }, "20 40")]
    [InlineData(true, new float[] { -9, -6, -3, 0, 3, 6, 8.5f }, "20 20 20 20 20 40")]
    [InlineData(false, new float[] { 0, 0.1f }, "20 20")]
    public void NearbyGainsPopAsOneNumber(bool gather, float[] places, string pops)
    {
        using var game = AtAStandstill();
        game.Manager.AggregateGains = gather;
        // The labels are sorted as text, so the order in which they were created does not matter.
        string Shown() => string.Join(' ', SceneNode.FindAll<PoppingText>().Select(pop => pop.Label.Content).Order());
        foreach (var z in places)
            game.Manager.GainCurrency(10, worldPos: new Vector3(0, 0, z));

        // Gathered gains are held back for a moment to let others join, whereas separate ones must
        // show by now.
        game.Run(0.1);
        Assert.Equal(gather ? "" : pops, Shown());
        game.Run(0.1);
        Assert.Equal(pops, Shown());
    }

    [Fact]
    public void DiamondsAreReportedAsTheyComeAndGo()
    {
        using var game = TestGame.AfterTutorials();
        game.Manager.GainHardCurrency(20, "Shop");
        game.Manager.SpendHardCurrency(5, "");

        // The player starts with 30 diamonds, and 30 + 20 - 5 = 45.
        Assert.Equal(45, game.Save.HardCurrencyBalance);
        Assert.Equal(["hc_received 20", "hc_use item=misc"], [.. game.Sent("hc_received"), .. game.Sent("hc_use")]);
    }

    /// <summary>
    /// Amounts may be negative, so spending can hit the upper end and gaining the lower one.
    /// Spending long.MinValue needs care of its own, because its negation does not fit into a long.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue - 5, false, 10, long.MaxValue)]
    [InlineData(long.MaxValue, false, long.MaxValue, long.MaxValue)]
    [InlineData(long.MinValue + 5, true, 10, long.MinValue)]
    [InlineData(5, true, long.MinValue, long.MaxValue)]
    [InlineData(-5, false, long.MinValue, long.MinValue)]
    public void DiamondsStopAtEitherEndInsteadOfWrappingRound(long balance, bool spend, long amount, long expected)
    {
        using var game = TestGame.AfterTutorials();
        game.Save.HardCurrencyBalance = balance;
        if (spend)
            game.Manager.SpendHardCurrency(amount, "");
        else
            game.Manager.GainHardCurrency(amount, "Shop");

        Assert.Equal(expected, game.Save.HardCurrencyBalance);
    }

    [Fact]
    public void LevelUpReportsTheOldLevelAndOffersABonus()
    {
        using var game = TestGame.AfterTutorials(level: 7);
        game.Save.Xp = 1e9;
        game.Click(game.Hud.LevelUpButton);

        Assert.Equal(["level_achieved i9level=7"], game.Sent("level_achieved"));
        // XP beyond what the level needed is dropped, not carried over to the next level.
        Assert.Equal((8, 0), (game.Save.Level, game.Save.Xp.ToLossyDouble()));
        Assert.True(game.Shows("World level increased!"));
    }

    /// <summary>
    /// The time for a level grows from the shortest to the longest until the threshold level of 20.
    /// Around level 10 it is about 20 seconds, so two seconds fill a tenth, and past the threshold
    /// it stays at 30. With both limits at zero a level still takes one second, hence a share of 2.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 30, 0.1)]
    [InlineData(25, 10, 30, 2 / 30.0)]
    [InlineData(9, 0, 0, 2)]
    public void XpCanComeFromTimeInsteadOfGains(int level, float shortest, float longest, double shareAfterTwoSeconds)
    {
        using var game = TestGame.AfterTutorials(
            level: level,
            settings: manager =>
            {
                manager.UseTimeAsXP = true;
                (manager.MinSecondsToLevelUp, manager.MaxSecondsToLevelUp) = (shortest, longest);
                manager.MaxSecondsToLevelUpThreshold = 20;
            }
        );
        // A huge gain must leave XP untouched here, or the share would be far out of range.
        game.Manager.GainCurrency(1e12);
        game.Run(2);

        var share = game.Save.Xp.Ratio(game.Manager.GetXpForLevel(level + 1));
        Assert.InRange(share / shareAfterTwoSeconds, 0.94, 1.06);
    }

    /// <summary>The line's pieces are worth nothing, so that only the test's own gains count.</summary>
    private static TestGame AtAStandstill() =>
        TestGame.AfterTutorials(settings: manager =>
            (manager.MinGain, manager.MaxGain, manager.VIPGainMultiplier) = (0, 0, 2)
        );
}
