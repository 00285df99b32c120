using Ladrune.Plants.LevelCrossing;

namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>The level crossing under its judge, who runs the trains and the lights. A sensor tells of the train.</summary>
[Scenario(Crossing.Index, Version = 2)]
sealed class CrossingChallengeScene : PlantScene
{
    /// <summary>Brisk enough to clear the road before the barriers may rise.</summary>
    const float TrainSpeed = 1.6f;

    const float SensorX = -392;

    public CrossingChallengeScene()
    {
        var crossing = Add(new Crossing());
        BoomBarrier[] booms = [crossing.FrontRight, crossing.BackRight, crossing.FrontLeft, crossing.BackLeft];
        Animator[] barriers = [.. booms.Select(boom => boom.Animate("Subir", "Bajar", startsUp: true))];
        crossing.Train.Speed = TrainSpeed;
        Attach(new CrossingChallenge(barriers, crossing.Train, crossing.Lights));
        Attach(new Traffic(crossing, runsTrains: false));
        Add(new Post(SensorX, -236, -186, width: 12));
        Add(new DriverSensor { Scale = new(1.3f), Rotation = 180 }.At(SensorX, -176));

        Callout("I:0.4", target: (SensorX - 14, -190), label: (-390, -274));
        Callout("O:0.0", target: (256, -214), label: (112, -226));
        Callout("O:0.1", target: (127, 60), label: (110, 160));
        Callout("O:0.2", target: (-262, -168), label: (-112, -186));
        Callout("O:0.3", target: (-127, 60), label: (-60, 215));
    }
}
