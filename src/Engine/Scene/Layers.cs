namespace Engine;

/// <summary>Names for the 32 layers that cameras, rays and collisions are filtered by.</summary>
public static class Layers
{
    private static readonly Dictionary<string, int> Indexes = new() { ["Default"] = 0 };

    public static void Define(string name, int index) => Indexes[name] = index;

    public static int IndexOf(string name) =>
        Indexes.TryGetValue(name, out var index) ? index : throw new ArgumentException($"No layer is named {name}.");
}
