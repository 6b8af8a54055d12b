/*
 * Mirrors the state of the VIP order on the HUD. OnUpdate compares VIPOrderManager.ContractState
 * with the view last opened and calls OpenView on a change, so other code only has to set the
 * state. A running order is refreshed on each update by ShowProgress. Tweens animate the offer and
 * time the failure notice, and Retire then sets the state to pending, which the next update turns
 * into an empty widget.
 */
namespace Quillmoor.Game;

/// <summary>The HUD widget of the VIP order: the offer, the progress, the reward or a short notice of failure.</summary>
public class VIPOrderHUD : SceneComponent
{
    private const float PopSeconds = 0.3f;

    public PopUpVIPContract PopUpVIPOrder = null!;
    public SceneNode ActiveRoot = null!;
    public SceneNode NewOrderRoot = null!;
    public CustomButton VIPOrderButton = null!;
    public SceneNode CurrentOrderRoot = null!;
    public SceneNode CurrentBar = null!;
    public SceneNode CurrentReward = null!;
    public SceneNode CurrentFail = null!;
    public Image CurrentBarFillImage = null!;
    public Image CurrentBarFillBGImage = null!;
    public Image CurrentTimerBGImage = null!;
    public Image CurrentOrderPictoBG = null!;
    public Image CurrentOrderPicto = null!;
    public Text CurrentTimerText = null!;
    public Text CurrentFillText = null!;
    public Material UIRainbowMaterial = null!;
    public Material UIAlarmMaterial = null!;
    public Color AlarmColor;
    public Color FinishColor;
    public Color UnactiveColor;
    public Color UnactiveColorDarker;
    public Color ActiveTimerBGColor;
    public Color ActiveFillBarColor;
    public Color ActiveFillBGBarColor;
    public Sprite? CrownSprite;

    /// <summary>The bar that fills while the offer stands.</summary>
    public Image FillImage = null!;

    public float TimeFailMessageAppear = 5;
    public Tween? failCloseTween;

    private LayoutElement _layoutElement = null!;
    private Tween? _openCloseTween;
    /// <summary>
    /// Starts at pending, which has no view, so the first update opens one only for another state.
    /// </summary>
    private ContractState _view = ContractState.pending;

    /// <summary>The failure has been shown for the order; set until a running order has been shown.</summary>
    private bool _shownFailedAnim = true;
    private OrderProgress _progress;

    public void OnVIPOrderButtonClicked()
    {
        TrackingManager.LogAppEvent("VIP_order_click");
        PopUpVIPOrder.Show();
    }

    /// <summary>Withdraws the offer.</summary>
    public void CloseNewContractButton()
    {
        if (VIPOrderManager.ContractState != ContractState.newContract)
            return;
        _openCloseTween?.Kill();
        // The offer shrinks first and is retired when the tween completes. Retire checks the state
        // again, as the order may have been started during those 0.3 seconds.
        _openCloseTween = Pop(Vector3.Zero, Ease.OutBack).OnComplete(() => Retire(ContractState.newContract));
    }

    protected override void OnCreate()
    {
        _layoutElement = Node.GetOrAdd<LayoutElement>();
        // Takes no room in the layout until OnUpdate finds an offer or an order on show.
        _layoutElement.IgnoreLayout = true;
        CloseAllViews();
    }

    protected override void OnStart() => VIPOrderButton.OnButtonClicked += OnVIPOrderButtonClicked;

    protected override void OnUpdate()
    {
        // Reading the order waits until both the VIP manager and the game are ready.
        if (!VIPOrderManager.InitDone || !IdleManagerBase.IsGameInitialized)
            return;
        if (_view != VIPOrderManager.ContractState)
            OpenView(VIPOrderManager.ContractState);
        if (_view == ContractState.inContract)
            ShowProgress(VIPOrderManager.Order);
        // Hides the widget during a tutorial while the state is still followed, so the right view
        // is there afterwards.
        ActiveRoot.Active = !TutorialManager.InTutorial;
        _layoutElement.IgnoreLayout = !NewOrderRoot.Active && !CurrentOrderRoot.Active;
    }

    /// <summary>Ends a state whose display has run out, unless the order has left it meanwhile.</summary>
    private static void Retire(ContractState state)
    {
        if (VIPOrderManager.ContractState != state)
            return;
        if (state == ContractState.failed)
            VIPOrderManager.Instance.ForgetMissedOrder();
        VIPOrderManager.ContractState = ContractState.pending;
        IdleManagerBase.Instance.SaveGame();
    }

    private void OpenView(ContractState state)
    {
        _view = state;
        // Old tweens are stopped so that they cannot act on the new view, for example by enabling
        // the button of an offer that is gone.
        _openCloseTween?.Kill();
        failCloseTween?.Kill();
        CloseAllViews();
        switch (state)
        {
            case ContractState.newContract:
                OpenOffer();
                break;
            case ContractState.inContract:
                _shownFailedAnim = false;
                CurrentOrderRoot.Active = CurrentBar.Active = VIPOrderButton.Node.Active = true;
                break;
            case ContractState.success:
                CurrentOrderRoot.Active = CurrentReward.Active = VIPOrderButton.Node.Active = true;
                SoundAlarm(FinishColor);
                break;
            // An order that failed while the game was closed goes without a word.
            case ContractState.failed when !_shownFailedAnim:
                _shownFailedAnim = true;
                CurrentOrderRoot.Active = CurrentFail.Active = true;
                SoundAlarm(AlarmColor);
                // With the default of 5, the notice is retired after 5 + 0.3 seconds; unscaled
                // time keeps the wait independent of the game's time scale.
                failCloseTween = Tween.Delay(TimeFailMessageAppear + PopSeconds, () => Retire(state), unscaled: true);
                break;
        }
    }

    private void CloseAllViews()
    {
        NewOrderRoot.Active = CurrentOrderRoot.Active = VIPOrderButton.Node.Active = false;
        CurrentBar.Active = CurrentReward.Active = CurrentFail.Active = false;
    }

    private void OpenOffer()
    {
        CurrentOrderPictoBG.Material = UIRainbowMaterial;
        // SoundAlarm may have left FinishColor on this shared material after a success, and
        // ShowProgress uses it while the player is away from the order's factory.
        UIAlarmMaterial.Color = AlarmColor;
        FillImage.FillAmount = 0;
        // Scaled to zero before it is shown, so it does not flash at full size; the button becomes
        // active only once the pop-in is over.
        NewOrderRoot.LocalScale = Vector3.Zero;
        NewOrderRoot.Active = true;
        _openCloseTween = Pop(Vector3.One, Ease.InBack).OnComplete(() => VIPOrderButton.Node.Active = true);
    }

    private Tween Pop(Vector3 scale, Ease ease) => NewOrderRoot.TweenScale(scale, PopSeconds).SetEase(ease).Unscaled();

    private void SoundAlarm(Color color)
    {
        CurrentOrderPictoBG.Material = UIAlarmMaterial;
        UIAlarmMaterial.Color = color;
    }

    private void ShowProgress(TimedMissionContract order)
    {
        // In the order's own factory the bar gets the active colours and the picto shows the
        // crown; elsewhere both are dimmed or changed, and the factory's icon tells where the
        // order runs.
        var here = VIPOrderManager.IsCurrentVIPScene;
        CurrentBarFillImage.Color = here ? ActiveFillBarColor : UnactiveColorDarker;
        CurrentBarFillBGImage.Color = here ? ActiveFillBGBarColor : UnactiveColor;
        CurrentTimerBGImage.Color = here ? ActiveTimerBGColor : UnactiveColor;
        CurrentOrderPictoBG.Material = here ? UIRainbowMaterial : UIAlarmMaterial;
        CurrentOrderPicto.Sprite = here ? CrownSprite : VIPOrderManager.Mission?.FactoryIcon;

        _progress.Show(order, CurrentTimerText, CurrentFillText, CurrentBarFillImage);
    }
}
