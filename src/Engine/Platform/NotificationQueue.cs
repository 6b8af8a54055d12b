/*
 * Takes notifications off one list as their time comes, to show or drop them, and puts repeating
 * ones back.
 */
namespace Engine;

/// <summary>The state behind <see cref="Notifications"/>.</summary>
internal sealed class NotificationQueue
{
    public List<Notification> Pending { get; } = [];

    public void DeliverDue()
    {
        while (TakeDue() is { } due)
            if (!Host.Current.Platform.ShowNotification(due.Title, due.Text))
                Debug.Log($"Notification: {due.Title} | {due.Text}");
    }

    /// <summary>A player who is back needs no reminder.</summary>
    public void SkipDue()
    {
        while (TakeDue() is not null) { }
    }

    private Notification? TakeDue()
    {
        var now = Clock.Now;
        // The first due in list order, which need not be the earliest.
        if (Pending.Find(notification => notification.FireTime <= now) is not { } due)
            return null;
        Pending.Remove(due);
        // Missed repeats collapse into one: hourly from 10:00, taken at 12:30, gives floor(2.5) +
        // 1 = 3 intervals, so 13:00.
        if (due.RepeatInterval is { Ticks: > 0 } interval)
            Pending.Add(
                due with
                {
                    FireTime = due.FireTime + interval * (Math.Floor((now - due.FireTime) / interval) + 1),
                }
            );
        return due;
    }
}
