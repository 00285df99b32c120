/*
 * Judges a stream of output signals against an ordered list of steps. HandleNextStep offers a
 * signal to the lists that lead back and onward from the current step, HandleStepMovement moves
 * the index once such a list is complete, and Fail records an error when a signal fits neither and
 * the step is not permissive. CheckStepTimeToError must be called repeatedly, because the time
 * limit and the step's timed input are polled there. The serie needs at least one step, and an
 * error lasts until ResetStepSerie.
 */
namespace Ladrune.Exercises.Checker;

/// <summary>A sequence that the program must produce. It waits for its first step and is finished on entering its last.</summary>
sealed class StepSerie(params ExerciseStep[] steps)
{
    const int Waiting = -1;

    Deadline nextTimeError;
    /// <summary>
    /// Set in a DeviceAnimator step once the next list has taken a signal, whatever state it
    /// reported; the way back is then closed until a step is entered.
    /// </summary>
    bool bindedToNextStep;
    int cyclesDone;

    public Animator? stepAnimator { get; init; }

    public string baseAnimationState { get; init; } = "base";

    /// <summary>Whether the serie starts over on entering its last step.</summary>
    public bool hasCycles { get; init; }

    /// <summary>How many cycles finish the serie; 0 for endless ones.</summary>
    public int cyclesNum { get; init; }

    public string returnToBaseTrigger { get; init; } = "return";

    public Signal OnSerieError { get; } = new();

    /// <summary>-1 while the serie waits for its first step.</summary>
    public int CurrentStepIndex { get; private set; } = Waiting;

    public bool IsStepSerieStarted => CurrentStepIndex != Waiting;

    public bool IsStepSerieFinised { get; private set; }

    public bool IsStepSerieInError { get; private set; }

    ExerciseStep? CurrentStep => IsStepSerieStarted ? steps[CurrentStepIndex] : null;

    public void ResetStepSerie()
    {
        stepAnimator?.ResetTriggers();
        stepAnimator?.Play(baseAnimationState);
        cyclesDone = 0;
        CurrentStepIndex = Waiting;
        IsStepSerieFinised = false;
        IsStepSerieInError = false;
        foreach (var step in steps)
        {
            step.ResetCheckLists();
            step.StepInputDevice?.ResetInputDevice();
        }
    }

    /// <summary>A signal that the next step mentions is never an error, even if it reports the wrong state.</summary>
    public void HandleNextStep(int deviceTag, bool activated)
    {
        var state = activated.ToDeviceState();
        if (CurrentStep is not { } step)
        {
            steps[0].EnterStepCheckList.TryToCheckElement(deviceTag, state);
            // An empty list counts as complete, so a first step without conditions is entered on
            // the first signal, whatever its output.
            HandleStepMovement(steps[0].EnterStepCheckList, stepBack: false);
            return;
        }
        if (IsStepSerieFinised || IsStepSerieInError)
            return;
        // In range, because entering the last step sets the finished flag, which returns above.
        var next = steps[CurrentStepIndex + 1].EnterStepCheckList;
        // The binding is tested last, so the back list records the signal even while the way back
        // is closed; the signal then goes on to the next list.
        if (step.GoBackCheckList is { } back && back.TryToCheckElement(deviceTag, state) && !bindedToNextStep)
        {
            HandleStepMovement(back, stepBack: true);
        }
        else if (next.TryToCheckElement(deviceTag, state))
        {
            bindedToNextStep = step.Step_AnimatorBehaviour == AnimatorBehaviour.DeviceAnimator;
            HandleStepMovement(next, stepBack: false);
        }
        else if (!step.IsPermisive)
        {
            Fail(step);
        }
    }

    /// <summary>The last step's limit goes on running after the serie has finished.</summary>
    public void CheckStepTimeToError()
    {
        if (CurrentStep is not { } step)
            return;
        if (nextTimeError.HasPassed)
            Fail(step);
        step.StepInputDevice?.InputDevice_Timer();
    }

    void HandleStepMovement(ExerciseScenario scenario, bool stepBack)
    {
        if (!scenario.IsScenarioCompleted())
            return;
        if (hasCycles)
            AnimatorOf(CurrentStep)?.ResetTrigger(returnToBaseTrigger);
        CurrentStepIndex += stepBack ? -1 : 1;
        // Stepping back from step 0 gives -1. The first list is cleared, or its old checks would
        // let any signal re-enter the step at once.
        if (CurrentStep is not { } step)
        {
            steps[0].EnterStepCheckList.ResetCheckList();
            return;
        }
        bindedToNextStep = false;
        nextTimeError = Deadline.Limit(step.TimeInStepToError);
        step.StepInputDevice?.StartTimer();
        AnimatorOf(step)?.SetTrigger(step.SingleStepTrigger);
        if (CurrentStepIndex < steps.Length - 1)
            return;
        IsStepSerieFinised = true;
        if (hasCycles && (cyclesNum == 0 || cyclesDone < cyclesNum))
            EndCycle();
    }

    void EndCycle()
    {
        CurrentStepIndex = Waiting;
        // With cyclesNum 2, the first pass raises cyclesDone to 1 and waits again; the second
        // raises it to 2 and leaves the serie finished with the index at -1. With 0 nothing is
        // counted and the flag falls back to false.
        IsStepSerieFinised = cyclesNum > 0 && ++cyclesDone >= cyclesNum;
        stepAnimator?.SetTrigger(returnToBaseTrigger);
        foreach (var step in steps)
            step.ResetCheckLists();
    }

    void Fail(ExerciseStep step)
    {
        AnimatorOf(step)?.SetTrigger(step.SingleErrorTrigger);
        IsStepSerieInError = true;
        OnSerieError.Raise();
    }

    Animator? AnimatorOf(ExerciseStep? step) =>
        step?.Step_AnimatorBehaviour == AnimatorBehaviour.StepAnimator ? stepAnimator : null;
}
