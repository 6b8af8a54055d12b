namespace Quillmoor.Content;

/// <summary>The offer that explains a bonus before its ad, and the page that shows what was won.</summary>
internal static class FriendlyOfferDialog
{
    public static PopUpFriendlyBonusScript Build(SceneNode parent, GameManager manager)
    {
        manager.AvalancheFriendlyPopUpImage = Art.Get("avalanche");
        var dialog = parent.Rect.Box("PopUpFriendlyBonus").Stretched().Hidden().Node.Add<PopUpFriendlyBonusScript>();
        AddOffer(dialog);
        AddConfirmation(dialog);
        return dialog;
    }

    private static void AddOffer(PopUpFriendlyBonusScript dialog)
    {
        // Some offers come without a title, so the band has its own.
        var frame = new DialogFrame(dialog.Node, "Offer", "Bonus!", Theme.Purple);
        dialog.PopUpRoot = frame.Node;
        dialog.CloseButton = frame.CloseButton(dialog.OnNoThanksButtonClicked).Node;

        // The picture stands smaller and higher on its stage than elsewhere, so that the bonus's name below it does not
        // touch its tip.
        dialog.PictoImage = frame.Showcase(null).Sized(250, 250).At(0, 28);
        dialog.TitleText = dialog.PictoImage.Heading("", 64).Tinted(Theme.Gold).At(Alignment.Bottom, 0, -44);
        dialog.MessageText = frame.Body.Paragraph("", width: 760);
        var amount = frame.Body.RewardAmount();
        (dialog.BonusRoot, dialog.CurrencyImage, dialog.RewardText) = (amount.Node.Parent!, amount.Icon, amount.Value);

        var collect = frame.Body.Row(28);
        dialog.HCCollectButton = collect.DiamondButton("Collect", 320, trackingId: "FriendlyBonus");
        dialog.CollectButton = collect.AdButton("Collect", 480);
        dialog.NoThanksButton = frame.Body.Link("No thanks");
        dialog.DescriptionText = frame.StatusLine();
    }

    private static void AddConfirmation(PopUpFriendlyBonusScript dialog)
    {
        var frame = new DialogFrame(dialog.Node, "Confirmation", bandColor: Theme.Green);
        (dialog.PopUpConfirmationRoot, dialog.ConfirmationTitleText) = (frame.Node, frame.Title);

        dialog.ConfirmationPictoImage = frame.Showcase(null);
        var amount = frame.Body.RewardAmount();
        (dialog.ConfirmationCurencyIcon, dialog.ConfirmationMessageText) = (amount.Icon, amount.Value);
        frame.Body.Button("Nice!", ButtonStyle.Green).Calls(dialog.CloseconfirmationPopUp);
    }
}
