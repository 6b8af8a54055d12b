namespace Quillmoor.Game;

/// <summary>
/// Drives the VIP cycle: a random wait, an offer that stands for a few seconds, the order if it is accepted, and the
/// next wait.
/// </summary>
public class VIPOrderManager : SceneComponent
{
    public static ContractState ContractState;

    /// <summary>The cycle has been started after loading.</summary>
    public static bool InitDone;

    public PopUpVIPContract PopUpVIPContract = null!;
    public VIPOrderHUD HUDVIPContract = null!;
    public DateTime lastSave = Clock.Now;

    private bool _isFirstSchedule = true;
    private bool _waitingForReset;
    private Tween? _schedulleOrderTween;
    private Tween? _cancelOrderTween;
    private Tween? _fillOrderTween;

    public static VIPOrderManager Instance { get; private set; } = null!;

    public static bool IsCurrentVIPScene =>
        ContractState == ContractState.inContract && Mission?.SceneIndex == Manager.CurrentScene.SceneIndex;

    public bool IsInitialized { get; private set; }

    internal static TimedMissionContract Order
    {
        get => Manager.FirstFactorySave.CurrentVIPContract;
        private set => Manager.FirstFactorySave.CurrentVIPContract = value;
    }

    /// <summary>The order's one goal; none while the record is empty.</summary>
    internal static TimedMission? Mission => Order.Missions is [var mission, ..] ? mission : null;

    private static GameManager Manager => GameManager.Current;

    private static bool IsLevelReached => Manager.GetSave().Level >= Manager.VIPOrderLevelThreshold;

    public void OnInitialized()
    {
        RefreshState();
        // A deadline missed in an earlier run is over: its record must not come good later and pay.
        if (ContractState == ContractState.failed)
        {
            ForgetMissedOrder();
            _isFirstSchedule = false;
        }
        if (ContractState is ContractState.newContract or ContractState.pending)
            WaitForNextOffer();
        InitDone = true;
    }

    /// <summary>Draws an order when the stored record is empty.</summary>
    public void Init()
    {
        if (Mission is null && TimedMissionManager.Instance.CreateNewContract(0, vip: true) is { } order)
            Order = order;
        IsInitialized = true;
    }

    public void RefreshState()
    {
        if (ContractState == ContractState.pending)
            return;
        // A global prestige wipes the record from under a running cycle.
        if (InitDone && IsInitialized && Mission is null)
        {
            WaitForNextOffer();
            return;
        }
        SetState(Order.State);
        if (ContractState == ContractState.inContract && InitDone)
            PeriodicSave.SaveIfDue(ref lastSave);
        // An order that came good just after its deadline must not be replaced before it is collected.
        if (ContractState == ContractState.success)
            KillTimers();
    }

    public void ScheduleNextVIPOrder()
    {
        KillTimers();
        var seconds = Rng.Range(Manager.VIPScheduleTimeMinSec, Manager.VIPScheduleTimeMaxSec);
        _schedulleOrderTween = Tween.Delay(seconds, OpenOfferWindow, unscaled: true);
    }

    /// <summary>Replaces the order by a new offer, when the player's level allows.</summary>
    public void ResetOrder()
    {
        if (!IsLevelReached || _waitingForReset)
            return;
        _waitingForReset = true;
        Order = TimedMissionContract.Empty();
        _waitingForReset = false;
        Init();
        SetState(ContractState.newContract);
        RefreshState();
        Manager.SaveGame();
        if (PopUpVIPContract.Node.Active)
            PopUpVIPContract.Show();
    }

    public void StartOrder()
    {
        if (Mission is null || Order.Accepted)
            return;
        TrackingManager.LogAppEvent("VIP_order_accept");
        Order.Accept();
        KillTimers();
        SetState(ContractState.inContract);
        Manager.SaveGame();
    }

    /// <summary>Counts one part delivered by a factory.</summary>
    public void UpdateOrder(int sceneIndex) => Order.CountPart(sceneIndex);

    /// <summary>Drops the order without a reward and starts the wait for the next offer.</summary>
    public void Restart()
    {
        Order.Accepted = false;
        Order.CurrentMissionStart = DateTime.MinValue;
        WaitForNextOffer();
    }

    /// <summary>Ends a missed order for good once its failure has been shown: it counts no more parts and never pays.</summary>
    internal void ForgetMissedOrder()
    {
        if (ContractState != ContractState.failed)
            return;
        Order = TimedMissionContract.Empty();
        SetState(ContractState.pending);
    }

    /// <summary>Pays a fulfilled order and forgets it, so that a restart cannot pay it again.</summary>
    internal void Collect(int multiplier)
    {
        if (ContractState != ContractState.success)
            return;
        Order.PayReward(multiplier);
        Order = TimedMissionContract.Empty();
        WaitForNextOffer();
        Manager.SaveGame();
        TrackingManager.LogAppEvent("VIP_order_finish");
    }

    protected override void OnCreate()
    {
        Instance = this;
        ContractState = ContractState.newContract;
        InitDone = false;
    }

    protected override void OnUpdate()
    {
        if (!InitDone || !IdleManagerBase.IsGameInitialized)
            return;
        if (!IsInitialized)
            Init();
        RefreshState();
        if (ContractState != ContractState.failed || _schedulleOrderTween is { IsActive: true })
            return;
        ScheduleNextVIPOrder();
        if (!_isFirstSchedule)
            TrackingManager.LogAppEvent("VIP_order_fail");
        _isFirstSchedule = false;
    }

    private static void SetState(ContractState state)
    {
        var wasRunning = ContractState == ContractState.inContract;
        ContractState = state;
        if (InitDone && wasRunning != (state == ContractState.inContract))
            Manager.CheckIfSceneIsRainbow();
    }

    private void WaitForNextOffer()
    {
        SetState(ContractState.pending);
        ScheduleNextVIPOrder();
    }

    private void OpenOfferWindow()
    {
        ResetOrder();
        float seconds = Manager.VIPAutoCancelTimeSec;
        _fillOrderTween = Tween
            .Float(0, 1, seconds, fill => HUDVIPContract.FillImage.FillAmount = fill)
            .SetEase(Ease.Linear)
            .Unscaled();
        _cancelOrderTween = Tween.Delay(seconds, CloseOfferWindow, unscaled: true);
    }

    private void CloseOfferWindow()
    {
        if (ContractState == ContractState.newContract)
        {
            TrackingManager.LogAppEvent("VIP_order_decline");
            HUDVIPContract.CloseNewContractButton();
        }
        ScheduleNextVIPOrder();
    }

    private void KillTimers()
    {
        _schedulleOrderTween?.Kill();
        _cancelOrderTween?.Kill();
        _fillOrderTween?.Kill();
        _schedulleOrderTween = _cancelOrderTween = _fillOrderTween = null;
    }
}
