/*
 * Steps the physics world alone, with boxes riding a moving belt between two walls, to give a time
 * against which a frame of the game can be set. The constructor lays the belt, spreads the pieces
 * along it and runs 600 frames to settle them. Callers then time Frame, which puts pieces that
 * leave the belt back at its start, so their number holds.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Quillmoor.Content;

namespace Quillmoor.Benchmarks;

/// <summary>
/// The yardstick for the line: the solver alone, with as many pieces of the same size riding a plain belt as wide as
/// the intake and as fast.
/// </summary>
internal sealed class BareBelt : IDisposable
{
    private const float Step = 0.02f;
    private const float PiecesPerSecond = 107;

    private readonly Jitter2.World _world = new() { Gravity = LineLayout.Gravity };
    private readonly List<Jitter2.Dynamics.RigidBody> _pieces = [];
    private readonly Random _random = new(1);
    private readonly float _length;
    private float _backlog;

    public BareBelt(int pieces)
    {
        // Long enough that the pieces pass at 107 a second: 214 of them need two seconds of belt.
        _length = pieces / PiecesPerSecond * LineLayout.ConveyorSpeed;
        var belt = Add(new(0, -0.5f, _length / 2), new(LineLayout.IntakeWidth, 1, _length + 4), MotionType.Static);
        belt.Friction = 0.7f;
        // A static body stays put; its velocity only drags along what rests on it.
        belt.Data.Velocity = new(0, 0, LineLayout.ConveyorSpeed);
        foreach (var side in new[] { -1, 1 })
            Add(
                new(side * (LineLayout.IntakeWidth + 1) / 2, 1, _length / 2),
                new(1, 4, _length + 4),
                MotionType.Static
            );
        for (var i = 0; i < pieces; i++)
            _pieces.Add(Add(DropPoint(_length * i / pieces), new(0.48f, 0.48f, 0.15f), MotionType.Dynamic));
        for (var frame = 0; frame < 600; frame++)
            Frame();
    }

    public void Frame()
    {
        // Time left over carries to the next frame: 1/60 s is shorter than a step, so six frames
        // make about five steps.
        for (_backlog += 1f / 60; _backlog >= Step; _backlog -= Step)
        {
            foreach (var piece in _pieces)
                if (piece.Position.Z > _length || piece.Position.Y < -2)
                    piece.Position = DropPoint(0);
            _world.Step(Step, multiThread: false);
        }
    }

    public void Dispose() => _world.Dispose();

    private JVector DropPoint(float z) => new(_random.NextSingle() - 0.5f, 1 + _random.NextSingle(), z);

    private Jitter2.Dynamics.RigidBody Add(JVector position, JVector size, MotionType motion)
    {
        var body = _world.CreateRigidBody();
        body.AddShape(new BoxShape(size));
        (body.Position, body.MotionType) = (position, motion);
        // Resting pieces must not fall asleep, or the solver would have less to do.
        body.DeactivationTime = TimeSpan.MaxValue;
        return body;
    }
}
