namespace Ladrune.Plc;

/// <summary>What a plant hears of the exercise: run, stop and the changes of the outputs that reach it.</summary>
interface IExerciseEvents
{
    Signal OnExerciseRun { get; }

    /// <summary>Outputs that were on go off with it, without events of their own.</summary>
    Signal OnExerciseStop { get; }

    /// <summary>An output, "O:0.0" to "O:0.15", and whether it went on.</summary>
    Signal<OutputNumber, bool> OnNumeroSalidaChanged { get; }
}
