/*
 * Polls the accepted order in each frame and derives the panel from its state: which root is on,
 * whether the panel slides in or out, and the figures shown. A change of order thus needs no event
 * to reach it. Clicks are passed on, either to TimedMissionManager or to the dialog's handler for
 * extra time. Until the game and the order manager are initialized, a frame changes nothing.
 */
namespace Quillmoor.Game;

/// <summary>The panel that slides into the HUD while a client order runs or waits for the player.</summary>
public class TimeMissionHUD : SceneComponent
{
    private const float SlideSeconds = 0.5f;

    public float HiddenPosY = -50;
    public float VisiblePosY = -215;
    public Image MissionScenePicto = null!;
    public Image FillBar = null!;
    public Text TimerText = null!;
    public Text PercentText = null!;
    public Text AddTimeText = null!;

    /// <summary>The views of the running order, the success and the missed deadline, in that order.</summary>
    public List<SceneNode> Roots = [];

    public SceneNode PictoAd = null!;
    public CustomButton HUDbutton = null!;
    public CustomButton HUDbuttonAddTime = null!;
    public PopUpContractsManager PopUpContractsManager = null!;
    /// <summary>
    /// Once this is set, a success no longer moves the panel into view. It stays where it is:
    /// hidden after the dialog was opened on it, or still out if it was out while the order ran.
    /// </summary>
    public bool clicked;

    private QuillmoorSceneSave _save = null!;
    /// <summary>
    /// Starts true, so that without an order the first pass slides the panel away, while a running
    /// order has it in place at once.
    /// </summary>
    private bool _visible = true;
    private Tween? _slide;
    private OrderProgress _progress;
    private Watched<(bool, int)> _shownExtraTime;

    private static TimedMissionManager Orders => TimedMissionManager.Instance;

    private static bool OffersExtraTime => GameManager.Current.TimedMissionsHUDFailButtonAddTime;

    protected override void OnCreate()
    {
        HUDbutton.Node.Active = false;
        ShowRoot(ContractState.newContract);
        Node.MoveToFirst();
    }

    protected override void OnStart()
    {
        HUDbutton.OnButtonClicked += Orders.OnTimedMissionButtonClicked;
        HUDbuttonAddTime.OnButtonClicked += OnAddTimeClicked;
    }

    protected override void OnUpdate()
    {
        if (!IdleManagerBase.IsGameInitialized || !Orders.IsInitialized)
            return;
        _save = GameManager.Current.FirstFactorySave;
        var order = _save.CurrentContracts.Count == 0 ? null : _save.GetAcceptedContract();
        var state = order?.State ?? ContractState.newContract;
        HUDbutton.Node.Active = state != ContractState.failed;
        ShowRoot(state);

        // A success stays in view until the player has opened the dialog on it.
        if (order is null || (state == ContractState.success && PopUpContractsManager.Node.Active))
        {
            clicked = true;
            SetRootPos(visible: false);
        }
        else if (state != ContractState.success || !clicked)
        {
            SetRootPos(visible: true);
        }

        if (state == ContractState.inContract)
            ShowProgress(order!);
        else if (state == ContractState.failed)
            ShowMissedDeadline(order!);
    }

    private void OnAddTimeClicked()
    {
        // Extra time is granted from the HUD itself, without opening the dialog. Otherwise the
        // click does the same as the main button.
        if (OffersExtraTime)
            PopUpContractsManager.OnAddTimeButtonClicked();
        else
            Orders.OnTimedMissionButtonClicked();
    }

    private void ShowRoot(ContractState state)
    {
        // The enum and the list run in step: failed is 3 and inContract is 1, which gives index 2.
        // For newContract the result is -1, which matches no index and turns all roots off.
        for (var i = 0; i < Roots.Count; i++)
            Roots[i].Active = i == state - ContractState.inContract;
    }

    private void SetRootPos(bool visible)
    {
        var target = Node.Rect.AnchoredPosition with { Y = visible ? VisiblePosY : HiddenPosY };
        if (visible != _visible)
        {
            _visible = visible;
            _slide?.Kill();
            _slide = Node.Rect.TweenAnchoredPosition(target, SlideSeconds);
        }
        else if (_slide is not { IsActive: true })
        {
            // With no slide running, the panel is pinned to its target and so follows a change of
            // the two heights. During a slide this would cut the movement short.
            Node.Rect.AnchoredPosition = target;
        }
    }

    private void ShowProgress(TimedMissionContract order)
    {
        _progress.Show(order, TimerText, PercentText, FillBar);
        ShowFactoryToWorkIn(order);
    }

    /// <summary>This factory while it has parts to deliver; otherwise, blinking, the first one that has.</summary>
    private void ShowFactoryToWorkIn(TimedMissionContract order)
    {
        if (order.Missions is null)
            return;
        var here = IdleManagerBase.Instance.CurrentScene.SceneIndex;
        TimedMission? next = null;
        foreach (var mission in order.Missions)
        {
            // An open goal of the current factory replaces an earlier pick. With open goals in
            // factories 2, 5 and 7, a player in 5 sees 5, steady, and a player in 9 sees 2,
            // blinking.
            if (mission.IsOpen && (next is null || mission.SceneIndex == here))
                next = mission;
        }
        if (next is null)
            return;
        MissionScenePicto.Sprite = next.FactoryIcon;
        MissionScenePicto.Enabled = next.SceneIndex == here || Blink.IsOn;
    }

    private void ShowMissedDeadline(TimedMissionContract order)
    {
        var (offered, minutes) = (OffersExtraTime, order.GetMinutesToAdd());
        if (!_shownExtraTime.Changed((offered, minutes)))
            return;
        AddTimeText.Content = offered ? $"Add {minutes}min." : "Time out";
        PictoAd.Require<Image>().Enabled = offered;
        // An ad is required only while the click grants extra time, not when it is merely passed
        // to the manager.
        if (HUDbuttonAddTime is AdButton adButton)
            adButton.RequireAd = offered;
    }
}
