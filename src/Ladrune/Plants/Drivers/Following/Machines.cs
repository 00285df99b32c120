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
