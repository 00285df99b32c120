namespace Ladrune.Exercises.Checker;

/// <summary>
/// A sequence with branches. The first signal that one of the root's successors mentions only starts the tree; from
/// then on every signal must choose a successor, until a final one completes the tree or starts it over.
/// </summary>
sealed class DecisionTree(Animator decisionAnimator, ExerciseDecision initialDecision)
{
    int cyclesDone;

    public string baseAnimationState { get; init; } = "base";

    /// <summary>Whether a final decision leads back to the root.</summary>
    public bool hasCycles { get; init; }

    /// <summary>How many times it does so before one completes the tree; 0 for always.</summary>
    public int cyclesNum { get; init; }

    public Signal OnTreeError { get; } = new();

    public Signal OnTreeCompleted { get; } = new();

    /// <summary>None until the tree starts.</summary>
    public ExerciseDecision? CurrentDecision { get; private set; }

    public void ChooseDecision(int deviceTag, DeviceState deviceState)
    {
        if (CurrentDecision is null)
        {
            if (initialDecision.HandleDeviceSignal(deviceTag, deviceState) is not null)
                SetCurrentDecision(initialDecision);
            return;
        }
        var chosen = CurrentDecision.HandleDeviceSignal(deviceTag, deviceState);
        if (chosen is null)
        {
            decisionAnimator.SetTrigger(CurrentDecision.DecisionError);
            OnTreeError.Raise();
        }
        else if (chosen.HasDecisions())
        {
            SetCurrentDecision(chosen);
        }
        else if (hasCycles && (cyclesNum == 0 || cyclesDone < cyclesNum))
        {
            cyclesDone++;
            SetCurrentDecision(initialDecision);
        }
        else
        {
            OnTreeCompleted.Raise();
        }
    }

    public void ResetDecisionTree()
    {
        if (CurrentDecision is not null)
        {
            decisionAnimator.ResetTrigger(CurrentDecision.DecisionTrigger);
            decisionAnimator.ResetTrigger(CurrentDecision.DecisionError);
        }
        decisionAnimator.Play(baseAnimationState);
        CurrentDecision = null;
        cyclesDone = 0;
    }

    void SetCurrentDecision(ExerciseDecision decision)
    {
        if (CurrentDecision is not null)
            decisionAnimator.ResetTrigger(CurrentDecision.DecisionTrigger);
        CurrentDecision = decision;
        decisionAnimator.SetTrigger(decision.DecisionTrigger);
    }
}
