/*
 * Builds the autoclave in which the rack moves by timed clips. Temp_Presion reads the outputs and
 * plays clips by name on two animators, one for the rack and one for the door. The end of the
 * "avanza2" clip tells DeteccionTubos that the tubes are in, which Temp_Presion needs before it
 * lets heat and pressure rise.
 */
using Ladrune.Plc;

namespace Ladrune.Plants.Autoclave;

/// <summary>The same autoclave worked in steps: the tubes move a stage at each belt command, and the process ends by itself.</summary>
[Scenario(AutoclaveRoom.Index, Version = 1)]
sealed class TempPresionScene : PlantScene
{
    /// <summary>Where the tubes wait in front of the door.</summary>
    const float EntryX = -110;

    static readonly InputNumber PresenceInput = Temp_Presion.TubosInput;

    public TempPresionScene()
    {
        var rack = new Node { Children = { new Part(AutoclaveRoom.Index, "rack") } }.At(Tubos64.LoadX, AutoclaveRoom.BeltTop);
        var presence = Attach(new DeteccionTubos());
        // Temp_Presion plays these clips by name and clears the advance input after 2 s for
        // "entrar" and 3 s for "avanza2", so a changed duration must be changed there too. Only
        // "avanza2" reports the tubes inside.
        var tubes = Attach(new Animator("base")
        {
            ["base"] = new Pose().X(rack, Tubos64.LoadX),
            ["entrar"] = new Pose(2, Ease.Linear).X(rack, EntryX),
            ["avanza2"] = new Pose(3, Ease.Linear).X(rack, Tubos64.StopX).OnArrival(presence.Entran),
            ["salir"] = new Pose(4, Ease.Linear).X(rack, Tubos64.LoadX),
        });
        // Shared by the door clips, which write it, and the room, which reads it: 0 is shut, 1
        // open. Temp_Presion goes by its own flag, which turns at the command and not when this
        // slide ends.
        var door = 0f;
        var machine = Attach(new Animator("base")
        {
            ["base"] = new Pose().Set(() => door, value => door = value, 0),
            ["abrir"] = new Pose(0.4f).Set(() => door, value => door = value, 1),
            ["cerrar"] = new Pose(0.4f).Set(() => door, value => door = value, 0),
        });
        var autoclave = Attach(new Temp_Presion(tubes, machine, presence));
        // No motor speed exists here, so the belt's speed comes from the rack's movement: 1.6
        // units in a frame of 0.02 s give 80. The right side of the tuple is worked out first, so
        // it still sees the previous X.
        var (was, belt) = (rack.X, 0f);
        Attach(new Hooks { EveryFrame = () => (was, belt) = (rack.X, (rack.X - was) / World.Delta) });
        var panel = AutoclaveRoom.Panel;
        const float Pitch = AutoclaveRoom.PanelPitch;

        Add(new AutoclaveRoom(() => door, () => belt, () => autoclave.Calienta, () => autoclave.Presuriza, rack,
            () => (autoclave.temperatura, autoclave.presion), loadingSensor: false));
        // Shows the input itself, which Temp_Presion turns on 2 s after the tubes arrive.
        Add(new SensorBody(Input(PresenceInput)).At(Tubos64.StopX + 40, 70));
        Add(new Selector(Temp_Presion.AvanceInput).At(panel.X, panel.Y));
        Add(new Selector(new(2)).At(panel.X + Pitch, panel.Y));
        Add(new Lamp(Lamp.Green, 11, Output(2)).At(panel.X + 2 * Pitch, panel.Y));
        Add(new Lamp(Lamp.Amber, 11, Output(3)).At(panel.X + 3 * Pitch, panel.Y));

        Callout("I:0.0", target: (panel.X, panel.Y + 20), label: (-395, 262));
        Callout("I:0.2", target: (panel.X + Pitch, panel.Y + 20), label: (-150, 262));
        Callout("O:0.2", target: (panel.X + 2 * Pitch, panel.Y - 12), label: (-300, 0));
        Callout("O:0.3", target: (panel.X + 3 * Pitch, panel.Y - 12), label: (-110, 100));
        Callout("O:0.1", target: (28, 20), label: (-60, -40));
        Callout("O:0.4", target: (AutoclaveRoom.SteamValve.X - 18, AutoclaveRoom.SteamValve.Y), label: (225, 205));
        Callout("I:0.1", target: (Tubos64.StopX + 20, 70), label: (-110, 45));
        // O:0.0 only takes the rack inwards; "salir" brings it back when the process has ended,
        // O:0.2 is off and the door is commanded open.
        Callout("O:0.0", target: AutoclaveRoom.BeltMotor, label: (-370, -262));
        Callout("AI:0", target: (AutoclaveRoom.TemperatureDisplay.X - 40, AutoclaveRoom.TemperatureDisplay.Y - 18), label: (50, -262));
        Callout("AI:1", target: (AutoclaveRoom.PressureDisplay.X - 40, AutoclaveRoom.PressureDisplay.Y - 18), label: (270, -262));
    }
}
