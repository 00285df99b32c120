using Ladrune.Plants.Autoclave;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>
/// The autoclave with its tubes inside: the door that slides up and holds the sensor while it is worked, the steam inlet
/// and the heaters that raise the pressure and the temperature, the air turbine on the roof, the vacuum pump that draws the
/// chamber down, the drain under the cabinet, and the system and cycle lamps on the operator's panel.
/// </summary>
[Scenario(AutoclaveRoom.Index, Version = 2)]
sealed class AutoclaveBoardScene : MachineTab
{
    const float Hottest = 121;
    const float Highest = 200;
    const float TurbineX = 130;
    const float RoofY = 178;
    const float PumpX = -40;
    const float PumpY = Backdrops.Floor + 24;
    const float DrainX = 436;
    const float DrainY = -118;

    public AutoclaveBoardScene()
    {
        var parts = Drives(8);
        Attach(new CoilFollower([Follow, Stroke, Follow, Follow, Follow, Follow, Follow, Follow], Animators(parts)));
        var (system, door, steam, heater, turbine, vacuum, done, drain) =
            (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], parts[6], parts[7]);

        // Steam and vacuum work the pressure, the heaters the temperature, which falls back slowly.
        var (temperature, pressure) = (0f, 0f);
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                if (!Running)
                    (temperature, pressure) = (0, 0);
                var dt = World.Delta;
                temperature = Math.Clamp(temperature + (heater.IsOn ? 20 : -2) * dt, 0, Hottest);
                pressure = Math.Clamp(pressure + ((steam.IsOn ? 40 : 0) - (vacuum.IsOn ? 20 : 0) - (drain.IsOn ? 5 : 0)) * dt, 0, Highest);
            },
        });

        var rack = new Node { Children = { new Part(AutoclaveRoom.Index, "rack") } }.At(Tubos64.StopX, AutoclaveRoom.BeltTop);
        Add(new AutoclaveRoom(() => door.Level, () => 0, heater.On, steam.On, rack, () => (temperature, pressure), loadingSensor: false));

        // The air turbine on the roof, and the vacuum pump on the floor with its line to the cabinet.
        Add(new Motor(turbine.On).At(TurbineX - 30, RoofY));
        Add(Rotor.Turning(turbine.On, -720).At(TurbineX + 36, RoofY));
        Add(new Pipe(vacuum.On, new(PumpX + 50, PumpY), new(70, PumpY)) { Bore = 10 });
        Add(new Motor(vacuum.On).At(PumpX - 20, PumpY));
        Add(Rotor.Turning(vacuum.On).At(PumpX + 46, PumpY));

        // The drain valve under the cabinet lets the water out onto the floor.
        Add(new Pour(drain.On, () => Backdrops.Floor, width: 10).At(DrainX, DrainY - 12));
        Add(new Part(AutoclaveRoom.Index, "valve").At(DrainX, DrainY));
        Add(new Lamp(Lamp.Green, 6, drain.On).At(DrainX, DrainY));

        var panel = AutoclaveRoom.Panel;
        const float Pitch = AutoclaveRoom.PanelPitch;
        StartSwitch(panel.X, panel.Y, label: (-395, 262), boxed: false);
        Add(new Lamp(Lamp.Green, 11, system.On).At(panel.X + 2 * Pitch, panel.Y));
        Add(new Lamp(Lamp.Amber, 11, done.On).At(panel.X + 3 * Pitch, panel.Y));
        Add(new DriverSensor { Scale = new(-1, 1) }.At(82, 262));

        Callout("I:0.4", target: (82, 262), label: (225, 262));
        Callout("O:0.0", target: (panel.X + 2 * Pitch, panel.Y + 12), label: (-150, 262));
        Callout("O:0.1", target: (28, 20), label: (-60, -40));
        Callout("O:0.2", target: (AutoclaveRoom.SteamValve.X - 18, AutoclaveRoom.SteamValve.Y), label: (250, 205));
        Callout("O:0.3", target: (160, 124), label: (-60, 60));
        Callout("O:0.4", target: (TurbineX - 13, RoofY + 7), label: (-30, 222));
        Callout("O:0.5", target: (PumpX - 3, PumpY + 7), label: (-165, -262));
        Callout("O:0.6", target: (panel.X + 3 * Pitch, panel.Y - 12), label: (-110, 100));
        Callout("O:0.7", target: (DrainX - 14, DrainY), label: (330, -262));
    }
}
