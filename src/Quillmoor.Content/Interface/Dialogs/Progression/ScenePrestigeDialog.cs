/*
 * Builds the offer to restart one factory: a stage with the live preview and the rewards, two
 * condition cards and the button. Build creates the dialog component first, then AddRewards fills
 * the stage and Condition makes the two cards, to which Build adds a bar each. Preview is one
 * static texture that the photo booth draws into and the stage displays, so the stage takes its
 * sizes from it.
 */
namespace Quillmoor.Content;

/// <summary>The offer to restart one factory, with a live view of its next look.</summary>
internal static class ScenePrestigeDialog
{
    private const float ConditionWidth = 660;

    /// <summary>What the photo booth films. The booth fits the part to a frame of this same size.</summary>
    public static readonly RenderTexture Preview = new(420, 420);

    /// <summary>One for each prestige level, from none upwards.</summary>
    public static Sprite[] Medals => [.. Enumerable.Range(0, 4).Select(level => Art.Get($"medal-{level}"))];

    public static PopUpPrestigeScene Build(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpPrestigeScene", "Factory Prestige", Theme.Orange);
        var dialog = frame.Node.Add<PopUpPrestigeScene>();
        dialog.NeedUnlockLevelMessage = "Unlock {0}";
        dialog.NeedUpgradesMessage = "Upgrades still to buy: {0}";
        dialog.CompleteUnlockLevelMessage = "Done!";
        (dialog.PopUpRoot, dialog.FadeImage, dialog.PopUpTitle) = (frame.Panel.Node, frame.Fade(), frame.Title);
        dialog.CloseButton = frame.CloseButton();

        dialog.HeaderTitle = frame.Body.Paragraph(
            "Restart this factory from scratch, and it sells a finer product for good.",
            38
        );
        // The stage is as high as the preview, 420, so the square picture fills it from top to
        // bottom.
        AddRewards(dialog, frame.Body.Panel(Theme.Night, DialogFrame.BodyWidth, Preview.Height, corner: 40));

        var upgrades = Condition(frame.Body, "upgrades", "Upgrade this factory");
        var bar = upgrades.ProgressBar(ConditionWidth, 56, Theme.Orange).Docked(Alignment.Right, -30, -28);
        (dialog.PrestigeFillBar1, dialog.PrestigeFillBar2, dialog.NeedUpgradesText) = (
            bar.Fill,
            bar.PaleFill,
            bar.Caption
        );

        var expansion = Condition(frame.Body, "factories", "Expand your business");
        var done = expansion.ProgressBar(ConditionWidth, 56, Theme.Orange).Docked(Alignment.Right, -30, -28);
        // This bar doesn't count anything: it is full from the start, and the dialog gets the node
        // of the fill rather than the fill itself, so the condition is marked as met by switching
        // that node.
        done.Fill.FillAmount = 1;
        (dialog.NeedUnlockLevelCompleteBG, dialog.NeedUnlockLevelText) = (done.Fill.Node, done.Caption);

        dialog.PrestigeButton = frame.Body.Button("Prestige!", ButtonStyle.Orange, icon: "prestige");
        dialog.ButtonRoot = dialog.PrestigeButton.Node;
        return dialog;
    }

    private static void AddRewards(PopUpPrestigeScene dialog, Image stage)
    {
        const float Width = 380;
        var frame = stage.Box("Preview", Preview.Width, Preview.Height).Docked(Alignment.Left, 10);
        frame.SunRays(Preview.Width - 20, Theme.Gold.WithAlpha(0.45f));
        var picture = frame.Picture(null, Preview.Width);
        picture.Texture = Preview;
        dialog.Container3DImage = picture.Rect;

        // The offset goes to the middle of the column: -380 / 2 - 30 = -220 leaves a margin of 30
        // at the right edge.
        var rewards = stage.Column(14).At(Alignment.Right, -Width / 2 - 30, 0);
        dialog.GainSkinText = rewards.Heading("A new look", 46, Width);
        dialog.GainRewardImage = rewards.Picture("money-bag", 120);
        dialog.GainRewardText = rewards.Heading("", 46, Width).Tinted(Theme.Gold);
        var medals = rewards.Row(8);
        // Level 0 is skipped, so three medals remain and index 0 stands for prestige level 1.
        dialog.PrestigeMedals = [.. Medals.Skip(1).Select(medal => medals.Picture(medal.Name, 90).Node)];
    }

    /// <summary>
    /// Returns the card so that the caller can dock its own bar below the title. Title and bar both
    /// use ConditionWidth and the same right margin, which keeps them in line.
    /// </summary>
    private static Image Condition(UiRect body, string art, string title)
    {
        var card = body.Card(height: 160);
        card.Picture(art, 104).At(Alignment.Left, 76, 0);
        card.Label(title, 38, ConditionWidth).Aligned(Alignment.Left).Docked(Alignment.Right, -30, 36);
        return card;
    }
}
