using Ladrune.Plc;

namespace Ladrune.Scenarios;

/// <summary>
/// A controller that runs with a fixed set of tags at 1, for a still picture of a plant at work: "O:0.k" turns an output
/// on, "I:0.k" and "I:1.k" an input. Nothing the plant presses changes it.
/// </summary>
sealed class StillLink : IPlantLink, IExerciseEvents
{
    const int InputsPerWord = 16;

    readonly bool[] outputs = new bool[worldoutlet.PlantOutputs];
    readonly bool[] inputs = new bool[2 * InputsPerWord];

    public StillLink(IEnumerable<string> on)
    {
        foreach (var tag in on)
        {
            if (Bit(tag, "O:0.") is { } output && output < outputs.Length)
                outputs[output] = true;
            else if (Bit(tag, "I:0.") is { } low)
                inputs[low] = true;
            else if (Bit(tag, "I:1.") is { } high)
                inputs[InputsPerWord + high] = true;
        }
    }

    public bool Running { get; private set; }

    public ReadOnlySpan<bool> Salida => outputs;

    public MemoriesManager Memory { get; } = new();

    public IExerciseEvents Exercise => this;

    public Signal OnExerciseRun { get; } = new();

    public Signal OnExerciseStop { get; } = new();

    public Signal<int, bool> OnNumeroSalidaChanged { get; } = new();

    public void SendSignal(int input, bool on)
    {
    }

    public bool IsOn(int input) => input >= 0 && input < inputs.Length && inputs[input];

    /// <summary>Runs, as the learner's Run does, and tells the plant of each output that is on.</summary>
    public void Start()
    {
        Running = true;
        OnExerciseRun.Raise();
        foreach (var (k, on) in outputs.Index())
        {
            if (on)
                OnNumeroSalidaChanged.Raise(k + 1, true);
        }
    }

    static int? Bit(string tag, string word) =>
        tag.StartsWith(word, StringComparison.Ordinal) && int.TryParse(tag.AsSpan(word.Length), out var bit) &&
        bit is >= 0 and < InputsPerWord ? bit : null;
}
