namespace Engine;

/// <summary>A shader with the values of its properties. A property that was never set reads as zero.</summary>
public sealed class Material : Asset
{
    // The shader's own properties come first and in its order, which is how the window reads them.
    private (int Id, Vector4 Value)[] _values;
    private int _count;

    public Material(string name, Shader? shader = null, Color? color = null)
    {
        (Name, Shader, Color) = (name, shader ?? Shader.Standard, color ?? Color.White);
        _values = [.. Shader.Properties.Select(property => (Shader.PropertyId(property.Name), property.Default))];
        _count = _values.Length;
    }

    public Material(Material source)
    {
        (Shader, _values) = (source.Shader, []);
        CopyFrom(source);
    }

    /// <summary>Shows a mesh just as it was painted. Shared by everyone: never change it.</summary>
    public static Material Painted { get; } = new("Painted");

    public Shader Shader { get; private set; }
    public Color Color { get; set; }
    public Sprite? MainTexture { get; set; }
    public Vector2 MainTextureScale { get; set; } = Vector2.One;
    public Vector2 MainTextureOffset { get; set; }

    /// <summary>The value of the shader's property at an index of <see cref="Shader.Properties"/>.</summary>
    public Vector4 ValueAt(int index) => _values[index].Value;

    public Vector4 GetVector(int id) => IndexOf(id) is >= 0 and var index ? _values[index].Value : default;

    public Material SetVector(int id, Vector4 value)
    {
        var index = IndexOf(id);
        if (index < 0)
        {
            index = _count++;
            if (index == _values.Length)
                Array.Resize(ref _values, index + 4);
        }
        _values[index] = (id, value);
        return this;
    }

    public Vector4 GetVector(string name) => GetVector(Shader.PropertyId(name));

    public Material SetVector(string name, Vector4 value) => SetVector(Shader.PropertyId(name), value);

    public float GetFloat(string name) => GetVector(name).X;

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Material SetColor(string name, Color color) => SetVector(name, color.ToVector());

    internal void CopyFrom(Material source)
    {
        (Name, Shader, Color, MainTexture) = (source.Name, source.Shader, source.Color, source.MainTexture);
        (MainTextureScale, MainTextureOffset) = (source.MainTextureScale, source.MainTextureOffset);
        _count = source._count;
        if (_values.Length < _count)
            _values = new (int, Vector4)[_count];
        Array.Copy(source._values, _values, _count);
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < _count; i++)
            if (_values[i].Id == id)
                return i;
        return -1;
    }
}
