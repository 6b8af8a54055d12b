namespace Quillmoor.Content;

/// <summary>The game's pictures: every SVG file below this folder, by its bare name.</summary>
public static class Art
{
    private static readonly Dictionary<string, Sprite> Loaded = [];

    public static Sprite Get(string name)
    {
        if (!Loaded.TryGetValue(name, out var sprite))
            Loaded[name] = sprite = new(name, Resources.ReadEmbedded(typeof(Art).Assembly, $"Art/{name}.svg"));
        return sprite;
    }
}
