/*
 * Console commands that inspect and alter a running game: they change the save or the current
 * scene, trigger effects, or log figures from the economy settings. Those that set the level, hard
 * currency, bonus dates or panel call SaveGame themselves, while SetBalance does not. ScriptTypes
 * hides from configuration scripts the commands that restart the game or loop as long as their
 * arguments say, so a new command of that kind must be added there.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Game;

public abstract partial class IdleManager<SceneSaveType>
{
    [ConsoleCommand]
    public void ShowGains(bool show = true)
    {
        // Inactive nodes are searched too, otherwise a readout that was switched off could not be
        // found and shown again.
        if (IdleUI.Instance.Node.GetInChildren<GainEstimator>(includeInactive: true) is { } readout)
            readout.Node.Active = show;
    }

    [ConsoleCommand]
    public void SetBalance(float amount, int exponent = 0)
    {
        // The exponent is cast to ulong below, where -1 would wrap round to about 1.8E+19.
        if (exponent < 0 || !float.IsFinite(amount))
            Debug.LogWarning("The amount must be finite and the exponent must not be negative.");
        else
            _currentScene.sceneSave.currencyBalance.Set(amount, (ulong)exponent);
    }

    [ConsoleCommand]
    public void UnlockAllScenes() => Save.GetSceneSave(Scenes.Length - 1, true);

    [ConsoleCommand]
    public void SetLevel(int level)
    {
        Save.Level = level;
        Save.Xp = 0;
        SaveGame();
    }

    [ConsoleCommand]
    public void SpawnBonusChosen(int idx)
    {
        // A negative index gives null just as one past the end does, so both reach the log line.
        if (BonusTemplates.ElementAtOrDefault(idx) is { } bonus)
            BonusLayer.Instance.SpawnBonus(bonus);
        else
            Debug.Log("Index out of bounds");
    }

    [ConsoleCommand]
    public void SetHC(int amount)
    {
        Save.HardCurrencyBalance = amount;
        SaveGame();
    }

    [ConsoleCommand]
    public void AddDaysToCollectLogInBonusDate(int days)
    {
        Save.LastCollectLogInBonus = Moved(Save.LastCollectLogInBonus);
        Save.FirstDayCollectLogInBonus = Moved(Save.FirstDayCollectLogInBonus);
        SaveGame();

        // AddDays throws when the result leaves the range of DateTime, so such a date is returned
        // unchanged. For DateTime.MinValue and -1 days the lower bound is 0, which is not <= -1,
        // and the date stays.
        DateTime Moved(DateTime date) =>
            (DateTime.MinValue - date).TotalDays <= days && days <= (DateTime.MaxValue - date).TotalDays
                ? date.AddDays(days)
                : date;
    }

    [ConsoleCommand]
    public void GetTotalSceneCosts() => Debug.Log(EconomySettings.GetCostSum(_currentScene.SceneIndex));

    [ConsoleCommand]
    public void GetSceneCostsForRatio(float from = 0, float to = 1)
    {
        int scene = _currentScene.SceneIndex;
        Debug.Log(EconomySettings.GetCostSum(scene, to) - EconomySettings.GetCostSum(scene, from));
    }

    [ConsoleCommand]
    public void GetLevelUpXP(int from, int to) => Debug.Log(EconomySettings.GetXPSum(from, to));

    [ConsoleCommand]
    public void GetGainPerMinute(float progressRatio) => Debug.Log(_currentScene.GetBonusPerSecond(progressRatio) * 60);

    [ConsoleCommand]
    public void TriggerSpeedFX(float duration) => SpeedUpFor(duration);

    [ConsoleCommand]
    public void SetPanel(string panel = IdleGameSaveBase.DEFAULT_PANEL)
    {
        // The choice is saved before the scene is torn down and reloaded, so it is on record when
        // the new one starts.
        Save.ABTestPanel = panel;
        SaveGame();
        _currentScene.Cleanup();
        Application.ReloadScene();
    }

    [ConsoleCommand]
    public void DumpConfig(bool allPanels = false) => ConfigManager.Instance.DumpConfig(allPanels);

    [ConsoleCommand]
    public void ToggleReadyIndicator(bool on) => ReadyIndicators.ForEach(indicator => indicator.Active = on);

    /// <summary>Logs a configuration text that sets the main tuning fields to the values they have now.</summary>
    [ConsoleCommand]
    public void ConfigBoilerPlate()
    {
        var economy = EconomySettings;
        // The printed index is the element's own position, so each line addresses what it was read
        // from. Literal turns 1E+15 into 1.0E+15 but leaves 1.5E+15 alone, since its pattern wants
        // the E straight after the first digit.
        var upgrades = economy.Upgrades.Select(
            (upgrade, i) =>
                $"""


                    // {i} {upgrade.Name}
                    Upgrades[{i}].MaxUpgrade =  {upgrade.MaxUpgrade}
                    Upgrades[{i}].BaseCost =    {Literal(upgrade.BaseCost)}
                    Upgrades[{i}].UpgradeMultiply = {Literal(upgrade.UpgradeMultiply)}
                    Upgrades[{i}].Offset =  {Literal(upgrade.Offset)}
                    """
        );
        var scenes = Scenes.Select(
            (scene, i) =>
                $"""


                    // {i} {scene.Name}
                    Scenes[{i}].UnlockAtLevel =  {scene.UnlockAtLevel}
                    Scenes[{i}].UnlockCost = {scene.UnlockCost.ToPreciseString()}
                    """
        );
        // The aliases build on each other, and ReflectionPatcher resolves them pass by pass:
        // Upgrades[0] becomes Economy.Upgrades[0], then Game.EconomySettings.Upgrades[0], and last
        // the node's name replaces Game. A name after a dot is not expanded again, which keeps
        // Upgrades from growing without end.
        Debug.Log(
            $"""
            #alias Game   {Node.Name}
            #alias Economy    Game.EconomySettings
            #alias Upgrades   Economy.Upgrades
            #alias Scenes   Game.Scenes


            // Game Manager config :
            Game.MinSecondsAway = {MinSecondsAway}
            Game.MaxSecondsAway = {MaxSecondsAway}
            Game.BonusMinDelay =  {Literal(BonusMinDelay)}
            Game.BonusMaxDelay =  {Literal(BonusMaxDelay)}


            // Economy :
            Economy.SceneUpgradeRatio =  {Literal(economy.SceneUpgradeRatio)}
            Economy.HardCurrencyBaseAmount =  {economy.HardCurrencyBaseAmount}
            Economy.MultiplyBonusBeforeLevel =  {economy.MultiplyBonusBeforeLevel}
            Economy.StartGameBonusMultiplier =  {Literal(economy.StartGameBonusMultiplier)}
            Economy.LevelUpXPNeeded =  {Literal(economy.LevelUpXPNeeded)}
            Economy.LevelUpXPMultiply =  {Literal(economy.LevelUpXPMultiply)}
            Economy.LevelUpBonusGainSeconds =  {Literal(economy.LevelUpBonusGainSeconds)}
            Economy.CashBonusGainSeconds =  {Literal(economy.CashBonusGainSeconds)}


            // Upgrades :{string.Concat(upgrades)}


            // Scenes :{string.Concat(scenes)}
            """
        );

        // Scripts read an exponent only after a decimal point: "1.0E+15", never "1E+15".
        static string Literal<T>(T number) => Regex.Replace($"{number}", @"^(-?\d)E", "$1.0E");
    }
}
