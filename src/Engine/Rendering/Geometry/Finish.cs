namespace Engine;

/// <summary>How a painted part of a mesh takes the light, so that one mesh can mix rubber, steel and lamps.</summary>
/// <param name="Gloss">Strength of the highlight, 0 to 1.</param>
/// <param name="Metal">How much of the surroundings it mirrors, 0 to 1.</param>
/// <param name="Glow">How much it shines by itself, 0 to 1.</param>
/// <param name="Tint">How much the material's colour applies; 0 keeps the paint whatever the material says.</param>
public readonly record struct Finish(float Gloss, float Metal = 0, float Glow = 0, float Tint = 1)
{
    public static readonly Finish Matte = new(0);
    public static readonly Finish Plastic = new(0.5f);
    public static readonly Finish Glossy = new(1, 0.15f);
    public static readonly Finish Steel = new(1, 0.8f);
    public static readonly Finish Lamp = new(0.3f, Glow: 1);

    public Finish Untinted => this with { Tint = 0 };
}
