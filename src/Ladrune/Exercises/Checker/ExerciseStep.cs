namespace Ladrune.Exercises.Checker;

/// <summary>Who animates a step.</summary>
enum AnimatorBehaviour
{
    /// <summary>The serie's own animator gets the step's triggers.</summary>
    StepAnimator,

    /// <summary>The devices animate themselves, and a move that they have begun cannot be taken back.</summary>
    DeviceAnimator,

    NoAnimator,
}

/// <summary>One step of a <see cref="StepSerie"/>, entered when its check list is complete.</summary>
sealed class ExerciseStep(params DeviceStateComparision[] enter)
{
    public ExerciseScenario EnterStepCheckList { get; } = new(enter);

    /// <summary>What leads back to the previous step, if anything does.</summary>
    public ExerciseScenario? GoBackCheckList { get; init; }

    public AnimatorBehaviour Step_AnimatorBehaviour { get; init; }

    /// <summary>A timed input, started on entering the step.</summary>
    public InputDevice? StepInputDevice { get; init; }

    /// <summary>A signal that fits no way out of the step is ignored and is no error.</summary>
    public bool IsPermisive { get; init; }

    public string SingleStepTrigger { get; init; } = "";

    public string SingleErrorTrigger { get; init; } = "error";

    /// <summary>The longest stay in the step, in seconds; 0 for no limit.</summary>
    public float TimeInStepToError { get; init; }

    public void ResetCheckLists()
    {
        EnterStepCheckList.ResetCheckList();
        GoBackCheckList?.ResetCheckList();
    }
}
