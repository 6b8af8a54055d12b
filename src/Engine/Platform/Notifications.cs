namespace Engine;

/// <summary>Local notifications. They reach the player only while the process lives and is paused.</summary>
public static class Notifications
{
    public static IReadOnlyList<Notification> Scheduled => Host.Current.Notifications.Pending;

    public static void Schedule(Notification notification) => Host.Current.Notifications.Pending.Add(notification);

    public static void CancelAll() => Host.Current.Notifications.Pending.Clear();
}
