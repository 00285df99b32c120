using Ladrune.Learning.Lessons;
using Ladrune.Learning.Quizzes;

namespace Ladrune.Learning.Scroll;

enum ScrollStepKind
{
    /// <summary>Done when the lesson has played to its end.</summary>
    Leccion,

    /// <summary>Done at every completed attempt at the lesson's quiz.</summary>
    Examen,

    /// <summary>Done when the scenario is graded with five stars.</summary>
    Ejercicio,

    /// <summary>Done when the trophy that it gives has been stored.</summary>
    Trofeo,
}

/// <summary>One step of a scroll: what it is and what it opens.</summary>
/// <param name="lesson">The content path of the unit's lesson, whose quiz is the unit's exam.</param>
/// <param name="scenario">The unit's exercise in the simulator.</param>
sealed class ScrollStep(int id, ScrollStepKind kind, string lesson, int scenario)
{
    public int Id => id;

    public ScrollStepKind Kind => kind;

    public string Lesson => lesson;

    public int Scenario => scenario;

    public string QuizFile => LessonSheet.QuizFileOf(Lesson);

    /// <summary>The lesson's name, by which the presenter reports it; read when first asked for.</summary>
    public LessonSheet LessonSheet => field ??= LessonSheet.Read(Lesson);

    public QuizController Quiz => QuizLibrary.Instance.Load(QuizFile);
}

/// <summary>A unit of a scroll: a lesson, its exam, an exercise that puts it to work, and a trophy.</summary>
sealed record ScrollUnit(Text Title, IReadOnlyList<ScrollStep> Steps);

/// <summary>A part of a scroll and its units.</summary>
sealed record ScrollPart(Text Title, IReadOnlyList<ScrollUnit> Units);

/// <summary>The scroll that the learning route offers: the Ladrune course's six lessons, each put to work in a plant.</summary>
static class ScrollSteps
{
    const string Course = "lessons/ladrune/";

    static readonly ScrollStepKind[] Order = [ScrollStepKind.Leccion, ScrollStepKind.Examen, ScrollStepKind.Ejercicio, ScrollStepKind.Trofeo];

    public static IReadOnlyList<ScrollPart> Main { get; } = Parts(
    [
        (("Contactos y memoria", "Contacts and memory"),
        [
            (("Contactos y bobinas", "Contacts and coils"), "01-contacts-and-coils", 0),
            (("Sello y enclavamiento", "Seal-in and latching"), "02-seal-in-and-latching", 2),
            (("Enclavamientos", "Interlocks"), "03-interlocks", 1),
        ]),
        (("Tiempo, cuentas y números", "Time, counts and numbers"),
        [
            (("Temporizadores", "Timers"), "04-timers", 5),
            (("Contadores", "Counters"), "05-counters", 8),
            (("Comparar y calcular", "Compare and calculate"), "06-compare-and-calculate", 12),
        ]),
    ]);

    static IReadOnlyList<ScrollPart> Parts((Text Title, (Text Title, string Lesson, int Scenario)[] Units)[] parts)
    {
        var id = 0;
        return
        [
            .. parts.Select(part => new ScrollPart(part.Title,
            [
                .. part.Units.Select(unit => new ScrollUnit(unit.Title,
                    [.. Order.Select(kind => new ScrollStep(id++, kind, $"{Course}{unit.Lesson}.json", unit.Scenario))])),
            ])),
        ];
    }
}
