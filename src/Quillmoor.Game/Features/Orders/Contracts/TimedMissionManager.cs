/*
 * Keeps up to three offers in the first factory's save and tracks the one the player signs.
 * OnUpdate drives it: once the game is ready it draws offers if none are saved, then derives
 * ContractState from the accepted order on each pass. SignContract turns an offer into the
 * accepted order, and ResetOrders empties the list and runs OnUpdate itself to refill it.
 */
namespace Quillmoor.Game;

/// <summary>Runs the client orders: keeps offers in the save, follows the accepted one and draws new ones.</summary>
public partial class TimedMissionManager : SceneComponent
{
    internal const int MaxOffers = 3;

    public CustomButton TimedMissionButton = null!;
    public PopUpContractsManager popUpContracts = null!;
    public SceneNode OnMissionDot = null!;
    public ContractState ContractState;

    /// <summary>The player has closed the orders dialog since the offers were drawn.</summary>
    public bool ContractsSeen;

    public DateTime lastSave = Clock.Now;

    private bool _waitingForReset;

    public static TimedMissionManager Instance { get; private set; } = null!;

    public bool IsInitialized { get; private set; }

    internal static bool InOrdersTutorial => Manager.GetSave().CurrentTutorial == TutorialId.Orders;

    internal static List<TimedMissionContract> Offers => Manager.FirstFactorySave.CurrentContracts;

    internal static TimedMissionContract? AcceptedOrder =>
        Offers.Count == 0 ? null : Manager.FirstFactorySave.GetAcceptedContract();

    private static GameManager Manager => GameManager.Current;

    public void OnTimedMissionButtonClicked() => popUpContracts.Show();

    public void SignContract(int index)
    {
        // One order runs at a time, and an index outside the list is ignored.
        if (AcceptedOrder is not null || Offers.ElementAtOrDefault(index) is not { } offer)
            return;
        TrackingManager.LogAppEvent("AcceptOrder");
        offer.Accept();
        // Set here, before Refresh, rather than left to the next OnUpdate, so the dialog can
        // already read the new state.
        ContractState = ContractState.inContract;
        popUpContracts.Refresh();
        Manager.SaveGame();
        if (InOrdersTutorial)
            TutorialManager.Instance.NextTutoStep();
    }

    public void CancelContract()
    {
        TrackingManager.LogAppEvent("CancelOrder");
        ResetOrders();
    }

    /// <summary>Drops the offers and the accepted order, and draws new offers.</summary>
    public void ResetOrders()
    {
        if (_waitingForReset)
            return;
        _waitingForReset = true;
        Offers.Clear();
        // Clearing IsInitialized is what lets the OnUpdate call below draw again; the save that
        // follows then holds the new offers.
        IsInitialized = _waitingForReset = false;
        ContractState = ContractState.newContract;
        OnUpdate();
        Manager.SaveGame();
    }

    /// <summary>Counts one part delivered by a factory.</summary>
    public void UpdateOrders(int sceneIndex) => AcceptedOrder?.CountPart(sceneIndex);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => TimedMissionButton.OnButtonClicked += OnTimedMissionButtonClicked;

    protected override void OnUpdate()
    {
        if (!IdleManagerBase.IsGameInitialized)
            return;
        // Runs once after a start or a reset: IsInitialized is set even if no offer could be
        // drawn, so a failed draw is not repeated on each update.
        if (!IsInitialized && Offers.Count == 0)
            DrawOffers();
        IsInitialized = true;

        ContractState = AcceptedOrder?.State ?? ContractState.newContract;
        if (ContractState == ContractState.inContract)
            PeriodicSave.SaveIfDue(ref lastSave);
        // The dot blinks until ContractsSeen is set, then stays lit; it is off in the other
        // states.
        OnMissionDot.Active = ContractState == ContractState.newContract && (ContractsSeen || Blink.IsOn);
    }

    private void DrawOffers()
    {
        // One unlocked factory gives 1 + 1 = 2 offers, two or more give 3. The index passed on
        // lowers the factory limit, so later offers may ask for fewer.
        var count = InOrdersTutorial ? 1 : Math.Min(Manager.GetSave().UnlockedScenesCount + 1, MaxOffers);
        for (var i = 0; i < count; i++)
        {
            if (CreateNewContract(i, vip: false) is { } offer)
                Offers.Add(offer);
        }
        ContractsSeen = false;
    }
}
