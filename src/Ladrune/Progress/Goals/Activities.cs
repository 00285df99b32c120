using Ladrune.Exercises;
using Ladrune.Learning.Lessons;
using Ladrune.Learning.Quizzes;
using Ladrune.Learning.Tutorials.Instructions;
using Ladrune.Scenarios;

namespace Ladrune.Progress.Goals;

/// <summary>How much there is to do of each kind. No mission or achievement is offered that asks for more.</summary>
sealed class Activities
{
    public static Activities Instance => World.Current.Shared<Activities>();

    public int Scenarios { get; init; } =
        Enumerable.Range(0, ScenarioNames.Count).Count(i => Content.Exists(CalificationData.FileOf(i)));

    public int Exams { get; init; } = QuizSheet.AllFiles.Count();

    /// <summary>The different lessons, counted as watching them counts towards the achievements.</summary>
    public int Videos { get; init; } = LessonLibrary.CreditedElements();

    /// <summary>The instruction tutorials, each counted once it has been finished.</summary>
    public int Tutorials { get; init; } = TutorialBook.Read().Groups.Sum(group => group.Tutorials.Length);
}
