/*
 * Builds the exams page in two stages: the constructor puts up the top bar and a spinner at once,
 * and FillAsync swaps the spinner for two grids of cards once the quiz index has loaded.
 */
using Ladrune.Learning.Quizzes;
using Ladrune.Look;

namespace Ladrune.Learning;

/// <summary>The exams area: the general exams, then the theory exam of every scenario that has one.</summary>
sealed class ExamsScreen : Column
{
    readonly Stack body = new() { Grow = 1, Children = { new Spinner { AlignX = Align.Center, AlignY = Align.Center } } };

    public ExamsScreen(Action? back)
    {
        Children.Add([new TopBar(back, ("Exámenes", "Exams")), body]);
        World.Current.Run(FillAsync());
    }

    async Task FillAsync()
    {
        var index = await QuizLibrary.Instance.LoadAllAsync();
        // The screen can be destroyed during the await, and then no cards may be built into it.
        if (IsDestroyed)
            return;
        body.DestroyChildren();
        // A file name selects ExamCard's general constructor, a scenario number the one with the
        // plant's picture.
        body.Add(new ScrollView(new Column
        {
            Padding = (40, 24),
            Gap = Theme.Gutter,
            Children =
            {
                new Heading(("Temas generales", "General topics")),
                Cards(3, index.GeneralFiles.Select(file => new ExamCard(file))),
                new Heading(("Exámenes de los escenarios", "Scenario exams")) { Margin = new(Top: 12) },
                Cards(4, index.Scenarios.Select(scenario => new ExamCard(scenario))),
            },
        }));
    }

    static Grid Cards(int columns, IEnumerable<ExamCard> cards) => new(columns) { Gap = Theme.Gutter, Children = { cards } };
}
