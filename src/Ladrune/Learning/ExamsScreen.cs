using Ladrune.Learning.Quizzes;
using Ladrune.Look;

namespace Ladrune.Learning;

/// <summary>The exams area: the general exams, then the theory exam of every scenario that has one.</summary>
sealed class ExamsScreen : Column
{
    const float PictureWidth = 96;

    public ExamsScreen(Action? back)
    {
        var library = QuizLibrary.Instance;
        var general = QuizSheet.GeneralFiles.Select(file => new ExamCard(library.Load(file), Emblem(file)));
        var ofScenarios = QuizSheet.Scenarios.Select(index => new ExamCard(library.Load(QuizSheet.FileOf(index)), Number(index)));
        Add(new TopBar(back, ("Exámenes", "Exams")));
        Add(new ScrollView(new Column
        {
            Padding = (40, 24),
            Gap = Theme.Gutter,
            Children =
            {
                new Heading(("Temas generales", "General topics")),
                Cards(general),
                new Heading(("Exámenes de los escenarios", "Scenario exams")) { Margin = new(Top: 12) },
                Cards(ofScenarios),
            },
        })
        { Grow = 1 });
    }

    static Grid Cards(IEnumerable<ExamCard> cards) => new(3) { Gap = Theme.Gutter, Children = { cards } };

    /// <summary>A general exam's picture lies beside its file, under the same name.</summary>
    static Image Emblem(string file) => new(Path.ChangeExtension(file, ".svg"))
    {
        Width = PictureWidth,
        MinHeight = 100,
        Padding = 8,
        Background = Colors.ActionTint,
        Radius = Theme.Radius,
    };

    static Label Number(int scenario) => new($"{scenario}")
    {
        Width = PictureWidth,
        MinHeight = 100,
        Font = Fonts.Title,
        Color = Colors.Action,
        TextAlign = Align.Center,
        Background = Colors.ActionTint,
        Radius = Theme.Radius,
    };
}
