namespace Quillmoor.Game;

/// <summary>
/// Particles on the canvas: each time it is enabled it throws its material's picture a number of times, in real
/// time. Distances are canvas units. It is the coin burst, the big money pop and the rain.
/// </summary>
public class IconParticles : Graphic
{
    private const float GrowShare = 0.12f;
    private const float FadeShare = 0.25f;

    public Material Material = null!;
    public int Count = 8;
    public float Size = 80;
    public float Lifetime = 1;

    /// <summary>The particles start one after another over this time.</summary>
    public float EmissionSeconds;

    /// <summary>The width of the line along which they start.</summary>
    public float Width;

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public float Direction = 90;

    public float Spread = 360;
    public float MinSpeed;
    public float MaxSpeed;
    public float Gravity;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin;

    // Looks have their own generator, so that showing an effect never changes what the game draws next.
    private static readonly Random Scatter = new();

    private Particle[] _particles = [];
    private float _startedAt;

    protected override void OnEnable()
    {
        if (_particles.Length != Count)
            _particles = new Particle[Count];
        _startedAt = Time.UnscaledElapsed;
        for (int i = 0; i < Count; i++)
        {
            float angle = float.DegreesToRadians(Direction + Spread * Between(-0.5f, 0.5f));
            _particles[i] = new Particle(
                Start: EmissionSeconds * i / Count,
                Origin: new Vector2(Width * Between(-0.5f, 0.5f), 0),
                Velocity: new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Between(MinSpeed, MaxSpeed),
                Spin: Between(-Spin, Spin),
                Size: Size * Between(0.7f, 1)
            );
        }
    }

    public override void Paint(in PaintContext context)
    {
        foreach (Particle particle in _particles)
        {
            float seconds = Time.UnscaledElapsed - _startedAt - particle.Start;
            float life = seconds / Lifetime;
            if (life is <= 0 or >= 1)
                continue;
            context.Picture(
                Material.MainTexture,
                particle.Origin + particle.Velocity * seconds - Vector2.UnitY * (Gravity * seconds * seconds / 2),
                new Vector2(particle.Size * FloatMath.Clamp01(life / GrowShare)),
                particle.Spin * seconds,
                Color.WithAlpha(FloatMath.Clamp01((1 - life) / FadeShare))
            );
        }
    }

    private static float Between(float min, float max) => min + (max - min) * Scatter.NextSingle();

    private readonly record struct Particle(float Start, Vector2 Origin, Vector2 Velocity, float Spin, float Size);
}
