namespace Ladrune.Plc;

/// <summary>
/// A controller worked by hand, for a plant shown or tried without one: the outputs and the program's coils are set from
/// outside, the inputs are kept as the plant presses them, and the exercise's events are raised on demand.
/// </summary>
class ManualLink : IPlantLink, IExerciseEvents
{
    readonly bool[] outputs = new bool[worldoutlet.PlantOutputs];
    readonly bool[] inputs = new bool[InputPanel.Count];

    public bool Running { get; private set; }

    public ReadOnlySpan<bool> Salida => outputs;

    public MemoriesManager Memory { get; } = new();

    public IExerciseEvents Exercise => this;

    public Signal OnExerciseRun { get; } = new();

    public Signal OnExerciseStop { get; } = new();

    public Signal<OutputNumber, bool> OnNumeroSalidaChanged { get; } = new();

    /// <summary>The coil of each rung, from the top. Changing it in mid-run is loading another program.</summary>
    public List<RungCoil> Coils { get; } = [];

    public int Rungs => Coils.Count;

    public RungCoil Coil(int rung) => Coils[rung];

    public virtual void SendSignal(InputNumber input, bool on) => Hold(input, on);

    public bool IsOn(InputNumber input) => input.Index >= 0 && input.Index < inputs.Length && inputs[input.Index];

    public bool IsPressed(InputNumber input) => IsOn(input);

    /// <summary>Runs, as the learner's Run does, and tells the plant of each output that is on already.</summary>
    public void Start()
    {
        Running = true;
        OnExerciseRun.Raise();
        foreach (var (k, on) in outputs.Index())
        {
            if (on)
                OnNumeroSalidaChanged.Raise(new(k), true);
        }
    }

    /// <summary>As the controller does at a stop, it turns every output off and releases every input.</summary>
    public void Stop()
    {
        Running = false;
        Array.Clear(outputs);
        Array.Clear(inputs);
        OnExerciseStop.Raise();
    }

    /// <summary>Sets an output and tells the plant, as a scan that changes it does.</summary>
    public void Set(OutputNumber output, bool on)
    {
        outputs[output.Index] = on;
        OnNumeroSalidaChanged.Raise(output, on);
    }

    /// <summary>Sets an input; one that no control works is left alone.</summary>
    protected void Hold(InputNumber input, bool on)
    {
        if (input.Index >= 0 && input.Index < inputs.Length)
            inputs[input.Index] = on;
    }
}
