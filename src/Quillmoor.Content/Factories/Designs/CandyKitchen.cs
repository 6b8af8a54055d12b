/*
 * Supplies the sweet-themed look of a factory: its colours, the outlines of its bar and pieces,
 * four machine stages, props, and the dressing of the site. Each stage pairs outlines with a
 * callback that decorates the Processor it is given. The small shape helpers at the end draw
 * around their own origin, and callers place them through a scoped At or through Site.Place. Still
 * parts go into a shared mesh builder, while parts that turn, such as lollipop heads, spoons and
 * gumballs, get a node of their own.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>A sweet-maker's on a slab of chocolate, in a garden of lollipops.</summary>
internal sealed class CandyKitchen : FactoryDesign
{
    private static readonly Color Cherry = Color.Hex(0xF2304F);
    private static readonly Color Chocolate = Color.Hex(0x7A4530);
    private static readonly Color Copper = Color.Hex(0xF29A5B);
    private static readonly Color Icing = Color.Hex(0xFFFAF5);
    /// <summary>
    /// Static fields are set in the order they are written, so Cherry must stay above this array.
    /// Several loops below index it modulo 6 and must change with its length.
    /// </summary>
    private static readonly Color[] Flavours =
    [
        Cherry,
        Color.Hex(0xFFC21F),
        Color.Hex(0x4CD964),
        Color.Hex(0x2FB5FF),
        Color.Hex(0xA25BFF),
        Color.Hex(0xFF8A1F),
    ];

    // Fluted like a flower; the candy's skin begins at a radius of 0.385.
    private static readonly Vector2[] Fluted = Profile.Polar(18, i => i % 3 == 0 ? 0.46f : 0.55f, 30);
    private static readonly Vector2[] Rolled = Profile.Circle(0.52f, 12);

    public override string Name => "Candy Kitchen";

    public override string Key => "candy";

    public override FactoryColors Colors { get; } =
        new(Color.Hex(0xFFC2DA), Color.Hex(0x96593C), Color.Hex(0x22C7B0), Color.Hex(0xFFE27A), Color.Hex(0x4F3556));

    public override Mesh Floor => FloorPatterns.Checks(1.8f, Color.White, Color.Hex(0xF7E0EA));

    public override Vector2[] Bar => Fluted;

    public override Color[] Crumbs => [Icing, .. Flavours];

    /// <summary>
    /// A new array on each read. The outlines go from one whole round to two, three and four
    /// wedges, and the callbacks run only when a stage is decorated.
    /// </summary>
    public override StageDesign[] Stages =>
        [
            new(
                "Sugar Roller",
                [Rolled],
                kitchen =>
                {
                    kitchen.Cabinets().Roller(45, 0.75f, Flavours[1]).Roller(-45, 0.75f, Flavours[1]).Drive(1);
                    StripedArch(kitchen, -0.3f, 0.48f, Flavours[2]);
                }
            ),
            new(
                "Toffee Cracker",
                Rolled.Wedges(2, 0.09f),
                kitchen =>
                {
                    kitchen
                        .Cabinets()
                        .Drum(-0.75f, 0.15f, Color.Hex(0xFF7FB5))
                        .Hammer(0, 0.7f)
                        .Drive(-1)
                        .Crumbs(new(0, 0.5f, 0.9f));
                    Kettle(kitchen, new(1.7f, -0.25f, 0));
                }
            ),
            new(
                "Sprinkle Spinner",
                Rolled.Wedges(3, 0.08f, 30),
                kitchen =>
                {
                    kitchen.Cabinets(2.1f, -0.2f).KnifeRing(0.5f, 3, 1.1f).Crumbs(new(0, 0.6f, 0.8f), 34);
                    StripedArch(kitchen, -0.95f, 0.36f, Flavours[3]);
                    StripedArch(kitchen, -0.2f, 0.42f, Flavours[4]);
                    kitchen
                        .Hopper(new(1.75f, -0.25f, 0.2f), Flavours[1], 0.55f)
                        .Hopper(new(-1.75f, -0.25f, 0.2f), Flavours[2], 0.55f);
                }
            ),
            new(
                "Gumball Engine",
                Rolled.Wedges(4, 0.08f),
                kitchen =>
                {
                    kitchen
                        .Cabinets(2.3f, -0.3f)
                        .Hood(-1.5f, 0.15f, Cherry, 1.1f)
                        .Hammer(50, 0.8f)
                        .Hammer(-50, 0.8f, 0.5f)
                        .Crumbs(new(0, 0.5f, 1.1f), 38);
                    Kettle(kitchen, new(1.85f, -0.25f, -0.7f));
                    Kettle(kitchen, new(-1.85f, -0.25f, -0.7f));
                    GumballGlobe(kitchen, new(0, 1.1f, -0.7f));
                }
            ),
        ];

    public override void DrawStock(MeshBuilder shape)
    {
        foreach (var (i, at) in ((Vector3[])[new(-0.45f, 0, 0.45f), new(0.5f, 0, 0.35f), new(0, 0, -0.5f)]).Index())
        {
            shape
                .Paint(Cream.Darken(0.06f), Finish.Matte)
                .Lathe(
                    at,
                    Vector3.UnitY,
                    [new(0.4f, 0), new(0.52f, 0.3f), new(0.42f, 0.85f), new(0.5f, 1), new(0.38f, 1)],
                    8
                );
            // The band stands about 0.016 proud of the sack, whose wall has narrowed to 0.51 and
            // 0.46 at these heights. Both use 8 sides, so their facets line up and the sack does
            // not poke through.
            shape.Paint(Flavours[i * 2]).Lathe(at, Vector3.UnitY, [new(0.53f, 0.33f), new(0.48f, 0.62f)], 8);
            shape
                .Paint(Flavours[i * 2].Lighten(0.7f), Finish.Matte)
                .Lathe(at, Vector3.UnitY, [new(0.4f, 0.98f), new(0, 1.3f)], 8);
        }
    }

    public override void DrawGoods(MeshBuilder shape)
    {
        shape.Pallet();
        for (var i = 0; i < 5; i++)
        {
            // Three sweets lie below at z -0.48, 0 and 0.48, and two above in the hollows at -0.24
            // and 0.24. At half scale a Bonbon is 0.24 in radius, so neighbours just touch and the
            // lower row rests on the pallet.
            var at = i < 3 ? new Vector3(0, 0.25f, 0.48f * (i - 1)) : new Vector3(0, 0.65f, 0.48f * (i - 3.5f));
            using (shape.At(at + Vector3.UnitY * CommonProps.PalletHeight, scale: new(0.5f)))
                Bonbon(shape, Flavours[i]);
        }
    }

    public override void DrawShowpiece(MeshBuilder shape)
    {
        using (shape.At(new(0, 0, 0.6f), scale: new(0.95f)))
            Cupcake(shape);
        using (shape.At(new(0.1f, 0, -1.4f), scale: new(0.8f)))
            Gumdrop(shape, Cherry);
    }

    public override void DrawOrnament(MeshBuilder shape)
    {
        Gumdrop(shape, Flavours[4]);
        using (shape.At(new(0.4f, 0, 1.3f), scale: new(0.7f)))
            Gumdrop(shape, Flavours[2]);
    }

    public override void Dress(Site site)
    {
        site.Cover(new(1.6f, 2.1f), 0, (column, row) => Colors.Deck.Darken(0.05f * ((column + row) % 2)));
        // The second layer is 0.35 smaller in each half-axis, so the first shows as a rim around
        // it. The layer number also goes to OnFloor, to keep the overlapping patches apart.
        foreach (var (layer, color) in ((Color[])[Color.Hex(0xFF8FBF), Color.Hex(0xF2D9E2)]).Index())
            site.Markings.Paint(color, Finish.Matte)
                .Patch(
                    Site.OnFloor(0, 5.5f, layer + 1),
                    Profile
                        .Polar(110, i => 1 + 0.06f * MathF.Sin(i % 5 * MathF.PI / 5))
                        .Select(point => point * new Vector2(6.5f - 0.35f * layer, 9 - 0.35f * layer))
                        .ToArray()
                );
        for (var i = 0; i < 110; i++)
        {
            // 47 shares no factor with 360, so no two of the 110 sprinkles point the same way from
            // the centre. The ellipse is centred at z 5.5 like the rug, and layer 3 puts them
            // above its two layers.
            var at = Profile.Direction(i * 47) * new Vector2(7.3f, 9.9f) * (0.35f + CommonProps.Scatter(i + 9));
            using (site.Markings.At(Site.OnFloor(at.X, at.Y + 5.5f, 3), new(0, i * 67, 0)))
                site.Markings.Paint(Flavours[i % 6]).Patch(default, Profile.Rectangle(0.5f, 0.16f, 0.08f, 1));
        }

        (float X, float Z, float Size)[] lollipops =
        [
            (7.6f, 1.4f, 1.1f),
            (-9.2f, -1.2f, 1.2f),
            (-9.9f, -9.5f, 1.3f),
            (-7.4f, 5, 0.85f),
            (9.4f, 7.5f, 1),
            (-4, 16.4f, 0.8f),
        ];
        foreach (var (i, (x, z, size)) in lollipops.Index())
            AddLollipop(site, Site.OnFloor(x, z), size, Flavours[(i * 2 + i / 3 + 3) % 6]);
        foreach (
            var (i, at) in (
                (Vector2[])[new(6.5f, -1.3f), new(-9.6f, -5.2f), new(-9.4f, -13.5f), new(6.4f, 14.6f)]
            ).Index()
        )
            site.Place(
                Site.OnFloor(at.X, at.Y),
                shape => Cane(shape, i % 2 == 0 ? Cherry : Flavours[2]),
                yaw: 18 + i * 180,
                shade: 1.8f
            );
        foreach (
            var (i, at) in (
                (Vector2[])
                    [
                        new(6.9f, 3.9f),
                        new(7.8f, 4.7f),
                        new(-7.3f, 1.2f),
                        new(-8.2f, 2.2f),
                        new(-0.8f, 16),
                        new(0.4f, 16.6f),
                        new(9, 13.4f),
                    ]
            ).Index()
        )
            site.Place(
                Site.OnFloor(at.X, at.Y),
                shape => Gumdrop(shape, Flavours[(i + 1) % 6]),
                scale: i % 2 == 0 ? 1 : 0.75f,
                shade: 2
            );
        site.Place(Site.OnFloor(7.7f, 10.4f), Cupcake, scale: 1.25f, shade: 3.2f);
        // A Bonbon's origin is its middle, so it has to be raised. 0.45 is a little less than its
        // half height of 0.48, which beds it slightly in the floor; the next one is raised less
        // because it is scaled to 0.8.
        site.Place(Site.OnFloor(3.2f, 16) + Vector3.UnitY * 0.45f, shape => Bonbon(shape, Flavours[4]), yaw: 30);
        site.Place(
            Site.OnFloor(7.1f, 7) + Vector3.UnitY * 0.35f,
            shape => Bonbon(shape, Flavours[3]),
            yaw: -50,
            scale: 0.8f
        );
    }

    /// <summary>
    /// The stick is scaled by its placement, but the head is modelled at its final size, so its rim
    /// and thickness are the same on every lollipop. The head is a separate node because it spins.
    /// The stick's top, at 2.4 * size, ends behind the disc, which reaches down to 1.7 * size.
    /// </summary>
    private static void AddLollipop(Site site, Vector3 at, float size, Color color)
    {
        site.Place(
            at,
            stick => stick.Paint(Icing).Cylinder(default, new(0, 2.4f, 0), 0.1f, sides: 6),
            scale: size,
            shade: 1.4f,
            scatters: false
        );
        var swirl = new MeshBuilder();
        // Must be even, as colours alternate from arm to arm and the last arm lies next to the
        // first.
        const int Arms = 8;
        for (var arm = 0; arm < Arms; arm++)
        {
            // A point on one of an arm's two curved sides: each step goes a quarter of the radius
            // out and 22 degrees round. For arm 0, side 0 ends at 88 degrees and side 1 at 133,
            // both at full radius.
            Vector2 Edge(int side, int step) =>
                Profile.Direction(360f * (arm + side) / Arms + step * 22) * (step / 4f * size);
            // Out along one side and back along the other. Step 0 is the centre for both, so it is
            // listed once.
            Vector2[] blade =
            [
                Edge(0, 0),
                Edge(0, 1),
                Edge(0, 2),
                Edge(0, 3),
                Edge(0, 4),
                Edge(1, 4),
                Edge(1, 3),
                Edge(1, 2),
                Edge(1, 1),
            ];
            swirl.Paint(arm % 2 == 0 ? color : Icing, new Finish(1, Glow: 0.25f));
            // A patch lies flat, so it is turned to face +z, and set at 0.14 to clear the disc's
            // front at 0.1.
            using (swirl.At(new(0, 0, 0.14f), new(90, 0, 0)))
                swirl.Patch(default, blade);
        }
        swirl
            .Paint(color, Finish.Glossy)
            .Torus(default, Vector3.UnitZ, size, 0.19f, 16, 5)
            .Extrude(Profile.Circle(size, 8), -0.1f, 0.1f);
        var head = site.Node.AddModel(swirl.Build("Lollipop"), at + Vector3.UnitY * (2.7f * size));
        head.LocalEuler = new(-30, 18, 0);
        head.Spin(Vector3.UnitZ, 0.08f);
    }

    private static void Cane(MeshBuilder shape, Color color) =>
        Striped(
            shape,
            [
                .. Enumerable.Range(0, 5).Select(i => new Vector3(0, 0.55f * i, 0)),
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => new Vector3(new Vector2(-0.6f, 2.7f) + Profile.Direction(35 * i) * 0.6f, 0)),
            ],
            0.21f,
            color
        );

    private static void StripedArch(Processor kitchen, float z, float thickness, Color color) =>
        Striped(
            kitchen.Body,
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(i => new Vector3(Profile.Direction(-18 + 24 * i) * (0.55f + thickness), z)),
            ],
            thickness,
            color
        );

    /// <summary>A stick of rock along a path, in turn white and coloured.</summary>
    private static void Striped(MeshBuilder shape, Vector3[] path, float radius, Color color)
    {
        // A throwaway tube supplies the positions and normals. The code relies on its vertices
        // coming as one equal ring for each path point, in path order and without caps.
        var stick = new MeshBuilder().Tube(path, radius).Build();
        var ring = stick.Vertices.Count / path.Length;
        for (var i = 0; i < path.Length - 1; i++)
        {
            shape.Paint(i % 2 == 0 ? color : Icing, Finish.Glossy);
            // Each band takes rings i and i + 1 and adds its own copies under its own paint.
            // Neighbours share no vertices, so colours change sharply instead of blending.
            var band = stick
                .Vertices.Skip(i * ring)
                .Take(2 * ring)
                .Select(corner => shape.Vertex(corner.Position, corner.Normal))
                .ToArray();
            // Does not wrap round, so a ring has to end on the point where it began for the tube
            // to be closed.
            for (var side = 0; side < ring - 1; side++)
                shape.Quad(band[side], band[side + 1], band[ring + side + 1], band[ring + side]);
        }
        // Only the path's far end is capped, in the colour of the last band. With an even number
        // of points, as both callers pass, that band is a coloured one.
        shape.Sphere(path[^1], radius, 8);
    }

    private static void Kettle(Processor kitchen, Vector3 foot)
    {
        kitchen
            .Body.Paint(Copper, Finish.Steel)
            .Lathe(
                foot,
                Vector3.UnitY,
                [new(0.35f, 0), new(0.58f, 0.3f), new(0.55f, 0.7f), new(0.62f, 0.8f), new(0.5f, 0.8f), new(0.5f, 0.6f)],
                12
            );
        // The surface's radius of 0.52 lies between the kettle's inner wall at 0.5 and its outer
        // one at 0.55, so its edge is hidden in the metal.
        kitchen
            .Body.Paint(Color.Hex(0xFF5C8A), Finish.Glossy)
            .Patch(foot + Vector3.UnitY * 0.7f, Profile.Circle(0.52f, 12));
        var spoon = new MeshBuilder().Paint(Wood).Beam(new(0.15f, 0.6f, 0), new(0.4f, 1.45f, 0), 0.1f, 0.1f, 0);
        kitchen.Node.AddModel(spoon.Build("Spoon"), foot).Spin(Vector3.UnitY, 0.6f);
        Puffs.Steam(kitchen.Node, foot + Vector3.UnitY * 0.9f, 1.5f);
    }

    private static void GumballGlobe(Processor kitchen, Vector3 foot)
    {
        var centre = foot + Vector3.UnitY * 0.8f;
        kitchen.Body.Paint(Gold, Finish.Steel).Cone(foot, foot + Vector3.UnitY * 0.25f, 0.7f, 0.55f);
        kitchen
            .Body.Paint(Cherry, Finish.Glossy)
            .Sphere(centre + Vector3.UnitY * 0.8f, new Vector3(0.3f, 0.14f, 0.3f), 8);
        var balls = new MeshBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Seven balls in a lower ring, as 7 * 51 is nearly a full turn, and three above them
            // 120 degrees apart. The farthest point of a ball is about 0.78 from the centre,
            // inside the glass at 0.85 however they turn.
            var around = Profile.Direction(i * (i < 7 ? 51 : 120)) * (i < 7 ? 0.5f : 0.27f);
            balls
                .Paint(Flavours[i % 6], Finish.Glossy)
                .Sphere(new(around.X, i < 7 ? -0.2f : 0.15f, around.Y), 0.24f, 6);
        }
        // The balls are modelled around the origin and moved by their node, so they spin about the
        // globe's axis. The glass stands still and has the centre in its mesh.
        kitchen.Node.AddModel(balls.Build("Gumballs"), centre).Spin(Vector3.UnitY, 0.25f);
        kitchen.Node.AddGlass(new MeshBuilder().Paint(Color.White, Finish.Glossy).Sphere(centre, 0.85f, 14));
    }

    private static void Gumdrop(MeshBuilder shape, Color color) =>
        shape
            .Paint(color, new Finish(1, Glow: 0.25f))
            .Lathe(
                default,
                Vector3.UnitY,
                [new(0.6f, 0), new(0.55f, 0.45f), new(0.38f, 0.85f), new(0.18f, 0.98f), new(0, 1)],
                10
            );

    private static void Bonbon(MeshBuilder shape, Color color)
    {
        shape.Paint(color, Finish.Glossy).Sphere(default, new Vector3(0.68f, 0.48f, 0.48f), 8);
        // The cones are wide at the outer end and narrow to a tip inside the body, which gives a
        // pinched neck where they meet it.
        shape
            .Paint(color.Lighten(0.5f))
            .Mirrored(side => side.Cone(new(1.25f, 0, 0), new(0.45f, 0, 0), 0.45f, sides: 6));
    }

    private static void Cupcake(MeshBuilder shape)
    {
        shape.Paint(Flavours[3]).Lathe(default, Vector3.UnitY, [new(0.7f, 0), new(1, 0.9f)], 12, faceted: true);
        // At 1.08 the dome overhangs the case's rim of 1. Each layer above starts below the top of
        // the one before it, so no gaps show.
        shape.Paint(Chocolate, Finish.Matte).Sphere(new(0, 0.95f, 0), new Vector3(1.08f, 0.36f, 1.08f));
        shape
            .Paint(Icing)
            .Torus(new(0, 1.28f, 0), Vector3.UnitY, 0.6f, 0.28f, 12)
            .Torus(new(0, 1.62f, 0), Vector3.UnitY, 0.28f, 0.26f, 10);
        shape.Paint(Cherry, Finish.Glossy).Sphere(new(0, 2, 0), 0.27f, 8);
    }
}
