namespace Ladrune.Plants.LevelCrossing;

/// <summary>
/// A level crossing seen along the road, wired to nothing: four barriers, warning lights, a train and a car. Whoever
/// uses it animates the barriers and plays the states of the rest.
/// </summary>
sealed class Crossing : Node
{
    public const int Index = 3;

    const float TrainAway = -490;
    const float TrainWaiting = -185;
    const float TrainGone = 1380;
    const float CarWaiting = 0.87f;

    public Crossing()
    {
        var lane = new Roadway(Horizon: new(0, 60), Gate: new(-56, -86), Size: 0.58f, Behind: new(), InFront: new());
        var car = new OncomingCar(lane, Finish.Red) { Gone = 3.1f, Nearness = CarWaiting };
        var train = new Part(Index, "train").At(TrainWaiting, -136);

        Add(new Part(Index, "valley"));
        Add(lane.Behind).Add(car);
        Add(Signal(0.72f).At(-182, -76));
        BackLeft = Add(Barrier(0.72f, side: -1).At(-134, -88));
        BackRight = Add(Barrier(0.72f, side: 1).At(134, -88));
        Add(train);
        Add(lane.InFront);
        Add(Signal(1.15f).At(345, -246));
        FrontLeft = Add(Barrier(1.35f, side: -1).At(-262, -246));
        FrontRight = Add(Barrier(1.35f, side: 1).At(262, -246));

        Lights = Attach(new Animator("base")
        {
            ["base"] = new Pose().OnBegin(() => Flash = 0),
            ["Prendido"] = new Clip(1, loop: true).Track(time => Flash = time < 0.5f ? -1 : 1),
        });
        Lights.OnTrigger("Prender", to: "Prendido").OnTrigger("Apagar", to: "base");
        Train = Attach(new Animator("TrenStatico")
        {
            // A train that has set off does not reverse: the next one draws up in its place.
            ["TrenStatico"] = new Pose(1.5f, Ease.Out)
                .Set(() => train.X > TrainWaiting + 1 ? TrainAway : train.X, x => train.X = x, TrainWaiting),
            ["Correr"] = new Pose(4.8f).X(train, TrainGone),
        });
        Car = Attach(new Animator("AutoBase") { ["AutoBase"] = car.PullUp(CarWaiting, 1.5f), ["Correr"] = car.DriveOff(4) });
    }

    public BoomBarrier FrontLeft { get; }

    public BoomBarrier FrontRight { get; }

    public BoomBarrier BackLeft { get; }

    public BoomBarrier BackRight { get; }

    /// <summary>States "base" and "Prendido"; triggers "Apagar" and "Prender".</summary>
    public Animator Lights { get; }

    /// <summary>States "TrenStatico" and "Correr".</summary>
    public Animator Train { get; }

    /// <summary>States "AutoBase" and "Correr".</summary>
    public Animator Car { get; }

    public bool IsFlashing => Flash != 0;

    public bool IsOpen => FrontLeft.IsUp && FrontRight.IsUp && BackLeft.IsUp && BackRight.IsUp;

    public bool IsClosed => FrontLeft.IsDown && FrontRight.IsDown && BackLeft.IsDown && BackRight.IsDown;

    /// <summary>The side whose lamps are lit, or 0.</summary>
    int Flash { get; set; }

    /// <summary>The keeper's controls on their stand by the road.</summary>
    public void AddControls(Node panel, float x = -394)
    {
        Add(new Post(x, -250, -210));
        Add(panel.At(x, -196));
    }

    static BoomBarrier Barrier(float size, int side) => new(reach: 182) { Scale = new(-side * size, size) };

    Node Signal(float size) => new()
    {
        Scale = new(size),
        Children =
        {
            new Part(Index, "signal"),
            new Lamp(Lamp.Red, 15, () => Flash < 0).At(-29, 218),
            new Lamp(Lamp.Red, 15, () => Flash > 0).At(29, 218),
        },
    };
}
