using Ladrune.Plants.FerrisWheel;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The fairground wheel under the ride's judge: its drive and its brake.</summary>
[Scenario(FerrisWheelScene.Index, Version = 3)]
sealed class RideScene : FairgroundScene
{
    readonly TimedRide ride;

    public RideScene()
    {
        var motor = Attach(new Animator("Parar") { ["Iniciar"] = new Pose(), ["Parar"] = new Pose() }.OnTriggers("Iniciar", "Parar"));
        ride = Attach(new TimedRide(motor));
        Wheel.Spinning(24, () => ride.IsTurning);
        Add(new ControlBox(new Selector(0)) { Scale = new(1.4f) }.At(BoothX, ControlsY));
        Callout("I:0.0", target: (BoothX, ControlsY + 20), label: (BoothX - 40, ControlsY - 90));
    }

    protected override bool IsTurning => ride.IsTurning;
}

/// <summary>The road's speed sign, switched on and off.</summary>
[Scenario(68, Version = 2)]
sealed class SpeedSignScene() : BoardScene(new Part(68, "roadside"), Lamp(Follow));

/// <summary>The water-jug moulding machine: its power, then ten strokes that each hold the sensor.</summary>
[Scenario(86, Version = 1)]
sealed class JugMouldingScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Piston(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke),
    Piston(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke));

/// <summary>The screen printer: power and indicator, the turning table and the four strokes of its head.</summary>
[Scenario(88, Version = 1)]
sealed class ScreenPrinterBoardScene() : BoardScene(
    new Part(88, "room"), Lamp(Follow), Lamp(Follow), Motor(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke),
    Piston(Stroke));

/// <summary>The product dispenser: its keypad, the coin return and the screw that pushes the product out.</summary>
[Scenario(89, Version = 2)]
sealed class DispenserScene() : BoardScene(new Part(89, "lobby"), Lamp(Follow), Piston(Follow), Motor(Follow));

/// <summary>The house's blinds and their lights, after the house's power.</summary>
[Scenario(4, Version = 2)]
sealed class BlindsScene() : BoardScene(
    new Part(4, "garden"), Lamp(Follow), Motor(Stroke), Motor(Stroke), Lamp(Stroke), Lamp(Stroke));

/// <summary>The smart pool: power, automatic mode, filling pump and the two motors of its moving floor.</summary>
[Scenario(12, Version = 2)]
sealed class SmartPoolScene() : BoardScene(
    new Part(12, "terrace"), Lamp(Follow), Lamp(Follow), Motor(Follow), Motor(Stroke), Motor(Stroke));

/// <summary>The log debarker: power, the debarking and brush motors, the brush's four moves and the unloading piston.</summary>
[Scenario(13, Version = 1)]
sealed class DebarkerScene() : BoardScene(
    new Part(13, "yard"), Lamp(Follow), Motor(Follow), Motor(Follow), Motor(Stroke), Motor(Stroke), Motor(Stroke),
    Motor(Stroke), Piston(Stroke), Piston(new(Act.Start | Act.Release, Act.Stop | Act.Release)));

/// <summary>The chocolate mixer: power, mixer, heater and the lamp that says the chocolate is ready.</summary>
[Scenario(45, Version = 1)]
sealed class ChocolateBoardScene() : BoardScene(
    new Part(45, "dairy"), Lamp(Follow), Motor(Follow), Lamp(Follow), Lamp(Follow));

/// <summary>The pen tester: power, the turning drum, the clamp's two strokes, each a blip of the sensor, and the gap.</summary>
[Scenario(17, Version = 1)]
sealed class PenBoardScene() : BoardScene(
    new Part(17, "laboratory"), Lamp(Follow), Motor(Follow), Piston(Clamp), Piston(Clamp), Motor(Follow), Motor(Follow))
{
    static readonly CoilRule Clamp = new(Act.Start | Act.Press | Act.Release, Act.Stop);
}

/// <summary>The ice-lolly machine: power, the heater that holds the sensor, drive, lamp, and its latched stages.</summary>
[Scenario(19, Version = 1)]
sealed class LollyBoardScene() : BoardScene(
    new Part(19, "parlour"), Lamp(Follow), Lamp(Stroke), Motor(Follow), Lamp(Follow), Lamp(Latch), Lamp(Follow),
    Piston(Latch), Piston(Latch));

/// <summary>The drop tester: power, vacuum, and the suction cups that go down and up and stay there.</summary>
[Scenario(21, Version = 1)]
sealed class DropBoardScene() : BoardScene(
    new Part(21, "laboratory"), Lamp(Follow), Motor(Follow), Piston(Latch), Piston(Latch));

/// <summary>The tyre filler: its system lamp, its compressor and the full-tyre lamp.</summary>
[Scenario(23, Version = 1)]
sealed class TyreFillerBoardScene() : BoardScene(new Part(23, "shop"), Lamp(Follow), Motor(Follow), Lamp(Follow));

/// <summary>The office lamps: the system, then three lamp groups that each hold the sensor while lit.</summary>
[Scenario(7, Version = 1)]
sealed class OfficeLampsBoardScene() : BoardScene(
    new Part(7, "hall"), Lamp(Follow), Lamp(Stroke), Lamp(Stroke), Lamp(Stroke));

/// <summary>
/// The chicken feeder: the system, then its mode, lift, auger, two gates and water valve, which go on once started until
/// the machine stops. The lift's way down has its own coil, after its way up.
/// </summary>
[Scenario(77, Version = 1)]
sealed class ChickenFeederBoardScene() : BoardScene(
    new Part(77, "barn"), Lamp(Follow), Lamp(Latch), Piston(Latch), Piston(Latch), Motor(Latch), Piston(Latch),
    Piston(Latch), Piston(Latch), Piston(Latch), Lamp(Latch));

/// <summary>The travelling crane: the system, four hoists timed to their travel, and the six travel drives.</summary>
[Scenario(27, Version = 2)]
sealed class CraneBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Motor(Hoist(Slow)), Motor(Hoist(Fast)), Motor(Hoist(Slow)), Motor(Hoist(Fast)),
    Motor(Follow), Motor(Follow), Motor(Follow), Motor(Follow), Motor(Follow), Motor(Follow))
{
    /// <summary>The seconds that a slow hoist takes to its end.</summary>
    public const double Slow = 20;

    /// <summary>The seconds that a fast hoist takes to its end.</summary>
    public const double Fast = 12;

    static CoilRule Hoist(double seconds) => Follow with { Travel = seconds };
}

/// <summary>The graphite pencil cutter: system, automatic mode, press belt, cage roller and exit belt.</summary>
[Scenario(79, Version = 1)]
sealed class PencilCutterBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Lamp(Follow), Motor(Follow), Motor(Follow), Motor(Follow));

/// <summary>The toy shredder: the system and its motor.</summary>
[Scenario(72, Version = 1)]
sealed class ShredderBoardScene() : BoardScene(Backdrops.Workshop(), Lamp(Follow), Motor(Follow));

/// <summary>The autoclave: system, the door that holds the sensor, steam, heater, turbine, vacuum, cycle notice and drain.</summary>
[Scenario(39, Version = 2)]
sealed class AutoclaveBoardScene() : BoardScene(
    new Part(39, "room"), Lamp(Follow), Piston(Stroke), Lamp(Follow), Lamp(Follow), Motor(Follow), Motor(Follow),
    Lamp(Follow), Lamp(Follow));

/// <summary>The phone button tester: system, automatic lamp, the clamp's and the finger's strokes, and the counter.</summary>
[Scenario(54, Version = 2)]
sealed class ButtonTesterBoardScene() : BoardScene(
    new Part(54, "lab"), Lamp(Follow), Lamp(Follow), Piston(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke),
    Lamp(Follow));

/// <summary>The leak tester: system, the lid's two moves, each a blip of the sensor that goes on once started, and the vacuum.</summary>
[Scenario(56, Version = 1)]
sealed class LeakTesterBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Piston(Lid), Piston(Lid), Lamp(Follow))
{
    static readonly CoilRule Lid = new(Act.Start | Act.Press | Act.Release, Act.None);
}

/// <summary>The pizza line: system, belt, the latched mould roller, toppings, the whisk's latched strokes and its motor.</summary>
[Scenario(57, Version = 1)]
sealed class PizzaBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Motor(Follow), Motor(Latch), Motor(Follow), Piston(Latch), Piston(Latch),
    Motor(Follow));

/// <summary>The robot bender: system, pump, the press's and the axes' strokes that hold the sensor, and the robot's moves.</summary>
[Scenario(61, Version = 1)]
sealed class RobotBenderBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Motor(Follow), Piston(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke),
    Piston(Stroke), Piston(Stroke), Motor(Follow), Motor(Follow));

/// <summary>
/// The carton collator: system, belt, the arm's way out that holds the sensor and its way back, and the suction cups down
/// and up, each holding the sensor.
/// </summary>
[Scenario(78, Version = 1)]
sealed class CollatorBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Motor(Follow), Piston(Stroke), Piston(Follow), Piston(Stroke), Piston(Stroke));

/// <summary>
/// The ice-cream sandwich line: system, the ice cream's and the wafer's strokes, each a blip of the sensor, the mould and the
/// belt, and the mould pusher's two strokes, which go on once started.
/// </summary>
[Scenario(53, Version = 1)]
sealed class SandwichBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Piston(Blip), Piston(Blip), Piston(Blip), Piston(Blip), Motor(Follow), Motor(Follow),
    Piston(Latch), Piston(Latch))
{
    static readonly CoilRule Blip = new(Act.Start | Act.Press | Act.Release, Act.Stop);
}
