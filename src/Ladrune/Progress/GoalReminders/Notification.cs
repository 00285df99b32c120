using Ladrune.Progress.Achievements;

namespace Ladrune.Progress.GoalReminders;

/// <summary>The words of a reminder.</summary>
/// <param name="Message">It may hold "{cantidad}" in place of a count.</param>
/// <param name="cantidad">For a reminder that celebrates a count, the count that has to be passed.</param>
sealed record Notification(Text Title, Text Message, int cantidad = 0)
{
    public Notification WithCount(int count) => this with { Message = (Fill(Message.Es, count), Fill(Message.En, count)) };

    static string Fill(string message, int count) => message.Replace("{cantidad}", $"{count}");
}

/// <summary>The reminders of one kind of achievement. Those that celebrate are in rising order.</summary>
sealed record AchievementTexts(Notification[] FaltaUno, Notification[] FaltanX, Notification[] XCompletados);

/// <summary>Every reminder of missions and achievements, by the situation that it suits.</summary>
/// <param name="FaltaUnTutorial">No reminder is drawn from it; like the other mission lists, it must not be empty.</param>
/// <param name="FaltanXSimulaciones">Serves for exams as well as for exercises.</param>
sealed record ReminderTexts(
    Notification[] Generica,
    Notification[] FaltaUnaActividad,
    Notification[] FaltanXActividades,
    Notification[] FaltaUnExamen,
    Notification[] FaltaUnEjercicio,
    Notification[] FaltaUnTutorial,
    Notification[] FaltanXSimulaciones,
    AchievementTexts LogroEjercicio,
    AchievementTexts LogroExamen,
    AchievementTexts LogroTutorial)
{
    /// <summary>The achievement reminders need every mission list to hold a text.</summary>
    public bool MissionsComplete =>
        new[] { FaltaUnEjercicio, FaltaUnExamen, FaltaUnTutorial, FaltanXActividades, FaltanXSimulaciones, Generica }
            .All(list => list.Length > 0);

    /// <summary>The three kinds that the achievement reminders are drawn from, in the order of the draw.</summary>
    public (TipoLogro Tipo, AchievementTexts Texts)[] AchievementKinds =>
        [(TipoLogro.Tutorial, LogroTutorial), (TipoLogro.Examen, LogroExamen), (TipoLogro.Simulacion, LogroEjercicio)];

    public static ReminderTexts Read() => Content.Read<ReminderTexts>("progress/goal-reminders.json");
}
