/*
 * Show asks CanPrestigeUp which of two faces to present: the restart buttons, or the current
 * percentage with a progress bar. The plain button restarts nothing yet but hands over to
 * PopUpMorePrestige, while the hard-currency button restarts directly with its bonus added.
 */
namespace Quillmoor.Game;

/// <summary>The offer to restart the whole game for a higher multiplier, or the progress towards that offer.</summary>
public class PopUpPrestige : PrestigePopUp
{
    public SceneNode CloseButton = null!;
    public Text ExplicationText = null!;
    public Text UnactiveCurrentPrestigeText = null!;
    public CustomButton GetButton = null!;
    public HCPurchaseButton HCButton = null!;
    public SceneNode ButtonsRoot = null!;
    public SceneNode PrestigeBarRoot = null!;
    public Image FillBar1 = null!;
    public Image FillBar2 = null!;
    /// <summary>
    /// The multiplier of a plain restart, set by Show and read again when the hard-currency offer
    /// is taken.
    /// </summary>
    public float nextPrestige;
    public float _tweenTime = 1;

    public Text? TitleText;
    public Image? BonusImage;
    public UiRect? PrestigeBarRt;
    public Image? FillBarBG;
    public Text? CurrentPrestigeText;
    public Text? CurrentPotentialPrestigeText;
    public Text? MaxRunPrestigeText;

    /// <summary>
    /// Tells OnStart that the dialog has already been asked for; without it, a dialog opened before
    /// its start would be hidden again at once.
    /// </summary>
    private bool _wasShown;

    protected override void OnCreate() => DevConsole.Register(this);

    protected override void OnStart()
    {
        GetButton.OnButtonClicked += OnPrestigebuttonClicked;
        HCButton.OnButtonClicked += OnRVPrestigeButtonClicked;
        // The scene may leave the dialog active, so that its console command exists from the start.
        if (!_wasShown)
            Hide();
    }

    protected override void OnDestroy() => DevConsole.Unregister(this);

    /// <summary>
    /// Activates the node without filling in any texts or prices, which is left to Show.
    /// </summary>
    public void Init() => Node.Active = _wasShown = true;

    [ConsoleCommand]
    public void Show()
    {
        _wasShown = true;
        Open();
        nextPrestige = PlainMultiplier;
        ExplicationText.Node.Active = !string.IsNullOrEmpty(Manager.PrestigeExplicationPopUpText);
        ExplicationText.Content = Manager.PrestigeExplicationPopUpText ?? "";
        GetButton.Init(PlainRestartLabel(nextPrestige));
        HCButton.Amount = Manager.PrestigeHCCost;
        HCButton.Init(RestartLabel(nextPrestige + Manager.PrestigeHCValue));

        bool possible = Manager.CanPrestigeUp();
        ButtonsRoot.Active = possible;
        PrestigeBarRoot.Active = UnactiveCurrentPrestigeText.Node.Active = !possible;
        // The percentage and the bar are hidden in this case, so they need no values.
        if (possible)
            return;
        UnactiveCurrentPrestigeText.Content = $"Current prestige: {GetPercentageValue(nextPrestige)}%";
        // A potential bonus of 1.0 fills (1.0 - 0.9) / 0.3, a third of the bar, and 1.2 fills it.
        RefreshPrestigeBar();
    }

    /// <summary>A third of the bar for each unlocked factory.</summary>
    public void RefreshPrestigeBar() =>
        ProgressBars
            .Reveal(FillBar1, FillBar2, (Manager.GetPotentialPrestigeBonus() - 0.9f) / 0.3f, _tweenTime)
            .OnPhysicsClock();

    public void OnCloseButtonClicked() => Hide();

    public void OnPrestigebuttonClicked()
    {
        // Works out its own multipliers, so nothing has to be passed on before this dialog hides.
        IdleUI.Instance.PopUpMorePrestige.Show();
        OnCloseButtonClicked();
    }

    /// <summary>The hard-currency offer; its button has taken the price.</summary>
    public void OnRVPrestigeButtonClicked() => Restart(nextPrestige + Manager.PrestigeHCValue);

    public override void CloseWithBackButton()
    {
        // The back button works only while the close button can be seen; otherwise the press is
        // ignored and the dialog stays.
        if (PopUpRoot.Active && CloseButton.ActiveInHierarchy)
            OnCloseButtonClicked();
    }
}
