namespace Quillmoor.Game;

/// <summary>A test group of players, and what the configuration changes for them.</summary>
public sealed class ConfigPanel(string name)
{
    public const float DefaultOdds = 100;

    public readonly string Name = name;

    /// <summary>Its weight in the draw of new players. Members stay when it drops to 0.</summary>
    public float Odds = DefaultOdds;

    public IReadOnlyList<ConfigItem> Patches => Content.Patches;

    internal ConfigSet Content { get; } = new(name);

    public void Apply() => Content.Apply();

    public string Dump(int tabs) => Content.Dump(tabs, "panel");
}
