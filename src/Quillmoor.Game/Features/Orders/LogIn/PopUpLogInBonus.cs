/*
 * Pays a daily log-in bonus and tracks the streak through two saved dates, the first and the last
 * collection. Show turns these dates into day indices, gives each line its status and sets which
 * buttons are active. A click then goes to Claim, or to Restart or Restore through Mend; each ends
 * in Pay, which rewrites the dates and saves. The active state of ClaimButton and ResetRoot
 * doubles as the permission to pay, so Show must run before a payment.
 */
namespace Quillmoor.Game;

/// <summary>
/// The ladder that pays diamonds once a day on the trusted clock. Its last line stands for every later day too.
/// </summary>
public class PopUpLogInBonus : PopUp
{
    public LogInBonus[] Lines = [];
    public Sprite? PopUpPicto;
    public CustomButton ClaimButton = null!;
    public CustomButton CloseButton = null!;
    public bool UseRestartFeature = true;
    public SceneNode ResetRoot = null!;
    public AdButton RestoreButton = null!;
    public CustomButton RestartButton = null!;
    public Text RestoreButtonHCtext = null!;
    public Image RestoreButtonHCIcon = null!;

    /// <summary>Whole days from the first collection to the last.</summary>
    private int _currentCollectableIdx;

    /// <summary>Whole days from the first collection to today.</summary>
    private int _currentDayIdx;

    private DateTime _openTime;

    public static PopUpLogInBonus Instance { get; private set; } = null!;

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    private static IdleGameSaveBase Save => Manager.GetSave();

    private static bool HasStreak =>
        Save.FirstDayCollectLogInBonus != DateTime.MinValue && Save.LastCollectLogInBonus != DateTime.MinValue;

    /// <summary>
    /// Falls back on the time read at opening if the trusted clock has no value at payment.
    /// </summary>
    private DateTime Today => (InternetTime.Instance.GetInternetTime() ?? _openTime).Date;

    /// <summary>
    /// A gap of one day is normal: last index 2 and today 3 keep the streak, last 2 and today 4
    /// break it.
    /// </summary>
    private bool IsBroken => UseRestartFeature && HasStreak && _currentDayIdx - _currentCollectableIdx > 1;

    public void Show()
    {
        if (InternetTime.Instance.GetInternetTime() is not { } now)
            return;
        _openTime = now;
        // Both indices must be set before the lines, as StatusOf and IsBroken read them.
        _currentCollectableIdx = DaysSinceFirst(Save.LastCollectLogInBonus);
        _currentDayIdx = DaysSinceFirst(now.Date);

        for (var i = 0; i < Lines.Length; i++)
            Lines[i].Init(i, GetLineBonus(i), StatusOf(i));
        RestoreButtonHCtext.Content = GetLineBonus(_currentCollectableIdx + 1).ToString();
        RestoreButtonHCIcon.Sprite = Manager.HardCurrencyIcon;
        ClaimButton.Node.Active = Lines.Any(line => line.Status == LogInDayStatus.Collectible);
        ResetRoot.Active = IsBroken;
        Node.Active = true;
    }

    /// <summary>
    /// Clamps to the ladder: with 7 lines, index 9 pays as index 6. Lines must not be empty, since
    /// Math.Clamp throws when the maximum is below the minimum.
    /// </summary>
    public int GetLineBonus(int idx) =>
        Manager.EconomySettings.LogInBonusAmountHC[Math.Clamp(idx, 0, Lines.Length - 1)];

    public void Claim()
    {
        if (!ClaimButton.Node.Active)
            return;
        // Without a streak, today becomes its first day; otherwise the first day stays and only
        // the last one moves.
        Pay(_currentDayIdx, HasStreak ? Save.FirstDayCollectLogInBonus : Today);
        TrackingManager.LogAppEvent(
            "daily_reward_collected",
            new Data().AddValue("reward", (_currentCollectableIdx + 1).ToString())
        );
        TryShowDailyBonusHC(_currentDayIdx);
    }

    /// <summary>Starts a broken streak anew with the first day's amount.</summary>
    public void Restart() => Mend(0, "daily_reward_restarted");

    /// <summary>Goes on with a broken streak as if the first missed day were today.</summary>
    public void Restore() => Mend(_currentCollectableIdx + 1, "daily_reward_restored");

    public void OnCloseButtonClicked()
    {
        // Takes effect only on a broken streak, where closing restarts it and pays the first
        // amount; otherwise Mend returns at once.
        Restart();
        Close();
    }

    public void TryShowDailyBonusHC(int idx)
    {
        if (Manager.UseRVDailyBonus)
        {
            IdleUI.Instance.PopUpBonusHC.Show(
                GetLineBonus(idx),
                1,
                "Daily Bonus",
                "Come back tomorrow!",
                "Double",
                "daily_reward_",
                PopUpPicto,
                closeToCollect: false
            );
        }
        Close();
    }

    public override void CloseWithBackButton()
    {
        if (ClaimButton.Node.Active)
            Claim();
        else
            Close();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        CloseButton.OnButtonClicked += OnCloseButtonClicked;
        ClaimButton.OnButtonClicked += Claim;
        RestartButton.OnButtonClicked += Restart;
        RestoreButton.OnButtonClicked += Restore;
    }

    private static int DaysSinceFirst(DateTime day) =>
        HasStreak ? (int)Math.Floor((day - Save.FirstDayCollectLogInBonus).TotalDays) : 0;

    private LogInDayStatus StatusOf(int line)
    {
        if (!HasStreak)
            return line == 0 ? LogInDayStatus.Collectible : LogInDayStatus.Default;

        var standsForLaterDays = line == Lines.Length - 1 && _currentCollectableIdx >= line;
        if (IsBroken)
        {
            if (standsForLaterDays || line == _currentCollectableIdx + 1)
                return LogInDayStatus.Restore;
            if (line == 0)
                return LogInDayStatus.Restart;
        }
        else if (_currentDayIdx > _currentCollectableIdx && (standsForLaterDays || line == _currentDayIdx))
        {
            return LogInDayStatus.Collectible;
        }
        return line <= _currentCollectableIdx ? LogInDayStatus.Collected : LogInDayStatus.Default;
    }

    private void Mend(int day, string eventName)
    {
        if (!ResetRoot.Active)
            return;
        // Moves the first day back so that today gets the index in day: a restore with day 3 sets
        // it three days ago, and tomorrow counts as 4.
        Pay(day, Today.AddDays(-day));
        TrackingManager.LogAppEvent(eventName);
        TryShowDailyBonusHC(day);
    }

    private void Pay(int day, DateTime firstDay)
    {
        // Hidden before paying, so that a second call is stopped by the guard in Claim or Mend.
        ClaimButton.Node.Active = ResetRoot.Active = false;
        Manager.GainHardCurrency(GetLineBonus(day), "DailyBonus");
        RewardEffects.DiamondBurst(this);
        Save.FirstDayCollectLogInBonus = firstDay;
        Save.LastCollectLogInBonus = Today;
        NotificationManager.Instance.ProcessNotificationScheduling(false);
        Manager.SaveGame();
    }
}
