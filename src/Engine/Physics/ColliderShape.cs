using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// A collider as the solver sees it: a box or a hull spanned by three half axes. Rescaling only rewrites the axes, so
/// a pooled piece keeps one shape for life.
/// </summary>
internal sealed class ColliderShape(Collider owner) : RigidBodyShape
{
    // The solver cannot tell the two sides of anything thinner apart.
    private const float MinHalfThickness = 0.025f;

    private static readonly Vector3[] BoxCorners =
    [
        .. Enumerable.Range(0, 8).Select(bits => new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) * 2 - Vector3.One),
    ];

    private ConvexHull? _hull;
    private CornerCloud _cloud = new();
    private Vector3 _x = Vector3.UnitX;
    private Vector3 _y = Vector3.UnitY;
    private Vector3 _z = Vector3.UnitZ;

    public Collider Owner { get; } = owner;

    public Vector3 Center { get; set; }

    public bool IsBox => _hull is null;

    /// <summary>From -1 to 1 along each of <see cref="Axes"/>.</summary>
    public ReadOnlySpan<Vector3> Corners => _hull?.Corners ?? BoxCorners;

    /// <summary>Maps <see cref="Corners"/> into the body's frame.</summary>
    public Matrix4x4 Axes => Matrix4x4.Create(new Vector4(_x, 0), new(_y, 0), new(_z, 0), new(Center, 1));

    public Bounds LocalBounds => new(Center, 2 * (Vector3.Abs(_x) + Vector3.Abs(_y) + Vector3.Abs(_z)));

    /// <summary>Takes the collider's present form, mapped by <paramref name="transform"/>.</summary>
    public void Fit(in Matrix4x4 transform)
    {
        var bounds = Owner.LocalBounds;
        _hull = Owner.Hull;
        Center = Vector3.Transform(bounds.Center, transform);
        _x = HalfAxis(Vector3.UnitX, bounds.Size.X, transform);
        _y = HalfAxis(Vector3.UnitY, bounds.Size.Y, transform);
        _z = HalfAxis(Vector3.UnitZ, bounds.Size.Z, transform);
        _cloud.Set(Corners, Axes);
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var (x, y, z) = _cloud.Furthest(direction.X, direction.Y, direction.Z);
        result = new JVector(x + Center.X, y + Center.Y, z + Center.Z);
    }

    public override void GetCenter(out JVector point) => point = Vector3.Transform(_hull?.Center ?? Vector3.Zero, Axes);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var rotation = Matrix4x4.CreateFromQuaternion(orientation);
        var center = Vector3.TransformNormal(Center, rotation) + (Vector3)position;
        var extents =
            Vector3.Abs(Vector3.TransformNormal(_x, rotation))
            + Vector3.Abs(Vector3.TransformNormal(_y, rotation))
            + Vector3.Abs(Vector3.TransformNormal(_z, rotation));
        box = new JBoundingBox(center - extents, center + extents);
    }

    private static Vector3 HalfAxis(Vector3 axis, float size, in Matrix4x4 transform)
    {
        var mapped = Vector3.TransformNormal(axis, transform);
        var scale = mapped.Length();
        return (scale > 1e-6f ? mapped / scale : axis) * MathF.Max(scale * size / 2, MinHalfThickness);
    }
}
