using Ladrune.Exercises;

namespace Ladrune.Plc;

/// <summary>The parts of one <see cref="Controller"/> that its plants see.</summary>
sealed class ControllerLink(Run run, worldoutlet runtime, InputFisico inputs, ExerciseController exercise) : IPlantLink
{
    const int LastInput = 22;

    public bool Running => run.Rn;

    public ReadOnlySpan<bool> Salida => runtime.Salida;

    public MemoriesManager Memory => runtime.Memory;

    public IExerciseEvents Exercise => exercise;

    public int Rungs => runtime.Casilla11.Count;

    public void SendSignal(int input, bool on)
    {
        if (input is >= 0 and <= LastInput)
            inputs.Set(input + 1, on);
    }

    public bool IsOn(int input) => Memory.VirtualInput[input / BinaryFileMemory.Size].Bits[input % BinaryFileMemory.Size];

    public bool IsPressed(InputNumber input) => input.Index is >= 0 and < InputPanel.Count && inputs.IsPressed(input.Index + 1);

    public RungCoil Coil(int rung)
    {
        var coil = runtime.Casilla11[rung];
        return new(coil.NS > 0 ? new OutputNumber(coil.NS - 1) : null, coil.casillaA11, coil.Latchs);
    }
}
