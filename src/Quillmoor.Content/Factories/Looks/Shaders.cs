namespace Quillmoor.Content;

/// <summary>Makes shaders from the packed GLSL files.</summary>
internal static class Shaders
{
    /// <summary>The rows of the matrix into the bar's own space, and the bar's seed.</summary>
    private static readonly (string, Vector4)[] BarSpace =
    [
        ("_Mat0", Vector4.UnitX),
        ("_Mat1", Vector4.UnitY),
        ("_Mat2", Vector4.UnitZ),
        ("_Seed3D", Vector4.Zero),
    ];

    public static Shader Surface(
        string file,
        Blend blend = Blend.Opaque,
        bool lit = true,
        params (string, Vector4)[] properties
    ) => new(file, Source(0, file), properties) { Blend = blend, Lit = lit };

    /// <summary>A product's shader, in one of the styles that its file tells apart.</summary>
    /// <param name="solid">The texture fills the bar, rather than lying on its sides.</param>
    public static Shader Product(string file, int style, bool solid)
    {
        (string, Vector4)[] colors = [("_Base", Vector4.One), ("_Pattern", Vector4.One), ("_Skin", Vector4.One)];
        return solid
            ? new(file, Source(style, "solid", file), [.. BarSpace, .. colors])
            : new(file, Source(style, file), colors);
    }

    private static string Source(int style, params string[] files) =>
        $"#define STYLE {style}\n"
        + string.Concat(
            files
                .Prepend("common")
                .Select(file => Resources.ReadEmbedded(typeof(Shaders).Assembly, $"Shaders/{file}.glsl"))
        );
}
