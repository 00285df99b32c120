/*
 * Runs a four-step cycle on output commands and simulates a temperature beside it. Activate
 * compares the reported output with pasoActual; a match fires an animator trigger through Perform
 * and moves to the next step, while a command out of turn leaves the step as it was. Update meets
 * the steps only through estaCalentando, which decides whether the temperature climbs or falls
 * before it is written to AI:0.
 */
using Ladrune.Plc;

namespace Ladrune.Plants.CartonSealer;

/// <summary>The carton sealer, which takes its commands in one order only: roller, arm, a spell of heating, resistor.</summary>
sealed class Ejercicio45_Cartones(Animator animator) : Plant
{
    public const string rodilloTrigger = "1";
    public const string brazoTrigger = "2";
    public const string resistenciaTrigger = "3";
    public const float maxTemperatura = 100;

    static readonly OutputNumber rodilloTag = new(0);
    static readonly OutputNumber brazoTag = new(1);
    static readonly OutputNumber resistenciaTag = new(2);
    const float aumentoTemperatura = 3;

    Step pasoActual;

    enum Step
    {
        Roller,
        Arm,
        Heating,
        Resistor,
    }

    public float temperaturaActual { get; private set; }

    public bool estaCalentando { get; private set; }

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar()
    {
        (temperaturaActual, estaCalentando, pasoActual) = (0, false, Step.Roller);
        Memory.ModificarMemoria("AI:0", 0);
        animator.Reset();
    }

    protected override void Update()
    {
        var change = (estaCalentando ? aumentoTemperatura : -aumentoTemperatura) * Delta;
        temperaturaActual = Math.Clamp(temperaturaActual + change, 0, maxTemperatura);
        Memory.ModificarMemoria("AI:0", temperaturaActual);
    }

    protected override void Activate(OutputNumber ns, bool on)
    {
        // Heat started in the Heating step lasts through Resistor and ends here, on the first call
        // after the cycle is back at Roller. Tested after the switch instead, it would end with
        // the resistor's own command.
        if (pasoActual == Step.Roller)
            estaCalentando = false;
        switch (pasoActual, on)
        {
            case (Step.Roller, true) when ns == rodilloTag:
                Perform(rodilloTrigger, next: Step.Arm);
                break;
            case (Step.Arm, true) when ns == brazoTag:
                Perform(brazoTrigger, next: Step.Heating);
                break;
            // Output and state are both ignored here, so switching the arm off is enough to start
            // the heat.
            case (Step.Heating, _):
                (estaCalentando, pasoActual) = (true, Step.Resistor);
                break;
            case (Step.Resistor, true) when ns == resistenciaTag:
                Perform(resistenciaTrigger, next: Step.Roller);
                break;
        }
    }

    void Perform(string trigger, Step next)
    {
        animator.SetTrigger(trigger);
        pasoActual = next;
    }
}
