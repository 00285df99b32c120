/*
 * Poses the line's moving pieces straight from the state of eight parts, without passing a work
 * piece from station to station. The constructor builds the scene once and leaves callbacks
 * behind: tests of IsOn run the belts, processions and shaker, while Follow callbacks turn a level
 * into a position for the dispenser head, carriage and stripper. No callback looks at another
 * part's state, so nothing here makes one motion wait for the one before it.
 */
using Ladrune.Look;
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.CondomTester;

/// <summary>
/// The condom line as its roller challenge drives it: the mandrels ride the first belt under the dispenser, whose head goes
/// down to open the sheath while its vacuum draws; the vibrator's head holds it, the mandrels turn on the second belt,
/// the arm runs out along the rail, its head comes down to roll the condom off, and the third belt carries it away.
/// </summary>
abstract class RollerTab : MachineTab
{
    protected const int Index = 71;
    protected const float BeltTop = -90;
    const float TubeTop = BeltTop + 110;
    const float FeederX = -405;
    const float FeederY = 40;
    const float DispenserX = -270;
    const float DispenserY = 109;
    const float HandOverX = -165;
    const float VibratorX = -62;
    const float VibratorY = TubeTop + 62;
    const float OutTop = -130;
    const float RailY = 215;
    const float ArmLeft = 28;
    const float ArmRight = 270;
    /// <summary>
    /// Measured from the carriage, since the stripper is its child: 20 + 70 - 215 = -125 up, and
    /// -205 down.
    /// </summary>
    const float HeadUp = TubeTop + 70 - RailY;
    const float HeadDown = TubeTop - 10 - RailY;
    const float SensorY = BeltTop - Belt.Thickness - 18;
    const float Speed = 60;

    protected RollerTab() : base(parts: 8)
    {
        // The order matters: each index matches the output number in the callouts below, so
        // Parts[5], the arm, is labelled O:0.5.
        var (system, sheath, vacuum, holder, spindle, arm, roller, drop) =
            (Parts[0], Parts[1], Parts[2], Parts[3], Parts[4], Parts[5], Parts[6], Parts[7]);
        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-250, 150));
        Add(Backdrops.Window(330, 120));
        Add(new Post(-20, Backdrops.Floor, RailY));
        Add(new Post(ArmRight + 50, Backdrops.Floor, RailY));
        Add(new Slab(430, 20, Finish.Iron, 3).At(125, RailY + 10));
        Add(new Part(Index, "feeder").At(FeederX, FeederY));
        Add(new Part(Index, "dispenser").At(DispenserX, DispenserY));
        Add(new Part(Index, "vibrator").At(VibratorX, VibratorY));

        Add(new Belt(-465, HandOverX + 5, BeltTop, () => system.IsOn ? Speed : 0));
        // Takes the same condition and speed as its belt, so that the tubes and the belt start and
        // stop together; the other two pairs do likewise.
        Add(new Procession(-440, HandOverX - 20, BeltTop, 3, _ => new Part(Index, "tube"), () => system.IsOn ? Speed : 0));
        Add(new Belt(HandOverX + 5, 200, BeltTop, () => spindle.IsOn ? Speed : 0));
        Add(new Procession(HandOverX + 30, 180, BeltTop, 3, _ => new Part(Index, "tube"), () => spindle.IsOn ? Speed : 0));
        Add(new Belt(215, 420, OutTop, () => drop.IsOn ? Speed : 0));
        Add(new Procession(230, 400, OutTop, 2, _ => new Part(Index, "ring"), () => drop.IsOn ? Speed : 0));
        Add(new Part(Index, "tray").At(445, Backdrops.Floor));

        var head = Add(new Node().At(DispenserX, TubeTop + 20));
        head.Add(new Part(Index, "dispenserhead"));
        // Level 0 puts the head at 40 and level 1 at -10, below the tubes' top at 20.
        sheath.Follow = level => head.Y = TubeTop + 20 - 50 * level;
        var shaker = Add(new Node().At(VibratorX, TubeTop + 12));
        shaker.Add(new Part(Index, "vibratorhead"));
        // Advances only while the holder is on, giving a sine of 4 units either way every 0.1
        // seconds; when it goes off, the head returns to VibratorX at once.
        var time = 0f;
        shaker.Attach(new Hooks
        {
            EveryFrame = () => shaker.X = VibratorX + (holder.IsOn ? 4 * MathF.Sin(2 * MathF.PI * (time += World.Delta) / 0.1f) : 0),
        });
        Add(new Lamp(Lamp.Green, 7, system.On).At(FeederX, FeederY + 54));
        Add(new Lamp(Lamp.Amber, 7, vacuum.On).At(DispenserX + 40, DispenserY + 52));
        Add(new Lamp(Lamp.Amber, 7, holder.On).At(VibratorX + 28, VibratorY + 31));

        // The arm: its carriage runs out along the rail, and its head comes down to roll the condom off.
        var carriage = new Node().At(ArmRight, RailY);
        var stripper = new Node { Y = HeadUp };
        // Runs leftwards as the level grows: 270 at level 0, 149 at 0.5 and 28 at 1.
        arm.Follow = level => carriage.X = ArmRight + (ArmLeft - ArmRight) * level;
        roller.Follow = level => stripper.Y = HeadUp + (HeadDown - HeadUp) * level;
        Add(new Figure(painter =>
        {
            var top = carriage.Position + new Vector2(0, -10);
            // Adds both positions because the stripper's is relative to the carriage, so the rod
            // stretches with the head: its lower end is at 140 with the head up and 60 with it
            // down.
            var bottom = carriage.Position + stripper.Position + new Vector2(0, 50);
            painter.Line(top, bottom, Colors.Outline, 12);
            painter.Line(top, bottom, Color.Hex(0xB9C4D2), 8);
        }));
        Add(carriage);
        carriage.Add(stripper);
        stripper.Add(new Part(Index, "stripper"));
        stripper.Add(new Part(Index, "ring") { Y = 6, When = roller.On });
        carriage.Add(new Part(Index, "carriage"));
        carriage.Add(new DirectionLamp(arm.On) { Rotation = 180, Scale = new(0.6f) }.At(-28, -14));
        stripper.Add(new DirectionLamp(roller.On) { Rotation = -90, Scale = new(0.6f) }.At(0, 43));

        StartSwitch(DispenserX + 60, 66, label: (-140, 122), scale: 1);
        Sensor(DispenserX + 14, SensorY, label: (-330, -262), rotation: 180);

        Callout("O:0.0", target: (FeederX, FeederY + 54), label: (-380, 272));
        Callout("O:0.1", target: (DispenserX, TubeTop + 10), label: (-390, -20));
        Callout("O:0.2", target: (DispenserX + 40, DispenserY + 52), label: (-160, 272));
        Callout("O:0.3", target: (VibratorX + 28, VibratorY + 31), label: (-60, 0));
        Callout("O:0.4", target: (-60, BeltTop - 60), label: (-40, -262));
        // This target and the next are fixed points on the arm's lamps at level 0, so they must
        // change with ArmRight, HeadUp or the lamps' offsets; the head's is at -125 + 215 + 43 =
        // 133.
        Callout("O:0.5", target: (ArmRight - 28, RailY - 14), label: (50, 272));
        Callout("O:0.6", target: (ArmRight, HeadUp + RailY + 43), label: (400, 60));
        Callout("O:0.7", target: (315, OutTop - 60), label: (330, -262));
    }
}
