namespace Ladrune.Plants.CheeseTurner;

/// <summary>A whole cheese: it drops onto belt 1, rides it past its sensor, and is turned over at its end.</summary>
/// <param name="pace">Stage units a second for each unit of the speed word.</param>
sealed class Queso1_90(Maquina_90 crear_objeto, float pace) : PlantPart
{
    float speed1 = 30;
    bool colisiono_banda1;

    protected override void Update()
    {
        speed1 = Analog("AO:0");
        if (crear_objeto.enciende_Banda1 && colisiono_banda1)
            Node.X += speed1 * pace * Delta;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == CheeseTurnerZones.Fase1)
            Sensor(true);
        if (other.Tag == CheeseTurnerZones.Activador1)
        {
            crear_objeto.Comienza_queso2 = true;
            Node.Destroy();
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == CheeseTurnerZones.Fase1)
            Sensor(false);
    }

    protected override void OnContactBegin(Node other) => colisiono_banda1 |= other.Tag == BeltZones.Surface;

    protected override void OnContactEnd(Node other) => colisiono_banda1 &= other.Tag != BeltZones.Surface;

    void Sensor(bool on)
    {
        SendSignal(new(5), on);
        crear_objeto.Foco(5, on);
    }
}
