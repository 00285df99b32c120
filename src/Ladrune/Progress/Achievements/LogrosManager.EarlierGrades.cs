/*
 * Lets LoadAsync fill the exam and simulation tallies from grades already in the user's record.
 * Each stored maximum names a graded exercise, the quiz prefix sorts it into one tally or the
 * other, and TakeOverAsync hands the names to CountAsync.
 */
using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Services;

namespace Ladrune.Progress.Achievements;

// Counts, once for each registered account, the grades that it earned before it had achievements.
sealed partial class LogrosManager
{
    const string QuizPrefix = "Quiz_";

    Task ChecarExamenesAnteriores(Tally exams) => TakeOverAsync(exams, "ExamenesAnterioresChecados", record =>
        from name in Graded(record)
        where IsQuiz(name)
        select name[QuizPrefix.Length..]);

    /// <summary>
    /// Only full marks count here: the stored grade must equal the stored maximum as text, whereas
    /// a quiz counts at any grade.
    /// </summary>
    Task ChecarSimulacionesAnteriores(Tally simulations) => TakeOverAsync(simulations, "SimulacionesAnterioresChecadas", record =>
        from name in Graded(record)
        where !IsQuiz(name) && record.Text(Calificador.GradePrefix + name) == record.Text(Calificador.MaximumPrefix + name)
        select name);

    static bool IsQuiz(string name) => name.StartsWith(QuizPrefix, StringComparison.Ordinal);

    static IEnumerable<string> Graded(Document record) =>
        from name in record.Fields.Keys
        where name.StartsWith(Calificador.MaximumPrefix, StringComparison.Ordinal)
        select name[Calificador.MaximumPrefix.Length..];

    async Task TakeOverAsync(Tally tally, string doneField, Func<Document, IEnumerable<string>> elementsOf)
    {
        // The done flag is saved together with the counts, so if no record arrives nothing is
        // written and a later load tries again.
        if (!await ReadAsync(tally.Path, doneField, false) && await SameAccount(Store.GetUserDocumentAsync()) is { } record)
            await CountAsync(tally, elementsOf(record), new StoredValue(doneField, true, tally.Path));
    }
}
