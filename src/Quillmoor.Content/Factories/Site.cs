namespace Quillmoor.Content;

/// <summary>A factory under construction: the place where its design puts markings, scenery and rewards.</summary>
internal sealed class Site(QuillmoorScene factory, FactoryColors colors)
{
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
    public void Place(Vector3 at, Action<MeshBuilder> draw, float yaw = 0, float scale = 1, float shade = 0)
    {
        using (Scenery.At(at, new(0, yaw, 0), new Vector3(scale)))
            draw(Scenery);
        if (shade > 0)
            Shade(Node, at, new Vector2(shade * scale)).Node.Tag = PotatoResolver.PotatoTag;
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
