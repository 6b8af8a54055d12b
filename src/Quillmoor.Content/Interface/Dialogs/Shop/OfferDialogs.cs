namespace Quillmoor.Content;

/// <summary>The dialogs around the shop: the promotion, the starter pack and the thanks for a perk.</summary>
internal static class OfferDialogs
{
    public static PopUpPromo Promotion(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpPromo", "Special offer!", Theme.Red);
        var dialog = frame.Node.Add<PopUpPromo>();
        dialog.CloseButton = frame.CloseButton(dialog.OnButtonClose).Node;
        dialog.PopUpPicto = frame.Body.Showcase("sale", 260);
        var rows = frame.Body.Column(16);
        dialog.PromoTexts =
        [
            .. ShopCatalogue.PackPictures.Select(art =>
            {
                var row = rows.Well(DialogFrame.BodyWidth, 124);
                row.Picture(art, 104).Docked(Alignment.Left, 18);
                return row.Label("", 40, 680).Aligned(Alignment.Left).Docked(Alignment.Left, 140);
            }),
        ];
        dialog.EndText = frame.Body.AmountRow("clock", size: 48).Value;
        dialog.GoToShopBtn = frame.Body.Button("To the shop", ButtonStyle.Green, icon: "shop");
        return dialog;
    }

    /// <param name="openedFrom">The card of the dialog that opens it, which it hides while it is shown.</param>
    public static PopUpStarterPackDescription StarterPackTemplate(SceneNode openedFrom)
    {
        var frame = new DialogFrame(null, "PopUpStarterPack", "Starter Pack", Theme.Orange);
        frame.Node.Add<Covering>(covering => covering.Below = openedFrom);
        var dialog = frame.Node.Add<PopUpStarterPackDescription>();
        frame.CloseButton(dialog.OnButtonClose);
        dialog.BigPicto = frame.Body.Showcase(null, 280);
        dialog.DiamondText = frame.Body.AmountRow("diamond", size: 68).Value;
        var perks = frame.Body.Column(16);
        (dialog.FirstPerk, dialog.FirstPerkDesc) = PerkRow(perks);
        (dialog.SecondPerk, dialog.SecondPerkDesc) = PerkRow(perks);
        dialog.PurchaseButton = frame.Body.StoreButton(Buttons.Width, Buttons.Height);
        return dialog;
    }

    public static PopUpPerkConfirmation PerkConfirmation(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpPerkConfirmation", "A gift for you", Theme.Orange);
        var dialog = frame.Node.Add<PopUpPerkConfirmation>();
        dialog.Image = frame.Body.Showcase(null);
        dialog.BonusValueText = frame.Body.Heading("", 72);
        dialog.MessageText = frame.Body.Paragraph("");
        dialog.GetButton = frame.Body.Button("", ButtonStyle.Green);
        return dialog;
    }

    private static (Text Name, Text Description) PerkRow(UiRect perks)
    {
        var well = perks.Well(DialogFrame.BodyWidth, 0).AsColumn(4, new Edges(0, 20));
        return (well.Label("", 42, 780), well.Paragraph("", 32, 780));
    }

    /// <summary>
    /// While shown, hides the card of the dialog that it was opened from, so that the two cards and their two close
    /// buttons do not stand one over the other.
    /// </summary>
    private sealed class Covering : SceneComponent
    {
        public SceneNode Below = null!;
        private bool _hidden;

        protected override void OnEnable()
        {
            if (!Below.Active)
                return;
            Below.Active = false;
            _hidden = true;
        }

        protected override void OnDisable()
        {
            if (!_hidden)
                return;
            Below.Active = true;
            _hidden = false;
        }
    }
}
