/*
 * Holds the settings of the idle game with the defaults that apply until a configuration or script
 * replaces them. The other parts of the class read them at the moment of use, for instance when a
 * gain pops or a prompt checks whether it is due, so a changed value counts from the next such
 * check. Bounds attributes give the range for a single number, and units are mostly told by the
 * field's name.
 */
using Vintra;

namespace Quillmoor.Game;

// The live configuration and scripts set these fields by name, so none may be renamed. Some are read by scripts only.
public abstract partial class IdleManagerBase
{
    /// <summary>
    /// Declared with null!, which only quiets the compiler: this field and the others like it hold
    /// null until assigned, and must be set before anything uses them.
    /// </summary>
    public Camera CameraScene = null!;
    /// <summary>
    /// Images marked as nullable may stay unset, so code that shows one has to allow for null.
    /// </summary>
    public Sprite? CashBonusPopupImage;
    public Sprite? SpeedBonusImage;
    public Sprite? LevelUpPopupImage;
    public Sprite? AwayBonusPopUpImage;
    public Sprite? PrestigePopUpImage;

    [Bounds(0, 1_000_000_000)]
    public int MinSecondsAway = 30;

    /// <summary>Replaced by the save's away allowance at each welcome-back check.</summary>
    [Bounds(0, 1_000_000_000)]
    public int MaxSecondsAway = 3600;
    /// <summary>
    /// Must be assigned before a save object is created, because a new save takes its starting hard
    /// currency from here. The upgrades and the claim cooldown are read from it too.
    /// </summary>
    public EconomySettings EconomySettings = null!;
    /// <summary>
    /// Looked up for each popping number, with one pair of colours while the multiplier is on and
    /// another while it is off.
    /// </summary>
    public ColorPalette Palette = null!;
    public bool UseBarsInMultiScenePopup;

    // Time multiplier
    public Sprite? PopUpMultiplierImage;
    /// <summary>
    /// Each entry is a lower limit, an upper limit and the minutes added: with 3 minutes left the
    /// second window fits and gives 15. Neighbouring windows share the edges 0 and 4.5, so a change
    /// in their order may change which one is picked there.
    /// </summary>
    public MultiplierExtention[] multiplierExtentions = [new(0, 0, 5), new(0, 4.5f, 15), new(4.5f, 16.5f, 20)];
    public int multiplierHCbonus;

    [Bounds(0, 1_000_000)]
    public int multiplierCooldownHours;
    /// <summary>
    /// Starts empty rather than null, so it can be looped over before a configuration fills it.
    /// </summary>
    public int[] TimeExtensions = [];
    public bool UseTimeMultiplierPopUp;

    // Notifications and rating
    public int NotificationAskLevel = 4;

    [Bounds(0, 1_000_000)]
    public float NotificationAskIntervalHours = 16;
    public string NotificationAskMessage = "Do you want to be notified when you can unlock new levels?";

    /// <summary>
    /// Counted from the installation, and must be exceeded. The separate minimum of 3 minutes in
    /// the current stretch of play applies as well.
    /// </summary>
    [Bounds(0, 10_000_000)]
    public float RatingInitialMinutes = 15;

    /// <summary>
    /// Counted from the last time the question was shown, whatever the answer was.
    /// </summary>
    [Bounds(0, 1_000_000)]
    public float RatingIntervalHours = 24;
    /// <summary>
    /// While this is empty, a player who answers "Yes" to the rating question gets a thank-you
    /// message instead of the store page.
    /// </summary>
    public string AndroidPlayStoreURL = "";
    public Color AndroidNotifsColor;

    // Remote configuration
    public string? ConfigUrl;
    public string? ConfigUrlDevBuilds;
    public string ConfigCacheFile = "config.txt";
    public bool ApplyConfigInEditor;
    public TextAsset? TestConfig;

    // Icons
    public Sprite? SceneSelectionIcon;
    public Sprite HardCurrencyIcon = null!;
    public Sprite? FastForwardIcon;
    public Sprite? LogInBonusIcon;
    public Sprite? PrestigeIcon;
    public Sprite? XPMultiplierIcon;

    // Tap effect; a scale of 0 switches world taps off
    public float TapPsScale = 3;
    public float TapPsYOffset = 1;

    // Ads
    [Bounds(0, 1_000_000_000)]
    public float SecondsBetweenIVOnPopupClose = 180;

    /// <summary>How many levels early a factory can be unlocked by a skip.</summary>
    public int SkipWorldWithAdLevelTrigger = 5;
    public bool UseAdFastForwardLine;
    /// <summary>
    /// The star also accepts zero characters, so without anchors this default finds a match in any
    /// text, even an empty one.
    /// </summary>
    public string ISRegexPattern = @"[\w]*";

    [Bounds(0, 1_000_000_000)]
    public float SecondsBetweenInterstitials = 60;

    [Bounds(0, 1_000_000_000)]
    public float SecondsBeforeFirstInterstitial = 30;
    public int LvlBetweenFirstInterstitial;

    // Ad gates
    public bool UseUpdateAdGates = true;

    /// <summary>
    /// The range starts at 1, so a spacing of 0 levels lies outside it.
    /// </summary>
    [Bounds(1, 100_000)]
    public int AdGatesEvery = 10;
    public int FreeAdGateBeforeLevel = 10;
    public bool UseAdGateConfirmationPopUp = true;
    public string PopupUpAdGateMessage = "";
    public Sprite? PopupUpAdGateImage;

    // Ad-block offer
    public bool UseAdBlockPopUps;
    public Sprite? PopUpAdBlockImage;

    [Bounds(0, 1_000_000_000)]
    public int PopUpAdBlockSelfDelaySeconds = 30;

    [Bounds(0, 1_000_000_000)]
    public int PopUpAdBlockAdDelaySeconds = 20;

    [Bounds(0, 1_000_000_000)]
    public int AdBlockBonusTimeSeconds = 60;
    public float SmallBonusMultiplier = 2;
    public float BigBonusMultiplier = 3;

    // Purchases
    public bool UseIAP;
    public float VIPGainMultiplier = 2;

    [Bounds(0, 1_000_000)]
    public float VIPBonusDelayHours = 8;
    public int VIPAvalancheAmount = 25;
    public int VIPAvalancheWaves = 5;

    [Bounds(0, 1_000_000_000)]
    public float VIPAvalancheDelay = 0.5f;
    public int HCBonusCost = 10;
    public Sprite? NoIAPImage;
    public Sprite? ErrorIcon;
    public IAPPackData[] PacksDatas = [];
    public string TermsOfUseURL = "";
    public string PrivacyURL = "";

    // Starter pack and perks
    public bool EnableStarterPack;
    public StarterPackData StarterPackData = null!;
    public Sprite? StarterPackBackground;

    /// <summary>
    /// The starter pack prompt needs more than this many hours since its last showing. At the
    /// default of 0, any later moment is enough.
    /// </summary>
    [Bounds(0, 1_000_000)]
    public int StarterPopUpDelayHour;

    /// <summary>
    /// Minutes since the installation that must also have passed before the starter pack prompt
    /// opens.
    /// </summary>
    [Bounds(0, 10_000_000)]
    public int MinimumStarterPopUpShowingMinutes;
    public Sprite? StarterPackPopUpPicto;
    /// <summary>
    /// GetPerkDefinition returns the first entry with a matching ID, so a second entry with the
    /// same ID is never found there, and an unknown ID gives null.
    /// </summary>
    public List<PerkDefinition> PerksDefinitions = [];

    // Promotions
    public int AutoSchedulingSeed = 12345;

    [Bounds(0, 7)]
    public int PromosPerWeek = 3;
    /// <summary>
    /// {0} takes the percentage and {1} what the rebate is on. A replacement text should keep both
    /// in these roles, though their order may change.
    /// </summary>
    public string rebateNotification = "Your {0}% rebate on {1} is ending soon!\nCome quick to benefit!";

    /// <summary>
    /// Measured in internet time from the last showing. With 3, a promotion shown at 12:00 can open
    /// again just after 15:00, provided UseIAP is on and a promotion is running.
    /// </summary>
    [Bounds(0, 1_000_000)]
    public int RebatePopUpDelayHours = 3;

    /// <summary>In hours from the first trusted time.</summary>
    [Bounds(0, 1_000_000)]
    public int StartPromoDuration = 12;
    public int[] StarterPromoValues = [];

    // Loading screen
    public Color LoadingBGColor = new(0, 1, 0, 1);
    public Sprite? LoadingSplashImage;

    // Behaviour
    public bool DisplayUIUpgradesButtons = true;
    public bool MultiTouchEnabled;
    public bool HoldForMultiplePurchase;

    [Bounds(0, 1_000_000_000)]
    public float HoldForMultiplePurchaseTime = 1;
    public bool UseRVDailyBonus;
    public bool ShowDailyRewardAfterWelcomeBack = true;
    public bool UseHCAsMainCurrency;
    public bool UseBackButton;
    public int ignoreRaycastLayer;
    public string SaveFile = DefaultSaveFile;
    /// <summary>
    /// Read at each gain. After switching it off, new gains pop singly, while groups already
    /// gathering are still shown by FlushPopGroups.
    /// </summary>
    public bool AggregateGains;

    /// <summary>A new order of the factories, such as "1,0,2".</summary>
    public string? ScenesReorder = "";

    // XP from time instead of gains; the three figures must be set together
    public bool UseTimeAsXP;

    [Bounds(0, 1_000_000_000)]
    public float MinSecondsToLevelUp;

    [Bounds(0, 1_000_000_000)]
    public float MaxSecondsToLevelUp;
    public int MaxSecondsToLevelUpThreshold;

    // Welcome back
    public Sprite? WelcomeBackPopUpPicto;
    public string WelcomeBackMessage = "During your absence you won :";
    /// <summary>
    /// {0} takes the time away and {1} a number of hours, since the "h" is already part of the
    /// text.
    /// </summary>
    public string MoreTimeMessage = "You have been away for: {0}\nmaximum away gain: {1}h";
    public int AwayBonusHCPrice = 25;
    public int MultiplierValue = 3;
    public int TimePopUpThreshold = 5;

    // Flying bonuses; times are real seconds
    [Bounds(0, 1_000_000_000)]
    public float BonusMinDelay = 1;

    /// <summary>
    /// The attribute limits this field alone and cannot tie it to BonusMinDelay. Whoever changes
    /// one of the two should keep this one at least as large, and the same goes for the other pairs
    /// of minimum and maximum.
    /// </summary>
    [Bounds(0, 1_000_000_000)]
    public float BonusMaxDelay = 2;

    [Bounds(0, 1_000_000_000)]
    public float TakeBonusDuration = 25;
    public BonusObject[] BonusTemplates = [];
    public bool UseFriendlyPopUps;
    public bool UseCircleBonus = true;
    public bool UseNewAdPictoOnCircleBonus = true;
    public bool OverrideSpeedBonus;
    public bool OverrideCashBonus;

    [Bounds(0, 1_000_000_000)]
    public float SpeedDuration = 10;
    public float MaxSpeed = 6;

    // Tutorial
    public TutorialDialog[] Tutorials = [];
    public int StopLevelTuto = 25;

    // Prestige
    public bool UsePrestige = true;
    public bool UseScenePrestige;
    public string PrestigeExplicationPopUpText = "";
    public Sprite? MorePrestigePopUpImage;
    public string MorePopUpExplicationText = "";
    public int PrestigeTutorialIndex;
    public bool UseHCForPrestige;
    public int PrestigeHCCost = 5;
    public float PrestigeHCValue = 0.2f;
    public float PrestigeRVValue = 0.1f;

    // Hard currency
    public bool UseHCInPopUpBonus;
    public int PopUpBonusHCCost = 5;
    public bool UseFreeLine = true;

    // Wheel
    public bool UseWheel;

    [Bounds(0, 1_000_000)]
    public float HoursBetweenWheelReload = 3;
    public int AdSpinReloadAmount = 5;
    public int FreeSpinReloadAmount = 1;
    public int HCPrizeMinValue = 2;
    public int HCPrizeMaxValue = 10;
    public int FreeSpinsMinAmount = 2;
    public int FreeSpinsMaxAmount = 3;

    [Bounds(0, 1_000_000_000)]
    public int SCPrizeMinGrindingTimeSeconds = 30;

    [Bounds(0, 1_000_000_000)]
    public int SCPrizeMaxGrindingTimeSeconds = 60;
    public int HcPrizePercentage = 50;
    public HugeNumber WheelPrizeMinGainPerSec = 150;

    // The camera's field of view on tall and on wide screens
    public float iPhoneXFOV = 37;
    public float iPadFOV = 25;

    public bool UseLogin;
}
