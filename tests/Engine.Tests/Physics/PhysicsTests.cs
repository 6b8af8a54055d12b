/*
 * Checks the physics through its visible results: where bodies come to rest, how fast they move,
 * which contacts are reported and what a ray hits. Floor and Box build colliders, which stand
 * still unless a RigidBody is added to their node or one above it; the host then runs frames and a
 * Probe on a node lists the events it receives. Each test has its own host, disposed after it,
 * which also fails the test on unexpected errors.
 */
namespace Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ABodyRestsAtTheHeightOfItsScaledCollider()
    {
        Floor();
        var node = Box(new(0, 2, 0), Vector3.One).Node;
        node.Add<RigidBody>();
        _host.Run(2);
        // The floor's top is at 0, so the centre rests at half the height: 0.5 here, and 0.1 once
        // the height is scaled to 0.2.
        Assert.Equal(0.5, node.Position.Y, 0.03);

        node.LocalScale = new(1, 0.2f, 1);
        _host.Run(1);
        Assert.Equal(0.1, node.Position.Y, 0.03);
    }

    [Fact]
    public void CollidersBelowABodyFormItEvenFarFromItsOrigin()
    {
        Floor();
        var body = new SceneNode("Table") { Position = new(0, 3, 0) };
        foreach (var x in new[] { 2, 4 })
            Box(new(x, 1, 0), Vector3.One).Node.SetParent(body);
        // The boxes first exist as still colliders of their own; adding the body afterwards has to
        // take them over.
        _host.Frames(2);
        body.Add<RigidBody>();
        _host.Run(2);

        // The floor and the table. The boxes must no longer count by themselves.
        Assert.Equal(2, Physics.BodyCount);
        // The boxes keep their place in the world when they get a parent, with their undersides at
        // 0.5. The whole table therefore falls by 0.5, from 3 to 2.5, and stays level although its
        // origin is not between the boxes.
        Assert.True(Vector3.Distance(new(0, 2.5f, 0), body.Position) < 0.05f, $"{body.Position}");
    }

    [Fact]
    public void AParkedBodyLeavesTheSolverAndComesBackAfresh()
    {
        var sensor = Box(Vector3.Zero, new(4), trigger: true).Node.Add<Probe>();
        var parking = new SceneNode("Parking") { Active = false };
        var body = Box(Vector3.Zero, Vector3.One).Node.Add<RigidBody>();
        _host.Run(0.3);
        body.Node.SetParent(parking);
        // Leaves the count at once, before a frame. The sensor is still there, so triggers are not
        // counted.
        Assert.Equal(0, Physics.BodyCount);

        body.Node.SetParent(null);
        body.Node.Position = new(1, 0, 0);
        _host.Frames(3);
        // Speed kept from the fall before parking would have carried it away from its new place.
        Assert.True(Vector3.Distance(new(1, 0, 0), body.Position) < 0.05f);
        // The return into the sensor is reported as a new entry.
        Assert.Equal(["trigger", "trigger"], sensor.Events);
    }

    [Fact]
    public void ImpulsesAndForcesGoByMassAndAnImpulseOffCentreSpins()
    {
        var body = Box(Vector3.Zero, Vector3.One).Node.Add<RigidBody>(b => (b.UseGravity, b.Mass) = (false, 2));
        body.AddImpulseAt(new(0, 0, 2), new(0, 0.5f, 0));
        // 2 / mass 2 = 1, without waiting for a frame. The spin comes from a turning impulse of
        // 0.5 * 2 = 1 over the cube's inertia of 2 * (1 + 1) / 12 = 1/3, which makes 3.
        Assert.Equal(new Vector3(0, 0, 1), body.Velocity);
        Assert.Equal(3, body.AngularVelocity.X, 0.01);

        body.AddForce(new(100, 0, 0));
        _host.Run(1);
        // A force acts for one physics step only, so a whole second later the speed is still 50
        // times the step.
        Assert.Equal(100 / 2 * Time.PhysicsStep, body.Velocity.X, 0.01);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void AKinematicBodyMovedEachFramePushesAtItsTrueSpeed(float timeScale)
    {
        (Time.Scale, Time.PhysicsStep) = (timeScale, MathF.Min(0.02f * timeScale, 0.1f));
        Floor();
        var pusher = Box(new(-1, 0.5f, 0), Vector3.One).Node.Add<RigidBody>(body => body.IsKinematic = true);
        var crate = Box(new(0.5f, 0.5f, 0), Vector3.One).Node.Add<RigidBody>();
        while (pusher.Position.X < 5)
        {
            // Steps by frame time while the solver steps by physics time, and the two need not
            // match. At scale 1 a frame is 1/60 s and a step 0.02 s, yet the crate must see a
            // steady speed of 2.
            pusher.MovePosition(pusher.Position + Vector3.UnitX * 2 * Time.Delta);
            _host.Frames();
        }
        Assert.Equal(2, crate.Velocity.X, 0.25);
        // Both boxes are 1 wide and touch, so the crate's centre is 1 ahead of the pusher's.
        Assert.Equal(6, crate.Position.X, 0.4);
    }

    [Fact]
    public void AContactIsReportedOnceWhileItLastsAndOnceWhenItEnds()
    {
        var floor = Floor();
        // The floor itself stays where it is; its surface drags the body along until it moves at
        // 3.
        floor.SurfaceVelocity = new(3, 0, 0);
        var probe = floor.Node.Add<Probe>();
        var body = Box(new(0, 0.6f, 0), Vector3.One).Node.Add<RigidBody>();
        _host.Run(3);
        Assert.Equal(["enter"], probe.Events);
        Assert.Equal(3, body.Velocity.X, 0.1);

        body.AddImpulse(new(0, 8, 0));
        // Short enough that the body is still in the air, as landing would add a second "enter".
        _host.Run(0.5);
        Assert.Equal(["enter", "exit"], probe.Events);
    }

    /// <summary>
    /// At 24 units a second a step of 0.02 s covers 0.48, far more than the 0.06 that wall and body
    /// measure together. Testing positions only at the end of each step would miss walls. The
    /// spacing of 1.13 is no multiple of 0.48, so the walls fall at different points of a step.
    /// </summary>
    [Fact]
    public void AFastThinBodyCannotSkipAThinTrigger()
    {
        var probes = Enumerable
            .Range(1, 5)
            .Select(i => Box(new(i * 1.13f, 0, 0), new(0.01f, 2, 2), trigger: true).Node.Add<Probe>())
            .ToList();
        var body = Box(Vector3.Zero, new(0.05f, 1, 1)).Node.Add<RigidBody>(body => body.UseGravity = false);
        body.Velocity = new(24, 0, 0);
        _host.Run(0.5);
        Assert.All(probes, probe => Assert.Equal(["trigger"], probe.Events));
    }

    [Fact]
    public void IgnoredLayersNeitherCollideNorTrigger()
    {
        Physics.IgnoreLayerCollision(0, 9);
        Floor();
        var sensor = Box(Vector3.Zero, new(3), trigger: true).Node.Add<Probe>();
        var ghost = Box(new(0, 1, 0), Vector3.One).Node.Add<RigidBody>().Node;
        // Set after the collider and body exist, so a change of layer has to reach them. The box
        // starts inside the sensor and above the floor, and must fall through both unnoticed.
        ghost.Layer = 9;
        _host.Run(1);
        Assert.True(ghost.Position.Y < -2);
        Assert.Empty(sensor.Events);
    }

    [Fact]
    public void ARayFindsTheNearestColliderOfItsMaskWhereItsNodeIsNow()
    {
        var far = Box(new(0, 0, 10), new(2));
        var near = Box(new(0, 0, 5), new(2), trigger: true);
        near.Node.Layer = 13;
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(Physics.Raycast(ray, out var hit));
        // The near face of a box of size 2 at 5 lies at 4. Rays hit triggers as well.
        Assert.Equal(new RaycastHit(near, new(0, 0, 4), -Vector3.UnitZ, 4), hit);
        // The mask has every layer but 13, which leaves the near box out.
        Assert.True(Physics.Raycast(ray, out hit, 100, ~(1 << 13)) && hit.Collider == far);
        Assert.False(Physics.Raycast(ray, out _, 3.9f));

        // The box now covers 0.1 to 2.1 and misses the ray. No frame runs, so the ray must use the
        // node's position as it is now.
        near.Node.Position += new Vector3(1.1f, 0, 0);
        Assert.False(Physics.Raycast(ray, out _, 100, 1 << 13));
    }

    [Fact]
    public void AConvexColliderHasTheFormOfItsMesh()
    {
        var disc = new MeshBuilder().Cylinder(Vector3.Zero, Vector3.UnitZ, 1, sides: 32).Build();
        var node = new SceneNode("Slice") { LocalScale = new(0.5f, 0.5f, 0.15f), Position = new(0, 2, 0) };
        node.Add<ConvexCollider>(collider => collider.Mesh = disc);
        // The disc has a radius of 0.5. This ray passes 0.42 from its axis and hits; the next one
        // passes 0.64 from it, inside the disc's bounding box but outside its round edge, and must
        // miss.
        Assert.True(Physics.Raycast(new(new(0.3f, 2.3f, -5), Vector3.UnitZ), out var hit));
        Assert.Equal(5, hit.Distance, 0.01);
        Assert.False(Physics.Raycast(new(new(0.45f, 2.45f, -5), Vector3.UnitZ), out _));

        Floor();
        node.Euler = new(70, 0, 0);
        node.Add<RigidBody>();
        _host.Run(3);
        // The origin is on one face of the disc, which is 0.15 thick. Tilted by 70 degrees it
        // falls flat with that face up, so the origin rests at 0.15.
        Assert.Equal(0.15, node.Position.Y, 0.02);
    }

    /// <summary>
    /// Each scale sets its own step, 0.02 s at 1 and the limit of 0.1 s from 5 upwards. At 0.1 s a
    /// piece moves 0.4 per step, while the goal is only 0.1 thick.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(20)]
    public void ABeltDeliversAStreamOfThinPiecesOnceEach(float timeScale)
    {
        const int Pieces = 550;
        (Time.Scale, Time.PhysicsStep) = (timeScale, MathF.Min(0.02f * timeScale, 0.1f));
        var belt = Box(new(0, -0.5f, 4), new(4, 1, 10));
        belt.SurfaceVelocity = new(0, 0, 4);
        belt.Node.Add<Belt>();
        foreach (var x in new[] { -2.5f, 2.5f })
            Box(new(x, 1, 4), new(1, 4, 10));
        var goal = Box(new(0, 1, 8), new(4, 3, 0.1f), trigger: true).Node.Add<Probe>();

        var pieces = new List<SceneNode>();
        for (var frame = 0; pieces.Count < Pieces; frame++)
        {
            // Releases 110 pieces per 60 frames whatever the time scale; whole-number division
            // makes it 1 after the first frame and 11 after the sixth.
            while (pieces.Count < frame * 110 / 60)
            {
                var spot = new Vector3(Rng.Range(-1.2f, 1.2f), Rng.Range(0.5f, 2), Rng.Range(0f, 1));
                pieces.Add(Box(spot, new(0.5f, 0.5f, 0.15f)).Node.Add<RigidBody>().Node);
            }
            _host.Frames();
            // Pieces that have dropped off the end are switched off, which keeps the solver's work
            // bounded.
            foreach (var fallen in pieces.Where(piece => piece.Position.Y < -3))
                fallen.Active = false;
        }
        // Four seconds of scaled time: the last pieces need about two for the 8 units to the goal
        // at speed 4.
        _host.Run(4 / timeScale);

        // No piece may be reported twice, and at least 545 of the 550 have to arrive.
        Assert.Equal(goal.Others.Count, goal.Others.Distinct().Count());
        Assert.InRange(goal.Others.Count, pieces.Count * 0.99, pieces.Count);
    }

    /// <summary>
    /// Its top is at height 0, so the resting height of a body is the distance from its origin to
    /// its underside.
    /// </summary>
    private static BoxCollider Floor() => Box(new(0, -0.5f, 0), new(40, 1, 40));

    /// <summary>
    /// The scale of the node gives the collider its size. The result is the collider, from which a
    /// test reaches the node to add a body or a probe.
    /// </summary>
    private static BoxCollider Box(Vector3 position, Vector3 size, bool trigger = false) =>
        new SceneNode("Box") { Position = position, LocalScale = size }.Add<BoxCollider>(box =>
            box.IsTrigger = trigger
        );

    private sealed class Probe : SceneComponent
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// What entered the trigger, with repeats kept so that a double report can be found.
        /// </summary>
        public List<Collider> Others { get; } = [];

        protected override void OnCollisionEnter(Collider other) => Events.Add("enter");

        protected override void OnCollisionExit(Collider other) => Events.Add("exit");

        protected override void OnTriggerEnter(Collider other)
        {
            Events.Add("trigger");
            Others.Add(other);
        }
    }

    private sealed class Belt : SceneComponent
    {
        /// <summary>
        /// A set, so that a piece which bounces and touches the belt again is still moved once per
        /// step.
        /// </summary>
        private readonly HashSet<RigidBody> _load = [];

        protected override void OnCollisionEnter(Collider other) => _load.Add(other.Body!);

        protected override void OnPhysicsStep()
        {
            // Reads the speed from the collider, so that this push and the moving surface agree.
            // At 4 units a second and a step of 0.02 s it is 0.08 per step.
            foreach (var body in _load)
                body.MovePosition(body.Position + Node.Require<Collider>().SurfaceVelocity * Time.PhysicsStep);
        }
    }
}
