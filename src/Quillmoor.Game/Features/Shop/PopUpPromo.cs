/*
 * Shows the running promotion with a row for each pack that gets a bonus and a countdown to its
 * end. Show needs internet time to look up the promotion and hides the popup when either is
 * missing; the promotion it finds is kept for OnUpdate, which refreshes the countdown. Both
 * answers, going to the shop or closing, are tracked with the same conversion event.
 */
namespace Quillmoor.Game;

/// <summary>Announces the running promotion and leads to the shop.</summary>
public class PopUpPromo : PopUp
{
    public Image? PopUpPicto;
    public Text EndText = null!;

    /// <summary>One text for each pack line; the parent of each is its row.</summary>
    public Text[] PromoTexts = [];

    public CustomButton GoToShopBtn = null!;
    public SceneNode CloseButton = null!;

    private bool _initialized;
    private bool _internet;
    private DateTime _iTime = DateTime.MinValue;
    private PromoDefinition? _promos;

    public void Init()
    {
        // Show calls Init each time, so the flag keeps the handler from being attached twice,
        // which would track and open the shop twice for one click.
        if (!_initialized)
            GoToShopBtn.OnButtonClicked += GoToShop;
        _initialized = true;
    }

    public void Show()
    {
        TrackingManager.LogAppEvent("promo_popup_displayed");
        Init();
        if (InternetTime.Instance.GetInternetTime() is not { } now)
        {
            Node.Active = false;
            return;
        }
        (_internet, _iTime) = (true, now);
        _promos = AutoPromoSchedule.GetPromos(_iTime);
        Node.Active = _promos is not null;
        if (_promos is null)
            return;

        var packs = IdleManagerBase.Instance.PacksDatas;
        for (var i = 0; i < PromoTexts.Length; i++)
        {
            // A line past the end of the bonuses reads as 0 and its row is hidden. The pack is
            // looked up only for a non-zero bonus, so it must then exist at the same position.
            var percent = _promos.percentBonus.ElementAtOrDefault(i);
            PromoTexts[i].Node.Parent!.Active = percent != 0;
            if (percent != 0)
                PromoTexts[i].Content = $"+{percent}% Free on {packs[i].Name}";
        }
        RefreshCountdown();
    }

    public void GoToShop()
    {
        TrackAnswer("promo_popup_shop_clicked", accepted: true);
        Node.Active = false;
        IdleUI.Instance.PopUpMoreHardCurrency.Show();
    }

    public void OnButtonClose()
    {
        TrackAnswer("promo_popup_closed", accepted: false);
        Close();
    }

    public override void CloseWithBackButton()
    {
        if (CloseButton.Active)
            OnButtonClose();
    }

    protected override void OnUpdate() => RefreshCountdown();

    private static void TrackAnswer(string eventName, bool accepted)
    {
        TrackingManager.LogAppEvent(eventName);
        TrackingManager.LogAppEvent("promo_popup_conversion", new Data().AddValue("accept", accepted));
    }

    private void RefreshCountdown()
    {
        // While internet time is missing, the last text stays.
        if (_internet && _promos is not null && InternetTime.Instance.GetInternetTime() is { } now)
            EndText.Content = "Ends in " + ClockText.HoursMinutes(_promos.EndTime - now);
    }
}
