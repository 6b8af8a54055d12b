/*
 * Builds what a flying bonus shows below one Look node, which Dress returns and AddAdBadge needs.
 * Dress makes a modelled and a flat version of balloon and load and gives both to BonusABTest; the
 * medallion and the badge serve either. Sorting orders stack the pictures, from the medallion at
 * -2 up to the badge's icon at 4.
 */
namespace Quillmoor.Content;

/// <summary>Dresses a bonus as a balloon with a load, once modelled and once flat, and makes it tappable.</summary>
internal static class FlyingBonusLook
{
    // Small enough to fly between the side buttons.
    private const float Scale = 0.72f;

    /// <summary>
    /// A place within the look, before Scale. The balloon's ropes meet at its own origin, so they
    /// end here; its top is at -0.1 + 3.88 = 3.78, just under the collider's top of 3.8.
    /// </summary>
    private static readonly Vector3 RopeEnd = new(0, -0.1f, 0);
    private static readonly Vector3 Load = new(0, -1.6f, 0);

    /// <returns>The node that holds everything visible.</returns>
    public static SceneNode Dress(BonusObject bonus, Color color, Mesh load, string art)
    {
        bonus.Node.Layer = WorldLayers.FlyingBonus;
        // Generous, because it is a moving target.
        bonus.Node.Add<BoxCollider>(box =>
            (box.IsTrigger, box.Center, box.Size) = (true, new(0, 0.1f * Scale, 0), new Vector3(4.2f, 7.4f, 2) * Scale)
        );

        // The scale and this sway act below this node; the collider sits on the bonus node, so its
        // numbers are multiplied by Scale themselves.
        var look = new SceneNode("Look", bonus.Node) { LocalScale = new(Scale) };
        look.Add<Sway>().Degrees = new(0, 0, 7);
        // A medallion behind the load sets it off from the busy factory.
        AddPicture(look, StockSprites.Dot, Load with { Z = 2.2f }, 3.9f, order: -2).Color = Color.White;
        // Smaller and nearer than the white disc, it leaves a rim of (3.9 - 3.55) / 2 = 0.175.
        AddPicture(look, StockSprites.Dot, Load with { Z = 2 }, 3.55f, order: -1).Color = Theme.Night;
        bonus.Node.Add<BonusABTest>(looks =>
            (looks.Root3D, looks.Root2D) = (Modelled(look, color, load), Flat(look, color, art))
        );
        return look;
    }

    public static void AddAdBadge(BonusObject bonus, SceneNode look)
    {
        var place = Load + new Vector3(1.35f, -0.8f, -2);
        var disc = AddPicture(look, StockSprites.Dot, place, 1.5f, order: 3);
        disc.Color = Theme.Purple;
        var badge = look.Add<PictoAd>();
        (badge.Bonus, badge.ClassicSprite, badge.AlternativeSprite) = (bonus, Art.Get("ad"), Art.Get("ad-play"));
        badge.PictoRenderers = [disc, AddPicture(look, badge.ClassicSprite, place, 1, order: 4)];
    }

    private static SceneNode Modelled(SceneNode look, Color color, Mesh load)
    {
        var root = new SceneNode("Modelled", look);
        root.AddModel(BonusModels.Balloon(color), RopeEnd).Add<Sway>(Turning(40, 5));
        root.AddModel(load, Load).Add<Sway>(Turning(32, 3.1f));
        // Must come after both models are added, or their renderers would be missed.
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
            renderer.CastsShadow = false;
        return root;

        static Action<Sway> Turning(float degrees, float seconds) =>
            sway =>
                (sway.RestEuler, sway.Degrees, sway.SecondsPerSwing) = (new(-14, 0, 0), new(0, degrees, 0), seconds);
    }

    private static SceneNode Flat(SceneNode look, Color color, string art)
    {
        // Starts inactive, so that the two versions do not show at once.
        var root = new SceneNode("Flat", look) { Active = false };
        // The colour is written into a copy of the SVG text, so the cached balloon picture stays
        // as it was for the next colour.
        var balloon = Art.Get("balloon").Svg.Replace("currentColor", $"#{color.ToHex()}");
        AddPicture(root, new Sprite($"balloon-{color.ToHex()}", balloon), new(0, 1.8f, 0), 4, order: 1);
        AddPicture(root, Art.Get(art), Load, 2.6f, order: 2);
        return root;
    }

    private static SpriteRenderer AddPicture(
        SceneNode parent,
        Sprite sprite,
        Vector3 position,
        float size,
        int order = 0
    ) =>
        new SceneNode(sprite.Name, parent) { LocalPosition = position }.Add<SpriteRenderer>(picture =>
            (picture.Sprite, picture.Size, picture.SortingOrder) = (sprite, new(size), order)
        );
}
