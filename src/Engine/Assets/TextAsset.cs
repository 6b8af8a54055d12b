namespace Engine;

/// <summary>A text packed with the application.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
