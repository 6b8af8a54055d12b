namespace Quillmoor.Content;

/// <summary>Fills the floor beside the early conveyors with things that are cleared away as wider ones come.</summary>
internal static class LoadingYard
{
    /// <summary>For each of the early conveyors, the floor that it leaves free and the HUD leaves in view.</summary>
    private static readonly (Vector2 Showpiece, Vector2 Ornament, Vector2 Goods, Vector2 Cone, Vector2 Stock)[] Yards =
    [
        (new(-3.3f, 5.6f), new(3.2f, 3.6f), new(3.2f, 6.9f), new(-2.3f, 8.5f), new(0.8f, 11.4f)),
        (new(-4.3f, 4.2f), new(4.1f, 4), new(4.3f, 7.9f), new(-3.2f, 8.2f), new(0.4f, 12.2f)),
        (new(-5.3f, 4.4f), new(4.6f, 2.6f), new(4.9f, 9.3f), new(-3.9f, 11.2f), new(-1.6f, 12.9f)),
    ];

    public static void Build(Site site, FactoryDesign design)
    {
        var yards = Array.ConvertAll(
            Yards,
            yard =>
            {
                var shape = new MeshBuilder();
                Draw(yard.Showpiece, 6, design.DrawShowpiece);
                Draw(yard.Ornament, -10, design.DrawOrnament);
                Draw(yard.Goods, 14, design.DrawGoods);
                Draw(yard.Stock, 10, design.DrawStock);
                Draw(yard.Cone, 30, cone => cone.TrafficCone());
                return site.Node.AddModel(shape.Build("Yard"));

                void Draw(Vector2 at, float yaw, Action<MeshBuilder> draw)
                {
                    using (shape.At(Site.OnFloor(at.X, at.Y), new(0, yaw, 0)))
                        draw(shape);
                }
            }
        );
        foreach (var (level, conveyor) in site.Factory.AllConveyors.Index())
        {
            conveyor.Node.Add<BackgroundModifier>().assets =
            [
                .. yards.Select((yard, index) => new BG_Asset { state = index == level, objs = [yard] }),
            ];
        }
    }
}
