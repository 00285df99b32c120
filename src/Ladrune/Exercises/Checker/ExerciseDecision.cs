namespace Ladrune.Exercises.Checker;

/// <summary>A node of a <see cref="DecisionTree"/>, chosen by any signal of an output that its check list mentions.</summary>
sealed class ExerciseDecision(params DeviceStateComparision[] enter)
{
    readonly ExerciseScenario enterDecisionCheckList = new(enter);

    public string DecisionTrigger { get; init; } = "";

    /// <summary>The trigger for a signal that fits none of the successors.</summary>
    public string DecisionError { get; init; } = "error";

    /// <summary>The successors, in order of preference; none for a final decision.</summary>
    public ExerciseDecision[] decisions { get; init; } = [];

    public bool HasDecisions() => decisions.Length > 0;

    public ExerciseDecision? HandleDeviceSignal(int tag, DeviceState state) =>
        Array.Find(decisions, decision => decision.enterDecisionCheckList.TryToCheckElement(tag, state));
}
