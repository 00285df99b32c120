using Ladrune.Plc;

namespace Ladrune.Plants.WeldingArms;

/// <summary>A car body riding the belt at the speed of "AO:0", which tells the station when it stands there.</summary>
sealed class Carro_54(Maquina_54 crear_objeto) : WorkPiece
{
    public static readonly InputNumber Estacion = new(14);

    /// <summary>Stage units for one unit of "AO:0", which fits the speeds to the drawing.</summary>
    public const float Pace = 2;

    protected override void Update()
    {
        if (crear_objeto.enciende_Banda1)
            Node.X += Analog("AO:0") * Pace * Delta;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag is WeldingArmsZones.Fase1 or WorkPieceZones.Corte && Running)
            SendSignal(Estacion, other.Tag == WeldingArmsZones.Fase1);
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == WeldingArmsZones.Fase1 && Running)
            SendSignal(Estacion, false);
    }
}
