using Vintra;

namespace Quillmoor.Game;

/// <summary>
/// What scripts may reach of the game: the types named here, and those their public members lead to. A new public
/// member that takes a file name or an address must be hidden below.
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

    /// <summary>Everything that chooses a file or an address.</summary>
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
        TypeRegistry.Hide(typeof(InternetTime), nameof(InternetTime.reputableSites));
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
}
