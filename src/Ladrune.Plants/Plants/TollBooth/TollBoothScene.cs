namespace Ladrune.Plants.TollBooth;

/// <summary>The toll plaza with arriving cars, and in each lane a sensor for the car and one for the raised barrier.</summary>
[Scenario(TollPlaza.Index)]
sealed class TollBoothScene : PlazaScene
{
    public TollBoothScene()
    {
        Wire(Plaza.Left, output: 0, carInput: 0, barrierInput: 1);
        Wire(Plaza.Right, output: 1, carInput: 2, barrierInput: 3);

        Callout("I:0.0", target: (-398, -88), label: (-380, 0));
        Callout("I:0.1", target: (-126, -196), label: (-120, -274));
        Callout("I:0.2", target: (398, -88), label: (380, 0));
        Callout("I:0.3", target: (126, -196), label: (120, -274));
    }

    void Wire(TollLane lane, int output, int carInput, int barrierInput)
    {
        var machine = Attach(new Maquina_12(lane, output));
        lane.AddWaitingCar().When = () => !Running;
        lane.Add(new Sensor(new(carInput), () => machine.HasCar) { Rotation = -lane.Side * 90 }.At(lane.Side * 388, -100));
        lane.Add(new Sensor(new(barrierInput), () => lane.Barrier.IsUp) { Rotation = 180 }.At(lane.Side * 116, -190));
    }
}

/// <summary>The toll plaza without sensors: a car waits in each lane, and each pulse moves a barrier the other way.</summary>
[Scenario(TollPlaza.Index, Version = 1)]
sealed class ImpulseBoothScene : PlazaScene
{
    public ImpulseBoothScene()
    {
        Wire(Plaza.Left, output: 0);
        Wire(Plaza.Right, output: 1);
    }

    void Wire(TollLane lane, int output)
    {
        var car = lane.AddWaitingCar();
        var driving = Attach(new Animator("neutro")
        {
            ["neutro"] = car.PullUp(TollLane.StopLine, 1),
            ["andar"] = car.DriveOff(2.8f),
        });
        var booth = Attach(new Caseta_Plantilla12(lane, driving.OnTriggers("andar")));
        lane.Drive["Subir"] = lane.Barrier.To(1).OnArrival(() => booth.Lista = true);
        Attach(new OutputPulse(output, booth.Toggle));
    }
}

/// <summary>A stage with the plaza on it and the callouts of its buttons and barriers.</summary>
abstract class PlazaScene : PlantScene
{
    protected PlazaScene()
    {
        Add(Plaza);
        Callout("I:0.4", target: (-36, -94), label: (-215, 55));
        Callout("I:0.5", target: (36, -94), label: (215, 55));
        Callout("O:0.0", target: (-335, -150), label: (-370, -232));
        Callout("O:0.1", target: (335, -150), label: (370, -232));
    }

    public TollPlaza Plaza { get; } = new();
}
