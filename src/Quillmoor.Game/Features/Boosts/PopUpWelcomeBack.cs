/*
 * Pays for the time the player was away and offers longer opening hours. Show collects the amount
 * and the absence, and closing, the ad button and the diamond button all reach GainBonus, which
 * pays once through Pay and then picks a follow-up. Buying hours is separate and leaves the
 * pending bonus alone. The follow-up is split: AfterBonusQuestions handles the daily reward,
 * questions and interstitial, and OnDisable tries the offers once the dialog is hidden.
 */
namespace Quillmoor.Game;

/// <summary>Offers what the factory made while the player was away, and sells a longer cap on that time.</summary>
public class PopUpWelcomeBack : PopUp
{
    public SceneNode CloseButton = null!;
    public SceneNode? PopUpAwayRoot;
    public AdButton AwayBonusAdButton = null!;
    public HCPurchaseButton AwayBonusHCButton = null!;
    public Image AwayPicto = null!;
    public Image AwayCurrencyIcon = null!;
    public Text AwayText = null!;
    public Text BonusText = null!;
    public SceneNode PopUpTimeRoot = null!;
    public HCPurchaseButton BuyTimeHCButton = null!;
    public Text TimeText = null!;
    public Text TimeBeforeText = null!;
    public Text TimeAfterText = null!;
    public Image? TimeBeforeClockPicto;
    public Image? TimeAfterClockPicto;
    public Text MultiplierAdsText = null!;
    public Text MultiplierHCText = null!;

    /// <summary>
    /// Set by AfterBonusQuestions and read by OnDisable, so that no offer opens on top of the daily
    /// reward.
    /// </summary>
    private bool _dailyBonusPopUpWillOpen;
    private HugeNumber _cashBonus;
    private TimeSpan _away;
    private bool _unpaid;

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    public void Show(HugeNumber cashBonus, Sprite? currencyIcon, int cashBonusMultiplier)
    {
        // A second absence with the dialog still open adds to the first instead of erasing it.
        var away = TimeSpan.FromSeconds(Manager.CurrentScene.sceneSave.GetAwayTime());
        // Both conditions are needed: a bonus already paid must not be counted again. With 100
        // still on offer, another 40 makes 140; once the 100 is paid, the new offer is just 40.
        var stillOffered = _unpaid && Node.Active;
        _cashBonus = stillOffered ? _cashBonus + cashBonus : cashBonus;
        _away = stillOffered ? _away + away : away;
        _unpaid = true;

        // The level must be above the threshold; at a threshold of 5 the longer hours appear from
        // level 6.
        PopUpTimeRoot.Active = Manager.GetSave().Level > Manager.TimePopUpThreshold;
        AwayPicto.Sprite = Manager.WelcomeBackPopUpPicto;
        AwayCurrencyIcon.Sprite = Manager.CurrentScene.CurrencyIcon;
        MultiplierAdsText.Content = MultiplierHCText.Content = "Get x" + Manager.MultiplierValue;
        AwayText.Content = Manager.WelcomeBackMessage;
        BonusText.Content = _cashBonus.ToString();
        AwayBonusHCButton.Amount = Manager.AwayBonusHCPrice;
        RefreshTimeOffer();
        Node.Active = true;
    }

    public void OnCloseButtonClicked() => GainBonus("Simple", 1);

    public void OnAwayBonusAdButtonClicked() => GainBonus("Ads", Manager.MultiplierValue);

    public void OnAwayBonusHCButtonClicked() => GainBonus("HC", Manager.MultiplierValue);

    public void OnBuyTimeHCButtonClicked()
    {
        var save = Manager.GetSave();
        // Moves one step up from the current hours. The texts and the next price follow through
        // OnUpdate, so no refresh is needed here.
        save.OpenHours = Manager.GetNextOpenHours(save.OpenHours);
        Manager.CelebrateAwayTimeExtended();
        Manager.SaveGame();
    }

    public void GainBonus(string source, int multiplier)
    {
        if (!Pay(source, multiplier))
            return;
        RewardEffects.MoneyBurst(this);
        // Must come before the dialog is hidden, because hiding leads to OnDisable, which reads
        // the daily reward flag set in here.
        AfterBonusQuestions();
        Node.Active = false;
    }

    public void AfterBonusQuestions()
    {
        if (TutorialManager.InTutorial)
            return;
        // One follow-up at most from this method: the daily reward, else a question, else the
        // interstitial.
        _dailyBonusPopUpWillOpen = Manager.TryOpenDailyRewardBonus();
        if (!_dailyBonusPopUpWillOpen && !FollowUpChain.TryQuestions())
            FollowUpChain.RequestInterstitial("WelcomeBackPopUp");
    }

    public override void CloseWithBackButton()
    {
        if (CloseButton.Active)
            OnCloseButtonClicked();
    }

    protected override void OnStart()
    {
        AwayBonusAdButton.OnButtonClicked += OnAwayBonusAdButtonClicked;
        AwayBonusHCButton.OnButtonClicked += OnAwayBonusHCButtonClicked;
        BuyTimeHCButton.OnButtonClicked += OnBuyTimeHCButtonClicked;
    }

    protected override void OnUpdate() => RefreshTimeOffer();

    protected override void OnDisable()
    {
        base.OnDisable();
        // The dialog is also disabled when the scene is torn down, which is no moment for an offer.
        if (!Node.Active && !_dailyBonusPopUpWillOpen)
            FollowUpChain.TryOffers();
    }

    // The absence is already stamped as settled, so leaving the game takes the plain amount.
    protected override void OnQuit() => Pay("Simple", 1);

    private bool Pay(string source, int multiplier)
    {
        if (!_unpaid)
            return false;
        // Cleared before the gain, so quitting after a button has paid adds nothing.
        _unpaid = false;
        Manager.GainCurrency(_cashBonus * multiplier, xpMultiplier: 0);
        Manager.SaveGame();
        TrackingManager.LogAppEvent("WelcomBackBonus > " + source, new Data().AddValue("Multiplier", multiplier));
        return true;
    }

    private void RefreshTimeOffer()
    {
        var hours = Manager.GetSave().OpenHours;
        // The setting holds a backslash followed by an n as two characters, which become a real
        // line break before formatting. {0} is the time away and {1} the current opening hours.
        var message = Manager.MoreTimeMessage.Replace("\\n", "\n");
        TimeText.Content = string.Format(message, ClockText.HoursMinutes(_away), hours);
        TimeBeforeText.Content = $"Open for\n{FloatMath.RoundToInt(hours)} hours";
        TimeAfterText.Content = $"Open for\n{Manager.GetNextOpenHours(hours)} hours";
        // Depends on the current hours, so the price changes along with each extension bought.
        BuyTimeHCButton.Amount = Manager.GetNextOpenHoursPrice(hours);
    }
}
