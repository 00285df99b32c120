using Ladrune.Exercises;

namespace Ladrune.Plc;

/// <summary>
/// The parts of one <see cref="Controller"/> that its plants see. The controller counts its inputs and outputs from 1,
/// the plants from 0: this is the one place where the two meet.
/// </summary>
sealed class ControllerLink : IPlantLink
{
    const int LastInput = 22;

    readonly Run run;
    readonly worldoutlet runtime;
    readonly InputFisico inputs;
    readonly Events events;

    public ControllerLink(Run run, worldoutlet runtime, InputFisico inputs, ExerciseController exercise)
    {
        (this.run, this.runtime, this.inputs) = (run, runtime, inputs);
        events = new(exercise);
    }

    public bool Running => run.Rn;

    public ReadOnlySpan<bool> Salida => runtime.Salida;

    public MemoriesManager Memory => runtime.Memory;

    public IExerciseEvents Exercise => events;

    public int Rungs => runtime.Casilla11.Count;

    public void SendSignal(InputNumber input, bool on)
    {
        if (input.Index is >= 0 and <= LastInput)
            inputs.Set(Number(input), on);
    }

    public bool IsOn(InputNumber input) =>
        Memory.VirtualInput[input.Index / BinaryFileMemory.Size].Bits[input.Index % BinaryFileMemory.Size];

    public bool IsPressed(InputNumber input) => input.Index is >= 0 and < InputPanel.Count && inputs.IsPressed(Number(input));

    public RungCoil Coil(int rung)
    {
        var coil = runtime.Casilla11[rung];
        return new(coil.NS > 0 ? new OutputNumber(coil.NS - 1) : null, coil.casillaA11, coil.Latchs);
    }

    /// <summary>The input panel's number of an input.</summary>
    static int Number(InputNumber input) => input.Index + 1;

    /// <summary>The exercise's events, with the outputs counted as the plants count them.</summary>
    sealed class Events : IExerciseEvents
    {
        readonly ExerciseController exercise;

        public Events(ExerciseController exercise)
        {
            this.exercise = exercise;
            exercise.OnNumeroSalidaChanged.Subscribe((ns, on) => OnNumeroSalidaChanged.Raise(new(ns - 1), on));
        }

        public Signal OnExerciseRun => exercise.OnExerciseRun;

        public Signal OnExerciseStop => exercise.OnExerciseStop;

        public Signal<OutputNumber, bool> OnNumeroSalidaChanged { get; } = new();
    }
}
