namespace Engine;

/// <summary>
/// Throws out small pictures that face the camera. Distances are in the node's units, so scaling the node scales the
/// effect. Pairs are ranges from which each particle draws a value.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>Shown unless the material has a main texture.</summary>
    public Sprite Sprite = StockSprites.Dot;
    public bool Additive;
    public bool PlayOnEnable;
    public bool Unscaled;

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst;

    /// <summary>Particles a second while playing.</summary>
    public float EmissionRate;

    /// <summary>Seconds for which it plays, unless it loops.</summary>
    public float Duration = 1;
    public bool Loop;
    public int MaxParticles = 300;

    /// <summary>The size of the box, around the node, in which particles start.</summary>
    public Vector3 Area;
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from the direction; 180 throws all around.</summary>
    public float Spread = 30;

    public (float Min, float Max) Speed = (1, 2);
    public (float Min, float Max) Lifetime = (0.6f, 1);
    public (float Min, float Max) Size = (0.2f, 0.3f);

    /// <summary>Degrees a second; spinning particles also start at a random angle.</summary>
    public (float Min, float Max) Spin;

    /// <summary>The size at the end of a life, as a share of the size at its start.</summary>
    public float EndSize = 1;

    /// <summary>Downward acceleration.</summary>
    public float Gravity;

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag;
    public Color StartColor = Color.White;

    /// <summary>When given, each particle's start colour is multiplied by one of these.</summary>
    public Color[] Palette = [];

    /// <summary>Multiplies the start colour; without one, particles fade out at the end of their life.</summary>
    public Gradient? ColorOverLifetime;

    [NotCopied]
    private Particle[] _particles = [];

    [NotCopied]
    private int _count;

    [NotCopied]
    private float _playedFor = float.NaN;

    [NotCopied]
    private float _owed;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public Sprite Picture => SharedMaterial.MainTexture ?? Sprite;

    public bool IsPlaying => !float.IsNaN(_playedFor);

    protected override Bounds LocalBounds => new(Vector3.Zero, Area);

    /// <summary>Starts this emitter and those below it.</summary>
    public void Play() => PlayFrom(Node);

    public void Emit(int count)
    {
        count = Math.Min(count, MaxParticles - _count);
        if (count <= 0 || !IsLive)
            return;
        if (_particles.Length < _count + count)
            Array.Resize(ref _particles, Math.Min(MaxParticles, (_count + count) * 2));
        var (toWorld, scale) = (Node.LocalToWorld, MathF.Abs(Node.WorldScale.X));
        for (var i = 0; i < count; i++)
        {
            var start = Area * (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f));
            var particle = new Particle
            {
                Position = Vector3.Transform(start, toWorld),
                Velocity = Vector3.TransformNormal(DrawDirection() * Draw(Speed), toWorld),
                Rotation = Spin == default ? 0 : Rng.Value * 360,
                Spin = Draw(Spin),
                Lifetime = Draw(Lifetime),
                StartSize = Draw(Size) * scale,
                StartColor = Palette.Length == 0 ? StartColor : StartColor * Palette[Rng.Range(0, Palette.Length)],
            };
            Dress(ref particle);
            _particles[_count++] = particle;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The burst waits for the late update, because an effect is usually placed after it is made.
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (_count, _playedFor, _owed) = (0, float.NaN, 0);
    }

    protected override void OnLateUpdate()
    {
        var delta = Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (_count > 0)
            Advance(delta);
        if (!IsPlaying)
            return;
        _owed += EmissionRate * delta;
        Emit((int)_owed);
        _owed %= 1;
        _playedFor += delta;
        if (!Loop && _playedFor >= Duration)
            _playedFor = float.NaN;
    }

    private static void PlayFrom(SceneNode node)
    {
        node.Get<ParticleEmitter>()?.Begin();
        for (var i = 0; i < node.Children.Count; i++)
            PlayFrom(node.Children[i]);
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private void Begin() => (_playedFor, _owed) = (0, Burst);

    private void Advance(float delta)
    {
        var fall = Vector3.UnitY * (Gravity * MathF.Abs(Node.WorldScale.X) * delta);
        var kept = MathF.Exp(-Drag * delta);
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
            {
                particle = _particles[--_count];
                continue;
            }
            particle.Velocity = (particle.Velocity - fall) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            Dress(ref particle);
        }
    }

    private void Dress(ref Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        particle.Size = particle.StartSize * float.Lerp(1, EndSize, life);
        particle.Color =
            particle.StartColor
            * (ColorOverLifetime?.Evaluate(life) ?? new Color(1, 1, 1, MathF.Min(1, (1 - life) * 4)));
    }

    private Vector3 DrawDirection()
    {
        var (direction, spread) = (Vector3.Normalize(Direction), float.DegreesToRadians(Spread));
        var across = Vector3.Normalize(
            Vector3.Cross(direction, MathF.Abs(direction.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY)
        );
        var tilted = Turned(direction, across, MathF.Acos(Rng.Range(MathF.Cos(spread), 1)));
        return Turned(tilted, direction, Rng.Value * MathF.Tau);

        static Vector3 Turned(Vector3 vector, Vector3 axis, float angle) =>
            Vector3.Transform(vector, Quaternion.CreateFromAxisAngle(axis, angle));
    }
}
