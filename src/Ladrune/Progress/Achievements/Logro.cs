using Ladrune.Progress.Goals;

namespace Ladrune.Progress.Achievements;

/// <summary>The kinds of thing that achievements count.</summary>
enum TipoLogro
{
    Simulacion,
    Examen,
    Video,
    Tutorial,
}

/// <summary>An achievement: complete so many different things of one kind.</summary>
/// <param name="nombreLogro">The Spanish title names its stored flags, so changing it forgets who has claimed it.</param>
sealed record Logro(TipoLogro tipoLogro, int cantidadParaDesbloquear, Text nombreLogro)
{
    /// <summary>The thresholds of each kind rise in steps of this size.</summary>
    public const int Step = 5;

    public bool reclamado { get; set; }

    public bool IsDueAt(int count) => !reclamado && count >= cantidadParaDesbloquear;

    /// <summary>Those of the kind that can be reached with what there is to do, easiest first.</summary>
    public static List<Logro> Offered(TipoLogro tipo)
    {
        var activities = Activities.Instance;
        var (titles, available) = tipo switch
        {
            TipoLogro.Simulacion => (AchievementTitles.Simulations, activities.Scenarios),
            TipoLogro.Examen => (AchievementTitles.Exams, activities.Exams),
            TipoLogro.Video => (AchievementTitles.Videos, activities.Videos),
            TipoLogro.Tutorial => (AchievementTitles.Tutorials, activities.Tutorials),
            _ => ([], 0),
        };
        return [.. titles.Take(available / Step).Select((title, place) => new Logro(tipo, (place + 1) * Step, title))];
    }
}
