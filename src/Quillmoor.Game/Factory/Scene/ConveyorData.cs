/*
 * Ties a conveyor's panels to their upgrades and sums their levels to tell how far it has been
 * developed. Both totals are worked out anew on each read, from the current scene's save and the
 * manager's maximums, so they follow a scene change.
 */
namespace Quillmoor.Game;

/// <summary>The root of one conveyor. Position i of its three lists belongs to the same panel upgrade.</summary>
public sealed class ConveyorData : SceneComponent
{
    public string Name = "Conveyor";
    public Sprite? Picto;
    public Vector3 cameraPos;
    public int[] UpgradesIndexes = [];
    public GainBox[] GainBoxes = [];
    public ConveyorUpgrade[] Panels = [];
    public float MinGainBonusMultiplier;
    public float MaxGainBonusMultiplier = 1;

    public int CurrentTotalLevelUpgrades
    {
        get
        {
            var save = IdleManagerBase.Instance.CurrentScene.sceneSave;
            var total = 0;
            foreach (var upgrade in UpgradesIndexes)
                total += save.GetUpgradeLevel(upgrade);
            return total;
        }
    }

    public int MaxTotalLevelsUpgrades
    {
        get
        {
            var total = 0;
            foreach (var upgrade in UpgradesIndexes)
                total += IdleManagerBase.Instance.GetMaxUpgrade(upgrade);
            return total;
        }
    }

    /// <summary>
    /// Compares sums, not single upgrades. An empty UpgradesIndexes gives 0 &gt;= 0, so such a
    /// conveyor counts as maxed.
    /// </summary>
    public bool IsCurrentConveyorMaxed => CurrentTotalLevelUpgrades >= MaxTotalLevelsUpgrades;

    /// <summary>
    /// With the default bounds of 0 and 1, the result is the ratio itself.
    /// </summary>
    public float GetBonusMultiplier(float ratio) =>
        FloatMath.Lerp(MinGainBonusMultiplier, MaxGainBonusMultiplier, ratio);

    public void Test_SetCamera() => Camera.Main.Node.Position = cameraPos;

    public void Test_GetCamera() => cameraPos = Camera.Main.Node.Position;
}
