using Ladrune.Exercises.Checker;
using Ladrune.Look;

namespace Ladrune.Tools.Gallery.Checker;

/// <summary>Four buttons that send a checker a signal each, all "on" but the second, and one that resets it.</summary>
sealed class TestingWithSteps : Column
{
    public TestingWithSteps(Exercise exercise, params (int DeviceTag, Text Title)[] steps)
    {
        Gap = 8;
        Children.Add(steps.Select((step, i) => new SoftButton(step.Title, () => exercise.ActivateDevice(step.DeviceTag, i != 1))
        {
            Name = $"step{i + 1}",
            TextAlign = Align.Start,
            EnabledWhen = IsJudging,
        }));
        Add(new PlainButton(("Reiniciar", "Reset"), exercise.ResetExercise) { Name = "reset", EnabledWhen = IsJudging });

        bool IsJudging() => exercise.CurrentState == Exercise.ExerciseState.Started;
    }
}
