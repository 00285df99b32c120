using System.Globalization;

namespace Ladrune.Plants.CarElevator;

/// <summary>
/// The turning wheel of a car park tower, with six numbered bays that hang level whichever way it stands. At station N,
/// bay N is at the bottom, where cars drive on and off.
/// </summary>
sealed class CarWheel : Node
{
    public const int Bays = 6;
    public const float Radius = 165;

    /// <summary>From a bay's pivot down to the deck that the car stands on.</summary>
    public const float Drop = 78;

    const float Pitch = 360f / Bays;
    const float StepSeconds = 1.5f;

    /// <param name="turning">While it holds, the bays sway a little.</param>
    public CarWheel(int scenario, Func<bool> turning)
    {
        Add(new Part(scenario, "wheel"));
        for (var place = 0; place < Bays; place++)
            Add(Bay(scenario, place, turning));
        Stations = Attach(new Animator(Station(Bays)));
        for (var station = 1; station <= Bays; station++)
        {
            var angle = Angle(station);

            // It sets out from the nearest equal angle, so that 6 to 1 is one step and not five back.
            Stations[Station(station)] = new Pose(StepSeconds)
                .Set(() => angle + MathF.IEEERemainder(Rotation - angle, 360), value => Rotation = value, angle);
            Stations.OnTriggers(Station(station));
        }
        Rotation = Angle(Bays);
    }

    /// <summary>A state for each station, named "1" to "6", each also the trigger that turns the wheel there.</summary>
    public Animator Stations { get; }

    public static string Station(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Stands at a station at once.</summary>
    public void Place(int station)
    {
        Rotation = Angle(station);
        Stations.Replay(Station(station));
    }

    static float Angle(int station) => (station - 1) * Pitch;

    Node Bay(int scenario, int place, Func<bool> turning)
    {
        var number = new Caption(Station(place + 1)) { Font = new(24, Face.Bold), Color = Color.White }.At(0, -15);
        var cradle = new Node { Children = { new Part(scenario, "bay"), number } };

        // The last bay stands empty at the entrance, waiting for a car.
        if (place < Bays - 1)
        {
            var car = new Car(Car.Paints[place % Car.Paints.Count]) { Scale = new(0.52f) }.At(0, -Drop);
            car.Driver.Active = false;
            cradle.Insert(1, car);
        }
        var sway = new Animator("level")
        {
            ["level"] = new Pose(0.6f).Turn(cradle, 0),
            ["sway"] = new Clip(2, loop: true).Track(time => cradle.Rotation = 3 * MathF.Sin(time / 2 * MathF.Tau)),
        };
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(place * Pitch));
        return new Node { Children = { cradle }, Behaviours = { sway, new Hanger(this, sway, turning) } }
            .At(-sin * Radius, -cos * Radius);
    }

    /// <summary>Keeps a bay upright on the turning wheel, and sways it while the wheel turns.</summary>
    sealed class Hanger(Node wheel, Animator sway, Func<bool> turning) : Behaviour
    {
        public override Phase Phase => Phase.Late;

        protected override void Update()
        {
            sway.Play(turning() ? "sway" : "level");
            Node.Rotation = -wheel.Rotation;
        }
    }
}
