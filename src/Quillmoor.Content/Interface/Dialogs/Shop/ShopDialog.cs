/*
 * Builds the shop dialog and hands its parts to the PopUpMoreHardCurrency component on the frame's
 * node. One list holds the store column, the outage notice, the claim-only column and two free
 * lines, in that order from their creation. The first three each leave a root node on the
 * component, so that they can be shown apart from one another. Many texts and pictures start
 * empty, and what is built here is mainly their place and size. The StoreButton extension also
 * serves the starter pack's description in OfferDialogs.
 */
namespace Quillmoor.Content;

/// <summary>The diamond shop, with its store on or off.</summary>
internal static class ShopDialog
{
    private const float Width = DialogFrame.BodyWidth;

    /// <summary>
    /// Copies ui.PopUpIAPConfirmation into the shop, so that dialog must be set on the ui before
    /// this runs.
    /// </summary>
    public static PopUpMoreHardCurrency Build(IdleUI ui)
    {
        var frame = new DialogFrame(ui.PopUpRoot, "PopUpMoreHardCurrency", "Shop", Theme.Pink);
        var shop = frame.Node.Add<PopUpMoreHardCurrency>();
        frame.CloseButton(shop.OnCloseButtonClicked);
        (shop.PopUproot, shop.PopUpIAPConfirmation) = (frame.Panel.Node, ui.PopUpIAPConfirmation);
        // Built after the shop's own frame and under the same parent, so that it lies over the
        // shop.
        shop.PopUpPerkConfirmation = OfferDialogs.PerkConfirmation(ui.PopUpRoot);
        shop.RemoveIAPText = frame.StatusLine();
        // No advert is ever forced on the player, so there is none that a purchase could remove.
        shop.ShowNoAds = false;

        var list = frame.List(1480).Content;
        var store = list.Column(26).Named("Store");
        shop.ShopRoot = store.Node;
        // The card goes along so that the starter pack's description can hide it while it is open.
        shop.StarterPack = StarterPackLine(store, frame.Card.Node);
        shop.ShopAmounts = ShopCatalogue.Amounts();
        PurchasingObjects[] packs =
        [
            PurchasingObjects.HCSmallPack,
            PurchasingObjects.HCMediumPack,
            PurchasingObjects.HCBigPack,
        ];
        // The position becomes ShopLineIndex. The products stand in the same small-to-big order as
        // ShopCatalogue.Amounts and the packs of ShopCatalogue.Apply: index 1 is HCMediumPack, 300
        // and the Bag. Reorder all three together.
        shop.ShopLines = [.. packs.Select((product, index) => PackLine(store, product, index))];

        AddStoreOutage(shop, list);
        AddClaimOnly(shop, list);
        shop.FreeLine = FreeLine(list);
        shop.LotteryLine = FreeLine(list);
        return shop;
    }

    /// <summary>A green button that shows a product's price.</summary>
    public static StoreButton StoreButton(this SceneComponent parent, float width, float height)
    {
        // The caption starts empty, and the same label is handed to the component as priceText.
        // The component is returned rather than the button, for the caller to dock and keep.
        var face = parent.Button("", ButtonStyle.Green, width, height).Named("Buy");
        return face.Node.Add<StoreButton>(button =>
            (button.buttonType, button.priceText) = (ButtonType.Purchase, face.LabelText)
        );
    }

    /// <summary>
    /// The shop's card is passed on to the description's Covering, which switches it off when the
    /// description is enabled and on again when it is disabled, but only if it was the one that
    /// switched it off.
    /// </summary>
    private static StarterPack StarterPackLine(UiRect store, SceneNode shopCard)
    {
        var card = store.Card(Width, 250).Named("StarterPack").Tinted(Theme.Gold).Bevelled(Theme.DeepGold);
        var line = card.Node.Add<StarterPack>();
        line.Background = card;
        line.PopUpStarterPackDescription = OfferDialogs.StarterPackTemplate(shopCard);
        var stage = card.Box("Stage").At(Alignment.Left, 124, 0);
        stage.SunRays(250, Color.White.WithAlpha(0.7f));
        line.Picture = stage.Picture("chest", 180);
        card.Label("Starter Pack", 48, 340).Aligned(Alignment.Left).Docked(Alignment.TopLeft, 246, -14);
        line.PerksText = card.Label("", 32, 300)
            .Sized(300, 166)
            .Aligned(Alignment.TopLeft)
            .Docked(Alignment.TopLeft, 250, -80);
        // The field keeps only the button's rect, so the click handler has to be attached earlier
        // in the chain.
        line.DescriptionIcon = card.PictureButton("info", 72, 72)
            .Docked(Alignment.TopRight, -20, -16)
            .Calls(line.OnDescriptionButtonClicked)
            .Node.Rect;
        line.StoreButton = card.StoreButton(240, 104).Docked(Alignment.BottomRight, -24, 34);
        return line;
    }

    /// <summary>
    /// Lays out one product from left to right: picture, words, then price. The picture's well ends
    /// at 18 + 196 = 214 and the words start at 236, so widening the well means moving the words.
    /// </summary>
    private static ShopLine PackLine(UiRect store, PurchasingObjects product, int index)
    {
        var card = store.Card(Width, 232).Named(product.ToString());
        var line = card.Node.Add<ShopLine>();
        (line._product, line.ShopLineIndex) = (product, index);
        line.HCIconImage = card.Well(196, 196).Docked(Alignment.Left, 18).Picture(null, 164);

        var words = card.Column(4, Alignment.Left).Docked(Alignment.Left, 236);
        line.IAPName = words.Label("", 36, 340).Aligned(Alignment.Left);
        var amounts = words.Row(12);
        var amount = amounts.AmountRow("diamond", size: 54, maxWidth: 240);
        (line.HCCurrencyPicto, line.AmountText) = (amount.Icon, amount.Value);
        // The red shape that follows is a child of this label and stretched to it, 4 beyond its
        // sides and 18 in from top and bottom. That leaves a narrow bar struck through the figure,
        // which moves and hides with it.
        line.RebateAmountText = amounts.Note("", 32, 90).Snug();
        line.RebateAmountText.Shape(null, Theme.Red, 0, 0).Stretched(new Edges(-4, 18));

        var perk = words.Row(8);
        line.PerksRoot = perk.Node;
        line.PerkIcon = perk.Picture(null, 48);
        line.PerkName = perk.Note("", 30, 220).Snug();
        perk.Picture("info", 38);
        // A button without a picture covers the whole perk row and 10 more on each side, so a tap
        // on the icon or the name works as well as one on the info sign. It floats so that the row
        // gives it no place of its own, and comes last so that it lies on top.
        perk.PictureButton(null, 0, 0).Floating().Stretched(-10).Calls(line.OnDescriptionButtonClicked);

        var buy = card.Column(22).Docked(Alignment.Right, -24, 4);
        line.TimerText = buy.Label("", Labels.SmallestSize, 240).Tinted(Theme.DeepRed);
        line.TimerRoot = line.TimerText.Node;
        line._storeButton = buy.StoreButton(240, 104);

        // Added after the rest of the card, so that the tilted badge lies over the picture's well.
        var sale = card.Panel(Theme.Red, 124, 84, corner: 22)
            .Rimmed(Theme.Ink, 4)
            .At(Alignment.TopLeft, 52, -36)
            .Turned(12);
        (line.DiscountRoot, line.SaleText) = (sale.Node, sale.Heading("", 30, 112).Lines(2));
        return line;
    }

    /// <summary>
    /// One notice serves both a missing connection and a clock that is not yet checked: the two
    /// messages are stored on the shop, while the visible paragraph starts empty.
    /// </summary>
    private static void AddStoreOutage(PopUpMoreHardCurrency shop, UiRect list)
    {
        var notice = list.Well(Width, 0).Named("Outage").AsColumn(20, new Edges(0, 36));
        shop.NoInternetRoot = notice.Node;
        notice.Picture("offline", 170);
        shop.NoInternetText = notice.Paragraph("", 38, Width - 80);
        // Only three quarters of the ring are filled, since a full ring would show no sign of
        // turning.
        var spinner = notice.Ring(Theme.SoftInk, 72);
        (shop.LoadingCircle, spinner.FillAmount) = (spinner.Node, 0.75f);
        shop.LoadingCircleRotationSpeed = -180;
        shop.NoInternetExplicationMessage = "The store needs a network connection.\nConnect, then open the shop again.";
        shop.NoInternetTimeExplicationText =
            "The store is still checking the time.\nPlease open the shop again shortly.";
    }

    private static void AddClaimOnly(PopUpMoreHardCurrency shop, UiRect list)
    {
        var claim = list.Column(26).Named("ClaimOnly");
        shop.NoIAPRoot = claim.Node;
        // An empty box in the column adds its height of 20 to the spacing of 26 on either side of
        // it.
        claim.Box("Gap", 0, 20);
        shop.NoIAPPicto = claim.Showcase(null, 260);
        shop.NoIAPMessage = claim.Label("", 44);
        shop.NoIAPClaimButton = claim.AdButton("Claim");
        // The lock is a child of the claim button, so it follows the button's place and
        // visibility; it starts hidden.
        shop.NoIAPLockedButton = shop
            .NoIAPClaimButton.Picture("lock", 84)
            .At(Alignment.TopRight, -20, -10)
            .Hidden()
            .Node;
        claim.Box("Gap", 0, 10);
    }

    /// <summary>
    /// Each line holds both offers, lottery and wheel, stretched over the same card. Their roots
    /// are kept on the line so that one can be shown without the other, and Build uses this for
    /// both FreeLine and LotteryLine.
    /// </summary>
    private static FreeLine FreeLine(UiRect list)
    {
        var card = list.Card(Width, 176).Named("FreeLine");
        var line = card.Node.Add<FreeLine>();

        // The out arguments write the new texts straight into the line's fields.
        var lottery = Offer(card, "Lottery", "lottery", out line.ClaimMessage, out line.ClaimCounter);
        (line.LotteryBoot, line.ClaimCounterBG) = (lottery.Node, line.ClaimCounter.Node);
        line.AdButton = lottery.AdButton("Free", 240, 104).Docked(Alignment.Right, -24, 4);
        line.Videobtn = line.AdButton.Node.Require<Image>();

        // The wheel's pitch is fixed, so it is a local that is filled here, where the lottery's is
        // left empty on the line.
        var wheel = Offer(card, "Lucky Wheel", "wheel", out var pitch, out line.LuckyClaimCounter);
        (line.LuckyWheelRoot, line.LuckyClaimCounterBG) = (wheel.Node, line.LuckyClaimCounter.Node);
        pitch.Content = "Spin for coins and diamonds!";
        line.LuckyButton = wheel.Button("Spin", ButtonStyle.Orange, 240, 104).Docked(Alignment.Right, -24, 4);
        return line;
    }

    /// <summary>
    /// Both out texts start empty for the caller to fill. The picture spans 22 to 158, which leaves
    /// a gap of 20 before the words at 178.
    /// </summary>
    private static UiRect Offer(Image card, string name, string art, out Text pitch, out Text countdown)
    {
        var view = card.Box(name).Stretched();
        view.Picture(art, 136).Docked(Alignment.Left, 22);
        var words = view.Column(2, Alignment.Left).Docked(Alignment.Left, 178);
        words.Label(name, 40, 386).Aligned(Alignment.Left);
        pitch = words.Note("", Labels.SmallestSize, 386).Aligned(Alignment.Left).Lines(2);
        countdown = words.Label("", 30, 386).Aligned(Alignment.Left).Tinted(Theme.DeepRed);
        return view;
    }
}
