namespace Ladrune.Learning.Quizzes;

/// <summary>The shipped quizzes, each read when first asked for, and the events of whichever one is being taken.</summary>
sealed class QuizLibrary
{
    readonly Dictionary<string, QuizController> byFile = [];
    QuizScreen? screen;

    public static QuizLibrary Instance => World.Current.Shared<QuizLibrary>();

    /// <summary>The quiz on screen. There is one at most.</summary>
    public QuizController? Current { get; private set; }

    /// <summary>An attempt began. A listener may refuse it with <see cref="QuizController.ResetQuiz"/>.</summary>
    public Signal<QuizController> OnOpened { get; } = new();

    public Signal<QuizController> OnQuestionChanged { get; } = new();

    public Signal<QuizController> OnWrongAnswer { get; } = new();

    /// <summary>An attempt reached its results, whether or not they were the best so far.</summary>
    public Signal<QuizController> OnCompleted { get; } = new();

    public Signal OnClosed { get; } = new();

    /// <summary>The scenario's theory exam, if it has one.</summary>
    public QuizController? OfScenario(int index) =>
        Content.Exists(QuizSheet.FileOf(index)) ? Load(QuizSheet.FileOf(index)) : null;

    /// <summary>The one controller of the quiz at this content path.</summary>
    public QuizController Load(string file) =>
        byFile.TryGetValue(file, out var quiz) ? quiz : byFile[file] = new(QuizSheet.Read(file), this);

    internal void Open(QuizController quiz)
    {
        Current = quiz;
        screen = new QuizScreen(quiz);
        screen.Open();
        OnOpened.Raise(quiz);
    }

    internal void Close()
    {
        screen?.Destroy();
        (Current, screen) = (null, null);
        OnClosed.Raise();
    }
}
