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

    public void SendSignal(int input, bool on)
    {
        if (input is >= 0 and <= LastInput)
            inputs.Set(input + 1, on);
    }

    public bool IsOn(int input) => Memory.VirtualInput[input / BinaryFileMemory.Size].Bits[input % BinaryFileMemory.Size];
}
