namespace Quillmoor.Game;

/// <summary>
/// Particles on the canvas: each time it is enabled it throws its material's picture a number of times, in real
/// time. Distances are canvas units. It is the coin burst, the big money pop and the rain. Given a target, the
/// particles are thrown out, slow down and then fly into it, as coins into the balance they were paid to.
/// </summary>
public class IconParticles : Graphic
{
    private const float GrowShare = 0.12f;
    private const float FadeShare = 0.25f;

    // The share of its life that a particle with a target spends thrown out before it turns, between these two.
    private const float EarliestTurn = 0.25f;
    private const float LatestTurn = 0.45f;
    private const float SizeOnArrival = 0.6f;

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

    /// <summary>Where the particles fly once thrown; without one, or while it is hidden, they fall.</summary>
    public UiRect? Target;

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
                Size: Size * Between(0.7f, 1),
                Turn: Between(EarliestTurn, LatestTurn)
            );
        }
    }

    public override void Paint(in PaintContext context)
    {
        if (Lifetime <= 0)
            return;
        Vector2? target =
            Target is { } rect && rect.Node.ActiveInHierarchy
                ? Flat(Node.InverseTransformPoint(rect.WorldCenter))
                : null;
        foreach (Particle particle in _particles)
        {
            float seconds = Time.UnscaledElapsed - _startedAt - particle.Start;
            float life = seconds / Lifetime;
            if (life is <= 0 or >= 1)
                continue;
            float grown = FloatMath.Clamp01(life / GrowShare);
            var (position, size, alpha) = target is { } end
                ? Homing(particle, life, end, grown)
                : (
                    particle.Origin + particle.Velocity * seconds - Vector2.UnitY * (Gravity * seconds * seconds / 2),
                    grown,
                    FloatMath.Clamp01((1 - life) / FadeShare)
                );
            context.Picture(
                Material.MainTexture,
                position,
                new Vector2(particle.Size * size),
                particle.Spin * seconds,
                Color.WithAlpha(alpha)
            );
        }
    }

    /// <summary>Thrown out and slowing to a stop until its turn, then flying into the target, smaller as it gets there.</summary>
    private (Vector2 Position, float Size, float Alpha) Homing(
        Particle particle,
        float life,
        Vector2 target,
        float grown
    )
    {
        float throwSeconds = Lifetime * particle.Turn;
        float thrown = FloatMath.Clamp01(life / particle.Turn);
        Vector2 stop = particle.Origin + particle.Velocity * (throwSeconds * (thrown - thrown * thrown / 2));
        if (life < particle.Turn)
            return (stop, grown, 1);
        float flown = (life - particle.Turn) / (1 - particle.Turn);
        float eased = flown * flown * (3 - 2 * flown);
        return (Vector2.Lerp(stop, target, eased), float.Lerp(1, SizeOnArrival, eased), 1);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static float Between(float min, float max) => min + (max - min) * Scatter.NextSingle();

    private readonly record struct Particle(
        float Start,
        Vector2 Origin,
        Vector2 Velocity,
        float Spin,
        float Size,
        float Turn
    );
}
