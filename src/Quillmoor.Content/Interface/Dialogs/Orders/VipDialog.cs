/*
 * Builds the VIP order's dialog with three columns in one body: offer, running order and success.
 * Each column's node goes into a root field, so the views can be switched separately, while the
 * title, the client's picture and the status line belong to the frame and stay common to them.
 * Each view has its own reward icon and text, so all of them need filling.
 */
namespace Quillmoor.Content;

/// <summary>The VIP order: its offer, its progress and its reward.</summary>
internal static class VipDialog
{
    public static PopUpVIPContract Build(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpVIPContract", bandColor: Theme.Purple);
        var dialog = frame.Node.Add<PopUpVIPContract>();
        dialog.TitleText = frame.Title;
        dialog.InternetNeededText = frame.StatusLine();
        // The rules hide the close button through its parent.
        dialog.CloseButton = frame.CloseButton();
        // The extra box gives the button a parent of its own, so hiding that parent takes nothing
        // else with it. The box stretches over the card, and with keepWorld false the button keeps
        // its offsets relative to the new parent.
        dialog.CloseButton.Node.SetParent(frame.Card.Box("Corner").Floating().Stretched().Node, keepWorld: false);
        frame.Showcase("client-vip", 280);

        var offer = frame.Body.Column(20).Named("Offer");
        dialog.NewOrderRoot = offer.Node;
        offer.Paragraph("Make it a rainbow batch, darling.\nI pay handsomely.");
        var goal = offer.Term("Deliver");
        (dialog.CollectProductImage, dialog.CollectAmountText) = (goal.Icon, goal.Value);
        // Only the text is kept, because the clock is fixed; the other two terms also hand over
        // their icons, which start empty.
        dialog.TimerText = offer.Term("Within", "clock").Value;
        var promised = offer.Term("Reward");
        (dialog.CurrencyImage, dialog.RewardText) = (promised.Icon, promised.Value);
        dialog.StartButton = offer.Button("Start", ButtonStyle.Green);

        var running = frame.Body.Column(26).Named("Running");
        dialog.CurrentOrderRoot = running.Node;
        dialog.MissionCaption = running.MissionBar(DialogFrame.BodyWidth, 68);
        // Mission bar and deadline bar come out equally wide: 68 × 1.25 + 12 = 97 is taken off the
        // body width in both.
        var deadline = running.Deadline();
        (dialog.TimerFillBarImage, dialog.CurrentTimerText) = (deadline.Fill, deadline.Caption);
        var awaited = running.Term("Reward");
        (dialog.CurrentCurrencyImage, dialog.CurrentRewardText) = (awaited.Icon, awaited.Value);

        var success = frame.Body.Column(32).Named("Success");
        dialog.BodySucces = success.Node;
        success.Paragraph("Simply splendid. Here is your pay.");
        var reward = success.AmountRow(size: 84);
        (dialog.SuccessRewardCurrency, dialog.SuccessRewardText) = (reward.Icon, reward.Value);
        var choices = success.Row(30);
        dialog.CollectButton = choices.Button("Collect", ButtonStyle.Green, 405);
        // Both choices are 405 wide, so with the gap of 30 the row measures 840.
        dialog.CollectX2Button = choices.AdButton("Get x2", 405);
        return dialog;
    }
}
