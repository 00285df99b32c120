/*
 * Turns the controller's output signals into a verdict. Each signal goes through ActivateDevice to
 * the device with that tag and then to the step series, decision trees and check lists, which
 * report back through the signals wired in OnEnable. Update adds the errors that come from time
 * alone. Failures set the state at once, whereas completion is only noted in endReached and
 * decided at the end of the signal. Both paths work only while the state is Started, and
 * ExerciseStop resets the parts for the next run.
 */
using Ladrune.Services;

namespace Ladrune.Exercises.Checker;

/// <summary>
/// Judges a run from the outside, by the order and timing of the output events, and animates a model for each watched
/// output. A verdict freezes it until the next stop. It writes no grade.
/// </summary>
sealed class Exercise : Behaviour
{
    /// <summary>
    /// Set by the listeners of OnEnable while ActivateDevice hands out a signal, and read at the
    /// end of that same call.
    /// </summary>
    bool endReached;

    public enum ExerciseState
    {
        NotStarted,
        Started,
        Failed,
        Finished,
    }

    public ExerciseState CurrentState { get; private set; }

    public Device[] devices { get; init; } = [];

    public StepSerie[] exerciseStepSeries { get; init; } = [];

    public DecisionTree[] exerciseDecisionTrees { get; init; } = [];

    /// <summary>The check list whose completion finishes the exercise.</summary>
    public ExerciseScenario? completeScenario { get; init; }

    /// <summary>Check lists whose completion fails the exercise.</summary>
    public ExerciseScenario[] failedScenarios { get; init; } = [];

    /// <summary>Timed inputs, started with every run.</summary>
    public InputDevice[] inputDevices { get; init; } = [];

    /// <summary>Shown at every run and hidden at every stop, like <see cref="onRunBackground"/>.</summary>
    public Node[] activateOnRun { get; init; } = [];

    public Node? onRunBackground { get; init; }

    public Animator? completeAnimator { get; init; }

    public string completeBaseState { get; init; } = "base";

    public string completeAnimTrigger { get; init; } = "complete";

    bool IsJudging => CurrentState == ExerciseState.Started;

    /// <summary>Applies one signal. If it both fails and completes the exercise, the failure stands.</summary>
    public void ActivateDevice(int tag, bool activate)
    {
        if (!IsJudging)
            return;
        // A verdict leaves the flag set. Without clearing it, the first signal of the next run
        // would finish the exercise at once.
        endReached = false;
        var state = activate.ToDeviceState();
        // An output without a device animates nothing, but the series, trees and check lists below
        // still judge it. If two devices shared a tag, only the first would be switched.
        Array.Find(devices, device => device.Tag == tag)?.SwitchState(state);
        foreach (var serie in exerciseStepSeries)
            serie.HandleNextStep(tag, activate);
        foreach (var tree in exerciseDecisionTrees)
            tree.ChooseDecision(tag, state);
        completeScenario?.TryToCheckElement(tag, state);
        foreach (var scenario in failedScenarios)
            scenario.TryToCheckElement(tag, state);
        // All is true for an empty array, so without the length test an exercise that has no
        // series would finish at its first signal.
        endReached |= exerciseStepSeries.Length > 0 && exerciseStepSeries.All(serie => serie.IsStepSerieFinised);
        // The state is tested again because any part above may have failed the exercise during
        // this signal.
        if (endReached && IsJudging)
            ExerciseCompleted();
    }

    /// <summary>Brings every part back to its start. The verdict stays.</summary>
    public void ResetExercise()
    {
        foreach (var serie in exerciseStepSeries)
            serie.ResetStepSerie();
        foreach (var tree in exerciseDecisionTrees)
            tree.ResetDecisionTree();
        completeScenario?.ResetCheckList();
        foreach (var scenario in failedScenarios)
            scenario.ResetCheckList();
        foreach (var device in devices)
        {
            // The switch has to come before the restart: it can set the off trigger and start the
            // listener's timer, and RestartDevice then clears both. The off limit that it may set
            // is replaced by BeginRun.
            device.SwitchState(DeviceState.Deactivated);
            device.RestartDevice();
        }
        completeAnimator?.ResetTrigger(completeAnimTrigger);
        completeAnimator?.Play(completeBaseState);
        foreach (var input in inputDevices)
            input.ResetInputDevice();
    }

    protected override void Awake()
    {
        foreach (var serie in exerciseStepSeries)
            serie.ResetStepSerie();
    }

    protected override void OnEnable()
    {
        var controller = ExerciseController.Singleton;
        Listen(controller.OnExerciseRun, ExerciseRun);
        Listen(controller.OnExerciseStop, ExerciseStop);
        Listen(controller.OnActivateNumeroSalida, tag => ActivateDevice(tag, true));
        Listen(controller.OnDeactivateNumeroSalida, tag => ActivateDevice(tag, false));
        foreach (var device in devices)
            Listen(device.OnDeviceError, ExerciseFailed);
        foreach (var serie in exerciseStepSeries)
            Listen(serie.OnSerieError, ExerciseFailed);
        foreach (var tree in exerciseDecisionTrees)
        {
            Listen(tree.OnTreeError, ExerciseFailed);
            // Only noted here, because the failing check lists see the signal after the trees.
            // Finishing at once would play the completion animation even if one of them then
            // failed the run.
            Listen(tree.OnTreeCompleted, () => endReached = true);
        }
        foreach (var scenario in failedScenarios)
            Listen(scenario.OnScenarioCompleted, ExerciseFailed);
        if (completeScenario is not null)
            Listen(completeScenario.OnScenarioCompleted, () => endReached = true);
    }

    protected override void Update()
    {
        // A verdict also stops the clocks, so a device that exceeds its time limit after the
        // exercise has finished can no longer fail it.
        if (!IsJudging)
            return;
        foreach (var serie in exerciseStepSeries)
            serie.CheckStepTimeToError();
        foreach (var device in devices)
            device.UpdateDevice();
        foreach (var input in inputDevices)
            input.InputDevice_Timer();
    }

    void ExerciseRun()
    {
        // Nothing is reset here: a run continues from what ExerciseStop left, so a stop has to
        // come between two runs for series, trees and check lists to begin afresh.
        CurrentState = ExerciseState.Started;
        foreach (var device in devices)
            device.BeginRun();
        foreach (var input in inputDevices)
            input.StartTimer();
        ShowRunningScenery(true);
    }

    void ExerciseStop()
    {
        // Leaving Started first makes ActivateDevice ignore output signals that arrive during the
        // reset.
        CurrentState = ExerciseState.NotStarted;
        ResetExercise();
        ShowRunningScenery(false);
    }

    void ShowRunningScenery(bool shown)
    {
        onRunBackground?.Active = shown;
        foreach (var node in activateOnRun)
            node.Active = shown;
    }

    void ExerciseCompleted()
    {
        CurrentState = ExerciseState.Finished;
        completeAnimator?.SetTrigger(completeAnimTrigger);
    }

    void ExerciseFailed()
    {
        World.Find<Log>()?.Info("Exercise Failed");
        CurrentState = ExerciseState.Failed;
    }
}
