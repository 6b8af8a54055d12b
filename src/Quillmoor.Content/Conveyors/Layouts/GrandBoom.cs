/*
 * Lays out five lanes side by side, fed from above by a belt on a swinging boom. Build draws the
 * lanes, dividers and walls first, then AddBoom hangs rails and a running belt on one kinematic
 * body, and AddCarousel sets turning bumpers in front of the two outer dividers. Still parts go
 * into the kit's shared shape, which the caller builds after Build returns, while moving parts get
 * nodes of their own.
 */
using static Quillmoor.Content.ConveyorKit;

namespace Quillmoor.Content;

/// <summary>A swinging belt pours the stream across five lanes, where two carousels stir it.</summary>
internal static class GrandBoom
{
    private const float Lane = 2.05f;
    private const float Side = 2.5f * Lane;
    private const float LaneY = DeckY - 0.7f;
    private const float EndZ = 9.3f;
    private const float PivotZ = 3.8f;
    private const float BoomWidth = 2.2f;
    private const float Reach = 3.1f;
    private const float Swing = 66;
    private const float SwingSeconds = 2.71f;

    public static void Build(ConveyorKit kit)
    {
        // Runs from +x to -x because outlets must be listed from the left of the screen to the
        // right, and that order also numbers the gain boxes and their upgrades.
        for (var lane = 2; lane >= -2; lane--)
            kit.AddLane(new(lane * Lane, LaneY, DeckBackZ), EndZ, Lane);
        // Four dividers, at -1.5, -0.5, 0.5 and 1.5 lanes, stand on the seams between the five.
        for (var x = -1.5f; x < 2; x++)
            kit.AddDivider(new(x * Lane, LaneY, EndZ - 0.2f), EndZ);
        kit.AddWalls(
            new(LineLayout.IntakeWidth / 2, LaneY, DeckBackZ),
            new(Side, LaneY, DeckBackZ),
            new(Side, LaneY, EndZ)
        );
        AddBoom(kit);
        foreach (var side in new[] { 1, -1 })
            AddCarousel(kit, new(side * 1.5f * Lane, LaneY, EndZ - 0.9f), side * -130);
    }

    private static void AddBoom(ConveyorKit kit)
    {
        const float Tail = -0.9f;
        var pivot = new Vector3(0, DeckY, PivotZ);
        kit.Shape.Paint(ConveyorStyle.Iron)
            .Cylinder(pivot with { Y = LaneY }, pivot - new Vector3(0, 0.3f, 0), 1.1f, sides: 14)
            .Paint(kit.Style.Frame)
            .Cylinder(pivot - new Vector3(0, 0.35f, 0), pivot - new Vector3(0, 0.06f, 0), 1.5f, 0.05f, 18);

        var (railCenter, railSize) = (
            new Vector3(BoomWidth / 2 + 0.1f, 0.1f, Reach / 2),
            new Vector3(0.2f, 0.9f, Reach)
        );
        var rails = new MeshBuilder().Mirrored(half =>
            half.Paint(Color.White)
                .Box(railCenter, railSize)
                .Paint(kit.Style.Accent)
                .Box(railCenter with { Y = 0.55f }, new(0.3f, 0.16f, Reach + 0.1f), 0.05f)
        );
        var boom = AddMover(kit.Root, rails.Build("Boom"), pivot);
        // The colliders are 1.1 high where the rails are 0.9, so they also cover the accent strip,
        // whose top is at 0.63.
        AddSolid(boom.Node, railCenter, railSize with { Y = 1.1f });
        AddSolid(boom.Node, railCenter with { X = -railCenter.X }, railSize with { Y = 1.1f });

        // The solver knows moving surfaces only on still belts, so this one is smooth and relies on its drive.
        var surface = Belt.Build(boom.Node, new(0, 0, Tail), new(0, 0, Reach), BoomWidth, kit.Style, legs: false);
        var belt = Belt.Run(surface, friction: 0.2f);
        // Run set the drive's velocity for a boom that points straight ahead, but the boom turns,
        // so the heading component is given the drive.
        boom.Node.Add<BeltHeading>(heading => heading.Belt = belt);
        // A sweep from -66 to 66 degrees is 132, which at 48.7 degrees a second takes 2.71
        // seconds. The boom is built in the middle of its sweep, so t begins at half that time.
        boom.Node.Add<PivotScript>(swing =>
            (swing._rb, swing.Speed, swing.Freq, swing.t) = (
                boom,
                2 * Swing / SwingSeconds,
                SwingSeconds,
                SwingSeconds / 2
            )
        );
    }

    private static void AddCarousel(ConveyorKit kit, Vector3 position, float speed)
    {
        const float Radius = 0.42f;
        var table = new SceneNode("Carousel", kit.Root) { LocalPosition = position };
        kit.Shape.Paint(ConveyorStyle.Steel, Finish.Steel)
            .Cylinder(position, position + new Vector3(0, 0.02f, 0), 0.7f, sides: 14);
        // Hub and bumpers reach down into the belt, so that no thin slice is wedged under them.
        var hub = new MeshBuilder()
            .Paint(kit.Style.Frame)
            .Lathe(Vector3.Zero, Vector3.UnitY, [new(0.36f, -0.35f), new(0.36f, 0.6f), new(0, 1.1f)], 10);
        // The hub stands still and only blocks; the bumpers alone are handed to the turntable.
        // They reach inwards to 0.22, well within the hub's radius of 0.36, so no gap opens
        // between them.
        table.AddModel(hub.Build("Hub")).Add<ConvexCollider>();
        var bumper = new MeshBuilder()
            .Paint(kit.Style.Accent)
            .Cylinder(new(0, -0.35f, 0), new(0, 0.55f, 0), 0.2f, sides: 8)
            .Paint(Color.White)
            .Cone(new(0, 0.55f, 0), new(0, 0.75f, 0), 0.23f, 0.08f, 8)
            .Build("Bumper");

        var bumpers = new RigidBody[3];
        for (var i = 0; i < bumpers.Length; i++)
        {
            var offset = Profile.Direction(i * 120) * Radius;
            bumpers[i] = AddMover(table, bumper, new(offset.X, 0, offset.Y));
            bumpers[i].Node.Add<ConvexCollider>();
        }
        table.Add<Conveyor_TurnTable>(turn => (turn.TurningObjects, turn.Speed) = (bumpers, speed));
    }
}
