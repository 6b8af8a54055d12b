/*
 * Gathers the instance data of everything that shares a key, in an array that is kept and refilled
 * rather than made anew. Batcher sets the count back to zero and adds the pieces; NoticeMovement
 * then hashes them to tell whether the batch has stopped changing.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The pieces of one instanced call.</summary>
internal sealed class Batch(BatchKey key)
{
    private const int FramesUntilStill = 120;

    private Instance[] _pieces = new Instance[1];
    private int _stillFrames;

    public BatchKey Key { get; } = key;
    public int Count { get; set; }

    /// <summary>Batches are drawn in rising order.</summary>
    public float Order { get; set; }

    /// <summary>
    /// The span views the current array, so one taken before an Add may show an outgrown array or
    /// too few pieces.
    /// </summary>
    public ReadOnlySpan<Instance> Pieces => _pieces.AsSpan(0, Count);

    /// <summary>A hash of the key and the pieces, as of <see cref="NoticeMovement"/>.</summary>
    public int Fingerprint { get; private set; }

    public bool IsStill => _stillFrames == FramesUntilStill;

    /// <summary>Compares the pieces with those of the frame before.</summary>
    public void NoticeMovement()
    {
        var hash = new HashCode();
        hash.Add(Key);
        hash.AddBytes(MemoryMarshal.AsBytes(Pieces));
        var now = hash.ToHashCode();
        // One difference starts the count again. It stops at 120, so IsStill can test for equality
        // and stays true while nothing changes.
        _stillFrames = now == Fingerprint ? Math.Min(_stillFrames + 1, FramesUntilStill) : 0;
        Fingerprint = now;
    }

    public void Add(in Matrix4x4 toWorld, Material? material)
    {
        if (Count == _pieces.Length)
            Array.Resize(ref _pieces, Count * 2);
        ref var piece = ref _pieces[Count++];
        // Transposing moves the translation into the fourth components, so three vectors hold the
        // whole transform; the fourth would be (0, 0, 0, 1).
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
