/*
 * Builds the autoclave whose belt runs both ways for as long as the program holds an output on.
 * Maquina_64 turns the outputs into belt, door, heat and steam states, and Tubos64 reads those to
 * move the rack and count its temperature and pressure. A hook copies the rack's place and heat to
 * the drawing every frame, while the room and the sensors get functions, so that they can follow
 * the current state.
 */
using Ladrune.Look;

namespace Ladrune.Plants.Autoclave;

/// <summary>The autoclave with its rack of tubes carried in and out on the belt, three sensors and the operator's panel.</summary>
[Scenario(AutoclaveRoom.Index)]
sealed class AutoclaveScene : PlantScene
{
    public AutoclaveScene()
    {
        var machine = Attach(new Maquina_64());
        var tubes = Attach(new Tubos64(machine));
        var heat = new Part(AutoclaveRoom.Index, "heat");
        var rack = new Node { Children = { new Part(AutoclaveRoom.Index, "rack"), heat } }.At(Tubos64.LoadX, AutoclaveRoom.BeltTop);
        // The percentage is an int, so 100f keeps the fraction: 45 gives an opacity of 0.45, where
        // a plain 100 would give 0.
        Attach(new Hooks
        {
            EveryFrame = () => (rack.X, heat.Opacity) = (tubes.X, tubes.calentado_porcentaje / 100f),
        });
        // Signed like the step in Tubos64: 60 for O:0.0 alone, -60 for O:0.1 alone, 0 when both
        // cancel out. It stays at 60 even while a closed door holds the rack back.
        Func<float> belt = () => (machine.enciende_Banda1 ? Tubos64.speed1 : 0) - (machine.enciende_Banda2 ? Tubos64.speed1 : 0);
        var panel = AutoclaveRoom.Panel;
        const float Pitch = AutoclaveRoom.PanelPitch;

        Add(new AutoclaveRoom(() => machine.puerta, belt, () => machine.calentar_colision,
            () => machine.presion_colision, rack, () => (tubes.temperatura, tubes.presion), loadingSensor: true));
        Add(new Sensor(new(6), () => machine.puerta_abierta) { Scale = new(-1, 1) }.At(82, 262));
        Add(new Sensor(new(7), () => tubes.dentro).At(Tubos64.StopX + 40, 70));
        // The rack counts as loaded while X - 52 <= -310, so the input drops once X passes -258,
        // only 12 units from LoadX.
        Add(new Sensor(new(8), () => tubes.fase1).At(Tubos64.LoadSensorX, 40));
        Add(new PushButton(new(0), Colors.Power).At(panel.X, panel.Y));
        Add(new Lamp(Lamp.Green, 11, Output(3)).At(panel.X + 2 * Pitch, panel.Y));
        Add(new Lamp(Lamp.Amber, 11, Output(4)).At(panel.X + 3 * Pitch, panel.Y));

        Callout("I:0.0", target: (panel.X, panel.Y + 20), label: (-395, 262));
        Callout("O:0.3", target: (panel.X + 2 * Pitch, panel.Y + 12), label: (-150, 262));
        Callout("O:0.4", target: (panel.X + 3 * Pitch, panel.Y - 12), label: (-110, 100));
        Callout("I:0.8", target: (Tubos64.LoadSensorX, 24), label: (-240, -10));
        Callout("O:0.2", target: (28, 20), label: (-60, -40));
        Callout("I:0.6", target: (82, 262), label: (225, 262));
        Callout("O:0.5", target: (AutoclaveRoom.SteamValve.X - 18, AutoclaveRoom.SteamValve.Y), label: (250, 205));
        Callout("I:0.7", target: (Tubos64.StopX + 20, 70), label: (-110, 45));
        Callout("O:0.0", target: (AutoclaveRoom.BeltMotor.X - 18, AutoclaveRoom.BeltMotor.Y), label: (-370, -262));
        Callout("O:0.1", target: (AutoclaveRoom.BeltMotor.X + 18, AutoclaveRoom.BeltMotor.Y), label: (-165, -262));
        Callout("AI:0", target: (AutoclaveRoom.TemperatureDisplay.X - 40, AutoclaveRoom.TemperatureDisplay.Y - 18), label: (50, -262));
        Callout("AI:1", target: (AutoclaveRoom.PressureDisplay.X - 40, AutoclaveRoom.PressureDisplay.Y - 18), label: (270, -262));
    }
}
