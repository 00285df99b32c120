namespace Ladrune.Plants.CartonCollator;

/// <summary>
/// A carton: it rides from belt to belt along their paths while each belt runs, and once a marker of the arm touches it
/// it leaves the belts for good along that side's exit path, whatever the belts and the arm do after. The first marker
/// decides: a carton on its way to a shelf, or on it, belongs to that shelf, and the other marker passing over it on the
/// head's way back does not take it again.
/// </summary>
sealed class Cajas_Mov_53 : WorkPiece
{
    /// <summary>The exit paths' speeds, the same as the arm's, so that a picked carton goes with the head.</summary>
    const float speed_izq = brazo_53.speed_izq;

    const float speed_der = brazo_53.speed_der;

    readonly Maquina_53 crear_objeto;
    readonly Route ruta1;
    readonly Route ruta2;
    readonly Route ruta3;
    readonly Route ruta_izq;
    readonly Route ruta_der;

    /// <param name="puntos_Movimiento1">Belt 1's path; a carton rests at its fourth point, however many it has.</param>
    public Cajas_Mov_53(Maquina_53 crear_objeto, IReadOnlyList<Vector2> puntos_Movimiento1, IReadOnlyList<Vector2> puntos_Movimiento2,
        IReadOnlyList<Vector2> puntos_Movimiento3, IReadOnlyList<Vector2> puntos_Movimiento_izq, IReadOnlyList<Vector2> puntos_Movimiento_der)
    {
        this.crear_objeto = crear_objeto;
        ruta1 = new([.. puntos_Movimiento1.Take(4)]) { Pace = Maquina_53.Pace };
        ruta2 = new(puntos_Movimiento2) { Pace = Maquina_53.Pace };
        ruta3 = new(puntos_Movimiento3) { Pace = Maquina_53.Pace };
        ruta_izq = new(puntos_Movimiento_izq) { Pace = Maquina_53.Pace };
        ruta_der = new(puntos_Movimiento_der) { Pace = Maquina_53.Pace };
    }

    public bool colisiono_banda_1 { get; private set; } = true;

    public bool colisiono_banda_2 { get; private set; }

    public bool colisiono_banda_3 { get; private set; }

    public bool ya_tiene_direccion { get; private set; }

    public bool colisiono_brazo_izq { get; private set; }

    public bool colisiono_brazo_der { get; private set; }

    protected override void Update()
    {
        var (speed1, speed2, speed3) = (Analog("AO:0"), Analog("AO:1"), Analog("AO:2"));
        if (crear_objeto.enciende_banda_1 && colisiono_banda_1 && !ya_tiene_direccion)
            ruta1.Step(Node, speed1);
        if (crear_objeto.enciende_banda_2 && colisiono_banda_2)
            ruta2.Step(Node, speed2);
        if (crear_objeto.enciende_banda_3 && colisiono_banda_3)
            ruta3.Step(Node, speed3);
        if (!ya_tiene_direccion)
            return;
        if (colisiono_brazo_izq)
            ruta_izq.Step(Node, speed_izq);
        else if (colisiono_brazo_der)
            ruta_der.Step(Node, speed_der);
    }

    protected override void OnZoneEnter(Node other)
    {
        base.OnZoneEnter(other);
        switch (other.Tag)
        {
            case CartonCollatorZones.Trigger:
                SendSignal(new(6), true);
                break;
            case CartonCollatorZones.Fase1:
                colisiono_banda_1 = true;
                break;
            case CartonCollatorZones.Fase2:
                colisiono_banda_2 = true;
                break;
            case CartonCollatorZones.Fase3:
                colisiono_banda_3 = true;
                break;
            case CartonCollatorZones.LeftMarker when !ya_tiene_direccion:
                (ya_tiene_direccion, colisiono_brazo_izq) = (true, true);
                break;
            case CartonCollatorZones.RightMarker when !ya_tiene_direccion:
                (ya_tiene_direccion, colisiono_brazo_der) = (true, true);
                break;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case CartonCollatorZones.Trigger:
                SendSignal(new(6), false);
                break;
            case CartonCollatorZones.Fase1:
                colisiono_banda_1 = false;
                break;
            case CartonCollatorZones.Fase2:
                colisiono_banda_2 = false;
                break;
            case CartonCollatorZones.Fase3:
                colisiono_banda_3 = false;
                break;
        }
    }
}
