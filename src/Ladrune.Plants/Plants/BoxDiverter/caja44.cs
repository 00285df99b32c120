namespace Ladrune.Plants.BoxDiverter;

/// <summary>A box: it rides whichever belt it is on until the pusher sends it down the side route for good.</summary>
sealed class caja44(Maquina44 crear_objeto, Collider caja, Route ruta1, Route ruta2, Route ruta_izq) : WorkPiece
{
    public const float BeltSpeed = 30;

    const float speed_izq = 80;

    bool ya_tiene_direccion;

    protected override void Update()
    {
        if (crear_objeto.enciende_banda_1 && caja.Holds(BoxDiverterZones.Fase1) && !ya_tiene_direccion)
            ruta1.Step(Node, BeltSpeed);
        if (crear_objeto.enciende_banda_2 && caja.Holds(BoxDiverterZones.Fase2))
            ruta2.Step(Node, BeltSpeed);
        if (ya_tiene_direccion)
            ruta_izq.Step(Node, speed_izq);
    }

    protected override void OnZoneEnter(Node other)
    {
        ya_tiene_direccion |= other.Tag == BoxDiverterZones.Pusher;
        base.OnZoneEnter(other);
    }
}
