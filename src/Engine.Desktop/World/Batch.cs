namespace Engine.Desktop;

/// <summary>The pieces of one instanced call.</summary>
internal sealed class Batch(BatchKey key)
{
    private Instance[] _pieces = new Instance[1];

    public BatchKey Key { get; } = key;
    public int Count { get; set; }

    /// <summary>Batches are drawn in rising order.</summary>
    public float Order { get; set; }

    public ReadOnlySpan<Instance> Pieces => _pieces.AsSpan(0, Count);

    public void Add(in Matrix4x4 toWorld, Material? material)
    {
        if (Count == _pieces.Length)
            Array.Resize(ref _pieces, Count * 2);
        ref var piece = ref _pieces[Count++];
        var columns = Matrix4x4.Transpose(toWorld);
        (piece[0], piece[1], piece[2]) = (columns.X, columns.Y, columns.Z);
        if (material is null)
            return;
        var (scale, offset) = (material.MainTextureScale, material.MainTextureOffset);
        (piece[3], piece[4]) = (material.Color.ToVector(), new Vector4(scale, offset.X, offset.Y));
        for (var i = material.Shader.Properties.Count - 1; i >= 0; i--)
            piece[Instance.FirstProperty + i] = material.ValueAt(i);
    }
}
