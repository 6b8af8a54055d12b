/*
 * Holds the interface colours and looks them up by ColorId. Painting code calls GetColor, which
 * takes the field's value from GetColorFromEnum and may tint it for a check of coverage. A lookup
 * reads the field at that moment, so a later edit reaches what is already painted only when it is
 * painted again, which Repaint does for the DefaultColor elements under the HUD. A new colour
 * needs an id, a field and an arm in the switch.
 */
namespace Quillmoor.Game;

/// <summary>The interface colours by name, so that a restyle changes one asset and no screen.</summary>
public class ColorPalette : Asset
{
    /// <summary>
    /// Shared starting value for a group of the fields below. Changing it alters each field that
    /// has not been given a colour of its own.
    /// </summary>
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// The values written here are starting points that hold until the asset or other code sets
    /// them. White, grey and black defaults are plain placeholders for a tint, so an unset field
    /// shows up as a flat colour and raises no error.
    /// </summary>
    public Color UpgradeButtonActive = Color.White;
    /// <summary>
    /// A bevel has its own entry and is not derived from the face colour, so a restyle of a button
    /// has to set both.
    /// </summary>
    public Color UpgradeButtonBevelActive = Color.White;
    public Color AdButtonActive = Color.White;
    public Color AdButtonBevelActive = Color.White;
    public Color LevelUpButtonActive = Color.White;
    public Color LevelUpButtonBevelActive = Color.White;
    public Color PopupTitle = Color.White;
    public Color BalanceBG = Color.White;
    public Color LevelBarBG = Color.White;
    public Color LevelBar = Color.White;
    public Color UpgradePicto = Color.White;
    /// <summary>
    /// The settings icon takes this colour outside a tutorial, and PictoDisabled during one.
    /// </summary>
    public Color UIPicto = Color.White;
    /// <summary>
    /// The inactive look is shared: there is one face and one bevel here, against separate active
    /// pairs for the upgrade, ad and level-up buttons.
    /// </summary>
    public Color ButtonInactive = Color.White;
    public Color ButtonBevelInactive = Color.White;
    public Color UIBG = Color.White;
    public Color CloseBoxColor = Color.White;
    public Color ContainerBG = Color.White;
    public Color SelectedOutline = Color.White;
    public Color NeutralButton = Color.White;
    public Color NeutralButtonBevel = Color.White;
    public Color LevelUpButtonText = Color.White;
    /// <summary>
    /// DisplaySettingsButton asks for this on every frame of a tutorial, so an edit shows there
    /// without a repaint.
    /// </summary>
    public Color PictoDisabled = Color.White;
    public Color ButtonTextActive = Color.White;
    public Color ButtonTextInactive = Color.White;
    public Color PoppingTextSimple = Color.White;
    public Color PoppingTextDouble = Color.White;
    public Color PoppingTextSimpleBevel = Color.White;
    public Color PoppingTextDoubleBevel = Color.White;
    public Color BGBevel = Grey;
    public Color NewBuyable = Color.White;
    public Color PictoBackBG = Color.White;
    public Color LotteryButtonHide = Color.White;
    public Color LotteryButtonCross = Color.White;
    public Color LogInBonusTopBG = Color.White;
    public Color LogInBonusBottomBG = Color.White;
    public Color PurchaseButtonTextActive = Color.White;
    public Color PurchaseButtonTextInactive = Color.White;
    public Color LockIcon = Color.White;
    /// <summary>
    /// Starts black, which is also what an unknown id yields, so seeing black does not tell an
    /// unset field from a missing arm in the switch.
    /// </summary>
    public Color ClassicText = Color.Black;
    public Color LotteryButtonQuestionMark = Color.White;
    public Color FastForwardLine = Color.White;
    public Color FastForwardLineShadow = Color.White;
    public Color LotteryButtonBevel = Grey;
    public Color FillBarColor = Grey;
    /// <summary>
    /// The numbered fill colours are looked up separately from their partners; setting one leaves
    /// the other as it was.
    /// </summary>
    public Color FillBarColor2 = Grey;
    public Color FillBarBGColor = Grey;
    public Color HcPurchaseButton = Grey;
    public Color HcPurchaseButtonBevel = Grey;
    public Color ShopLine = Grey;
    public Color ShopLineBevel = Grey;
    /// <summary>
    /// The fields from here to the end start black instead of white or grey, and so cannot be told
    /// from the fallback until they are set.
    /// </summary>
    public Color FriendlyPopUpButton = Color.Black;
    public Color FriendlyPopUpButtonBevel = Color.Black;
    public Color MultiplierPopUpButton = Color.Black;
    public Color MultiplierPopUpButtonBevel = Color.Black;
    public Color FillBarAdColor = Color.Black;
    public Color FillBarAdColor2 = Color.Black;
    public Color CircleBonusBorder = Color.Black;
    public Color CircleBonusFill = Color.Black;
    public Color CircleBonusBG = Color.Black;
    public Color StarterPackItemsName = Color.Black;
    public Color StarterPackCenter = Color.Black;
    public Color StarterPackBackground = Color.Black;
    public Color PopTextUpgradeFeedback = Color.Black;
    public Color PopTextUpgradeFeedbackOutline = Color.Black;

    /// <summary>Tints every palette colour magenta, which shows up whatever is not painted from the palette.</summary>
    public bool TestIntegration;

    /// <summary>
    /// The lookup for painting code. GetColorFromEnum skips the test tint, so an element coloured
    /// through it would look like one painted outside the palette.
    /// </summary>
    public Color GetColor(ColorId id)
    {
        Color color = GetColorFromEnum(id);
        // The result is four fifths magenta and one fifth the real colour: white becomes (1, 0.2,
        // 1) and black (0.8, 0, 0.8), so the entries can still be told apart faintly. The tint is
        // applied to the returned colour only and the fields keep their values, so turning the
        // flag off and repainting brings the real colours back.
        return TestIntegration ? Color.Lerp(new Color(1, 0, 1, 1), color, 0.2f) : color;
    }

    /// <summary>Repaints the interface after the colours have been edited in a running game.</summary>
    public void Repaint()
    {
        // The palette can be asked to repaint when there is no HUD; then there is nothing to do.
        if (!IdleUI.Instance.Exists())
            return;
        // Reaches only DefaultColor elements below the HUD's node. Anything coloured directly from
        // code keeps its old colour until that code runs again. Initialize calls this after the
        // live configuration has been applied, since elements may have been painted before it.
        foreach (DefaultColor element in IdleUI.Instance.Node.GetAllInChildren<DefaultColor>(true))
            element.Refresh();
    }

    /// <summary>
    /// Each id is matched to the field of the same name. An id with no arm falls to the last one
    /// and comes out black without an error, so a forgotten arm compiles and shows only on screen.
    /// GetColor tints that black as well when the test flag is on, which makes a missing arm look
    /// like a palette colour there.
    /// </summary>
    public Color GetColorFromEnum(ColorId id) =>
        id switch
        {
            ColorId.UpgradeButtonActive => UpgradeButtonActive,
            ColorId.UpgradeButtonBevelActive => UpgradeButtonBevelActive,
            ColorId.AdButtonActive => AdButtonActive,
            ColorId.AdButtonBevelActive => AdButtonBevelActive,
            ColorId.LevelUpButtonActive => LevelUpButtonActive,
            ColorId.LevelUpButtonBevelActive => LevelUpButtonBevelActive,
            ColorId.PopupTitle => PopupTitle,
            ColorId.BalanceBG => BalanceBG,
            ColorId.LevelBarBG => LevelBarBG,
            ColorId.LevelBar => LevelBar,
            ColorId.UpgradePicto => UpgradePicto,
            ColorId.UIPicto => UIPicto,
            ColorId.ButtonInactive => ButtonInactive,
            ColorId.ButtonBevelInactive => ButtonBevelInactive,
            ColorId.UIBG => UIBG,
            ColorId.CloseBoxColor => CloseBoxColor,
            ColorId.ContainerBG => ContainerBG,
            ColorId.SelectedOutline => SelectedOutline,
            ColorId.NeutralButton => NeutralButton,
            ColorId.NeutralButtonBevel => NeutralButtonBevel,
            ColorId.LevelUpButtonText => LevelUpButtonText,
            ColorId.PictoDisabled => PictoDisabled,
            ColorId.ButtonTextActive => ButtonTextActive,
            ColorId.ButtonTextInactive => ButtonTextInactive,
            ColorId.PoppingTextSimple => PoppingTextSimple,
            ColorId.PoppingTextDouble => PoppingTextDouble,
            ColorId.PoppingTextSimpleBevel => PoppingTextSimpleBevel,
            ColorId.PoppingTextDoubleBevel => PoppingTextDoubleBevel,
            ColorId.BGBevel => BGBevel,
            ColorId.NewBuyable => NewBuyable,
            ColorId.PictoBackBG => PictoBackBG,
            ColorId.LotteryButtonHide => LotteryButtonHide,
            ColorId.LotteryButtonCross => LotteryButtonCross,
            ColorId.LogInBonusTopBG => LogInBonusTopBG,
            ColorId.LogInBonusBottomBG => LogInBonusBottomBG,
            ColorId.PurchaseButtonTextActive => PurchaseButtonTextActive,
            ColorId.PurchaseButtonTextInactive => PurchaseButtonTextInactive,
            ColorId.LockIcon => LockIcon,
            ColorId.ClassicText => ClassicText,
            ColorId.LotteryButtonQuestionMark => LotteryButtonQuestionMark,
            ColorId.FastForwardLine => FastForwardLine,
            ColorId.FastForwardLineShadow => FastForwardLineShadow,
            ColorId.LotteryButtonBevel => LotteryButtonBevel,
            ColorId.FillBarColor => FillBarColor,
            ColorId.FillBarColor2 => FillBarColor2,
            ColorId.FillBarBGColor => FillBarBGColor,
            ColorId.HcPurchaseButton => HcPurchaseButton,
            ColorId.HcPurchaseButtonBevel => HcPurchaseButtonBevel,
            ColorId.ShopLine => ShopLine,
            ColorId.ShopLineBevel => ShopLineBevel,
            ColorId.FriendlyPopUpButton => FriendlyPopUpButton,
            ColorId.FriendlyPopUpButtonBevel => FriendlyPopUpButtonBevel,
            ColorId.MultiplierPopUpButton => MultiplierPopUpButton,
            ColorId.MultiplierPopUpButtonBevel => MultiplierPopUpButtonBevel,
            ColorId.FillBarAdColor => FillBarAdColor,
            ColorId.FillBarAdColor2 => FillBarAdColor2,
            ColorId.CircleBonusBorder => CircleBonusBorder,
            ColorId.CircleBonusFill => CircleBonusFill,
            ColorId.CircleBonusBG => CircleBonusBG,
            ColorId.StarterPackItemsName => StarterPackItemsName,
            ColorId.StarterPackCenter => StarterPackCenter,
            ColorId.StarterPackBackground => StarterPackBackground,
            ColorId.PopTextUpgradeFeedback => PopTextUpgradeFeedback,
            ColorId.PopTextUpgradeFeedbackOutline => PopTextUpgradeFeedbackOutline,
            _ => Color.Black,
        };
}
