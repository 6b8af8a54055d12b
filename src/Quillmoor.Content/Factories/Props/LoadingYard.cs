using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>Fills the floor beside the early conveyors with things that are cleared away as wider ones come.</summary>
internal static class LoadingYard
{
    public static void Build(Site site, FactoryDesign design)
    {
        var (near, far) = (new MeshBuilder(), new MeshBuilder());
        using (near.At(Site.OnFloor(3.3f, 7.9f), new(0, 14, 0)))
            design.DrawGoods(near);
        using (near.At(Site.OnFloor(2.9f, 5.2f)))
            near.TrafficCone();
        using (near.At(Site.OnFloor(-2.5f, 8.6f), new(0, 30, 0)))
            near.TrafficCone();

        using (far.At(Site.OnFloor(-5, 5.6f), new(0, 6, 0)))
            design.DrawShowpiece(far);
        using (far.At(Site.OnFloor(4.6f, 3.2f), new(0, -10, 0)))
            design.DrawOrnament(far);
        far.Barrel(site.Colors.Frame, Site.OnFloor(4.4f, 1)).Barrel(site.Colors.Accent, Site.OnFloor(5.1f, 1.7f));

        SceneNode nearProps = site.Node.AddModel(near.Build("Near yard")),
            farProps = site.Node.AddModel(far.Build("Far yard"));
        foreach (var (level, conveyor) in site.Factory.AllConveyors.Index())
        {
            conveyor.Node.Add<BackgroundModifier>().assets =
            [
                new() { state = level < 1, objs = [nearProps] },
                new() { state = level < 3, objs = [farProps] },
            ];
        }
    }
}
