/*
 * Runs an opener's callback once its offer has been earned. The stage goes from Offered to Earned
 * on a collect click and to Settled in Deliver, which invokes the callback. With a confirmation
 * page, delivery waits until that page is closed; without one it follows the click directly. A new
 * Show and quitting the game also deliver whatever is earned but still waiting.
 */
namespace Quillmoor.Game;

/// <summary>
/// Describes an offer before its ad plays, then runs the opener's action, optionally after a page that shows what
/// was won.
/// </summary>
public class PopUpFriendlyBonusScript : PopUp
{
    public SceneNode PopUpRoot = null!;
    public SceneNode PopUpConfirmationRoot = null!;
    public SceneNode BonusRoot = null!;
    public SceneNode CloseButton = null!;
    public Text TitleText = null!;
    public Text MessageText = null!;
    public Text RewardText = null!;
    public Text DescriptionText = null!;
    public Text ConfirmationTitleText = null!;
    public Text ConfirmationMessageText = null!;
    public Image PictoImage = null!;
    public Image CurrencyImage = null!;
    public Image ConfirmationCurencyIcon = null!;
    public Image ConfirmationPictoImage = null!;
    public CustomButton NoThanksButton = null!;
    public AdButton CollectButton = null!;
    public HCPurchaseButton HCCollectButton = null!;
    public SceneNode? NoInternetLock;
    public Image? ButtonImage;

    private HugeNumber _bonus;
    private Sprite? _currencyIcon;
    private Sprite? _picto;
    private bool _hasConfirmationPopUp;
    private AfterPopUpDelegate? _afterPopUp;
    /// <summary>
    /// Starts as Settled, the enum's zero value, so Deliver does nothing before the first offer.
    /// </summary>
    private Stage _stage;

    public delegate void AfterPopUpDelegate();

    private enum Stage
    {
        Settled,
        Offered,

        /// <summary>The ad is watched or the price paid, and the action has yet to run.</summary>
        Earned,
    }

    /// <summary>Shows the offer, unless a larger one is on screen. A bonus that is not above 0 shows no amount.</summary>
    public void Show(
        HugeNumber bonus,
        string? title,
        Sprite? image,
        string? message,
        Sprite? iconCurrency,
        string trackingID,
        AfterPopUpDelegate? afterpopup,
        bool hasConfirmationPopUp,
        string buttonText,
        bool requireAd
    )
    {
        if (Node.Active && bonus < _bonus)
            return;
        // Runs before the fields are overwritten, so a reward still waiting on its confirmation
        // page is delivered with its own callback.
        Deliver();

        var manager = IdleManagerBase.Instance;
        _currencyIcon = iconCurrency;
        _picto = image;
        // Stored with the prestige factor included, so the message, the reward text and the
        // confirmation page show the same figure.
        _bonus = bonus * manager.GetSave().PrestigeMultiplier;
        _hasConfirmationPopUp = hasConfirmationPopUp;
        _afterPopUp = afterpopup;
        _stage = Stage.Offered;

        TitleText.Content = title ?? "";
        PictoImage.Sprite = image;
        // {0} in the message is the scaled amount; a null message becomes an empty text.
        MessageText.Content = string.Format(message ?? "", _bonus);
        if (iconCurrency is not null)
            CurrencyImage.Sprite = iconCurrency;
        BonusRoot.Active = _bonus > 0;
        RewardText.Content = _bonus.ToString();

        CollectButton.RequireAd = requireAd;
        CollectButton.AdName = trackingID;
        CollectButton.Init(buttonText);
        HCCollectButton.Init(buttonText);
        // Diamonds stand in for the ad, so an offer that is free anyway does not ask for them.
        CloseButton.Active = HCCollectButton.Node.Active = requireAd && manager.UseHCInPopUpBonus;
        // An offer that needs an ad has one way out: the close button beside the diamond button,
        // or this one when diamonds aren't in use. A free offer shows neither, leaving the collect
        // button.
        NoThanksButton.Node.Active = requireAd && !manager.UseHCInPopUpBonus;
        DescriptionText.Node.Active = requireAd;
        DescriptionText.Content = AdStatus.Line;

        PopUpRoot.Active = true;
        PopUpConfirmationRoot.Active = false;
        Node.Active = true;
    }

    public void OnCollectButtonClicked()
    {
        // The ad and diamond buttons share this handler; once one has been used, the other finds
        // the stage changed and does nothing.
        if (_stage != Stage.Offered)
            return;
        _stage = Stage.Earned;
        PopUpRoot.Active = false;
        // Hidden before Deliver, because the callback may show a new offer in this dialog.
        // ShowConfirmationPopUp turns the node on again for its own page.
        Node.Active = false;
        if (_hasConfirmationPopUp)
            ShowConfirmationPopUp();
        else
            Deliver();
        AfterBonusQuestions();
    }

    /// <summary>
    /// The stage remains Offered, so refusing never runs the callback, not even when the game is
    /// quit later.
    /// </summary>
    public void OnNoThanksButtonClicked() => Node.Active = false;

    public void ShowConfirmationPopUp()
    {
        ConfirmationTitleText.Content = "You Get";
        ConfirmationMessageText.Content = _bonus.ToString();
        ConfirmationCurencyIcon.Sprite = _currencyIcon;
        ConfirmationPictoImage.Sprite = _picto;
        PopUpConfirmationRoot.Active = true;
        Node.Active = true;
    }

    public void CloseconfirmationPopUp()
    {
        // Hiding comes first: after Deliver it would also hide an offer that the callback has just
        // opened here.
        Node.Active = false;
        Deliver();
    }

    public void AfterBonusQuestions() => FollowUpChain.AfterReward(null);

    public override void Close()
    {
        // An earned reward must not be lost by closing, so that case takes the delivering route.
        if (_stage == Stage.Earned)
            CloseconfirmationPopUp();
        else
            base.Close();
    }

    protected override void OnStart()
    {
        NoThanksButton.OnButtonClicked += OnNoThanksButtonClicked;
        CollectButton.OnButtonClicked += OnCollectButtonClicked;
        HCCollectButton.OnButtonClicked += OnCollectButtonClicked;
        HCCollectButton.Amount = IdleManagerBase.Instance.PopUpBonusHCCost;
    }

    protected override void OnUpdate() => DescriptionText.Content = AdStatus.Line;

    /// <summary>
    /// Has an effect only while an earned reward is waiting; an offer that was merely shown is
    /// dropped.
    /// </summary>
    protected override void OnQuit() => Deliver();

    private void Deliver()
    {
        if (_stage != Stage.Earned)
            return;
        // Settled first: the action may well open the next offer in this same dialog.
        _stage = Stage.Settled;
        _afterPopUp?.Invoke();
    }
}
