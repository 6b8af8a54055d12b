/*
 * Groups mesh slots by key into batches that are kept from pass to pass, so their arrays are
 * reused. A pass begins with Clear, goes on with Add or AddShape for each renderer and ends by
 * reading InOrder. A batch's count of zero means that it is not yet in the list of filled ones.
 */
namespace Engine.Desktop;

/// <summary>Sorts the meshes of one pass into as few instanced calls as possible.</summary>
internal sealed class Batcher
{
    /// <summary>
    /// Puts blended batches behind opaque ones, whose order is their size. Distances 50 and 10 give
    /// 99950 and 99990, so the farther is drawn first.
    /// </summary>
    private const float AfterOpaque = 1e5f;

    private readonly GpuCache<BatchKey, Batch> _known = new(key => new Batch(key), _ => { });
    private readonly List<Batch> _filled = [];

    public void Clear()
    {
        foreach (var batch in _filled)
            batch.Count = 0;
        _filled.Clear();
    }

    public void Add(MeshRenderer renderer, Mesh mesh, in Viewpoint viewpoint)
    {
        var (toWorld, bounds, materials) = (renderer.Node.LocalToWorld, renderer.Bounds, renderer.SharedMaterials);
        for (var slot = 0; slot < mesh.Slots.Count; slot++)
        {
            if (mesh.Slots[slot].Length == 0)
                continue;
            // Slots beyond the last material share it: with two materials, slots 0 to 3 use 0, 1,
            // 1, 1. There must be at least one.
            var material = materials[Math.Min(slot, materials.Length - 1)];
            var batch = BatchFor(new BatchKey(mesh, slot, material.Shader, material.MainTexture, IsMirrored(toWorld)));
            // Small things stand in front of large ones, so drawing the floor last spares its hidden pixels.
            batch.Order =
                material.Shader.Blend == Blend.Opaque
                    ? bounds.Size.Length()
                    : AfterOpaque - viewpoint.DistanceTo(bounds.Center);
            batch.Add(toWorld, material);
        }
    }

    /// <summary>Adds the opaque part of a mesh for a pass that needs only its shape.</summary>
    public void AddShape(MeshRenderer renderer, Mesh mesh)
    {
        var (toWorld, materials) = (renderer.Node.LocalToWorld, renderer.SharedMaterials);
        // A wholly opaque mesh goes out in a single call over all its slots; otherwise its blended
        // slots are left out. The fixed shader and absent texture in the key let differently
        // painted copies share a batch.
        if (Array.TrueForAll(materials, static material => material.Shader.Blend == Blend.Opaque))
        {
            BatchFor(new BatchKey(mesh, GpuMesh.AllSlots, Shader.Standard, null, IsMirrored(toWorld)))
                .Add(toWorld, null);
            return;
        }
        for (var slot = 0; slot < mesh.Slots.Count; slot++)
            if (materials[Math.Min(slot, materials.Length - 1)].Shader.Blend == Blend.Opaque)
                BatchFor(new BatchKey(mesh, slot, Shader.Standard, null, IsMirrored(toWorld))).Add(toWorld, null);
    }

    public List<Batch> InOrder()
    {
        _filled.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return _filled;
    }

    public void Sweep() => _known.Sweep();

    /// <summary>
    /// The determinant's sign: a scale of (-1, 1, 1) gives -1 and is mirrored, while two negative
    /// axes cancel out.
    /// </summary>
    private static bool IsMirrored(in Matrix4x4 m) =>
        Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0;

    private Batch BatchFor(BatchKey key)
    {
        var batch = _known[key];
        // The caller must add a piece straight away, or the next request for this key would list
        // the batch twice.
        if (batch.Count == 0)
            _filled.Add(batch);
        return batch;
    }
}
