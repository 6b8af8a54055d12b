namespace Engine;

/// <summary>A message for the player at a later local time.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }

    public string? ChannelId { get; init; }

    public string? SmallIcon { get; init; }

    public Color? Color { get; init; }

    public string? IntentData { get; init; }
}
