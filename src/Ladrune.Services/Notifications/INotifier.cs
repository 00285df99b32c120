namespace Ladrune.Services;

/// <summary>A kind of notification, as the desktop and the log name it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A notification that waits for its time or has been shown.</summary>
/// <param name="Due">On the computer's clock, in UTC.</param>
public sealed record ScheduledNotification(int Id, NotificationChannel Channel, string Title, string Body, DateTime Due);

/// <summary>Puts notifications before the user.</summary>
public interface INotifier
{
    /// <summary>False if there is nothing to show it with.</summary>
    Task<bool> Show(ScheduledNotification notification);
}
