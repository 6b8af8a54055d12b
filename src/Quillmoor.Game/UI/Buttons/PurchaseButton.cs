/*
 * Charges a price in hard currency or a factory's currency, then raises the click. OnUpdate
 * compares price and balance every frame to set IsClickable. A normal button buys in OnClick, when
 * the finger lifts; one that buys while held does so in OnButtonDown and then from the
 * RepeatWhileHeld routine. These paths all go through Purchase, which takes the money, and
 * StopRepeating ends the routine on release, cancel or disable.
 */
namespace Quillmoor.Game;

/// <summary>A button that takes a price before it clicks. An upgrade button can repeat while it is held.</summary>
public class PurchaseButton : PricedButton
{
    private const float RepeatSeconds = 0.2f;

    public bool PurchaseWithHC;

    /// <summary>The factory whose currency pays; -1 is the current one.</summary>
    public int SceneCurrency = -1;

    /// <summary>Allows hold-to-repeat buying.</summary>
    public bool IsUpgrade;

    public ColorId _c1b = ColorId.ButtonInactive;
    public ColorId _c2b = ColorId.ButtonBevelInactive;
    public ColorId _c3b = ColorId.PurchaseButtonTextInactive;

    private HugeNumber _amount;
    private string? _amountLabel;
    private bool _fingerDown;

    [NotCopied]
    private Routine? _repeat;

    public HugeNumber Amount
    {
        get => _amount;
        set
        {
            value.Reduce();
            // The text is rebuilt only for a new value; the null check covers the first price,
            // which would get no text if it equalled the default _amount.
            if (_amountLabel == null || value != _amount)
                _amountLabel = value.ToString();
            _amount = value;
            AmountText?.Content = _amountLabel;
        }
    }

    public HugeNumber Balance =>
        PurchaseWithHC ? new HugeNumber(Manager.GetSave().HardCurrencyBalance)
        : SceneCurrency < 0 ? Manager.CurrentSceneBalance
        : Manager.GetSave().GetSceneSave(SceneCurrency, false)?.currencyBalance ?? default;

    private bool BuysWhileHeld => IsUpgrade && Manager.HoldForMultiplePurchase;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Require<PointerEvents>().Cancelled += StopRepeating;
    }

    protected override void OnUpdate()
    {
        if (!IdleManagerBase.IsGameInitialized)
            return;
        IsClickable = IsOnSale && Amount <= Balance;
        Refresh();
    }

    protected override void OnDisable() => StopRepeating();

    /// <summary>Pays and clicks; false when the purchase is not possible now.</summary>
    public bool Purchase()
    {
        // Without listeners nothing is charged, as nobody would hand over what was bought.
        if (!IsClickable || !IsOnSale || !HasListeners)
            return false;
        if (PurchaseWithHC)
        {
            long price = Amount.ToLossyLong();
            if (Manager.GetSave().HardCurrencyBalance < price)
                return false;
            Manager.SpendHardCurrency(price, TrackingID);
        }
        else
        {
            // IsClickable dates from the last OnUpdate and another purchase may have spent the
            // money since, so the balance is read again.
            if (!(Amount <= Balance))
                return false;
            Manager.SpendCurrency(Amount, SceneCurrency);
        }
        // Calls the base version, because the override in this class would lead back into
        // Purchase.
        base.OnClick();
        return true;
    }

    public override void OnButtonDown()
    {
        if (!BuysWhileHeld)
            return;
        StopRepeating();
        _fingerDown = true;
        Purchase();
        // The purchase may have hidden the button, as at an ad gate.
        if (_fingerDown && IsLive)
            _repeat = StartRoutine(RepeatWhileHeld());
    }

    public override void OnClick()
    {
        if (!Enabled)
            return;
        StopRepeating();
        // In hold mode the press has already bought, so the release must not buy again.
        if (!BuysWhileHeld)
            Purchase();
    }

    protected override void Repaint()
    {
        var (face, bevel, text) = IsClickable ? (_c1a, _c2a, _c3a) : (_c1b, _c2b, _c3b);
        Paint(face, bevel, text, _bgImage?.Node);
        AmountText?.Color = Manager.Palette.GetColor(text);
        CurrencyImage?.Sprite =
            PurchaseWithHC ? Manager.HardCurrencyIcon
            : SceneCurrency < 0 ? Manager.CurrentScene.CurrencyIcon
            : Manager.Scenes[SceneCurrency].CurrencyIcon;
    }

    private IEnumerable<Wait> RepeatWhileHeld()
    {
        yield return Wait.RealSeconds(Manager.HoldForMultiplePurchaseTime);
        // With a hold time of 0.5 s the first repeat comes 0.7 s after the press and the next at
        // 0.9 s; the loop ends when the finger lifts or a purchase fails.
        do yield return Wait.RealSeconds(RepeatSeconds);
        while (_fingerDown && Purchase());
    }

    private void StopRepeating()
    {
        _fingerDown = false;
        _repeat?.Stop();
        _repeat = null;
    }
}
