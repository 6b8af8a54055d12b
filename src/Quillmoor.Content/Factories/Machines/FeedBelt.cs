/*
 * Lays the belt with its rails and legs, the drives beside it and the two arrows at the cut. Build
 * covers the surface with the caller's rubber material and shows motion by shifting that
 * material's texture. The belt's animator and those of the drives' cogs go into one list, which
 * the factory receives as ThreadMillsAnimators, so anything that should keep pace with the belt
 * must join the list before it is handed over.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>The long belt that brings the bars from beyond the top of the picture to the blade.</summary>
internal static class FeedBelt
{
    private const float BackZ = -26;
    private const float Length = LineLayout.FeedBeltEndZ - BackZ;
    private const float Width = 1.75f;

    public static void Build(Site site, Material rubber)
    {
        var colors = site.Colors;
        var style = new ConveyorStyle(colors.Frame, colors.Accent, colors.Belt);
        var end = new Vector3(0, LineLayout.FeedBeltY, LineLayout.FeedBeltEndZ);
        var surface = Belt.Build(site.Node, end with { Z = BackZ }, end, Width, style, legs: false);
        // The clip below shifts the texture of this same object; a surface wearing a copy would
        // seem to stand still.
        surface.SharedMaterial = rubber;
        // The line sets the animators' speed to the belt's, and the pattern repeats once a unit.
        List<Animator> animators =
        [
            surface.Node.Add<Animator>().AddClip("Run", 1, t => rubber.MainTextureOffset = new(0, -t)),
        ];

        site.Scenery.Mirrored(side =>
        {
            // The rail starts at the belt's far end, and the 0.15 and 0.3 make it stop at -0.45,
            // which is 0.3 short of the near end.
            side.Paint(colors.Accent)
                .Box(new(Width / 2, 0.02f, BackZ + Length / 2 - 0.15f), new(0.2f, 0.16f, Length - 0.3f), 0.05f);
            // Seven pairs of legs, from -1.4 to -18.8, in place of those that Belt.Build was told
            // to leave out.
            for (var z = -1.4f; z > -19; z -= 2.9f)
            {
                // The leg reaches from the deck up to -0.4, hence the mean of the two heights and
                // their difference.
                side.Paint(Iron)
                    .Box(new(Width / 2 - 0.1f, (Site.DeckY - 0.4f) / 2, z), new(0.24f, -Site.DeckY - 0.4f, 0.3f), 0);
                side.Box(new(Width / 2 - 0.05f, Site.DeckY + 0.05f, z), new(0.55f, 0.1f, 0.6f), 0);
            }
        });
        // All four cogs join the list here, whatever level their drive belongs to.
        foreach (var (level, z) in (ReadOnlySpan<(int, float)>)[(1, -7.3f), (8, -2.4f), (20, -8.7f), (35, -10.1f)])
            animators.Add(AddDrive(site, level, z));
        site.Factory.ThreadMillsAnimators = [.. animators];
        AddCutGuide(site);
    }

    /// <summary>A faster belt has more drives, each with a cog that turns with it.</summary>
    private static Animator AddDrive(Site site, int level, float z)
    {
        var drive = site.Reward(
            UpgradeId.BeltSpeed,
            level,
            Site.OnDeck(-1.4f, z),
            shape =>
                shape
                    .Paint(site.Colors.Frame, Finish.Glossy)
                    .Box(new(0, 0.55f, 0), new(0.8f, 1.1f, 0.9f), 0.1f)
                    .Vents(new(0, 0.5f, 0.45f), 0.45f)
        );
        var cog = new MeshBuilder()
            .Paint(site.Colors.Accent, Finish.Glossy)
            .Prism(default, Profile.Gear(7, 0.52f, 0.38f), 0.16f);
        // The hub is thicker than the cog, 0.24 against 0.16, or it would be lost inside it.
        cog.Paint(Ink).Prism(default, Profile.Circle(0.14f, 6), 0.24f);
        return drive.AddModel(cog.Build("Cog"), Vector3.UnitY * 1.12f).Spin(Vector3.UnitY, 0.3f);
    }

    private static void AddCutGuide(Site site)
    {
        var arrow = new MeshBuilder()
            .Paint(Cream, Finish.Lamp)
            .Patch(default, [new(-0.09f, -0.15f), new(0.09f, -0.15f), new(0, 0.15f)])
            .Build("Arrow");
        var guide = new SceneNode("CutGuide", site.Node).Add<BarCutGuide>();
        // The arrows lie over the middle of the rails, whose top is at 0.02 + 0.08 = 0.1. The
        // extra 0.01 keeps them from sharing a plane with it.
        foreach (var x in (float[])[-Width / 2, Width / 2])
            guide.Arrows.Add(guide.Node.AddModel(arrow, new(x, 0.11f, -0.7f)));
    }
}
