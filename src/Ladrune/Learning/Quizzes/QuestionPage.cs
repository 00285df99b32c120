/*
 * Builds the page for one question: the wording, the optional rung and the answer board in a card,
 * with a strip for the verdict and the Continue button below. The constructor reads
 * CurrentQuestion once, so moving to another question takes a new page. The button calls
 * NextQuestion, which changes the quiz stage. Refresh follows that stage for the mascot, the strip
 * and the button's look, while the verdicts and the button's enabled state have conditions of
 * their own.
 */
using Ladrune.Learning.Quizzes.Boards;
using Ladrune.Look;

namespace Ladrune.Learning.Quizzes;

/// <summary>The quiz's present question, over a strip with the verdict and the Continue button.</summary>
sealed class QuestionPage : Column
{
    const float PageWidth = 1136;

    readonly QuizController quiz;
    readonly Image mascot = new() { Width = 72, Height = 88 };
    readonly Widget strip;
    readonly Button continueButton;
    /// <summary>
    /// The stage last drawn. It starts as null, which equals no stage, so the first Refresh always
    /// sets the art, the colours and the button's text.
    /// </summary>
    QuizStage? shown;

    public QuestionPage(QuizController quiz)
    {
        this.quiz = quiz;
        var question = quiz.CurrentQuestion;
        var sheet = question.Sheet;
        var wording = new Heading(question.GetQuestionText());
        var board = QuestionBoard.For(quiz);
        // The text is left at its default because Refresh supplies it. While answering, the button
        // waits until every slot is filled; once a verdict is shown it is enabled whatever the
        // answer, since the press is then needed to go on.
        continueButton = new PrimaryButton(default, quiz.NextQuestion)
        {
            Name = "continue",
            Width = 200,
            Height = 48,
            Font = Fonts.Subheading,
            IsDefault = true,
            EnabledWhen = () => quiz.Stage != QuizStage.Answering || question.IsAnswered,
        };
        Add(new Card
        {
            Grow = 1,
            MaxWidth = PageWidth,
            Margin = 16,
            Padding = new(28, 16, 28, 20),
            Children =
            {
                new Row
                {
                    Gap = 20,
                    Children =
                    {
                        mascot,
                        new Column { Grow = 1, Gap = 4, Children = { wording, new Note(board.Hint) } },
                    },
                },
                sheet.Rung is { } rung ? new RungFigure(rung) : null,
                new Stack { Grow = 1, Children = { board } },
            },
        });
        Add(new Divider());
        strip = Add(new Stack { Height = 96 });
        strip.Add(new Row
        {
            MaxWidth = PageWidth,
            Gap = 24,
            Children =
            {
                new Stack
                {
                    Grow = 1,
                    Children =
                    {
                        Verdict(QuizStage.CorrectShown, Icons.Check, Colors.Power, ("¡Correcto!", "Correct!"), sheet.Why),
                        Verdict(QuizStage.WrongShown, Icons.Close, Colors.Stop, ("Incorrecto", "Incorrect"),
                            ("Revisa tu respuesta e inténtalo otra vez.", "Look over your answer and try again.")),
                    },
                },
                continueButton,
            },
        });
    }

    protected override void Refresh()
    {
        // Skips the work while the stage is unchanged, so anything set below must depend on the
        // stage alone.
        if (shown == quiz.Stage)
            return;
        shown = quiz.Stage;
        (mascot.Art, strip.Background, continueButton.Style) = quiz.Stage switch
        {
            QuizStage.CorrectShown => (Mascot.Happy, Colors.PowerTint, ButtonStyles.Go),
            QuizStage.WrongShown => (Mascot.Sad, Colors.StopTint, ButtonStyles.Danger),
            _ => (Mascot.Thinking, Colors.Card, ButtonStyles.Primary),
        };
        // Retry only returns the stage to Answering: NextQuestion clears no answers, so the
        // learner goes on from the wrong one.
        continueButton.Text = quiz.Stage == QuizStage.WrongShown ? ("Reintentar", "Retry") : ("Continuar", "Continue");
    }

    /// <summary>
    /// Both verdicts are built along with the page, and When shows the one whose stage has come, so
    /// neither appears during answering. A null detail, as when the sheet has no Why, leaves the
    /// title alone.
    /// </summary>
    Row Verdict(QuizStage stage, Icon icon, Color color, Text title, Text? detail) => new()
    {
        When = () => quiz.Stage == stage,
        Gap = 16,
        Children =
        {
            new Glyph(icon, 48) { Color = Color.White, Background = color, Radius = 24, Padding = 12 },
            new Column
            {
                Grow = 1,
                Children =
                {
                    new Heading(title) { Color = color },
                    detail is { } text ? new Label(text) { Font = Fonts.Lead } : null,
                },
            },
        },
    };
}
