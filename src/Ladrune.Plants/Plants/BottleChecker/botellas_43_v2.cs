/*
 * Moves one bottle along three routes, chosen by flags that its zone contacts set. Update steps a
 * belt's route only while Maquina_43 runs that belt and the bottle is in its zone. The pusher's
 * touch ends the ride on belt 1 for good and starts the reject route, which needs no belt.
 */
using Ladrune.Plc;

namespace Ladrune.Plants.BottleChecker;

/// <summary>A bottle: it rides belt 1 to the handover, belt 2 to the end, or the reject route once the piston touches it.</summary>
/// <param name="ruta1">Along belt 1; it stays on its fourth point.</param>
sealed class botellas_43_v2(Maquina_43 crear_objeto, Route ruta1, Route ruta2, Route ruta_izq) : WorkPiece
{
    public static readonly InputNumber SensorInput = new(5);

    /// <summary>
    /// The scene draws the belts at this times its Pace, 75, and gives the routes the same Pace, so
    /// bottle and belt change together.
    /// </summary>
    public const float speed1 = 30;
    public const float speed2 = 30;
    public const float speed_izq = 80;

    /// <summary>
    /// True from the start, so the bottle can ride before its first contact with Fase1 is reported.
    /// </summary>
    bool colisiono_banda_1 = true;
    bool colisiono_banda_2;
    bool ya_tiene_direccion;
    bool colisiono_brazo_izq;

    protected override void Update()
    {
        if (crear_objeto.enciende_banda_1 && colisiono_banda_1 && !ya_tiene_direccion)
            ruta1.Step(Node, speed1);
        // Both belts can step a bottle in the handover: 36 wide, it enters Fase2 with its middle
        // at 118 and leaves Fase1 at 138.
        if (crear_objeto.enciende_banda_2 && colisiono_banda_2)
            ruta2.Step(Node, speed2);
        if (ya_tiene_direccion && colisiono_brazo_izq)
            ruta_izq.Step(Node, speed_izq);
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case BottleCheckerZones.Fase3:
                SendSignal(SensorInput, true);
                break;
            case BottleCheckerZones.Fase1:
                colisiono_banda_1 = true;
                break;
            case BottleCheckerZones.Fase2:
                colisiono_banda_2 = true;
                break;
            case BottleCheckerZones.Pusher:
                (ya_tiene_direccion, colisiono_brazo_izq) = (true, true);
                break;
        }
        // The base removes the bottle at the end of the line; without this call finished bottles
        // would stay.
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case BottleCheckerZones.Fase3:
                SendSignal(SensorInput, false);
                break;
            case BottleCheckerZones.Fase1:
                colisiono_banda_1 = false;
                break;
            case BottleCheckerZones.Fase2:
                colisiono_banda_2 = false;
                break;
        }
    }
}
