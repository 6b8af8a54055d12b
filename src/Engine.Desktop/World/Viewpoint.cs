namespace Engine.Desktop;

/// <summary>One look at the scene: by a camera, by the sun or by a face of the reflection probe.</summary>
internal readonly struct Viewpoint(Matrix4x4 view, Matrix4x4 projection, int layerMask)
{
    // The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Frustum _frustum = new(view * projection);

    /// <summary>Sees no layer at all.</summary>
    public static Viewpoint Blind => new(Matrix4x4.Identity, Matrix4x4.Identity, 0);

    public Matrix4x4 ViewProjection { get; } = view * projection * ToGlDepth;

    /// <summary>From the viewer's space to the world: its rows are right, up, forward and position.</summary>
    public Matrix4x4 Pose { get; } = Matrix4x4.Invert(view, out var pose) ? pose : Matrix4x4.Identity;

    public bool Sees(Renderer renderer) =>
        (layerMask >> renderer.Node.Layer & 1) != 0
        && (renderer is ParticleEmitter emitter ? !emitter.Particles.IsEmpty : _frustum.Touches(renderer.Bounds));

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Pose.Translation, Pose.Z.AsVector3());
}
