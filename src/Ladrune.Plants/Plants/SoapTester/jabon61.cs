namespace Ladrune.Plants.SoapTester;

/// <summary>A bar of soap: it drops onto the belt, rides it, and has each sensor that sees it look away a while.</summary>
sealed class jabon61(maquina61 crear_objeto, float pace) : BeltPiece(crear_objeto.Banda, pace)
{
    static readonly string[] Fases = [SoapTesterZones.Fase1, SoapTesterZones.Fase2, SoapTesterZones.Fase3];

    protected override void OnContactBegin(Node other) => colisiono_banda |= other.Tag == BeltZones.Surface;

    protected override void OnZoneEnter(Node other)
    {
        if (Array.IndexOf(Fases, other.Tag) is var sensor and >= 0)
            crear_objeto.ActivarYDesactivarEnSegundos(sensor);
        base.OnZoneEnter(other);
    }
}
