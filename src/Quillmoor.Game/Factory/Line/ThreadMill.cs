namespace Quillmoor.Game;

/// <summary>A belt: it carries the parts that touched it last.</summary>
public class ThreadMill : SceneComponent
{
    public List<OutputSection> objectsOnThreadMill = [];

    /// <summary>In world units a second.</summary>
    public Vector3 Speed;
    public bool ReleaseOnExit;

    public virtual void Add(OutputSection os)
    {
        if (os.IndexInThreadMill != -1)
            return;
        os.IndexInThreadMill = objectsOnThreadMill.Count;
        objectsOnThreadMill.Add(os);
    }

    public void Remove(OutputSection os)
    {
        if (os.IndexInThreadMill == -1)
            return;
        var last = objectsOnThreadMill[^1];
        objectsOnThreadMill[os.IndexInThreadMill] = last;
        last.IndexInThreadMill = os.IndexInThreadMill;
        objectsOnThreadMill.RemoveAt(objectsOnThreadMill.Count - 1);
        os.IndexInThreadMill = -1;
    }

    // Friction would hold the parts back on a surface that stood still.
    protected override void OnCreate() => Node.Get<Collider>()?.SurfaceVelocity = Speed;

    protected override void OnPhysicsStep()
    {
        var travel = Speed * Time.PhysicsStep;
        foreach (var part in objectsOnThreadMill)
            part.RigidBody.MovePosition(part.RigidBody.Position + travel);
    }

    protected override void OnCollisionEnter(Collider other) => Board(other);

    protected override void OnTriggerEnter(Collider other) => Board(other);

    protected override void OnCollisionExit(Collider other)
    {
        if (ReleaseOnExit)
            other.Node.Get<OutputSection>()?.SetThreadMill(null);
    }

    private void Board(Collider other)
    {
        // Contacts are delivered after the step, by when a kill box may have parked the part.
        if (other.Node.Get<OutputSection>() is { IsLive: true } part)
            part.SetThreadMill(this);
    }
}
