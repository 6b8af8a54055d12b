namespace Engine;

/// <summary>
/// Puts its node under the solver's control, with the colliders on and below it as its form. A dynamic body moves its
/// node; a kinematic one follows its node and pushes dynamic ones out of the way.
/// </summary>
public sealed class RigidBody : SceneComponent
{
    public bool IsKinematic;
    public bool UseGravity = true;
    public float Mass = 1;

    [NotCopied]
    private MovingBody? _moving;

    /// <summary>
    /// Where the solver has the body. The node of a dynamic body lags by up to a step, because it is drawn between the
    /// last two. Setting it jumps there without pushing anything.
    /// </summary>
    public Vector3 Position
    {
        get => Moving.Position;
        set
        {
            Node.Position = value;
            Moving.Jump();
        }
    }

    public Quaternion Rotation
    {
        get => Node.Rotation;
        set
        {
            Node.Rotation = value;
            Moving.Jump();
        }
    }

    public Vector3 Velocity
    {
        get => Moving.Velocity;
        set => Moving.Velocity = value;
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Moving.AngularVelocity;
        set => Moving.AngularVelocity = value;
    }

    internal MovingBody Moving => _moving ??= new MovingBody(this);

    /// <summary>
    /// Travels to a position. A kinematic body sweeps there; a dynamic one is pushed up to the speed that takes it
    /// there in one step, so that walls still stop it.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic)
            Node.Position = position;
        else
            Moving.Carry = position - Position;
    }

    public void MoveRotation(Quaternion rotation) => Node.Rotation = rotation;

    /// <summary>Pushes throughout the next step.</summary>
    public void AddForce(Vector3 force) => Moving.Acceleration += force / Mass;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddImpulseAt(Vector3 impulse, Vector3 worldPoint) => Moving.AddImpulseAt(impulse, worldPoint);

    protected override void OnEnable() => Physics.World.Add(this);

    protected override void OnDisable() => Physics.World.Remove(this);
}
