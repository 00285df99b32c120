using Ladrune.Exercises;

namespace Ladrune.Plc;

/// <summary>The scan runtime: the run flag, and the output image that the plants read.</summary>
sealed class worldoutlet(ExerciseController exercise) : Behaviour
{
    /// <summary>Outputs are numbered 1 ("O:0.0") to 32 ("O:1.15").</summary>
    public const int Outputs = 32;

    /// <summary>Only the first word of outputs is wired to the plant.</summary>
    public const int PlantOutputs = 16;

    readonly bool[] outputs = new bool[Outputs];

    public static worldoutlet world => World.Get<worldoutlet>();

    public override Phase Phase => Phase.Early;

    public new bool Run { get; set; }

    /// <summary>The output image: element k is "O:0.k".</summary>
    public ReadOnlySpan<bool> Salida => outputs.AsSpan(0, PlantOutputs);

    /// <summary>An input was pressed or released: the contacts whose <c>Eti</c> is the first code take the second.</summary>
    public Signal<int, int> OnInputCode { get; } = new();

    /// <summary>The result of the last pass for an output number.</summary>
    public bool IsOn(int ns) => outputs[ns - 1];

    /// <summary>Sets an output, and tells the exercise of a change that reaches the plant.</summary>
    public void Signal_NS(int ns, bool activate)
    {
        if (outputs[ns - 1] == activate)
            return;
        outputs[ns - 1] = activate;
        if (ns > PlantOutputs)
            return;
        if (activate)
            exercise.AddActivationNumeroSalidaPetition(ns);
        else
            exercise.AddDeactivationNumeroSalidaPetition(ns);
    }

    protected override void Update()
    {
        if (!Run)
            Array.Clear(outputs);
    }
}
