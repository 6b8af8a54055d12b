/*
 * Lays out the junction in kit coordinates, where x runs across the machine and pieces travel
 * towards larger z. Build places lower lanes first, then for each side a cross belt, a divider and
 * a piston, and last the rails, the island and the spinner. A piece goes from the spinner to a
 * cross belt at deck height, and either a ram pushes it over the front edge into an inner lane or
 * it rides off the belt's end into an outer one. The constants are chained, so moving one edge
 * moves the parts that must meet it.
 */
using static Quillmoor.Content.ConveyorKit;

namespace Quillmoor.Content;

/// <summary>
/// A spinning plate throws the stream onto two cross belts. On each, a piston knocks some pieces into the inner lane,
/// and the rest ride on to the outer one.
/// </summary>
internal static class PistonJunction
{
    private const float Lane = 2.1f;
    private const float Island = 0.9f;
    /// <summary>
    /// From the middle outwards, the edges lie at 0.9 for the island, 3.0 for the inner lane and
    /// 5.1 for the outer one. The cross belts end at Inner, so a piece that passes the ram drops
    /// into the outer lane.
    /// </summary>
    private const float Inner = Island + Lane;
    private const float Side = Inner + Lane;
    private const float CrossZ = 4;
    /// <summary>
    /// Mirrors DeckBackZ about CrossZ, which keeps the cross belts centred on CrossZ while their
    /// back edge stays on the deck's back edge.
    /// </summary>
    private const float CrossFrontZ = 2 * CrossZ - DeckBackZ;
    private const float BufferZ = 4.65f;
    /// <summary>
    /// The lanes lie 0.55 below the deck, so pieces fall off a cross belt and cannot ride back onto
    /// it.
    /// </summary>
    private const float LaneY = DeckY - 0.55f;
    private const float EndZ = 7.8f;
    private const float PistonX = 2.1f;
    private const float PistonRestZ = 1.6f;

    public static void Build(ConveyorKit kit)
    {
        // The centres come to 4.05, 1.95, -1.95 and -4.05. Those beyond Inner (3.0) are outer
        // lanes and start at the deck's back edge, beside the belt's end; the inner two start 0.2
        // under the cross belt's front edge, so no gap opens where pieces fall.
        foreach (var x in new[] { Side - Lane / 2, Inner - Lane / 2, Lane / 2 - Inner, Lane / 2 - Side })
            kit.AddLane(new(x, LaneY, MathF.Abs(x) > Inner ? DeckBackZ : CrossFrontZ - 0.2f), EndZ, Lane);
        foreach (var side in new[] { 1, -1 })
        {
            kit.AddBelt(new(0, DeckY, CrossZ), new(side * Inner, DeckY, CrossZ), CrossFrontZ - DeckBackZ);
            kit.AddDivider(new(side * Inner, LaneY, CrossFrontZ + 0.1f), EndZ);
            // The head starts of 0 and 2 put the two rams out of step with each other.
            AddPiston(kit, side * PistonX, headStart: side > 0 ? 0 : 2);
        }
        kit.AddGuards(new(LineLayout.IntakeWidth / 2, DeckY, DeckBackZ), new(Inner, DeckY, DeckBackZ));
        kit.AddWalls(new(Inner, LaneY, DeckBackZ), new(Side, LaneY, DeckBackZ), new(Side, LaneY, EndZ));
        kit.AddWalls(new(Island, LaneY, EndZ), new(Island, LaneY, BufferZ + 0.1f));
        kit.AddGuards(new(Island - 0.1f, LaneY, EndZ + GainBoxBuilder.Length), new(Island - 0.1f, LaneY, EndZ));
        kit.AddGuards(new(Island - 0.05f, DeckY, BufferZ), new(0, DeckY, BufferZ));
        DrawIsland(kit);
        AddSpinner(kit);
    }

    private static void AddSpinner(ConveyorKit kit)
    {
        const float Radius = 1.1f;
        // High enough that a piece landing hard does not touch both belts through it.
        const float Top = 0.2f;
        var plate = new MeshBuilder()
            .Paint(Color.White)
            .Cylinder(Vector3.Zero, new(0, Top, 0), Radius, sides: 24)
            .Paint(kit.Style.Accent);
        foreach (var wedge in Profile.Circle(Radius - 0.1f, 24).Wedges(8).Where((_, index) => index % 2 == 0))
            plate.Patch(new(0, Top + 0.01f, 0), wedge);
        plate.Paint(ConveyorStyle.Steel, Finish.Steel).Cone(new(0, Top, 0), new(0, Top + 0.1f, 0), 0.28f, 0.16f, 8);

        // The centre lands at z 3.75, so the plate's front rim reaches 4.85, 0.2 past the guard at
        // BufferZ.
        var blade = AddMover(kit.Root, plate.Build("Spinner"), new(0, DeckY, BufferZ - Radius + 0.2f));
        // A hull keeps its faces across z flat, so the disc is laid down by its node.
        var disc = new MeshBuilder().Extrude(Profile.Circle(Radius), -Top, 0.8f).Build("Disc");
        new SceneNode("Disc", blade.Node) { LocalEuler = new(90, 0, 0) }.Add<ConvexCollider>(solid =>
            (solid.Mesh, solid.Friction) = (disc, 1)
        );
        blade.Node.Add<ExchangerScript>(spinner =>
            (spinner.blade, spinner.exchanger, spinner.time) = (blade, ExchangerScript.TypeExchanger.PingPong, 1.31f)
        );

        // Friction alone would let a round piece roll on the spot, so the plate also drives what is on and above it.
        blade.Node.Add<BoxCollider>(zone =>
            (zone.IsTrigger, zone.Center, zone.Size) = (true, new(0, 1, 0), new(0.6f, 2, 0.6f))
        );
        var drive = blade.Node.Add<ThreadMill>(mill => mill.Speed = Vector3.UnitZ * LineLayout.ConveyorSpeed);
        blade.Node.Add<BeltHeading>(heading => heading.Belt = drive);
    }

    private static void AddPiston(ConveyorKit kit, float x, float headStart)
    {
        const float BackZ = 0.9f;
        kit.Shape.Paint(kit.Style.Frame)
            .Box(new(x, DeckY + 0.25f, (BackZ + DeckBackZ) / 2), new(1.35f, 1.25f, DeckBackZ - BackZ), 0.14f)
            .Paint(kit.Style.Accent)
            .Box(new(x, DeckY + 0.25f, DeckBackZ - 0.15f), new(1.47f, 1.37f, 0.32f), 0.08f)
            .Paint(ConveyorStyle.Steel, Finish.Steel)
            .Cylinder(new(x, DeckY + 0.9f, BackZ + 0.2f), new(x, DeckY + 0.9f, DeckBackZ - 0.4f), 0.22f, sides: 8)
            .Paint(ConveyorStyle.Iron)
            .Beam(new(x, LineLayout.FloorY, 1.7f), new(x, DeckY - 0.3f, 1.7f), 0.6f, 0.6f, 0);

        // Without a lip on its outer side, the belt would drag small pieces off the ram before they reach the edge.
        var (lip, lipSize) = (new Vector3(MathF.CopySign(0.55f, x), 0.3f, 0.15f), new Vector3(0.16f, 0.56f, 0.5f));
        var mesh = new MeshBuilder()
            .Paint(Color.White)
            .Box(new(0, 0.38f, -0.2f), new(1.26f, 0.7f, 0.4f), 0.1f)
            .Box(lip, lipSize)
            .Build("Ram");
        var ram = AddMover(kit.Root, mesh, new(x, DeckY, PistonRestZ)).Node;
        // The solid reaches back into the housing, so that no piece gets behind the ram.
        AddSolid(ram, new(0, 0.3f, -1.4f), new(1.26f, 0.9f, 2.8f));
        // The solid lip is taller than the drawn one, 0.9 against 0.56, about the same centre.
        AddSolid(ram, lip, lipSize with { Y = 0.9f });
        var piston = ram.Add<Piston>(piston => (piston.MaxPos, piston.localPos.Z) = (3.6f, headStart));
        Vary(ram, 6, 7.2f, speed => piston.Speed = speed);

        var rodMesh = new MeshBuilder()
            .Paint(ConveyorStyle.Steel, Finish.Steel)
            .Cylinder(Vector3.Zero, Vector3.UnitZ, 0.26f, sides: 8);
        var rod = kit.Root.AddModel(rodMesh.Build("Rod"), new(x, DeckY + 0.38f, BackZ + 0.1f));
        // The rod is a mesh of length 1, so its z scale is its length. It starts at BackZ + 0.1
        // and must end 0.2 behind the ram's face, inside the head: at rest that is 1.6 - 0.9 - 0.3
        // = 0.4, from z 1.0 to 1.4. Both nodes hang from kit.Root, so their positions can be
        // compared directly.
        rod.Add<Animator>().AddClip("Follow", 1, _ => rod.LocalScale = new(1, 1, ram.LocalPosition.Z - BackZ - 0.3f));
    }

    private static void DrawIsland(ConveyorKit kit)
    {
        // Centre and length are chosen together so that the block runs from BufferZ to CrossFrontZ
        // + 0.1, where the lane dividers begin.
        var (buffer, length) = (
            new Vector3(0, DeckY, (BufferZ + CrossFrontZ) / 2 + 0.05f),
            CrossFrontZ - BufferZ + 0.1f
        );
        kit.Shape.Paint(kit.Style.Frame)
            .Box(buffer, new(2 * Island, 1.3f, length))
            .Paint(kit.Style.Accent)
            .Box(buffer + new Vector3(0, 0.68f, 0), new(2 * Island + 0.1f, 0.14f, length + 0.1f), 0.05f);

        var foot = new Vector3(0, LineLayout.FloorY, EndZ - 0.6f);
        var top = foot with { Y = DeckY - 0.1f };
        kit.Shape.Paint(kit.Style.Accent)
            .Cylinder(foot, top, 0.6f, 0.25f)
            .Paint(ConveyorStyle.Steel, Finish.Steel)
            .Tube(
                [top, top + new Vector3(0, 0.3f, 0), top + new Vector3(0, 0.3f, CrossFrontZ + 0.2f - foot.Z)],
                0.1f,
                0.2f,
                6
            );
        foreach (var drop in new[] { 0.45f, 1.6f })
            kit.Shape.Paint(kit.Style.Frame).Lathe(top, Vector3.UnitY, [new(0.63f, -drop - 0.2f), new(0.63f, -drop)]);
        kit.Shape.Gauge(top + new Vector3(0, -1.1f, 0.56f), 0.32f);
        foreach (var (x, color) in new[] { (0.5f, 0x6CFF7A), (0, 0xFFF2A8), (-0.5f, 0xFF5A4F) })
            kit.Shape.Lamp(buffer + new Vector3(x, 0.78f, 0), Color.Hex(color), 0.16f);
    }
}
