namespace Quillmoor.Content;

/// <summary>A factory under construction: the place where its design puts markings, scenery and rewards.</summary>
internal sealed class Site(QuillmoorScene factory, FactoryColors colors)
{
    // A portrait picture shows the floor up to about this far to each side; a wide window shows the outskirts too.
    private const float SeenInPortrait = 14;
    private const float OutskirtsReach = 44;

    private readonly List<(Vector3 At, Action<MeshBuilder> Draw, float Scale, float Radius)> _surroundings = [];

    /// <summary>The top of the raised deck that carries the feed belt and the processors.</summary>
    public const float DeckY = -1.3f;
    public const float DeckFrontZ = -0.7f;
    public const float DeckBackZ = -27;

    /// <summary>The deck's edge on the left of the picture.</summary>
    public const float DeckLeftX = 5.4f;
    public const float DeckRightX = -7.6f;

    public QuillmoorScene Factory => factory;

    public SceneNode Node => factory.Node;

    public FactoryColors Colors => colors;

    /// <summary>Props that stand still.</summary>
    public MeshBuilder Scenery { get; } = new();

    /// <summary>What lies flat on the floor or the deck and casts no shadow.</summary>
    public MeshBuilder Markings { get; } = new();

    /// <summary>A point just above the floor. Markings that overlap take rising layers.</summary>
    public static Vector3 OnFloor(float x, float z, int layer = 0) => new(x, LineLayout.FloorY + 0.02f * layer, z);

    public static Vector3 OnDeck(float x, float z, int layer = 0) => new(x, DeckY + 0.02f * layer, z);

    /// <summary>Draws a prop into the scenery, with a soft shadow of the given width where it meets the floor.</summary>
    /// <param name="scatters">False for a part of a prop whose other parts are drawn apart, which has no copies beyond.</param>
    public void Place(
        Vector3 at,
        Action<MeshBuilder> draw,
        float yaw = 0,
        float scale = 1,
        float shade = 0,
        bool scatters = true
    )
    {
        using (Scenery.At(at, new(0, yaw, 0), new Vector3(scale)))
            draw(Scenery);
        if (shade <= 0)
            return;
        Shade(Node, at, new Vector2(shade * scale)).Node.Tag = PotatoResolver.PotatoTag;
        if (scatters && MathF.Abs(at.X) >= DeckLeftX)
            _surroundings.Add((at, draw, scale, shade * scale / 2));
    }

    /// <summary>
    /// Scatters the props that stand on their own away from the line over the floor beyond the sides of a portrait
    /// picture, so that a wide window shows more of the factory's own surroundings rather than bare floor.
    /// </summary>
    public void DressOutskirts(int props)
    {
        if (_surroundings.Count == 0)
            return;
        // Each copy keeps its footprint clear of those before it, so that no stick pokes through a cake.
        var taken = new List<(float X, float Z, float Radius)>();
        for (var i = 0; i < props * 3 && taken.Count < props; i++)
        {
            var (at, draw, scale, radius) = _surroundings[i * 7 % _surroundings.Count];
            var side = i % 2 == 0 ? 1 : -1;
            var x = side * (SeenInPortrait + (OutskirtsReach - SeenInPortrait) * CommonProps.Scatter(i + 101));
            var z = -75 + 105 * CommonProps.Scatter(i + 211);
            var size = scale * (0.8f + 0.4f * CommonProps.Scatter(i));
            var reach = radius * size / scale;
            if (taken.Exists(other => Vector2.Distance(new(x, z), new(other.X, other.Z)) < reach + other.Radius))
                continue;
            taken.Add((x, z, reach));
            var yaw = 360 * CommonProps.Scatter(i + 307);
            using (Scenery.At(at with { X = x, Z = z }, new(0, yaw, 0), new Vector3(size)))
                draw(Scenery);
        }
    }

    /// <summary>A prop that jumps in when an upgrade reaches a level.</summary>
    public SceneNode Reward(int upgrade, int level, Vector3 at, Action<MeshBuilder> draw, float yaw = 0)
    {
        var shape = new MeshBuilder();
        draw(shape);
        var prop = Node.AddModel(shape.Build("Reward"), at);
        prop.LocalEuler = new(0, yaw, 0);
        prop.Add<Upgradable>(reward =>
            (reward.upgradeIdx, reward.minLevel, reward.maxLevel) = (upgrade, level, int.MaxValue)
        );
        return prop;
    }

    /// <summary>A soft blob on the ground, to be tinted.</summary>
    public static SpriteRenderer Shade(SceneNode parent, Vector3 at, Vector2 size)
    {
        var blob = parent.Decal(StockSprites.Glow, at + Vector3.UnitY * 0.09f, 1, lean: 90);
        (blob.Size, blob.SortingOrder) = (size, -1);
        return blob;
    }
}
