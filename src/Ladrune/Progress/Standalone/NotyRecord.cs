using Ladrune.Services;

namespace Ladrune.Progress.Standalone;

/// <summary>Notes in the log, by its sender, every notification that arrives while it is enabled, and does nothing else.</summary>
sealed class NotyRecord(NotificationScheduler scheduler, Log log) : Behaviour
{
    protected override void OnEnable() => scheduler.Received += Note;

    protected override void OnDisable() => scheduler.Received -= Note;

    void Note(ScheduledNotification arrival) => log.Info($"Received a new message from: {arrival.Channel.Name}");
}
