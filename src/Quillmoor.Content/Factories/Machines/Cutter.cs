/*
 * Puts up two posts and a beam at the blade's place, hangs a knife or a laser head between them
 * and hands the factory the parts it runs and recolours. Build makes the Blade node first, because
 * AddGuillotine and AddLaser attach both their moving model and the animator to it. Both name
 * their clip "Cut" and give it the same length, and the renderers they return are those that wear
 * a tier's material. Rewards for the blade upgrade come in two kinds: those hung on the knife move
 * with it, while those on the gantry stand still.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>The gantry at the end of the feed belt, with the guillotine or the laser that slices the bar.</summary>
internal static class Cutter
{
    /// <summary>
    /// The posts' centre line, at 1.55 + 0.3 = 1.85. A post is 0.46 wide, so its inner face is at
    /// 1.62, and the wider block low on it just reaches the trough's limit of 1.55.
    /// </summary>
    public const float PostX = LineLayout.IntakeClearance + 0.3f;
    public const float BeamY = 2.35f;

    /// <summary>
    /// Takes the lowest tip of the knife's edge from 1.15 - 0.05 = 1.1 down to -0.2, below the top
    /// of the belt at 0. The belt ends before the blade, which leaves room for this.
    /// </summary>
    private const float Stroke = 1.3f;

    /// <summary>For the knife and the processors' tools, which are painted white and take the tier's colour.</summary>
    public static readonly Finish Polished = new(1, 0.2f, 0.55f);

    /// <summary>
    /// A row serves both cutters, so a tier has the same index in BladeTiers and LaserTiers. Row 0
    /// is what either cutter wears when it is built.
    /// </summary>
    private static readonly (string Metal, int Color, string Light, int LightColor)[] Tiers =
    [
        ("Iron", 0xB9C8E2, "Ruby", 0xFF3B5C),
        ("Copper", 0xFA8A50, "Emerald", 0x35F58A),
        ("Gold", 0xFFD52E, "Gold", 0xFFD52E),
        ("Diamond", 0x62EBFF, "Diamond", 0x62EBFF),
    ];

    /// <summary>
    /// Static initializers run from top to bottom, so this and the laser list must stay below
    /// Tiers, which would still be null above it.
    /// </summary>
    public static Material[] BladeTiers { get; } =
    [.. Tiers.Select(tier => Looks.Blade($"{tier.Metal} Blade", Color.Hex(tier.Color)))];

    public static Material[] LaserTiers { get; } =
    [.. Tiers.Select(tier => Looks.Laser($"{tier.Light} Laser", Color.Hex(tier.LightColor)))];

    public static void Build(Site site, FactoryDesign design)
    {
        var factory = site.Factory;
        var blade = new SceneNode("Blade", site.Node) { LocalPosition = new(0, 0, LineLayout.BladeZ) };
        blade.AddModel(Gantry(design.Colors));
        var edges = design.CutsWithLaser ? AddLaser(blade) : AddGuillotine(site, blade);
        Puffs.Crumbs(blade, new(0, 0.9f, 0.1f), design.Crumbs).Node.Add<LineDebris>().PerPart = 3;

        (factory.Blade, factory.AllBlades, factory.BladesRenderers) = (blade, [blade], edges);
        (factory.Laser, factory.BladeMaterials, factory.LaserMaterials) = (
            design.CutsWithLaser,
            BladeTiers,
            LaserTiers
        );
        // Added for either cutter, whereas the teeth and the jewel are made only with the knife. A
        // laser's rewards are therefore these alone.
        AddTrophies(site);
        HotZone.Add(
            site.Node,
            new(0, 1.1f, LineLayout.BladeZ),
            new(4.4f, 3.2f, 1.2f),
            new(PostX + 0.1f, 0.9f, 0.9f),
            design.CutsWithLaser ? "Laser" : "Blade",
            UpgradeId.Blade
        );
    }

    private static Mesh Gantry(FactoryColors colors)
    {
        const float floor = LineLayout.FloorY;
        var shape = new MeshBuilder().Mirrored(side =>
        {
            side.Paint(Iron).Box(new(PostX, floor + 0.15f, 0), new(0.8f, 0.3f, 0.9f));
            // The node is at height 0, so the heights need no conversion: the post runs from -3.6
            // to 2.35, which makes it 5.95 tall with its centre at -0.625.
            side.Paint(colors.Frame, Finish.Glossy)
                .Box(new(PostX, (floor + BeamY) / 2, 0), new(0.46f, BeamY - floor, 0.5f), 0.09f);
            side.Paint(colors.Accent, Finish.Glossy).Box(new(PostX, BeamY, 0), new(0.72f, 0.66f, 0.7f), 0.14f);
            side.Box(new(PostX, -0.35f, 0), new(0.6f, 0.4f, 0.64f));
            side.Bolt(new(PostX, BeamY, 0.35f), 0.12f).Bolt(new(PostX, -0.35f, 0.32f));
            // Bolt leaves the builder painted cream, so the rod needs a paint of its own.
            side.Paint(Steel, Finish.Steel)
                .Cylinder(new(PostX - 0.38f, -0.3f, 0), new(PostX - 0.38f, BeamY, 0), 0.07f, sides: 6);
        });
        // Set back, or it would hide the raised knife from the camera above.
        var beam = new Vector3(0, BeamY, -0.2f);
        shape.Paint(colors.Frame, Finish.Glossy).Box(beam, new(PostX * 2, 0.36f, 0.24f), 0.06f);
        // 0.12 is half the beam's depth and brings the stripes to its front face. They are 3.7 -
        // 0.8 = 2.9 wide and so end at 1.45, just short of the corner blocks, which begin at 1.49.
        return shape.Stripes(beam + Vector3.UnitZ * 0.12f, PostX * 2 - 0.8f, 0.24f, colors.Accent).Build("Gantry");
    }

    private static MeshRenderer[] AddGuillotine(Site site, SceneNode blade)
    {
        var shape = new MeshBuilder().Paint(Color.White, Polished);
        shape.Extrude([new(-1.25f, 0.42f), new(1.25f, 0.14f), new(1.25f, 1), new(-1.25f, 1)], -0.06f, 0.06f);
        // What follows goes into the second slot, drawn with Material.Painted, so it keeps its
        // colours whatever the tier. Only the white plate above is in the first.
        shape.Slot(1).Paint(Color.White, Finish.Lamp);
        // The upper corners repeat the plate's lower ones, so the bright edge joins it without a
        // gap along the slant. Change the two together.
        shape.Extrude([new(-1.25f, 0.25f), new(1.25f, -0.05f), new(1.25f, 0.14f), new(-1.25f, 0.42f)], -0.03f, 0.03f);
        foreach (var x in (float[])[-0.95f, -0.5f, 0.5f, 0.95f])
            shape.Paint(Iron).Lathe(new(x, 0.76f, 0.06f), Vector3.UnitZ, [new(0.075f, 0), new(0, 0.05f)], 6);
        shape.Paint(Iron).Box(new(0, 1, 0), new(PostX * 2 - 0.6f, 0.16f, 0.14f), 0);
        shape.Mirrored(side =>
            side.Paint(site.Colors.Accent).Box(new(PostX - 0.42f, 0.9f, 0), new(0.36f, 0.42f, 0.3f))
        );

        // The knife's place between cuts. A quarter of the way through the clip it has dropped
        // only 0.5³ × 1.3, about 0.16; the rest of the stroke falls in the second quarter.
        var rest = new Vector3(0, 1.15f, 0);
        var knife = blade.AddModel(shape.Build("Knife"), rest, BladeTiers[0], Material.Painted);
        // It drops fast, so that it is through the bar at the half-way point, and rises gently.
        blade
            .Add<Animator>()
            .AddClip(
                "Cut",
                1,
                t =>
                    knife.LocalPosition =
                        rest - Vector3.UnitY * Stroke * (t < 0.5f ? MathF.Pow(2 * t, 3) : Motion.Wave(t))
            );
        // With keepWorld off, the positions given here count from the knife, so both rewards ride
        // on it. The jewel's 0.06 is the plate's front face.
        site.Reward(UpgradeId.Blade, 30, default, DrawTeeth).SetParent(knife, keepWorld: false);
        site.Reward(UpgradeId.Blade, 45, new(0, 0.66f, 0.06f), DrawJewel).SetParent(knife, keepWorld: false);
        return [knife.Require<MeshRenderer>()];
    }

    private static void DrawTeeth(MeshBuilder shape)
    {
        shape.Paint(Color.White, Finish.Lamp);
        // Seven teeth, from -1.05 to 1.05. The step equals a tooth's width, so they touch, and the
        // limit of 1.1 leaves room for rounding in the sum.
        for (var x = -1.05f; x < 1.1f; x += 0.35f)
        {
            Vector2[] tooth = [new(-0.175f, 0.04f), new(0, -0.24f), new(0.175f, 0.04f)];
            // 0.1 - 0.12x is the line of the knife's lower edge, which falls from 0.25 at x =
            // -1.25 to -0.05 at 1.25. If that slant changes, this must follow.
            shape.Extrude(tooth.Moved(new(x, 0.1f - 0.12f * x)), -0.03f, 0.03f);
        }
    }

    private static void DrawJewel(MeshBuilder shape) =>
        shape
            .Paint(Color.Hex(0xFF3B8C), new Finish(1, 0.2f, 0.4f))
            .Lathe(default, Vector3.UnitZ, [new(0.28f, 0), new(0.15f, 0.14f), new(0, 0.15f)], 6, faceted: true);

    private static MeshRenderer[] AddLaser(SceneNode blade)
    {
        // Most of the beam is inside the bar, so tubes on the gantry show the tier's colour too.
        var tubes = new MeshBuilder().Mirrored(side =>
            side.Cylinder(new(PostX, 0, 0.27f), new(PostX, BeamY - 0.45f, 0.27f), 0.12f, sides: 6)
                .Cylinder(new(PostX, -2.9f, 0.27f), new(PostX, -0.7f, 0.27f), 0.12f, sides: 6)
        );
        var lights = blade.AddModel(tubes.Build("Laser tubes"), default, LaserTiers[0]);

        // Measured from the head at height 2.35, so the beam reaches from 2.05 down to -0.3,
        // through the top of the belt. Beam, ring and ball share the first slot and take the
        // tier's light.
        var shape = new MeshBuilder().Cone(new(0, -BeamY - 0.3f, 0.1f), new(0, -0.3f, 0.1f), 0.24f, 0.11f, 8);
        shape.Torus(new(0, 0.2f, 0), Vector3.UnitY, 0.33f, 0.09f, 10, 4).Sphere(new(0, 0.5f, 0), 0.22f, 8);
        shape.Slot(1).Paint(Ink, Finish.Glossy).Cylinder(new(0, 0, 0), new(0, 0.48f, 0), 0.33f, 0.08f, 10);
        shape.Paint(Steel, Finish.Steel).Cone(default, new(0, -0.35f, 0.1f), 0.3f, 0.15f, 10);

        // Starts at 0.85, where the clip puts the head when the wave is 0. At 1 it is at 0.85 -
        // 1.7 = -0.85.
        var head = blade.AddModel(shape.Build("Laser"), new(0.85f, BeamY, 0), LaserTiers[0], Material.Painted);
        // The head carries the flare along. Taking away BeamY turns a height of 1.15 above the
        // belt into 1.2 below the head.
        var flare = head.Decal(StockSprites.Sparkle, new(0, 1.15f - BeamY, 0.4f), 1.1f);
        (flare.FacesCamera, flare.Additive) = (true, true);
        // One sweep across the bar and back for each slice.
        blade
            .Add<Animator>()
            .AddClip("Cut", 1, t => head.LocalPosition = new(0.85f - 1.7f * Motion.Wave(t), BeamY, 0));
        return [head.Require<MeshRenderer>(), lights.Require<MeshRenderer>()];
    }

    /// <summary>Each better blade also leaves its mark on the gantry.</summary>
    private static void AddTrophies(Site site)
    {
        // The top of the corner blocks, which are 0.66 tall around the beam's height. These
        // rewards belong to the site and not to the Blade node, hence BladeZ.
        var top = new Vector3(0, BeamY + 0.33f, LineLayout.BladeZ);
        site.Reward(
            UpgradeId.Blade,
            15,
            top,
            shape =>
                shape.Mirrored(side =>
                    side.Paint(Ink)
                        .Cylinder(new(PostX, 0, 0), new(PostX, 0.1f, 0), 0.24f, sides: 8)
                        .Lamp(new(PostX, 0.22f, 0), Color.Hex(0xFF8A3C), 0.21f)
                )
        );
        site.Reward(
            UpgradeId.Blade,
            30,
            top with
            {
                Y = 0.8f,
            },
            shape =>
                shape.Mirrored(side =>
                {
                    side.Paint(Gold, new Finish(1, 0.35f, 0.25f))
                        .Cylinder(new(PostX + 0.45f, -0.7f, 0), new(PostX + 0.45f, 0.6f, 0), 0.24f, 0.1f, 8);
                    // From the origin at 0.8 the hose's end comes to 0.8 + 1.55 = 2.35, the beam's
                    // height, inside the corner block.
                    side.Paint(Ink)
                        .Tube(
                            [new(PostX + 0.45f, 0.6f, 0), new(PostX + 0.5f, 1.5f, 0), new(PostX + 0.2f, 1.55f, 0)],
                            0.06f,
                            0.3f,
                            5
                        );
                })
        );
        site.Reward(
            UpgradeId.Blade,
            45,
            top,
            shape =>
            {
                shape.Paint(Gold, new Finish(1, 0.2f, 0.6f));
                foreach (var x in (float[])[-PostX, PostX])
                {
                    // Brings the star back down to the beam's height, just in front of the corner
                    // block's face at 0.35. The placement ends with the statement, so each star is
                    // placed from the reward's origin.
                    using (shape.At(new Vector3(x, -0.33f, 0.4f)))
                        shape.Extrude(Profile.Star(5, 0.44f, 0.22f), 0, 0.12f, 0.05f);
                }
            }
        );
    }
}
