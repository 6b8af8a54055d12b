namespace Engine;

/// <summary>One live particle, in world space. <see cref="Size"/> and <see cref="Color"/> are what shows now.</summary>
public struct Particle
{
    public Vector3 Position;
    public float Size;
    public Color Color;

    /// <summary>Degrees about the line of sight.</summary>
    public float Rotation;

    internal Vector3 Velocity;
    internal float Spin;
    internal float Age;
    internal float Lifetime;
    internal float StartSize;
    internal Color StartColor;
}
