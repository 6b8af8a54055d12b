/*
 * Supplies the look of a crystal laboratory: colours, hexagonal outlines, four laser-cutting
 * stages, props, and the dressing of the site. Stage callbacks decorate a Processor by combining
 * Portal, Emitter and Coil, while the props and the site are built from Cluster, Gem and Coil.
 * Still shapes are added to a builder passed in, so the paint last set on it carries over to the
 * next shape. Beams, glass and turning gems need their own material or motion and therefore become
 * separate models.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>A laboratory in a cave at night, where glowing prisms are grown and cut by laser.</summary>
internal sealed class CrystalLab : FactoryDesign
{
    private static readonly Color Cyan = Color.Hex(0x4FF0FF);
    private static readonly Color Magenta = Color.Hex(0xFF6BE6);
    private static readonly Color Violet = Color.Hex(0xA56BFF);
    /// <summary>
    /// Must stay below the three colours it lists, since static fields are set in written order.
    /// DrawGoods and Dress count on four entries.
    /// </summary>
    private static readonly Color[] Gems = [Cyan, Magenta, Violet, Color.Hex(0x5CFFB0)];
    /// <summary>
    /// The radius of 0.57 is just under the bar's shorter corner radius of 0.58.
    /// </summary>
    private static readonly Vector2[] Hexagon = Profile.Circle(0.57f, 6);

    public override string Name => "Crystal Lab";

    public override string Key => "crystal";

    public override FactoryColors Colors { get; } =
        new(Color.Hex(0x4A44A8), Color.Hex(0x7F8AD6), Color.Hex(0xE6ECFF), Color.Hex(0xB45CFF), Color.Hex(0x262548));

    public override Mesh Floor => FloorPatterns.Hexagons(1.5f, Color.Hex(0xB4B4CC), 0.12f);

    public override Vector2[] Bar => Profile.Polar(6, i => i % 2 == 0 ? 0.63f : 0.58f);

    public override bool CutsWithLaser => true;

    public override Color[] Crumbs => [Color.White, Cyan, Magenta];

    public override StageDesign[] Stages =>
        [
            new(
                "Prism Polisher",
                [Hexagon],
                lab =>
                {
                    // Cabinets hands back the processor, so it can be drawn first and passed on in
                    // one call. Portal returns nothing, so the chain starts again from lab.
                    Portal(lab.Cabinets(), -0.25f, 0.8f, Colors.Frame, Cyan);
                    lab.Roller(60, 0.75f, Violet, 0.3f, 0.7f)
                        .Roller(-60, 0.75f, Violet, 0.3f, 0.7f)
                        .Drive(1)
                        .Crumbs(new(0, 0.5f, 0.8f), 12);
                }
            ),
            new(
                "Beam Splitter",
                Hexagon.Wedges(2, 0.09f),
                lab =>
                {
                    Portal(lab.Cabinets(), -0.4f, 1.1f, Ink, Magenta);
                    Emitter(lab, 0, 0.75f);
                    Coil(lab.Body, new(1.65f, -0.25f, 0), Magenta);
                    lab.Drive(-1).Crumbs(new(0, 0.5f, 0.8f));
                }
            ),
            new(
                "Tri-Resonator",
                Hexagon.Wedges(3, 0.08f, 0),
                lab =>
                {
                    Portal(lab.Cabinets(2.2f, -0.25f), -1.05f, 0.45f, Gold, Gems[3]);
                    Portal(lab, -0.15f, 0.6f, Gold, Gems[3]);
                    Emitter(lab, 40, 0.75f);
                    Emitter(lab, -40, 0.75f);
                    // The helper draws one coil on the positive side, and Mirrored adds its
                    // reflection.
                    lab.Body.Mirrored(side => Coil(side, new(1.75f, -0.25f, -0.6f), Gems[3]));
                    lab.Crumbs(new(0, 0.5f, 0.8f), 30);
                }
            ),
            new(
                "Quantum Core",
                Hexagon.Wedges(4, 0.08f),
                lab =>
                {
                    lab.Cabinets(2.3f, -0.3f)
                        .Hood(-1.5f, 0.15f, Color.Hex(0x2F6BF0), 1.1f)
                        .Crumbs(new(0, 0.5f, 0.9f), 38);
                    foreach (var angle in (float[])[-65, 0, 65])
                        Emitter(lab, angle, angle == 0 ? 1.2f : 0.8f);
                    lab.Body.Mirrored(side => Coil(side, new(1.85f, -0.25f, -0.8f), Cyan));
                    FloatingGem(lab.Node, new(0, 1.1f, -0.75f), Magenta, 0.9f);
                }
            ),
        ];

    public override void DrawStock(MeshBuilder shape)
    {
        shape.Paint(Colors.Frame).Prism(default, Profile.Circle(1.05f, 6), 0.35f, 0.08f);
        using (shape.At(new(0, 0.3f, 0), scale: new(0.62f)))
            Cluster(shape, Cyan);
    }

    public override void DrawGoods(MeshBuilder shape)
    {
        shape.Paint(Colors.Frame).Box(new(0, 0.2f, 0), new(1.5f, 0.4f, 1.5f), 0.08f);
        shape.Paint(Ink, Finish.Matte).Floor(new(0, 0.41f, 0), new(1.3f));
        // The remainder picks the column and the whole-number division the row: gem 1 sits at
        // (0.32, -0.32), gem 2 at (-0.32, 0.32). Their lower points reach y 0.32, below the tray's
        // surface at 0.41, so they look set into it.
        for (var i = 0; i < 4; i++)
            Gem(shape, new(i % 2 * 0.64f - 0.32f, 0.7f, i / 2 * 0.64f - 0.32f), 0.32f, Gems[i]);
    }

    public override void DrawShowpiece(MeshBuilder shape)
    {
        shape.Paint(Colors.Frame, Finish.Glossy).Box(new(0, 0.25f, 0), new(1.8f, 0.5f, 3.4f), 0.12f);
        shape.Paint(Ink, Finish.Matte).Floor(new(0, 0.51f, 0), new(1.5f, 3.1f));
        foreach (var (z, color) in ((float, Color)[])[(-0.8f, Magenta), (0.8f, Gems[3])])
        {
            // A cluster's crystals start 0.15 below its origin. At this scale that is 0.105, so
            // their feet at 0.445 are buried in the plinth, whose top is at 0.5.
            using (shape.At(new(0, 0.55f, z), scale: new(0.7f)))
                Cluster(shape, color);
        }
    }

    public override void DrawOrnament(MeshBuilder shape)
    {
        shape.Paint(Colors.Frame).Prism(default, Profile.Circle(0.75f, 6), 0.3f, 0.08f);
        using (shape.At(new(0, 0.3f, 0), scale: new(1.3f)))
            Coil(shape, default, Cyan);
    }

    public override void Dress(Site site)
    {
        site.Cover(
            new(2.15f),
            0,
            (column, row) => Colors.Deck.Darken(0.07f * CommonProps.Scatter(column * 5 + row * 17))
        );
        (Color Color, Finish Finish, float Inset)[] pad =
        [
            (Cyan, Finish.Lamp, 0),
            (Color.Hex(0x35327F), Finish.Matte, 0.25f),
        ];
        // The inner layer is 0.25 smaller overall, which leaves a glowing rim 0.125 wide. Its
        // corner radius shrinks as well, to keep the rim even round the bends.
        foreach (var (layer, (color, finish, inset)) in pad.Index())
            site.Markings.Paint(color, finish)
                .Patch(
                    Site.OnFloor(0, 5, layer + 1),
                    Profile.Rectangle(12.2f - inset, 18 - inset, 3 - inset * 0.3f, 1)
                );
        site.Markings.Mirrored(DrawCircuits);
        site.Markings.Paint(Cyan, Finish.Lamp).Mirrored(side => side.Floor(Site.OnDeck(2.3f, -11, 2), new(0.12f, 20)));

        (float X, float Z, float Size)[] clusters =
        [
            (7.6f, 1.2f, 1.3f),
            (7.2f, 4.8f, 0.7f),
            (-9.4f, -1.8f, 1.4f),
            (-9.8f, -7.5f, 1.7f),
            (-9.8f, -13, 1.5f),
            (-13.4f, -4.4f, 1),
            (-11.4f, 3, 1.2f),
            (-7.5f, 1.8f, 0.75f),
            (-7.6f, 6, 1),
            (9.6f, 13.6f, 1.2f),
            (4.4f, 15.8f, 0.8f),
            (-2.6f, 16, 1),
        ];
        foreach (var (i, (x, z, size)) in clusters.Index())
        {
            site.Place(Site.OnFloor(x, z), shape => Cluster(shape, Gems[i % 4]), i * 75, size);
            // The halo grows with its cluster and takes the same gem colour, so the light seems to
            // come from the crystals.
            Halo(site, Site.OnFloor(x, z), 4.6f * size, Gems[i % 4]);
        }
        AddTank(site, Site.OnFloor(7.6f, 8), Magenta);
        AddTank(site, Site.OnFloor(7.4f, 11.6f), Cyan);

        var motes = Puffs.Emitter(site.Node, "Motes", Site.OnFloor(0, 4), StockSprites.Sparkle).Endless(9);
        (motes.Area, motes.Palette, motes.Additive) = (new(19, 0, 26), Gems, true);
        (motes.Speed, motes.Size, motes.Lifetime) = ((0.4f, 0.9f), (0.25f, 0.5f), (1.5f, 2.5f));
        // Clear at both ends, so that motes fade in and out and do not pop.
        motes.ColorOverLifetime = Gradient.Of(Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0));
    }

    private static Finish Glowing => new(1, Glow: 0.3f);

    /// <summary>Glowing tracks that run from under the conveyor out over one half of its pad.</summary>
    private static void DrawCircuits(MeshBuilder shape)
    {
        const float Width = 0.09f;
        for (var i = 0; i < 8; i++)
        {
            // Each track reaches 0.66 farther out than the one before and starts 1.3 farther back.
            // Its forward run therefore passes outside the earlier tracks' crosswise parts, and no
            // two cross: track 0 bends at x 0.8 and z 10.5, track 7 at 5.42 and 1.4.
            var (bend, run) = (0.8f + 0.66f * i, 1 + 1.6f * CommonProps.Scatter(i + 2));
            var z = 10.5f - 1.3f * i;
            // Mixed halfway with the colour of the pad's inner layer, so the tracks glow more
            // dimly than its rim.
            shape.Paint(Color.Lerp(i % 3 == 1 ? Magenta : Cyan, Color.Hex(0x35327F), 0.5f), Finish.Lamp);
            // The extra Width carries the strip half a width past the bend, which fills the outer
            // corner where it meets the forward run.
            shape.Floor(Site.OnFloor(bend / 2, z, 3), new(bend + Width, Width));
            shape.Floor(Site.OnFloor(bend, z + run / 2, 3), new(Width, run));
            shape.Patch(Site.OnFloor(bend, z + run, 3), Profile.Circle(0.22f, 6));
        }
    }

    /// <summary>A six-sided gate with a band of light round its mouth.</summary>
    private static void Portal(Processor lab, float z, float length, Color color, Color light)
    {
        var (back, front) = (z - length / 2, z + length / 2);
        // A closed outline of radius against z: it ends where it began, so turning it round the
        // axis gives a solid ring with an inner wall. The chamfers take 0.12 at each end, so a
        // gate must be longer than 0.24.
        Vector2[] gate =
        [
            new(0.7f, back),
            new(1.3f, back),
            new(1.45f, back + 0.12f),
            new(1.45f, front - 0.12f),
            new(1.3f, front),
            new(0.7f, front),
            new(0.7f, back),
        ];
        lab.Body.Paint(color, Finish.Glossy).Lathe(default, Vector3.UnitZ, gate, 6, faceted: true);
        // Both lights stand 0.02 off the gate, one before its front face and one around its rim,
        // so they do not flicker against it. The second keeps the paint of the first.
        lab.Body.Paint(light, Finish.Lamp)
            .Lathe(default, Vector3.UnitZ, [new(1.08f, front + 0.02f), new(0.8f, front + 0.02f)], 6);
        lab.Body.Lathe(default, Vector3.UnitZ, [new(1.47f, z - 0.07f), new(1.47f, z + 0.07f)], 6);
    }

    /// <summary>A gun on an arm, whose beam into the bar is of the same light as the laser's tier.</summary>
    private static void Emitter(Processor lab, float angle, float z)
    {
        // The gun is modelled upright above the bar and swung into place about z, so its parts
        // need no trigonometry.
        using (lab.Body.At(default, new(0, 0, angle)))
        {
            lab.Body.Paint(Iron).Beam(new(0, 1.6f, z), new(0, 1.05f, -0.1f), 0.2f, 0.2f, 0);
            lab.Body.Paint(lab.Colors.Accent, Finish.Glossy)
                .Cylinder(new(0, 1.4f, z), new(0, 1.85f, z), 0.25f, 0.07f, 8);
            lab.Body.Paint(Steel, Finish.Steel).Cone(new(0, 1.4f, z), new(0, 1.15f, z), 0.2f, 0.1f, 8);
        }
        // The beam is a model apart, as it takes the cutter's laser material. Being outside the
        // scope above, it must be given the same angle again on its node. It runs from the
        // nozzle's tip at 1.15 to 0.3, inside the bar, with the sphere as a hot spot at the
        // surface.
        var beam = new MeshBuilder()
            .Cylinder(new(0, 0.3f, z), new(0, 1.15f, z), 0.065f, sides: 5)
            .Sphere(new(0, 0.55f, z), 0.14f, 6);
        var node = lab.Node.AddModel(beam.Build("Beam"), default, Cutter.LaserTiers[0]);
        node.LocalEuler = new(0, 0, angle);
        // A beam of light must not throw a shadow.
        node.Require<MeshRenderer>().CastsShadow = false;
    }

    private static void Coil(MeshBuilder shape, Vector3 foot, Color light)
    {
        shape.Paint(Steel, Finish.Steel).Cone(foot, foot + Vector3.UnitY * 1.3f, 0.2f, 0.08f, 6);
        for (var i = 0; i < 3; i++)
            shape
                .Paint(Gold, Finish.Steel)
                .Torus(foot + Vector3.UnitY * (0.25f + 0.3f * i), Vector3.UnitY, 0.36f - 0.07f * i, 0.08f, 8, 4);
        shape.Paint(light, Finish.Lamp).Sphere(foot + Vector3.UnitY * 1.4f, 0.26f, 8);
    }

    private static void Cluster(MeshBuilder shape, Color color)
    {
        for (var i = 0; i < 5; i++)
        {
            // Crystal 0 is the thick, nearly upright one; the other four lean outwards, 85 degrees
            // apart.
            var (radius, height) = i == 0 ? (0.42f, 2.3f) : (0.28f, 1.1f + 0.7f * CommonProps.Scatter(i));
            var lean = Profile.Direction(i * 85) * (i == 0 ? 0.08f : 0.6f);
            // The foot moves half the lean outwards and starts below the ground, so a tilted base
            // does not show its raised edge.
            var foot = new Vector3(lean.X * 0.5f, -0.15f, lean.Y * 0.5f);
            // The shoulder ends the shaft and begins the tip, 1.5 radii below the peak: for
            // crystal 0 at 2.3 - 0.63 = 1.67. Both lathes use this one point, so they meet without
            // a gap.
            var (axis, shoulder) = (new Vector3(lean.X, 1, lean.Y), new Vector2(radius, height - radius * 1.5f));
            shape
                .Paint(color.Darken(i % 2 * 0.12f), Glowing)
                .Lathe(foot, axis, [new(radius * 0.75f, 0), shoulder], 5, faceted: true);
            shape.Paint(color.Lighten(0.45f), Glowing).Lathe(foot, axis, [shoulder, new(0, height)], 5, faceted: true);
        }
    }

    /// <summary>
    /// The origin is at the widest part, with the lower point 1.2 * size beneath it and the flat
    /// top 0.5 * size above. The facets get paler towards the top, as if lit from there.
    /// </summary>
    private static void Gem(MeshBuilder shape, Vector3 at, float size, Color color)
    {
        shape.Paint(color, Glowing).Lathe(at, Vector3.UnitY, [new(0, -size * 1.2f), new(size, 0)], 6, faceted: true);
        shape
            .Paint(color.Lighten(0.2f), Glowing)
            .Lathe(at, Vector3.UnitY, [new(size, 0), new(size * 0.55f, size * 0.5f)], 6, faceted: true);
        shape
            .Paint(color.Lighten(0.65f), Glowing)
            .Patch(at + Vector3.UnitY * size * 0.5f, Profile.Circle(size * 0.55f, 6));
    }

    private static void FloatingGem(SceneNode parent, Vector3 foot, Color color, float size)
    {
        var shape = new MeshBuilder();
        Gem(shape, default, 0.6f * size, color);
        var gem = parent.AddModel(shape.Build("Gem"), foot + Vector3.UnitY * size);
        gem.Spin(Vector3.UnitY, 0.2f);
        var orbit = new MeshBuilder()
            .Paint(Cyan, Finish.Lamp)
            .Torus(default, new(0.35f, 1, 0), 0.85f * size, 0.04f, 14, 3);
        // The ring is a child of the gem and inherits its turn, so the two speeds add up: 0.2 -
        // 0.7 leaves it going round at -0.5, against the gem.
        gem.AddModel(orbit.Build("Orbit")).Spin(Vector3.UnitY, -0.7f);
    }

    private static void AddTank(Site site, Vector3 at, Color color)
    {
        // Here lid is a reference height, not the top: the dome curves in around it and closes
        // 0.45 higher.
        var (floor, lid) = (at + Vector3.UnitY * 0.55f, at + Vector3.UnitY * 2.3f);
        site.Scenery.Paint(site.Colors.Frame, Finish.Glossy).Cylinder(at, floor, 1.2f, 0.12f, 14);
        site.Scenery.Paint(color, Finish.Lamp).Torus(floor, Vector3.UnitY, 1.02f, 0.07f, 14, 3);
        site.Scenery.Paint(Ink, Finish.Matte).Patch(floor + Vector3.UnitY * 0.02f, Profile.Circle(1, 14));
        Vector2[] dome =
        [
            new(1, 0),
            new(1, lid.Y - floor.Y - 0.4f),
            new(0.75f, lid.Y - floor.Y + 0.15f),
            new(0, lid.Y - floor.Y + 0.45f),
        ];
        site.Node.AddGlass(
            new MeshBuilder().Paint(color.Lighten(0.5f), Finish.Glossy).Lathe(floor, Vector3.UnitY, dome)
        );
        // At size 1 the ring's outer radius is 0.89, so it turns freely inside the glass of radius
        // 1.
        FloatingGem(site.Node, floor, color, 1);
        Halo(site, at, 5, color);
    }

    private static void Halo(Site site, Vector3 at, float size, Color color)
    {
        // Reuses the soft ground shade, but additive, so that it brightens the floor with colour.
        var halo = Site.Shade(site.Node, at, new Vector2(size));
        (halo.Color, halo.Additive) = (color.WithAlpha(0.4f), true);
    }
}
