using Ladrune.Plc;

namespace Ladrune.Plants;

/// <summary>
/// Wires a condition to an input: pressed when the condition begins and released when it ends, so the learner's own
/// switch works in between. A stop releases every input, so Run presses it again if the condition still holds.
/// </summary>
sealed class InputLink(InputNumber input, Func<bool> condition) : PlantPart
{
    /// <summary>What the sensor's lamp shows.</summary>
    public bool IsOn { get; private set; }

    public override Phase Phase => Phase.Late;

    protected override void Update()
    {
        if (IsOn == (Running && condition()))
            return;
        IsOn = !IsOn;
        SendSignal(input, IsOn);
    }

    protected override void Comenzar() => Update();

    protected override void Reiniciar() => IsOn = false;
}
