/*
 * Offers a diamond amount that the collect button multiplies and that closing may or may not pay
 * out. Show stores the terms, including whether closing collects, and marks the offer unpaid. Both
 * handlers use Pay, which credits, saves and logs once per Show, then hide the dialog and continue
 * with FollowUpChain. The back button behaves exactly like the close button.
 */
namespace Quillmoor.Game;

/// <summary>Offers diamonds, multiplied after an ad; the opener says whether closing collects the plain amount.</summary>
public class PopUpBonusHC : PopUp
{
    public Text TitleText = null!;
    public Text BonusMessage = null!;
    public Text InternetNeededText = null!;
    public Text BonusText = null!;
    public Text CollectButtonText = null!;
    public Image BonusImage = null!;
    public Image BonusIconCurrency = null!;
    public AdButton? CollectButton;
    public Image CloseButton = null!;

    private int _bonus;
    private string _trackingID = "";
    private float _multiplier;
    private bool _closeToCollect;
    private bool _unpaid;

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    /// <summary>Shows the offer, unless a larger one is already on screen.</summary>
    public void Show(
        int bonus,
        float multiplier,
        string title,
        string? message,
        string buttonText,
        string trackingID,
        Sprite? picto,
        bool closeToCollect
    )
    {
        // An equal or larger bonus replaces the one on screen; the multipliers play no part in the
        // comparison.
        if (Node.Active && bonus < _bonus)
            return;
        _bonus = bonus;
        _closeToCollect = closeToCollect;
        _multiplier = multiplier;
        _trackingID = trackingID;
        _unpaid = true;
        Node.Active = true;

        TitleText.Content = title;
        BonusImage.Sprite = picto ?? Manager.HardCurrencyIcon;
        // A null or empty message hides its text node, so no blank line is shown.
        BonusMessage.Node.Active = !string.IsNullOrEmpty(message);
        BonusMessage.Content = message ?? "";
        BonusIconCurrency.Sprite = Manager.HardCurrencyIcon;
        BonusText.Content = bonus.ToString();
        // The collect button is optional. Everything before this point applies to layouts without
        // one too.
        if (CollectButton is null)
            return;
        CollectButtonText.Content = buttonText;
        CollectButton.AdName = trackingID;
    }

    public void OnCloseButtonClicked()
    {
        if (!CloseButton.IsLive)
            return;
        // Pay comes last in the condition because it credits the diamonds: it must not run when
        // the opener asked for no payment on closing. Without a collect button closing pays
        // nothing either. The dialog hides in all of these cases.
        if (CollectButton is not null && _closeToCollect && Pay(_bonus, "_collected"))
            RewardEffects.DiamondBurst(this);
        Node.Active = false;
        AfterBonusQuestions(true);
    }

    public void OnCollectButtonClicked()
    {
        // The cast drops the fraction: a bonus of 5 at a multiplier of 2.5 is 12.5 and pays 12.
        if (!Pay((long)(_multiplier * _bonus), "_collectedx3"))
            return;
        RewardEffects.DiamondRain();
        Node.Active = false;
        AfterBonusQuestions(false);
    }

    public void AfterBonusQuestions(bool showIS) => FollowUpChain.AfterReward(showIS ? _trackingID : null);

    public override void CloseWithBackButton() => OnCloseButtonClicked();

    protected override void OnStart()
    {
        if (CollectButton is not null)
            CollectButton.OnButtonClicked += OnCollectButtonClicked;
    }

    protected override void OnUpdate() => InternetNeededText.Content = AdStatus.Line;

    /// <summary>
    /// The currency gain carries one fixed reason, while the logged event is built from the
    /// opener's tracking ID and the suffix.
    /// </summary>
    private bool Pay(long diamonds, string eventSuffix)
    {
        if (!_unpaid)
            return false;
        _unpaid = false;
        Manager.GainHardCurrency(diamonds, "PopUpBonus");
        Manager.SaveGame();
        TrackingManager.LogAppEvent(_trackingID + eventSuffix);
        return true;
    }
}
