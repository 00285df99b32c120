using Ladrune.Look;

namespace Ladrune.Plants.Forklift;

/// <summary>A forklift cart on a floor rail in a warehouse, between the loading dock and a rack.</summary>
[Scenario(Index)]
sealed class ForkliftScene : PlantScene
{
    const int Index = 43;
    const float Floor = Backdrops.Floor;
    const float HomeX = -270;

    /// <summary>
    /// Where the cart stands at the rack, and where its flag meets the sensor there: the tips of its forks just short of
    /// the rack's near upright, so that the pallet rises to the shelf in front of it and never through a beam.
    /// </summary>
    const float RackStop = 84;

    const float MastX = 88;

    /// <summary>The forks' heights on the mast: down on the floor, and up at the rack's beam.</summary>
    const float Low = 16;

    const float High = 202;

    /// <summary>The rack's sensor, on the foot of its near upright, clear of the forks' tips.</summary>
    static readonly Vector2 Sensor = new(312, Floor + 30);

    /// <summary>Where on the mast the sensor's flag is.</summary>
    static readonly Vector2 Flag = new(80, 100);

    public ForkliftScene()
    {
        var cart = new Node { Position = new(HomeX, Floor) };
        var forks = new Node { Position = new(MastX, Low) };
        var rail = new HeldTravel(new Axis(cart, new(HomeX - 12, Floor), new(RackStop + 20, Floor)), montacargas_carro.Speed);
        var mast = new HeldTravel(new Axis(forks, new(MastX, Low - 14), new(MastX, High + 16)), montacargas_carro.Speed);
        var forklift = Attach(new montacargas_carro(cart, forks, rail, mast));
        var flag = new Node { Position = Flag, Behaviours = { new Body() } };
        flag.Attach(new carro_26(flag.Attach(new Zone(4, 4))));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-60, 90));
        Add(new Part(Index, "dock"));
        Add(new Part(Index, "rack"));
        Add(new Part(Index, "rail"));
        AddZone(ForkliftZones.RailEnd, Rect.Between(new(HomeX - 22, Floor - 10), new(HomeX - 2, Floor + 10)));
        AddZone(ForkliftZones.RailEnd, Rect.Between(new(RackStop + 10, Floor - 10), new(RackStop + 30, Floor + 10)));
        AddZone(ForkliftZones.Place, Rect.Around(new Vector2(RackStop, Floor) + Flag, 24, 20));
        // The sensor sits low on the rack's near upright and looks back along the rail at the cart standing there.
        Add(new SensorBody(Input(carro_26.Input)) { Rotation = 90 }.At(Sensor.X, Sensor.Y));
        Add(new Slab(8, 90, Finish.Iron, 2).At(-330, 222));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Action)).At(-330, 150));

        Add(cart);
        cart.Add(new Part(Index, "cart"));
        cart.Add(new DirectionLamp(Output(0)) { Rotation = 180, Scale = new(0.7f) }.At(-50, 74));
        cart.Add(new DirectionLamp(Output(1)) { Scale = new(0.7f) }.At(-21, 74));
        cart.Add(new DirectionLamp(Output(2)) { Rotation = -90, Scale = new(0.7f) }.At(8, 74));
        cart.Add(new DirectionLamp(Output(3)) { Rotation = 90, Scale = new(0.7f) }.At(37, 74));
        cart.Add(flag);
        cart.Add(new Node { Tag = ForkliftZones.MastEnd, Behaviours = { new Zone(20, 12) } }.At(MastX, Low - 8));
        cart.Add(new Node { Tag = ForkliftZones.MastEnd, Behaviours = { new Zone(20, 12) } }.At(MastX, High + 8));
        cart.Add(forks);
        forks.Add(new Part(Index, "forks"));

        Callout("I:0.0", target: (-354, 132), label: (-380, 88));
        Callout("I:0.1", target: (-306, 132), label: (-180, 88));
        Callout("I:0.4", target: (Sensor.X, Sensor.Y), label: (380, -90));
        Callout("O:0.0", target: (HomeX - 50, Floor + 86), label: (-372, -268));
        Callout("O:0.1", target: (HomeX - 21, Floor + 62), label: (-160, -268));
        Callout("O:0.2", target: (HomeX + 8, Floor + 62), label: (20, -268));
        Callout("O:0.3", target: (HomeX + 37, Floor + 86), label: (10, -205));
    }
}
