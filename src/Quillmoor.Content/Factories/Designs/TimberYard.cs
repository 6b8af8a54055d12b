/*
 * Supplies the outlines, colours and drawing routines from which FactoryBuilder assembles one
 * factory. BuildStages turns each entry of Stages into a machine and a cut section, while
 * DrawStock and DrawGoods are handed over as callbacks for upgrade rewards. Dress runs after those
 * and fills the site's Scenery and Markings, which are built into meshes soon afterwards, so
 * decoration has to be added within that call. Log is the shared piece behind the stock pile, the
 * goods and the stumps.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>A sawmill in a forest clearing: logs are peeled, split and sliced.</summary>
internal sealed class TimberYard : FactoryDesign
{
    private static readonly Color Bark = Color.Hex(0x8F5A36);
    private static readonly Color Sapwood = Color.Hex(0xFBDCA0);
    private static readonly Color Leaves = Color.Hex(0x2F9E58);

    // The wood's bark begins at a radius of 0.44.
    private static readonly Vector2[] Peeled = Profile.Circle(0.425f, 12);

    public override string Name => "Timber Yard";

    /// <summary>
    /// FactoryBuilder derives the picture names "factory-timber" and "currency-timber" from this,
    /// so a new key needs both pictures under matching names.
    /// </summary>
    public override string Key => "timber";

    public override FactoryColors Colors { get; } =
        new(Color.Hex(0x8FD45F), Color.Hex(0xE9C48C), Color.Hex(0xEB4D3D), Color.Hex(0xFFC933), Color.Hex(0x454B63));

    // Patches of mown grass in uneven shades, which read as a meadow rather than as a board.
    public override Mesh Floor => FloorPatterns.Slabs(new(3.2f, 2.6f), 0.5f, Color.White, 0);

    /// <summary>
    /// Corners alternate between radii 0.53 and 0.5, which gives the bark its ridges. The count
    /// must stay even, or the last corner and the first would share a radius and break the pattern.
    /// </summary>
    public override Vector2[] Bar => Profile.Polar(14, i => i % 2 == 0 ? 0.53f : 0.5f);

    public override Color[] Crumbs => [Sapwood, Color.Hex(0xE3B06B), Bark];

    /// <summary>
    /// BuildStages takes a stage's output number from the length of its outline array, so the
    /// peeler, with the single outline Peeled, only slims the bar. The other stages cut that same
    /// outline into wedges, so a change to Peeled reaches all of them.
    /// </summary>
    public override StageDesign[] Stages =>
        [
            new(
                "Bark Peeler",
                [Peeled],
                mill =>
                    mill.Cabinets()
                        .Drum(-0.7f, 0.35f, Colors.Frame)
                        .Drum(-0.35f, 0, Colors.Accent, 1.3f)
                        .KnifeRing(0.42f)
                        .Drive(1)
                        .Crumbs(new(0, 0.6f, 0.7f))
            ),
            new(
                "Buzz Saw",
                Peeled.Wedges(2, 0.09f),
                mill =>
                    mill.Cabinets()
                        .Arch(-0.8f, 0.15f, Colors.Accent)
                        .Saw(0, 0.75f, 0.9f)
                        .Drive(1)
                        .Drive(-1)
                        .Crumbs(new(0, 0.5f, 1.3f))
            ),
            new(
                "Twin Ripper",
                Peeled.Wedges(3, 0.08f, 30),
                mill =>
                    mill.Cabinets(2, -0.15f)
                        .Arch(-1.1f, 0.15f, Colors.Frame, 1.45f)
                        .Arch(-0.7f, -0.3f, Cream, 1.55f)
                        .Saw(60, 0.95f, 0.7f)
                        .Saw(-60, 0.95f, 0.7f)
                        .Chimney(new(1.6f, -0.3f, -0.6f), 1.7f)
                        .Drive(-1, -0.5f)
                        .Crumbs(new(0, 0.5f, 1.2f), 30)
            ),
            new(
                "Mega Mill",
                Peeled.Wedges(4, 0.08f),
                mill =>
                    mill.Cabinets(2.3f, -0.3f)
                        .Hood(-1.4f, 0.15f, Color.Hex(0x2F8FE8))
                        .Saw(0, 0.95f, 0.75f)
                        .Saw(90, 1.3f, 0.6f)
                        .Saw(-90, 1.3f, 0.6f)
                        .Chimney(new(0.95f, 1.2f, -0.9f), 0.8f)
                        .Chimney(new(-0.95f, 1.2f, -0.9f), 0.8f)
                        .Drive(1, -0.4f)
                        .Drive(-1, -0.4f)
                        .Crumbs(new(0, 0.5f, 1.4f), 38)
            ),
        ];

    /// <summary>
    /// Logs lie in rows of three, two and one. Neighbours in a row are 0.66 apart, twice the radius
    /// of 0.33, so they just touch.
    /// </summary>
    public override void DrawStock(MeshBuilder shape)
    {
        (float, float)[] pile = [(-0.66f, 0), (0, 0), (0.66f, 0), (-0.33f, 0.56f), (0.33f, 0.56f), (0, 1.12f)];
        // Raising y by one radius rests the bottom row on the ground. The scatter shifts each log
        // along z so that the ends don't line up.
        foreach (var (i, (x, y)) in pile.Index())
            Log(shape, new(x, y + 0.33f, 1.1f + 0.25f * CommonProps.Scatter(i + 1)), Vector3.UnitZ, 0.33f, 2.4f);
        // The outermost logs reach 0.66 + 0.33 = 0.99 from the middle, so posts 0.12 wide centred
        // at 1.05 stand right against them.
        shape.Paint(Iron).Mirrored(side => side.Box(new(1.05f, 0.45f, 0.6f), new(0.12f, 0.9f, 0.12f), 0));
    }

    public override void DrawGoods(MeshBuilder shape)
    {
        shape.Pallet();
        // Log measures its length back from the face, here the top. Passing the same height for
        // both position and length therefore puts every foot exactly on the pallet.
        foreach (
            var (x, z, height) in (ReadOnlySpan<(float, float, float)>)
                [(-0.35f, -0.35f, 0.9f), (0.35f, -0.35f, 0.7f), (-0.35f, 0.35f, 0.55f), (0.35f, 0.35f, 0.3f)]
        )
            Log(shape, new(x, CommonProps.PalletHeight + height, z), Vector3.UnitY, 0.32f, height, Color.Hex(0xE3B06B));
    }

    public override void Dress(Site site)
    {
        // The factors 7 and 31 share no divisor, so two slabs get the same scatter index only if
        // they lie a multiple of 31 columns and of 7 rows apart.
        site.Cover(
            new(0.8f, 4.4f),
            0.5f,
            (column, row) => Colors.Deck.Darken(0.09f * CommonProps.Scatter(column * 7 + row * 31))
        );
        site.Markings.Paint(Color.Hex(0xC9B272), Finish.Matte)
            .Patch(Site.OnFloor(0, 5.5f, 1), CommonProps.Blob(14.2f, 19.4f, 2));
        // This patch is 0.6 smaller each way than the one beneath, which leaves the darker colour
        // showing as a rim.
        site.Markings.Paint(Color.Hex(0xE6CE94), Finish.Matte)
            .Patch(Site.OnFloor(0, 5.5f, 2), CommonProps.Blob(13.6f, 18.8f, 2));
        ScatterChips(site);
        PlantForest(site);

        // The same routine draws the bar-size rewards, so a change to the pile shows in both
        // places.
        site.Place(Site.OnFloor(7.2f, 9.5f), DrawStock, yaw: -12, shade: 3.6f);
        site.Place(Site.OnFloor(6.7f, 4.6f), Stump, shade: 2.2f);
        site.Place(Site.OnFloor(-6.7f, 2), Stump, yaw: 140, shade: 2.2f);
    }

    /// <summary>A log that shows its rings at <paramref name="face"/>.</summary>
    private static void Log(
        MeshBuilder shape,
        Vector3 face,
        Vector3 axis,
        float radius,
        float length,
        Color? skin = null
    )
    {
        // Each profile point pairs a radius with a distance along the axis from the face; negative
        // distances run back into the log.
        shape
            .Paint(skin ?? Bark, Finish.Matte)
            .Lathe(face, axis, [new(radius, -length), new(radius, 0), new(radius * 0.8f, 0.01f)], 8);
        // Starting at 0.82 of the radius overlaps the skin's inner edge at 0.8, so no gap opens
        // between them.
        shape.Paint(Sapwood, Finish.Matte).Lathe(face, axis, [new(radius * 0.82f, 0.01f), new(0, 0.015f)], 8);
        // The ring lies at 0.025 to 0.03, clear of the sapwood's highest point of 0.015, which
        // would otherwise cover it.
        shape
            .Paint(Color.Hex(0xD3934E), Finish.Matte)
            .Lathe(face, axis, [new(radius * 0.48f, 0.025f), new(radius * 0.33f, 0.03f)], 8);
    }

    private static void Stump(MeshBuilder shape)
    {
        Log(shape, new(0, 0.55f, 0), Vector3.UnitY, 0.55f, 0.55f);
        // Tilted by 28 degrees, the axe head's lowest corner comes to about 0.42, below the
        // stump's top at 0.55, so it looks driven in.
        shape.Paint(Steel, Finish.Steel).Box(new(0, 0.7f, 0), new(0.4f, 0.42f, 0.08f), new(0, 0, 28), 0);
        // The handle climbs 0.52 over 0.95, about 29 degrees, to follow the head's tilt.
        shape.Paint(Color.Hex(0xEB4D3D)).Beam(new(-0.15f, 0.78f, 0), new(0.8f, 1.3f, 0), 0.1f, 0.1f, 0);
    }

    private static void ScatterChips(Site site)
    {
        for (var i = 0; i < 70; i++)
        {
            // Turning by the golden angle keeps chips from lining up in spokes, and the square
            // root spreads them evenly by area. The 6 added to i keeps the centre bare: the first
            // chip lies at 0.28 of the ellipse and the last at 0.99.
            var at = Profile.Direction(i * 137.5f) * new Vector2(6, 7.6f) * MathF.Sqrt((i + 6) / 76f);
            using (site.Markings.At(Site.OnFloor(at.X, at.Y + 6, 3), new(0, i * 53, 0)))
                site.Markings.Paint(i % 3 == 0 ? Cream : Color.Hex(0xCDAE70), Finish.Matte)
                    .Floor(default, new(0.1f, 0.2f + 0.2f * CommonProps.Scatter(i)));
        }
    }

    private static void PlantForest(Site site)
    {
        // Each pair is x and z on the floor. The trees, bushes and boulders here keep at least 6.4
        // from the middle line unless their z is 14.4 or more, which leaves the centre open.
        Vector2[] pines =
        [
            new(-9.6f, -1.5f),
            new(-10.4f, -5.5f),
            new(-9.3f, -9),
            new(-11.8f, -11.5f),
            new(-9.6f, -14),
            new(-8.6f, 3.6f),
            new(7.4f, -1.4f),
            new(8.6f, 2.4f),
            new(10.4f, 6.5f),
            new(-7.6f, 10),
            new(-4.6f, 17),
            new(9.5f, 15.5f),
        ];
        foreach (var (i, at) in pines.Index())
            site.Place(
                Site.OnFloor(at.X, at.Y),
                shape => shape.Pine(Leaves.Darken(0.06f * (i % 3))),
                i * 40,
                0.9f + 0.35f * CommonProps.Scatter(i + 3),
                shade: 3.4f
            );
        Vector2[] bushes = [new(-7.2f, 0.4f), new(6.4f, 0.8f), new(-7, 6.4f), new(5.8f, 14.4f), new(-1.8f, 16)];
        foreach (var (i, at) in bushes.Index())
            site.Place(Site.OnFloor(at.X, at.Y), shape => shape.Bush(Color.Hex(0x55BD4B)), i * 70, shade: 2.2f);
        // The x position doubles as a source of yaw, so the boulders, which share one shape, show
        // different sides.
        foreach (var at in (Vector2[])[new(7.9f, 5.8f), new(2.6f, 15.8f), new(-8.4f, 0.9f)])
            site.Place(
                Site.OnFloor(at.X, at.Y),
                shape => shape.Boulder(Color.Hex(0xB4BBCB)),
                at.X * 50,
                0.8f,
                shade: 2
            );

        Color[] petals = [Color.White, Color.Hex(0xFFE45C), Color.Hex(0xFF8FB8)];
        // Thirty-six steps of 10 degrees close the circle once, so count and angle must change
        // together. The base ellipse is wider than the bare patches, which puts the flowers around
        // them.
        for (var i = 0; i < 36; i++)
        {
            var at = Profile.Direction(i * 10) * new Vector2(7.6f, 10.4f) * (1 + 0.3f * CommonProps.Scatter(i + 50));
            site.Markings.Paint(petals[i % 3], Finish.Matte)
                .Patch(Site.OnFloor(at.X, at.Y + 5.5f, 3), Profile.Circle(0.13f, 5, i * 20));
        }
    }
}
