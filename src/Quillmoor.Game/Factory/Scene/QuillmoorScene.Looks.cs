namespace Quillmoor.Game;

public sealed partial class QuillmoorScene
{
    private ReflectionProbe? _reflectionProbe;

    public override void RefreshUpgradables(bool refresh)
    {
        Manager.UpdateBlade();
        Manager.UpdateSlicers();
        base.RefreshUpgradables(refresh);
    }

    public void PlayBladeUpgradeFx() => FeedbackGlow.Play();

    public void PlayConveyorUpgradeFx() => FeedbackGlow.Play();

    public void PlayProcessorUpgradeFx() => FeedbackGlow.Play();

    public void UpdateReflectionProbe() => _reflectionProbe?.Render();

    public IEnumerable<Wait> FirstReflectionProbeUpdate()
    {
        yield return Wait.EndOfFrame;
        UpdateReflectionProbe();
    }

    /// <summary>Set 0 is the plain look and set n that of prestige level n; a missing one gives the highest below it.</summary>
    public MaterialsSet LoadMaterialSet(int idx)
    {
        for (var candidate = Math.Clamp(idx, 0, Manager.MaxPrestigeCount); candidate >= 0; candidate--)
        {
            if (Resources.Load<MaterialSetData>(MaterialSetData.PathOf(Name, candidate)) is { } data)
                return data.MaterialsSet;
        }
        throw new InvalidOperationException($"The factory {Name} has no material set.");
    }

    /// <summary>Lets go of every factory's loaded material sets; they are made again when next asked for.</summary>
    public static void UnloadMaterialSets()
    {
        foreach (var factory in Manager.Scenes)
        {
            for (var idx = 0; idx <= Manager.MaxPrestigeCount; idx++)
            {
                if (Resources.Load<MaterialSetData>(MaterialSetData.PathOf(factory.Name, idx)) is { } data)
                    Resources.Unload(data);
            }
        }
    }

    /// <summary>The look that the factory's product wears at its prestige level.</summary>
    public MaterialsSet LoadCurrentMaterialSet() => LoadMaterialSet(QuillmoorSceneSave?.PrestigeLevel ?? 0);

    /// <summary>Dresses a copy of one of the factory's templates, which wear the plain set, in another.</summary>
    public void Dress(SceneNode copy, MaterialsSet look)
    {
        var plain = LoadMaterialSet(0);
        if (look == plain)
            return;
        var binding = new Dictionary<Material, Material>();
        foreach (var (from, to) in plain.materials.Zip(look.materials))
            binding[from] = to;
        Manager.RemapMaterials(copy, binding);
    }
}
