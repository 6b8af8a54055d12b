using System.Reflection;
using System.Text.RegularExpressions;
using Vintra;

namespace Quillmoor.Game;

/// <summary>
/// What scripts may reach of the game: the types named here, and those their public members lead to. A new public
/// member that takes a file name or an address must be hidden below, and one that sets the length of a loop limited.
/// </summary>
public static partial class ScriptTypes
{
    /// <summary>
    /// The dialogs, buttons and other parts of the interface and the world that take the player's taps. Scripts reach
    /// their fields and properties, and of their methods only <c>Show</c>, which opens a dialog.
    /// </summary>
    private static readonly Type[] Controls =
    [
        typeof(PopUp),
        typeof(CustomButton),
        typeof(BottomUpgradeButton),
        typeof(TapButtonScript),
        typeof(PopUpMultiplierButton),
        typeof(PopUpPrestigeButton),
        typeof(UpgradePopUpLine),
        typeof(SceneLinePopUp),
        typeof(FastForwardLine),
        typeof(ContractLine),
        typeof(TimeMissionHUD),
        typeof(VIPOrderHUD),
        typeof(LogInBonus),
        typeof(LotteryButton),
        typeof(ShopLine),
        typeof(StarterPack),
        typeof(FreeLine),
        typeof(StoreButton),
        typeof(SuperAvalanche),
        typeof(TutoBubble),
        typeof(BonusObject),
        typeof(CircleBonus),
        typeof(HotzoneLinker),
        typeof(UpgradableArea),
    ];

    private static bool _isRegistered;

    /// <summary>Called before any script is compiled; a start without a configuration never pays for it.</summary>
    public static void Register()
    {
        if (_isRegistered)
            return;
        _isRegistered = true;

        HideWaysOut();
        HideTaps();
        HideTools();
        LimitCounts();
        KeepTheSave();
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
        // The desktop starts a process for each notification. Scripts may word the game's own, but add none.
        TypeRegistry.Hide(
            typeof(NotificationManager),
            nameof(NotificationManager.ScheduleNotification),
            nameof(NotificationManager.TestNotification)
        );
    }

    /// <summary>
    /// Whether a member is the player's to use. A tap pays, buys, spins, collects or answers: yes to the privacy sheet
    /// deletes files, to the quit prompt ends the process, and a reward after an ad is paid for by the player's time.
    /// </summary>
    private static bool IsPlayersTap(MemberInfo member) =>
        member is MethodInfo { DeclaringType: { } owner } method
        && owner.Assembly == typeof(ScriptTypes).Assembly
        && (
            Controls.Any(owner.IsAssignableTo)
                ? method.Name != nameof(PopUpWheel.Show)
                : TapHandlerName().IsMatch(method.Name)
        );

    /// <summary>
    /// Scripts may open dialogs, but press nothing in them. Elsewhere a handler of a tap is known by its name
    /// (<c>OnLevelUpButtonClicked</c>), and the managers' answers to an offer or an ad are listed here.
    /// </summary>
    private static void HideTaps()
    {
        TypeRegistry.Hide(IsPlayersTap);
        TypeRegistry.Hide(
            typeof(TimedMissionManager),
            nameof(TimedMissionManager.SignContract),
            nameof(TimedMissionManager.CancelContract)
        );
        TypeRegistry.Hide(typeof(VIPOrderManager), nameof(VIPOrderManager.StartOrder));
        TypeRegistry.Hide(typeof(AutoTapManager), nameof(AutoTapManager.AutoTap));
    }

    /// <summary>
    /// The save is the player's. Scripts may change its values, a gift for instance, but not put another save, record
    /// or list in its place, nor add records to it or take any away. The one list of plain values, the passed
    /// tutorials, grows no longer than the game makes it: its loops and its writer count on those sizes.
    /// </summary>
    private static void KeepTheSave()
    {
        TypeRegistry.Keep(typeof(IdleManager<>), nameof(GameManager.Save));
        TypeRegistry.Keep(typeof(IdleScene), nameof(IdleScene.sceneSave));
        foreach (var record in SaveRecords(typeof(IdleGameSave<QuillmoorSceneSave>), []))
        {
            foreach (
                var field in record.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            )
            {
                if (!IsPlainValue(field.FieldType))
                    TypeRegistry.Keep(record, field.Name, MostItems(field));
            }
        }
    }

    private static Func<int>? MostItems(FieldInfo field) =>
        field.Name == nameof(IdleGameSaveBase.TutoPassed) ? () => IdleManagerBase.Instance.Tutorials.Length : null;

    /// <summary>The record types that the save is made of: this one, its bases and those its fields hold.</summary>
    private static HashSet<Type> SaveRecords(Type type, HashSet<Type> found)
    {
        if (type.IsArray)
            return SaveRecords(type.GetElementType()!, found);
        foreach (var argument in type.GenericTypeArguments)
            SaveRecords(argument, found);
        if (type.Assembly != typeof(ScriptTypes).Assembly || IsPlainValue(type) || !found.Add(type))
            return found;
        if (type.BaseType is { } parent)
            SaveRecords(parent, found);
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            SaveRecords(field.FieldType, found);
        return found;
    }

    private static bool IsPlainValue(Type type) => type.IsValueType || type == typeof(string);

    [GeneratedRegex(@"(^|_)On(\w*(Clicked|Triggered)|Click\w*|Pointer\w*)$")]
    private static partial Regex TapHandlerName();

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
        // A pool copies whatever it is given and parks what it takes back: handed the manager, it copies the whole game.
        TypeRegistry.Restrict(typeof(SectionTemplatePool), nameof(SectionTemplatePool.PreWarm));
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
