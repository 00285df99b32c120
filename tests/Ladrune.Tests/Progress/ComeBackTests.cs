/*
 * Checks the reminders that call a learner back and the badges that mark new sections. Each test
 * builds its own Player and drives the application with short scripts, then reads the result from
 * the notification scheduler, the notifier or the node tree. Minimising the window schedules the
 * reminders and restoring it withdraws them, so pending entries are read between the two. The
 * Player must exist first, because PendingOn looks the scheduler up through World.Current.
 */
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Progress;

public sealed class ComeBackTests
{
    /// <summary>
    /// The filter is deferred and runs when the caller enumerates it, so the result should be
    /// consumed before the next script changes the schedule.
    /// </summary>
    static IEnumerable<ScheduledNotification> PendingOn(string channel) =>
        World.Current.Get<NotificationScheduler>().Pending.Where(notification => notification.Channel.Id == channel);

    /// <summary>
    /// Minimising twice in a row must still leave three entries, not six. The list is compared in
    /// scheduling order, not by Id, and the delays are rounded to whole hours: 1, 24 and 168, the
    /// last being seven days.
    /// </summary>
    [Fact]
    public void Minimising_schedules_three_reminders_and_restoring_withdraws_them()
    {
        using var player = new Player();
        player.Play("home\nlanguage Spanish\nminimised true\nminimised true");
        var now = player.World.Get<NotificationScheduler>().Now;
        Assert.Equal(
            [(3, 1, "Domina el Arte del PLC"), (1, 24, "¡Bienvenido a Ladrune! 🌟"), (2, 168, "¡Te extrañamos! 🌟")],
            PendingOn("1").Select(reminder => (reminder.Id, (int)Math.Round((reminder.Due - now).TotalHours), reminder.Title)));
        player.Play("minimised false");
        Assert.Empty(PendingOn("1"));
    }

    /// <summary>
    /// Five absences deliver only four texts. The half hour ends before the one-hour reminder is
    /// due, so the second text waits for the third absence, and the fifth absence comes round to
    /// the first text again.
    /// </summary>
    [Fact]
    public void A_text_gives_way_to_the_next_only_after_it_was_delivered()
    {
        using var player = new Player();
        player.Play("home");
        foreach (var away in new[] { "1", "0:30", "1", "1", "1" })
            player.Play($"minimised true\nlater {away}\nminimised false");
        Assert.Equal(
            ["Master the Art of PLC", "Forge Your Legacy in PLC", "Make History with PLC", "Master the Art of PLC"],
            player.Notifier.Shown.Where(shown => shown.Channel.Id == "1").Select(shown => shown.Title));
        Assert.Equal(0, player.World.Get<Preferences>().GetInt("NotificacionDia"));
    }

    /// <summary>
    /// The daily bonus is claimed twice, with its switch clicked in between. The first claim leads
    /// to a notification a day later, the second leaves nothing pending on channel 1, while the
    /// free diamonds still announce themselves after half an hour.
    /// </summary>
    [Fact]
    public void Each_switch_silences_its_own_reminder()
    {
        using var player = new Player();
        player.Play("""
            home
            click bonus
            click claim-bonus
            wait 4
            later 24
            notified "Come get your daily diamonds!"
            click close
            click settings
            click remind-bonus
            click close
            click bonus
            click claim-bonus
            wait 4
            click free-tab
            click "Remind me"
            click bonus-tab
            see "Day 7"
            later 0:30
            notified "Free diamonds!"
            """);
        Assert.Empty(PendingOn("1"));
        player.Play("gallery promotions\nclick daily-English\nclick free-English\nclick free-Spanish");
        player.Play("click remind-free\nclick free-English");
        // The daily promotion has no entry here, and the second click on free-English, made after
        // remind-free, adds no third one.
        Assert.Equal(["Free diamonds!", "¡Diamantes gratis!"], PendingOn("channel_id").Select(promotion => promotion.Body));
    }

    /// <summary>
    /// The section is opened twice to show that its badge does not wear off. Winners raises both
    /// the menu badge and the news badge; Videos raises the menu badge alone.
    /// </summary>
    [Theory]
    [InlineData("Winners", true)]
    [InlineData("Videos", false)]
    public void A_section_raises_the_badges_above_it_for_good(string section, bool isNews)
    {
        using var player = new Player();
        player.Play($"gallery news-badge\nclick \"{section}\"\nwait 1\nclick \"{section}\"\nwait 2");
        Assert.NotNull(player.World.Root.FindByName("menu-badge"));
        Assert.Equal(isNews, player.World.Root.FindByName("news-badge") is not null);
    }
}
