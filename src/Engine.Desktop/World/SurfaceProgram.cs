/*
 * Builds an OpenGL program from a shader's surface code and feeds it its uniforms. Compile writes
 * the property inputs and the switches as text in front of the embedded sources, and the
 * constructor compiles the result and assigns the texture units. OpenGL writes uniforms to the
 * program that is enabled, so Use has to come before any Set. Use also reads the shader's global
 * floats afresh each time, while uniform locations are looked up once and kept.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>A shader's surface function, compiled together with the lighting.</summary>
internal sealed unsafe partial class SurfaceProgram : IDisposable
{
    /// <summary>
    /// No sampler is pointed at this unit in the constructor, because samplers start out at unit 0.
    /// </summary>
    public const int MainTextureUnit = 0;
    public const int ShadowUnit = 1;
    public const int SurroundingsUnit = 2;

    /// <summary>
    /// GLSL wants the version ahead of all other code, so the constructor adds it last, in front of
    /// the generated lines.
    /// </summary>
    private const string Version = "#version 330\n";

    private static readonly string VertexSource = Embedded("surface.vert.glsl");
    private static readonly string FragmentSource = Embedded("surface.frag.glsl");

    private readonly Raylib_cs.Shader _program;
    private readonly Dictionary<string, int> _locations = [];
    private readonly string[] _globals;

    private SurfaceProgram(string name, string vertex, string fragment, string[] globals)
    {
        _program = Raylib.LoadShaderFromMemory(Version + vertex, Version + fragment);
        _globals = globals;
        // When compiling fails, raylib hands back its default shader, so that id counts as a
        // failure too.
        if (_program.Id == 0 || _program.Id == Rlgl.GetShaderIdDefault())
            Debug.LogError($"The shader {name} does not compile.");
        // A program remembers its sampler units, so setting them once is enough, but it must be
        // enabled while they are set.
        Rlgl.EnableShader(_program.Id);
        Set("uShadowMap", ShadowUnit);
        Set("uSurroundings", SurroundingsUnit);
    }

    /// <summary>For passes that need only depth.</summary>
    public static SurfaceProgram ShapeOnly() =>
        new("Shape", "#define SHAPE_ONLY\n" + VertexSource, "void main() {}", []);

    public static SurfaceProgram Compile(Variant variant)
    {
        var shader = variant.Shader;
        var names = shader.Properties.Select(property => property.Name).ToArray();
        string ForEachProperty(Func<string, int, string> line) => string.Concat(names.Select(line));

        // A property's position in the list decides its location: the first gets 4 + 5 + 0 = 9,
        // the second 10, in line with the attributes that GpuMesh sets up. The values are the same
        // for a whole piece, hence flat. Without properties, passProperties is still defined, with
        // an empty body.
        var vertex =
            ForEachProperty(
                (name, i) =>
                    $"layout(location = {GpuMesh.FirstInstanceAttribute + Instance.FirstProperty + i}) in vec4 a{name};\nflat out vec4 {name};\n"
            ) + $"void passProperties() {{ {ForEachProperty((name, _) => $"{name} = a{name}; ")}}}\n";

        (string Name, bool On)[] switches =
        [
            ($"SHADOW_SIZE {ShadowMap.Size}.0", true),
            ("BLEND_" + shader.Blend.ToString().ToUpperInvariant(), true),
            ("CUSTOM", shader.Source.Length > 0),
            ("LIT", shader.Lit),
            ("TEXTURED", variant.Textured),
            ("METAL", variant.MetalMesh || shader.Source.Contains(".metal")),
        ];
        // The switches must precede the fragment source for its conditions to see them. METAL is
        // on if either the mesh has metal or the surface code mentions it.
        var fragment =
            string.Concat(switches.Where(option => option.On).Select(option => $"#define {option.Name}\n"))
            + ForEachProperty((name, _) => $"flat in vec4 {name};\n");

        return new SurfaceProgram(
            shader.Name,
            vertex + VertexSource,
            fragment + FragmentSource.Replace("#pragma surface", shader.Source),
            [.. GlobalPattern().Matches(shader.Source).Select(match => match.Groups[1].Value)]
        );
    }

    public void Use(in Viewpoint viewpoint)
    {
        Rlgl.EnableShader(_program.Id);
        Set("uViewProjection", viewpoint.ViewProjection);
        Set("uEye", viewpoint.Pose.Translation);
        foreach (var name in _globals)
            Set(name, Shader.GetGlobalFloat(name));
    }

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, Color value) => Set(name, value.ToVector().AsVector3());

    /// <summary>
    /// System.Numerics keeps the translation in the last row, raylib in the last column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(_program);

    public static string Embedded(string name) => Resources.ReadEmbedded(typeof(SurfaceProgram).Assembly, name);

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Location(name), value, (int)type, 1);

    /// <summary>
    /// A uniform that this variant lacks gets location -1, which is kept as well. OpenGL ignores
    /// writes to it, so callers may set a uniform without knowing whether the variant has it.
    /// </summary>
    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_program, name);
        return location;
    }

    /// <summary>
    /// Captures the name, so "uniform float uWind;" yields uWind. Other types do not match, and a
    /// declaration listing several names yields only the first.
    /// </summary>
    [GeneratedRegex(@"uniform\s+float\s+(\w+)")]
    private static partial Regex GlobalPattern();

    /// <summary>Software OpenGL runs both sides of every branch, so each combination gets a program of its own.</summary>
    public readonly record struct Variant(Shader Shader, bool Textured, bool MetalMesh);
}
