/*
 * Flattens the learning scroll into one list, in the order of parts, units and steps, and checks
 * it against the content it points to. The ids are checked once for the whole list, then each step
 * according to its kind. Each fault adds a message and checking goes on, so an empty list means
 * that no fault was found.
 */
using Ladrune.Exercises;
using Ladrune.Learning.Lessons;
using Ladrune.Learning.Scroll;
using Ladrune.Scenarios;

namespace Ladrune.Tools.Authoring;

/// <summary>Finds steps of the learning scroll that a learner could not do, and ids that would strand the progress.</summary>
static class ScrollCheck
{
    [ContentCheck]
    public static List<string> Shipped()
    {
        List<string> faults = [];
        var steps = ScrollSteps.Main.SelectMany(part => part.Units).SelectMany(unit => unit.Steps).ToList();
        // An id must equal its step's position in the flattened list: 0, 1, 3 and 0, 1, 1 both
        // fail, and a step put in the middle moves the ids of all after it.
        if (!steps.Select(step => step.Id).SequenceEqual(Enumerable.Range(0, steps.Count)))
            faults.Add("The learning scroll: its step ids must run 0, 1, 2… in the order of the steps.");
        var routeLessons = CourseSheet.All.SelectMany(course => LessonSheet.FilesOf(course.Id)).ToHashSet();
        foreach (var step in steps)
        {
            var where = $"The learning scroll's step {step.Id}";
            if (step.Kind is ScrollStepKind.Leccion && !routeLessons.Contains(step.Lesson))
                faults.Add($"{where}: its lesson content/{step.Lesson} is not one of the route's.");
            if (step.Kind is ScrollStepKind.Examen && !Content.Exists(step.QuizFile))
                faults.Add($"{where}: its exam content/{step.QuizFile} does not exist.");
            if (step.Kind is ScrollStepKind.Ejercicio &&
                (!PlantCatalog.IsBuilt(step.Scenario) || !Content.Exists(CalificationData.FileOf(step.Scenario))))
                faults.Add($"{where}: scenario {step.Scenario} has no plant or no answer to grade it by.");
        }
        return faults;
    }
}
