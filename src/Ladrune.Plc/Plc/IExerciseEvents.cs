namespace Ladrune.Plc;

/// <summary>What a plant hears of the exercise: run, stop and the changes of the outputs that reach it.</summary>
interface IExerciseEvents
{
    Signal OnExerciseRun { get; }

    /// <summary>Outputs that were on go off with it, without events of their own.</summary>
    Signal OnExerciseStop { get; }

    /// <summary>An output number and whether it went on. "O:0.0" is number 1.</summary>
    Signal<int, bool> OnNumeroSalidaChanged { get; }
}
