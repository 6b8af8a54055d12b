/*
 * Runs a card lottery for diamonds. Init creates the cards, and Show then deselects, shuffles and
 * covers them for a new round. A picked card disables the others, stores its amount here and
 * brings up OK and, if worthwhile, retry. OK pays the stored amount and stamps the claim date,
 * while retry opens the remaining cards for another pick, whose amount replaces the stored one.
 */
namespace Quillmoor.Game;

/// <summary>The free diamond claim: pick a card, then keep its amount or ask for an ad and pick another.</summary>
public class PopUpLottery : PopUp
{
    public LotteryButton LotteryButtonTemplate = null!;
    public SceneNode ScrollContent = null!;
    public AdButton RetryButton = null!;
    public SceneNode OkButton = null!;
    public Text DescriptionText = null!;
    public Text InternetNeededText = null!;
    public Image HCImage = null!;
    public Image CashPrizeHCImage = null!;
    public SceneNode CashPrizeLayout = null!;
    public Text CashPrizeText = null!;

    private readonly List<LotteryButton> _lotteryButtons = [];
    private int _rewardAmountInCache;
    private DateTime _cachedIT;

    /// <summary>
    /// DefaultIfEmpty makes this 0 instead of an exception when there are no cards.
    /// </summary>
    public int HighestReward => _lotteryButtons.Select(card => card.RewardAmount).DefaultIfEmpty().Max();

    public bool AllButtonsAreOpened => _lotteryButtons.TrueForAll(card => card.IsSelected);

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    /// <summary>Lays out one card for each configured amount.</summary>
    public void Init()
    {
        // Adds just the missing cards, so a repeated Init creates no duplicates.
        while (_lotteryButtons.Count < Manager.EconomySettings.LotteryButtonsAmountHC.Count)
        {
            var card = LotteryButtonTemplate.Instantiate(ScrollContent);
            card.CurrencyImage.Sprite = Manager.HardCurrencyIcon;
            card.PopUpLottery = this;
            _lotteryButtons.Add(card);
        }
        HCImage.Sprite = CashPrizeHCImage.Sprite = Manager.HardCurrencyIcon;
    }

    /// <param name="cachedInternetTime">Stamps the claim if the trusted clock has no value by then.</param>
    public void Show(DateTime cachedInternetTime)
    {
        _cachedIT = cachedInternetTime;
        _rewardAmountInCache = 0;
        Node.Active = true;
        ResetLottery();
        Shuffle();
        ShowRetryOkButtons(false);
        // Read after Shuffle, which is what gives the cards their amounts.
        DescriptionText.Content = HighestReward.ToString();
    }

    public void ResetLottery()
    {
        foreach (var card in _lotteryButtons)
            card.IsSelected = false;
        // The selection is cleared first, because both updates read IsSelected.
        UpdateEventTriggerRemainingButtons(true);
        UpdateCrossGOButtons();
    }

    /// <summary>Covers the cards and deals the amounts among them. The cards keep their places.</summary>
    public void Shuffle()
    {
        // A generator of its own, seeded from the game's clock: each opening deals afresh, whatever else draws.
        var random = new Random((int)Clock.Now.Ticks);
        for (var last = _lotteryButtons.Count - 1; last > 0; last--)
        {
            // The upper bound of Next is exclusive, so last + 1 lets a card keep its slot: with
            // last 3, other is 0 to 3. Only list slots are swapped; the amounts are then dealt in
            // list order.
            var other = random.Next(0, last + 1);
            (_lotteryButtons[last], _lotteryButtons[other]) = (_lotteryButtons[other], _lotteryButtons[last]);
        }
        foreach (var (card, amount) in _lotteryButtons.Zip(Manager.EconomySettings.LotteryButtonsAmountHC))
        {
            card.NotSelectedImage.Node.Active = true;
            card.RewardAmount = amount;
            card.AmountText.Content = amount.ToString();
        }
    }

    public void UpdateEventTriggerRemainingButtons(bool pickable)
    {
        foreach (var card in _lotteryButtons)
            card.Trigger.Enabled = pickable && !card.IsSelected;
    }

    public void UpdateCrossGOButtons()
    {
        foreach (var card in _lotteryButtons)
            card.CrossGO.Active = card.IsSelected;
    }

    public void SetRewardAmountInCache(int amount)
    {
        _rewardAmountInCache = amount;
        CashPrizeLayout.Active = true;
        CashPrizeText.Content = amount.ToString();
    }

    public void ShowRetryOkButtons(bool show)
    {
        OkButton.Active = CashPrizeLayout.Active = show;
        // No retry is offered when no card, or no better one, is left: with amounts 5, 10 and 50,
        // picking 50 ends the round, picking 10 does not. The amount must be stored before this
        // call.
        RetryButton.Node.Active = show && !AllButtonsAreOpened && _rewardAmountInCache != HighestReward;
    }

    public void OnButtonRetryClicked()
    {
        // Cards picked earlier keep IsSelected, so they stay disabled and get crossed out.
        UpdateEventTriggerRemainingButtons(true);
        ShowRetryOkButtons(false);
        UpdateCrossGOButtons();
    }

    public void OnButtonOKClicked()
    {
        // OK is hidden until a card is picked and again during a retry, so no amount can be paid
        // then.
        if (!OkButton.ActiveInHierarchy)
            return;
        Manager.GainHardCurrency(_rewardAmountInCache, "Lottery");
        Manager.GetSave().LastClaimHardCurrencyDate = InternetTime.Instance.GetInternetTime() ?? _cachedIT;
        Manager.SaveGame();
        TrackingManager.LogAppEvent("LotteryBonusCollected", _rewardAmountInCache);
        NotificationManager.Instance.ProcessNotificationScheduling(false);
        IdleUI.Instance.SpawnFX(IdleUI.Instance.HCPopTemplate, OkButton.Rect, true, 3);
        Node.Active = false;
    }

    /// <summary>
    /// The back button takes the amount on show; before a pick, the guard in OnButtonOKClicked
    /// leaves the dialog open.
    /// </summary>
    public override void CloseWithBackButton() => OnButtonOKClicked();

    protected override void OnStart()
    {
        RetryButton.OnAdTriggered += OnButtonRetryClicked;
        TrackingManager.LogAppEvent("LotteryBonusRetry");
    }

    protected override void OnUpdate() => InternetNeededText.Content = RetryButton.Node.Active ? AdStatus.Line : "";
}
