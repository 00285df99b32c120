using Ladrune.Progress.Achievements;
using Ladrune.Progress.Missions;
using Ladrune.Progress.Reminders;
using Ladrune.Services;

namespace Ladrune.Progress.GoalReminders;

/// <summary>
/// Calls back a learner who has left: one reminder of the missions, six hours after they were made, and up to ten of the
/// achievements over the following weeks. Coming back withdraws them all.
/// </summary>
sealed class NotificacionesLogrosMisiones(DailyMissionManager missions, LogrosManager achievements) : Behaviour
{
    /// <summary>The mission reminder's identifier, clear of the daily reminders'. The achievements' follow it.</summary>
    public const int FirstId = 100;

    public static readonly NotificationChannel channel =
        new("misiones_logros", "Missions and Achivements", "Missions notifications");

    static readonly TimeSpan BeforeRenewal = TimeSpan.FromHours(18);

    /// <summary>When each achievement reminder is due, in days after the mission reminder.</summary>
    static readonly int[] Days = [0, 2, 4, 6, 8, 10, 12, 14, 54, 59];

    ReminderTexts Texts => field ??= ReminderTexts.Read();

    static NotificationScheduler Scheduler => World.Get<NotificationScheduler>();

    protected override void OnEnable()
    {
        // Quitting is no time for a question.
        Listen(World.Host.Quitting, () => EnviarNotificaciones(PermisoNotificacion.Allowed));
        Listen(World.Host.PauseChanged, paused =>
        {
            if (paused)
                EnviarNotificaciones(PermisoNotificacion.MaySchedule());
            else
                CancelarNotificaciones();
        });
    }

    static void CancelarNotificaciones()
    {
        for (var id = FirstId; id <= FirstId + Days.Length; id++)
            Scheduler.Cancel(id);
    }

    static void Send(int id, Notification notification, DateTime due) =>
        Scheduler.Send(channel, Words(notification.Title), Words(notification.Message), due, id);

    static string Words(Text text) => text.In(World.Language);

    static T Any<T>(IReadOnlyList<T> choices) => choices[World.Random.Next(choices.Count)];

    static bool OneIn(int chances) => World.Random.Next(chances) == 0;

    /// <summary>Null when nothing is left, which is no news.</summary>
    static Notification? ToGo(int left, Notification[] one, Notification[] some) => left switch
    {
        <= 0 => null,
        1 => Any(one),
        _ => Any(some).WithCount(left),
    };

    void EnviarNotificaciones(bool allowed)
    {
        CancelarNotificaciones();
        if (!allowed || MissionReminder() is not { } reminder)
            return;

        // Missions go by the trusted clock, notifications by the computer's.
        var untilRenewal = missions.Renewal - World.Get<Clock>().Now ?? TimeSpan.FromDays(1);
        var first = Scheduler.Now + untilRenewal - BeforeRenewal;
        Send(FirstId, reminder, first);
        for (var i = 0; i < Days.Length && Texts.MissionsComplete; i++)
        {
            if (AchievementReminder() is { } next)
                Send(FirstId + 1 + i, next, first.AddDays(Days[i]));
        }
    }

    Notification? MissionReminder()
    {
        if (OneIn(4))
            return Any(Texts.Generica);
        if (!missions.IsLoaded)
            return null;
        var mission = Any(missions.GetDailyMissions());
        var left = mission.GetRemaining();
        return OneIn(4) ? ToGo(left, Texts.FaltaUnaActividad, Texts.FaltanXActividades) : mission.Type switch
        {
            DailyMissionType.SolveExams => ToGo(left, Texts.FaltaUnExamen, Texts.FaltanXSimulaciones),
            DailyMissionType.SimulateExercises => ToGo(left, Texts.FaltaUnEjercicio, Texts.FaltanXSimulaciones),
            _ => null,
        };
    }

    Notification? AchievementReminder()
    {
        var (tipo, texts) = Any(Texts.AchievementKinds);
        var (left, done) = (achievements.ObtenerCantidadPorCompletarLogro(tipo), achievements.CantidadCompletada(tipo));
        var praise = OneIn(2) && left != -1 ? texts.XCompletados.LastOrDefault(text => text.cantidad < done) : null;
        return praise ?? ToGo(left, texts.FaltaUno, texts.FaltanX);
    }
}
