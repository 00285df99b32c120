using Ladrune.Look;

namespace Ladrune.Plants.FerrisWheel;

/// <summary>What the three wheels share: the fairground, the frame, the drive and the operator's booth.</summary>
abstract class FairgroundScene : PlantScene
{
    protected const float HubY = 66;
    protected const float BoothX = 362;
    protected const float ControlsY = -166;

    protected FairgroundScene()
    {
        Add(new Part(FerrisWheelScene.Index, "fairground"));
        Add(new Part(FerrisWheelScene.Index, "frame"));
        Add(new Motor(() => IsTurning).At(-222, -190));
        Wheel = Add(new Wheel(() => IsTurning).At(0, HubY));
        Add(new DirectionLamp(Output(0)) { Rotation = 180 }.At(-366, -128));
        Add(new DirectionLamp(Output(1)).At(-320, -128));

        Callout("O:0.0", target: (-384, -110), label: (-350, 10));
        Callout("O:0.1", target: (-304, -146), label: (-330, -268));
    }

    protected Wheel Wheel { get; }

    protected abstract bool IsTurning { get; }
}

/// <summary>The wheel that turns freely, with a sensor in the platform for its red gondola.</summary>
[Scenario(Index)]
sealed class FerrisWheelScene : FairgroundScene
{
    public const int Index = 2;

    readonly Rueda2 machine;

    public FerrisWheelScene()
    {
        machine = Attach(new Rueda2(new EdgeWheel(Wheel)));

        // About 12 degrees: a contact that opens late still stops the gondola in it, and the shortest press clears it.
        AddZone(FerrisWheelZones.Platform, Rect.Around(new(0, HubY - Wheel.Radius), 4, 40));
        var mark = Wheel.FirstHanger.Attach(new Zone(radius: 20));
        Wheel.FirstHanger.Attach(new Body());
        var first = Wheel.FirstHanger.Attach(new Canasta(mark));
        Add(new Sensor(input: new(2), () => first.sensor_inicial) { Rotation = 180 }.At(0, -230));

        Add(new Caption(new Text("TAQUILLA", "TICKETS")) { Color = Color.White }.At(BoothX, -38));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop), new PushButton(new(3), Colors.Input))
            .At(BoothX, ControlsY));

        Callout("I:0.0", target: (BoothX - 64, ControlsY), label: (160, -224));
        Callout("I:0.1", target: (BoothX - 10, ControlsY - 20), label: (215, -272));
        Callout("I:0.2", target: (-16, -238), label: (-85, -272));
        Callout("I:0.3", target: (BoothX + 58, ControlsY - 20), label: (385, -272));
    }

    protected override bool IsTurning => machine.IsTurning;
}
