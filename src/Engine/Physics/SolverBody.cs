using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>A node's stand-in in the solver. As it is, it serves a still collider and jumps when the node moves.</summary>
internal class SolverBody(SceneNode node)
{
    private int _seenVersion;

    public SceneNode Node { get; } = node;

    public List<Collider> Colliders { get; } = new(1);

    /// <summary>None while the node is not simulated.</summary>
    public Body? Body { get; private set; }

    protected virtual MotionType Motion => MotionType.Static;

    /// <summary>The solver's origin, from the node's, along the node's axes.</summary>
    protected Vector3 CenterOfMass { get; set; }

    // Versions only grow, so their sum changes whenever one of them does.
    private int Version
    {
        get
        {
            var sum = Node.TransformVersion;
            foreach (var collider in Colliders)
                sum += collider.Node.TransformVersion;
            return sum;
        }
    }

    public virtual void Attach(Body body)
    {
        Body = body;
        body.MotionType = Motion;
        body.Friction = Colliders.Count > 0 ? Colliders[0].Friction : 0;
        FitShapes();
        MoveToNode();
        foreach (var collider in Colliders)
            body.AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
        MarkNodeSeen();
    }

    /// <summary>Returns the solver's body, bare and at rest, for another node to use.</summary>
    public virtual Body Detach()
    {
        var body = Body!;
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        body.MotionType = MotionType.Static;
        body.Data.Velocity = default;
        Body = null;
        return body;
    }

    /// <summary>Takes over whatever the game has done to the node since the last call.</summary>
    /// <param name="timeAhead">How far the game's clock is ahead of the solver's.</param>
    public void Follow(float timeAhead)
    {
        if (Version != _seenVersion)
        {
            OnNodeChanged(timeAhead);
            MarkNodeSeen();
        }
        // The solver rubs against this velocity, yet never moves a static body by it.
        if (Motion == MotionType.Static)
            Body!.Data.Velocity = Colliders[0].SurfaceVelocity;
    }

    protected virtual void OnNodeChanged(float timeAhead)
    {
        FitShapes();
        MoveToNode();
    }

    protected virtual void FitShapes()
    {
        var toBody =
            Matrix4x4.CreateTranslation(-Node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));
        foreach (var collider in Colliders)
            collider.Shape.Fit(collider.Node.LocalToWorld * toBody);
    }

    protected void MoveToNode() => Place(Node.Position, Node.Rotation);

    protected void Place(Vector3 position, Quaternion rotation)
    {
        Body!.Orientation = Quaternion.Normalize(rotation);
        Body.Position = position + Vector3.Transform(CenterOfMass, rotation);
    }

    protected void MarkNodeSeen() => _seenVersion = Version;
}
