namespace Ladrune.Plc;

/// <summary>
/// All that a plant sees of a controller: whether it runs, the output image, the memory, the input entry, the program's
/// coils and the exercise's events. A <see cref="Controller"/> hands its world one; a test may hand a plant its own.
/// </summary>
interface IPlantLink
{
    /// <summary>The rungs that a program can have.</summary>
    const int MaxRungs = worldoutlet.Max_Renglones;

    /// <summary>It is already true while the run event is raised, and already false during the stop event.</summary>
    bool Running { get; }

    /// <summary>The output image: element k is "O:0.k".</summary>
    ReadOnlySpan<bool> Salida { get; }

    MemoriesManager Memory { get; }

    IExerciseEvents Exercise { get; }

    /// <summary>The program's rungs, from the top, as many as <see cref="Coil"/> answers for.</summary>
    int Rungs { get; }

    /// <summary>Presses or releases an input, "I:0.0" to "I:1.6". Any other is wired to nothing.</summary>
    void SendSignal(InputNumber input, bool on);

    /// <summary>The input as the program sees it, whoever works it.</summary>
    bool IsOn(InputNumber input);

    /// <summary>Whether the input's switch is held pressed, by the plant or the learner; a pushbutton does not count.</summary>
    bool IsPressed(InputNumber input);

    /// <summary>The coil of a rung, 0 being the top one.</summary>
    RungCoil Coil(int rung);

    /// <summary>
    /// Whether the coil of a rung counts as on. An output that some rung latches counts as on throughout, whatever its
    /// rungs do: the last coil of a latched output is usually its unlatch, which is never on itself.
    /// </summary>
    bool IsEnergised(int rung)
    {
        var coil = Coil(rung);
        for (var other = 0; coil.Output is not null && other < Rungs; other++)
        {
            if (Coil(other) is { Latches: true } latch && latch.Output == coil.Output)
                return true;
        }
        return coil.Powered;
    }
}
