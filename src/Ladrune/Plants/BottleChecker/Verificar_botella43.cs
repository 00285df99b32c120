using Ladrune.Plc;

namespace Ladrune.Plants.BottleChecker;

/// <summary>The inspection camera's field: it lights its good or bad lamp for the bottle in view, and reports a bad one.</summary>
sealed class Verificar_botella43 : PlantPart
{
    public static readonly InputNumber SensorInput = new(4);
    public const string Buena = "ObjetoHijo";
    public const string Mala = "Suelo";

    public bool bien { get; private set; }

    public bool mal { get; private set; }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == Buena)
            (bien, mal) = (true, false);
        else if (other.Tag == Mala)
        {
            SendSignal(SensorInput, true);
            (bien, mal) = (false, true);
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == Mala)
            SendSignal(SensorInput, false);
        if (other.Tag is Buena or Mala)
            (bien, mal) = (false, false);
    }
}
