using Ladrune.Services;

namespace Ladrune.Learning.Quizzes;

/// <summary>Which quizzes there are: the files of the general exams, and the scenarios that have one.</summary>
sealed record QuizIndex(string[] GeneralFiles, int[] Scenarios);

/// <summary>The shipped quizzes, each read when first asked for, and the events of whichever one is being taken.</summary>
sealed class QuizLibrary
{
    readonly Dictionary<string, QuizController> byFile = [];
    QuizScreen? screen;

    public static QuizLibrary Instance => World.Current.Shared<QuizLibrary>();

    /// <summary>The quiz on screen. There is one at most.</summary>
    public QuizController? Current { get; private set; }

    public Signal<QuizController> OnQuestionChanged { get; } = new();

    public Signal<QuizController> OnWrongAnswer { get; } = new();

    /// <summary>An attempt reached its results, whether or not they were the best so far.</summary>
    public Signal<QuizController> OnCompleted { get; } = new();

    /// <summary>The scenario's theory exam, if it has one.</summary>
    public QuizController? OfScenario(int index) =>
        Content.Exists(QuizSheet.FileOf(index)) ? Load(QuizSheet.FileOf(index)) : null;

    /// <summary>The one controller of the quiz at this content path.</summary>
    public QuizController Load(string file) =>
        byFile.TryGetValue(file, out var quiz) ? quiz : byFile[file] = new(QuizSheet.Read(file), this);

    /// <summary>Reads every quiz off the frame thread, after which <see cref="Load"/> touches no file.</summary>
    public async Task<QuizIndex> LoadAllAsync()
    {
        var (index, sheets) = await World.Current.Get<Worker>().Run(() => Task.FromResult(ReadAll()));
        foreach (var (file, sheet) in sheets)
            byFile.TryAdd(file, new(sheet, this));
        return index;

        static (QuizIndex, Dictionary<string, QuizSheet>) ReadAll() =>
        (
            new([.. QuizSheet.GeneralFiles], [.. QuizSheet.Scenarios]),
            QuizSheet.AllFiles.ToDictionary(file => file, QuizSheet.Read)
        );
    }

    internal void Open(QuizController quiz)
    {
        Current = quiz;
        screen = new QuizScreen(quiz);
        screen.Open();
    }

    internal void Close()
    {
        screen?.Destroy();
        (Current, screen) = (null, null);
    }
}
