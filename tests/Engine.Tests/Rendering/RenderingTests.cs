/*
 * Checks what drawing depends on: material copies, the set of live renderers with their bounds,
 * the camera's mapping between points and pixels, and the particles of an emitter. The material,
 * bounds and camera tests read their results at once, whereas the emitter test has to let its host
 * run frames.
 */
namespace Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OwnMaterialsAreCopiesThatAPooledPieceReusesWithoutLeftovers()
    {
        var side = new Material("side_plain", color: Color.Hex(0x336699));
        var renderer = new SceneNode("Piece").AddMesh(Mesh.Cube, side, side);
        var twin = renderer.Instantiate();

        // Reading Materials gives this renderer its own copy, which SetFloat hands back. The
        // shared material and the twin must not notice the changes.
        var own = renderer.Materials[1].SetFloat("_Wear", 3);
        own.Color = Color.Black;

        Assert.Equal(("side_plain", 3), (renderer.SharedMaterials[1].Name, renderer.Materials[1].GetFloat("_Wear")));
        Assert.Equal((Color.Hex(0x336699), 0), (side.Color, side.GetFloat("_Wear")));
        Assert.Equal([side, side], twin.SharedMaterials);

        // Going back to shared materials must not discard the copy: the next read of Materials
        // returns the same object, refilled from the shared one, so _Wear is 0 again.
        renderer.SharedMaterials = twin.SharedMaterials;

        Assert.Same(own, renderer.Materials[1]);
        Assert.Equal((side.Color, 0), (own.Color, own.GetFloat("_Wear")));
        // Taking an own copy after the assignment must not write into the twin's materials.
        Assert.Equal([side, side], twin.SharedMaterials);
    }

    [Fact]
    public void OnlyActiveRenderersAreLiveAndTheirBoundsFollowTheirParents()
    {
        var root = new SceneNode("Root");
        var parts = Enumerable
            .Range(0, 4)
            .Select(i => root.AddModel(Mesh.Cube, new(i, 0, 0)).Require<MeshRenderer>())
            .ToArray();
        Assert.Equal(new Bounds(new(3, 0, 0), Vector3.One), parts[3].Bounds);

        parts[0].Node.Active = false;
        parts[2].Node.DestroyNow();
        root.LocalScale = new(2, 1, 1);

        // Sorted by position, so the test does not depend on the order of Live.
        Assert.Equal([parts[1], parts[3]], Renderer.Live.OrderBy(part => part.Node.Position.X));
        // The root's scale of 2 along X doubles both the offset, 3 to 6, and the width, 1 to 2.
        Assert.Equal(new Bounds(new(6, 0, 0), new(2, 1, 1)), parts[3].Bounds);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 0.1f, 0.3f)]
    [InlineData(true, 0.1f, 0.3f)]
    public void PickingAgreesWithWhatIsDrawn(bool orthographic, float shiftX, float shiftY)
    {
        var camera = new SceneNode("Camera") { Position = new(8, 12, -9) }.Add<Camera>(c =>
            (c.Orthographic, c.LensShift) = (orthographic, new(shiftX, shiftY))
        );
        camera.Node.LookAt(Vector3.Zero);
        // Lies to the right of and above the point looked at, so a mirrored axis would show.
        var point = camera.Node.Right + camera.Node.Up * 2;

        var pixel = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        var ray = camera.ScreenPointToRay(pixel.AsVector2());

        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        // Clip coordinates run from -1 to 1 after division by W, so 0.5 becomes three quarters of
        // the screen.
        Assert.Equal(
            0,
            Vector2.Distance(pixel.AsVector2(), (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size),
            0.01f
        );
        // Walks the ray as far as the point is from its origin, which ends at the point only if
        // the ray passes through it.
        Assert.Equal(0, Vector3.Distance(point, ray.GetPoint(Vector3.Distance(point, ray.Origin))), 0.001f);
    }

    [Fact]
    public void AnEmitterThrowsItsBurstThenItsRateAndFallsSilent()
    {
        var emitter = new SceneNode("Sparks").Add<ParticleEmitter>(e =>
            (e.Burst, e.EmissionRate, e.Duration, e.Lifetime, e.Spread) = (5, 10, 1, (2, 2), 20)
        );

        emitter.Play();
        _host.Frames();
        Assert.Equal(5, emitter.Particles.Length);

        _host.Run(1.5);
        // The burst of 5 plus 10 a second for one second makes 15, with one to spare for frame
        // rounding. With a lifetime of 2 none has expired yet.
        Assert.InRange(emitter.Particles.Length, 14, 15);
        // The cosine of 20 degrees is about 0.94, so this holds the particles to the spread around
        // straight up.
        Assert.All(
            emitter.Particles.ToArray(),
            particle => Assert.True(Vector3.Normalize(particle.Position).Y > 0.93f)
        );

        // The last particles appear at about 1 second and live for 2, so by 3.5 none is left.
        _host.Run(2);
        Assert.Equal((false, 0), (emitter.IsPlaying, emitter.Particles.Length));
    }
}
