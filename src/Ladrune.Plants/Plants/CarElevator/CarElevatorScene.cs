/*
 * Joins a CarWheel to the Rotacion_Autos that receives it with the drive output, and sets the
 * display and motor to follow them. The wheel's Stations animator is the shared state: IsTurning
 * reads it through Turning, and the answer goes back to the bays' sway and to the motor.
 */
using Ladrune.Look;
using Ladrune.Plc;

namespace Ladrune.Plants.CarElevator;

/// <summary>A car park tower in a street: a wheel of six bays that turns one bay on for each switching-on of its drive.</summary>
[Scenario(Index)]
sealed class CarElevatorScene : PlantScene
{
    const int Index = 32;
    const float HubX = -90;
    const float HubY = 38;
    const float KioskX = 330;
    const float RoofY = 262;

    /// <summary>"O:0.0" turns the wheel.</summary>
    static readonly OutputNumber Drive = new(0);

    public CarElevatorScene()
    {
        // The lambda reads Turning, which is not set until the wheel exists; the CarWheel
        // constructor only stores the lambda, so it must not start calling it.
        var wheel = new CarWheel(Index, () => IsTurning).At(HubX, HubY);
        var machine = Attach(new Rotacion_Autos(wheel, avanzarRuedaTag: Drive));
        Turning = wheel.Stations;

        Add(new Part(Index, "city"));
        Add(new Part(Index, "tower").At(HubX, HubY));
        Add(new Caption(("ESTACIONAMIENTO", "CAR PARK")) { Font = new(24, Face.Bold), Color = Color.White }
            .At(HubX, RoofY));
        Add(new Lamp(Lamp.Amber, 11, Output(1)).At(HubX + 186, RoofY + 21));
        Add(wheel);
        Add(new Motor(() => IsTurning).At(HubX, HubY));
        Add(new Part(Index, "kiosk").At(KioskX, -205));
        Add(new Readout(150, BayText(machine)).At(KioskX, -50));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Action)).At(KioskX, -112));

        Callout("I:0.0", target: (KioskX - 24, -130), label: (125, -268));
        Callout("I:0.1", target: (KioskX + 24, -130), label: (372, -268));
        Callout("O:0.0", target: (HubX + 30, HubY - 10), label: (210, 45));
        Callout("O:0.1", target: (HubX + 198, RoofY + 21), label: (370, 200));
    }

    Animator Turning { get; }

    /// <summary>The display's text, made again only when the bay changes.</summary>
    static Func<Text> BayText(Rotacion_Autos machine)
    {
        // Both variables live in the closure, so each BayText call has its own cache; while
        // estadoChar is empty, the default Text is returned.
        var (bay, text) = ("", default(Text));
        return () =>
        {
            if (machine.estadoChar != bay)
                (bay, text) = (machine.estadoChar, new Text($"PLAZA {machine.estadoChar}", $"BAY {machine.estadoChar}"));
            return text;
        };
    }

    /// <summary>
    /// False whenever Running is, even with a step half done, so Hanger then picks "level".
    /// </summary>
    bool IsTurning => Running && !Turning.IsFinished;
}
