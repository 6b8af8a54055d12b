/*
 * Builds the kit's dialogs and its short video as child nodes of one canvas and hands the player's
 * answer back through a callback. A Sheet on the screen's node carries that callback, and the
 * buttons, the countdown and the back key all end the screen through its Finish, where the first
 * call reports and later ones do nothing. The dialogs share Open for their frame, while the video
 * lays out its own full screen. Whether something is open is read from the active children, so no
 * flag has to be kept in step.
 */
namespace Quillmoor.Content;

/// <summary>The publisher kit's local screens, on a canvas of their own above everything else.</summary>
internal sealed class PublisherSheets : SceneComponent, IPublisherSheets
{
    private const int AboveTheGame = 100;
    private const float TextWidth = 780;

    public bool IsOpen => Top is not null;

    /// <summary>
    /// Searches from the end, where the latest sheet stands. Finish deactivates a sheet before it
    /// reports, so a callback that asks IsOpen no longer counts the one just answered.
    /// </summary>
    private Sheet? Top
    {
        get
        {
            for (int i = Node.Children.Count - 1; i >= 0; i--)
            {
                if (Node.Children[i].Active)
                    return Node.Children[i].Get<Sheet>();
            }
            return null;
        }
    }

    public static PublisherSheets Build()
    {
        var node = new SceneNode("PublisherSheets");
        node.Add<CanvasScaler>();
        node.Add<Canvas>().SortOrder = AboveTheGame;
        return node.Add<PublisherSheets>();
    }

    public void ShowVideo(string placement, Action<bool> watched)
    {
        // Stays inactive until everything is built, because the countdown draws its ring and
        // number as soon as it is enabled and needs both by then.
        var node = new SceneNode($"Video {placement}", Node) { Active = false };
        var sheet = node.Add<Sheet>(sheet => sheet.Report = watched);
        var screen = node.Rect.Stretched().Veil(Theme.Night);
        // One column below the sticker, whose gaps close up on a short screen, so that nothing overlaps.
        var column = screen.Column(VideoGaps.Widest).At(0, (VideoGaps.BottomMargin - VideoGaps.BelowSticker) / 2);
        // The offset above is (40 - 170) / 2 = -65, which centres the column in the space between
        // the sticker and the bottom margin. This component then fits the gaps to that space.
        column.Node.Add<VideoGaps>();
        var foreman = column.Box("Foreman", 440, 440);
        foreman.SunRays(1700, Theme.Purple.WithAlpha(0.3f)).ReachesSides = true;
        foreman.Picture("foreman", 440).Pulsing(1.05f);
        column.Heading("Tea break!", 96);
        column.Paragraph("No advert, just a short wait.\nYour reward is on its way.", 46).Tinted(Color.White);

        var dial = column.Disc(Theme.Ink, 240);
        // Running out of time finishes with true, the button below with false. Whichever comes
        // first clears the sheet's Report, so the reward is decided once.
        node.Add<VideoCountdown>(countdown =>
        {
            countdown.Sheet = sheet;
            countdown.Ring = dial.Ring(Theme.Gold, 240);
            countdown.Number = dial.Heading("", 110, 160);
        });
        column.Button("Skip", width: 340, height: 120).Calls(() => sheet.Finish(false));
        column.Note("Skipping gives no reward.", 38).Tinted(Theme.Grey);
        screen.Sticker("SHORT BREAK", Theme.Purple, 40).Node.Parent!.Rect.At(Alignment.Top, 0, -110);
        node.Active = true;
    }

    public void ShowPurchase(IAPProductDefinition product, Action<bool> confirmed)
    {
        // Only asks: the answer goes to the caller, and the back key counts as Cancel.
        Open(
            "Practice Store",
            Theme.Pink,
            confirmed,
            (body, sheet) =>
            {
                body.Showcase(PictureOf(product.Product), 260);
                body.Label(product.Title, 58);
                body.Paragraph(product.Description, 40, TextWidth);
                body.Sticker(product.Price, Theme.Orange, 54);
                body.Paragraph("This store is a stand-in: no money is charged.", 34, TextWidth).Tinted(Theme.SoftInk);
                Choice(body, sheet, "Cancel", "Confirm", ButtonStyle.Green);
            }
        );
    }

    public void ShowPrivacyMenu(Action<bool> deleteData)
    {
        // A yes here deletes nothing yet. It leads to a second question in ConfirmDeletion, while
        // a no is passed straight on, so deleteData hears one final answer on either path.
        Open(
            "Privacy",
            Theme.Blue,
            asked => ConfirmDeletion(asked, deleteData),
            (body, sheet) =>
            {
                body.Picture("privacy", 240);
                body.Paragraph(
                    "Your save and a record of what happens in the game stay on this computer. Neither is sent anywhere.",
                    42,
                    TextWidth
                );
                Choice(body, sheet, "Back", "Delete my data", ButtonStyle.Orange);
            }
        );
    }

    public void ShowSupport()
    {
        // There is nothing to decide, so the outcome is dropped and the back key does the same as
        // the button.
        Open(
            "Support",
            Theme.Blue,
            _ => { },
            (body, sheet) =>
            {
                body.Picture("support", 220);
                body.Paragraph("When you report a problem, these two help most.", 42, TextWidth);
                Fact(body, "Your save", Path.Combine(Application.DataDirectory, IdleManagerBase.Instance.SaveFile));
                Fact(body, "The log", "Press F1 to read it. It is also written to standard output.");
                body.Button("Got it", ButtonStyle.Green).Calls(() => sheet.Finish(true));
            }
        );
    }

    // After the HUD's update, which leaves the key alone only while a sheet is still open.
    protected override void OnLateUpdate()
    {
        if (Input.BackPressed)
            Top?.Finish(false);
    }

    /// <summary>
    /// Runs as the menu's report, when that sheet is already inactive, so the question takes the
    /// menu's place instead of covering it.
    /// </summary>
    private void ConfirmDeletion(bool asked, Action<bool> deleteData)
    {
        if (!asked)
        {
            deleteData(false);
            return;
        }
        Open(
            "Delete everything?",
            Theme.Red,
            deleteData,
            (body, sheet) =>
            {
                body.Picture("trash", 240);
                body.Paragraph(
                    "Your factories, diamonds and records will be gone for good, and a new game starts.",
                    42,
                    TextWidth
                );
                // The answers swap sides, or a double click on the menu's button would confirm the deletion.
                Choice(body, sheet, "Keep playing", "Delete", ButtonStyle.Orange).Node.MoveToFirst();
            }
        );
    }

    /// <summary>
    /// The sheet exists before fill runs, because the buttons made there capture it to finish it.
    /// Activation comes last, once the body has its contents.
    /// </summary>
    private void Open(string title, Color band, Action<bool> report, Action<UiRect, Sheet> fill)
    {
        var frame = new DialogFrame(Node, title, title, band);
        var sheet = frame.Node.Add<Sheet>(sheet => sheet.Report = report);
        fill(frame.Body, sheet);
        frame.Node.Active = true;
    }

    /// <summary>Returns the button that says yes.</summary>
    private static CustomButton Choice(UiRect body, Sheet sheet, string no, string yes, ButtonStyle yesStyle)
    {
        var answers = body.Row(36);
        answers.Button(no, width: 390).Calls(() => sheet.Finish(false));
        return answers.Button(yes, yesStyle, 390).Calls(() => sheet.Finish(true));
    }

    private static void Fact(UiRect body, string name, string text)
    {
        var well = body.Well(DialogFrame.BodyWidth, 0).AsColumn(6, new Edges(0, 22));
        well.Label(name, 40, TextWidth);
        well.Paragraph(text, 34, TextWidth);
    }

    /// <summary>Spreads the video's column over the screen below its sticker, as far as the widest gaps allow.</summary>
    private sealed class VideoGaps : SceneComponent
    {
        public const float Widest = 90;
        public const float BelowSticker = 170;
        public const float BottomMargin = 40;
        private const float Narrowest = 16;

        protected override void OnLateUpdate()
        {
            var column = Node.Require<VerticalLayout>();
            var gaps = Node.Children.Count(child => child.Active) - 1;
            // The height without the gaps, so that the result does not depend on the spacing set
            // last time. For example, 1750 with five gaps of 90 leaves 1300; a screen 1920 high
            // has room for 1920 - 170 - 40 = 1710, so each gap becomes (1710 - 1300) / 5 = 82.
            var contents = Node.Rect.Size.Y - column.Spacing * gaps;
            var room = Node.Parent!.Rect.Size.Y - BelowSticker - BottomMargin;
            var spacing = Math.Clamp((room - contents) / gaps, Narrowest, Widest);
            // The tolerance keeps tiny rounding differences from changing the layout again every
            // frame.
            if (MathF.Abs(spacing - column.Spacing) > 0.5f)
                column.Spacing = spacing;
        }
    }

    /// <summary>
    /// Products without a case of their own, such as the starter pack, show the chest.
    /// </summary>
    private static string PictureOf(PurchasingObjects product) =>
        product switch
        {
            PurchasingObjects.HCSmallPack => "diamonds-small",
            PurchasingObjects.HCMediumPack => "diamonds-medium",
            PurchasingObjects.HCBigPack => "diamonds-big",
            _ => "chest",
        };
}
