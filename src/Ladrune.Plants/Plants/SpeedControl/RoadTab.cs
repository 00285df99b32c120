using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.SpeedControl;

/// <summary>
/// The road's speed machine as a challenge drives it: the column with its two signs and their lamps, lit while the machine
/// has power, and the measuring point, which reads each passing car's speed onto its lane's sign while the machine
/// measures. The cars drive only then.
/// </summary>
abstract class RoadTab : MachineTab
{
    const float NearSpeed = 60;
    const float FarSpeed = 120;

    /// <summary>Stage units a second for each unit of speed.</summary>
    const float Pace = 1.6f;

    /// <param name="power">The part that lights the signs.</param>
    /// <param name="measures">The part that measures the cars, which drive meanwhile.</param>
    /// <param name="sensor">The driver's sensor stands for the radar.</param>
    protected RoadTab(int parts, int power, int measures, bool sensor) : base(parts)
    {
        var (lit, measuring) = (Parts[power].On, Parts[measures].On);
        var (near, far) = (new Car(Finish.Red), new Car(Finish.Blue));
        Func<bool> radar = sensor ? Sensed : () => AtPoint(far);
        var road = Add(new Road(near, far, radar, () => AtPoint(near)));
        near.X = -260;
        far.X = 330;
        var shown = (near: false, far: false);
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                if (measuring())
                {
                    shown.near = Drive(near, NearSpeed, shown.near);
                    shown.far = Drive(far, -FarSpeed, shown.far);
                }
                road.Right.Text = !lit() ? "" : shown.near ? $"{NearSpeed}" : "--";
                road.Left.Text = !lit() ? "" : shown.far ? $"{FarSpeed}" : "--";
            },
        });
        road.Left.Color = Maquina9.Rojo;
        road.AddLamps(-1, () => lit() && shown.far, () => false, () => false);
        road.AddLamps(1, () => false, () => false, () => lit() && shown.near);
        if (sensor)
            Callout("I:0.4", target: (Road.MeasuringX, Road.RadarY - 6), label: (-130, 20));

        Add(new Post(-400, -64, -10, width: 16));
        StartSwitch(-400, 10, label: (-330, 80));
    }

    static bool AtPoint(Car car) => MathF.Abs(car.X - Road.MeasuringX) < Car.Length / 2 * MathF.Abs(car.Scale.X);

    /// <summary>Moves a car on, round to the start once it is out of sight; says whether its speed has been read yet.</summary>
    static bool Drive(Car car, float speed, bool read)
    {
        car.X += speed * Pace * World.Delta;
        if (MathF.Abs(car.X) <= Road.OffStage)
            return read || AtPoint(car);
        car.X = -MathF.Sign(speed) * Road.OffStage;
        return false;
    }
}
