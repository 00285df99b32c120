/*
 * Links three outputs to the lamps of a school crossing: semaforo turns each output into a lamp's
 * Active flag, and the crossing's cars read the green and red flags to know whether they may go.
 */
using static Ladrune.Plants.SimpleTrafficLight.SchoolCrossing;

namespace Ladrune.Plants.SimpleTrafficLight;

/// <summary>A traffic light at a school crossing, with two switches on its cabinet.</summary>
[Scenario(Index)]
sealed class SimpleTrafficLightScene : PlantScene
{
    public const int Index = 5;

    public SimpleTrafficLightScene()
    {
        var crossing = Add(new SchoolCrossing());
        Attach(new semaforo(crossing.Red, crossing.Amber, crossing.Green));
        Add(new ControlBox(new Selector(new(0)), new Selector(new(1))) { Scale = new(1.1f) }.At(CabinetX, ControlsY));

        Callout("I:0.0", target: (CabinetX - 40, ControlsY - 24), label: (180, -276));
        Callout("I:0.1", target: (CabinetX + 40, ControlsY - 24), label: (385, -276));
        Callout("O:0.0", target: (SignalX + 20, RedY), label: (290, RedY));
        // The labels shift up by 12 and 24, so they stand 66 apart where the lamps are 78 apart.
        Callout("O:0.1", target: (SignalX + 20, AmberY), label: (290, AmberY + 12));
        Callout("O:0.2", target: (SignalX + 20, GreenY), label: (290, GreenY + 24));
    }
}
