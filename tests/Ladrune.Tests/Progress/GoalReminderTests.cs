/*
 * Checks the reminders about daily missions and achievements that are scheduled when the window is
 * paused. The tests bring missions and achievements to a chosen state by script, then let Batches
 * pause and resume many times and judge the texts and due times it collected. Because the texts
 * are drawn at random, the tests assert what holds for every batch or what turns up in at least
 * one. OfferAll has to come before the script that enters the account, since it works from the
 * next account on.
 */
using Ladrune.Progress.GoalReminders;
using Ladrune.Progress.Missions;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Progress;

public sealed class GoalReminderTests
{
    /// <summary>
    /// Due times hang on the moment the missions were made, not on the moment of leaving, which is
    /// why two hours pass first. Missions made at 08:00 renew at 08:00 the next day, and 18 hours
    /// before that is 14:00, six hours after they were made.
    /// </summary>
    [Fact]
    public void Leaving_schedules_eleven_reminders_from_six_hours_after_the_missions_were_made()
    {
        using var player = new Player();
        player.OfferAll();
        player.Play("home\nlater 2");
        var first = DailyMissionManager.Instance.Renewal!.Value.AddHours(-18);

        var batches = Batches(player);
        // Assert.All passes on an empty list, so this line keeps the next check from succeeding
        // with nothing to look at.
        Assert.NotEmpty(batches);
        Assert.All(batches, batch =>
            Assert.Equal([0, 0, 2, 4, 6, 8, 10, 12, 14, 54, 59], batch.Select(n => (n.Due - first).TotalDays)));
        // A brace left in a body would be a placeholder that was never filled in.
        Assert.DoesNotContain(batches.SelectMany(batch => batch), notification => notification.Body.Contains('{'));
    }

    /// <summary>
    /// Every target lies within 1 to 4, so a progress of 4 finishes a mission. With 15 of each
    /// activity on offer, 15 simulations leave none to do and 17 exams would leave minus two if the
    /// difference were printed as it is.
    /// </summary>
    [Fact]
    public void Nothing_left_is_never_announced()
    {
        using var player = new Player();
        player.OfferAll();
        player.Play("home\nmission SolveExams 4\nmission SimulateExercises 4\ncompleted Examen 17\ncompleted Simulacion 15");
        var bodies = Batches(player).SelectMany(batch => batch).Select(notification => notification.Body).ToList();
        Assert.Contains(bodies, body => body.Contains("more than 10 exams"));
        // Matches a 0 or a negative number standing alone, as in "only 0 exams" or "-2 exams", but
        // not the 0 at the end of "10 exams".
        Assert.All(bodies, body => Assert.DoesNotMatch(@"(^|\s)(0|-\d+)\s", body));
    }

    [Fact]
    public void The_achievement_reminders_speak_of_scenarios_exams_and_tutorials()
    {
        using var player = new Player();
        player.OfferAll();
        player.Play("home\ncompleted Tutorial 12");
        // The first reminder of each batch is left out, so that the texts looked for must come
        // from the later ones.
        var bodies = Batches(player).SelectMany(batch => batch.Skip(1)).Select(notification => notification.Body).ToList();
        Assert.Contains(bodies, body => body.Contains("scenarios"));
        Assert.Contains(bodies, body => body.Contains("exams"));
        Assert.Contains(bodies, body => body.Contains("more than 10 tutorials"));
        Assert.Contains(bodies, body => body.Contains("tutorials away"));
    }

    /// <summary>Any mission list without a text leaves the achievements unmentioned; the tutorials' is only tested so.</summary>
    [Theory]
    [InlineData(nameof(ReminderTexts.Generica))]
    [InlineData(nameof(ReminderTexts.FaltanXActividades))]
    [InlineData(nameof(ReminderTexts.FaltaUnExamen))]
    [InlineData(nameof(ReminderTexts.FaltaUnEjercicio))]
    [InlineData(nameof(ReminderTexts.FaltaUnTutorial))]
    [InlineData(nameof(ReminderTexts.FaltanXSimulaciones))]
    public void An_empty_mission_list_stops_the_achievement_reminders(string list)
    {
        using var player = new Player();
        var texts = ReminderTexts.Read();
        Assert.True(texts.MissionsComplete);
        // Each case copies the complete texts and empties one list, so a false result can only
        // come from that list. The default arm serves FaltanXSimulaciones.
        var emptied = list switch
        {
            nameof(ReminderTexts.Generica) => texts with { Generica = [] },
            nameof(ReminderTexts.FaltanXActividades) => texts with { FaltanXActividades = [] },
            nameof(ReminderTexts.FaltaUnExamen) => texts with { FaltaUnExamen = [] },
            nameof(ReminderTexts.FaltaUnEjercicio) => texts with { FaltaUnEjercicio = [] },
            nameof(ReminderTexts.FaltaUnTutorial) => texts with { FaltaUnTutorial = [] },
            _ => texts with { FaltanXSimulaciones = [] },
        };
        Assert.False(emptied.MissionsComplete);

        // The list of one activity to go is not among those tested.
        Assert.True((texts with { FaltaUnaActividad = [] }).MissionsComplete);
    }

    /// <summary>
    /// The script never goes home, so no missions exist to count from and the six hours run from
    /// now. The comparison is exact: Batches raises the pause event itself and plays no time
    /// between rounds.
    /// </summary>
    [Fact]
    public void Without_missions_the_first_reminder_is_six_hours_away()
    {
        using var player = new Player();
        player.Play("reminders true");
        var due = player.World.Get<NotificationScheduler>().Now.AddHours(6);
        Assert.Equal([due], Batches(player).Select(batch => batch[0].Due).Distinct());
    }

    /// <summary>The choice is random, so the window is minimised and restored many times.</summary>
    static List<ScheduledNotification[]> Batches(Player player)
    {
        // Pending is read once, but the Where runs afresh at each enumeration. The same variable
        // therefore shows the reminders while paused and none after resuming, which relies on
        // Pending being a live view.
        var ours = player.World.Get<NotificationScheduler>().Pending
            .Where(n => n.Channel == NotificacionesLogrosMisiones.channel);
        List<ScheduledNotification[]> batches = [];
        for (var round = 0; round < 60; round++)
        {
            player.World.Host.PauseChanged.Raise(true);
            // The spread copies the entries into an array before resuming withdraws them.
            batches.Add([.. ours]);
            player.World.Host.PauseChanged.Raise(false);
            Assert.Empty(ours);
        }
        // A round may schedule nothing. Dropping those rounds lets callers take batch[0] without
        // checking.
        return batches.FindAll(batch => batch.Length > 0);
    }
}
