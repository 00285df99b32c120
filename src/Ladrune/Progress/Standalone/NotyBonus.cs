/*
 * Sends a daily-reward notice in the requested language unless such notices are silenced. While
 * enabled, it also listens to the scheduler and logs arrivals, but only once a Spanish notice has
 * been requested.
 */
using Ladrune.Progress.Reminders;
using Ladrune.Services;

namespace Ladrune.Progress.Standalone;

/// <summary>The promotional notification about the daily reward. The Spanish one comes after ten seconds and is logged.</summary>
sealed class NotyBonus(NotificationScheduler scheduler, Log log) : Behaviour
{
    static readonly Text Body = new("Recoge tu recompensa diaria", "Collect your daily reward", "Colete sua recompensa diária");

    bool logsArrivals;

    public void Bonus(Language language)
    {
        if (HerramientasNoty.NotyBonus.IsSilenced)
            return;
        var spanish = language == Language.Spanish;
        // Once true it stays true: a later request in another language does not stop the logging,
        // which covers every arrival, not just this notice.
        logsArrivals |= spanish;
        Notices.Send(Notices.Promotions, Body, spanish ? TimeSpan.FromSeconds(10) : TimeSpan.FromDays(1), language);
    }

    protected override void OnEnable() => scheduler.Received += Note;

    protected override void OnDisable() => scheduler.Received -= Note;

    void Note(ScheduledNotification arrival)
    {
        if (!logsArrivals)
            return;
        log.Info($"Notification received : {arrival.Id}\n Notification received: \n .Title: {arrival.Title}"
            + $"\n .Body: {arrival.Body}\n .Channel: {arrival.Channel.Id}");
    }
}
