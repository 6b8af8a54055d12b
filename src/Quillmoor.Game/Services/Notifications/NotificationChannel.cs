namespace Quillmoor.Game;

/// <summary>The group under which a notification service files the game's notifications.</summary>
public record NotificationChannel(string Id, string Name, string Description, int Importance);
