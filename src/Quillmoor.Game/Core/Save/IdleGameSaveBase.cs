using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>
/// The game-wide part of the save. Every public field is a key of the save file, so none may be renamed. A date that
/// holds <see cref="DateTime.MinValue"/> means "never".
/// </summary>
public abstract class IdleGameSaveBase
{
    public const string DEFAULT_PANEL = "NotSet";

    /// <summary>The game's own four names, and room for those of a configuration.</summary>
    public const int MostPermanentBonuses = 16;

    private const int MostOtherBonuses = MostPermanentBonuses - 4;

    private static readonly string[] _ownBonuses = ["NoIVs", "OpenHours", "Prestige", "PrestigeCount"];

    public int Level = 1;
    public HugeNumber Xp;
    public long HardCurrencyBalance = IdleManagerBase.Instance.EconomySettings.HardCurrencyBaseAmount;

    /// <summary>How many of the coming wheel spins land on the best prize.</summary>
    public int LuckiestWheelCount = 2;

    public DateTime MultiplierStart;
    public float MultiplierDuration;
    public DateTime XPMultiplierStart;
    public float XPMultiplierDuration;

    public DateTime LastClaimHardCurrencyDate;
    public DateTime FirstDayCollectLogInBonus;
    public DateTime LastCollectLogInBonus;
    public DateTime LastTimeHCBonusClaimed;
    public DateTime LastPopUpPromoShown;
    public DateTime LastTimeVIPBonusClaimed;

    public bool SoundActive = true;
    public bool HapticsActive = true;

    public DateTime LastReviewTime;
    public DateTime LastPushAskTime;
    public DateTime InstallTime = Clock.UtcNow;

    /// <summary>The first trusted time ever obtained; the starter promotion runs from here.</summary>
    public DateTime InstalledInternetTime;
    public string? LastReviewedVersion;
    public DateTime LastPopUpStarterShown;

    public int PrestigeCount;
    public float PrestigeMultiplier = 1;
    public bool prestigeBoughtWithHCThisRun;

    /// <summary>The running tutorial, or -1. Nothing is saved while one runs.</summary>
    public int CurrentTutorial = -1;
    public int LastTutoPassed = -1;
    public int CurrentTutorialStep;
    public HashSet<int> TutoPassed = [];

    public bool ShowAds = true;
    public bool NextLevelUnlockedWithAds;
    public string ABTestPanel = DEFAULT_PANEL;
    public string joinedABTestPanel = DEFAULT_PANEL;

    /// <summary>How many hours of an absence are paid.</summary>
    public float OpenHours = 2;

    public bool FBIDSignedIn;
    public string? FBID;
    public string? FBName;
    public bool AppleIDSignedIn;
    public string? AppleID;
    public string? AppleName;

    public List<PermanentBonus> PermanentBonuses = [];
    public bool PermanentSaveIsDirty;
    public string? ServiceUserID;
    public bool StarterPackPurchased;

    public DateTime LastCollectedFreeSpin;
    public int NbAdSpins;
    public int NbFreeSpins;

    public double dolEstLTV;
    public string? MAXUserID;
    public int RewardedAdSeen;

    public abstract int UnlockedScenesCount { get; }

    [JsonIgnore]
    public bool IsMultiplierOn => TimeWindow.IsOpen(MultiplierStart, MultiplierDuration);

    [JsonIgnore]
    public TimeSpan RemainingMultiplierTime => TimeWindow.Remaining(MultiplierStart, MultiplierDuration);

    [JsonIgnore]
    public bool IsXPMultiplierOn => TimeWindow.IsOpen(XPMultiplierStart, XPMultiplierDuration);

    [JsonIgnore]
    public TimeSpan RemainingXPMultiplierTime => TimeWindow.Remaining(XPMultiplierStart, XPMultiplierDuration);

    /// <summary>A factory's record, or null while it is locked. Creating the record is what unlocks the factory.</summary>
    public abstract IdleSceneSave? GetSceneSave(int index, bool create = false);

    public void AddMultiplierTime(float minutes) =>
        TimeWindow.Extend(ref MultiplierStart, ref MultiplierDuration, minutes);

    public void AddXPMultiplierTime(float minutes) =>
        TimeWindow.Extend(ref XPMultiplierStart, ref XPMultiplierDuration, minutes);

    /// <summary>Stores the value unless a higher one is already kept under that name.</summary>
    public void SetPermanentBonus(string id, float value)
    {
        var bonus = FindPermanentBonus(id);
        if (bonus is null && !_ownBonuses.Contains(id) && OtherBonuses().Count() >= MostOtherBonuses)
            throw new InvalidOperationException($"The save keeps at most {MostPermanentBonuses} permanent bonuses");
        if (bonus is null)
            PermanentBonuses.Add(new PermanentBonus(id, value));
        else if (value > bonus.value)
            bonus.value = value;
        else
            return;
        PermanentSaveIsDirty = true;
    }

    public float GetPermanentBonusValue(string id) => FindPermanentBonus(id)?.value ?? 0;

    /// <summary>Keeps the first entry of each name, and no more names than <see cref="SetPermanentBonus"/> allows.</summary>
    internal int CutPermanentBonuses()
    {
        int count = PermanentBonuses.Count;
        var names = new HashSet<string?>();
        PermanentBonuses.RemoveAll(bonus => bonus is not null && !names.Add(bonus.name));
        var surplus = OtherBonuses().Skip(MostOtherBonuses).ToHashSet();
        PermanentBonuses.RemoveAll(surplus.Contains);
        return count - PermanentBonuses.Count;
    }

    private IEnumerable<PermanentBonus> OtherBonuses() =>
        PermanentBonuses.Where(bonus => bonus is not null && !_ownBonuses.Contains(bonus.name));

    private PermanentBonus? FindPermanentBonus(string id) => PermanentBonuses.Find(bonus => bonus.name == id);
}
