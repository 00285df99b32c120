/*
 * Holds the state of one daily mission: its type, its target, the progress made and whether it has
 * been claimed. Progress enters through RegisterProgress, both for new activity and when stored
 * missions are loaded, so the cap at the target applies to both. Titles and descriptions are
 * derived from the type and the target.
 */
namespace Ladrune.Progress.Missions;

/// <summary>In the order in which missions are listed. The names are part of the stored fields' names.</summary>
enum DailyMissionType
{
    /// <summary>
    /// Renaming a member changes the keys under which its progress, target and claim are stored, so
    /// saved values would no longer be found.
    /// </summary>
    Login,
    SolveExams,
    WatchVideos,
    SimulateExercises,
}

/// <summary>One of the day's missions: do something so many times.</summary>
sealed class DailyMission(DailyMissionType type, int target)
{
    public DailyMissionType Type => type;

    public int Target => target;

    public int Progress { get; private set; }

    /// <summary>
    /// Set without a check here; DailyMissionManager.ClaimMission tests completion first, and
    /// loading restores the stored value.
    /// </summary>
    public bool IsClaimed { get; set; }

    public bool IsCompleted => Progress >= Target;

    public int GetRemaining() => Target - Progress;

    public void RegisterProgress(int amount)
    {
        // With a target of 3 and a progress of 2, an amount of 4 gives 3. A completed mission
        // ignores further amounts.
        if (!IsCompleted)
            Progress = Math.Min(Progress + amount, Target);
    }

    public Text GetTitle() => type switch
    {
        DailyMissionType.Login => ("Inicia sesión", "Log in"),
        DailyMissionType.SolveExams => ("Resuelve exámenes", "Solve exams"),
        DailyMissionType.WatchVideos => ("Mira lecciones", "Watch lessons"),
        _ => ("Simula ejercicios", "Simulate exercises"),
    };

    /// <summary>
    /// A target of 1 has its own wording because the noun is singular; the login text names no
    /// number.
    /// </summary>
    public Text GetDescription() => (type, target) switch
    {
        (DailyMissionType.Login, _) => GetTitle(),
        (DailyMissionType.SolveExams, 1) => ("Resuelve 1 examen", "Solve 1 exam"),
        (DailyMissionType.SolveExams, _) => ($"Resuelve {target} exámenes", $"Solve {target} exams"),
        (DailyMissionType.WatchVideos, 1) => ("Mira 1 lección", "Watch 1 lesson"),
        (DailyMissionType.WatchVideos, _) => ($"Mira {target} lecciones", $"Watch {target} lessons"),
        (_, 1) => ("Simula 1 ejercicio de manera perfecta", "Simulate 1 exercise perfectly"),
        _ => ($"Simula {target} ejercicios de manera perfecta", $"Simulate {target} exercises perfectly"),
    };
}
