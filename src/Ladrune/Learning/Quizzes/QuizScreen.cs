using Ladrune.Feedback;
using Ladrune.Look;
using Ladrune.Progress.Energy;
using Ladrune.Scenarios;

namespace Ladrune.Learning.Quizzes;

/// <summary>An attempt at a quiz, filling the window in front of whichever screen it was opened from.</summary>
sealed class QuizScreen : Dialog
{
    readonly Stack page = new() { Grow = 1 };

    /// <summary>A lesson's quiz is headed as the lesson's; the others are theory exams.</summary>
    static Text HeadingOf(QuizSheet sheet) =>
        Lessons.LessonSheet.QuizFiles.Any(file => QuizSheet.Read(file).Identity == sheet.Identity)
            ? ("Examen de la lección", "Lesson quiz")
            : ("Examen teórico", "Theory exam");

    public QuizScreen(QuizController quiz)
    {
        (Background, Padding) = (Colors.Page, 0);
        bool Asking() => quiz.Stage != QuizStage.Results;
        var homeBtn = new IconButton("leave-quiz", Icons.Close, quiz.ResetQuiz) { Style = ButtonStyles.BarQuiet, When = Asking };
        Add(new Column
        {
            AlignX = Align.Stretch,
            AlignY = Align.Stretch,
            Children =
            {
                new TopBar
                {
                    Children =
                    {
                        homeBtn,
                        new Heading(HeadingOf(quiz.Sheet)) { Color = Color.White, Margin = (8, 0) },
                        new ProgressBar(() => quiz.Progress)
                        {
                            When = Asking,
                            Grow = 1,
                            Height = 12,
                            Radius = 6,
                            Margin = (16, 0),
                            Background = Colors.BarControl,
                            Color = Colors.Power,
                        },
                        new ApearEncuesta(() => Opinar(quiz)),
                        new VidasUiController { When = Asking },
                    },
                },
                page,
            },
        });
        Attach(new Hooks
        {
            Shown = hooks =>
            {
                Turn(new QuestionPage(quiz));
                ApearEncuesta.Instance?.MostrarBtn();
                hooks.Listen(QuizLibrary.Instance.OnQuestionChanged, _ => Turn(new QuestionPage(quiz)));
                hooks.Listen(quiz.OnQuizCompleted, () => Turn(new QuizResults(quiz)));
            },

            // Escape and a change of scene take the screen away without asking the quiz.
            Hidden = () =>
            {
                ApearEncuesta.Instance?.OcultarBtn();
                quiz.ResetQuiz();
            },
        });
    }

    /// <summary>A comment on a scenario's quiz is filed with the scenarios; one on any other, with the route.</summary>
    static void Opinar(QuizController quiz)
    {
        var form = new EncuestaGeneral();
        form.OpenIn(QuizLibrary.Instance.OfScenario(PlantillasManager.instance.Current_Plantilla) == quiz
            ? form.Escenarios
            : () => form.Ruta(quiz.Sheet.Title));
    }

    void Turn(Widget to)
    {
        page.DestroyChildren();
        page.Add(to);
    }
}
