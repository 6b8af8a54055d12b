namespace Engine;

/// <summary>
/// A GLSL function that says what a surface looks like; the window adds light, shadow and reflection.
/// </summary>
/// <remarks>
/// The source defines <c>void surface(inout Surface s)</c>. It may read <c>s.local</c>, <c>s.localNormal</c>,
/// <c>s.world</c>, <c>s.toEye</c>, <c>s.uv</c> (tiled and offset), <c>s.screen</c> (0 to 1), <c>s.tint</c> (the
/// material's colour), <c>uTime</c>, <c>uToSun</c>, <c>uMainTexture</c> and each property as a <c>vec4</c> of its name (a float
/// is its x). It may change <c>s.albedo</c> (paint times tint at first), <c>s.alpha</c>, <c>s.normal</c>,
/// <c>s.gloss</c>, <c>s.metal</c> and <c>s.glow</c>.
/// </remarks>
public sealed class Shader : Asset
{
    /// <summary>Properties travel with each piece as vertex attributes, of which a graphics card has few.</summary>
    public const int MaxProperties = 7;

    private static readonly Dictionary<string, int> Ids = [];
    private static readonly Dictionary<int, float> Globals = [];

    public Shader(string name, string source, params (string Name, Vector4 Default)[] properties)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(properties.Length, MaxProperties);
        (Name, Source, Properties) = (name, source, properties);
    }

    /// <summary>Shows the mesh's paint, times the material's colour and texture.</summary>
    public static Shader Standard { get; } = new("Standard", "");

    public string Source { get; }
    public IReadOnlyList<(string Name, Vector4 Default)> Properties { get; }
    public Blend Blend { get; init; }
    public bool Lit { get; init; } = true;

    public static int PropertyId(string name)
    {
        if (!Ids.TryGetValue(name, out var id))
            Ids[name] = id = Ids.Count;
        return id;
    }

    /// <summary>Sets a value for every shader that declares <c>uniform float</c> of that name.</summary>
    public static void SetGlobalFloat(string name, float value) => Globals[PropertyId(name)] = value;

    public static float GetGlobalFloat(string name) => Globals.GetValueOrDefault(PropertyId(name));
}
