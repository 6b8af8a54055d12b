using Vintra;

namespace Quillmoor.Game;

/// <summary>One upgrade of the economy: its cost curve, its limit and how it is presented.</summary>
public class UpgradeSetting
{
    public bool IsAdUpgrade;
    public double BaseCost = 10;
    public double UpgradeMultiply = 1.2;
    public double Offset;

    /// <summary>Levels run from 1 to this.</summary>
    [Bounds(1, 100_000)]
    public int MaxUpgrade = 25;
    public string Name = null!;
    public Sprite? Icon;
    public string Description = "Description";
    public Requirement[]? requirementsToAppear;

    /// <summary>The price of going from <paramref name="level"/> to the next one.</summary>
    public HugeNumber GetCost(int level, int sceneIdx)
    {
        var factoryFactor = HugePowerCache.Power(IdleManagerBase.Instance.EconomySettings.SceneUpgradeRatio, sceneIdx);
        var growth = HugePowerCache.Power(UpgradeMultiply, Math.Max(0, level - 1));
        return (factoryFactor * (Offset + BaseCost * growth)).Rounded;
    }

    public HugeNumber GetCostSum(float ratioStart, float ratioEnd, int sceneIdx)
    {
        int end = (int)MathF.Floor((MaxUpgrade - 1) * ratioEnd);
        HugeNumber sum = 0;
        for (int level = (int)MathF.Floor((MaxUpgrade - 1) * ratioStart); level < end; level++)
            sum += GetCost(level, sceneIdx);
        return sum;
    }

    public bool IsReadyToAppear() => Requirement.AreMet(requirementsToAppear);
}
