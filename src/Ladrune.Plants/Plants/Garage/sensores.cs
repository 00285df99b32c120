using Ladrune.Plc;

namespace Ladrune.Plants.Garage;

/// <summary>The door's two limit sensors.</summary>
sealed class sensores(InputNumber deviceTag1, InputNumber deviceTag2) : PlantPart
{
    /// <summary>The door is fully open.</summary>
    public bool conectar_sensor1 { get; set; }

    /// <summary>The door is fully closed.</summary>
    public bool conectar_sensor2 { get; set; }

    public override Phase Phase => Phase.Late;

    protected override void Update()
    {
        if (!Running)
            return;
        SendSignal(deviceTag1, conectar_sensor1);
        SendSignal(deviceTag2, conectar_sensor2);
    }
}
