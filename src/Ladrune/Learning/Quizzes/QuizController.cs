using Ladrune.Services;

namespace Ladrune.Learning.Quizzes;

enum QuizStage
{
    Closed,
    Answering,

    /// <summary>The next press only dismisses the verdict.</summary>
    WrongShown,

    /// <summary>The next press moves on.</summary>
    CorrectShown,
    Results,
}

/// <summary>One quiz and the attempt at it. A question is left only once it has been answered correctly.</summary>
sealed partial class QuizController(QuizSheet sheet, QuizLibrary library)
{
    public const int MostStars = 5;

    public QuizSheet Sheet => sheet;

    /// <summary>The quiz's identity in every record.</summary>
    public string QuizTitleEsp => sheet.Identity;

    /// <summary>Raised once for each completed attempt, when its results are ready.</summary>
    public Signal OnQuizCompleted { get; } = new();

    public QuizStage Stage { get; private set; }

    /// <summary>The questions of the present attempt; none while the quiz is closed.</summary>
    public IReadOnlyList<QuizQuestion> questions { get; private set; } = [];

    public int currentQuestionIndex { get; private set; }

    public QuizQuestion CurrentQuestion => questions[currentQuestionIndex];

    public float Progress => questions.Count == 0 ? 1 : (currentQuestionIndex + 1f) / questions.Count;

    public int EarnedPoints => questions.Where(question => question.IsCorrect).Sum(question => question.GetQuestionPoints);

    public int TotalPoints => questions.Sum(question => question.GetQuestionPoints);

    /// <summary>The stars of the last completed attempt.</summary>
    public int quizResult { get; private set; }

    /// <summary>Opens the quiz over whatever is on screen, with its options newly shuffled.</summary>
    public void StartQuiz()
    {
        library.Current?.ResetQuiz();
        questions = [.. sheet.Questions.Select(question => new QuizQuestion(question, World.Current.Random))];
        currentQuestionIndex = 0;
        Stage = QuizStage.Answering;
        World.Current.Run(CargarEstrellas());
        library.Open(this);
    }

    public void ReplayQuiz() => StartQuiz();

    /// <summary>Closes the quiz and forgets the attempt.</summary>
    public void ResetQuiz()
    {
        if (Stage == QuizStage.Closed)
            return;
        Stage = QuizStage.Closed;
        library.Close();
        questions = [];
        currentQuestionIndex = 0;
        SendStarsCalification.Raise(StarsCalification);
    }

    /// <summary>The Continue button: checks the answer, dismisses a wrong one, or moves on from a right one.</summary>
    public void NextQuestion()
    {
        switch (Stage)
        {
            case QuizStage.Answering when CurrentQuestion.IsAnswered:
                CheckAnswer();
                break;
            case QuizStage.WrongShown:
                Stage = QuizStage.Answering;
                break;
            case QuizStage.CorrectShown when currentQuestionIndex + 1 < questions.Count:
                currentQuestionIndex++;
                Stage = QuizStage.Answering;
                library.OnQuestionChanged.Raise(this);
                break;
            case QuizStage.CorrectShown:
                ShowResultsTable();
                OnQuizCompleted.Raise();
                break;
        }
    }

    void CheckAnswer()
    {
        CurrentQuestion.CheckAnswers();
        Stage = CurrentQuestion.IsCorrect ? QuizStage.CorrectShown : QuizStage.WrongShown;
        if (Stage == QuizStage.WrongShown)
            library.OnWrongAnswer.Raise(this);
    }

    void ShowResultsTable()
    {
        Stage = QuizStage.Results;
        World.Current.Get<Preferences>().Set(QuizTitleEsp, EarnedPoints);
        quizResult = MostStars * questions.Count(question => question.IsCorrect) / questions.Count;
        KeepIfBest(quizResult);
        library.OnCompleted.Raise(this);
    }
}
