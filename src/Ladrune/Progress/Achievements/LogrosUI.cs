/*
 * Builds the achievements card from a fixed table of sections, one for each kind. PopulateContents
 * is tied to the manager's LogroDataUpdated signal; it drops the old tabs, keeps the sections that
 * have achievements, and makes a scrolling list of rows for each. The rows read counts and claims
 * from the manager themselves, so a rebuild is needed only when the lists are replaced.
 */
using Ladrune.Progress.Goals;

namespace Ladrune.Progress.Achievements;

/// <summary>The achievements, with a tab for each kind that has any.</summary>
sealed class LogrosUI : GoalCard
{
    static readonly Section[] Sections =
    [
        new(TipoLogro.Simulacion, ("Simulaciones", "Simulations"), GoalIcons.Simulation,
            count => ($"Logra 5 estrellas en {count} escenarios", $"Earn 5 stars in {count} scenarios")),
        new(TipoLogro.Examen, ("Exámenes", "Exams"), GoalIcons.Exam,
            count => ($"Termina {count} exámenes distintos", $"Finish {count} different exams")),
        new(TipoLogro.Video, ("Cursos", "Courses"), GoalIcons.Video,
            count => ($"Mira {count} lecciones distintas", $"Watch {count} different lessons")),
        new(TipoLogro.Tutorial, ("Tutoriales", "Tutorials"), GoalIcons.Tutorial,
            count => ($"Termina {count} tutoriales de instrucciones", $"Finish {count} instruction tutorials")),
    ];

    readonly LogrosManager manager = LogrosManager.Instance;
    readonly Stack content = new() { Grow = 1 };

    public LogrosUI() : base(
        ("Logros", "Achievements"),
        ($"Cada uno vale {LogrosManager.Reward} de experiencia.", $"Each one is worth {LogrosManager.Reward} experience."),
        RecordatorioM.AchievementsNotification())
    {
        Follow(manager, manager.LogroDataUpdated, PopulateContents);
        Add(content);
    }

    void PopulateContents()
    {
        // Logros is empty until the manager has loaded, so before then no section passes and no
        // tab is made.
        var offered = Sections.Where(section => manager.Logros(section.Tipo).Count > 0).ToList();
        content.DestroyChildren();
        // The index is taken in the filtered list, so it matches the tabs. FindIndex gives -1 when
        // nothing waits, which Math.Max turns into the first tab.
        var withClaim = offered.FindIndex(section => manager.HasClaim(section.Tipo));
        content.Add(new Tabs(offered.Select(TabOf)) { Gap = 12, Tightens = true, Selected = Math.Max(0, withClaim) });
    }

    Tab TabOf(Section section)
    {
        var rows = manager.Logros(section.Tipo)
            .Select(logro => new LogroElement(logro, section.Icon, section.Describe(logro.cantidadParaDesbloquear)));
        return new(section.Title, new ScrollView(new Column { Gap = 8, Children = { rows } }), $"achievements-{section.Tipo}");
    }

    sealed record Section(TipoLogro Tipo, Text Title, Icon Icon, Func<int, Text> Describe);
}
