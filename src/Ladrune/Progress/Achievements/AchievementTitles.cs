/*
 * Supplies fixed lists of achievement names, one per kind of activity, each name a Spanish and
 * English pair. An entry carries no key or threshold, so its position is all that ranks it within
 * its list. The lists are built once, by the property initialisers, and later reads return the
 * same instance.
 */
namespace Ladrune.Progress.Achievements;

/// <summary>The achievements' names, easiest first.</summary>
static class AchievementTitles
{
    /// <summary>
    /// Indexes run from 0 to 9. A title inserted at index 3 would push "Turno completo" to 4 and
    /// shift all those after it.
    /// </summary>
    public static IReadOnlyList<Text> Simulations { get; } =
    [
        ("Primer arranque", "First start-up"),
        ("Renglón a renglón", "Rung by rung"),
        ("Manos a la obra", "Hands on"),
        ("Turno completo", "A full shift"),
        ("Línea en marcha", "Line running"),
        ("Sin paradas", "No downtime"),
        ("Puesta a punto", "Fine tuning"),
        ("Producción en serie", "Mass production"),
        ("Al mando de la planta", "In charge of the plant"),
        ("Maestría en escalera", "Ladder mastery"),
    ];

    public static IReadOnlyList<Text> Exams { get; } =
    [
        ("Mente curiosa", "Curious mind"),
        ("Apuntes al día", "Notes up to date"),
        ("Buena memoria", "Good memory"),
        ("Lógica afilada", "Sharp logic"),
        ("Ratón de biblioteca", "Bookworm"),
        ("Teoría dominada", "Theory mastered"),
        ("Cuadro de honor", "Honour roll"),
        ("Manual andante", "Walking manual"),
        ("Voz experta", "Expert opinion"),
        ("Cátedra de automatización", "Chair of automation"),
    ];

    /// <summary>
    /// Only indexes 0 to 2 exist here, so a bound taken from the ten exams would overrun.
    /// </summary>
    public static IReadOnlyList<Text> Videos { get; } =
    [
        ("Primera fila", "Front row"),
        ("Asistencia perfecta", "Perfect attendance"),
        ("Maratón de clases", "Lesson marathon"),
    ];

    public static IReadOnlyList<Text> Tutorials { get; } =
    [
        ("Primeros pasos", "First steps"),
        ("Paleta conocida", "Palette explored"),
        ("Caja de herramientas", "Toolbox"),
        ("Instrucción a instrucción", "Instruction by instruction"),
        ("Repertorio amplio", "Wide repertoire"),
        ("Juego completo", "Full set"),
        ("Todas en la mano", "Every one in hand"),
    ];
}
