/*
 * Assembles the lift and ties its drawn parts to its logic. Montacargas_24 reads the outputs and
 * steps a HeldTravel that moves the cabin node; the rope is drawn from that node's height, while
 * the motor and the door follow the lift's properties. The cabin's contact zone meets the two
 * floor zones, and the lift turns those contacts into floor signals. The box starts as a child of
 * the scene, and cajas moves it under the cabin's floor on contact so that it rides along.
 */
using Ladrune.Look;

namespace Ladrune.Plants.GoodsLift;

/// <summary>A goods lift in a two-storey store: its cabin, door and hoist, the floor switches and a call station on each floor.</summary>
[Scenario(Index)]
sealed class GoodsLiftScene : PlantScene
{
    const int Index = 40;
    const float CabinX = -40;
    const float Lower = -205;
    /// <summary>
    /// This is 27 units short of Top, so the travel does not end at the upper floor: the up output
    /// has to drop in time, or the cabin goes past.
    /// </summary>
    const float Upper = 45;

    /// <summary>The highest that the cabin can go, where it meets the buffers under the hoist beam.</summary>
    const float Top = 72;

    const float CabinHeight = 170;
    const float DrumY = 262;
    const float GuideX = CabinX + 104;
    const float StationX = 250;

    public GoodsLiftScene()
    {
        var cabin = new Node { X = CabinX, Y = Lower };
        // The same zone is given to the lift and attached to the cabin, because the lift also asks
        // it directly which floor it holds when Run is pressed.
        var contact = new Zone(20, 2);
        // The speed is 30 * 2 = 60 units a second, so the 250 units between the floors take about
        // 4.2 s.
        var travel = new HeldTravel(new Axis(cabin, new(CabinX, Lower), new(CabinX, Top)), Montacargas_24.Speed);
        var lift = cabin.Attach(new Montacargas_24(travel, contact));
        cabin.Attach(contact);
        cabin.Attach(new Body());
        var box = new Node
        {
            Tag = GoodsLiftZones.Rider,
            Position = new(CabinX - 10, Lower),
            Children = { new Part(Index, "pallet"), Part.FromKit("box").At(0, 42), Part.FromKit("box").At(0, 98) },
            Behaviours = { new Zone(96, 20) { Offset = new(6, 6) }, new Body() },
        };
        var floor = new Node { Y = 4, Behaviours = { new Zone(140, 8) } };
        floor.Attach(new cajas(box));

        Add(new Part(Index, "store"));
        AddZone(GoodsLiftZones.LowerFloor, Rect.Around(new(CabinX, Lower), 40, 2));
        AddZone(GoodsLiftZones.UpperFloor, Rect.Around(new(CabinX, Upper), 40, 12));
        // The cabin's height is read at each painting, so the rope's lower end stays 8 units above
        // the cabin roof.
        Add(new Figure(painter => painter.Line(new(CabinX, DrumY), new(CabinX, cabin.Y + CabinHeight + 8), Colors.Outline, 3)));
        Add(new Part(Index, "hoist").At(CabinX, DrumY));
        Add(new Motor(() => lift.IsMoving).At(CabinX + 126, DrumY + 4));
        Add(new Slab(112, 56, Finish.White, 7).At(CabinX - 151, DrumY));
        Add(new DirectionLamp(Output(1)) { Rotation = 90 }.At(CabinX - 176, DrumY));
        Add(new DirectionLamp(Output(2)) { Rotation = -90 }.At(CabinX - 126, DrumY));

        Add(cabin);
        cabin.Add(new Part(Index, "cabin"));
        cabin.Add(floor);
        Add(box);
        var gate = cabin.Add(new Part(Index, "gate").At(-74, 8));
        // An open door shrinks to 0.14 of its width instead of vanishing. DoorOpen already carries
        // the 3 s delay, so the gate moves together with the door's signal.
        cabin.Attach(new Lag(() => lift.DoorOpen ? 0.14f : 1, 0.08f, width => gate.Scale = new(width, 1), start: 1));
        cabin.Add(new SensorBody(Input(Montacargas_24.DoorInput)) { Rotation = 90 }.At(92, 120));

        // Input numbers run against height: the lower floor is input 2 and the upper floor is
        // input 1.
        Add(new SensorBody(Input(Montacargas_24.LowerInput)) { Rotation = 90 }.At(GuideX, Lower + 22));
        Add(new SensorBody(Input(Montacargas_24.UpperInput)) { Rotation = 90 }.At(GuideX, Upper + 22));
        Add(Station(3, Lower, Colors.Power));
        Add(Station(4, Upper, Colors.Action));

        Callout("I:0.0", target: (CabinX + 100, Lower + 120), label: (205, -5));
        Callout("I:0.1", target: (GuideX + 6, Upper + 34), label: (138, 116));
        Callout("I:0.2", target: (GuideX + 6, Lower + 34), label: (100, -268));
        Callout("I:0.3", target: (StationX, Lower + 122), label: (390, -120));
        Callout("I:0.4", target: (StationX, Upper + 122), label: (390, 120));
        Callout("O:0.0", target: (CabinX - 60, Lower + 80), label: (-330, -120));
        Callout("O:0.1", target: (CabinX - 194, DrumY), label: (-380, 262));
        Callout("O:0.2", target: (CabinX - 126, DrumY - 18), label: (-360, 200));
    }

    /// <summary>A floor's call station: a post with one button, standing on that floor.</summary>
    static Node Station(int input, float floor, Color color) => new Node
    {
        Children =
        {
            new Post(0, floor, floor + 100, width: 12),
            new ControlBox(new PushButton(new(input), color)).At(0, floor + 122),
        },
    }.At(StationX, 0);
}
