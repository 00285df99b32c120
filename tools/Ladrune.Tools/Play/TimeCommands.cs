using System.Collections.Concurrent;
using System.Globalization;
using Ladrune.Services;

namespace Ladrune.Tools.Play;

/// <summary>The commands that move the clock and watch the notifications.</summary>
static class TimeCommands
{
    /// <summary>Moves the clock on by HOURS, HOURS:MINUTES or HOURS:MINUTES:SECONDS, then takes one step.</summary>
    [Command("later")]
    static void Later(Player player, string time)
    {
        var seconds = time.Split(':')
            .Select((part, place) => double.Parse(part, CultureInfo.InvariantCulture) * 3600 / Math.Pow(60, place));
        player.Time.Skip(TimeSpan.FromSeconds(seconds.Sum()));
        player.Step();
    }

    /// <summary>The window is minimised ("true") or restored ("false").</summary>
    [Command("minimised")]
    static void Minimised(Player player, bool minimised)
    {
        player.World.Host.PauseChanged.Raise(minimised);
        player.Step();
    }

    /// <summary>The desktop has shown a notification whose title or body contains the text.</summary>
    [Command("notified")]
    static void Notified(Player player, string text)
    {
        var shown = player.Notifier.Shown.Select(notification => $"{notification.Title} / {notification.Body}").ToList();
        if (!shown.Any(words => words.Contains(text, StringComparison.Ordinal)))
            throw new PlayException($"it was not shown; these were: {string.Join(" | ", shown)}");
    }
}

/// <summary>Stands in for the desktop's notification service.</summary>
sealed class RecordingNotifier : INotifier
{
    public ConcurrentQueue<ScheduledNotification> Shown { get; } = [];

    public Task<bool> Show(ScheduledNotification notification)
    {
        Shown.Enqueue(notification);
        return Task.FromResult(true);
    }
}
