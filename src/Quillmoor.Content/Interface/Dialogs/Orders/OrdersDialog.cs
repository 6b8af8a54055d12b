/*
 * Builds one dialog with three views in the same body: offers, the running order and the outcome.
 * Each view's root goes into a field of the dialog, along with the title to use for it, because
 * the views share the frame's single title text. Offers are lines made from a template, and a
 * ClientPortrait on each picks its face from the line's place in the list. Reward and missed
 * deadline share the outcome view, where the resume column decides which pieces show.
 */
namespace Quillmoor.Content;

/// <summary>The client orders: the offers, the running order, the reward and the missed deadline.</summary>
internal static class OrdersDialog
{
    /// <summary>
    /// Sets both the goals in an offer line and the bars in the running order, so the two views
    /// hold equally many missions. The missions box in OfferTemplate is sized for three.
    /// </summary>
    private const int MostMissions = 3;
    private const float Width = DialogFrame.BodyWidth;

    public static PopUpContractsManager Build(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpContracts", bandColor: Theme.Orange);
        var dialog = frame.Node.Add<PopUpContractsManager>();
        dialog.TitleText = frame.Title;
        // No handler is passed here; the dialog receives the button itself.
        dialog.CloseButton = frame.CloseButton();
        dialog.InternetNeededText = frame.StatusLine();
        AddOffers(dialog, frame, frame.Body.Column(20).Named("Offers"));
        AddRunningOrder(dialog, frame, frame.Body.Column(26).Named("Running"));
        AddOutcome(dialog, frame, frame.Body.Column(28).Named("Outcome"));
        return dialog;
    }

    private static void AddOffers(PopUpContractsManager dialog, DialogFrame frame, UiRect view)
    {
        (dialog.NewContractTitle, dialog.BodyNewContractsRoot) = ("Orders", view.Node);
        // The dialog gets the list's content node, not the list, as the parent for its offer
        // lines.
        dialog.ContainerRoot = frame.Fitted(view.List(1150)).Content.Node;
        dialog.ContractLineTemplate = OfferTemplate();
        dialog.GetNewOrdersButton = view.AdButton("New orders", height: 124);
    }

    /// <summary>
    /// Builds a line outside the dialog's tree. Every text starts empty and every goal hidden, so a
    /// line shows only what is filled in and switched on for its offer.
    /// </summary>
    private static ContractLine OfferTemplate()
    {
        var root = SceneNode.Template("Offer").Rect.Sized(Width, 336);
        var card = root.Card().Stretched();
        var line = root.Node.Add<ContractLine>();

        var portrait = card.Well(190, 196)
            .Docked(Alignment.TopLeft, 20, -20)
            .Picture(null, 180)
            .Docked(Alignment.Bottom);
        portrait.Node.Add<ClientPortrait>();
        line.ContractNameText = card.Label("", 42, 300).Aligned(Alignment.Left).Docked(Alignment.TopLeft, 232, -18);
        line.DurationText = card.AmountRow("clock", size: 40, maxWidth: 250).Docked(Alignment.TopRight, -24, -20).Value;

        // 586 holds exactly three goals: 3 × 186 plus two gaps of 14. A wider goal or a fourth one
        // needs a new width here.
        var missions = card.Box("Missions", 586, 130)
            .AsRow(14, alignment: Alignment.Left)
            .Docked(Alignment.TopLeft, 230, -86);
        for (var i = 0; i < MostMissions; i++)
            line.MissionCaptions.Add(Goal(missions).Hidden());

        var reward = card.AmountRow(size: 56, maxWidth: 500).Docked(Alignment.BottomLeft, 24, 18);
        (line.SceneCurrencyImage, line.RewardAmountText) = (reward.Icon, reward.Value);
        line.SignButton = card.Button("Sign", ButtonStyle.Green, 260, 82).Docked(Alignment.BottomRight, -24, 22);
        return line;
    }

    /// <summary>A product and how many of it an offer asks for.</summary>
    private static MissionCaption Goal(UiRect missions)
    {
        var well = missions.Well(186, 130).Named("Mission");
        var goal = well.Node.Add<MissionCaption>();
        goal.MissionPicto = well.Picture(null, 80).At(0, 20);
        // The goal is a plain label instead of a bar's caption, as MissionBar has it.
        goal.MissionGoalAmountText = well.Label("", 36, 166).At(0, -40);
        // Nothing has been made yet, so there is no progress to show.
        goal.MissionFillBar = well.Shape(null, Color.Clear, 0, 0).Hidden();
        goal.DefaultPicto = Art.Get("crate");
        return goal;
    }

    /// <summary>
    /// Creates all mission bars up front and keeps them in CurrentMissionCaptions, in order from
    /// top to bottom.
    /// </summary>
    private static void AddRunningOrder(PopUpContractsManager dialog, DialogFrame frame, UiRect view)
    {
        (dialog.CurrentContractTitle, dialog.BodyCurrentContractRoot) = ("Current order", view.Node);
        frame.Fitted(view.Showcase("truck", 220));
        for (var i = 0; i < MostMissions; i++)
            dialog.CurrentMissionCaptions.Add(view.MissionBar(Width, 68));
        // This bar lines up with the mission bars above: at a height of 68 their picture takes 85
        // and the gap 12, which leaves Width - 97, the width Deadline uses.
        var deadline = view.Deadline();
        (dialog.CurrentMissionTimeBar, dialog.CurrentMissionTimeText) = (deadline.Fill, deadline.Caption);
        var reward = view.Term("Reward");
        (dialog.CurrentMissionRewardPictoImage, dialog.CurrentMissionRewardAmountText) = (reward.Icon, reward.Value);
    }

    /// <summary>
    /// Serves both endings of an order. Titles and sprites for each are stored on the dialog, while
    /// the picture, the description and the amount are built once and used for either.
    /// </summary>
    private static void AddOutcome(PopUpContractsManager dialog, DialogFrame frame, UiRect view)
    {
        dialog.BodyRewardAddTimeRoot = view.Node;
        (dialog.RewardContractTitle, dialog.RewardSprite) = ("Order delivered!", Art.Get("money-bag"));
        (dialog.AddTimeContractTitle, dialog.AddTimeSprite) = ("Time is up", Art.Get("hourglass"));
        dialog.ExtraTimeImage = Art.Get("clock");
        // Both fields hold the same image, so setting the sprite through one replaces what the
        // other set.
        dialog.RewardPicto = dialog.AddTimePicto = frame.Fitted(view.Showcase(null, 220));
        dialog.RewardDescriptionText = view.Paragraph("");

        // This column lists what was made and what is at stake. Its node also acts as the switch
        // for the "Extra time" label and the plain "Collect" button below, which follow it in
        // opposite ways.
        var resume = view.Column(20).Named("Resume");
        dialog.ContractResumeRoot = resume.Node;
        dialog.ContractResumeMissionRoot = resume.Column(6).Node;
        // The mission column above stays empty here; this template supplies its rows. They are
        // flatter than in the running order: at 56 the picture takes 70 and the bar Width - 82.
        dialog.MissionCaptionTemplate = SceneNode.Template("Missions").Rect.MissionBar(Width, 56);
        var atStake = resume.Term("Reward");
        (dialog.ContractResumeCurrencyIcon, dialog.ContractResumeGainText) = (atStake.Icon, atStake.Value);

        var prize = view.Well(Width, 150).AsRow(30);
        prize.Label("Extra time", 44, 300).Snug().ShownWith(resume.Node);
        var amount = prize.AmountRow(size: 76, maxWidth: 460);
        (dialog.RewardPictoImage, dialog.RewardAmountText) = (amount.Icon, amount.Value);
        dialog.SuccessAdButton = view.AdButton("Get x2");

        // One press calls both handlers, the closing one attached first. The button gives way
        // whenever the resume column is shown, where the choices below apply instead.
        view.Button("Collect", width: 360, height: 100)
            .Calls(dialog.OnCloseButtonClicked)
            .Calls(dialog.OnSuccessButonClicked)
            .ShownWithout(resume.Node);
        var choices = view.Row(30);
        dialog.FailButtonsRoot = choices.Node;
        dialog.CancelOrderButton = choices.Button("Cancel order", width: 405);
        dialog.AddTimeButton = choices.AdButton("Add Time", 405);
    }

    /// <summary>Gives each offer of the list a face of its own.</summary>
    private sealed class ClientPortrait : SceneComponent
    {
        /// <summary>
        /// The order matters: a line's index in the list selects the face, and after the last one
        /// the faces start again.
        /// </summary>
        private static readonly string[] Faces = ["client-bear", "client-fox", "client-rabbit"];

        protected override void OnStart()
        {
            // The portrait must sit under both a ContractLine and the dialog, since neither lookup
            // is checked for null. IndexOf gives -1 for a line that is not in ContractLines yet.
            var index = Node.GetInParent<PopUpContractsManager>()!
                .ContractLines.IndexOf(Node.GetInParent<ContractLine>()!);
            // Index 4 gives 4 % 3 = 1, the fox. Math.Max turns -1 into 0, the bear, because a
            // negative remainder would fall outside the array.
            Node.Require<Image>().Sprite = Art.Get(Faces[Math.Max(0, index) % Faces.Length]);
        }
    }
}
