using Ladrune.Learning.Quizzes;
using Ladrune.Look;
using Ladrune.Scenarios;

namespace Ladrune.Learning;

/// <summary>An exam with the user's best stars in it. A click starts it.</summary>
sealed class ExamCard : Button
{
    readonly QuizController quiz;

    ExamCard(QuizController quiz) : base(ButtonStyles.Outlined)
    {
        (this.quiz, OnClick, Radius) = (quiz, quiz.StartQuiz, Theme.CardRadius);
        Attach(new Hooks { Shown = _ => World.Current.Run(quiz.CargarEstrellas()) });
    }

    /// <summary>A general exam. Its emblem lies beside its file, under the same name.</summary>
    public ExamCard(string file) : this(QuizLibrary.Instance.Load(file))
    {
        var emblem = new Image(Path.ChangeExtension(file, ".svg"))
        {
            Width = 96,
            MinHeight = 100,
            Padding = 8,
            Background = Colors.ActionTint,
            Radius = Theme.Radius,
        };
        Padding = 16;
        Add(new Row { Gap = 16, ItemAlign = Align.Stretch, Children = { emblem, Caption(quiz.Sheet.Title, margin: 0) } });
    }

    /// <summary>A scenario's theory exam, under the picture of its plant and the scenario's own name.</summary>
    public ExamCard(int scenario) : this(QuizLibrary.Instance.Load(QuizSheet.FileOf(scenario)))
    {
        Padding = 4;
        Add(new Column { Children = { new ExamPicture(scenario), Caption(ScenarioNames.Of(scenario), margin: 12) } });
    }

    Column Caption(Text title, float margin)
    {
        var count = quiz.Sheet.Questions.Length;
        return new()
        {
            Grow = 1,
            Gap = 4,
            Margin = margin,
            Children =
            {
                new Subheading(title),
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
        };
    }
}
