namespace Ladrune.Learning.Quizzes;

/// <summary>
/// A quiz as written in content: a scenario's <c>quiz.json</c>, or a general exam under <c>exams/</c>. Its identity in the
/// learner's records is its key, which is the Spanish title unless the file names one, so that a title can be mended
/// after it has shipped without losing anybody's stars.
/// </summary>
sealed record QuizSheet(Text Title, Text Description, QuestionSheet[] Questions)
{
    /// <summary>The identity under which an older title keeps its records; none for a quiz that kept its title.</summary>
    public string? Key { get; init; }

    /// <summary>The quiz's identity in every record.</summary>
    public string Identity => Key ?? Title.Es;

    const string ExamsFolder = "exams";
    const string ScenariosFolder = "scenarios";

    /// <summary>The content paths of the general exams, in teaching order.</summary>
    public static IEnumerable<string> GeneralFiles =>
        NamesIn(ExamsFolder).Where(name => name.EndsWith(".json")).Select(name => $"{ExamsFolder}/{name}");

    /// <summary>The indices of the scenarios that have a quiz, rising.</summary>
    public static IEnumerable<int> Scenarios =>
        NamesIn(ScenariosFolder).Where(name => name.All(char.IsAsciiDigit)).Select(int.Parse)
            .Where(index => Content.Exists(FileOf(index)));

    /// <summary>The general exams, the scenarios' quizzes and the quizzes of the lessons.</summary>
    public static IEnumerable<string> AllFiles => GeneralFiles.Concat(Scenarios.Select(FileOf)).Concat(Lessons.LessonSheet.QuizFiles);

    public static string FileOf(int scenario) => $"{ScenariosFolder}/{scenario:000}/quiz.json";

    public static QuizSheet Read(string file) => Content.Read<QuizSheet>(file);

    static IEnumerable<string> NamesIn(string folder) =>
        Directory.Exists(Content.PathOf(folder))
            ? new DirectoryInfo(Content.PathOf(folder)).EnumerateFileSystemInfos().Select(entry => entry.Name).Order()
            : [];
}
