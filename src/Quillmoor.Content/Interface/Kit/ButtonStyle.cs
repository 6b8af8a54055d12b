/*
 * Pairs the colours that `Buttons.ButtonFace` paints a button with and copies into its active
 * colours. It takes the record apart by position, so face must stay before bevel.
 */
namespace Quillmoor.Content;

/// <summary>The palette colours of a button's face and bevel.</summary>
public sealed record ButtonStyle(ColorId Face, ColorId Bevel)
{
    public static readonly ButtonStyle Blue = new(ColorId.NeutralButton, ColorId.NeutralButtonBevel);
    public static readonly ButtonStyle Green = new(ColorId.UpgradeButtonActive, ColorId.UpgradeButtonBevelActive);
    public static readonly ButtonStyle Purple = new(ColorId.AdButtonActive, ColorId.AdButtonBevelActive);
    public static readonly ButtonStyle Pink = new(ColorId.HcPurchaseButton, ColorId.HcPurchaseButtonBevel);
    public static readonly ButtonStyle Orange = new(ColorId.LevelUpButtonActive, ColorId.LevelUpButtonBevelActive);
    public static readonly ButtonStyle Gold = new(ColorId.MultiplierPopUpButton, ColorId.MultiplierPopUpButtonBevel);
    /// <summary>
    /// `ButtonFace` compares with this style to choose "shape-rounded" over "shape-face"; records
    /// compare by value.
    /// </summary>
    public static readonly ButtonStyle White = new(ColorId.ShopLine, ColorId.ShopLineBevel);
}
