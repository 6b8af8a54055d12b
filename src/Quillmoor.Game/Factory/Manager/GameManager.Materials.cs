namespace Quillmoor.Game;

// A 3D texture is laid out in the space of the whole bar, z = 0 at its back end, so that a piece keeps the pattern it
// had inside the bar. Each material carries the rows of the matrix from its mesh into that space, and the bar's seed.
public sealed partial class GameManager
{
    private static readonly int _ShaderId_Seed3D = Shader.PropertyId("_Seed3D");
    private static readonly int _ShaderId_Mat0 = Shader.PropertyId("_Mat0");
    private static readonly int _ShaderId_Mat1 = Shader.PropertyId("_Mat1");
    private static readonly int _ShaderId_Mat2 = Shader.PropertyId("_Mat2");
    private static readonly List<Renderer> _renderers = [];

    public Material GoldMat = null!;
    public Material RainbowMaterial = null!;

    /// <summary>How often a side texture repeats in a world unit of length.</summary>
    public float UVfrequency = 0.3f;

    private bool _rainBowMode;

    public static Vector3 RandomSeed(float limit) => new Vector3(Rng.Value, Rng.Value, Rng.Value) * limit;

    /// <param name="start">The distance of the piece from the back end of its bar.</param>
    public static void Set3DTextures(SceneNode root, float start, Vector3? Seed = null)
    {
        var rootToBar = Matrix4x4.CreateScale(1, 1, root.LocalScale.Z) * Matrix4x4.CreateTranslation(0, 0, start);
        foreach (var renderer in RenderersOf(root))
        {
            var m = renderer.Node.LocalToParent * rootToBar;
            foreach (var material in renderer.Materials)
            {
                // These matrices multiply row vectors, so the shader's rows are their columns.
                material.SetVector(_ShaderId_Mat0, new Vector4(m.M11, m.M21, m.M31, m.M41));
                material.SetVector(_ShaderId_Mat1, new Vector4(m.M12, m.M22, m.M32, m.M42));
                material.SetVector(_ShaderId_Mat2, new Vector4(m.M13, m.M23, m.M33, m.M43));
                if (Seed is { } seed)
                    material.SetVector(_ShaderId_Seed3D, new Vector4(seed, 0));
            }
        }
    }

    public static Vector3 GetTexture3DSeed(SceneNode root) =>
        root.GetInChildren<Renderer>(includeInactive: true)!.Material.GetVector(_ShaderId_Seed3D).AsVector3();

    /// <summary>Keeps the visible pattern in place when a bar has grown backwards by <paramref name="offset"/>.</summary>
    public static void Fix3DTextures(SceneNode root, float offset)
    {
        var seed = new Vector4(GetTexture3DSeed(root) - new Vector3(0, 0, offset), 0);
        foreach (var renderer in RenderersOf(root))
        {
            foreach (var material in renderer.Materials)
                material.SetVector(_ShaderId_Seed3D, seed);
        }
    }

    public void SetSideUVs(SceneNode root, float start) => TileSides(root, start);

    public void ShrinkSideUVs(SceneNode root) => TileSides(root, null);

    public void SetToGold(SceneNode newBar) => Coat(newBar, GoldMat, LineTags.Gold);

    public void TurnRainbow(SceneNode go)
    {
        if (!IsGold(go))
            Coat(go, RainbowMaterial, LineTags.Rainbow);
    }

    [ConsoleCommand]
    public void SetRainbowMode(bool enabled = true)
    {
        _rainBowMode = enabled;
        if (!enabled)
            return;
        foreach (var bar in Bars)
        {
            TurnRainbow(bar);
            Set3DTextures(bar, 0);
        }
        if (SectionExtract != null)
            TurnRainbow(SectionExtract);
    }

    /// <summary>Rainbow bars run while the current factory is the one that the VIP order asks for.</summary>
    public void CheckIfSceneIsRainbow() => SetRainbowMode(VIPOrderManager.IsCurrentVIPScene);

    public void RemapMaterials(SceneNode obj, Dictionary<Material, Material> binding)
    {
        foreach (var renderer in RenderersOf(obj))
            Replace(renderer, binding.GetValueOrDefault);
    }

    public void UpdateBlade()
    {
        foreach (var renderer in QuillmoorScene.BladesRenderers)
            Replace(renderer, CurrentTierOf);
    }

    public void UpdateSlicers()
    {
        foreach (var slicer in QuillmoorScene.AllSlicers)
        {
            foreach (var renderer in RenderersOf(slicer))
                Replace(renderer, CurrentTierOf);
        }
    }

    private static bool IsGold(SceneNode piece) => piece.Tag == LineTags.Gold;

    private static bool IsRainbow(SceneNode piece) => piece.Tag == LineTags.Rainbow;

    /// <summary>The renderers at and below a node, in a list that the next call reuses.</summary>
    private static List<Renderer> RenderersOf(SceneNode root) =>
        root.GetAllInChildren(_renderers, includeInactive: true);

    private static void Coat(SceneNode piece, Material material, string tag)
    {
        piece.Tag = tag;
        foreach (var renderer in RenderersOf(piece))
            renderer.SetAllMaterials(material);
    }

    private static void Replace(Renderer renderer, Func<Material, Material?> replacementOf)
    {
        for (var slot = 0; slot < renderer.SharedMaterials.Length; slot++)
        {
            if (replacementOf(renderer.SharedMaterials[slot]) is { } replacement)
                renderer.SharedMaterials[slot] = replacement;
        }
    }

    private Material? CurrentTierOf(Material material) =>
        material.Name.Contains("blade", StringComparison.OrdinalIgnoreCase)
        || material.Name.Contains("laser", StringComparison.OrdinalIgnoreCase)
            ? QuillmoorScene.GetBladeMaterial()
            : null;

    private bool Wears3DTexture(SceneNode piece) => QuillmoorScene.Use3DTextures || IsRainbow(piece);

    private void RemapShortened(SceneNode piece)
    {
        // The extract does not start at the back end of its bar: the raw bar that feeds it lies behind it.
        var start = piece == SectionExtract ? FeedingBarLength : 0;
        ShrinkSideUVs(piece);
        if (Wears3DTexture(piece))
            Set3DTextures(piece, start);
    }

    private void TileSides(SceneNode root, float? start)
    {
        if (!QuillmoorScene.UseUVs)
            return;
        foreach (var renderer in RenderersOf(root))
        {
            for (var slot = 0; slot < renderer.SharedMaterials.Length; slot++)
            {
                if (!renderer.SharedMaterials[slot].Name.StartsWith("side", StringComparison.Ordinal))
                    continue;
                var side = renderer.OwnMaterial(slot);
                side.MainTextureScale = side.MainTextureScale with { Y = renderer.Node.WorldScale.Z * UVfrequency };
                if (start is { } distance)
                    side.MainTextureOffset = side.MainTextureOffset with { Y = UVfrequency * distance };
            }
        }
    }
}
