/*
 * On update it casts a ray straight down, moves the sparkles to the hit point and recolours both
 * emitters if the glow's colour has changed. With no hit within 50 units the sparkles stay where
 * they were.
 */
namespace Quillmoor.Game;

/// <summary>Keeps sparkles on whatever lies under its object, in a pale shade of the tool's glow.</summary>
public sealed class SparkleManager : SceneComponent
{
    private const float Reach = 50;

    public SceneNode SparklesRoot = null!;
    public ParticleEmitter SparklesGlow = null!;
    public ParticleEmitter Sparkles = null!;
    public MeshRenderer Glow = null!;

    private int _layerMask = WorldLayers.HotZoneMask;
    private Color? _tint;

    /// <summary>
    /// Turns the mask round, from the hot zone alone to the default raycast layers without it, so
    /// that the hot zone does not stop the ray.
    /// </summary>
    protected override void OnCreate() => _layerMask = ~_layerMask & Physics.DefaultRaycastMask;

    protected override void OnUpdate()
    {
        if (Physics.Raycast(new Ray(Node.Position, -Vector3.UnitY), out var hit, Reach, _layerMask))
            SparklesRoot.Position = hit.Point;
        // Goes 85 percent of the way to white: a channel of 0.2 becomes 0.88.
        var tint = Color.Lerp(Glow.Material.Color, Color.White, 0.85f);
        if (tint == _tint)
            return;
        _tint = tint;
        Sparkles.ColorOverLifetime = Gradient.Of(tint.WithAlpha(1), Color.White.WithAlpha(0));
        SparklesGlow.StartColor = tint;
    }
}
