/*
 * Defines a quarry theme: palette, rough stone outline, four stages that split the stone further,
 * and the scenery. A stage combines its outlines with a lambda that equips the machine. Dress lays
 * the ground, sets up the animated lamp and then places props, reusing the stock and showpiece
 * drawings as scenery. The prop methods draw around their own origin, and Veins decorates a block
 * whose size its caller must repeat. Variation comes from Scatter fed with seeds built from
 * indices, so the choice of seed decides which parts vary together.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>A stone quarry: rough stone is dressed, sawn and sliced into tiles that a lamp makes sparkle.</summary>
internal sealed class MarbleQuarry : FactoryDesign
{
    private static readonly Color Marble = Color.Hex(0xF8F6F2);
    private static readonly Color Vein = Color.Hex(0x8D97B0);
    private static readonly Color Rock = Color.Hex(0xC98A5B);
    private static readonly Color Foliage = Color.Hex(0x3F9E5A);
    /// <summary>
    /// One array shared by the stages: the first hands it out as it is and others cut wedges from
    /// it, so its points must not be altered in place. The 0.03 drop brings its underside to -0.49,
    /// near the rough bar's base at -0.5.
    /// </summary>
    private static readonly Vector2[] Block = Profile.Rectangle(0.92f, 0.92f, 0.07f, 1).Moved(new(0, -0.03f));

    public override string Name => "Marble Quarry";

    public override string Key => "marble";

    public override FactoryColors Colors { get; } =
        new(Color.Hex(0xC3CAD9), Color.Hex(0xDB8B62), Color.Hex(0x2F6FDD), Color.Hex(0xFFB61E), Color.Hex(0x3D4258));

    public override Mesh Floor => FloorPatterns.Slabs(new(2.2f, 3.2f), 0.4f, Color.White.Darken(0.16f), 0.1f);

    /// <summary>
    /// The corners run anticlockwise from the lower left. A new corner has to be inserted in that
    /// order, or the outline crosses itself.
    /// </summary>
    public override Vector2[] Bar =>
        [
            new(-0.45f, -0.5f),
            new(0.5f, -0.5f),
            new(0.6f, 0.02f),
            new(0.44f, 0.48f),
            new(0.02f, 0.58f),
            new(-0.48f, 0.46f),
            new(-0.59f, -0.1f),
        ];

    public override Color[] Crumbs => [Marble, Vein];

    public override StageDesign[] Stages =>
        [
            new(
                "Stone Chisel",
                [Block],
                yard =>
                    yard.Cabinets()
                        .Arch(-0.8f, 0.1f, Colors.Accent)
                        .Hammer(38, 0.55f)
                        .Hammer(-38, 0.55f, 0.5f)
                        .Crumbs(new(0, 0.6f, 0.7f))
            ),
            new(
                "Diamond Saw",
                Block.Wedges(2, 0.09f),
                yard =>
                    yard.Cabinets()
                        .Hood(-1, 0.15f, Colors.Frame)
                        .Saw(0, 1, 0.95f)
                        .Hopper(new(0.9f, 1.2f, -0.5f), Color.Hex(0x5CCBFF), 0.45f)
                        .Drive(-1)
                        .Crumbs(new(0, 0.5f, 1.4f))
            ),
            new(
                "Column Lathe",
                Profile.Circle(0.52f, 6, 30).Wedges(3, 0.08f, 30),
                yard =>
                    yard.Cabinets(2, -0.2f)
                        .Drum(-1.2f, -0.5f, Colors.Frame)
                        .KnifeRing(-0.45f, 9, -0.4f)
                        .Drum(-0.2f, 0.3f, Colors.Accent, 1.3f)
                        .KnifeRing(0.37f, 9)
                        .Drive(1)
                        .Drive(-1)
                        .Crumbs(new(0, 0.6f, 0.7f), 30)
            ),
            new(
                "Tile Works",
                Block.Wedges(4, 0.08f),
                yard =>
                    yard.Cabinets(2.3f, -0.3f)
                        .Hood(-1.4f, 0.15f, Color.Hex(0x23B89A))
                        .Roller(0, 0.75f, Color.Hex(0x5CCBFF), 0.4f)
                        .Saw(90, 1.3f, 0.6f, teeth: false)
                        .Saw(-90, 1.3f, 0.6f, teeth: false)
                        .Chimney(new(0.9f, 1.2f, -0.9f), 1.1f)
                        .Chimney(new(0.35f, 1.2f, -0.9f), 0.7f)
                        .Drive(-1, -0.4f)
                        .Crumbs(new(0, 0.5f, 1.3f), 38)
            ),
        ];

    public override void DrawStock(MeshBuilder shape)
    {
        foreach (
            var (i, at) in new Vector3[] { new(-0.5f, 0.42f, 0), new(0.5f, 0.42f, -0.2f), new(0, 1.25f, -0.1f) }.Index()
        )
        {
            // The placement ends with each pass of the loop, so the blocks don't inherit one
            // another's offset. The upper block's underside is at 1.25 - 0.42 = 0.83, just inside
            // the lower tops at 0.84, which leaves no gap.
            using var placement = shape.At(at, new(0, i * 5 - 4, 0));
            shape.Paint(Marble.Darken(0.05f * i)).Box(default, new(0.9f, 0.84f, 2), 0.1f);
            Veins(shape, new(0.9f, 0.84f, 2), i);
            shape.Paint(Color.Hex(0xFFB61E)).Box(new(0, 0, -0.45f), new(0.93f, 0.87f, 0.16f), 0);
        }
    }

    public override void DrawGoods(MeshBuilder shape)
    {
        shape.Pallet();
        Color[] stones = [Marble, Color.Hex(0xF9C3C0), Marble, Color.Hex(0x63D6A4), Marble];
        // Slabs 0.15 thick are stacked every 0.16, leaving a thin seam, and turn 11 degrees more
        // each time, from -20 to 24.
        foreach (var (i, stone) in stones.Index())
            shape
                .Paint(stone, Finish.Glossy)
                .Box(
                    new(0, CommonProps.PalletHeight + 0.08f + 0.16f * i, 0),
                    new(1.1f, 0.15f, 1.1f),
                    new(0, i * 11 - 20, 0),
                    0
                );
    }

    /// <summary>Two tubs of rubble on a stretch of track.</summary>
    public override void DrawShowpiece(MeshBuilder shape)
    {
        Track(shape, 5);
        foreach (var z in (float[])[-1, 1])
        {
            using (shape.At(new Vector3(0, 0, z)))
                Tub(shape);
        }
    }

    public override void DrawOrnament(MeshBuilder shape) => Urn(shape);

    public override void Dress(Site site)
    {
        // Multiplying by 7 and 31 keeps nearby tiles on different seeds; the same seed returns
        // only after a shift of 31 columns against 7 rows.
        site.Cover(
            new(1.8f, 2.4f),
            0.5f,
            (column, row) => Colors.Deck.Lighten(0.16f * CommonProps.Scatter(column * 7 + row * 31))
        );
        AddPolishingLamp(site);

        // Terraces are 3 to 3.1 deep and 3.1 apart, so they form a continuous wall, while x
        // alternates by 0.5 and the turn runs from -9 to 9 to break the line. The lambda reads the
        // loop's single i, so the seeds differ only if Place draws before the next pass.
        for (var i = 0; i < 7; i++)
            site.Place(Site.OnFloor(-10.6f + i % 2 * 0.5f, 3 - 3.1f * i), shape => Terrace(shape, i), i * 3 - 9);
        foreach (
            var (at, height) in (ReadOnlySpan<(Vector2, float)>)
                [(new(6.6f, 2.4f), 3), (new(7, 5.4f), 1.5f), (new(-6.7f, 1.4f), 2.2f)]
        )
            site.Place(Site.OnFloor(at.X, at.Y), shape => Column(shape, height), shade: 2.6f);
        site.Place(Site.OnFloor(7.4f, 9.8f), DrawStock, yaw: -12, shade: 3.6f);
        // Shore and water use the same third Blob argument, 4, so their outlines correspond, and
        // the water goes one floor layer higher to cover the shore's middle. Change both patches
        // together.
        site.Markings.Paint(Cream, Finish.Matte).Patch(Site.OnFloor(1, 18, 1), CommonProps.Blob(8.6f, 5.2f, 4));
        site.Markings.Paint(Color.Hex(0x45D3DB), Finish.Glossy)
            .Patch(Site.OnFloor(1, 18, 2), CommonProps.Blob(8, 4.6f, 4));
        foreach (var at in (Vector2[])[new(-7.4f, 4.2f), new(-7.8f, 6), new(5.8f, 14.2f), new(-3.8f, 15), new(8.4f, 4)])
            site.Place(
                Site.OnFloor(at.X, at.Y),
                shape => shape.Boulder(at.Y > 10 ? Rock : Marble),
                at.X * 50,
                shade: 2
            );
        foreach (
            var at in (Vector2[])[new(6.6f, -0.6f), new(-8.4f, -0.2f), new(-6.9f, 8), new(8, 7.6f), new(-5.6f, 14)]
        )
            site.Place(Site.OnFloor(at.X, at.Y), Cypress, at.Y * 30, shade: 2.2f);
        site.Place(Site.OnFloor(2.4f, 14.1f), DrawShowpiece, yaw: 90);
        site.Place(Site.OnFloor(6.2f, 7.2f), shape => shape.TrafficCone());
        site.Place(Site.OnFloor(6.3f, 12.6f), shape => shape.TrafficCone(), yaw: 30);
    }

    /// <summary>A lamp that reaches over the trough and strews sparkles on the tiles that pass below.</summary>
    private void AddPolishingLamp(Site site)
    {
        var bulb = new Vector3(-0.3f, 0.9f, 2.7f);
        // The post keeps the bulb's height and depth and moves only in x, 0.3 beyond the intake
        // clearance. That makes the arm level: the tube rises from the floor, crosses 0.8 above
        // the bulb and drops to it.
        var post = bulb with { X = -LineLayout.IntakeClearance - 0.3f };
        site.Scenery.Paint(Iron)
            .Tube(
                [post with { Y = LineLayout.FloorY }, post + Vector3.UnitY * 0.8f, bulb + Vector3.UnitY * 0.8f, bulb],
                0.08f,
                0.4f,
                6
            );
        site.Scenery.Paint(Colors.Accent, Finish.Glossy).Cone(bulb, bulb + Vector3.UnitY * 0.4f, 0.36f, 0.12f, 10);
        // The glow is a mesh of its own, not part of the site's scenery, because it needs its own
        // material and a renderer to hand to the sparkle component.
        var glow = new MeshBuilder().Paint(Color.White, Finish.Lamp).Sphere(default, 0.27f, 8).Build("Polishing lamp");
        var lamp = site.Node.AddModel(
            glow,
            bulb - Vector3.UnitY * 0.08f,
            new Material("Lamp", color: Color.Hex(0x7FE3FF))
        );
        lamp.Add<SparkleManager>(sparkle =>
        {
            sparkle.Glow = lamp.Require<MeshRenderer>();
            // The root has to exist before the two emitters below, which are created under it. It
            // hangs from the site's node, not from the lamp.
            sparkle.SparklesRoot = new SceneNode("Sparkles", site.Node);
            sparkle.Sparkles = Puffs.Sparkles(sparkle.SparklesRoot, Vector3.UnitY * 0.2f, Color.White).Endless(16);
            var halo = sparkle.SparklesGlow = Puffs
                .Emitter(sparkle.SparklesRoot, "Halo", Vector3.UnitY * 0.4f, StockSprites.Glow)
                .Endless(3);
            (halo.Speed, halo.Size, halo.Lifetime) = ((0, 0.2f), (1, 1.3f), (0.4f, 0.5f));
        });
    }

    /// <summary>A step of the quarry's wall, cut back in blocks.</summary>
    private static void Terrace(MeshBuilder shape, int seed)
    {
        var height = 1.2f + CommonProps.Scatter(seed + 5);
        shape
            .Paint(Marble.Darken(0.1f * CommonProps.Scatter(seed + 9)))
            .Box(new(0.4f, height / 2, 0), new(2.6f, height, 3), 0.12f);
        // Veins measures from a block's middle, so the origin moves to the centre of the marble
        // box and the same size is passed. If the box changes, both must follow.
        using (shape.At(new Vector3(0.4f, height / 2, 0)))
            Veins(shape, new(2.6f, height, 3), seed);
        // Centred at height and twice as tall, the rock stands on the floor and rises to double
        // the marble step. It reaches x = -0.8, overlapping the marble by 0.1.
        shape
            .Paint(Rock.Lighten(0.15f * CommonProps.Scatter(seed + 2)), Finish.Matte)
            .Box(new(-2.6f, height, 0), new(3.6f, height * 2, 3.1f), 0.2f);
    }

    /// <summary>A vein that wanders over the top of a block and down its front.</summary>
    private static void Veins(MeshBuilder shape, Vector3 size, int seed)
    {
        var half = size / 2 - new Vector3(0, 0.015f, 0.015f);
        // Turns fractions of the half size into a point: y and z of 1 mean the top and front
        // faces. Scatter sets the sideways position, with 0 giving -0.7 and 1 giving 0.7. Five
        // bends fit in the seven seeds per block: seed 0 uses 1 to 5, seed 1 uses 8 to 12.
        Vector3 At(int bend, float y, float z) =>
            half * new Vector3(1.4f * CommonProps.Scatter(seed * 7 + bend + 1) - 0.7f, y, z);
        shape.Paint(Vein).Tube([At(0, 1, -0.9f), At(1, 1, -0.2f), At(2, 1, 0.4f)], 0.045f, sides: 3);
        // Repeating bend 2 with the same y and z joins this piece to the one before. Bend 3 keeps
        // its x on both faces, so the vein seems to run over the edge.
        shape
            .Tube([At(2, 1, 0.4f), At(3, 1, 0.92f)], 0.045f, sides: 3)
            .Tube([At(3, 0.85f, 1), At(4, -0.9f, 1)], 0.045f, sides: 3);
    }

    private static void Track(MeshBuilder shape, float length)
    {
        shape.Paint(Wood.Darken(0.25f), Finish.Matte);
        // Sleepers start 0.25 in from one end. A length of 5 gives eight of them, from -2.25 to
        // about 2.23.
        for (var z = 0.25f - length / 2; z < length / 2; z += 0.64f)
            shape.Floor(new(0, 0.05f, z), new(1.6f, 0.28f));
        shape.Paint(Iron).Mirrored(side => side.Box(new(0.52f, 0.1f, 0), new(0.1f, 0.14f, length), 0));
    }

    private static void Tub(MeshBuilder shape)
    {
        shape.Paint(Color.Hex(0xF0642D), Finish.Glossy);
        shape.Extrude([new(-0.45f, 0.4f), new(0.45f, 0.4f), new(0.7f, 1.15f), new(-0.7f, 1.15f)], -0.7f, 0.7f);
        shape.Paint(Iron).Box(new(0, 1.15f, 0), new(1.5f, 0.12f, 1.5f), 0);
        foreach (var z in (float[])[-0.42f, 0.42f])
        {
            // The wheels reach down to 0.4 - 0.24 = 0.16, just into the rails, whose tops are at
            // 0.17. Each z also sets its boulder's offset and turn, so the two differ.
            shape.Paint(Ink).Cylinder(new(-0.62f, 0.4f, z), new(0.62f, 0.4f, z), 0.24f, sides: 8);
            using (shape.At(new(z * 0.3f, 1.25f, z * 0.6f), new(0, z * 90, 0), new Vector3(0.72f)))
                shape.Boulder(Marble);
        }
    }

    private static void Urn(MeshBuilder shape)
    {
        shape.Paint(Marble).Box(new(0, 0.2f, 0), new(1, 0.4f, 1));
        shape.Lathe(
            default,
            Vector3.UnitY,
            [new(0.35f, 0.4f), new(0.15f, 0.6f), new(0.5f, 0.95f), new(0.45f, 1.25f), new(0.62f, 1.4f), new(0, 1.35f)],
            10
        );
        using (shape.At(new(0, 1.35f, 0), scale: new(0.7f)))
            shape.Bush(Foliage.Lighten(0.15f));
    }

    private static void Cypress(MeshBuilder shape) =>
        shape
            .Paint(Foliage, Finish.Matte)
            .Lathe(
                default,
                Vector3.UnitY,
                [new(0.2f, 0), new(0.62f, 0.8f), new(0.5f, 2), new(0, 3.4f)],
                7,
                faceted: true
            );

    private static void Column(MeshBuilder shape, float height)
    {
        shape
            .Paint(Marble)
            .Box(new(0, 0.15f, 0), new(1.25f, 0.3f, 1.25f))
            .Prism(default, Profile.Star(9, 0.47f, 0.39f), height);
        // Only columns taller than 2 get a capital; the one of 1.5 in Dress stays a bare stump.
        if (height > 2)
            shape.Box(new(0, height, 0), new(1.15f, 0.3f, 1.15f));
    }
}
