using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Finds the contact points of each close pair in the solver's stead. Its general search takes most of a step, and
/// against a wall fifty times the size of a piece it finds slanted normals that work the piece through the wall.
/// </summary>
internal sealed class ContactFinder(World solver, ContactTracker tracker) : IBroadPhaseFilter
{
    // How much of a large box is kept around a piece that lies across one of its edges.
    private const float Surroundings = 0.4f;

    // Overlaps up to this depth take the quick estimate of the normal.
    private const float ShallowOverlap = 0.1f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // The solver files contacts under the pair's order, so that must be the same at every slice.
        var (piece, other) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        if (!IsDynamic(piece) || (IsDynamic(other) && other.ShapeId < piece.ShapeId))
            (piece, other) = (other, piece);
        if (IsDynamic(piece) && tracker.Interact(piece.Owner, other.Owner) && Collide(piece, other))
            tracker.NoteCollision(piece.Owner, other.Owner);
        return false;
    }

    private static bool IsDynamic(ColliderShape shape) => shape.RigidBody.Data.MotionType == MotionType.Dynamic;

    private static Matrix4x4 ToWorld(ColliderShape shape)
    {
        ref var body = ref shape.RigidBody.Data;
        var pose = Matrix4x4.CreateFromQuaternion(body.Orientation);
        pose.Translation = body.Position;
        return shape.Axes * pose;
    }

    private bool Collide(ColliderShape piece, ColliderShape other) =>
        other.IsBox && !IsDynamic(other) ? CollideWithBox(piece, other) : CollideLoosely(piece, other);

    /// <summary>One point a slice: the solver collects them, and pieces in a moving heap need no more.</summary>
    private bool CollideLoosely(ColliderShape piece, ColliderShape other)
    {
        ref var a = ref piece.RigidBody.Data;
        ref var b = ref other.RigidBody.Data;
        if (
            !NarrowPhase.MprEpa(
                new Solid(piece),
                new Solid(other),
                a.Orientation,
                b.Orientation,
                a.Position,
                b.Position,
                out var onPiece,
                out var onOther,
                out var normal,
                out _,
                ShallowOverlap
            )
        )
            return false;
        solver.RegisterContact(ArbiterOf(piece, other), onPiece, onOther, normal);
        return true;
    }

    private bool CollideWithBox(ColliderShape piece, ColliderShape box)
    {
        var frame = ToWorld(box);
        var half = new Vector3(frame.X.Length(), frame.Y.Length(), frame.Z.Length());
        frame = Matrix4x4.CreateScale(Vector3.One / half) * frame;
        Matrix4x4.Invert(frame, out var toBox);

        var pieceToBox = ToWorld(piece) * toBox;
        Span<Vector3> corners = stackalloc Vector3[piece.Corners.Length];
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = Vector3.Transform(piece.Corners[i], pieceToBox);
            (min, max) = (Vector3.MinNative(min, corners[i]), Vector3.MaxNative(max, corners[i]));
        }

        var depths = Vector3.Min(half - min, max + half);
        if (Vector3.LessThanAny(depths, Vector3.Zero))
            return false;
        var axis =
            depths.X <= depths.Y && depths.X <= depths.Z ? Vector3.UnitX
            : depths.Y <= depths.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        if (!Vector3.LessThanOrEqualAll(Vector3.Max(-min, max) * (Vector3.One - axis), half))
        {
            var margin = new Vector3(Surroundings);
            var near = Bounds.FromMinMax(Vector3.Max(min - margin, -half), Vector3.Min(max + margin, half));
            return CollideWithEdge(piece, box, near, frame);
        }

        // The piece lies wholly over one face, so its corners under that face are the contact.
        var outwards = Vector3.Dot(min + max, axis) < 0 ? -axis : axis;
        var normal = Vector3.TransformNormal(-outwards, frame);
        var arbiter = ArbiterOf(piece, box);
        foreach (var corner in corners)
            if (Vector3.Dot(half, axis) - Vector3.Dot(corner, outwards) is >= 0 and var depth)
            {
                var point = Vector3.Transform(corner, frame);
                solver.RegisterContact(arbiter, point, point - normal * depth, normal);
            }
        return true;
    }

    private bool CollideWithEdge(ColliderShape piece, ColliderShape box, Bounds near, in Matrix4x4 frame)
    {
        ref var body = ref piece.RigidBody.Data;
        var (solid, stub) = (new Solid(piece), SupportPrimitives.CreateBox(near.Extents));
        JQuaternion turn = Quaternion.CreateFromRotationMatrix(frame);
        JVector center = Vector3.Transform(near.Center, frame);
        if (
            !NarrowPhase.MprEpa(
                solid,
                stub,
                body.Orientation,
                turn,
                body.Position,
                center,
                out var onPiece,
                out var onBox,
                out var normal,
                out _
            )
        )
            return false;

        CollisionManifold manifold = default;
        manifold.BuildManifold(solid, stub, body.Orientation, turn, body.Position, center, onPiece, onBox, normal);
        var arbiter = ArbiterOf(piece, box);
        for (var i = 0; i < manifold.Count; i++)
            solver.RegisterContact(arbiter, manifold.ManifoldA[i], manifold.ManifoldB[i], normal);
        return true;
    }

    private Arbiter ArbiterOf(ColliderShape piece, ColliderShape other)
    {
        solver.GetOrCreateArbiter(piece.ShapeId, other.ShapeId, piece.RigidBody, other.RigidBody, out var arbiter);
        return arbiter;
    }

    /// <summary>As a struct, a shape is compiled into the solver's generic searches instead of being called.</summary>
    private readonly struct Solid(ColliderShape shape) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => shape.SupportMap(direction, out result);

        public void GetCenter(out JVector point) => shape.GetCenter(out point);
    }
}
