namespace Quillmoor.Game;

/// <summary>One line of the fast-forward dialog, paid with diamonds or with an ad.</summary>
public class FastForwardLine : SceneComponent
{
    public Image? Icon;
    public Text DescriptionText = null!;
    public Image? CurrencyImage;

    /// <summary>Which of the two buttons the line has.</summary>
    public bool IsAd;
    public HCPurchaseButton? ButtonBuy;
    public AdButton? Adbutton;
    public int SecondsFastForward;

    public void Init()
    {
        CustomButton button = IsAd ? Adbutton! : ButtonBuy!;
        button.OnButtonClicked -= OnButtonBuyClicked;
        button.OnButtonClicked += OnButtonBuyClicked;
        SetSeconds(SecondsFastForward);
    }

    public void SetSeconds(int seconds)
    {
        SecondsFastForward = seconds;
        DescriptionText.Content = seconds + " seconds";
    }

    public void OnButtonBuyClicked()
    {
        IdleManagerBase.Instance.FastForward(SecondsFastForward);
        IdleManagerBase.Instance.SaveGame();
        IdleUI.Instance.PopUpFastForward.Node.Active = false;
    }

    protected override void OnStart() => Init();
}
