/*
 * Turns current production into two bonus offers and pays one of them at most once. Show fixes
 * both amounts when the dialog opens, marks them unpaid and blocks levelling up through IdleUI.
 * Both bonus buttons go through Collect, whose result tells the handler whether a payment was made
 * and so whether its effect may play. Close lifts the level-up block again, so it has to run after
 * each Show.
 */
namespace Quillmoor.Game;

/// <summary>Offers a minute of production at one of two multiples. Only scripts open it.</summary>
public class PopUpAdBlock : PopUp
{
    /// <summary>{0} is a line break, {1} the plain amount.</summary>
    public string GainString = "";

    /// <summary>{0} is the multiplier, {1} a line break, {2} the multiplied amount.</summary>
    public string ButtonString = "";

    public CustomButton Closebutton = null!;
    public AdButton SmallBonusButton = null!;
    public AdButton BigBonusButton = null!;
    public Image PopUpImage = null!;
    public Image WinCurrencyPicto = null!;
    public Image SmallButtoncurrency = null!;
    public Image BigButtoncurrency = null!;
    public Text GainText = null!;
    public Text SmallButtonText = null!;
    public Text BigButtonText = null!;

    private HugeNumber _smallBonus;
    private HugeNumber _bigBonus;
    private bool _unpaid;

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    public void Show()
    {
        IdleUI.Instance.DisableLevelUp = true;
        // Computed once per opening, so production changes made while the dialog is up don't alter
        // the offer. With 10 per second, 60 seconds and a multiplier of 3, that button pays 10 *
        // 60 * 3 = 1800.
        var bonus = Manager.CurrentScene.GetBonusPerSecond() * Manager.AdBlockBonusTimeSeconds;
        _smallBonus = bonus * Manager.SmallBonusMultiplier;
        _bigBonus = bonus * Manager.BigBonusMultiplier;
        _unpaid = true;

        PopUpImage.Sprite = Manager.PopUpAdBlockImage;
        GainText.Content = string.Format(GainString, "\n", bonus);
        SmallButtonText.Content = string.Format(ButtonString, Manager.SmallBonusMultiplier, "\n", _smallBonus);
        BigButtonText.Content = string.Format(ButtonString, Manager.BigBonusMultiplier, "\n", _bigBonus);
        WinCurrencyPicto.Sprite =
            SmallButtoncurrency.Sprite =
            BigButtoncurrency.Sprite =
                Manager.CurrentScene.CurrencyIcon;
        Node.Active = true;
    }

    public void GetSmallBonus()
    {
        if (Collect(_smallBonus))
            RewardEffects.MoneyBurst(this);
    }

    public void GetBigBonus()
    {
        if (Collect(_bigBonus))
            IdleUI.Instance.MakeItRainFX();
    }

    public void ClosePopUp() => Close();

    public override void Close()
    {
        // Hiding the node without passing through here would leave levelling up disabled.
        IdleUI.Instance.DisableLevelUp = false;
        base.Close();
    }

    protected override void OnStart()
    {
        Closebutton.OnButtonClicked += ClosePopUp;
        SmallBonusButton.OnButtonClicked += GetSmallBonus;
        BigBonusButton.OnButtonClicked += GetBigBonus;
    }

    private bool Collect(HugeNumber amount)
    {
        if (!_unpaid)
            return false;
        // Cleared before the payment, so a second click on either button returns false until Show
        // sets it again.
        _unpaid = false;
        Manager.GainCurrency(amount);
        ClosePopUp();
        return true;
    }
}
