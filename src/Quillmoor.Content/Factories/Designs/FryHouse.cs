/*
 * Defines one factory theme as values plus drawing callbacks: palette, floor, raw dough outline,
 * four stages and scenery. Each stage pairs the dough's outlines with a lambda that adds parts to
 * its machine in chained calls. Stock, goods and props are painted into a mesh builder, and Dress
 * places the props around the site. The private prop methods draw around their own origin, so the
 * caller's placement decides where they land; Fries serves both the pallet and the floor. A paint
 * stays in force until the next Paint call, so drawing order matters.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>A diner's kitchen: ropes of dough are shaped, sliced and fried golden.</summary>
internal sealed class FryHouse : FactoryDesign
{
    private static readonly Color Dough = Color.Hex(0xFFF0CC);
    private static readonly Color Fried = Color.Hex(0xEFA53A);
    private static readonly Color Tomato = Color.Hex(0xEE4436);
    private static readonly Color Mustard = Color.Hex(0xFFCF2E);
    private static readonly Color Icing = Color.Hex(0xFF8FC0);

    public override string Name => "Fry House";

    public override string Key => "fry";

    public override FactoryColors Colors { get; } =
        new(Color.Hex(0xFFF3DE), Color.Hex(0xA3C8EA), Color.Hex(0x13A8A4), Color.Hex(0xFF5A47), Color.Hex(0x4A4258));

    public override Mesh Floor => FloorPatterns.Checks(1.7f, Color.White, Color.Hex(0xFBB4A0));

    /// <summary>
    /// The sine takes radians and advances 2.2 per point, so the radius jumps unevenly between 0.49
    /// and 0.55: i = 0, 1 and 2 give about 0.52, 0.54 and 0.49. That makes the rope look hand
    /// shaped.
    /// </summary>
    public override Vector2[] Bar => Profile.Polar(14, i => 0.52f + 0.03f * MathF.Sin(i * 2.2f));

    public override Color[] Crumbs => [Color.White, Dough];

    /// <summary>
    /// Evaluated again on each read, unlike Colors, which is created once. The last two stages use
    /// one circle as a ring of centres and put an outline on each. For the churros, three centres
    /// 0.29 out lie about 0.50 apart and the strands are up to 0.51 wide, so ring and strand radius
    /// must change together.
    /// </summary>
    public override StageDesign[] Stages =>
        [
            new(
                "Rolling Pin",
                [Profile.Ellipse(1.15f, 0.86f, 12).Moved(new(0, -0.06f))],
                kitchen =>
                    kitchen
                        .Cabinets()
                        .Arch(-0.8f, 0.1f, Tomato)
                        .Roller(0, 0.6f, Wood, 0.42f, 1.5f)
                        .Drive(1)
                        .Crumbs(new(0, 0.6f, 1))
            ),
            new(
                "Pastry Wheel",
                Profile.Ellipse(1.15f, 0.9f, 12).Wedges(2, 0.1f),
                kitchen =>
                    kitchen
                        .Cabinets()
                        .Hood(-1, 0.15f, Colors.Frame)
                        .Hopper(new(0, 1.2f, -0.5f), Color.White, 0.6f)
                        .Saw(0, 0.9f, 0.72f, teeth: false)
                        .Drive(-1)
                        .Crumbs(new(0, 0.5f, 1.3f))
            ),
            new(
                "Churro Press",
                [
                    .. Profile
                        .Circle(0.29f, 3, 90)
                        .Select(middle => Profile.Circle(0.255f, 8).Moved(middle - new Vector2(0, 0.08f))),
                ],
                kitchen =>
                {
                    // The 3 given to KnifeRing matches the three strands in the outlines above.
                    kitchen
                        .Cabinets(2, -0.2f)
                        .Drum(-1.2f, 0.1f, Steel)
                        .Drum(-0.2f, 0.3f, Tomato, 1.3f)
                        .KnifeRing(0.37f, 3, 0.4f);
                    kitchen.Hopper(new(0, 1.1f, -0.7f), Dough, 0.85f).Drive(1).Drive(-1).Crumbs(new(0, 0.5f, 0.8f));
                }
            ),
            new(
                "Nugget Dicer",
                [.. Profile.Circle(0.37f, 4, 45).Select(middle => Profile.Circle(0.265f, 6).Moved(middle))],
                kitchen =>
                    kitchen
                        .Cabinets(2.3f, -0.3f)
                        .Hood(-1.4f, 0.15f, Tomato)
                        .Hammer(0, 0.75f)
                        .Hammer(62, 0.75f, 0.33f)
                        .Hammer(-62, 0.75f, 0.66f)
                        .Hopper(new(0.85f, 1.2f, -0.8f), Color.White, 0.5f)
                        .Chimney(new(-0.9f, 1.2f, -0.9f))
                        .Crumbs(new(0, 0.5f, 1), 34)
            ),
        ];

    /// <summary>Sacks of flour.</summary>
    public override void DrawStock(MeshBuilder shape)
    {
        foreach (var at in (Vector3[])[new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.3f), new(0, 0, 0.55f)])
        {
            shape
                .Paint(Color.Hex(0xC9955A), Finish.Matte)
                .Lathe(
                    at,
                    Vector3.UnitY,
                    [new(0.45f, 0), new(0.55f, 0.4f), new(0.42f, 0.85f), new(0.5f, 1), new(0.38f, 1)],
                    8
                );
            // The band sits just outside the sack so that it isn't hidden: 0.56 against 0.55 at
            // height 0.4, and 0.5 against about 0.49 at height 0.62.
            shape
                .Paint(Color.Hex(0x3E8FE0), Finish.Matte)
                .Lathe(at, Vector3.UnitY, [new(0.56f, 0.4f), new(0.5f, 0.62f)], 8);
            shape
                .Paint(Color.White, Finish.Matte)
                .Lathe(at, Vector3.UnitY, [new(0.4f, 0.98f), new(0.2f, 1.15f), new(0, 1.2f)], 8);
        }
    }

    public override void DrawGoods(MeshBuilder shape)
    {
        using (shape.Pallet().At(Vector3.UnitY * CommonProps.PalletHeight, scale: new(0.62f)))
            Fries(shape);
    }

    public override void Dress(Site site)
    {
        // Lightens one tile in five along each row and column, shifted from column to column: (0,
        // 0), (1, 3) and (2, 1) all give a multiple of 5.
        site.Cover(
            new(1.27f),
            0,
            (column, row) => (column * 2 + row) % 5 == 0 ? Colors.Deck.Lighten(0.45f) : Colors.Deck
        );
        OilBath.Build(site);

        site.Place(Site.OnFloor(6.6f, 3), Fries, yaw: 25, scale: 1.1f, shade: 3);
        site.Place(Site.OnFloor(6.7f, 6.2f), shape => Bottle(shape, Tomato), shade: 2);
        site.Place(Site.OnFloor(7.6f, 7.3f), shape => Bottle(shape, Mustard), shade: 2);
        site.Place(Site.OnFloor(-7, 1), shape => Doughnut(shape, Icing), shade: 3.2f);
        site.Place(Site.OnFloor(-7.9f, 3.9f), shape => Doughnut(shape, Color.Hex(0x7A4226)), scale: 0.8f, shade: 3.2f);
        // Each table's turn is derived from its own position, so they don't line up; moving one in
        // Y also turns it.
        foreach (
            var at in (Vector2[])
                [
                    new(7.7f, 10.8f),
                    new(5.2f, 15.4f),
                    new(-0.5f, 16),
                    new(-9.8f, -3),
                    new(-9.8f, -8),
                    new(-10, -13),
                    new(-7.6f, 9),
                    new(-11.4f, 1.4f),
                    new(-13.6f, -5.6f),
                ]
        )
            site.Place(Site.OnFloor(at.X, at.Y), Table, at.Y * 20, shade: 3.4f);
    }

    private static void Fries(MeshBuilder shape)
    {
        shape
            .Paint(Tomato)
            .Extrude([new(-0.7f, 0), new(0.7f, 0), new(0.95f, 1.5f), new(0, 1.25f), new(-0.95f, 1.5f)], -0.55f, 0.55f);
        shape.Paint(Cream).Extrude(Profile.Star(5, 0.42f, 0.2f).Moved(new(0, 0.65f)), 0.5f, 0.57f);
        for (var i = 0; i < 10; i++)
        {
            // Makes two rows of five: i = 9 gives x = (4 - 2) * 0.3 = 0.6 in the back row. The
            // feet start at 1.1, below the carton's lowest edge of 1.25, which hides them, and the
            // tips spread to 1.35 times the foot's x so the bunch fans out.
            var foot = new Vector3((i % 5 - 2) * 0.3f, 1.1f, i < 5 ? 0.25f : -0.2f);
            var tip = foot with { X = foot.X * 1.35f, Y = 1.9f + 0.6f * CommonProps.Scatter(i + 1) };
            shape.Paint(Mustard.Darken(i % 3 * 0.05f)).Beam(foot, tip, 0.24f, 0.24f, 0);
        }
    }

    private static void Bottle(MeshBuilder shape, Color sauce)
    {
        shape.Paint(sauce, Finish.Glossy).Cylinder(default, new(0, 1.8f, 0), 0.5f, 0.18f, 10);
        shape.Paint(Cream).Lathe(default, Vector3.UnitY, [new(0.52f, 0.6f), new(0.52f, 1.2f)], 10);
        // No new paint here: the nozzle takes the label's cream, so it has to follow the label.
        shape.Lathe(default, Vector3.UnitY, [new(0.32f, 1.8f), new(0.32f, 2.05f), new(0.13f, 2.1f), new(0, 2.9f)], 8);
    }

    private static void Doughnut(MeshBuilder shape, Color icing)
    {
        shape.Paint(Fried).Torus(new(0, 0.4f, 0), Vector3.UnitY, 0.75f, 0.42f, 12);
        shape.Paint(icing, Finish.Glossy).Torus(new(0, 0.55f, 0), Vector3.UnitY, 0.75f, 0.36f, 12);
        for (var i = 0; i < 10; i++)
        {
            // The outer placement turns around the ring and the inner one then moves outwards and
            // spins the sprinkle itself; in one placement the outward step would not follow the
            // ring. For i = 3 that is 108 degrees round, 0.82 out and a spin of 210.
            using (shape.At(default, new(0, i * 36, 0)))
            using (shape.At(new(0.7f + i % 2 * 0.12f, 0.88f, 0), new(0, i * 70, 0)))
                shape.Paint(Color.FromHsv(i * 0.3f % 1, 0.55f, 1)).Floor(default, new(0.08f, 0.24f));
        }
    }

    private static void Table(MeshBuilder shape)
    {
        shape
            .Paint(Steel, Finish.Steel)
            .Lathe(default, Vector3.UnitY, [new(0.5f, 0), new(0.1f, 0.15f), new(0.1f, 1.1f)], 6);
        shape.Paint(Color.Hex(0x13A8A4), Finish.Glossy).Prism(new(0, 1.1f, 0), Profile.Circle(0.95f, 12), 0.14f);
        // The table top ends at 1.1 + 0.14 = 1.24, so the cloth at 1.26 lies clear of it.
        shape.Paint(Color.White).Patch(new(0, 1.26f, 0), Profile.Circle(0.45f, 10));
        shape.Paint(Fried).Torus(new(0, 1.33f, 0), Vector3.UnitY, 0.2f, 0.11f, 7, 4);
        shape.Mirrored(side =>
        {
            side.Paint(Steel, Finish.Steel).Lathe(new(1.4f, 0, 0), Vector3.UnitY, [new(0.25f, 0), new(0.07f, 0.6f)], 5);
            side.Paint(Tomato, Finish.Glossy).Prism(new(1.4f, 0.6f, 0), Profile.Circle(0.38f, 8), 0.2f);
        });
    }
}
