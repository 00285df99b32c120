/*
 * Draws a hydraulic press with a robot beside it, and has a CoilFollower judge the program that
 * works them. Ten drives, in coil order, link the two sides: the follower starts and stops their
 * animators, while lamps, pipes and the motor read whether they are on. Four Slides each take a
 * pair of opposite drives and turn them into a share of travel that places the press plate, robot,
 * arm or gripper. The robot's parts are nested, so each carries the next along.
 */
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>
/// The press shop's robot bender: the hydraulic press brings its ram down onto a sheet on the bed and lifts it, through
/// the oil valve that the pump feeds, and a robot on a floor track beside it runs forward and back, reaches its arm in
/// and out along X and lowers and raises its gripper along Y. The system lamp is by the start switch.
/// </summary>
[Scenario(61, Version = 1)]
sealed class RobotBenderBoardScene : MachineTab
{
    const int Index = 61;
    const float BedTop = -100;
    const float Travel = 200;
    const float Sheet = 8;
    const float CrownBottom = 190;
    const float ValveX = -330;
    const float ValveY = 60;
    const float PanelX = -240;
    const float TrackX = 360;
    const float RobotBack = 394;
    const float RobotRun = 50;
    const float ArmY = 110;
    const float Reach = 150;
    const float Drop = 80;

    static readonly Color Oil = Color.Hex(0xE8A010);

    public RobotBenderBoardScene()
    {
        var drives = Drives(10);
        var (system, pump, up, down, yForward, yBack, xForward, xBack, forward, back) =
            (drives[0], drives[1], drives[2], drives[3], drives[4], drives[5], drives[6], drives[7], drives[8], drives[9]);
        // Rules and animators pair up by position, so both lists must keep the order of the names
        // above. The six strokes of ram, Y and X hold the sensor while worked; the system, the
        // pump and the robot's run along the track leave it alone.
        Judge(new CoilFollower([Follow, Follow, Stroke, Stroke, Stroke, Stroke, Stroke, Stroke, Follow, Follow], [.. drives.Select(drive => drive.Animator)]));

        var plate = new Part(Index, "plate").At(0, BedTop + Travel);
        // Share 0 puts the plate at 100, the same height as its starting place above, and share 1
        // at -92, the top of the sheet. Taking Sheet off the travel keeps the plate from sinking
        // into the metal.
        Attach(new Slide(down, up, share => plate.Y = BedTop + Sheet + (Travel - Sheet) * (1 - share), seconds: 1.2f));
        var robot = new Node { X = RobotBack };
        var arm = new Node { Y = ArmY };
        var gripper = new Node();
        // Forward is to the left, towards the press: the robot goes from 394 to 344. The arm's and
        // gripper's offsets are relative to their parents, so they add to this run.
        Attach(new Slide(forward, back, share => robot.X = RobotBack - RobotRun * share, seconds: 1));
        Attach(new Slide(xForward, xBack, share => arm.X = -Reach * share, seconds: 0.8f));
        Attach(new Slide(yForward, yBack, share => gripper.Y = -Drop * share, seconds: 0.6f));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-200, 200));
        Add(Backdrops.Window(200, 200));
        Add(new Slab(200, Sheet, Finish.Steel, 2).At(0, BedTop + Sheet / 2));
        Add(plate);
        Add(new Part(Index, "frame"));
        Add(new Part(Index, "cylinder").At(0, 236));
        // The pipe for the way down enters the cylinder at 281, above the one for the way up at
        // 253.
        Add(new Pipe(down.On, new(ValveX + 20, ValveY + 40), new(ValveX + 20, 281), new(-58, 281)) { Fluid = Oil });
        Add(new Pipe(up.On, new(ValveX + 40, ValveY + 40), new(ValveX + 40, 253), new(-58, 253)) { Fluid = Oil });
        Add(new Pipe(pump.On, new(-420, -170), new(-420, ValveY - 40), new(ValveX - 30, ValveY - 40)) { Fluid = Oil });
        Add(new Part(Index, "valve").At(ValveX, ValveY - 20));
        Add(new DirectionLamp(down.On) { Rotation = -90 }.At(ValveX, ValveY - 50));
        Add(new DirectionLamp(up.On) { Rotation = 90 }.At(ValveX, ValveY + 4));
        Add(new Post(ValveX, Backdrops.Floor, ValveY - 80, 18));
        Add(new Slab(90, 30, Finish.Iron, 4).At(-420, Backdrops.Floor + 15));
        Add(new Motor(pump.On).At(-420, Backdrops.Floor + 48));
        Add(new DriverSensor().At(100, CrownBottom - 16));
        Add(new Post(PanelX, Backdrops.Floor, -140, 18));
        Add(new Slab(40, 40, Finish.Iron, 6).At(ValveX, ValveY - 100));
        Add(new Lamp(Lamp.Green, 10, system.On).At(ValveX, ValveY - 100));
        StartSwitch(PanelX, -140, label: (-170, -262), scale: 1);

        Add(new Slab(240, 12, Finish.Iron, 3).At(TrackX, Backdrops.Floor + 6));
        Add(robot);
        robot.Add(new Slab(90, 34, Finish.Blue, 6).At(0, Backdrops.Floor + 29));
        robot.Add(new DirectionLamp(forward.On) { Rotation = 180, Scale = new(0.55f) }.At(-20, Backdrops.Floor + 29));
        robot.Add(new DirectionLamp(back.On) { Scale = new(0.55f) }.At(20, Backdrops.Floor + 29));
        // The column fills the gap between the base, whose top is at Floor + 46, and ArmY + 20;
        // its centre is the mean of those two heights.
        robot.Add(new Slab(30, ArmY + 20 - (Backdrops.Floor + 46), radius: 0).At(0, (ArmY + 20 + Backdrops.Floor + 46) / 2));
        robot.Add(new Slab(60, 54, Finish.Blue, 6).At(0, ArmY));
        robot.Add(arm);
        arm.Add(new Slab(Reach + 30, 16, radius: 0).At(Reach / 2 - 30, 0));
        arm.Add(new Slab(30, 40, Finish.Blue, 4).At(-30, 0));
        arm.Add(gripper);
        gripper.Add(new Slab(10, Drop + 30, radius: 0).At(-30, -(Drop + 30) / 2 + 10));
        gripper.Add(new Slab(40, 10, Finish.Iron, 2).At(-30, -Drop - 20));
        gripper.Add(new Slab(8, 20, Finish.Iron, 2).At(-46, -Drop - 32));
        gripper.Add(new Slab(8, 20, Finish.Iron, 2).At(-14, -Drop - 32));
        // Rows 0 to 3 lie at 66, 22, -22 and -66, so row 1.5 gives 0, the middle of the four
        // lamps, and the panel reaches 24 beyond the outer ones.
        robot.Add(new Slab(34, 180, Finish.Blue, 6).At(0, LampY(1.5f)));
        foreach (var (i, lamp) in new[] { new DirectionLamp(xForward.On) { Rotation = 180 }, new DirectionLamp(xBack.On), new DirectionLamp(yForward.On) { Rotation = -90 }, new DirectionLamp(yBack.On) { Rotation = 90 } }.Index())
        {
            lamp.Scale = new(0.55f);
            robot.Add(lamp.At(0, LampY(i)));
        }

        Callout("I:0.4", target: (112, CrownBottom - 16), label: (300, 262));
        Callout("O:0.0", target: (ValveX, ValveY - 112), label: (-370, -100));
        Callout("O:0.1", target: (-420, Backdrops.Floor + 48), label: (-390, -262));
        Callout("O:0.2", target: (ValveX + 12, ValveY + 4), label: (-170, 130));
        Callout("O:0.3", target: (ValveX + 12, ValveY - 50), label: (-390, 200));
        // The tags follow the lamp column, X above Y, whereas the coils number Y first; hence
        // O:0.6 leads. The targets are fixed points that fit the robot at its back position, where
        // it starts.
        foreach (var (i, tag) in ((string[])["O:0.6", "O:0.7", "O:0.4", "O:0.5"]).Index())
            Callout(tag, target: (RobotBack - 12, LampY(i)), label: (250, LampY(i)));
        Callout("O:0.8", target: (RobotBack - 20, Backdrops.Floor + 37), label: (200, -262));
        Callout("O:0.9", target: (RobotBack + 20, Backdrops.Floor + 37), label: (250, -120));
    }

    /// <summary>The lamps of the arm's and the gripper's travel stand in a column on the robot, X over Y.</summary>
    static float LampY(float row) => 66 - 44 * row;
}
