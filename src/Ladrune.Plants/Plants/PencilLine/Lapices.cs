namespace Ladrune.Plants.PencilLine;

/// <summary>
/// A wood blank: it is lifted while in the lifting belt's reach, carried left while in the carrying belt's, shaped into a
/// pencil by the cutter, and falls only between the zones that free it and those that hold it.
/// </summary>
sealed class Lapices(Maquina_55 crear_objeto, Node madera, Node corte, Node fase1, Node fase2, Body rb) : WorkPiece
{
    bool canLeft;
    bool canUp = true;
    bool gravedad;

    /// <summary>It has been shaped into a pencil.</summary>
    public bool Cortado => corte.Active;

    protected override void Update()
    {
        var (speed1, speed2) = (Analog("AO:0") * Maquina_55.Pace, Analog("AO:1") * Maquina_55.Pace);
        if (crear_objeto.enciende_Banda2 && canLeft)
            Node.X -= speed2 * Delta;
        if (crear_objeto.enciende_Banda1 && canUp)
            Node.Y += speed1 * Delta;
        rb.LockY = !gravedad;
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case PencilLineZones.Activador1:
                canUp = true;
                break;
            case PencilLineZones.Activador3:
                canLeft = true;
                break;
            case PencilLineZones.Cutter:
                (madera.Active, corte.Active) = (false, true);
                break;
            case PencilLineZones.Activador4:
                gravedad = false;
                break;
            case PencilLineZones.Piston:
                gravedad = true;
                break;
            case PencilLineZones.Fase1:
                Sensor(5, lit: true);
                break;
            case PencilLineZones.Fase2:
                Sensor(6, lit: true);
                fase1.Active = true;
                break;
            case WorkPieceZones.Corte:
                fase2.Active = true;
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        canUp &= other.Tag != PencilLineZones.Activador1;
        canLeft &= other.Tag != PencilLineZones.Activador3;
        if (other.Tag == PencilLineZones.Fase1)
            Sensor(5, lit: false);
        if (other.Tag == PencilLineZones.Fase2)
            Sensor(6, lit: false);
    }

    protected override void OnContactBegin(Node other) => gravedad |= other.Tag == PencilLineZones.Piston;

    void Sensor(int input, bool lit)
    {
        SendSignal(new(input), lit);
        if (input == 5)
            crear_objeto.on_fase1 = lit;
        else
            crear_objeto.on_fase2 = lit;
    }
}
