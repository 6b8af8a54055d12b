/*
 * Shows one line of the log-in ladder and forwards its clicks. PopUpLogInBonus calls Init each
 * time it opens, and the status given there decides the texts, the colours, the visible button and
 * the handler bound to it. Claim, Restart and Restore only pass the click to the popup instance,
 * which checks and pays.
 */
namespace Quillmoor.Game;

/// <summary>One day of the log-in ladder.</summary>
public class LogInBonus : SceneComponent
{
    public Text DayNumberText = null!;
    public Text BonusAmountText = null!;
    public Image HCIcon = null!;
    public Image CheckImage = null!;
    public SceneNode LayoutBonus = null!;
    public int BonusAmount;
    public CustomButton Button = null!;
    public AdButton AdButton = null!;
    public Image Header = null!;
    public SceneNode PictoAd = null!;
    public Color CollectColor;
    public Color RestoreColor;
    public Color DefaultColor;
    public Text? DebugText;

    public LogInDayStatus Status { get; private set; }

    public TweenScaleBackAndForth? Anim => Node.Get<TweenScaleBackAndForth>();

    public void Init(int index, int amount, LogInDayStatus status)
    {
        Status = status;
        BonusAmount = amount;
        HCIcon.Sprite = IdleManagerBase.Instance.HardCurrencyIcon;
        BonusAmountText.Content = "x" + amount;
        DebugText?.Content = $"Status : {status} amount = {amount}";
        (DayNumberText.Content, Header.Color) = status switch
        {
            LogInDayStatus.Restart => ("Restart", CollectColor),
            LogInDayStatus.Restore => ("Restore", RestoreColor),
            _ => ("Day " + (index + 1), status == LogInDayStatus.Collectible ? CollectColor : DefaultColor),
        };
        CheckImage.Node.Active = status == LogInDayStatus.Collected;
        LayoutBonus.Active = status != LogInDayStatus.Collected;
        // Restore swaps the plain button for the ad button, so just one of the two is active.
        AdButton.Node.Active = PictoAd.Active = status == LogInDayStatus.Restore;
        Button.Node.Active = status != LogInDayStatus.Restore;
        // Only lines the player can act on are animated: Collectible, Restart and Restore.
        Anim?.Enabled = status is not (LogInDayStatus.Default or LogInDayStatus.Collected);
        BindButtons();
    }

    public void Claim() => PopUpLogInBonus.Instance.Claim();

    public void Restart() => PopUpLogInBonus.Instance.Restart();

    public void Restore() => PopUpLogInBonus.Instance.Restore();

    /// <summary>
    /// Removes old handlers first, because Init runs again on each opening and a second
    /// subscription would call the handler twice per click. It reads Status, so Init must set that
    /// before. Default and Collected bind nothing.
    /// </summary>
    private void BindButtons()
    {
        Button.OnButtonClicked -= Claim;
        Button.OnButtonClicked -= Restart;
        AdButton.OnButtonClicked -= Restore;
        if (Status == LogInDayStatus.Collectible)
            Button.OnButtonClicked += Claim;
        else if (Status == LogInDayStatus.Restart)
            Button.OnButtonClicked += Restart;
        else if (Status == LogInDayStatus.Restore)
            AdButton.OnButtonClicked += Restore;
    }
}
