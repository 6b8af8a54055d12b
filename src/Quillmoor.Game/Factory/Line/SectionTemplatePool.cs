/*
 * Clones one child of a section template and lends the clones out as loose parts. The constructor
 * records the child's local pose and shared materials; Create borrows a clone, poses it from that
 * record under a reference node and then hangs it under its final parent, and Release parks it
 * again. After Close, Create returns null, PreWarm does nothing and released parts are destroyed.
 */
namespace Quillmoor.Game;

/// <summary>Recycles the parts made from one child of a section template.</summary>
public sealed class SectionTemplatePool
{
    private const int StartSize = 50;

    public readonly SceneNode referenceObject;
    public readonly Vector3 localScale;
    public readonly Vector3 localPosition;
    public readonly Quaternion localRotation;
    public readonly Material[][] materials;

    private readonly SceneNode _parking;
    private Pool<SceneNode>? _pool;

    public SectionTemplatePool(SceneNode obj, SceneNode parkingRoot)
    {
        referenceObject = obj;
        localScale = obj.LocalScale;
        localPosition = obj.LocalPosition;
        localRotation = obj.LocalRotation;
        materials = [.. obj.GetAllInChildren<Renderer>(includeInactive: true).Select(r => r.SharedMaterials.ToArray())];
        _parking = parkingRoot;
        _pool = new Pool<SceneNode>(CreatePart, GrabPart, ReleasePart, StartSize, obj.Name + "_Pool");
    }

    /// <summary>
    /// Takes a part and gives it the place that it has in a section posed like <paramref name="refTransform"/>.
    /// </summary>
    public SceneNode? Create(
        SceneNode refTransform,
        SceneNode parentTransform,
        float uvStart,
        SceneNode? source,
        bool Force3DMat,
        Material? overrideMat,
        bool refreshMaterials
    )
    {
        if (_pool?.Grab() is not { } part)
            return null;
        // The part hangs under refTransform first, so that the recorded local pose is stretched by
        // that node's scale, whose z is the length of the slice.
        part.SetParent(refTransform, keepWorld: false);
        part.SetLocal(localPosition, localRotation, localScale);
        if (refreshMaterials)
            RefreshMaterials(part.Require<OutputSection>().Renderers, overrideMat);
        if (Force3DMat || GameManager.Current.QuillmoorScene.Use3DTextures)
        {
            // A part cut from a bar uses that bar's seed, so that the pattern carries on; without
            // a source the seed is random.
            var seed = source != null ? GameManager.GetTexture3DSeed(source) : GameManager.RandomSeed(100);
            GameManager.Set3DTextures(refTransform, uvStart, seed);
        }
        // The move comes last, because Set3DTextures is given refTransform and the part must still
        // hang there.
        part.SetParent(parentTransform);
        return part;
    }

    public void Release(SceneNode go)
    {
        if (_pool != null)
            _pool.Drop(go);
        else
            go.Destroy();
    }

    /// <summary>From now on released parts are destroyed, not kept.</summary>
    public void Close() => _pool = null;

    public void PreWarm(int preWarm) => _pool?.Fill(preWarm);

    private SceneNode CreatePart()
    {
        var part = referenceObject.Instantiate(_parking);
        OutputSection.AddTo(part).PartPool = this;
        return part;
    }

    private void GrabPart(SceneNode go) { }

    private void ReleasePart(SceneNode go) => go.SetParent(_parking, keepWorld: false);

    private void RefreshMaterials(Renderer[] renderers, Material? overrideMat)
    {
        // Index i pairs a renderer of the part with the materials recorded from the template, so
        // both lists need the same order. Writing them back undoes what a recycled part wore
        // before.
        for (var i = 0; i < materials.Length; i++)
        {
            if (overrideMat != null)
                renderers[i].SetAllMaterials(overrideMat);
            else
                renderers[i].SharedMaterials = materials[i];
        }
    }
}
