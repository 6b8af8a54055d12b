using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// A volume that follows its node's position, rotation and scale. It belongs to the nearest <see cref="RigidBody"/> on
/// or above its node; without one it stands still. The solver reads its settings at the first step after it is enabled.
/// </summary>
public abstract class Collider : SceneComponent
{
    /// <summary>A trigger stops nothing: it reports the dynamic bodies that enter it, and rays hit it.</summary>
    public bool IsTrigger;

    /// <summary>Two surfaces rub with the greater of their two values.</summary>
    public float Friction = 0.2f;

    /// <summary>The world velocity of a still collider's surface, which carries along what lies on it.</summary>
    public Vector3 SurfaceVelocity;

    [NotCopied]
    private ColliderShape? _shape;

    public RigidBody? Body => Node.GetInParent<RigidBody>();

    /// <summary>The axis-aligned world box around the collider.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    internal abstract Bounds LocalBounds { get; }

    /// <summary>The form within <see cref="LocalBounds"/>; none for the whole box.</summary>
    internal virtual ConvexHull? Hull => null;

    internal ColliderShape Shape => _shape ??= new ColliderShape(this);

    /// <summary>The body that holds the shape now; none for a trigger, and until the next step.</summary>
    [field: NotCopied]
    internal SolverBody? Holder { get; set; }

    /// <summary>Whether a component on the collider's node, or on its body's, wants to hear of contacts.</summary>
    internal bool IsHeard { get; set; }

    protected override void OnEnable() => Physics.World.Add(this);

    protected override void OnDisable() => Physics.World.Remove(this);

    /// <summary>A ray that starts inside the collider misses it.</summary>
    internal bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var bounds = LocalBounds;
        var unitToWorld =
            Matrix4x4.CreateScale(Vector3.Max(bounds.Extents, new Vector3(1e-3f)))
            * Matrix4x4.CreateTranslation(bounds.Center)
            * Node.LocalToWorld;
        if (!Matrix4x4.Invert(unitToWorld, out var toUnit))
            return false;

        var origin = Vector3.Transform(ray.Origin, toUnit);
        var direction = Vector3.TransformNormal(ray.Direction, toUnit);
        var unitBox = new JBoundingBox(-Vector3.One, Vector3.One);
        if (!unitBox.RayIntersect(origin, direction, out var distance) || distance > maxDistance)
            return false;

        Vector3 normal;
        if (Hull is { } hull)
        {
            if (!NarrowPhase.RayCast(hull, origin, direction, out distance, out var hullNormal))
                return false;
            normal = hullNormal;
        }
        else
        {
            normal = FaceAt(origin + direction * distance);
        }
        if (distance <= 0 || distance > maxDistance)
            return false;

        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toUnit)));
        hit = new RaycastHit(this, ray.GetPoint(distance), normal, distance);
        return true;
    }

    private static Vector3 FaceAt(Vector3 point)
    {
        var reach = Vector3.Abs(point);
        return point
            * (
                reach.X >= reach.Y && reach.X >= reach.Z ? Vector3.UnitX
                : reach.Y >= reach.Z ? Vector3.UnitY
                : Vector3.UnitZ
            );
    }
}
