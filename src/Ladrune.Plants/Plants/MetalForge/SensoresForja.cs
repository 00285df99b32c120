using Ladrune.Plc;

namespace Ladrune.Plants.MetalForge;

/// <summary>The press's two limit sensors, whose flags the piston's motions set: up, and down on the anvil.</summary>
sealed class SensoresForja : PlantPart
{
    public static readonly InputNumber UpInput = new(4);
    public static readonly InputNumber DownInput = new(5);

    /// <summary>The press is up.</summary>
    public bool conectar_sensor5 { get; set; }

    /// <summary>The press is down, its die on the anvil.</summary>
    public bool conectar_sensor6 { get; set; }

    protected override void Update()
    {
        SendSignal(UpInput, conectar_sensor5);
        SendSignal(DownInput, conectar_sensor6);
    }
}
