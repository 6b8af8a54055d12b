/*
 * Builds the lottery dialog and the template of its cards. Build lays out the highest prize, a
 * grid for the cards, and an outcome box that holds either a hint or the prize with its two
 * buttons. CardTemplate stacks the amount, the cover and the crossed-out layer inside one face,
 * and gives the LotteryButton component the references to switch them.
 */
namespace Quillmoor.Content;

/// <summary>The face-down cards that hide free diamonds.</summary>
internal static class LotteryDialog
{
    private const float CardWidth = 250;
    private const float CardHeight = 280;

    public static PopUpLottery Build(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpLottery", "Lottery", Theme.Purple);
        var dialog = frame.Node.Add<PopUpLottery>();
        dialog.InternetNeededText = frame.StatusLine();

        var pitch = frame.Body.Row(14);
        pitch.Label("Pick a card and win up to", 42, 600).Snug();
        var highest = pitch.AmountRow("diamond", size: 54, maxWidth: 220);
        (dialog.HCImage, dialog.DescriptionText) = (highest.Icon, highest.Value);

        // Three cards and the two gaps between them make a row of 3 * 250 + 2 * 32 = 814.
        dialog.ScrollContent = frame.Fitted(frame.Body.List(960)).Content.Grid(3, CardWidth, CardHeight, 32).Node;
        dialog.LotteryButtonTemplate = CardTemplate();

        var outcome = frame.Body.Box("Outcome", DialogFrame.BodyWidth, 270);
        var prize = outcome.AmountRow("diamond", size: 80).Docked(Alignment.Top);
        (dialog.CashPrizeLayout, dialog.CashPrizeHCImage, dialog.CashPrizeText) = (prize.Node, prize.Icon, prize.Value);
        var choices = outcome.Row(30).Docked(Alignment.Bottom);
        dialog.OkButton = choices.Button("Keep", ButtonStyle.Green, 405).Calls(dialog.OnButtonOKClicked).Node;
        dialog.RetryButton = choices.AdButton("Try again", 405);
        // The hint and the result share the fixed outcome box, so swapping them doesn't change the
        // height of the dialog. The hint depends on OkButton, which must therefore be assigned
        // before this line.
        var hint = outcome.Well(DialogFrame.BodyWidth, 250).AsRow(30).ShownWithout(dialog.OkButton);
        hint.Picture("foreman", 200);
        hint.Paragraph("Every card is a winner.\nWhich one feels lucky?", 42, 520);
        return dialog;
    }

    private static LotteryButton CardTemplate()
    {
        var root = SceneNode.Template("Card").Rect.Sized(CardWidth, CardHeight);
        var card = root.Node.Add<LotteryButton>();
        var face = root.Card().Stretched();
        // The cover and the discarded layer are children of this face, so switching it off hides
        // them too.
        card.OpenGO = face.Node;
        card.CurrencyImage = face.Picture("diamond", 130).At(0, 46);
        card.AmountText = face.Heading("", 72, CardWidth - 30).At(0, -70);

        var cover = face.Panel(Theme.Purple).Named("Cover").Stretched().Bevelled(Theme.DeepPurple);
        cover.Tinted(ColorId.LotteryButtonHide, ColorId.LotteryButtonBevel);
        cover.Panel(Theme.DeepPurple, corner: 20).Stretched(16);
        cover.SunRays(210, Color.White.WithAlpha(0.3f));
        cover.Picture("gift", 130);
        card.NotSelectedImage = cover;

        // Made after the cover, this layer lies on top of it, and at 0.75 alpha what is below
        // still shows through.
        var discarded = face.Panel(Theme.Sand.WithAlpha(0.75f)).Named("Discarded").Stretched().Hidden();
        discarded.Picture("cross", 140).At(0, 46);
        card.CrossGO = discarded.Node;
        return card;
    }
}
