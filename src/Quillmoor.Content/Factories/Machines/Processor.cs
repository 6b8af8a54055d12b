using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>
/// Puts a processor together from housings and moving tools. The origin is on the bar's axis, where the raw bar turns
/// into the finished section, so a housing must cover it. Angles go round the bar, from 0 straight above it.
/// </summary>
internal sealed class Processor(SceneNode node, FactoryDesign design, Material toolSteel)
{
    /// <summary>The height of the deck, seen from the bar's axis.</summary>
    public const float Ground = Site.DeckY - GameManager.BarAxisHeight;

    public SceneNode Node => node;

    public FactoryColors Colors { get; } = design.Colors;

    /// <summary>Everything that stands still.</summary>
    public MeshBuilder Body { get; } = new();

    /// <summary>The rolls whose second material is the paint of the factory's current look.</summary>
    public List<Renderer> PaintRolls { get; } = [];

    /// <summary>A cabinet on either side of the belt, for a housing to rest on.</summary>
    public Processor Cabinets(float length = 1.7f, float z = 0)
    {
        const float top = -0.25f;
        var front = z + length / 2;
        Body.Mirrored(side =>
        {
            side.Paint(Iron).Box(new(1.55f, Ground + 0.1f, z), new(1.2f, 0.2f, length + 0.2f), 0);
            side.Paint(Colors.Frame).Box(new(1.55f, (Ground + top) / 2, z), new(1, top - Ground, length), 0.12f);
            side.Vents(new(1.55f, Ground + 0.5f, front), 0.55f);
        });
        Body.Gauge(new(1.55f, -0.68f, front));
        Body.Lamp(new(-1.38f, -0.65f, front), Color.Hex(0x6CFF7A))
            .Lamp(new(-1.72f, -0.65f, front), Color.Hex(0xFF5A4F));
        return this;
    }

    /// <summary>A round tunnel over the bar.</summary>
    public Processor Arch(float back, float front, Color color, float radius = 1.3f)
    {
        using var placement = Body.At(new Vector3(0, -0.2f, 0));
        Body.Paint(color, Finish.Glossy).Extrude(Fittings.Arc(0.85f, radius, -5, 185), back, front, 0.08f);
        foreach (var angle in (float[])[25, 68, 112, 155])
            Body.Bolt(new(Profile.Direction(angle) * (radius + 0.85f) / 2, front));
        return this;
    }

    /// <summary>A square tunnel over the bar, with warning stripes above its mouth.</summary>
    public Processor Hood(float back, float front, Color color, float top = 1.25f)
    {
        var (middle, length) = ((back + front) / 2, front - back);
        Body.Paint(color, Finish.Glossy).Box(new(0, (top + 0.65f) / 2, middle), new(2.9f, top - 0.65f, length), 0.14f);
        Body.Mirrored(side => side.Box(new(1.1f, 0.25f, middle), new(0.6f, 1.2f, length - 0.15f), 0.08f));
        Body.Stripes(new(0, 0.92f, front), 2.3f, 0.24f, Colors.Accent);
        return this;
    }

    /// <summary>A thick ring all round the bar.</summary>
    public Processor Drum(float back, float front, Color color, float radius = 1.2f)
    {
        const float bore = 0.62f;
        Vector2[] contour =
        [
            new(bore, back),
            new(radius - 0.12f, back),
            new(radius, back + 0.12f),
            new(radius, front - 0.12f),
            new(radius - 0.12f, front),
            new(bore, front),
            new(bore, back),
        ];
        Body.Paint(color, Finish.Glossy).Lathe(default, Vector3.UnitZ, contour, 16);
        return this;
    }

    /// <summary>A ring of knives that whirls round the bar.</summary>
    public Processor KnifeRing(float z, int knives = 6, float turnsPerSecond = 0.7f)
    {
        var ring = ToolShape().Torus(default, Vector3.UnitZ, 0.9f, 0.13f, 12, 4);
        for (var i = 0; i < knives; i++)
        {
            using (ring.At(default, new(0, 0, 360f * i / knives)))
                ring.Extrude([new(-0.22f, 1.08f), new(0.12f, 0.42f), new(0.24f, 1.05f)], 0, 0.2f);
        }
        Tool(node, ring, new(0, 0, z)).Spin(Vector3.UnitZ, turnsPerSecond);
        return this;
    }

    /// <summary>A disc on an arm that runs in a cut of the bar: a saw, or without teeth a cutting wheel.</summary>
    public Processor Saw(float angle, float z, float radius = 0.8f, bool teeth = true)
    {
        var hub = new Vector3(0, radius + 0.12f, z);
        using (Body.At(default, new(0, 0, angle)))
        {
            Body.Paint(Iron)
                .Mirrored(side => side.Beam(hub with { X = 0.2f }, new(0.2f, 1, z - radius - 0.3f), 0.12f, 0.24f, 0));
            Body.Paint(Colors.Accent)
                .Cylinder(hub with { X = -0.32f }, hub with { X = 0.32f }, radius * 0.3f, 0.05f, 8);
        }
        var disc = ToolShape();
        using (disc.At(default, new(0, 90, 0)))
            disc.Extrude(teeth ? Fittings.SawTeeth(radius) : Profile.Circle(radius, 14), -0.05f, 0.05f);
        Tool(Mount(angle), disc, hub).Spin(Vector3.UnitX, -1.3f);
        return this;
    }

    /// <summary>A ram that hammers at the bar with a wedge, or with a flat stamp.</summary>
    public Processor Hammer(float angle, float z, float phase = 0, bool sharp = true)
    {
        using (Body.At(default, new(0, 0, angle)))
        {
            Body.Paint(Colors.Accent, Finish.Glossy).Cylinder(new(0, 1.35f, z), new(0, 1.95f, z), 0.3f, 0.08f, 8);
            Body.Paint(Iron).Beam(new(0, 1.55f, z), new(0, 1, z - 0.8f), 0.24f, 0.24f, 0);
        }
        var ram = ToolShape().Cylinder(new(0, 0.3f, 0), new(0, 1, 0), 0.1f, sides: 6);
        if (sharp)
            ram.Extrude([new(0, -0.1f), new(0.22f, 0.35f), new(-0.22f, 0.35f)], -0.35f, 0.35f);
        else
            ram.Box(new(0, 0.2f, 0), new(0.6f, 0.3f, 0.7f));
        Tool(Mount(angle), ram, new(0, 0.85f, z)).Pump(new(0, -0.45f, 0), 0.45f, phase);
        return this;
    }

    /// <summary>A striped roll that turns against the bar.</summary>
    public Processor Roller(float angle, float z, Color color, float radius = 0.36f, float length = 1.2f) =>
        AddRoll(angle, z, radius, length, color, null);

    /// <summary>A roll that wears the paint of the factory's current look.</summary>
    public Processor PaintRoll(float angle, float z, float radius = 0.36f, float length = 1.1f) =>
        AddRoll(angle, z, radius, length, Color.White, PaintRolls);

    /// <summary>A funnel, filled with something.</summary>
    public Processor Hopper(Vector3 foot, Color filling, float radius = 0.7f)
    {
        Vector2[] contour =
        [
            new(0.25f, 0),
            new(radius, 0.65f),
            new(radius, 0.85f),
            new(radius - 0.1f, 0.85f),
            new(radius - 0.1f, 0.6f),
        ];
        Body.Paint(Steel, Finish.Steel).Lathe(foot, Vector3.UnitY, contour, 12);
        Body.Paint(filling)
            .Lathe(foot, Vector3.UnitY, [new(radius - 0.1f, 0.7f), new(radius / 2, 0.92f), new(0, 1)], 12);
        return this;
    }

    public Processor Chimney(Vector3 foot, float height = 1)
    {
        var top = foot + Vector3.UnitY * height;
        Body.Paint(Steel, Finish.Steel).Cylinder(foot, top, 0.17f, sides: 8);
        Body.Paint(Ink).Cone(top - Vector3.UnitY * 0.1f, top + Vector3.UnitY * 0.15f, 0.19f, 0.28f, 8);
        Puffs.Steam(node, top + Vector3.UnitY * 0.25f);
        return this;
    }

    /// <summary>A motor on top of a cabinet, with a turning flywheel; +1 is the left of the picture.</summary>
    public Processor Drive(float side, float z = 0)
    {
        var at = new Vector3(1.65f * side, 0.12f, z);
        Body.Motor(at, Colors.Accent);
        var wheel = new MeshBuilder().Paint(Steel, Finish.Steel).Extrude(Profile.Gear(6, 0.4f, 0.28f), 0, 0.12f);
        node.AddModel(wheel.Bolt(new(0, 0, 0.12f), 0.12f).Build("Flywheel"), at + new Vector3(0, 0, 0.45f))
            .Spin(Vector3.UnitZ, side * 0.4f);
        node.Children[^1].Add<AnimatorSpeedOverride>();
        return this;
    }

    /// <summary>Crumbs that fly while a bar is going through.</summary>
    public Processor Crumbs(Vector3 at, float rate = 22)
    {
        Puffs.Crumbs(node, at, design.Crumbs).Node.Add<LineDebris>().PerSecond = rate;
        return this;
    }

    private static MeshBuilder ToolShape() => new MeshBuilder().Paint(Color.White, Cutter.Polished);

    private SceneNode Mount(float angle) => new("Mount", node) { LocalEuler = new(0, 0, angle) };

    // Tools are forged from the same metal as the blade, and change with its tier.
    private SceneNode Tool(SceneNode parent, MeshBuilder shape, Vector3 at) =>
        parent.AddModel(shape.Build("Tool"), at, toolSteel);

    private Processor AddRoll(float angle, float z, float radius, float length, Color color, List<Renderer>? painted)
    {
        var hub = new Vector3(0, 0.48f + radius, z);
        var end = Vector3.UnitX * length / 2;
        using (Body.At(default, new(0, 0, angle)))
            Body.Paint(Iron)
                .Mirrored(side =>
                    side.Beam(hub + end * 1.15f, new(end.X * 1.15f, 0.95f, z - radius - 0.5f), 0.1f, 0.22f, 0)
                );

        var roll = new MeshBuilder().Paint(Steel, Finish.Steel).Cylinder(-end * 1.35f, end * 1.35f, 0.09f, sides: 6);
        roll.Paint(Cream).Mirrored(side => side.Box(end, new(0.06f, radius * 1.7f, radius * 0.4f), 0));
        roll.Slot(1).Paint(color).Cylinder(-end, end, radius, 0.06f, 10);
        var model = Mount(angle).AddModel(roll.Build("Roll"), hub, Material.Painted, Material.Painted);
        model.Spin(Vector3.UnitX, -0.8f);
        painted?.Add(model.Require<Renderer>());
        return this;
    }
}
