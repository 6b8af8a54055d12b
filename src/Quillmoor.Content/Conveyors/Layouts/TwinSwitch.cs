/*
 * Builds two lanes side by side, parted by a short divider at the front and by a flipper hinged on
 * the divider's back end. Build lays the fixed parts, then adds the flipper as a mover with a
 * mesh, a box solid and a rotor that swings it back and forth. Flipper and divider together form
 * one wall, closing off one lane at a time.
 */
using static Quillmoor.Content.ConveyorKit;

namespace Quillmoor.Content;

/// <summary>Two lanes, and a flipper that sends the stream to each in turn.</summary>
internal static class TwinSwitch
{
    private const float Lane = 2.5f;
    private const float HingeZ = 6.5f;
    private const float EndZ = 7.3f;
    private const float Reach = 2.6f;
    private const float Swing = 30;

    public static void Build(ConveyorKit kit)
    {
        foreach (var x in new[] { Lane / 2, -Lane / 2 })
            kit.AddLane(new(x, DeckY, DeckBackZ), EndZ, Lane);
        kit.AddWalls(
            new(LineLayout.IntakeWidth / 2, DeckY, DeckBackZ),
            new(Lane, DeckY, DeckBackZ),
            new(Lane, DeckY, EndZ)
        );
        kit.AddDivider(new(0, DeckY, HingeZ), EndZ);
        kit.DrawMotor(new(Lane + 0.2f, DeckY - 0.2f, EndZ - 0.5f));

        var flipper = AddMover(kit.Root, Flipper(kit.Style), new(0, DeckY, HingeZ)).Node;
        // The blade is modelled along +z, so 180 turns it against the stream and Swing leans it to
        // one side. The rotor's 60 degrees carry it from 150 to 210, an equal lean the other way;
        // the tip then stands 2.6 * sin 30 = 1.3 off the middle.
        flipper.LocalEuler = new(0, 180 - Swing, 0);
        AddSolid(flipper, new(0, 0.3f, Reach / 2), new(0.26f, 1, Reach));
        var rotor = flipper.Add<Conveyor_Rotor>(rotor =>
            (rotor.pingPong, rotor.maxAngle, rotor.rotationDuration) = (true, 2 * Swing, 0.5f)
        );
        Vary(flipper, 0.6f, 1.1f, pause => rotor.pauseDuration = pause);
    }

    private static Mesh Flipper(ConveyorStyle style)
    {
        Vector2[] outline =
        [
            new(-0.24f, 0),
            new(0.24f, 0),
            new(0.12f, Reach - 0.1f),
            new(0, Reach),
            new(-0.12f, Reach - 0.1f),
        ];
        return new MeshBuilder()
            .Paint(Color.White)
            .Prism(new(0, 0.04f, 0), outline, 0.56f)
            .Paint(style.Accent)
            .Prism(new(0, 0.6f, 0), outline, 0.2f, 0.04f)
            .Paint(style.Frame)
            .Cylinder(Vector3.Zero, new(0, 0.95f, 0), 0.36f, 0.06f)
            .Paint(ConveyorStyle.Steel, Finish.Steel)
            .Cylinder(new(0, 0.95f, 0), new(0, 1.1f, 0), 0.2f, sides: 6)
            .Build("Flipper");
    }
}
