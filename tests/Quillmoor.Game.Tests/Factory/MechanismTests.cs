/*
 * Runs the moving components of the line one at a time on a bare TestHost and compares the pose
 * each has reached after a given stretch of simulated time. A test attaches one component to a
 * node, often a body from Mover, sets its fields and lets the host advance, directly or through
 * Sample. Host time only runs forward within a test, so each expected value depends on all the
 * waits before it.
 */
namespace Quillmoor.Game.Tests;

public sealed class MechanismTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has its own host,
    /// and Dispose ends it.
    /// </summary>
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARotorSwingsOutAndBackAndRestartsFromItsFirstPose()
    {
        var arm = Mover();
        arm.Node.Euler = new(0, 10, 0);
        var rotor = arm.Node.Add<Conveyor_Rotor>(rotor =>
            (rotor.pingPong, rotor.maxAngle, rotor.rotationDuration, rotor.startDelay) = (true, 60.9f, 1, 0.5f)
        );
        // The readings fall at 0.4, 2 and 4 s. At 0.4 s the start delay of 0.5 s still holds the
        // arm at 10. The far pose is 10 + 60 = 70: the 0.9 of maxAngle must not show.
        Assert.Equal([10, 70, 10], Sample(() => arm.Node.Euler.Y, 0.4, 1.6, 2));

        _host.Run(1);
        rotor.Enabled = false;
        var stoppedAt = arm.Node.Euler.Y;
        // Stopping well between the two ends matters: only then does the restart below show a
        // return to 10 rather than a swing resumed from here.
        Assert.InRange(stoppedAt, 15, 65);
        Assert.Equal([MathF.Round(stoppedAt, 1)], Sample(() => arm.Node.Euler.Y, 3));

        rotor.Enabled = true;
        // The same readings as after the first start, so enabling the rotor brings back both the
        // first pose and the start delay.
        Assert.Equal([10, 70], Sample(() => arm.Node.Euler.Y, 0.4, 1.6));
    }

    [Fact]
    public void ARotorWithoutPingPongAddsItsAngleAtEveryLoop()
    {
        var arm = Mover().Node;
        arm.Add<Conveyor_Rotor>(rotor => (rotor.maxAngle, rotor.rotationDuration) = (90, 1));
        _host.Run(3);
        Assert.Equal(270, arm.Euler.Y, 1.0);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 3)]
    public void ASliderWaitsLongerAtHomeOnlyWhenGivenAnEndPause(float pauseEndLoop, float expected)
    {
        var gate = Mover(new(3, 0, 0));
        gate.Node.Add<Conveyor_Slider>(slider =>
        {
            (slider.direction, slider.distance) = (Axis.Right, 2);
            (slider.transitionDuration, slider.pauseDuration, slider.pauseEndLoop) = (0.5f, 1, pauseEndLoop);
        });
        // Read at 1, 2.5 and 4 s. The gate is out from 0.5 to 1.5 s and home again at 2 s. With no
        // end pause it waits the usual 1 s and is out at 4 s; an end pause of 3 s still holds it
        // at 3.
        Assert.Equal([5, 3, expected], Sample(() => gate.Position.X, 1, 1.5, 1.5));
    }

    [Fact]
    public void ATurntableCarriesItsBodiesRoundWithoutTurningThem()
    {
        var table = new SceneNode("Table") { Position = new(5, 0, 0) };
        var post = Mover(new(5, 0, 2));
        post.Node.SetParent(table);
        table.Add<Conveyor_TurnTable>(turn => (turn.TurningObjects, turn.Speed) = ([post], 45));
        _host.Run(2);
        // Two seconds at 45 degrees make a quarter turn about the table's centre, which takes the
        // offset (0, 0, 2) to (2, 0, 0).
        Assert.True(Vector3.Distance(new(7, 0, 0), post.Position) < 0.01f);
        Assert.Equal(Quaternion.Identity, post.Rotation);
    }

    [Theory]
    [InlineData(ExchangerScript.TypeExchanger.Full_Rotation, false, 90, 90)]
    [InlineData(ExchangerScript.TypeExchanger.Full_Rotation, true, 270, 270)]
    [InlineData(ExchangerScript.TypeExchanger.PingPong, false, 105, 255)]
    public void AnExchangerSpinsOnOrToAndFro(ExchangerScript.TypeExchanger mode, bool reverse, float first, float later)
    {
        var blade = Mover();
        blade.Node.Add<ExchangerScript>(spin =>
            (spin.blade, spin.exchanger, spin.reverse, spin.time, spin.rotationNumber) = (blade, mode, reverse, 4, 2)
        );
        _host.Run(1);
        Assert.Equal(first, blade.Node.Euler.Y, 5.0);
        _host.Run(4);
        // A run takes 4 s, so 5 s is as far into the second run as 1 s was into the first.
        // Spinning on gives the same angle again; to and fro gives its mirror, 360 - 105 = 255.
        Assert.Equal(later, blade.Node.Euler.Y, 5.0);
    }

    [Fact]
    public void APistonAndAPivotKeepToTheirRangeHoweverUnevenTheFrames()
    {
        var ram = Mover(new(0, 0, 1));
        ram.Node.Add<Piston>(piston => (piston.Speed, piston.MaxPos) = (3, 2));
        var boom = Mover();
        var pivot = boom.Node.Add<PivotScript>(pivot => (pivot._rb, pivot.Speed, pivot.Freq) = (boom, 40, 2));

        var (strokes, angles) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < 2000; frame++)
        {
            // A new scale for each frame makes the steps very uneven, so a range kept only by
            // small steps would be overrun.
            Time.Scale = Rng.Range(1f, 20);
            _host.Frames();
            strokes.Add(ram.Position.Z);
            angles.Add(pivot.yAngle);
        }
        // The ends are compared exactly: the ram must reach both 1 and 1 + 2 and pass neither.
        Assert.Equal((1, 3), (strokes.Min(), strokes.Max()));
        Assert.Equal(0, angles.Min(), 0.5);
        Assert.Equal(80, angles.Max(), 0.5);
        Assert.Equal(0, FloatMath.DeltaAngle(pivot.yAngle, boom.Node.Euler.Y), 0.01);
    }

    [Fact]
    public void ATextureScrollsOnItsOwnCopyOfTheMaterial()
    {
        var shared = new Material("Belt");
        var belt = new SceneNode("Belt").AddMesh(Mesh.Quad, shared);
        belt.Node.Add<TextureScroll>(scroll =>
            (scroll.TextureScale, scroll.TextureScrollDirection) = (new(1, 4), new(0, 0.25f))
        );
        _host.Run(5);
        Assert.Equal(new Vector2(1, 4), belt.Material.MainTextureScale);
        // Five seconds at 0.25 come to 1.25, of which the whole repeat is dropped.
        Assert.Equal(0.25, belt.Material.MainTextureOffset.Y, 0.01);
        Assert.Equal(Vector2.Zero, shared.MainTextureOffset);
    }

    private static RigidBody Mover(Vector3 position = default) =>
        new SceneNode("Mover") { Position = position }.Add<RigidBody>(body => body.IsKinematic = true);

    /// <summary>The value, to a tenth, after each of these waits.</summary>
    private float[] Sample(Func<float> read, params double[] waits) =>
        [
            .. waits.Select(seconds =>
            {
                _host.Run(seconds);
                return MathF.Round(read(), 1);
            }),
        ];
}
