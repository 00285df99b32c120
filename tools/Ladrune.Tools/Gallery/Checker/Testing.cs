/*
 * Toggles one device of an exercise by hand and names the action that the next click will take. It
 * can be pressed only while the exercise is under way.
 */
using Ladrune.Exercises;
using Ladrune.Exercises.Checker;
using Ladrune.Look;

namespace Ladrune.Tools.Gallery.Checker;

/// <summary>A button that stands in for one output, sending its signals to a checker by hand.</summary>
sealed class Testing : TextButton
{
    bool isOn;

    public Testing(Exercise exercise, int deviceTag) : base(ButtonStyles.Soft, "")
    {
        (Name, Width) = ($"signal-{deviceTag}", 112);
        Show(on: false);
        OnClick = () =>
        {
            Show(!isOn);
            exercise.ActivateDevice(deviceTag, isOn);
        };
        EnabledWhen = () => exercise.CurrentState == Exercise.ExerciseState.Started;
        // A stop returns the button to off without sending a signal to the exercise.
        Attach(new Hooks { Shown = hooks => hooks.Listen(ExerciseController.Singleton.OnExerciseStop, () => Show(on: false)) });
    }

    void Show(bool on) => (isOn, Text) = (on, on ? ("Apagar", "Switch off") : ("Encender", "Switch on"));
}
