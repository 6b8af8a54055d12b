/*
 * Builds three parallel lanes at deck height and a paddle that slides sideways across them on a
 * fixed gantry. Build lays lanes, walls and dividers, draws the static gantry into the kit's
 * shared shape, then adds the paddle as a mover with its own mesh, solid and slider. Paddle and
 * gantry are modelled apart and meet only through GantryZ and GantryHeight.
 */
using static Quillmoor.Content.ConveyorKit;

namespace Quillmoor.Content;

/// <summary>Three lanes under a gantry, whose paddle sweeps the middle one into its neighbours.</summary>
internal static class TripleSweeper
{
    private const float Lane = 2.3f;
    private const float Side = 1.5f * Lane;
    private const float GantryZ = 4.9f;
    private const float GantryHeight = 1.9f;
    /// <summary>
    /// From -1.55 to 1.55, the paddle's centre passes the middle lane's edges at 1.15 by 0.4 on
    /// either side, enough to push a piece over the line.
    /// </summary>
    private const float Stroke = 3.1f;
    private const float EndZ = 7.8f;

    private static readonly Vector3 PaddleSize = new(0.24f, 0.9f, 2);

    public static void Build(ConveyorKit kit)
    {
        foreach (var x in new[] { Lane, 0, -Lane })
            kit.AddLane(new(x, DeckY, DeckBackZ), EndZ, Lane);
        kit.AddWalls(
            new(LineLayout.IntakeWidth / 2, DeckY, DeckBackZ),
            new(Side, DeckY, DeckBackZ),
            new(Side, DeckY, EndZ)
        );
        foreach (var x in new[] { Lane / 2, -Lane / 2 })
            kit.AddDivider(new(x, DeckY, EndZ - 0.4f), EndZ);
        DrawGantry(kit);

        // Starts at one end of the stroke, since the slider carries it Stroke to the right from
        // here.
        var paddle = AddMover(kit.Root, Paddle(kit.Style), new(-Stroke / 2, DeckY, GantryZ)).Node;
        AddSolid(paddle, new(0, 0.4f, 0), PaddleSize with { Y = 1.2f });
        var slider = paddle.Add<Conveyor_Slider>(slider =>
        {
            (slider.direction, slider.distance, slider.ease) = (Axis.Right, Stroke, Ease.InOutSine);
            slider.transitionDuration = 0.7f;
        });
        Vary(paddle, 0, 0.25f, pause => slider.pauseDuration = pause);
    }

    private static void DrawGantry(ConveyorKit kit)
    {
        const float Post = Side + 0.42f;
        const float Top = DeckY + GantryHeight;
        kit.Shape.Mirrored(half =>
            half.Paint(kit.Style.Frame)
                .Beam(new(Post, LineLayout.FloorY, GantryZ), new(Post, Top + 0.25f, GantryZ), 0.36f, 0.6f, 0.06f)
                .Paint(ConveyorStyle.Iron)
                .Box(new(Post, LineLayout.FloorY + 0.08f, GantryZ), new(0.8f, 0.16f, 1), 0)
        );
        // Not mirroring: on rails this thin the reflections would flicker.
        kit.Shape.Paint(ConveyorStyle.Steel, Finish.Plastic);
        foreach (var z in new[] { GantryZ - 0.16f, GantryZ + 0.16f })
            kit.Shape.Cylinder(new(-Post, Top, z), new(Post, Top, z), 0.075f, sides: 6);
        kit.DrawMotor(new(Post, Top + 0.1f, GantryZ), new(0, 0, 90));
    }

    private static Mesh Paddle(ConveyorStyle style) =>
        new MeshBuilder()
            .Paint(Color.White)
            .Box(new(0, 0.42f, 0), PaddleSize with { Y = 0.75f })
            .Paint(style.Accent)
            .Box(new(0, 0.86f, 0), new(0.36f, 0.24f, PaddleSize.Z + 0.08f))
            .Box(new(0, GantryHeight, 0), new(0.8f, 0.4f, 0.7f), 0.1f)
            .Paint(ConveyorStyle.Iron)
            .Cylinder(new(0, 0.9f, 0), new(0, GantryHeight, 0), 0.13f, sides: 6)
            .Build("Paddle");
}
