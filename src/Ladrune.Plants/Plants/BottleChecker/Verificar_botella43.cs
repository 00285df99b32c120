using Ladrune.Plc;

namespace Ladrune.Plants.BottleChecker;

/// <summary>The inspection camera's field: it lights its good or bad lamp for the bottle in view, and reports a bad one.</summary>
sealed class Verificar_botella43 : PlantPart
{
    public static readonly InputNumber SensorInput = new(4);

    public bool bien { get; private set; }

    public bool mal { get; private set; }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == BottleCheckerZones.Buena)
            (bien, mal) = (true, false);
        else if (other.Tag == BottleCheckerZones.Mala)
        {
            SendSignal(SensorInput, true);
            (bien, mal) = (false, true);
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == BottleCheckerZones.Mala)
            SendSignal(SensorInput, false);
        if (other.Tag is BottleCheckerZones.Buena or BottleCheckerZones.Mala)
            (bien, mal) = (false, false);
    }
}
