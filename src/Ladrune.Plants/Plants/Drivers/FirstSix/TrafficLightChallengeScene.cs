/*
 * Builds the school crossing, gives its three lamps to the judge, and adds the selector and the
 * callouts.
 */
using Ladrune.Plants.SimpleTrafficLight;
using static Ladrune.Plants.SimpleTrafficLight.SchoolCrossing;

namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>The school's traffic light under its judge, wired green first.</summary>
[Scenario(SimpleTrafficLightScene.Index, Version = 1)]
sealed class TrafficLightChallengeScene : PlantScene
{
    public TrafficLightChallengeScene()
    {
        var crossing = Add(new SchoolCrossing());
        // Position decides both coil and time window: green is coil 1 from second 0, amber coil 2
        // from 6, red coil 3 from 10. Red also closes each cycle, so it must stay last.
        Attach(new TrafficLightChallenge(crossing.Green, crossing.Amber, crossing.Red));
        Add(new ControlBox(new Selector(new(0))) { Scale = new(1.1f) }.At(CabinetX, ControlsY));

        Callout("I:0.0", target: (CabinetX, ControlsY - 24), label: (CabinetX, -276));
        Callout("O:0.0", target: (SignalX + 20, GreenY), label: (290, GreenY + 24));
        Callout("O:0.1", target: (SignalX + 20, AmberY), label: (290, AmberY + 12));
        Callout("O:0.2", target: (SignalX + 20, RedY), label: (290, RedY));
    }
}
