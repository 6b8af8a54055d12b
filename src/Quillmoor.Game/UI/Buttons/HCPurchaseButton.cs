namespace Quillmoor.Game;

/// <summary>A hard-currency price that always takes the tap, and opens the shop when the player cannot pay.</summary>
public class HCPurchaseButton : PricedButton
{
    private long _amount;
    private Watched<long> _shownAmount;

    /// <summary>The price is affordable, the maximum is still ahead and buying is allowed; taken each frame.</summary>
    private bool _isActive;

    public long Amount
    {
        get => _amount;
        set
        {
            _amount = value;
            ShowAmount();
        }
    }

    public HugeNumber Balance => new(Manager.GetSave().HardCurrencyBalance);

    protected override void OnUpdate()
    {
        if (!IdleManagerBase.IsGameInitialized)
            return;
        _isActive = IsOnSale && Amount <= Manager.GetSave().HardCurrencyBalance;
        Refresh();
    }

    public override void Refresh()
    {
        if (!IdleManagerBase.IsGameInitialized)
            return;
        Paint(_c1a, _c2a, _c3a, _bgImage?.Node);
        if (RefreshColors)
            AmountText?.Color = Manager.Palette.GetColor(_c3a);
        ShowAmount();
        CurrencyImage?.Sprite = Manager.HardCurrencyIcon;
        UpdateTrigger();
    }

    public override void OnClick()
    {
        if (!_isActive)
        {
            IdleUI.Instance.PopUpMoreHardCurrency.Show();
        }
        else if (HasListeners)
        {
            Manager.SpendHardCurrency(Amount, TrackingID);
            base.OnClick();
        }
    }

    private void ShowAmount()
    {
        if (AmountText != null && _shownAmount.Changed(_amount))
            AmountText.Content = _amount.ToString();
    }
}
