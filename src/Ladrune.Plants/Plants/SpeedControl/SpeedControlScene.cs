namespace Ladrune.Plants.SpeedControl;

/// <summary>The road under the learner's program: a car at a time on each lane, and the signs that it colours.</summary>
[Scenario(Road.Index)]
sealed class SpeedControlScene : PlantScene
{
    /// <summary>At 100 a car takes this long from one side of the stage to the other.</summary>
    const float DriveSeconds = 6;

    public SpeedControlScene()
    {
        var (right, left) = (new Derecha(), new Izquierda());
        var (near, far) = (new Car(Finish.Red), new Car(Finish.Blue));
        var road = Add(new Road(near, far, Input(6), Input(7)));
        var nearDrive = Drive(near, -1, ready => right.Derecha_Lista = ready, done => right.Derecha_Termino = done);
        var farDrive = Drive(far, 1, ready => left.Izquierda_Lista = ready, done => left.Izquierda_Termino = done);
        Attach(new Maquina9(nearDrive, farDrive, right, left, road));
        road.AddLamps(-1, Output(0), Output(1), Output(2));
        road.AddLamps(1, Output(3), Output(4), Output(5));

        Callout("AI:1", target: (-Road.SignX - 30, Road.SignY + 35), label: (-360, 250));
        Callout("AI:0", target: (Road.SignX + 30, Road.SignY + 35), label: (300, 262));
        for (var row = 0; row < 3; row++)
        {
            Callout($"O:0.{row}", target: (-Road.LampsX, Road.LampY(row)), label: (-360, Road.LampY(row)));
            Callout($"O:0.{3 + row}", target: (Road.LampsX, Road.LampY(row)), label: (360, Road.LampY(row)));
        }
        Callout("I:0.6", target: (Road.MeasuringX, Road.RadarY - 6), label: (-130, 20));
        Callout("I:0.7", target: (Road.MeasuringX, Road.LoopY), label: (200, -270));
    }

    /// <summary>
    /// A car's drive, from <paramref name="from"/>'s side of the stage to the other, once its float "avance" is set. It
    /// is at the measuring point while any of it overlaps that line, and has finished once it is out of sight.
    /// </summary>
    static Animator Drive(Car car, int from, Action<bool> atPoint, Action<bool> finished)
    {
        var half = Car.Length / 2 * Math.Abs(car.Scale.X);
        var speed = 2 * Road.OffStage / DriveSeconds;
        var (reaches, leaves) = ((Road.OffStage - half) / speed, (Road.OffStage + half) / speed);
        Animator drive = null!;
        drive = car.Attach(new Animator("base")
        {
            ["base"] = new Pose().X(car, from * Road.OffStage).OnBegin(() =>
            {
                atPoint(false);
                finished(false);
                drive.SetFloat("avance", 0);
            }),
            ["conducir"] = new Clip(DriveSeconds) { Then = "fin" }
                .X(car, (0, from * Road.OffStage), (DriveSeconds, -from * Road.OffStage))
                .Flag(atPoint, reaches, leaves),
            ["fin"] = new Pose().OnBegin(() => finished(true)),
        });
        return drive.OnBool("avance", true, to: "conducir", from: "base");
    }
}
