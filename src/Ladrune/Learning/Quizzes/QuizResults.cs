/*
 * Shows the outcome of a completed attempt: the mascot beside a card with the grade banner, a line
 * for each question and the buttons to replay, share or finish. The constructor reads the figures
 * from the controller, so quizResult and earnedMoreStars must be set before it runs. Only when the
 * attempt beat the best stars does it attach hooks that fly the stars and then release the pending
 * reward.
 */
using Ladrune.App;
using Ladrune.Exercises;
using Ladrune.Exercises.Results;
using Ladrune.Look;
using Ladrune.Scenarios;

namespace Ladrune.Learning.Quizzes;

/// <summary>A completed attempt: the mascot, the stars, and each question with its points.</summary>
sealed class QuizResults : Stack
{
    const float AnimationLifetime = 3;

    readonly GradeBanner banner = new();

    public QuizResults(QuizController quiz)
    {
        // ShowStars later takes the star row, the experience and the lit count from this same
        // banner.
        banner.Show(quiz.quizResult, quiz.EarnedPoints, quiz.TotalPoints);
        var rows = quiz.questions.Select((question, index) => new LineaUI().SetValores(
            new Text("Pregunta", "Question") + $" {index + 1}", question.IsCorrect, $"{question.GetQuestionPoints}", default));
        var table = new Card
        {
            Grow = 1,
            Padding = 24,
            Gap = 16,
            AlignY = Align.Center,
            Children =
            {
                new Heading(quiz.Sheet.Title),
                banner,
                LineaUI.Header(("Pregunta", "Question"), withComments: false),
                new ScrollView(new Column { Gap = 8, Children = { rows } }) { Grow = 1 },
                new Row
                {
                    Gap = 8,
                    Children =
                    {
                        new PlainButton(("Repetir", "Replay"), quiz.ReplayQuiz) { Icon = Icons.Refresh },
                        new SoftButton(("Compartir", "Share"), CompartirCalificacion) { Icon = Icons.Share },
                        new Spacer(),
                        new PrimaryButton(("Terminar", "Finish"), quiz.ResetQuiz) { Width = 160, IsDefault = true },
                    },
                },
            },
        };
        Add(new Row
        {
            MaxWidth = 1136,
            Margin = 24,
            Gap = 32,
            ItemAlign = Align.Stretch,
            Children = { new Estado_Mascota(quiz.quizResult) { Width = 400 }, table },
        });

        // Leaving before the stars have landed must not keep the experience back.
        if (quiz.earnedMoreStars)
            Attach(new Hooks { Shown = hooks => hooks.After(0.3, ShowStars), Hidden = OnAnimationStarsDone });
    }

    static void CompartirCalificacion() =>
        ShareUtilities.TakeScreenshotAndShare(("Ven y supera mi puntuación", "Come and beat my score"));

    /// <summary>
    /// Called when the star flight reports its end and also when the page is hidden. KeepIfBest
    /// turns the immediate visual result off when it passes on the new grade, so showing it is left
    /// to this method.
    /// </summary>
    static void OnAnimationStarsDone()
    {
        Calificador.ShowVisualResultIsPending();
        PlantillasManager.instance.Update_Plantilla();
    }

    /// <summary>
    /// The range runs from the first star up to but not including Lit: with 4 lit it covers indexes
    /// 0 to 3. The flight is an extra child of the page, hence the Destroy that removes it.
    /// </summary>
    void ShowStars() =>
        Add(new StarFlight(banner.StarRow, banner.Experience, ..banner.Lit, OnAnimationStarsDone)).Destroy(AnimationLifetime);
}
