using Ladrune.Exercises;

namespace Ladrune.Plc;

/// <summary>Zeroes the analog files at every stop. The B and F files keep their values.</summary>
sealed class ResetMemoryOnStopRun(MemoriesManager memory, ExerciseController exercise) : Behaviour
{
    protected override void OnEnable() => Listen(exercise.OnExerciseStop, memory.ResetAllAnalogicMemories);
}
