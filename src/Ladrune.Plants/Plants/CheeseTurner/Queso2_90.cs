namespace Ladrune.Plants.CheeseTurner;

/// <summary>
/// A turned cheese on belt 2: it passes three sensors, is coated by the arm and wrapped by the packing station, and
/// lands on the trolley at the end of the belt, which takes it away: it goes three seconds after it lands.
/// </summary>
/// <param name="pace">Stage units a second for each unit of the speed word.</param>
sealed class Queso2_90(Maquina_90 crear_objeto, CheeseTrolley carro, float pace, Node normal, Node distribuido, Node paquete) : PlantPart
{
    static readonly string[] Fases = [CheeseTurnerZones.Fase2, CheeseTurnerZones.Fase3, CheeseTurnerZones.Fase4];

    float speed1 = 30;
    bool colisiono_banda1;

    protected override void Update()
    {
        speed1 = Analog("AO:1");
        if (crear_objeto.enciende_Banda2 && colisiono_banda1)
            Node.X += speed1 * pace * Delta;
    }

    protected override void OnZoneEnter(Node other)
    {
        Sensor(other, true);
        if (other.Tag == CheeseTurnerZones.Brush)
            (normal.Active, distribuido.Active) = (false, true);
        if (other.Tag == CheeseTurnerZones.Wrapper)
            (normal.Active, distribuido.Active, paquete.Active) = (false, false, true);
    }

    protected override void OnZoneLeave(Node other) => Sensor(other, false);

    protected override void OnContactBegin(Node other)
    {
        colisiono_banda1 |= other.Tag == BeltZones.Surface;
        if (other.Tag == WorkPieceZones.Corte)
        {
            Node.Destroy(afterSeconds: 3);
            carro.Load(Node);
        }
    }

    protected override void OnContactEnd(Node other) => colisiono_banda1 &= other.Tag != BeltZones.Surface;

    void Sensor(Node other, bool on)
    {
        if (Array.IndexOf(Fases, other.Tag) is var i and >= 0)
        {
            SendSignal(new(6 + i), on);
            crear_objeto.Foco(6 + i, on);
        }
    }
}
