using Vintra;

namespace Quillmoor.Game;

/// <summary>The tuning of the economy: the upgrades with their cost curves, the XP curve and the bonus amounts.</summary>
public class EconomySettings : Asset
{
    /// <summary>An upgrade's position here is its id everywhere, the save file included.</summary>
    public UpgradeSetting[] Upgrades = null!;
    public List<int> LotteryButtonsAmountHC = [10, 10, 10, 25, 25, 25, 50, 50, 100];
    public List<int> LogInBonusAmountHC = [20, 30, 40, 50, 60, 70, 80];

    /// <summary>Each factory's costs are this many times the previous factory's.</summary>
    public double SceneUpgradeRatio = 5;
    public double LevelUpXPNeeded = 200;
    public double LevelUpXPMultiply = 1.5;
    public double LevelUpBonusGainSeconds = 60;
    public double CashBonusGainSeconds = 30;
    public int CashBonusMultiplier = 3;

    [Bounds(0, 1_000_000)]
    public float CooldownClaimHardCurrencyHours = 8;

    /// <summary>Up to this world level, bonuses are multiplied by <see cref="StartGameBonusMultiplier"/>.</summary>
    public int MultiplyBonusBeforeLevel = -1;
    public float StartGameBonusMultiplier = 2;
    public long HardCurrencyBaseAmount = 30;
    internal long MinBonus = 50;

    public HugeNumber GetCost(int sceneIdx, int upgradeIdx, int level) => Upgrades[upgradeIdx].GetCost(level, sceneIdx);

    public HugeNumber GetLevelUpXPCost(int level) =>
        (LevelUpXPNeeded * HugePowerCache.Power(LevelUpXPMultiply, level)).Rounded;

    public HugeNumber GetXPSum(int fromLevel, int toLevel) =>
        LevelUpXPNeeded
        * HugePowerCache.Integral(LevelUpXPMultiply, Math.Max(0, fromLevel - 1), Math.Max(0, toLevel - 1));

    public HugeNumber GetCostSum(int sceneIdx) => GetCostSum(sceneIdx, 1);

    /// <summary>What it costs to bring every upgrade of a factory to the given share of its levels.</summary>
    public HugeNumber GetCostSum(int sceneIdx, float upgradeRatio)
    {
        HugeNumber sum = 0;
        foreach (var upgrade in Upgrades)
            sum += upgrade.GetCostSum(0, upgradeRatio, 0);
        return HugePowerCache.Power(SceneUpgradeRatio, sceneIdx) * sum;
    }
}
