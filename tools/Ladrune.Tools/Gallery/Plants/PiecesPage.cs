/*
 * Lays out the drawn pieces in four rows on a white sheet, through one helper that puts a caption
 * and its pieces under a common node. Two clocks keep them moving: AtWork switches between on and
 * off, and Swell is a slow wave between 0 and 1. Many pieces take a function that reads a clock,
 * while the cylinder and the barrier are driven by hooks attached to the scene.
 */
using Ladrune.Look;
using Ladrune.Plants;

namespace Ladrune.Tools.Gallery.Plants;

/// <summary>Every drawn piece of the plants' kit under its name, at its own size. All are at work two seconds in three.</summary>
sealed class PiecesPage : PlantScene
{
    static readonly Font Names = new(15, Face.SemiBold);

    PiecesPage()
    {
        // Added first, so that it lies behind the pieces.
        Add(new Figure(painter => painter.Fill(Rect.Around(default, Width, Height), Color.White)));
        AddInstruments(y: 250);
        AddMachinery(y: 0);
        AddVehicles(y: -180);
        // A step of 76 leaves 12 between slabs 64 wide; the third, with i = 2, stands at -418 +
        // 152 = -266.
        foreach (var (i, finish) in Enum.GetValues<Finish>().Index())
            Show($"{finish}", -418 + 76 * i, -274, new Slab(64, 34, finish).At(0, 30));
    }

    /// <summary>
    /// A life lasts 3 seconds and its age runs from 0 to 1, so staying below two thirds means 2
    /// seconds on and 1 off.
    /// </summary>
    static bool AtWork => Effects.Age(livesPerSecond: 1 / 3.0, headStart: 0) < 2 / 3f;

    /// <summary>From 0 to 1 and back.</summary>
    static float Swell => 0.5f - 0.5f * MathF.Cos((float)World.Current.Time * 1.3f);

    [GalleryPage("plant-pieces")]
    static Widget Page() => KitPages.Staged(new PiecesPage());

    void AddInstruments(float y)
    {
        var dial = new Slab(68, 68, Finish.White, 34) { Children = { new Needle(() => Swell, sweep: 240, length: 26) } };
        var controls = new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop), new Selector(new(2)));
        (string Name, float X, Node Piece)[] row =
        [
            ("ControlBox: PushButton, Selector", -340, controls),
            ("Readout", -150, Readout.BeltSpeed(() => 60 * Swell)),
            ("Needle", -55, dial),
            ("Lamp", 30, new Lamp(Lamp.Amber, 14, () => AtWork)),
            ("DirectionLamp", 125, new DirectionLamp(() => AtWork)),
            ("Sensor", 225, new Sensor(input: new(3), () => AtWork)),
            ("Motor", 320, new Motor(() => AtWork)),
            ("Impeller", 420, new Node { Children = { new Slab(56, 56, Finish.Iron, 28), new Impeller(() => AtWork) } }),
        ];
        // The name goes down by 50 and the piece up by 50 from it, so the piece itself stays
        // centred on y.
        foreach (var (name, x, piece) in row)
            Show(name, x, y - 50, piece.At(0, 50));
    }

    void AddMachinery(float y)
    {
        var cylinder = new Cylinder(stroke: 40).At(0, 80);
        var stroke = cylinder.Animate("out", "in");
        // The cylinder is moved by named clips, so the clock is turned into a clip name on every
        // frame.
        Attach(new Hooks { EveryFrame = () => stroke.Play(AtWork ? "out" : "in") });

        // The box is 56 high, so its centre belongs 28 above the belt's top at 110.
        Show("Belt", -340, y, new Belt(-125, 125, top: 110, () => AtWork ? 60 : 0, floor: 20), Part.FromKit("box").At(0, 138));
        Show("BeamSensor", -165, y, new BeamSensor(input: new(4), reach: 130, sees: "caja").At(0, 150));
        Show("Cylinder", -75, y, cylinder);
        Show("SwitchPanel, Post", 36, y, new Post(0, 20, 100), new SwitchPanel(1).At(0, 120));
        Show("Pipe, Pour", 150, y,
            new Pour(() => AtWork, () => 26).At(16, 116),
            new Pipe(() => AtWork, new(-40, 156), new(16, 156), new(16, 120)));
        Show("Tank", 255, y, new Tank(90, 136, () => Swell).At(0, 24));
        Show("Keypad", 395, y, new Keypad(_ => { }, "1 2", "3 4").At(0, 84));
    }

    void AddVehicles(float y)
    {
        var lane = new Roadway(Horizon: new(0, 120), Gate: new(0, 18), Size: 1, Behind: new(), InFront: new());
        // Behind belongs to the lane and is also the piece shown below, which is how a car added
        // here gets onto the page.
        lane.Behind.Add(new OncomingCar(lane, Finish.Green) { Nearness = 1 });
        var barrier = new BoomBarrier(reach: 130).At(-50, 18);
        // Lift goes from 0 to a third and back in about 4.8 seconds, one full turn of the cosine
        // at 1.3 radians a second.
        Attach(new Hooks { EveryFrame = () => barrier.Lift = Swell / 3 });

        Show("Car", -365, y, new Car(Finish.Blue).At(0, 18));
        Show("OncomingCar", -145, y, lane.Behind);
        Show("BoomBarrier", 85, y, barrier);
        Show("Backdrops, at a fifth", 345, y, new Node
        {
            Scale = new(0.2f),
            Children = { Backdrops.Workshop(), Backdrops.Window(-200, 120), Backdrops.Window(200, 120) },
        }.At(0, 76));
    }

    /// <summary>The pieces are placed from the middle of their name.</summary>
    void Show(string name, float x, float y, params Node[] pieces) =>
        Add(new Node { Children = { pieces, new Caption(name) { Font = Names, Color = Colors.Muted } } }.At(x, y));
}
