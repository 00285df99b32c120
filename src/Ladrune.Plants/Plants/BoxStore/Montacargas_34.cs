/*
 * Drives the aisle axis from outputs 6 and 7 each frame and reports on input 15 whether its travel
 * is under 4.
 */
using Ladrune.Plc;

namespace Ladrune.Plants.BoxStore;

/// <summary>The carriage that takes the mast along the aisle.</summary>
sealed class Montacargas_34(Axis riel) : Plant
{
    public static readonly InputNumber HomeInput = new(15);

    const float speed = 100;

    public bool posicion_inicial => riel.Travel < 4;

    protected override void Comenzar()
    {
        if (!Expanded)
            riel.MarkHome();
    }

    protected override void Reiniciar()
    {
        if (!Expanded)
            riel.Reset();
    }

    protected override void Update()
    {
        riel.Drive(towardsStart: Salida(6), towardsEnd: Salida(7), speed);
        // Sent after the drive, so the input tells this frame's position.
        SendSignal(HomeInput, posicion_inicial);
    }
}
