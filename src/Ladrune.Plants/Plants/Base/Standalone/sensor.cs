using Ladrune.Plc;

namespace Ladrune.Plants.Standalone;

/// <summary>A sensor whose state a clip sets. It sends that state every frame.</summary>
sealed class sensor(InputNumber deviceTag) : PlantPart
{
    public bool conectar_sensor3 { get; set; }

    protected override void Update() => SendSignal(deviceTag, conectar_sensor3);
}
