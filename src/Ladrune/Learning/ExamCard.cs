using Ladrune.Learning.Quizzes;
using Ladrune.Look;

namespace Ladrune.Learning;

/// <summary>An exam with the user's best stars in it. A click starts it.</summary>
sealed class ExamCard : Button
{
    public ExamCard(QuizController quiz, Widget picture) : base(ButtonStyles.Outlined)
    {
        (OnClick, Radius, Padding) = (quiz.StartQuiz, Theme.CardRadius, 16);
        var count = quiz.Sheet.Questions.Length;
        Add(new Row
        {
            Gap = 16,
            ItemAlign = Align.Stretch,
            Children =
            {
                picture,
                new Column
                {
                    Grow = 1,
                    Gap = 4,
                    Children =
                    {
                        new Subheading(quiz.Sheet.Title),
                        new Note(quiz.Sheet.Description),
                        new Spacer(),
                        new Row
                        {
                            Children =
                            {
                                new Stars(() => quiz.StarsCalification),
                                new Spacer(),
                                new Note(($"{count} preguntas", $"{count} questions")) { Font = Fonts.SmallStrong },
                            },
                        },
                    },
                },
            },
        });
        Attach(new Hooks { Shown = _ => World.Current.Run(quiz.CargarEstrellas()) });
    }
}
