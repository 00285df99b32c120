/*
 * Checks the shipped quizzes for keys that clash with other stored names and for texts, lists and
 * rungs that break the limits below. Shipped reads the files and passes those that can be read to
 * Faults, which works down from the set of quizzes to one quiz, one question and its options. The
 * inner methods return bare phrases; each level above adds its own prefix, the question's number
 * or the file, and the public Faults adds the full stop.
 */
using Ladrune.Ladder.Editor;
using Ladrune.Learning.Quizzes;

namespace Ladrune.Tools.Authoring;

/// <summary>Finds what is wrong with written quizzes. The limits are what the quiz screen has room for.</summary>
static class QuizCheck
{
    /// <summary>
    /// Limits are in characters and inclusive, for the longer of the two languages: a title of 44
    /// passes, one of 45 does not.
    /// </summary>
    const int TitleLength = 44;
    const int DescriptionLength = 120;
    const int SentenceLength = 170;
    const int OptionLength = 80;
    const int ItemLength = 44;

    /// <summary>The faults of every shipped quiz, each beginning with its file.</summary>
    [ContentCheck]
    public static List<string> Shipped()
    {
        List<string> unreadable = [];
        List<(string, QuizSheet)> quizzes = [];
        foreach (var file in QuizSheet.AllFiles)
        {
            // A file that cannot be read becomes a fault, and the loop goes on to the next. It is
            // left out of quizzes, so its key takes no part in the search for duplicates.
            try
            {
                quizzes.Add(($"content/{file}", QuizSheet.Read(file)));
            }
            catch (InvalidDataException e)
            {
                unreadable.Add(e.Message);
            }
            catch (NotSupportedException)
            {
                unreadable.Add($"content/{file}: every question begins with its \"kind\".");
            }
        }
        return [.. unreadable, .. Faults(quizzes, LessonCheck.LessonNames())];
    }

    /// <summary>
    /// A quiz's key names its stars in the learner's record, its last points on the device and what it counts towards
    /// the achievements, so it may not be a name that something else is stored under.
    /// </summary>
    public static IEnumerable<string> Faults(IEnumerable<(string File, QuizSheet Quiz)> quizzes, IEnumerable<string>? lessonNames = null)
    {
        // Maps each key to the first file that uses it. TryAdd keeps that first entry, so a third
        // quiz with the same key is also reported against the first.
        Dictionary<string, string> titles = [];
        HashSet<string> lessons = [.. lessonNames ?? []];
        foreach (var (file, quiz) in quizzes)
        {
            if (!titles.TryAdd(quiz.Identity, file))
                yield return $"{file}: the key \"{quiz.Identity}\" is also that of {titles[quiz.Identity]}.";
            if (StoredNames.IsTaken(quiz.Identity) is { } taken)
                yield return $"{file}: the key \"{quiz.Identity}\" is {taken}.";
            if (lessons.Contains(quiz.Identity))
                yield return $"{file}: the key \"{quiz.Identity}\" is also the name of a lesson.";
            foreach (var fault in Faults(quiz))
                yield return $"{file}: {fault}.";
        }
    }

    static IEnumerable<string> Faults(QuizSheet quiz) =>
    [
        .. Wording("the title", quiz.Title, TitleLength),
        .. Wording("the description", quiz.Description, DescriptionLength),
        .. Unless(quiz.Questions.Length > 0, "there is no question"),
        .. quiz.Questions.SelectMany((question, index) => Faults(question).Select(fault => $"question {index + 1}: {fault}")),
    ];

    /// <summary>
    /// The explanation and the rung are optional, but an explanation that is present must not be
    /// blank in either language.
    /// </summary>
    static IEnumerable<string> Faults(QuestionSheet question) =>
    [
        .. Wording("the text", question.Text, SentenceLength),
        .. question.Why is { } why ? Wording("the explanation", why, SentenceLength) : [],
        .. Unless(question.Points > 0, "it is worth no points"),
        .. question.Rung is { } rung ? RungFaults(rung) : [],
        .. OptionFaults(question),
    ];

    /// <summary>
    /// The right option counts among the 2 to 4, which leaves room for 1 to 3 wrong ones. A
    /// classify question is held to its total as well as to each group: three groups of 3 items
    /// pass the group rule, but their 9 items exceed the 6 allowed.
    /// </summary>
    static IEnumerable<string> OptionFaults(QuestionSheet question) => question switch
    {
        ChooseSheet choose => List("options", [choose.Right, .. choose.Wrong], 2, 4, OptionLength),
        OrderSheet order => List("steps", order.Steps, 3, MostRows(question), OptionLength),
        ConnectSheet connect =>
        [
            .. List("left sides", [.. connect.Pairs.Select(pair => pair.From)], 3, MostRows(question), OptionLength),
            .. List("right sides", [.. connect.Pairs.Select(pair => pair.To)], 3, MostRows(question), OptionLength),
        ],
        ClassifySheet classify =>
        [
            .. List("groups", [.. classify.Groups.Select(group => group.Name)], 2, 3, ItemLength),
            .. List("items", [.. classify.Groups.SelectMany(group => group.Items)], 3, 6, ItemLength),
            .. Unless(classify.Groups.All(group => group.Items.Length is >= 1 and <= 3), "a group holds 1 to 3 items"),
        ],
        _ => [],
    };

    /// <summary>
    /// A rung costs the question one row: five steps pass without one, but with one give "it needs
    /// 3 to 4 steps, not 5".
    /// </summary>
    static int MostRows(QuestionSheet question) => question.Rung is null ? 5 : 4;

    /// <summary>
    /// Two texts count as the same if they match in either language: each DistinctBy drops repeats
    /// in one of them, so any repeat leaves fewer than there were.
    /// </summary>
    static IEnumerable<string> List(string what, Text[] texts, int fewest, int most, int length) =>
    [
        .. Unless(texts.Length >= fewest && texts.Length <= most, $"it needs {fewest} to {most} {what}, not {texts.Length}"),
        .. Unless(
            texts.DistinctBy(text => text.Es).DistinctBy(text => text.En).Count() == texts.Length, $"two {what} read the same"),
        .. texts.SelectMany(text => Wording($"\"{text.En}\"", text, length)),
    ];

    /// <summary>
    /// A text must be written in both languages; a blank one is reported as empty only, with no
    /// word on its length.
    /// </summary>
    static IEnumerable<string> Wording(string what, Text text, int length) =>
        string.IsNullOrWhiteSpace(text.Es) || string.IsNullOrWhiteSpace(text.En)
            ? [$"{what} is empty"]
            : Unless(Math.Max(text.Es.Length, text.En.Length) <= length, $"{what} is longer than {length} characters");

    static IEnumerable<string> RungFaults(string rung)
    {
        // The compiled rung is thrown away, since only whether it compiles matters. The message
        // loses its full stop because the caller adds one.
        try
        {
            LadderNotation.CompileRung(rung);
            return [];
        }
        catch (FormatException e)
        {
            return [e.Message.TrimEnd('.')];
        }
    }

    /// <summary>
    /// Gives no fault or one, as a sequence, so that each rule can be spread into the lists above.
    /// </summary>
    static IEnumerable<string> Unless(bool sound, string fault) => sound ? [] : [fault];
}
