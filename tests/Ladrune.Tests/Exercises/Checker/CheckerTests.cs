/*
 * Plays short scripts of output switches and waits against exercises built in the tests, then
 * compares the verdict with device states, step indexes or the virtual input word. Play attaches
 * the exercise, starts the run, passes the words one by one to ExerciseController.Singleton and
 * steps the world after each, so one word is dealt with before the next. The constructor adds the
 * Controller before a test body uses the singletons.
 */
using Ladrune.Exercises;
using Ladrune.Exercises.Checker;
using Ladrune.Plc;
using static Ladrune.Exercises.Checker.DeviceStateComparision;
using static Ladrune.Exercises.Checker.Exercise.ExerciseState;

namespace Ladrune.Tests.Exercises.Checker;

/// <summary>A script's "+3" and "-3" switch an output, a number waits that many seconds, and "again" stops and runs.</summary>
public sealed class CheckerTests : IDisposable
{
    readonly World world = new();

    public CheckerTests() => world.Root.Add(new Controller());

    public void Dispose() => world.Dispose();

    /// <summary>
    /// In "+3 +6 +5" the last switch meets the complete list (3 and 5) and a failed list (5 and 6)
    /// in the same step, and the verdict is Failed. In "+3 +5 +7" the exercise is already finished,
    /// so the later 7 changes nothing. A list needs its outputs on together: "+3 -3 +5" stays
    /// Started.
    /// </summary>
    [Theory]
    [InlineData("+3 +5", "Finished")]
    [InlineData("+3 -3 +5", "Started")]
    [InlineData("+3 again +5", "Started")]
    [InlineData("+3 +7 +5", "Failed")]
    [InlineData("+3 +5 +7", "Finished")]
    [InlineData("+3 +6 +5", "Failed")]
    public void Check_lists_give_the_first_verdict_and_failure_wins_a_tie(string script, string verdict)
    {
        var exercise = new Exercise { completeScenario = new(On(3), On(5)), failedScenarios = [new(On(7)), new(On(5), On(6))] };
        Assert.Equal(verdict, Play(exercise, script).ToString());
    }

    /// <summary>
    /// The output may be off for 2 s and on for 1 s at a stretch. A switch or a new run starts the
    /// count again, so "1.5 +1 0.9 -1 1.9" passes although it lasts 4.3 s.
    /// </summary>
    [Theory]
    [InlineData("1.9", "Started")]
    [InlineData("2.1", "Failed")]
    [InlineData("1.5 again 1.5", "Started")]
    [InlineData("1.5 +1 0.9 -1 1.9", "Started")]
    [InlineData("+1 1.1", "Failed")]
    public void A_device_may_stay_on_or_off_only_so_long(string script, string verdict)
    {
        // Ten seconds pass before the exercise exists. Off time counted from the world's start
        // would fail even the "1.9" row.
        world.Advance(10);
        var exercise = new Exercise { devices = [new(1, Model()) { onTimeToError = 1, offTimeToError = 2 }] };
        Assert.Equal(verdict, Play(exercise, script).ToString());
    }

    /// <summary>
    /// After 2 s on, the tank is full: switching it off then leaves it "on", and the next
    /// activation gives "overflow". After 1.5 s it is not yet full, so "-1 +1" just returns to
    /// "on". The follower turns "on" about 1 s after the activation, even in "+1 0.5 -1 0.6", where
    /// the output went off before that. A new run puts both back to "base".
    /// </summary>
    [Theory]
    [InlineData("+1", "on", "base")]
    [InlineData("+1 0.5 -1 0.6", "off", "on")]
    [InlineData("+1 1.5 -1 +1", "on", "on")]
    [InlineData("+1 3 -1", "on", "on")]
    [InlineData("+1 3 -1 +1", "overflow", "on")]
    [InlineData("+1 3 -1 +1 again 2", "base", "base")]
    public void A_tank_fills_and_overflows_without_failing_and_its_listener_follows(string script, string tank, string gauge)
    {
        var (model, follower) = (Model(), Model());
        var device = new Device(1, model) { fillingTime = 2, deviceListener = new(follower, DeviceState.Activated, 1) };
        Assert.Equal(Started, Play(new() { devices = [device] }, script));
        Assert.Equal((tank, gauge), (model.State, follower.State));
    }

    /// <summary>
    /// CurrentStepIndex is the last step reached, -1 before the first. A stray 5 is ignored before
    /// the serie begins, fails it at step 0, and is tolerated at step 1, which is permissive. The
    /// last row spends 1.5 s in step 1 twice without failing: going back to step 0 ends the first
    /// stay, and the next one counts from zero against the 2 s limit.
    /// </summary>
    [Theory]
    [InlineData("+5 +1 +2 +3", 2, "Finished")]
    [InlineData("+1 +5", 0, "Failed")]
    [InlineData("+1 +2 +5", 1, "Started")]
    [InlineData("+2 +1 -2", 0, "Started")]
    [InlineData("+1 +2 -2", 0, "Started")]
    [InlineData("+1 -1", -1, "Started")]
    [InlineData("+1 +2 2.1", 1, "Failed")]
    [InlineData("+1 +2 1.5 -2 5 +2 1.5 +3", 2, "Finished")]
    public void A_serie_moves_forward_and_back_and_rejects_stray_signals(string script, int step, string verdict)
    {
        var serie = new StepSerie(
            new(On(1)) { GoBackCheckList = new(Off(1)) },
            new(On(2)) { GoBackCheckList = new(Off(2)), IsPermisive = true, TimeInStepToError = 2 },
            new(On(3)));
        Assert.Equal(verdict, Play(new() { exerciseStepSeries = [serie] }, script).ToString());
        Assert.Equal(step, serie.CurrentStepIndex);
    }

    /// <summary>
    /// "+2" meets half of the second step's list, so that step has begun but is not reached. "-1"
    /// then takes the serie back to -1, or leaves it at 0 when devices animate the first step.
    /// </summary>
    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 0)]
    public void A_step_that_devices_animate_cannot_be_taken_back_once_the_next_has_begun(bool byDevices, int step)
    {
        var first = new ExerciseStep(On(1))
        {
            GoBackCheckList = new(Off(1)),
            IsPermisive = true,
            Step_AnimatorBehaviour = byDevices ? AnimatorBehaviour.DeviceAnimator : AnimatorBehaviour.NoAnimator,
        };
        var serie = new StepSerie(first, new(On(2), On(3)));
        Play(new() { exerciseStepSeries = [serie] }, "+1 +2 -1");
        Assert.Equal(step, serie.CurrentStepIndex);
    }

    /// <summary>
    /// One cycle is "+1 -1". A restart drops the cycles already counted, and with cyclesNum 0 the
    /// serie goes round without finishing.
    /// </summary>
    [Theory]
    [InlineData(2, "+1 -1", "Started")]
    [InlineData(2, "+1 -1 +1 -1", "Finished")]
    [InlineData(2, "+1 -1 again +1 -1", "Started")]
    [InlineData(0, "+1 -1 +1 -1 +1 -1", "Started")]
    public void A_serie_with_cycles_is_finished_by_the_last_of_them(int cycles, string script, string verdict)
    {
        var serie = new StepSerie(new(On(1)), new(Off(1))) { hasCycles = true, cyclesNum = cycles };
        Assert.Equal(verdict, Play(new() { exerciseStepSeries = [serie] }, script).ToString());
    }

    /// <summary>
    /// Input 0 is pressed 2 s into the run and input 1 is pressed 1 s after step 0 is reached, so
    /// the word reads 1 for bit 0 and 2 for bit 1. Stopping clears both bits, and the delays start
    /// again with the next run.
    /// </summary>
    [Theory]
    [InlineData("1.9", 0)]
    [InlineData("2.1", 1)]
    [InlineData("+1 1.1", 2)]
    [InlineData("+1 3 again 1.9", 0)]
    public void Timed_inputs_are_pressed_after_their_delay_and_end_with_the_run(string script, int inputWord)
    {
        var serie = new StepSerie(new(On(1)) { StepInputDevice = new(new(1), 1) }, new(On(2)));
        Play(new() { inputDevices = [new(new(0), 2)], exerciseStepSeries = [serie] }, script);
        Assert.Equal(inputWord, MemoriesManager.Singleton.VirtualInput[0].Value);
    }

    /// <summary>
    /// From the start, 1 and 2 each open a branch, and 5 is in neither, so it is ignored. After
    /// "+1" the second branch can still be taken with "+2"; after "-1" the model shows "off" and
    /// the tree waits for 3, so a 2 shows "error" and fails. With two cycles, "+1 -1 +3" completes
    /// the first, and the second through 2 is finished once 2 goes off again.
    /// </summary>
    [Theory]
    [InlineData(false, "+5 +1", "on", "Started")]
    [InlineData(false, "+1 -1", "off", "Started")]
    [InlineData(false, "+1 -1 +3", "off", "Finished")]
    [InlineData(false, "+1 +2", "on", "Finished")]
    [InlineData(false, "+1 -1 +2", "error", "Failed")]
    [InlineData(true, "+1 -1 +3 +2", "on", "Started")]
    [InlineData(true, "+1 -1 +3 +2 -2", "on", "Finished")]
    [InlineData(true, "+1 +2 -2 again +1 +2 -2", "on", "Started")]
    public void A_tree_follows_the_branch_that_mentions_the_output(bool twoCycles, string script, string shown, string verdict)
    {
        var model = Model();
        var root = new ExerciseDecision
        {
            DecisionTrigger = "on",
            decisions = [new(On(1)) { DecisionTrigger = "off", decisions = [new(On(3))] }, new(On(2))],
        };
        var tree = new DecisionTree(model, root) { hasCycles = twoCycles, cyclesNum = 2 };
        Assert.Equal(verdict, Play(new() { exerciseDecisionTrees = [tree] }, script).ToString());
        Assert.Equal(shown, model.State);
    }

    /// <summary>
    /// The states "on", "off" and "error" are entered by a trigger of the same name, while "base"
    /// and "overflow" get no trigger here. Attaching the animator to the root makes it part of the
    /// stepped world.
    /// </summary>
    Animator Model()
    {
        var animator = new Animator("base") { ["base"] = new Pose(), ["overflow"] = new Pose() };
        foreach (var state in new[] { "on", "off", "error" })
            animator.OnTrigger(state, state)[state] = new Pose();
        return world.Root.Attach(animator);
    }

    Exercise.ExerciseState Play(Exercise exercise, string script)
    {
        var controller = ExerciseController.Singleton;
        world.Root.Attach(exercise);
        SetRunning(true);
        foreach (var word in script.Split(' '))
        {
            if (word == "again")
            {
                SetRunning(false);
                SetRunning(true);
            }
            else if (word[0] == '+')
            {
                controller.AddActivationNumeroSalidaPetition(int.Parse(word[1..]));
            }
            else if (word[0] == '-')
            {
                controller.AddDeactivationNumeroSalidaPetition(int.Parse(word[1..]));
            }
            else
            {
                // The invariant culture reads "1.9" the same on machines that write decimals with
                // a comma.
                world.Advance(double.Parse(word, System.Globalization.CultureInfo.InvariantCulture));
            }
            world.Step();
        }
        return exercise.CurrentState;
    }

    /// <summary>
    /// Steps the world after the switch. Without that, "again" would stop and start within one
    /// frame, and the stop could pass unnoticed.
    /// </summary>
    void SetRunning(bool run)
    {
        if (run)
            Run.Instance.Inicio();
        else
            Run.Instance.Parar();
        world.Step();
    }
}
