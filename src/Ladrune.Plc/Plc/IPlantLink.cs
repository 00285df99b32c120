namespace Ladrune.Plc;

/// <summary>
/// All that a plant sees of a controller: whether it runs, the output image, the memory, the input entry and the
/// exercise's events. A <see cref="Controller"/> hands its world one; a test may hand a plant its own.
/// </summary>
interface IPlantLink
{
    /// <summary>It is already true while the run event is raised, and already false during the stop event.</summary>
    bool Running { get; }

    /// <summary>The output image: element k is "O:0.k".</summary>
    ReadOnlySpan<bool> Salida { get; }

    MemoriesManager Memory { get; }

    IExerciseEvents Exercise { get; }

    /// <summary>Presses or releases input 0 ("I:0.0") to 22 ("I:1.6"). Any other number is wired to nothing.</summary>
    void SendSignal(int input, bool on);

    /// <summary>The input as the program sees it, whoever works it.</summary>
    bool IsOn(int input);
}
