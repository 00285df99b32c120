namespace Ladrune.Services;

/// <summary>
/// Holds notifications until they are due and then shows them, or logs them where nothing can. They live only as long
/// as the application runs. Identifiers are one space for all channels: sending under one in use replaces its holder.
/// </summary>
public sealed class NotificationScheduler(TimeProvider device, INotifier notifier, Worker worker, Log log)
{
    /// <summary>The scheduler's own identifiers start here, clear of those that callers fix.</summary>
    const int FirstFreeId = 1000;

    readonly List<ScheduledNotification> pending = [];
    readonly HashSet<int> delivered = [];
    int nextId = FirstFreeId;

    /// <summary>Tells of each notification as it is shown.</summary>
    public event Action<ScheduledNotification>? Received;

    /// <summary>The moment that due times are compared with: the computer's clock, in UTC.</summary>
    public DateTime Now => device.GetUtcNow().UtcDateTime;

    /// <summary>Soonest first.</summary>
    public IReadOnlyList<ScheduledNotification> Pending => pending;

    /// <summary>Schedules under the identifier, or under a new one, and returns it. A time already past is due at once.</summary>
    public int Send(NotificationChannel channel, string title, string body, DateTime due, int? id = null)
    {
        var notification = new ScheduledNotification(id ?? nextId++, channel, title, body, due);
        Cancel(notification.Id);
        pending.Insert(pending.FindLastIndex(other => other.Due <= due) + 1, notification);
        return notification.Id;
    }

    /// <summary>Withdraws the notification if it waits, and forgets it if it was shown.</summary>
    public void Cancel(int id)
    {
        pending.RemoveAll(notification => notification.Id == id);
        delivered.Remove(id);
    }

    public bool WasDelivered(int id) => delivered.Contains(id);

    /// <summary>Shows what has fallen due. The application calls it after every frame.</summary>
    public void Deliver()
    {
        while (pending is [var first, ..] && first.Due <= Now)
        {
            pending.RemoveAt(0);
            delivered.Add(first.Id);
            Show(first);
            Received?.Invoke(first);
        }
    }

    void Show(ScheduledNotification notification) => worker.Run(async () =>
    {
        if (!await notifier.Show(notification).ConfigureAwait(false))
            log.Info($"Notification on \"{notification.Channel.Name}\": {notification.Title} / {notification.Body}");
    });
}
