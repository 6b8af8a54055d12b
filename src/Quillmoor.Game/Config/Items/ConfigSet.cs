namespace Quillmoor.Game;

/// <summary>A named list of items, which panels and later sets can include.</summary>
public sealed class ConfigSet(string name) : ConfigItem
{
    public readonly string Name = name;

    private readonly List<ConfigItem> _patches = [];

    public IReadOnlyList<ConfigItem> Patches => _patches;

    /// <summary>About how many characters it is with every included set written out.</summary>
    internal int Length { get; private set; } = name.Length;

    /// <summary>How many levels of sets it includes.</summary>
    internal int Depth { get; private set; }

    public override void Apply()
    {
        foreach (var item in _patches)
        {
            ConfigDeadline.Check();
            item.Apply();
        }
    }

    public override string Dump(int tabs) => Dump(tabs, "config");

    internal string Dump(int tabs, string keyword) =>
        Line(tabs, $"{keyword} {Name}:") + string.Concat(_patches.Select(item => item.Dump(tabs + 1)));

    internal void Add(ConfigItem item)
    {
        _patches.Add(item);
        Length += (item as ConfigSet)?.Length ?? item.Dump(0).Length;
        if (item is ConfigSet included)
            Depth = Math.Max(Depth, included.Depth + 1);
    }
}
