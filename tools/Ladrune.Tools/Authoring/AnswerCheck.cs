/*
 * Looks for mistakes in the answer documents that would spoil the result table. Shipped reads the
 * document of each scenario that has one and turns what Faults yields into sentences. Faults
 * checks the list as a whole and passes each element to FaultOf for its own values.
 */
using Ladrune.Exercises;
using Ladrune.Exercises.Results;
using Ladrune.Scenarios;

namespace Ladrune.Tools.Authoring;

/// <summary>Finds what is wrong with the answer documents. The scenario tests show that a program satisfies them.</summary>
static class AnswerCheck
{
    /// <summary>Three lines of the result table.</summary>
    const int CommentLength = 110;

    [ContentCheck]
    public static IEnumerable<string> Shipped() =>
        from scenario in Enumerable.Range(0, ScenarioNames.Count)
        let file = CalificationData.FileOf(scenario)
        where Content.Exists(file)
        from fault in Faults(Content.Read<CalificationData>(file))
        select $"content/{file}: {fault}.";

    public static IEnumerable<string> Faults(CalificationData answer)
    {
        if (answer.Elementos.Count == 0)
            yield return "it lists no element";
        // The same sorting that the result display uses decides here whether an element would
        // appear: it must land in a category whose cantidadCorrecta is above zero.
        var categories = ElementoCalificadoUI.Sort(answer.Elementos);
        HashSet<string> names = [];
        foreach (var element in answer.Elementos)
        {
            if (!names.Add(element.nombre))
                yield return $"{element.nombre} is listed twice";
            if (!categories.Any(category => category.cantidadCorrecta > 0 && category.lista.Contains(element)))
                yield return $"{element.nombre} would not be shown: it is no tag, or a preset without its timer or counter";
            if (FaultOf(element) is { } fault)
                yield return $"{element.nombre} {fault}";
        }
    }

    /// <summary>
    /// The first arm that matches wins, so an element has one fault reported at a time: one worth 0
    /// points and without comments is reported for its points only. The longer language counts: 110
    /// characters pass, 111 do not.
    /// </summary>
    static string? FaultOf(CalificationElement element) => element switch
    {
        { puntos: <= 0 } => "is worth no points",
        { encontrado: true } => "is marked as found already",
        { IsPreset: false } when element.valor != element.nombre => "needs its own name as \"valor\"",
        { IsPreset: true } when !int.TryParse(element.valor, out _) => "needs a whole number as \"valor\"",
        { comentarios: var (es, en, _) } when es == "" || en == "" || es == en => "needs a comment in Spanish and in English",
        { comentarios: var (es, en, _) } when Math.Max(es.Length, en.Length) > CommentLength =>
            $"has a comment of more than {CommentLength} characters",
        _ => null,
    };
}
