/*
 * Defines a soap factory theme: palette, bar outline, four stages and a bath house setting. Stage
 * lambdas equip a machine by chained calls, and where foam or a bathtub is added they also draw
 * into its Body mesh and attach bubble emitters to its Node. The props nest: a bathtub contains
 * suds and a duck, so a change to Duck or Suds shows up in the machines, the showpiece and the
 * scenery alike. Still props are painted into a given builder, while floating ducks become models
 * of their own so that they can move.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>A tiled bath house full of foam and rubber ducks: plain bars get their band from paint rolls.</summary>
internal sealed class SoapWorks : FactoryDesign
{
    private static readonly Color Foam = Color.Hex(0xFBFDFF);
    private static readonly Color Water = Color.Hex(0x35B5F2);
    private static readonly Color Duckling = Color.Hex(0xFFD735);
    /// <summary>
    /// DrawGoods picks colours with % 4, so at least four entries are needed, and a fifth would not
    /// appear there.
    /// </summary>
    private static readonly Color[] Pastels =
    [
        Color.Hex(0xFFB3CF),
        Color.Hex(0xFFF08A),
        Color.Hex(0xA8F0C8),
        Color.Hex(0xCDB4FF),
    ];
    /// <summary>
    /// The same array serves as the raw bar and as the first stage's outline, and the other stages
    /// cut it without changing the overall form. Its points must not be altered in place.
    /// </summary>
    private static readonly Vector2[] Section = Profile.Rectangle(1.16f, 0.96f, 0.24f, 2);

    public override string Name => "Soap Works";

    public override string Key => "soap";

    public override FactoryColors Colors { get; } =
        new(Color.Hex(0x86D6F0), Color.Hex(0xA5E6CB), Color.Hex(0x8F6FF0), Color.Hex(0xFF8FBF), Color.Hex(0x3F4A7A));

    public override Mesh Floor => FloorPatterns.Slabs(new(2), 0, Color.Hex(0xD2E4F0), 0.1f);

    public override Vector2[] Bar => Section;

    public override int RawSideSlot => Looks.UnprintedSlot;

    public override int OutskirtsProps => 80;

    public override Color[] Crumbs => [Foam, Pastels[0], Foam];

    /// <summary>
    /// Clip keeps the side its direction points to. With a bar 1.16 wide, Triple Roller's cuts
    /// leave strips of 0.35, 0.34 and 0.35 with gaps of 0.06, so a cut can't move alone without
    /// upsetting that balance.
    /// </summary>
    public override StageDesign[] Stages =>
        [
            new(
                "Band Printer",
                [Section],
                works =>
                    works
                        .Cabinets()
                        .Arch(-0.7f, 0.15f, Water.Lighten(0.3f))
                        .PaintRoll(0, 0.7f, 0.44f, 1.3f)
                        .Hopper(new(1.6f, -0.25f, 0), Pastels[0], 0.6f)
            ),
            new(
                "Foam Splitter",
                Section.Wedges(2, 0.08f),
                works =>
                {
                    works
                        .Cabinets(2, -0.15f)
                        .Drum(-0.8f, 0.15f, Color.Hex(0x4FD6B0))
                        .PaintRoll(0, 0.6f)
                        .Saw(0, 1.55f, 0.55f, teeth: false)
                        .Drive(-1);
                    // A separate statement, since FoamTub returns nothing to chain on; it needs
                    // the machine itself for both mesh and emitter.
                    FoamTub(works, new(1.65f, -0.25f, -0.1f));
                }
            ),
            new(
                "Triple Roller",
                [
                    Section.Clip(new(0.23f, 0), Vector2.UnitX),
                    Section.Clip(new(0.17f, 0), -Vector2.UnitX).Clip(new(-0.17f, 0), Vector2.UnitX),
                    Section.Clip(new(-0.23f, 0), -Vector2.UnitX),
                ],
                works =>
                    works
                        .Cabinets(2.2f, -0.25f)
                        .Hood(-1.2f, 0.15f, Color.Hex(0xFFE070))
                        .PaintRoll(0, 0.7f)
                        .PaintRoll(90, 1.25f, 0.36f, 0.9f)
                        .PaintRoll(-90, 1.25f, 0.36f, 0.9f)
                        .Hopper(new(0.75f, 1.2f, -0.55f), Pastels[0], 0.58f)
                        .Hopper(new(-0.75f, 1.2f, -0.55f), Pastels[2], 0.58f)
            ),
            new(
                "Bubble Spa",
                Section.Wedges(4, 0.08f),
                works =>
                {
                    works
                        .Cabinets(2.4f, -0.35f)
                        .Hood(-1.5f, 0.15f, Water, 1.05f)
                        .PaintRoll(0, 0.65f)
                        .PaintRoll(90, 1.2f, 0.36f, 0.9f)
                        .PaintRoll(-90, 1.2f, 0.36f, 0.9f)
                        .Saw(0, 1.6f, 0.5f, teeth: false)
                        .Drive(1, -0.5f)
                        .Drive(-1, -0.5f);
                    using (works.Body.At(new(0, 0.9f, -0.7f), new(0, 90, 0), new Vector3(0.72f)))
                        Bathtub(works.Body);
                    // The emitter hangs from the node, so the placement used for the tub doesn't
                    // apply to it and the position is given in machine units. The tub's water lies
                    // at 0.9 + 1.15 * 0.72, about 1.73, so bubbles start just above it.
                    Bubbles(works.Node, new(0, 2, -0.7f), 4);
                }
            ),
        ];

    public override void DrawStock(MeshBuilder shape)
    {
        shape
            .Barrel(Pastels[0].Darken(0.08f), new(-0.48f, 0, 0.5f))
            .Barrel(Pastels[2].Darken(0.08f), new(0.48f, 0, 0.5f));
        shape.Barrel(Pastels[3], new(0, 0, -0.35f));
        Suds(shape, new(0, 1.05f, -0.35f), 0.5f);
    }

    public override void DrawGoods(MeshBuilder shape)
    {
        shape.Pallet();
        for (var i = 0; i < 7; i++)
        {
            // Integer division sorts the bars into layers of four, and the seventh leaves one
            // upper corner empty. For i = 6, x is -0.35, z is 0.31 and the layer is 1. Adding i /
            // 4 to the colour index shifts the upper layer by one, so no bar lies on its own
            // colour: bar 6 takes pastel 3, above bar 2 with pastel 2.
            var at = new Vector3(
                i % 2 * 0.7f - 0.35f,
                CommonProps.PalletHeight + 0.17f + i / 4 * 0.34f,
                i / 2 % 2 * 0.62f - 0.31f
            );
            shape.Paint(Pastels[(i + i / 4) % 4], Finish.Glossy).Box(at, new(0.66f, 0.34f, 0.54f), 0.11f);
        }
    }

    public override void DrawShowpiece(MeshBuilder shape)
    {
        using (shape.At(default, scale: new(0.9f)))
            Bathtub(shape);
    }

    public override void DrawOrnament(MeshBuilder shape)
    {
        shape.Paint(Water, Finish.Matte).Patch(new(0, 0.03f, 0.4f), CommonProps.Blob(2.6f, 2.8f, 1));
        Suds(shape, new(0.5f, 0, 1.5f), 0.55f);
        using (shape.At(new(0, 0.1f, 0.3f), new(0, -25, 0)))
            Duck(shape);
    }

    public override void Dress(Site site)
    {
        site.Cover(new(1.3f), 0, (column, row) => (column + row) % 2 == 0 ? Color.Hex(0xD2F5E4) : Colors.Deck);
        AddPool(site, new(8.1f, 3.4f), new(4.6f, 6.4f));
        AddPool(site, new(-10.6f, -5), new(4.4f, 9));
        AddPool(site, new(1.5f, 16.6f), new(7.5f, 3.6f));
        // These positions lie inside the pools above; a pool and its ducks have to be moved
        // together.
        AddDuck(site, Site.OnFloor(7.4f, 3.2f), 1.25f, -35);
        AddDuck(site, Site.OnFloor(-10, -3.6f), 1.1f, 50);
        AddDuck(site, Site.OnFloor(-10.4f, -7), 0.7f, 30);
        AddDuck(site, Site.OnFloor(2.4f, 16.2f), 0.7f, 80);

        site.Place(Site.OnFloor(7.7f, 10), DrawStock, yaw: -8, scale: 1.15f, shade: 3);
        site.Place(Site.OnFloor(-7.3f, 2), shape => Dispenser(shape, Colors.Accent), yaw: 70, shade: 3);
        site.Place(
            Site.OnFloor(-7.2f, 4.6f),
            shape => Dispenser(shape, Color.Hex(0x4FD6B0)),
            yaw: 40,
            scale: 0.7f,
            shade: 3
        );
        site.Place(Site.OnFloor(6.6f, -1.2f), shape => Dispenser(shape, Duckling), yaw: -50, scale: 0.85f, shade: 3);
        foreach (
            var at in (Vector2[])
                [
                    new(-8.7f, 0.2f),
                    new(6.4f, 6.6f),
                    new(6.2f, 13.6f),
                    new(-2.8f, 15.4f),
                    new(-6.8f, 8),
                    new(-9.6f, -10.5f),
                ]
        )
            site.Place(Site.OnFloor(at.X, at.Y), shape => Suds(shape, default, 1), yaw: at.Y * 40);
    }

    private static void AddPool(Site site, Vector2 centre, Vector2 size)
    {
        (Color Color, float Inset)[] rings =
        [
            (Foam, 0),
            (Water.Darken(0.15f), 0.6f),
            (Water, 1),
            (Water.Lighten(0.2f), 2),
        ];
        // Rings go from widest to narrowest, each one layer higher, so every ring leaves a border
        // of the last. The inset is taken off the full size, half per side, and the corner radius
        // shrinks by that same half to keep the borders even: inset 2 turns 4.6 by 6.4 into 2.6 by
        // 4.4 with corners of 0.5. An inset must stay below 3.
        foreach (var (layer, (color, inset)) in rings.Index())
            site.Markings.Paint(color, Finish.Matte)
                .Patch(
                    Site.OnFloor(centre.X, centre.Y, layer + 1),
                    Profile.Rectangle(size.X - inset, size.Y - inset, 1.5f - inset / 2, 4)
                );
        // Keeps the bubbles over the innermost ring, whose inset is also 2.
        Bubbles(site.Node, Site.OnFloor(centre.X, centre.Y), 1.2f).Area = new(size.X - 2, 0, size.Y - 2);
    }

    private static void AddDuck(Site site, Vector3 at, float size, float yaw)
    {
        // Turn and size go into the mesh while the position goes to the model, so the 0.14 given
        // to Pump isn't scaled with the duck.
        var shape = new MeshBuilder();
        using (shape.At(default, new(0, yaw, 0), new Vector3(size)))
            Duck(shape);
        site.Node.AddModel(shape.Build("Duck"), at).Pump(new(0, 0.14f, 0), 2.2f, size * 3);
    }

    private static void Duck(MeshBuilder shape)
    {
        // The body reaches from -0.25 to 0.85, so the origin is the waterline and the duck appears
        // to sit in the water.
        shape
            .Paint(Duckling, Finish.Glossy)
            .Sphere(new(0, 0.3f, 0), new Vector3(0.68f, 0.55f, 0.88f), 10)
            .Sphere(new(0, 1.05f, 0.4f), 0.46f, 10);
        shape.Cone(new(0, 0.42f, -0.55f), new(0, 0.95f, -1.1f), 0.34f, sides: 6);
        shape.Paint(Color.Hex(0xFF7A2E)).Sphere(new(0, 0.98f, 0.88f), new Vector3(0.26f, 0.1f, 0.26f), 6);
        shape.Paint(Ink).Mirrored(side => side.Sphere(new(0.25f, 1.25f, 0.72f), 0.075f, 5));
    }

    private static void Bathtub(MeshBuilder shape)
    {
        // Stretches the round hull and water into an oval. The scope closes before the tap and
        // feet, which would otherwise be distorted as well.
        using (shape.At(default, scale: new(1, 1, 1.7f)))
        {
            // The outline climbs the outside, turns over the rim at 1.38 and stops inside at
            // height 1. The water at 1.15 hides that open end, and its radius of 0.88 reaches
            // slightly into the wall, about 0.87 there, to leave no gap.
            Vector2[] hull =
            [
                new(0, 0.25f),
                new(0.7f, 0.3f),
                new(0.95f, 0.7f),
                new(1, 1.2f),
                new(1.12f, 1.25f),
                new(1.05f, 1.38f),
                new(0.88f, 1.3f),
                new(0.85f, 1),
            ];
            shape.Paint(Foam, Finish.Glossy).Lathe(default, Vector3.UnitY, hull, 14);
            shape.Paint(Water).Patch(new(0, 1.15f, 0), Profile.Circle(0.88f, 14));
        }
        shape
            .Paint(Gold, Finish.Steel)
            .Tube(
                [new(0, 1.2f, -1.7f), new(0, 2.1f, -1.7f), new(0, 2.1f, -1.1f), new(0, 1.75f, -1.1f)],
                0.11f,
                0.3f,
                6
            );
        // Two spheres, mirrored across x, make the four feet, still in the tap's gold.
        shape.Mirrored(side =>
            side.Sphere(new(0.68f, 0.2f, 0.95f), 0.24f, 6).Sphere(new(0.68f, 0.2f, -0.95f), 0.24f, 6)
        );
        Suds(shape, new(0, 1.15f, -0.55f), 0.7f);
        using (shape.At(new(0, 1.1f, 0.7f), new(0, -50, 0), new Vector3(0.55f)))
            Duck(shape);
    }

    private static void Dispenser(MeshBuilder shape, Color color)
    {
        shape
            .Paint(color, Finish.Glossy)
            .Lathe(
                default,
                Vector3.UnitY,
                [new(0.7f, 0), new(0.8f, 0.2f), new(0.8f, 1.5f), new(0.6f, 1.9f), new(0.25f, 2.1f)],
                12
            );
        shape.Paint(Foam).Lathe(default, Vector3.UnitY, [new(0.82f, 0.55f), new(0.82f, 1.25f)], 12);
        // Each part starts 0.05 below the end of the one under it, so no seams show. Collar, stem
        // and nozzle keep the label's foam colour.
        shape
            .Cylinder(new(0, 2.05f, 0), new(0, 2.35f, 0), 0.32f, sides: 8)
            .Cylinder(new(0, 2.3f, 0), new(0, 2.8f, 0), 0.11f, sides: 6);
        shape.Box(new(0, 2.85f, 0.25f), new(0.4f, 0.22f, 1), 0.08f);
    }

    private static void FoamTub(Processor works, Vector3 foot)
    {
        works.Body.Paint(Steel, Finish.Steel).Cone(foot, foot + Vector3.UnitY * 0.8f, 0.45f, 0.58f);
        Suds(works.Body, foot + Vector3.UnitY * 0.8f, 0.6f);
        Bubbles(works.Node, foot + Vector3.UnitY * 1.2f, 2.5f);
    }

    private static void Suds(MeshBuilder shape, Vector3 at, float size)
    {
        shape.Paint(Foam, new Finish(0.6f, Glow: 0.35f)).Sphere(at + new Vector3(0, 0.2f * size, 0), 0.58f * size, 8);
        for (var i = 0; i < 3; i++)
        {
            // Three smaller balls stand at 0, 115 and 230 degrees with radii of 0.42, 0.36 and
            // 0.30 times size, which keeps the heap from looking regular. Offsets and radii all
            // scale with size, so the shape holds at any scale.
            var around = Profile.Direction(i * 115) * 0.62f * size;
            shape.Sphere(at + new Vector3(around.X, 0.1f * size, around.Y), (0.42f - 0.06f * i) * size, 7);
        }
    }

    private static ParticleEmitter Bubbles(SceneNode parent, Vector3 at, float rate)
    {
        // Returns the emitter so that a caller can adjust it further, as AddPool does with its
        // area. Foam is listed twice to outnumber the pink in the palette.
        var bubbles = Puffs.Emitter(parent, "Bubbles", at, StockSprites.Ring);
        (bubbles.Speed, bubbles.Size, bubbles.Lifetime) = ((0.5f, 1.1f), (0.25f, 0.65f), (2, 3.2f));
        (bubbles.Spread, bubbles.EndSize, bubbles.Palette) = (35, 1.3f, [Foam, Foam, Color.Hex(0xFFDFF0)]);
        return bubbles.Endless(rate);
    }
}
