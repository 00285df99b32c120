using static Ladrune.Plants.MetalForge.MetalForgeScene;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>
/// The metal forge in manual mode: the beacon for the system, the press's main motor whose flywheel turns and which holds
/// the sensor, the clutch that brings the ram down on the blank, the gripper that turns it and the clamp that holds it on
/// the anvil. Each part has the green lamp of its coil.
/// </summary>
[Scenario(Index, Version = 1)]
sealed class ForgeManualBoard : MachineTab
{
    const int Index = 37;

    const float MotorX = 196;
    const float MotorY = 172;

    public ForgeManualBoard()
    {
        var parts = Drives(5);
        var (system, motor, clutch, turn, clamp) = (parts[0], parts[1], parts[2], parts[3], parts[4]);
        var machine = Attach(Machine(Templates.MetalForge, parts));

        // The arm holds the blank under the press, the ram falls while the clutch is in and the wrist turns the blank.
        var arm = new Node().At(PressX, 0);
        var wrist = new Node().At(WristX, WristY);
        wrist.Add(new Part(Index, "blank").At(-WristX, AnvilTop - WristY));
        wrist.Add(new Part(Index, "tongs"));
        arm.Add(new Slab(WristX - CarriageX, 14, Finish.Steel) { X = (WristX + CarriageX) / 2, Y = WristY });
        arm.Add(new Slab(70, 44, Finish.Orange, 6).At(CarriageX, WristY));
        arm.Add(new Slab(22, 22, Finish.Iron, 4).At(CarriageX, WristY));
        arm.Add(wrist);
        turn.Follow = level => wrist.Rotation = 90 * level;

        var press = new Cylinder(Stroke, bore: 56).At(PressX, CapY);
        press.Head.Add(new Slab(120, DieHeight, Finish.Iron, 2) { Y = -DieHeight / 2 });
        clutch.Follow = level => press.Extension = 0.7f * level;

        var jaw = new Cylinder(20, bore: 20) { Rotation = -90 }.At(PressX + 82, AnvilTop + 16);
        jaw.Head.Add(new Slab(12, 30, Finish.Iron, 2));
        clamp.Follow = level => jaw.Extension = level;

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-362, 175));
        Add(new Part(Index, "hearth"));
        Add(new Part(Index, "manipulator"));
        Add(new Part(Index, "press"));
        Add(press);
        Add(jaw);
        Add(arm);

        // The main motor on the press's crown, with its flywheel.
        Add(new Motor(motor.On).At(MotorX, MotorY));
        Add(Rotor.Turning(motor.On, -480).At(MotorX + 66, MotorY));
        Sensor(212, CapY - 29, label: (390, 150), rotation: 90, scale: 1.2f);

        Add(new Slab(10, 14, Finish.Iron, 1).At(BeaconX, 158));
        Add(new Slab(34, 10, Finish.Iron, 2).At(BeaconX, 166));
        Add(new Lamp(Lamp.Amber, 14, system.On).At(BeaconX, 184));
        Add(new Post(400, Backdrops.Floor, -48, width: 14));
        StartSwitch(400, -20, label: (395, 60), scale: 1.3f);

        (float X, float Y)[] lamps = [(BeaconX + 30, 184), (MotorX + 106, MotorY), (PressX - 44, CapY + 40), (RestOf(WristX) - 34, WristY + 30), (PressX + 82 + 30, AnvilTop + 36)];
        foreach (var (k, (x, y)) in lamps.Index())
            CoilLamp(machine, k + 1, x, y);

        Callout("O:0.0", target: (BeaconX, 198), label: (-130, 212));
        Callout("O:0.1", target: (MotorX + 17, MotorY + 7), label: (225, 262));
        Callout("O:0.2", target: (PressX, 200), label: (-45, 262));
        Callout("O:0.3", target: (RestOf(WristX), WristY + 17), label: (-150, 110));
        Callout("O:0.4", target: (PressX + 96, AnvilTop + 16), label: (195, -262));
    }

    /// <summary>Where a point of the arm lies with the arm at the press.</summary>
    static float RestOf(float x) => PressX + x;
}
