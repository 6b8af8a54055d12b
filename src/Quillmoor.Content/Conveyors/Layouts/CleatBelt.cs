/*
 * Lays out a conveyor with one lane, walls, a motor and a loop of moving cleats. Build draws the
 * still parts into the kit's shared shape, which the caller turns into a mesh once Build returns.
 * AddCleats then pairs each visible cleat with a kinematic body of the same size, and Pose moves
 * the visible ones.
 */
using static Quillmoor.Content.ConveyorKit;

namespace Quillmoor.Content;

/// <summary>One straight belt whose cleats shove the pieces into a single gain box.</summary>
internal static class CleatBelt
{
    private const float Width = 2.8f;
    private const float EndZ = 6;
    private const int Cleats = 5;

    public static void Build(ConveyorKit kit)
    {
        const float Side = Width / 2;
        kit.AddLane(new(0, DeckY, DeckBackZ - 0.4f), EndZ, Width);
        kit.AddWalls(
            new(LineLayout.IntakeWidth / 2, DeckY, DeckBackZ),
            new(Side, DeckY, DeckBackZ),
            new(Side, DeckY, EndZ)
        );
        kit.DrawMotor(new(Side + 0.2f, DeckY - 0.2f, EndZ - 0.5f));
        AddCleats(kit);
    }

    private static void AddCleats(ConveyorKit kit)
    {
        const float Run = EndZ - Belt.RollerRadius - DeckBackZ;
        const float Loop = 2 * Run;
        var size = new Vector3(Width - 0.4f, 0.16f, 0.16f);
        var mesh = new MeshBuilder()
            .Paint(kit.Style.Accent)
            .Box(new(0, Belt.RollerRadius + 0.06f, 0), size, 0.04f)
            .Build("Cleat");

        // The chain's origin lies at the height of the roller's axle, and so does each cleat's.
        // Turning a cleat about x therefore swings it around the roller.
        var chain = new SceneNode("Cleats", kit.Root) { LocalPosition = new(0, DeckY - Belt.RollerRadius, DeckBackZ) };
        var (cleats, bodies) = (new SceneNode[Cleats], new RigidBody[Cleats]);
        for (var i = 0; i < Cleats; i++)
        {
            cleats[i] = chain.AddModel(mesh);
            bodies[i] = new SceneNode("Cleat body", chain).Add<RigidBody>(body => body.IsKinematic = true);
            AddSolid(bodies[i].Node, mesh.Bounds.Center, size);
        }
        chain.Add<PhysicalThreadmill>(belt => (belt.animTransforms, belt.rigidBodies) = (cleats, bodies));
        chain.Add<Animator>().AddClip("Run", Loop / LineLayout.ConveyorSpeed, Pose);

        // A cleat rolls around the end and is switched off for its way back, so its body never sweeps upstream.
        void Pose(float time)
        {
            for (var i = 0; i < Cleats; i++)
            {
                // Cleats are 6.42 / 5 = 1.284 apart. At time 0 cleat 3 has gone 3.852, which is
                // 0.642 past Run, or 194 degrees around the roller, so it is off; cleats 0 to 2
                // are still on top.
                var way = (time + (float)i / Cleats) % 1 * Loop;
                var turn = float.RadiansToDegrees(MathF.Max(0, way - Run) / Belt.RollerRadius);
                cleats[i].Active = turn < 180;
                cleats[i].LocalPosition = new(0, 0, MathF.Min(way, Run));
                cleats[i].LocalEuler = new(turn, 0, 0);
            }
        }
    }
}
