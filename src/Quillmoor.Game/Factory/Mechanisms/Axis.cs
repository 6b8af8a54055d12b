namespace Quillmoor.Game;

/// <summary>A world direction along or about which a mechanism moves.</summary>
public enum Axis
{
    Forward,
    Right,
    Upward,
}
