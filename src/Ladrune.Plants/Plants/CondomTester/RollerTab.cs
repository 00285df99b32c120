/*
 * Builds the condom line's machine for a tab in which eight parts drive the picture directly. The
 * constructor names the parts, then hands their on state to belts, processions and lamps, and sets
 * Follow on three of them to move the dispenser's head, the carriage and the stripping head by
 * level. Nothing is passed from station to station: the pieces on each belt are a separate
 * procession, with none of the test room's zones or bodies. The large belts come from
 * CondomTesterScene, so both pages share that code.
 */
using Ladrune.Look;
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.CondomTester;

/// <summary>
/// The condom line as its roller challenge drives it: the mandrels ride the first belt under the dispenser, whose head goes
/// down to open the sheath while its vacuum draws; the vibrator's head holds it, the mandrels turn on the second belt,
/// the arm runs out along the rail, its head comes down to roll the condom off, and the third belt carries it away.
/// The machine stands as on the test room's own page, at the same size.
/// </summary>
abstract class RollerTab : MachineTab
{
    /// <summary>
    /// From here on the layout repeats numbers that are private to CondomTesterScene; only
    /// BeltScale and LargeBelt are shared. A station moved there has to be moved here too, or the
    /// two pages no longer match.
    /// </summary>
    protected const int Index = 71;
    protected const float BeltTop = -90;
    const float TubeTop = BeltTop + 110;
    const float FeederX = -405;
    const float FeederY = 40;
    const float DispenserX = -265;
    const float DispenserY = 109;
    const float HandOverX = -160;
    const float VibratorX = -75;
    const float VibratorY = TubeTop + 62;
    const float InLeft = -470;
    const float TestRight = 145;
    const float OutTop = -115;
    const float OutLeft = 160;
    const float OutRight = 410;
    const float RailY = 220;
    const float ArmLeft = 30;
    const float ArmRight = 195;
    /// <summary>
    /// Both heights are measured from the rail, because the stripping head is a child of the
    /// carriage: -150 when up and -210 when down, a stroke of 60.
    /// </summary>
    const float HeadUp = TubeTop + 50 - RailY;
    const float HeadDown = TubeTop - 10 - RailY;
    const float ArmScale = 1.6f;
    const float HeadScale = 1.7f;
    const float LeftLimitX = ArmLeft - 45 * ArmScale - 14;
    const float RightLimitX = ArmRight + 45 * ArmScale + 14;
    const float SensorY = BeltTop - Belt.Thickness * CondomTesterScene.BeltScale - 18;
    /// <summary>
    /// The same drop that LargeBelt uses to hang its motor, so that the motor callouts below meet
    /// the motors.
    /// </summary>
    const float MotorDrop = (Belt.Thickness + 22) * CondomTesterScene.BeltScale;
    const float Speed = 60;

    protected RollerTab() : base(parts: 8)
    {
        // The order is that of the outputs in the callouts: Parts[0] is O:0.0 and Parts[7] is
        // O:0.7. Swapping two names here would move the wrong piece of the machine.
        var (system, sheath, vacuum, holder, spindle, arm, roller, drop) =
            (Parts[0], Parts[1], Parts[2], Parts[3], Parts[4], Parts[5], Parts[6], Parts[7]);
        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-250, 150));
        Add(Backdrops.Window(330, 120));
        Add(new Post(LeftLimitX + 20, Backdrops.Floor, RailY, width: 20));
        Add(new Post(RightLimitX + 20, Backdrops.Floor, RailY, width: 20));
        Add(new Slab(RightLimitX - LeftLimitX + 70, 22, Finish.Iron, 3).At((LeftLimitX + RightLimitX) / 2 + 10, RailY + 11));
        Add(new Part(Index, "feeder").At(FeederX, FeederY));
        Add(new Part(Index, "dispenser").At(DispenserX, DispenserY));
        Add(new Part(Index, "vibrator").At(VibratorX, VibratorY));

        Add(CondomTesterScene.LargeBelt(InLeft, HandOverX + 5, BeltTop, () => system.IsOn ? Speed : 0, (InLeft + 60, -215), -345));
        // The procession runs on its own speed function and is not carried by the belt, so both
        // must test the same part and use the same speed, or the mandrels would slip on it. The
        // other two belts are paired likewise.
        Add(new Procession(-440, HandOverX - 20, BeltTop, 3, _ => new Part(Index, "tube"), () => system.IsOn ? Speed : 0));
        Add(CondomTesterScene.LargeBelt(HandOverX + 5, TestRight, BeltTop, () => spindle.IsOn ? Speed : 0, (-95, TestRight - 40), -30));
        Add(new Procession(HandOverX + 30, TestRight - 20, BeltTop, 3, _ => new Part(Index, "tube"), () => spindle.IsOn ? Speed : 0));
        Add(CondomTesterScene.LargeBelt(OutLeft, OutRight, OutTop, () => drop.IsOn ? Speed : 0, (OutLeft + 60, OutRight - 45), 300));
        Add(new Procession(OutLeft + 15, OutRight - 20, OutTop, 2, _ => new Part(Index, "ring"), () => drop.IsOn ? Speed : 0));
        Add(new Part(Index, "tray").At(440, Backdrops.Floor));

        var head = Add(new Node().At(DispenserX, TubeTop + 20));
        head.Add(new Part(Index, "dispenserhead"));
        // Level 0 holds the head at y 40, and level 1 brings it down to -10, below the mandrels'
        // tops at y 20.
        sheath.Follow = level => head.Y = TubeTop + 20 - 50 * level;
        var shaker = Add(new Node().At(VibratorX, TubeTop + 12));
        shaker.Add(new Part(Index, "vibratorhead"));
        // Grows only while the holder is on, since the addition sits inside that branch. One shake
        // takes 0.1 seconds: after 0.025 the head is 4 to the right, and when the holder goes off
        // it returns to VibratorX at once.
        var time = 0f;
        shaker.Attach(new Hooks
        {
            EveryFrame = () => shaker.X = VibratorX + (holder.IsOn ? 4 * MathF.Sin(2 * MathF.PI * (time += World.Delta) / 0.1f) : 0),
        });
        Add(new Lamp(Lamp.Green, 7, system.On).At(FeederX, FeederY + 54));
        Add(new Lamp(Lamp.Amber, 7, vacuum.On).At(DispenserX - 42, DispenserY + 124));
        Add(new Lamp(Lamp.Amber, 7, holder.On).At(VibratorX + 28, VibratorY + 31));

        // The arm: its carriage runs out along the rail, and its head comes down to roll the condom off.
        var carriage = new Node().At(ArmRight, RailY);
        var stripper = new Node { Y = HeadUp };
        // Level 0 parks the carriage at x 195 over the third belt, and level 1 brings it to 30
        // over the second; level 0.5 gives 112.5.
        arm.Follow = level => carriage.X = ArmRight + (ArmLeft - ArmRight) * level;
        roller.Follow = level => stripper.Y = HeadUp + (HeadDown - HeadUp) * level;
        // The rod is painted from the two nodes' positions, so it stretches as the head comes
        // down. The head's position is relative to the carriage, hence the sum. The wider dark
        // line under the lighter one leaves an outline of 2 on each side.
        Add(new Figure(painter =>
        {
            var top = carriage.Position + new Vector2(0, -10);
            var bottom = carriage.Position + stripper.Position + new Vector2(0, 50 * HeadScale);
            painter.Line(top, bottom, Colors.Outline, 12);
            painter.Line(top, bottom, Color.Hex(0xB9C4D2), 8);
        }));
        Add(carriage);
        carriage.Add(stripper);
        stripper.Add(new Part(Index, "stripper") { Scale = new(HeadScale) });
        // Only a picture that shows while the roller is on; the rings on the third belt belong to
        // its procession and do not come from here.
        stripper.Add(new Part(Index, "ring") { Y = 6, When = roller.On });
        carriage.Add(new Part(Index, "carriage") { Scale = new(ArmScale) });
        // Offsets from the carriage and from the head, scaled like their drawings. The callouts
        // below add them to the parked position, so they point at the lamps while the arm is at
        // level 0 and do not follow it.
        var (carriageLamp, headLamp) = (new Vector2(-26 * ArmScale, -13 * ArmScale), new Vector2(30 * HeadScale, 43 * HeadScale));
        carriage.Add(new DirectionLamp(arm.On) { Rotation = 180, Scale = new(0.8f) }.At(carriageLamp.X, carriageLamp.Y));
        stripper.Add(new DirectionLamp(roller.On) { Rotation = -90, Scale = new(0.8f) }.At(headLamp.X, headLamp.Y));

        StartSwitch(DispenserX + 66, 66, label: (-160, 192), scale: 1);
        Sensor(DispenserX + 14, SensorY, label: (-300, -266), rotation: 180);

        Callout("O:0.0", target: (FeederX, FeederY + 54), label: (-380, 272));
        Callout("O:0.2", target: (DispenserX - 42, DispenserY + 124), label: (-172, 272));
        Callout("O:0.1", target: (DispenserX, TubeTop + 30), label: (-385, -20));
        Callout("O:0.3", target: (VibratorX + 28, VibratorY + 31), label: (-70, 10));
        Callout("O:0.5", target: (ArmRight + carriageLamp.X, RailY + carriageLamp.Y), label: (40, 180));
        Callout("O:0.6", target: (ArmRight + headLamp.X, RailY + HeadUp + headLamp.Y), label: (390, 130));
        // The x values of the two motor callouts, -30 here and 300 in the next, repeat the motor
        // positions given to LargeBelt above and must change with them.
        Callout("O:0.4", target: (-30, BeltTop - MotorDrop), label: (-15, -266));
        Callout("O:0.7", target: (300, OutTop - MotorDrop), label: (355, -266));
    }
}
