/*
 * Lays out two reward dialogs from the same parts: a frame, a showcase picture, a message and an
 * amount with its icon. The builders only create the controls and hand them to the dialog
 * component, which holds them for later; texts and pictures left empty here are placeholders. The
 * component is added before the buttons, because their handlers are its methods.
 */
namespace Quillmoor.Content;

/// <summary>The dialogs that hand out an amount and offer to multiply it.</summary>
internal static class BonusDialogs
{
    public static PopUpBonus BuildCurrency(SceneNode parent, GameManager manager)
    {
        // These two pictures go to the manager, not the dialog, whose own showcase starts without
        // one.
        manager.LevelUpPopupImage = Art.Get("boost-xp");
        manager.CashBonusPopupImage = Art.Get("money-bag");

        var frame = new DialogFrame(parent, "PopUpBonus", bandColor: Theme.Orange);
        var dialog = frame.Node.Add<PopUpBonus>();
        dialog.TitleText = frame.Title;
        dialog.CloseButton = frame.CloseButton(dialog.OnCloseButtonClicked).Node.Require<Image>();

        dialog.BonusImage = frame.Showcase(null);
        dialog.BonusMessage = frame.Body.Paragraph("");
        var amount = frame.Body.RewardAmount();
        (dialog.BonusIconCurrency, dialog.BonusText) = (amount.Icon, amount.Value);

        var multiplied = frame.Body.Row(28);
        dialog.HCButton = multiplied.DiamondButton("Get", 320, trackingId: "PopUpBonus");
        dialog.MultiplyCollectButton = multiplied.AdButton("Get", 480);
        dialog.MultiplyCollectButtonText = dialog.MultiplyCollectButton.LabelText!;
        // Shares its handler with the close button, so collecting the plain amount and closing the
        // dialog take the same path.
        frame.Body.Box("Plain", 420, 136).Button("Collect", width: 420, height: 116).Calls(dialog.OnCloseButtonClicked);
        dialog.DescriptionText = frame.StatusLine();
        return dialog;
    }

    public static PopUpBonusHC BuildDiamonds(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpBonusHC", bandColor: Theme.Pink);
        var dialog = frame.Node.Add<PopUpBonusHC>();
        dialog.TitleText = frame.Title;
        // Unlike the currency dialog, this one asks for a delayed close button and has no plain
        // collect button, only the ad.
        dialog.CloseButton = frame.CloseButton(dialog.OnCloseButtonClicked, delayed: true).Node.Require<Image>();

        dialog.BonusImage = frame.Showcase(null);
        dialog.BonusMessage = frame.Body.Paragraph("");
        var amount = frame.Body.RewardAmount();
        (dialog.BonusIconCurrency, dialog.BonusText) = (amount.Icon, amount.Value);

        dialog.CollectButton = frame.Body.AdButton("Collect");
        dialog.CollectButtonText = dialog.CollectButton.LabelText!;
        dialog.InternetNeededText = frame.StatusLine();
        return dialog;
    }
}
