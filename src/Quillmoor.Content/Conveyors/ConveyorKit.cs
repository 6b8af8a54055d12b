namespace Quillmoor.Content;

/// <summary>One conveyor under construction, and the parts that every layout is made of.</summary>
internal sealed class ConveyorKit(SceneNode root, ConveyorStyle style)
{
    /// <summary>The height of the belts that take over from the intake.</summary>
    public const float DeckY = -1.3f;

    /// <summary>Where those belts begin, under the intake's end.</summary>
    public const float DeckBackZ = 2.6f;

    private const float WallThickness = 0.22f;
    private const float WallHeight = 0.5f;
    private const float GuardThickness = 0.7f;
    private const float GuardTopY = 11;

    public SceneNode Root { get; } = root;

    public ConveyorStyle Style { get; } = style;

    /// <summary>Everything that stands still, drawn as one mesh.</summary>
    public MeshBuilder Shape { get; } = new();

    /// <summary>Where the gain boxes go, from the left of the screen to the right.</summary>
    public List<(Vector3 BeltEnd, float Width)> Outlets { get; } = [];

    public void AddBelt(Vector3 from, Vector3 to, float width) => Belt.Run(Belt.Build(Root, from, to, width, Style));

    /// <summary>A belt along +z that ends in a gain box.</summary>
    public void AddLane(Vector3 start, float endZ, float width)
    {
        AddBelt(start, start with { Z = endZ }, width);
        Outlets.Add((start with { Z = endZ }, width));
    }

    /// <summary>Walls along the +x half of an outline that runs downstream, and their mirror images.</summary>
    public void AddWalls(params Vector3[] outline)
    {
        foreach (var (from, to) in outline.Zip(outline.Skip(1)))
        {
            var outwards = Outwards(from, to) * WallThickness / 2;
            Shape.Mirrored(shape => DrawWall(shape, from + outwards, to + outwards));
        }
        AddGuards(outline);
    }

    /// <summary>As <see cref="AddWalls"/>, but unseen. Guards reach far up, so no avalanche spills.</summary>
    public void AddGuards(params Vector3[] outline)
    {
        foreach (var (from, to) in outline.Zip(outline.Skip(1)))
        {
            var outwards = Outwards(from, to) * GuardThickness / 2;
            var mirror = new Vector3(-1, 1, 1);
            var (start, end) = (from + outwards, to + outwards);
            if (from.X == 0 || to.X == 0)
            {
                // In one piece across the middle: a piece pressed into the seam of two would be pinched there.
                var outer = from.X == 0 ? end : start;
                AddGuard(outer, outer * mirror, GuardThickness);
                continue;
            }
            AddGuard(start, end, GuardThickness);
            AddGuard(start * mirror, end * mirror, GuardThickness);
        }
    }

    /// <summary>Parts two lanes, and the gain boxes after them, from a nose on.</summary>
    public void AddDivider(Vector3 nose, float endZ)
    {
        DrawWall(Shape, nose, nose with { Z = endZ });
        Shape.Cylinder(nose, nose + new Vector3(0, WallHeight + 0.2f, 0), 0.17f, sides: 8);
        AddGuard(nose, nose with { Z = endZ + GainBoxBuilder.Length }, WallThickness);
        // A blunt end would hold a piece that meets it head on.
        var edge = new Vector3(1, 0, 1) * WallThickness / 4;
        AddGuard(nose - edge, nose + edge, edge.Length() * 2);
    }

    /// <summary>A kinematic body that shows a mesh.</summary>
    public static RigidBody AddMover(SceneNode parent, Mesh mesh, Vector3 position) =>
        parent.AddModel(mesh, position).Add<RigidBody>(body => body.IsKinematic = true);

    /// <summary>
    /// Lets a setting wander between two values. A mechanism with a steady beat can fall into step with the blade and
    /// starve a gain box for good.
    /// </summary>
    public static void Vary(SceneNode node, float from, float to, Action<float> set) =>
        node.Add<Animator>().AddClip("Vary", 16.7f, time => set(float.Lerp(from, to, time)));

    public static void AddSolid(SceneNode node, Vector3 center, Vector3 size) =>
        node.Add<BoxCollider>(box => (box.Center, box.Size) = (center, size));

    /// <summary>A finned electric motor with its shaft along +x.</summary>
    public void DrawMotor(Vector3 position, Vector3 euler = default)
    {
        using var placement = Shape.At(position, euler);
        Shape
            .Paint(Style.Frame.Darken(0.25f))
            .Box(new(0.12f, 0, 0), new(0.3f, 0.7f, 0.7f))
            .Paint(Style.Accent)
            .Cylinder(new(0.25f, 0, 0), new(0.95f, 0, 0), 0.3f, 0.06f, 10)
            .Paint(ConveyorStyle.Steel, Finish.Steel)
            .Cylinder(new(0.5f, 0, 0), new(0.62f, 0, 0), 0.34f, sides: 10);
    }

    private void DrawWall(MeshBuilder shape, Vector3 from, Vector3 to)
    {
        var top = Vector3.UnitY * WallHeight;
        var middle = Vector3.UnitY * (WallHeight - 0.3f) / 2;
        var overlap = Vector3.Normalize(to - from) * 0.06f;
        shape
            .Paint(Style.Frame)
            .Beam(from + middle, to + middle, WallThickness, WallHeight + 0.3f, 0)
            .Paint(Style.Accent)
            .Beam(from + top - overlap, to + top + overlap, WallThickness + 0.08f, 0.14f, 0.05f);
    }

    private void AddGuard(Vector3 from, Vector3 to, float thickness)
    {
        const float BottomY = LineLayout.FloorY - 2;
        var along = (to - from) with { Y = 0 };
        var guard = new SceneNode("Guard", Root)
        {
            Layer = Physics.IgnoreRaycastLayer,
            LocalPosition = ((from + to) / 2) with { Y = (BottomY + GuardTopY) / 2 },
            LocalRotation = Rotations.Look(along, Vector3.UnitY),
        };
        AddSolid(guard, Vector3.Zero, new(thickness, GuardTopY - BottomY, along.Length()));
    }

    private static Vector3 Outwards(Vector3 from, Vector3 to) =>
        Vector3.Normalize(new Vector3(to.Z - from.Z, 0, from.X - to.X));
}
