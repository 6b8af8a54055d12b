/*
 * Checks that numbers out of range or not finite are refused, both in patch lines and in scripts,
 * and that the value from before stays in force. A test provokes the refusal, reads the errors,
 * compares the manager's fields, and then calls PlayEverywhere to see the game run on, cache its
 * text and start again offline. The later tests take the other side: extreme but accepted values
 * must leave finite results, and the shipped values must lie within their own bounds.
 */
using System.Globalization;
using System.Reflection;
using Vintra;

namespace Quillmoor.Game.Tests;

/// <summary>Values that the rules cannot work with are refused wherever a script sets them, and nothing breaks.</summary>
public class RefusedValueTests : ConfigTest
{
    [Theory]
    [InlineData("AdGatesEvery = 0", "AdGatesEvery takes only numbers from 1 to 100000")]
    [InlineData("MaxPrestigeCount = -1", "MaxPrestigeCount takes only numbers from 1 to 200")]
    [InlineData("ContractTimeFactor = 1.0e30", "ContractTimeFactor takes only numbers from 0.01 to 100")]
    [InlineData(
        "ContractDurationGranularity = 0",
        "ContractDurationGranularity takes only numbers from 0.01 to 100000"
    )]
    [InlineData("VIPORdersMaxDuration = -1", "VIPORdersMaxDuration takes only numbers from 0.1 to 100000")]
    [InlineData("VIPOrdersTimeFactor = 0.0 / 0.0", "VIPOrdersTimeFactor takes only numbers from 0.01 to 100")]
    [InlineData("multiplierCooldownHours = 2147483647", "multiplierCooldownHours takes only numbers from 0 to 1000000")]
    [InlineData("EconomySettings.CooldownClaimHardCurrencyHours = 1.0e30", "CooldownClaimHardCurrencyHours takes only")]
    [InlineData("ProcessorToBladeBlockEvery = 0", "ProcessorToBladeBlockEvery takes only numbers from 1 to 100000")]
    [InlineData("EconomySettings.Upgrades[4].MaxUpgrade = 0", "MaxUpgrade takes only numbers from 1 to 100000")]
    [InlineData("Speed = 1.0 / 0.0", "Speed takes only finite numbers")]
    [InlineData("Scenes[1].UnlockCost = HugeNumber.FromString(\"NaN#0\")", "UnlockCost takes only finite numbers")]
    public void APatchLineIsRefusedInOneLineAndTheGamePlaysOn(string patch, string reason)
    {
        Start("");
        // Taken from a start with an empty configuration, to be compared with the start that
        // refuses the line.
        string before = Describe(Game.Manager);
        // The valid line stands after the bad one, so 42 shows that a refusal does not stop the
        // rest of the text.
        Serve($"#alias Game /GameManager\nGame.{patch}\nGame.MinSecondsAway = 42");
        Game.Restart();

        string refusal = Assert.Single(Game.TakeErrors());
        Assert.StartsWith($"CFG> Failed patching Game.{patch}\n{reason}", refusal);
        Assert.Equal(42, Game.Manager.MinSecondsAway);
        Assert.Equal(before, Describe(Game.Manager));
        // The cached text still holds the bad line, so the offline start must give the same
        // refusal once more.
        PlayEverywhere(refusal);
    }

    [Fact]
    public void AScriptIsRefusedTooAtAnyTime()
    {
        Start(
            """
            #script
                GameManager.ScriptOnLevelUp = new ScriptEvent();
                GameManager.ScriptOnLevelUp.AddCallback(() => { GameManager.VIPORdersMinDuration = 1.0e30; });
            #endscript
            """
        );
        // The value is read before LevelUp, because the callback tries to change it only when the
        // level rises, long after the configuration was applied.
        float shipped = Game.Manager.VIPORdersMinDuration;
        Game.Manager.LevelUp();

        Assert.Contains("VIPORdersMinDuration takes only numbers from 0.1 to 100000", Assert.Single(Game.TakeErrors()));
        Assert.Equal(shipped, Game.Manager.VIPORdersMinDuration);
        // No refusal is expected this time: the restart just registers the callback again, and
        // nothing in there raises the level.
        PlayEverywhere();
    }

    [Fact]
    public void AnUndefinedAmountIsRefusedAndTheBalanceOutlivesARestart()
    {
        Start("");
        Game.Balance = 700;
        // Each statement has a script block of its own, since a refusal ends the script it happens
        // in and would keep the following ones from being tried.
        Serve(
            """
            #script
            GameManager.GainCurrency(HugeNumber.FromString("Infinity#0"));
            #endscript
            #script
            GameManager.GainCurrency(HugeNumber.FromString("5#0") / HugeNumber.FromString("0#0"));
            #endscript
            #script
            GameManager.Save.AddXPMultiplierTime(0.0 / 0.0);
            #endscript
            #script
            if (HugeNumber.FromString("Infinity#0") > HugeNumber.FromString("1#0")) GameManager.MinSecondsAway = 55;
            #endscript
            """
        );
        Game.Restart();

        Assert.Collection(
            Game.TakeErrors().Where(error => error.Contains("takes only")),
            error => Assert.Contains("GainCurrency takes only finite numbers", error),
            error => Assert.Contains("GainCurrency takes only finite numbers", error),
            error => Assert.Contains("AddXPMultiplierTime takes only finite numbers", error)
        );
        // Comparing such a number is no harm, so a script may still do it.
        Assert.Equal(55, Game.Manager.MinSecondsAway);
        // The scripts are gone for this start, so the balance and the multiplier time come from
        // the save alone. The upper bound leaves room for what the factory earns in the meantime.
        Serve("");
        Game.Restart();
        Assert.InRange(Game.Balance, 700, 1.0e6);
        Assert.Equal(0, Game.Save.XPMultiplierDuration);
    }

    [Fact]
    public void TheLargestMultipliersLeaveAFiniteBalanceAndXP()
    {
        Start(
            "GameManager.GainMultiplier = 3.0e38\nGameManager.XPMultiplier = 3.0e38\n"
                + "GameManager.maxBoostMultiplier = 3.0e38\nGameManager.maxXPMultiplier = 3.0e38"
        );
        // Turns on the x2 that the expected amount below includes.
        Game.Save.AddMultiplierTime(60);
        var xp = Game.Save.Xp;

        // The x2 and the multiplier go on one by one, so the gain is credited whole; the two XP factors together
        // are past any float, so that XP is left out.
        Game.Manager.GainCurrency(1.0e30, xpMultiplier: 3.0e38f);
        // The product is near 6e68 before the last factors, far beyond a float but well within a
        // double. The two XP factors make 9e76, while a float ends near 3.4e38.
        var credited = 1.0e30 * Game.Save.PrestigeMultiplier * 2 * 3.0e38 * Game.Manager.VIPGainMultiplier;
        // The margin of a thousandth absorbs the rounding of the float factors.
        Assert.InRange(Game.Balance, credited * 0.999, credited * 1.001);
        Assert.Equal(xp, Game.Save.Xp);

        // The gain boxes add up their boosts before they pay.
        foreach (var boost in new[] { UpgradeId.MoneyBoost, UpgradeId.SecondMoneyBoost })
            Game.Factory.SetUpgradeLevel(boost, Game.Manager.GetMaxUpgrade(boost));
        Game.Run(20);
        Assert.True(Game.Record.currencyBalance.IsFinite && Game.Save.Xp.IsFinite);
    }

    [Fact]
    public void AnUpgradeWithFewerLevelsThanTiersGivesEachTierALevel()
    {
        Start(
            "GameManager.EconomySettings.Upgrades[3].MaxUpgrade = 2\nGameManager.EconomySettings.Upgrades[4].MaxUpgrade = 2"
        );
        // Both upgrades go to level 2, the highest they have left. The factory must then show the
        // stage at index 2, although there are fewer levels than usual to spread the stages over.
        Game.Factory.SetUpgradeLevel(4, 2);
        Game.Factory.SetUpgradeLevel(3, 2);

        Assert.Same(Game.Factory.SceneStages[2], Game.Factory.GetCurrentSceneStage());
        PlayEverywhere();
    }

    [Fact]
    public void EveryShippedValueIsOneThatAConfigurationCouldSetAgain()
    {
        Start("");
        var manager = Game.Manager;
        // The manager, its economy and each single upgrade are searched for fields that carry
        // bounds.
        object[] owners = [manager, manager.EconomySettings, .. manager.EconomySettings.Upgrades];
        // The test is written as "not within" because NaN fails both comparisons and is therefore
        // reported. Asking for "below or above" would let it pass.
        var outside =
            from owner in owners
            from field in owner.GetType().GetFields()
            let bounds = field.GetCustomAttribute<BoundsAttribute>()
            where bounds is not null
            let value = Convert.ToDouble(field.GetValue(owner), CultureInfo.InvariantCulture)
            where !(value >= bounds.Smallest && value <= bounds.Largest)
            select $"{field.Name} = {value}";
        Assert.Empty(outside);
    }

    // The fields that the lines above reach but the last, so that a refused line is seen to have changed none.
    private static string Describe(GameManager manager) =>
        string.Join(
            ", ",
            new object[] { manager, manager.EconomySettings, manager.EconomySettings.Upgrades[4] }.SelectMany(owner =>
                owner
                    .GetType()
                    .GetFields()
                    .Where(field => field.FieldType.IsPrimitive && field.Name != nameof(manager.MinSecondsAway))
                    .Select(field => $"{field.Name}={field.GetValue(owner)}")
            )
        );

    /// <summary>Orders are drawn from the timings, and the text is cached and read again without a network.</summary>
    private void PlayEverywhere(params string[] refusals)
    {
        Game.Command("ResetMissions");
        // The text becomes the cache only after this much play, so the offline start below depends
        // on it.
        Game.Run(ConfigManager.PlaySecondsBeforeCaching);
        // The caller has already taken the errors it provoked, so whatever is found here came up
        // during play.
        Assert.Empty(Game.TakeErrors());
        Game.Platform.Online = false;
        Game.Restart();
        Game.Command("ResetMissions");
        Game.Run(2);
        // Reading the cached text must give exactly the refusals that the caller names, and none
        // if it names none.
        Assert.Equal(refusals, Game.TakeErrors());
    }
}
