/*
 * Pays a single bonus in currency or diamonds, through one of three exits: closing, the multiply
 * buttons or quitting the game. Show stores the offer and marks it unpaid, and each exit calls
 * Pay, which credits, saves and logs at most once per Show. After a click that paid, the handler
 * plays an effect, hides the dialog and passes on to FollowUpChain.
 */
namespace Quillmoor.Game;

/// <summary>Hands out a one-off amount: plainly by closing, or multiplied after an ad or for a few diamonds.</summary>
public class PopUpBonus : PopUp
{
    public Text TitleText = null!;
    public Text BonusMessage = null!;
    public Text BonusText = null!;
    public Text DescriptionText = null!;
    public Text MultiplyCollectButtonText = null!;
    public Image BonusImage = null!;
    public Image BonusIconCurrency = null!;
    public AdButton? MultiplyCollectButton;
    public HCPurchaseButton HCButton = null!;
    public Image CloseButton = null!;

    private HugeNumber _bonus;
    private int _multiplier = 1;
    private string _trackingID = "";
    private bool _hardCurrency;
    private bool _unpaid;

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    /// <summary>Shows the offer, unless a larger one is already on screen.</summary>
    public void Show(
        HugeNumber bonus,
        string title,
        Sprite? image,
        string message,
        Sprite? iconCurrency,
        string buttonText,
        string trackingID,
        int multiplier,
        bool hardCurrency
    )
    {
        // Strictly smaller offers are turned away; an equal or larger one takes over the dialog. A
        // hidden dialog accepts whatever it is given.
        if (Node.Active && bonus < _bonus)
            return;
        _bonus = bonus;
        _hardCurrency = hardCurrency;
        _multiplier = multiplier;
        _trackingID = trackingID;
        _unpaid = true;
        Node.Active = true;

        TitleText.Content = title;
        BonusImage.Sprite = image;
        BonusMessage.Content = message;
        BonusIconCurrency.Sprite = iconCurrency;
        // The prestige factor goes into the text alone; _bonus keeps the amount as passed in, and
        // Pay works from that.
        BonusText.Content = (bonus * Manager.GetSave().PrestigeMultiplier).ToString();

        // A multiplier of 3 reads "Get x3", while 1 or less reads plain "Get".
        var caption = multiplier <= 1 ? "Get" : "Get x" + multiplier;
        if (MultiplyCollectButton is not null)
        {
            MultiplyCollectButtonText.Content = buttonText;
            MultiplyCollectButton.AdName = trackingID;
            MultiplyCollectButton.Init(caption);
        }
        HCButton.Init(caption);
        HCButton.Amount = Manager.PopUpBonusHCCost;
        HCButton.Node.Active = Manager.UseHCInPopUpBonus;
    }

    public void OnCloseButtonClicked()
    {
        // IsLive is tested first because Pay has side effects: a click on a close button that
        // isn't live yet must not use up the bonus.
        if (!CloseButton.IsLive || !Pay(1, "Closed"))
            return;
        if (!_hardCurrency)
            RewardEffects.MoneyBurst(this);
        Node.Active = false;
        AfterBonusQuestions(true);
    }

    /// <summary>
    /// Shared by the ad button and the diamond button, so both give the same multiplied amount and
    /// the same event name.
    /// </summary>
    public void OnMultiplyCollectButtonClicked()
    {
        if (!Pay(_multiplier, "Mul"))
            return;
        if (_hardCurrency)
            RewardEffects.DiamondRain();
        else
            RewardEffects.MoneyRain();
        Node.Active = false;
        AfterBonusQuestions(false);
    }

    /// <summary>
    /// Passing null leaves out the interstitial. The multiply path does so; a plain close passes
    /// the tracking ID as the placement.
    /// </summary>
    public void AfterBonusQuestions(bool showIS) => FollowUpChain.AfterReward(showIS ? _trackingID : null);

    public override void CloseWithBackButton()
    {
        if (Manager.UseBackButton)
            OnCloseButtonClicked();
    }

    protected override void OnStart()
    {
        HCButton.OnButtonClicked += OnMultiplyCollectButtonClicked;
        if (MultiplyCollectButton is not null)
            MultiplyCollectButton.OnButtonClicked += OnMultiplyCollectButtonClicked;
    }

    protected override void OnUpdate() => DescriptionText.Content = AdStatus.Line;

    // Leaving the game is one more way of closing the dialog.
    protected override void OnQuit()
    {
        if (Node.Active)
            Pay(1, "Closed");
    }

    private bool Pay(int multiplier, string eventSuffix)
    {
        if (!_unpaid)
            return false;
        // Cleared before anything is credited, so closing, multiplying and quitting can't pay the
        // same offer twice.
        _unpaid = false;
        // Diamonds are whole numbers, so the bonus is converted to a long before it is multiplied.
        // Currency stays a HugeNumber and is gained with an XP multiplier of 0.
        if (_hardCurrency)
            Manager.GainHardCurrency(_bonus.ToLossyLong() * multiplier, _trackingID + eventSuffix);
        else
            Manager.GainCurrency(_bonus * multiplier, xpMultiplier: 0);
        Manager.SaveGame();
        TrackingManager.LogAppEvent(_trackingID + eventSuffix);
        return true;
    }
}
