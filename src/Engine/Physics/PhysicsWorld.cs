using Jitter2;
using Body = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>Keeps the solver in step with the scene's bodies and colliders, and advances it.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    // The solver tunnels through belts on long steps, so a fast time scale gets more slices, not longer ones.
    private const float LongestSlice = 1f / 45;

    // Bodies times slices. Beyond this a frame lets the physics fall behind, or each slow frame would breed a slower.
    private const int MostWorkPerFrame = 2000;

    private readonly List<Collider> _newColliders = [];
    private readonly List<MovingBody> _newBodies = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<SolverBody> _still = [];
    private readonly List<MovingBody> _moving = [];
    private readonly List<Collider> _scratch = [];

    // Pieces come and go a hundred times a second, and a solver body is a kilobyte of collections.
    private readonly Stack<Body> _spareBodies = new();

    public PhysicsWorld()
    {
        Solver.SolveMode = SolveMode.Deterministic;
        Solver.BroadPhaseFilter = new ContactFinder(Solver, Contacts);
    }

    public World Solver { get; } = new();

    public ContactTracker Contacts { get; } = new();

    /// <summary>Every live collider.</summary>
    public List<Collider> Colliders { get; } = [];

    public int BodyCount => _still.Count + _moving.Count;

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        _newColliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Withdraw(collider);
    }

    public void Add(RigidBody body)
    {
        _newBodies.Add(body.Moving);
        foreach (var collider in body.Node.GetAllInChildren(_scratch))
            Reassign(collider);
    }

    public void Remove(RigidBody body)
    {
        var moving = body.Moving;
        while (moving.Colliders.Count > 0)
            Reassign(moving.Colliders[^1]);
        Detach(moving);
        _newBodies.Remove(moving);
        moving.Stop();
    }

    /// <summary>
    /// Hands the solver what was enabled since the last call. Waiting until now spares it the many changes of parent,
    /// pose and scale that a piece goes through on its way out of a pool.
    /// </summary>
    public void AdmitNewcomers()
    {
        foreach (var collider in _newColliders)
            Assign(collider);
        _newColliders.Clear();
        foreach (var body in _newBodies)
        {
            body.Attach(TakeBody());
            _moving.Add(body);
        }
        _newBodies.Clear();
    }

    public int AffordableSteps(float step) => Math.Max(1, MostWorkPerFrame / (SlicesOf(step) * (_moving.Count + 1)));

    /// <param name="timeAhead">The time from the start of this step up to the game's clock.</param>
    public void Step(float step, float timeAhead)
    {
        FollowScene(timeAhead);
        foreach (var body in _moving)
            body.BeginStep();
        var slices = SlicesOf(step);
        for (var i = 0; i < slices; i++)
            Slice(step / slices, step);
        foreach (var body in _moving)
        {
            body.EndStep();
            Contacts.NoticeExits(body);
        }
        Contacts.Deliver();
    }

    /// <param name="ratio">How much of the next step the game's clock has already covered.</param>
    public void ShowBodies(float ratio)
    {
        foreach (var body in _moving)
            if (body.IsDynamic)
                body.Show(ratio);
    }

    public void Dispose() => Solver.Dispose();

    private static int SlicesOf(float step) => (int)MathF.Ceiling(step / LongestSlice);

    private void FollowScene(float timeAhead)
    {
        for (var i = _moving.Count - 1; i >= 0; i--)
            if (_moving[i].IsOutdated)
                Rebuild(_moving[i]);
        AdmitNewcomers();
        foreach (var body in _still)
            body.Follow(timeAhead);
        foreach (var body in _moving)
            body.Follow(timeAhead);
        foreach (var trigger in _triggers)
            trigger.Shape.Fit(trigger.Node.LocalToWorld);
    }

    private void Slice(float slice, float step)
    {
        Contacts.NextSlice();
        foreach (var body in _moving)
            body.BeginSlice(slice, step);
        // The solver's threads spin while they wait, which takes more from software OpenGL than they save here.
        Solver.Step(slice, multiThread: false);
        foreach (var body in _moving)
        {
            body.EndSlice();
            if (body.IsDynamic)
                Contacts.SenseTriggers(body, _triggers);
        }
    }

    private void Assign(Collider collider)
    {
        if (collider.IsTrigger)
        {
            _triggers.Add(collider);
        }
        else if (collider.Body is { IsLive: true, Moving: var moving })
        {
            Rebuild(moving);
            moving.Colliders.Add(collider);
            collider.Holder = moving;
        }
        else
        {
            var still = new SolverBody(collider.Node) { Colliders = { collider } };
            still.Attach(TakeBody());
            _still.Add(still);
            collider.Holder = still;
        }
        collider.IsHeard = ContactTracker.HasListener(collider);
    }

    private void Reassign(Collider collider)
    {
        Withdraw(collider);
        if (collider.IsLive)
            _newColliders.Add(collider);
    }

    private void Withdraw(Collider collider)
    {
        if (collider.Holder is MovingBody moving)
        {
            Rebuild(moving);
            moving.Colliders.Remove(collider);
        }
        else if (collider.Holder is { } still)
        {
            _spareBodies.Push(still.Detach());
            _still.Remove(still);
        }
        else if (!_triggers.Remove(collider))
        {
            _newColliders.Remove(collider);
        }
        collider.Holder = null;
    }

    /// <summary>Takes a body out of the solver until the next admission, which builds it anew.</summary>
    private void Rebuild(MovingBody body)
    {
        if (Detach(body))
            _newBodies.Add(body);
    }

    private bool Detach(MovingBody body)
    {
        if (body.Body is null)
            return false;
        _spareBodies.Push(body.Detach());
        return _moving.Remove(body);
    }

    private Body TakeBody()
    {
        if (_spareBodies.TryPop(out var body))
            return body;
        body = Solver.CreateRigidBody();
        // Moving surfaces and forces write velocities behind the solver's back, which a sleeping body would ignore.
        body.DeactivationTime = TimeSpan.MaxValue;
        body.Damping = (0, 0.02f);
        return body;
    }
}
