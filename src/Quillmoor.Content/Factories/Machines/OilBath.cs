namespace Quillmoor.Content;

/// <summary>Fills the trough under the blade with hot oil, which buoys the slices up and fries them.</summary>
internal static class OilBath
{
    public static void Build(Site site)
    {
        var bath = LineLayout.OilBath;
        var sheet = new MeshBuilder().Floor(default, new(bath.Size.X, bath.Size.Z)).Build("Oil");
        var surface = site.Node.AddModel(sheet, bath.Center with { Y = bath.Max.Y }, Looks.Oil());
        surface.Require<MeshRenderer>().CastsShadow = false;
        Puffs.Steam(surface, default, rate: 5).Area = new(bath.Size.X, 0, bath.Size.Z / 2);

        Volume(site, "Oil bath", bath)
            .Add<ThreadMill_Oil>(oil =>
                (oil.Surface, oil.Speed, oil.ForceMultiplier) = (surface, LineLayout.IntakeVelocity, 25)
            );
        surface.Add<OilWavesManager>(waves =>
        {
            (waves.OilRenderer, waves.EndObjectColor) = (surface.Require<Renderer>(), Color.Hex(0xE07C12));
            (waves.WaveCollider1, waves.WaveCollider2) = (Zone(-0.2f), Zone(0.25f));
        });

        // Taller than the oil is deep, so that a slice on top of a heap is splashed too.
        OilWavesCollider Zone(float along) =>
            Volume(
                    site,
                    "Wave zone",
                    new(
                        surface.Position + Vector3.UnitZ * bath.Size.Z * along,
                        new(bath.Size.X, 1.6f, bath.Size.Z * 0.4f)
                    )
                )
                .Add<OilWavesCollider>();
    }

    private static SceneNode Volume(Site site, string name, Bounds bounds)
    {
        var node = new SceneNode(name, site.Node) { LocalPosition = bounds.Center, Layer = Physics.IgnoreRaycastLayer };
        node.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (bounds.Size, true));
        return node;
    }
}
