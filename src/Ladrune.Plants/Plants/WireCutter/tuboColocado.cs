namespace Ladrune.Plants.WireCutter;

/// <summary>A coil of wire: it drops onto the belt, rides it leftwards, and loads the machine as it goes in.</summary>
/// <param name="pace">Stage units a second for each unit of the speed word.</param>
sealed class tuboColocado(Maquina_74 crear_objeto, float pace) : WorkPiece
{
    float speed = 30;
    bool colisiono_banda;

    protected override void Update()
    {
        speed = Analog("AO:0");
        if (crear_objeto.enciende_banda_tubo && colisiono_banda)
            Node.X -= speed * pace * Delta;
    }

    protected override void OnContactBegin(Node other) => colisiono_banda |= other.Tag == BeltZones.Surface;

    protected override void OnContactEnd(Node other) => colisiono_banda &= other.Tag != BeltZones.Surface;

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == WorkPieceZones.Corte)
            crear_objeto.puede_crecer = true;
        base.OnZoneEnter(other);
    }
}
