namespace Quillmoor.Content;

/// <summary>The materials that all factories share. The methods make a new one, for those that the game changes.</summary>
public static partial class Looks
{
    private static readonly Shader FloorShader = Shaders.Surface("floor");
    private static readonly Shader BladeShader = Shaders.Surface("blade");
    private static readonly Shader LaserShader = Shaders.Surface("laser", lit: false);
    private static readonly Shader OilShader = Shaders.Surface(
        "oil",
        Blend.Alpha,
        lit: true,
        ("_Bubbling1", Vector4.UnitW),
        ("_Bubbling2", Vector4.UnitW)
    );
    private static readonly Shader SpeedLinesShader = Shaders.Surface(
        "speed-lines",
        Blend.Alpha,
        lit: false,
        ("_Fade", new(1.5f)),
        ("_Color2", Vector4.One)
    );

    private static readonly Material Glass = new("Glass", Shaders.Surface("glass", Blend.Alpha));

    public static Material Gold { get; } = new("Gold", Shaders.Surface("gold"));

    public static Material Rainbow { get; } = new("Rainbow", Shaders.Product("rainbow", 0, solid: true));

    /// <summary>For a floor that is painted with its pattern, such as those of <see cref="FloorPatterns"/>.</summary>
    public static Material Floor() => new("Floor", FloorShader);

    public static Material Oil() => new("Oil", OilShader, Color.Hex(0xffab14, 0.88f));

    public static SceneNode AddGlass(this SceneNode parent, MeshBuilder shape) =>
        parent.AddModel(shape.Build("Glass"), default, Glass);

    /// <summary>For any mesh that covers the picture.</summary>
    public static Material SpeedOverlay() => new("Speed lines", SpeedLinesShader);

    public static Material Laser(string name, Color color) => new(name, LaserShader, color);

    /// <summary>Tints a mesh that is painted white with a steel finish.</summary>
    public static Material Blade(string name, Color color) => new(name, BladeShader, color);
}
