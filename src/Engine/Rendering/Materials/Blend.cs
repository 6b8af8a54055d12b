namespace Engine;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
}
