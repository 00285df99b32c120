using Ladrune.Services;

namespace Ladrune.Progress.Reminders;

/// <summary>The channels of the daily reminders, and the one-line notifications that carry the product's name.</summary>
static class Notices
{
    public static readonly NotificationChannel Reminders = new("1", "Default Channel", "Reminder notifications");
    public static readonly NotificationChannel Promotions = Reminders with { Id = "channel_id" };

    /// <summary>
    /// Every call adds one more, if reminders are allowed. It is worded now, in the present language unless another is
    /// given.
    /// </summary>
    public static void Send(NotificationChannel channel, Text body, TimeSpan delay, Language? language = null)
    {
        if (!PermisoNotificacion.MaySchedule())
            return;
        var scheduler = World.Current.Get<NotificationScheduler>();
        scheduler.Send(channel, "Ladrune", body.In(language ?? World.Current.Language), scheduler.Now + delay);
    }
}
