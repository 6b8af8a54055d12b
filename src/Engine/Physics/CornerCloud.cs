using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>
/// Up to 64 points laid out for the one question that collision detection asks thousands of times a step: which lies
/// furthest in a direction.
/// </summary>
internal struct CornerCloud()
{
    private const int Lanes = 8;
    private const int IndexBits = 63;

    private Block[] _blocks = [];

    public void Set(ReadOnlySpan<Vector3> corners, in Matrix4x4 transform)
    {
        var blocks = (corners.Length + Lanes - 1) / Lanes;
        if (_blocks.Length != blocks)
            _blocks = new Block[blocks];
        for (var i = 0; i < blocks * Lanes; i++)
        {
            ref var block = ref _blocks[i / Lanes];
            var corner = Vector3.TransformNormal(corners[i % corners.Length], transform);
            (block.X[i % Lanes], block.Y[i % Lanes], block.Z[i % Lanes]) = (corner.X, corner.Y, corner.Z);
        }
    }

    // Each reach carries its corner's index in its lowest bits, so that a plain maximum finds the corner.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly (float X, float Y, float Z) Furthest(float x, float y, float z)
    {
        var (best, indexes) = (Vector256.Create(float.MinValue), Vector256<int>.Indices);
        foreach (ref var block in _blocks.AsSpan())
        {
            var reach = Load(ref block.X) * x + Load(ref block.Y) * y + Load(ref block.Z) * z;
            best = Vector256.MaxNative(best, (reach.AsInt32() & Vector256.Create(~IndexBits) | indexes).AsSingle());
            indexes += Vector256.Create(Lanes);
        }
        var four = Vector128.MaxNative(best.GetLower(), best.GetUpper());
        var two = Vector128.MaxNative(four, Vector128.Shuffle(four, Vector128.Create(2, 3, 0, 1)));
        var one = Vector128.MaxNative(two, Vector128.Shuffle(two, Vector128.Create(1, 0, 3, 2)));

        var index = one.AsUInt32().ToScalar() & IndexBits;
        ref var found = ref _blocks[index / Lanes];
        var lane = (int)(index % Lanes);
        return (found.X[lane], found.Y[lane], found.Z[lane]);
    }

    private static Vector256<float> Load(ref InlineArray8<float> lanes) => Vector256.LoadUnsafe(ref lanes[0]);

    private struct Block
    {
        public InlineArray8<float> X;
        public InlineArray8<float> Y;
        public InlineArray8<float> Z;
    }
}
