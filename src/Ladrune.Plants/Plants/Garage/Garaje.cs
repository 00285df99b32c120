/*
 * Starts door strokes on the rising edges of outputs 1 and 2, so a held output gives a single
 * stroke, and keeps the button cover up while output 0 is off. Starting and resetting share
 * Reiniciar.
 */
using Ladrune.Plc;

namespace Ladrune.Plants.Garage;

/// <summary>A garage door that makes a whole stroke for each command, and the cover over its buttons.</summary>
sealed class Garaje(Animator puerta, Node desbloquear_Panel) : Plant
{
    public static readonly InputNumber OpenInput = new(3);
    public static readonly InputNumber ClosedInput = new(4);

    readonly RisingEdge conectado_1 = new();
    readonly RisingEdge conectado_3 = new();
    readonly RisingEdge conectado_4 = new();

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar()
    {
        for (var input = 0; input <= ClosedInput.Index; input++)
            SendSignal(new(input), false);
        // Drops a pending trigger first, which could otherwise start a stroke after the return to
        // Quieto.
        puerta.ResetTriggers();
        puerta.Play("Quieto");
        desbloquear_Panel.Active = true;
    }

    protected override void Update()
    {
        // Hides the cover only on the rising edge, but shows it in every frame without output 0.
        if (conectado_1.Fires(Salida(0)) || !Salida(0))
            desbloquear_Panel.Active = !Salida(0);
        if (conectado_3.Fires(Salida(1)))
            Move("Subir", leaving: ClosedInput);
        if (conectado_4.Fires(Salida(2)))
            Move("Bajar", leaving: OpenInput);
    }

    void Move(string trigger, InputNumber leaving)
    {
        puerta.SetTrigger(trigger);
        SendSignal(leaving, false);
    }
}
