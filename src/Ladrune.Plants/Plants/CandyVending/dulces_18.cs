using Ladrune.Plc;

namespace Ladrune.Plants.CandyVending;

/// <summary>A candy on its way down: landing in the tray works the candy sensor for a while, and then it is taken.</summary>
sealed class dulces_18 : PlantPart
{
    public static readonly InputNumber Sensor = new(13);
    public const float Pulse = 5;

    /// <summary>Each touch starts a pulse of its own, as a bounce would.</summary>
    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == WorkPieceZones.Corte)
            Run(ActivarSensor_yDestruir());
    }

    IEnumerable<Wait> ActivarSensor_yDestruir()
    {
        SendSignal(Sensor, true);
        yield return Wait.Seconds(Pulse);
        SendSignal(Sensor, false);
        Node.Destroy(afterSeconds: 1);
    }
}
