using Ladrune.Plc;

namespace Ladrune.Plants.MetalForge;

/// <summary>The forge: an arm that carries the blank in and out, a press piston and a gripper that turns the piece.</summary>
/// <remarks>It goes by the events of output numbers, not by the output image, so an output that is already on when the
/// plant appears moves nothing until it is switched on again.</remarks>
sealed class Forja(Animator brazo, Animator piston, Animator pinza) : Plant
{
    public const string brazoBaseAnimState = "reposo";
    public const string pistonBaseAnimState = "reposo";
    public const string pinzaBaseAnimState = "reposo";

    /// <summary>"O:0.1".</summary>
    public OutputNumber brazoTag { get; init; } = new(1);

    /// <summary>"O:0.2".</summary>
    public OutputNumber pistonTag { get; init; } = new(2);

    /// <summary>"O:0.3".</summary>
    public OutputNumber pinzaTag { get; init; } = new(3);

    protected override void Activate(OutputNumber ns, bool on) => HandleSignals(ns, on);

    /// <summary>Each actuator is tested by itself, so one number given to two of them drives both.</summary>
    void HandleSignals(OutputNumber id, bool activate)
    {
        if (id == brazoTag)
            MoverBrazo(activate);
        if (id == pistonTag)
            MoverPiston(activate);
        if (id == pinzaTag)
            MoverPinza(activate);
    }

    void MoverBrazo(bool adelante) => brazo.SetTrigger(adelante ? "adelante" : "atras");

    void MoverPiston(bool bajar) => piston.SetTrigger(bajar ? "abajo" : "arriba");

    void MoverPinza(bool girar) => pinza.SetTrigger(girar ? "gira" : "regresa");

    /// <summary>No output event follows a stop, so the rest comes from here alone.</summary>
    protected override void Reiniciar()
    {
        foreach (var (controller, rest) in new[] { (brazo, brazoBaseAnimState), (piston, pistonBaseAnimState), (pinza, pinzaBaseAnimState) })
        {
            controller.ResetTriggers();
            controller.Play(rest);
        }
    }
}
