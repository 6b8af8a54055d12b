using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>The solver's side of a <see cref="RigidBody"/>. It keeps the velocities while the node is not simulated.</summary>
internal sealed class MovingBody(RigidBody owner) : SolverBody(owner.Node)
{
    // Limits under which no body crosses a wall, or turns through one, within a slice.
    private const float MaxSpeed = 25;
    private const float MaxSpin = 7;

    // Pushed any harder, a carried body would cling to a wall by friction instead of sliding down it.
    private const float MaxCarryAcceleration = 45;

    // A needle or a wafer would have next to no inertia about one axis, which the solver handles badly.
    private const float MinInertiaSize = 0.3f;

    private MotionType _motion;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Pose _beforeStep;
    private Pose _shown;
    private Pose _target;
    private float _timeToTarget;

    public RigidBody Owner { get; } = owner;

    public bool IsDynamic => _motion == MotionType.Dynamic;

    /// <summary>The way that a dynamic body is to travel in the next step.</summary>
    public Vector3 Carry { get; set; }

    /// <summary>What forces add to gravity in the next step.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>How far the body came in the last slice.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>What this body touches, as far as anyone listens.</summary>
    public List<ContactTracker.Touch> Touches { get; } = [];

    public Vector3 Position => Body is not null && IsDynamic && !WasMovedByGame ? SolverPose.Position : Node.Position;

    public Vector3 Velocity
    {
        get => Body is null ? _velocity : Body.Data.Velocity;
        set
        {
            _velocity = value;
            Body?.Data.Velocity = value;
        }
    }

    public Vector3 AngularVelocity
    {
        get => Body is null ? _angularVelocity : Body.Data.AngularVelocity;
        set
        {
            _angularVelocity = value;
            Body?.Data.AngularVelocity = value;
        }
    }

    /// <summary>The owner was switched between kinematic and dynamic since the body was attached.</summary>
    public bool IsOutdated => Owner.IsKinematic == IsDynamic;

    protected override MotionType Motion => _motion;

    private Pose NodePose => new(Node.Position, Node.Rotation);

    private Pose SolverPose
    {
        get
        {
            ref var data = ref Body!.Data;
            return new((Vector3)data.Position - Vector3.Transform(CenterOfMass, data.Orientation), data.Orientation);
        }
    }

    private bool WasMovedByGame => NodePose != _shown;

    public override void Attach(Body body)
    {
        _motion = Owner.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        base.Attach(body);
        body.AffectedByGravity = Owner.UseGravity;
        body.Velocity = _velocity;
        body.AngularVelocity = _angularVelocity;
        body.SetActivationState(true);
        ForgetPath();
    }

    public override Body Detach()
    {
        (_velocity, _angularVelocity) = (Velocity, AngularVelocity);
        return base.Detach();
    }

    public void Stop()
    {
        (Velocity, AngularVelocity, Carry, Acceleration) = (default, default, default, default);
        Touches.Clear();
    }

    /// <summary>Goes to the node's pose at once.</summary>
    public void Jump()
    {
        if (Body is null)
            return;
        MoveToNode();
        ForgetPath();
    }

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        Physics.World.AdmitNewcomers();
        if (Body is null || !IsDynamic)
            return;
        Follow(0);
        Body.ApplyImpulse(impulse, point);
    }

    public void BeginStep() => _beforeStep = SolverPose;

    public void BeginSlice(float slice, float step)
    {
        if (IsDynamic)
            Drive(slice, step);
        else
            SteerToTarget(slice);
        Travel = Body!.Data.Position;
    }

    public void EndSlice() => Travel = (Vector3)Body!.Data.Position - Travel;

    public void EndStep() => (Carry, Acceleration) = (default, default);

    /// <summary>Puts the node of a dynamic body between its last two steps, as frames and steps do not keep pace.</summary>
    public void Show(float ratio)
    {
        Follow(0);
        var now = SolverPose;
        Node.SetPose(
            Vector3.Lerp(_beforeStep.Position, now.Position, ratio),
            Quaternion.Lerp(_beforeStep.Rotation, now.Rotation, ratio)
        );
        _shown = NodePose;
        MarkNodeSeen();
    }

    protected override void OnNodeChanged(float timeAhead)
    {
        if (!IsDynamic)
        {
            FitShapes();
            (_target, _timeToTarget) = (NodePose, timeAhead);
        }
        else if (WasMovedByGame)
        {
            FitShapes();
            Jump();
        }
        else
        {
            var pose = SolverPose;
            FitShapes();
            Place(pose.Position, pose.Rotation);
        }
    }

    protected override void FitShapes()
    {
        base.FitShapes();
        CenterOfMass = default;
        if (!IsDynamic)
            return;

        var whole = Colliders.Count > 0 ? Colliders[0].Shape.LocalBounds : default;
        foreach (var collider in Colliders)
            whole = whole.Including(collider.Shape.LocalBounds);
        CenterOfMass = whole.Center;
        foreach (var collider in Colliders)
            collider.Shape.Center -= CenterOfMass;

        var size = Vector3.Max(whole.Size, new Vector3(MinInertiaSize));
        var squares = size * size;
        var inertia = (new Vector3(Vector3.Sum(squares)) - squares) * Owner.Mass / 12;
        Body!.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Owner.Mass, false);
    }

    private void ForgetPath() => _beforeStep = _shown = _target = NodePose;

    private void Drive(float slice, float step)
    {
        ref var data = ref Body!.Data;
        var velocity = (Vector3)data.Velocity + Acceleration * slice;
        if (Carry.Length() is > 1e-6f and var distance)
        {
            var direction = Carry / distance;
            var missing = distance / step - Vector3.Dot(velocity, direction);
            velocity += direction * Math.Clamp(missing, 0, MaxCarryAcceleration * slice);
        }
        data.Velocity = Limit(velocity, MaxSpeed);
        data.AngularVelocity = Limit(data.AngularVelocity, MaxSpin);
    }

    private void SteerToTarget(float slice)
    {
        var (pose, time) = (SolverPose, MathF.Max(_timeToTarget, slice));
        _timeToTarget -= slice;
        Body!.Velocity = (_target.Position - pose.Position) / time;

        var turn = _target.Rotation * Quaternion.Conjugate(pose.Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        var sine = axis.Length();
        Body.AngularVelocity = sine < 1e-5f ? default : axis / sine * 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / time;
    }

    private static Vector3 Limit(Vector3 value, float length) =>
        value.LengthSquared() > length * length ? Vector3.Normalize(value) * length : value;

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
