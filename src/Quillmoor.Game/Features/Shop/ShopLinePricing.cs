namespace Quillmoor.Game;

/// <summary>The diamonds of one pack and the rebate that currently raises them.</summary>
public class ShopLinePricing
{
    public int AmountBase;

    /// <summary>Extra diamonds, in percent.</summary>
    public int Rebate;

    /// <summary>The end of the rebate on the trusted clock.</summary>
    public DateTime EndDate;

    public int GetAmount() => AmountBase + AmountBase * Rebate / 100;
}
