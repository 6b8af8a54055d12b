namespace Engine;

/// <summary>Settings of the running host's rigid-body world, and questions to it.</summary>
public static class Physics
{
    /// <summary>For unseen walls and sensors that a pointer should pass through.</summary>
    public const int IgnoreRaycastLayer = 2;
    public const int DefaultRaycastMask = ~(1 << IgnoreRaycastLayer);

    public static Vector3 Gravity
    {
        get => World.Solver.Gravity;
        set => World.Solver.Gravity = value;
    }

    /// <summary>The bodies in the solver: moving ones, and one for each still collider.</summary>
    public static int BodyCount => World.BodyCount;

    internal static PhysicsWorld World => Host.Current.PhysicsWorld;

    /// <summary>Colliders on these two layers neither touch nor trigger each other.</summary>
    public static void IgnoreLayerCollision(int first, int second, bool ignore = true) =>
        World.Contacts.IgnoreLayers(first, second, ignore);

    /// <summary>The nearest collider or trigger along a ray, taken where its node is right now.</summary>
    public static bool Raycast(
        Ray ray,
        out RaycastHit hit,
        float distance = float.PositiveInfinity,
        int mask = DefaultRaycastMask
    )
    {
        hit = default;
        foreach (var collider in World.Colliders)
            if ((mask & 1 << collider.Node.Layer) != 0 && collider.Raycast(ray, distance, out var nearer))
                (hit, distance) = (nearer, nearer.Distance);
        return hit.Collider is not null;
    }
}
