/*
 * Moves the player's progress by one upgrade level, by a prestige, or by a console command that
 * fills upgrades to their maximum. The changes go into Save and the records of its scenes. All
 * three paths end in SaveGame, reached directly, through RestorePermanentBonuses or through
 * Upgrade, and it writes nothing while a tutorial runs.
 */
namespace Quillmoor.Game;

public abstract partial class IdleManager<SceneSaveType>
{
    public override void Upgrade(int upgradeIdx, bool refreshUpgrades = false)
    {
        _currentScene.IncreaseUpgradeLevel(upgradeIdx);
        int level = _currentScene.sceneSave.upgradesLevel[upgradeIdx];
        int scene = _currentScene.SceneIndex;
        TrackingManager.LogAppEvent($"Upgrade{upgradeIdx}", new Data().AddValue("scene", scene).AddValue("lvl", level));
        if (level >= EconomySettings.Upgrades[upgradeIdx].MaxUpgrade)
            TrackingManager.LogAppEvent($"Upgrade{upgradeIdx}Max", new Data().AddValue("scene", scene));

        if (refreshUpgrades)
            _currentScene.RefreshUpgradables(true);
        if (TutorialManager.ActiveStep?.UpgradeTarget == upgradeIdx)
            TutorialManager.Instance.NextTutoStep();
        ScriptOnUpgrade?.Fire(upgradeIdx, refreshUpgrades);
        SaveGame();
    }

    /// <summary>Gives up every factory and the world level for a higher permanent multiplier.</summary>
    public override void PrestigeUp(float newPrestigeBonus)
    {
        TrackingManager.LogAppEvent("prestige_used", new Data().AddValue("max_scene", Save.UnlockedScenesCount));
        Save.PrestigeCount++;
        Save.PrestigeMultiplier = newPrestigeBonus;
        // Must follow the two assignments above: RestorePermanentBonuses reads these copies back
        // at the end, and stale ones would undo the new multiplier and count.
        RefreshPermanentBonuses();

        _currentScene.Cleanup();
        Save.scenes.Clear();
        Save.Level = 1;
        Save.Xp = 0;
        _actualGainCollector.Reset(0);
        _nominalGainCollector.Reset(0);
        SetScene(Scenes[0]);
        RestorePermanentBonuses();
    }

    [ConsoleCommand]
    public virtual void UpgradeEverything()
    {
        // Zip stops at the shorter list, so factories without a record yet stay untouched.
        foreach (var (record, scene) in Save.scenes.Zip(Scenes))
        {
            record.Init(scene);
            for (int i = 0; i < upgradesCount; i++)
                record.upgradesLevel[i] = EconomySettings.Upgrades[i].MaxUpgrade;
        }
        Upgrade(0);
    }
}
