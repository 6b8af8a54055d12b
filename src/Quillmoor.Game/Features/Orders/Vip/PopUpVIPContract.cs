/*
 * Presents the VIP order held by VIPOrderManager and sends the player's choices back to it. Show
 * hides the three views and opens the one that fits ContractState, filling it through OpenView.
 * OnUpdate then keeps the running order's figures current, moves to the reward view on success and
 * closes on failure. The buttons start the order or collect its reward, once or doubled. No order
 * state is kept here; it is read from the manager each time.
 */
namespace Quillmoor.Game;

/// <summary>The VIP order's dialog: the offer, the running order or the reward. It follows the order while open.</summary>
public class PopUpVIPContract : PopUp
{
    public Text TitleText = null!;

    /// <summary>Its parent is hidden in the reward view.</summary>
    public CustomButton CloseButton = null!;

    public Text InternetNeededText = null!;
    public string VIPTitle = "VIP order";
    public string SuccessTitle = "Well done!";

    // The offer.
    public SceneNode NewOrderRoot = null!;
    public Text CollectAmountText = null!;
    public Text TimerText = null!;
    public Text RewardText = null!;
    public Image CollectProductImage = null!;
    public Image CurrencyImage = null!;
    public CustomButton StartButton = null!;

    // The running order.
    public SceneNode CurrentOrderRoot = null!;
    public MissionCaption MissionCaption = null!;
    public Text CurrentTimerText = null!;
    public Image TimerFillBarImage = null!;
    public Text CurrentRewardText = null!;
    public Image CurrentCurrencyImage = null!;

    // The reward.
    public SceneNode BodySucces = null!;
    public Text SuccessRewardText = null!;
    public Image SuccessRewardCurrency = null!;
    public CustomButton CollectButton = null!;
    public AdButton CollectX2Button = null!;

    private static TimedMissionContract Order => VIPOrderManager.Order;

    public void Show()
    {
        CloseAllRoots();
        OpenStateRoot();
        // The dialog appears only if a view was opened; without a mission, or in a state such as
        // pending or failed, it ends up hidden.
        Node.Active = NewOrderRoot.Active || CurrentOrderRoot.Active || BodySucces.Active;
    }

    /// <summary>
    /// Also hides the close button's parent, which OpenView turns on again for the offer and the
    /// running order.
    /// </summary>
    public void CloseAllRoots()
    {
        CurrentOrderRoot.Rect.SizeDelta = new Vector2(900, 420);
        NewOrderRoot.Active = CurrentOrderRoot.Active = BodySucces.Active = CloseButton.Node.Parent!.Active = false;
    }

    public void OpenStateRoot()
    {
        // Without a mission no view opens, not even the reward, which does not use it.
        if (VIPOrderManager.Mission is not { } mission)
            return;
        switch (VIPOrderManager.ContractState)
        {
            case ContractState.newContract:
                CollectAmountText.Content = mission.GoalAmount.ToString();
                CollectProductImage.Sprite = mission.FactoryIcon;
                TimerText.Content = ClockText.HoursMinutesSeconds(Order.CurrentMissionDuration);
                OpenView(NewOrderRoot, VIPTitle, RewardText, CurrencyImage);
                break;
            case ContractState.inContract:
                // The goal is set once on opening; RefreshRunningOrder, also called from OnUpdate,
                // supplies the changing amount and time.
                MissionCaption.ShowGoal(mission);
                RefreshRunningOrder(mission);
                OpenView(CurrentOrderRoot, VIPTitle, CurrentRewardText, CurrentCurrencyImage);
                break;
            case ContractState.success:
                OpenView(BodySucces, SuccessTitle, SuccessRewardText, SuccessRewardCurrency);
                break;
        }
    }

    public void OnCloseButtonClicked() => Close();

    public void OnStartButtonClicked()
    {
        VIPOrderManager.Instance.StartOrder();
        Close();
    }

    public void OnCollectButtonClicked() => Collect(1);

    public void OnCollectX2ButtonClicked() => Collect(2);

    protected override void OnStart()
    {
        CloseButton.OnButtonClicked += OnCloseButtonClicked;
        StartButton.OnButtonClicked += OnStartButtonClicked;
        CollectButton.OnButtonClicked += OnCollectButtonClicked;
        CollectX2Button.OnButtonClicked += OnCollectX2ButtonClicked;
    }

    protected override void OnUpdate()
    {
        InternetNeededText.Content = AdStatus.Line;
        switch (VIPOrderManager.ContractState)
        {
            case ContractState.inContract when VIPOrderManager.Mission is { } mission:
                RefreshRunningOrder(mission);
                break;
            // The guard limits Show to the moment of the change; without it the views would be
            // closed and rebuilt on each update.
            case ContractState.success when !BodySucces.Active:
                Show();
                break;
            case ContractState.failed:
                Close();
                break;
        }
    }

    private void OpenView(SceneNode view, string title, Text reward, Image currency)
    {
        TitleText.Content = title;
        reward.Content = Order.Reward.ToString();
        currency.Sprite = Order.RewardIcon;
        // The reward view goes without the close button, so the player is led to one of the
        // collect buttons.
        CloseButton.Node.Parent!.Active = view != BodySucces;
        view.Active = true;
    }

    private void RefreshRunningOrder(TimedMission mission)
    {
        MissionCaption.Refresh(mission.Amount);
        CurrentTimerText.Content = "Left time : " + ClockText.HoursMinutesSeconds(Order.GetContractRemainingTime());
        TimerFillBarImage.FillAmount = Order.RemainingShare;
    }

    /// <summary>
    /// The multiplier is 1 for the plain button and 2 for the ad button; it is handed on, and the
    /// payment is left to VIPOrderManager.
    /// </summary>
    private void Collect(int multiplier)
    {
        VIPOrderManager.Instance.Collect(multiplier);
        Node.Active = false;
    }
}
