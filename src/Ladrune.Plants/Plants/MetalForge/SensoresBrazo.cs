using Ladrune.Plc;

namespace Ladrune.Plants.MetalForge;

/// <summary>The arm's two limit sensors, whose flags the arm's motions set: back, and forward under the press.</summary>
sealed class SensoresBrazo : PlantPart
{
    public static readonly InputNumber BackInput = new(2);
    public static readonly InputNumber ForwardInput = new(3);

    /// <summary>The arm is back, with the blank clear of the press.</summary>
    public bool conectar_sensor3 { get; set; }

    /// <summary>The arm is forward, with the blank on the anvil.</summary>
    public bool conectar_sensor4 { get; set; }

    protected override void Update()
    {
        SendSignal(BackInput, conectar_sensor3);
        SendSignal(ForwardInput, conectar_sensor4);
    }
}
