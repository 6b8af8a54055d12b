/*
 * Opens the view that fits the accepted order's state and carries out what its buttons ask for.
 * Show and the handlers that change the order call Refresh, which closes the bodies and lets
 * OpenStateRoot read the order afresh and choose one. The chosen state stays in _view, which tells
 * what the player sees even if the order has finished meanwhile. Paying and adding time therefore
 * check the order's own state again.
 */
namespace Quillmoor.Game;

/// <summary>The orders dialog. It has a view for the offers, the running order, its reward and its missed deadline.</summary>
public partial class PopUpContractsManager : PopUp
{
    public Text TitleText = null!;
    public CustomButton CloseButton = null!;

    /// <summary>The state whose view is open. The order itself may have moved on since.</summary>
    private ContractState _view;
    private TimeSpan _contractRemainingTime;

    private static TimedMissionManager Orders => TimedMissionManager.Instance;

    public void Show()
    {
        Refresh();
        Node.Active = true;
    }

    public void Refresh()
    {
        CloseAllRoots();
        OpenStateRoot();
    }

    public void CloseAllRoots() =>
        BodyNewContractsRoot.Active =
            BodyCurrentContractRoot.Active =
            BodyRewardAddTimeRoot.Active =
            ContractResumeRoot.Active =
                false;

    public void OpenStateRoot()
    {
        var order = TimedMissionManager.AcceptedOrder;
        _view = order?.State ?? ContractState.newContract;
        if (order is null)
            OpenOffers();
        else if (_view == ContractState.inContract)
            OpenRunningOrder(order);
        else if (_view == ContractState.success)
            OpenReward(order);
        else
            OpenMissedDeadline(order);
    }

    public void OnCloseButtonClicked()
    {
        // The tutorial keeps the dialog open, but only this method returns: its callers carry on,
        // so a reward is still collected.
        if (TimedMissionManager.InOrdersTutorial)
            return;
        Orders.ContractsSeen = true;
        Node.Active = false;
        CloseAllRoots();
    }

    public void OnSuccessButonClicked() => Collect(1);

    public void OnGetX2ButonClicked()
    {
        // Closed first, so that the new offers count as unseen.
        OnCloseButtonClicked();
        Collect(2);
    }

    public void OnAddTimeButtonClicked()
    {
        // The HUD calls this too, when the dialog may be closed and _view out of date, so the
        // order itself is asked.
        if (TimedMissionManager.AcceptedOrder is { State: ContractState.failed } order)
        {
            // Moves the start so that just these minutes remain: for a 60-minute order with 15 to
            // add, it becomes 45 minutes ago.
            order.SetRemainingTime(order.GetMinutesToAdd());
            Orders.ContractState = ContractState.inContract;
        }
        Refresh();
    }

    public void OnGetNewOrdersClicked()
    {
        Orders.ResetOrders();
        Refresh();
    }

    public void OnCancelOrderButtonClicked()
    {
        Orders.CancelContract();
        Refresh();
        OnCloseButtonClicked();
    }

    protected override void OnStart()
    {
        CloseButton.OnButtonClicked += CloseAndCollect;
        AddTimeButton.OnButtonClicked += OnAddTimeButtonClicked;
        SuccessAdButton.OnButtonClicked += OnGetX2ButonClicked;
        CancelOrderButton.OnButtonClicked += OnCancelOrderButtonClicked;
        GetNewOrdersButton.OnAdTriggered += OnGetNewOrdersClicked;
    }

    protected override void OnUpdate()
    {
        InternetNeededText.Content = AdStatus.Line;
        // Once the order finishes, the view keeps its last figures until the next Refresh.
        if (_view == ContractState.inContract && TimedMissionManager.AcceptedOrder is { Finished: false } order)
            RefreshRunningOrder(order);
    }

    private void CloseAndCollect()
    {
        OnCloseButtonClicked();
        // Closing leaves _view as it was, so it still tells whether the reward was on screen. An
        // order that succeeded behind the running view is not collected here and shows its reward
        // at the next opening.
        if (_view == ContractState.success)
            OnSuccessButonClicked();
    }

    private void Collect(int multiplier)
    {
        if (TimedMissionManager.AcceptedOrder is not { State: ContractState.success } order)
            return;
        order.PayReward(multiplier);
        Orders.ResetOrders();
        Refresh();
    }
}
