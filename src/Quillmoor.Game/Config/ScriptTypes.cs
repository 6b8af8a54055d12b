using Vintra;

namespace Quillmoor.Game;

/// <summary>
/// What scripts may reach of the game: the types named here, and those their public members lead to. A new public
/// member that takes a file name or an address must be hidden below, and one that sets the length of a loop limited.
/// </summary>
public static class ScriptTypes
{
    private static bool _isRegistered;

    /// <summary>Called before any script is compiled; a start without a configuration never pays for it.</summary>
    public static void Register()
    {
        if (_isRegistered)
            return;
        _isRegistered = true;

        HideWaysOut();
        HideTools();
        LimitCounts();
        TypeRegistry.Rename(typeof(HugeNumber), nameof(HugeNumber));
        TypeRegistry.Rename(typeof(IdleManagerBase), nameof(IdleManagerBase));
        TypeRegistry.Register(
            typeof(HugeNumber),
            typeof(GameManager),
            typeof(QuillmoorScene),
            typeof(IdleUI),
            typeof(TutorialManager),
            typeof(TimedMissionManager),
            typeof(VIPOrderManager),
            typeof(NotificationManager),
            typeof(SoundManager)
        );
    }

    /// <summary>Everything that chooses a file or an address, or starts a process.</summary>
    private static void HideWaysOut()
    {
        TypeRegistry.Hide(
            typeof(IdleManagerBase),
            nameof(GameManager.SaveFile),
            nameof(GameManager.LoadSave),
            nameof(GameManager.DumpSave),
            nameof(GameManager.StartRecordingData),
            nameof(GameManager.ConfigCacheFile),
            nameof(GameManager.ConfigUrl),
            nameof(GameManager.ConfigUrlDevBuilds),
            nameof(GameManager.AndroidPlayStoreURL),
            nameof(GameManager.PrivacyURL),
            nameof(GameManager.TermsOfUseURL)
        );
        TypeRegistry.Hide(
            typeof(PopUpSettings),
            nameof(PopUpSettings.GoToURL),
            nameof(PopUpSettings.GoToPrivacyPolicyURL),
            nameof(PopUpSettings.GoToTermsOfuseURL)
        );
        // Which clock the game trusts is the player's choice, and a fresh start of its synchronisation asks the sites anew.
        TypeRegistry.Hide(
            typeof(InternetTime),
            nameof(InternetTime.reputableSites),
            nameof(InternetTime.UseMachineTime),
            nameof(InternetTime.RefreshTime)
        );
        // Scripts may open dialogs but not answer them for the player: yes to the privacy sheet deletes files, to the
        // rating prompt opens a browser, and to the quit prompt ends the process.
        TypeRegistry.Hide(typeof(CustomButton), nameof(CustomButton.OnClick));
        TypeRegistry.Hide(typeof(PopUpInfo), nameof(PopUpInfo.ClosePopup));
        // The desktop starts a process for each notification. Scripts may word the game's own, but add none.
        TypeRegistry.Hide(
            typeof(NotificationManager),
            nameof(NotificationManager.ScheduleNotification),
            nameof(NotificationManager.TestNotification)
        );
    }

    /// <summary>Developers' tools that wipe the save, restart the game, or loop for as long as their arguments say.</summary>
    private static void HideTools()
    {
        TypeRegistry.Hide(
            typeof(IdleManagerBase),
            nameof(GameManager.ResetSave),
            nameof(GameManager.ResetGame),
            nameof(GameManager.SetPanel),
            nameof(GameManager.RunScriptTests),
            nameof(GameManager.GetLevelUpXP),
            nameof(GameManager.GetTotalSceneCosts),
            nameof(GameManager.GetSceneCostsForRatio),
            nameof(GameManager.GetRandomUserID)
        );
        TypeRegistry.Hide(
            typeof(EconomySettings),
            nameof(EconomySettings.GetXPSum),
            nameof(EconomySettings.GetCostSum)
        );
        TypeRegistry.Hide(typeof(UpgradeSetting), nameof(UpgradeSetting.GetCostSum));
    }

    /// <summary>Numbers that say how long a loop of the game runs. A script's budget cannot interrupt one.</summary>
    private static void LimitCounts()
    {
        const int LargestCount = 200;
        const int LongestDistance = 1000;
        const int HighestLevel = 100_000;

        TypeRegistry.Limit(
            typeof(GameManager),
            LargestCount,
            nameof(GameManager.StartAvalancheBonus),
            nameof(GameManager.SpawnAvalancheParts),
            nameof(GameManager.TriggerAvalanche),
            nameof(GameManager.TriggerMixedAvalanche),
            nameof(GameManager.TriggerEggplantAvalanche),
            nameof(GameManager.BigAvalancheNbWaves),
            nameof(GameManager.LittleAvalancheNbWaves),
            nameof(GameManager.AvalancheCutsPerWave),
            nameof(GameManager.AvalancheMiniNbWaves),
            nameof(GameManager.AvalancheMiniCutsPerWave),
            nameof(GameManager.MaxPrestigeCount),
            nameof(GameManager.CreatePools)
        );
        TypeRegistry.Limit(
            typeof(IdleManagerBase),
            LargestCount,
            nameof(GameManager.VIPAvalancheAmount),
            nameof(GameManager.VIPAvalancheWaves)
        );
        TypeRegistry.Limit(
            typeof(IdleUI),
            LargestCount,
            nameof(IdleUI.PoppingTextPoolAmountPrewarmed),
            nameof(IdleUI.PoppingCoinsPoolAmountPrewarmed)
        );
        TypeRegistry.Limit(typeof(QuillmoorScene), LargestCount, nameof(QuillmoorScene.SpawnCardBoardBonus));
        TypeRegistry.Limit(typeof(SectionTemplatePool), LargestCount, nameof(SectionTemplatePool.PreWarm));
        TypeRegistry.Limit(typeof(IdleGameSaveBase), LargestCount, nameof(IdleGameSaveBase.GetSceneSave));
        TypeRegistry.Limit(typeof(IdleSceneSave), LargestCount, nameof(IdleSceneSave.SetUpgradeAdGate));
        TypeRegistry.Limit(typeof(NotificationManager), LargestCount, nameof(NotificationManager.numberOfDays));
        TypeRegistry.Limit(
            typeof(GameManager),
            LongestDistance,
            nameof(GameManager.AutoCut),
            nameof(GameManager.CreateFallingParts)
        );
        TypeRegistry.Limit(typeof(IdleScene), HighestLevel, nameof(IdleScene.SetUpgradeLevel));
        TypeRegistry.Limit(typeof(UpgradeSetting), HighestLevel, nameof(UpgradeSetting.MaxUpgrade));
    }
}
