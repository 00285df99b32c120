using Ladrune.Ladder.Editor;
using Ladrune.Services;

namespace Ladrune.Exercises;

/// <summary>The grader: it compares the tags and presets in the learner's program with those of the scenario's answer.</summary>
static partial class Calificador
{
    /// <summary>Asks every cell to report its operands, at once, to the <see cref="GradeReport"/>.</summary>
    public static Signal OnCalificar => GradeReport.Instance.OnCalificar;

    /// <summary>Raised with the scenario's index at every five-star grading, also a repeated one.</summary>
    public static Signal<int> OnPerfectGrade => Current.OnPerfectGrade;

    static Grading Current => World.Current.Shared<Grading>();

    static Log Log => World.Current.Get<Log>();

    /// <summary>
    /// Grades the program in the editor and starts storing the grade. The result is the current scenario's answer with the
    /// found elements marked, or null when there is no answer to read.
    /// </summary>
    public static CalificationData? Calificar(bool showResultInmediate)
    {
        var scenario = SaveSystemPLC.configurationIndex;
        var program = GradeReport.Instance.Gather();
        var answer = Current.correctCalificationData = ReadAnswer(scenario);
        if (answer is null)
        {
            Log.Warn("No se encontró el archivo de calificación");
            return null;
        }

        answer.Match(program);
        LogResult(answer);
        if (answer.Stars == CalificationData.MaxStars)
            OnPerfectGrade.Raise(scenario);
        UpdateCalificacionNube(scenario, answer.Stars, CalificationData.MaxStars, showResultInmediate);
        return answer;
    }

    /// <summary>The result of the last grading.</summary>
    public static CalificationData? GetCorrectCalificationData() => Current.correctCalificationData;

    /// <summary>What the program reported when it was last graded.</summary>
    public static CalificationData GetUserCalificationData() => GradeReport.Instance.Reported;

    static CalificationData? ReadAnswer(int scenario)
    {
        try
        {
            return Content.Read<CalificationData>(CalificationData.FileOf(scenario));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warn("Error al leer el archivo de calificación: " + e.Message);
            return null;
        }
    }

    static void LogResult(CalificationData answer)
    {
        var log = Log;
        log.Debug($"Resultados de calificación:");
        foreach (var element in answer.Elementos)
            log.Debug($"{element.nombre}    Puntos:{element.puntos}  Encontrado:{element.encontrado}");
        log.Debug($"Puntos: {answer.GetTotalPuntos(true)} de {answer.GetTotalPuntos(false)}");
    }

    sealed class Grading
    {
        public Signal<int> OnPerfectGrade { get; } = new();

        public CalificationData? correctCalificationData { get; set; } = new();
    }
}
