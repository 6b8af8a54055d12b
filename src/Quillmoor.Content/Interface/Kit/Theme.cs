/*
 * Defines fixed colours once and maps them onto the named slots of a ColorPalette, so several
 * slots can share one colour. Kit code reads the colour fields directly, or asks Of for a slot,
 * which answers from a single private palette built when the class initialises. CreatePalette
 * builds a new palette on each call, so editing one of those leaves Of unchanged. Field
 * initialisers run from top to bottom, and the private palette depends on that order.
 */
namespace Quillmoor.Content;

/// <summary>The interface's colours, and the palette that hands them to the rules.</summary>
public static class Theme
{
    /// <summary>
    /// Also the default text colour and heading rim in Labels. PictoDisabled repeats this hex value
    /// with 0.4 as a literal of its own, so a change here must be made there too.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2b2350);
    public static readonly Color SoftInk = Color.Hex(0x615778);
    public static readonly Color Cream = Color.Hex(0xfff5e1);
    public static readonly Color Sand = Color.Hex(0xf2dfbb);
    /// <summary>
    /// Despite its name, the palette sets this as the bevel of Cream (UIBG with BGBevel), while
    /// Sand serves as the bevel of white shop lines.
    /// </summary>
    public static readonly Color DeepSand = Color.Hex(0xd9bd8c);
    public static readonly Color Night = Color.Hex(0x342c55);
    public static readonly Color Veil = Color.Hex(0x17122b, 0.72f);

    /// <summary>
    /// From here to DeepPink, the palette uses each bright colour as a button face and its Deep
    /// partner as the bevel, as with NeutralButton and NeutralButtonBevel, so change the two
    /// together.
    /// </summary>
    public static readonly Color Blue = Color.Hex(0x3fa9ff);
    public static readonly Color DeepBlue = Color.Hex(0x1f6cc4);
    /// <summary>
    /// The default fill of a ProgressBar, which derives its paler fill with Lighten(0.6f).
    /// FillBarColor2 uses the same factor separately, so keep both in step.
    /// </summary>
    public static readonly Color Green = Color.Hex(0x62d63f);
    public static readonly Color DeepGreen = Color.Hex(0x1d6e18);
    public static readonly Color Purple = Color.Hex(0xb070ff);
    public static readonly Color DeepPurple = Color.Hex(0x6f3bc4);
    public static readonly Color Orange = Color.Hex(0xff9f2e);
    public static readonly Color DeepOrange = Color.Hex(0xb35200);
    public static readonly Color Gold = Color.Hex(0xffd23f);
    public static readonly Color DeepGold = Color.Hex(0xcf9310);
    public static readonly Color Pink = Color.Hex(0xff6fb0);
    public static readonly Color DeepPink = Color.Hex(0xc2367a);
    public static readonly Color Red = Color.Hex(0xff5a66);
    public static readonly Color DeepRed = Color.Hex(0xc42434);
    public static readonly Color Grey = Color.Hex(0xc3c0cf);
    public static readonly Color DeepGrey = Color.Hex(0x8a869c);

    // A disabled button stays dark enough for its white caption to read.
    public static readonly Color Disabled = Color.Hex(0x948fa8);
    public static readonly Color DeepDisabled = Color.Hex(0x726d8c);

    /// <summary>
    /// Must stay below the colour fields: CreatePalette reads them while this initialiser runs, and
    /// any field declared further down would still hold its default value.
    /// </summary>
    private static readonly ColorPalette Shipped = CreatePalette();

    /// <summary>
    /// Reads the private palette, not a scene's. Tinted(ColorId) therefore takes its first colour
    /// from here and records the id in a DefaultColor.
    /// </summary>
    public static Color Of(ColorId id) => Shipped.GetColor(id);

    /// <summary>A fresh palette for a scene, which a live configuration may then edit.</summary>
    public static ColorPalette CreatePalette() =>
        new()
        {
            UpgradeButtonActive = Green,
            UpgradeButtonBevelActive = DeepGreen,
            AdButtonActive = Purple,
            AdButtonBevelActive = DeepPurple,
            LevelUpButtonActive = Orange,
            LevelUpButtonBevelActive = DeepOrange,
            NeutralButton = Blue,
            NeutralButtonBevel = DeepBlue,
            HcPurchaseButton = Pink,
            HcPurchaseButtonBevel = DeepPink,
            FriendlyPopUpButton = Orange,
            FriendlyPopUpButtonBevel = DeepOrange,
            MultiplierPopUpButton = Gold,
            MultiplierPopUpButtonBevel = DeepGold,
            ButtonInactive = Disabled,
            ButtonBevelInactive = DeepDisabled,

            ClassicText = Ink,
            LevelUpButtonText = Color.White,
            ButtonTextActive = Color.White,
            ButtonTextInactive = Color.White,
            PurchaseButtonTextActive = Color.White,
            PurchaseButtonTextInactive = Color.White,
            PoppingTextSimple = Color.White,
            PoppingTextSimpleBevel = Ink,
            PoppingTextDouble = Gold,
            PoppingTextDoubleBevel = Ink,
            PopTextUpgradeFeedback = Color.Hex(0xb6ff7a),
            PopTextUpgradeFeedbackOutline = Color.Hex(0x1c4d18),

            PopupTitle = Blue,
            UIBG = Cream,
            BGBevel = DeepSand,
            ContainerBG = Color.White,
            PictoBackBG = Sand,
            BalanceBG = Night,
            CloseBoxColor = Red,
            SelectedOutline = Orange,
            NewBuyable = Red,
            UpgradePicto = Color.White,
            UIPicto = Color.White,
            PictoDisabled = Color.Hex(0x2b2350, 0.4f),
            LockIcon = SoftInk,

            LevelBarBG = Night,
            LevelBar = Gold,
            FillBarBGColor = Night,
            FillBarColor = Green,
            FillBarColor2 = Green.Lighten(0.6f),
            FillBarAdColor = Purple,
            FillBarAdColor2 = Purple.Lighten(0.6f),
            CircleBonusBorder = Color.White,
            CircleBonusFill = Gold,
            CircleBonusBG = Night,

            LotteryButtonHide = Purple,
            LotteryButtonBevel = DeepPurple,
            LotteryButtonCross = Red,
            LotteryButtonQuestionMark = Color.White,
            LogInBonusTopBG = Blue,
            LogInBonusBottomBG = Color.White,
            FastForwardLine = Color.White,
            FastForwardLineShadow = Sand,
            ShopLine = Color.White,
            ShopLineBevel = Sand,
            StarterPackItemsName = Ink,
            StarterPackCenter = Gold,
            StarterPackBackground = Orange,
        };
}
