/*
 * Picks one of several wordings at random, or gives null when there are none.
 */
namespace Quillmoor.Game;

/// <summary>Alternative wordings of one notification.</summary>
public class PriorityNotifications
{
    public string[] NotificationsMessage = [];

    public string? GetRandomMessage() =>
        NotificationsMessage.Length == 0 ? null : NotificationsMessage[Rng.Range(0, NotificationsMessage.Length)];
}
