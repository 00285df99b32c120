/*
 * Assembles a crane from nested nodes, with a rack, a belt and a box hoist around it. The carriage
 * holds the platform and the platform holds the arm, so travel, lift and reach add up;
 * Montacargas_34 gets the axis of the first, and Plataforma_34 those of the other two. Maquina_34
 * takes the spawner and tells the rack's sensors whether a lane has a box. Box hands each new box
 * the store, the load node on the arm and the spawner, so the store must be set before the first
 * box is made.
 */
using Ladrune.Look;

namespace Ladrune.Plants.BoxStore;

/// <summary>A stacker crane that hangs from a rail, between a rack of roller lanes and the belt that leads to dispatch.</summary>
[Scenario(Index)]
sealed class BoxStoreScene : PlantScene
{
    const int Index = 18;
    const float HomeX = -290;
    const float RackX = 150;
    const float ArmIn = 40;
    const float ArmOut = 130;
    const float SensorY = 212;

    readonly Node carriage = new() { X = HomeX };
    readonly Node load = new();
    readonly Spawner boxes;
    readonly Maquina_34 store;

    public BoxStoreScene()
    {
        boxes = new Spawner(new(520, 0), Box);
        store = Attach(new Maquina_34(boxes));
        var travel = Attach(new Montacargas_34(new Axis(carriage, new(HomeX, 0), new(RackX, 0))));

        Add(Backdrops.Workshop());
        Add(new Part(Index, "store"));
        Add(new Belt(-476, 255, cajas_34.BeltTop, () => Running ? -cajas_34.BeltSpeed : 0, floor: 0));
        Add(new Sensor(Montacargas_34.HomeInput, () => travel.posicion_inicial).At(HomeX, SensorY));
        // Each sensor answers while the carriage is less than 4 units from its mark: the one at 3
        // is on at 6.9 and off at 7. Each pass has its own x, so the delegates do not share one.
        foreach (var (input, x) in new[] { (12, -143f), (13, 3f), (14, RackX) })
            Add(new Sensor(new(input), () => Math.Abs(carriage.X - x) < 4).At(x, SensorY));
        Add(Part.FromKit("box").At(Maquina_34.FrontX, Maquina_34.LaneY(1))).When = () => !Running;
        Add(new Part(Index, "crate").At(Maquina_34.FrontX, Maquina_34.LaneY(3))).When = () => !Running;
        Add(new Figure(PaintHoistShelves));
        Add(boxes);
        Add(new Part(Index, "rack"));
        foreach (var lane in Enumerable.Range(0, Maquina_34.Lanes))
        {
            var y = Maquina_34.LaneY(lane);
            // Inputs run against the lanes, which count from the bottom: lane 0 reads on input 11
            // and lane 3 on input 8.
            Add(new Sensor(input: new(11 - lane), () => store.HasBox(lane)) { Rotation = -90 }.At(372, y + 12));
            Add(new Caption($"{lane + 1}") { Font = new(24, Face.Bold), Color = Color.White }.At(450, y + 6));
        }
        Add(new Lamp(Lamp.Green, 10, Output(0)).At(450, 182));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(372, -212));
        AddCrane();
        AddZone(WorkPieceZones.Corte, new(cajas_34.HoistX - 10, 294, 20, 10));
        // This fixed zone bears the same tag as the crane's grip, so code that checks only the tag
        // cannot tell the two apart.
        AddZone(BoxStoreZones.Trigger, new(540, 260, 20, 10));

        Callout("I:0.0", target: (358, -228), label: (385, -272));
        Callout("I:0.8", target: (366, 146), label: (165, 135));
        Callout("I:0.9", target: (366, 61), label: (165, 50));
        Callout("I:0.10", target: (366, -24), label: (160, -35));
        Callout("I:0.11", target: (366, -109), label: (160, -120));
        Callout("I:0.12", target: (-143, 224), label: (-160, 274));
        Callout("I:0.13", target: (3, 224), label: (25, 274));
        Callout("I:0.14", target: (RackX, 224), label: (215, 274));
        Callout("I:0.15", target: (HomeX - 8, 224), label: (-365, 274));
        Callout("B:0", target: (290, -222), label: (200, -272));
        Callout("O:0.0", target: (450, 190), label: (340, 226));
        // The targets on the crane are worked out from HomeX and do not follow it, so they match
        // its arrows only while the carriage is at home with the platform down.
        Callout("O:0.1", target: (HomeX - 42, -104), label: (-400, -30));
        Callout("O:0.2", target: (HomeX - 42, -160), label: (-400, -272));
        Callout("O:0.3", target: (HomeX + 14, -104), label: (-150, -30));
        Callout("O:0.4", target: (HomeX + 12, -160), label: (-190, -272));
        Callout("O:0.5", target: (HomeX + 88, -146), label: (-20, -272));
        Callout("O:0.6", target: (HomeX - 32, 168), label: (-400, 100));
        Callout("O:0.7", target: (HomeX + 32, 168), label: (-150, 100));
    }

    void AddCrane()
    {
        var (bottom, top) = (Maquina_34.LaneY(0), Maquina_34.LaneY(Maquina_34.Lanes - 1));
        var platform = new Node { Y = bottom, Behaviours = { new Zone(4, 4), new Body() } };
        var arm = new Node { X = ArmIn + 16 };
        var grip = new Part(Index, "grip") { Tag = BoxStoreZones.Trigger, Behaviours = { new Zone(24, 12) { Offset = new(14, 0) } } };
        var drive = platform.Attach(new Plataforma_34(
            new Axis(platform, new(0, bottom), new(0, top)), new Axis(arm, new(ArmIn, 0), new(ArmOut, 0)), grip));

        Add(new Readout(56, () => drive.Reading, "0").At(308, -212));
        Add(carriage);
        carriage.Add(new Part(Index, "mast"));
        foreach (var (lane, tag) in Plataforma_34.Places.Index())
        {
            // A node bears one tag, so lanes 1 and 2 get three nodes at the same height. The marks
            // ride on the carriage along with the platform, so only the platform's height decides
            // which of them its 4 by 4 zone meets.
            string[] marks = lane is 1 or 2 ? [tag, BoxStoreZones.Activador4, BoxStoreZones.Activador5] : [tag];
            foreach (var mark in marks)
                carriage.Add(new Node { Tag = mark, Y = Maquina_34.LaneY(lane), Behaviours = { new Zone(4, 2) } });
        }
        carriage.Add(Arrow(output: 6, degrees: 180).At(-20, 180));
        carriage.Add(Arrow(output: 7, degrees: 0).At(20, 180));
        carriage.Add(platform);
        platform.Add(new Figure(painter => PaintTelescope(painter, arm.X)));
        platform.Add(new Part(Index, "platform"));
        platform.Add(Arrow(output: 1, degrees: 90).At(-32, 17));
        platform.Add(Arrow(output: 2, degrees: -90).At(-32, -17));
        platform.Add(Arrow(output: 3, degrees: 180).At(3, 17));
        platform.Add(Arrow(output: 4, degrees: 0).At(3, -17));
        platform.Add(arm);
        arm.Add(load);
        arm.Add(new Part(Index, "clamp"));
        arm.Add(grip);
    }

    static DirectionLamp Arrow(int output, float degrees) => new(Output(output)) { Rotation = degrees, Scale = new(0.8f) };

    static void PaintTelescope(Painter painter, float reach)
    {
        Stage(reach, 14, Colors.Line);
        // The shorter, thicker stage is painted second so that it covers the root of the longer
        // one: at a reach of 130 it is 78 long.
        Stage(reach * 0.6f, 24, Color.Hex(0x96A3B4));

        void Stage(float length, float height, Color color)
        {
            var tube = new Rect(0, -height / 2, length, height);
            painter.Fill(tube, color);
            painter.Stroke(tube, Colors.Outline, 2.5f);
        }
    }

    /// <summary>Each box in the hoist stands on a shelf of the chain.</summary>
    void PaintHoistShelves(Painter painter)
    {
        for (var i = 0; i < boxes.Children.Count; i++)
        {
            // The match on X is exact, so a box gets a shelf only while it stands at HoistX
            // itself. The shelf is 8 high and its middle is 4 below the box, so its top meets the
            // box's underside.
            if (boxes.Children[i] is { X: cajas_34.HoistX } box)
                painter.Fill(Rect.Around(box.Position - new Vector2(0, cajas_34.Height / 2 + 4), 76, 8), Colors.Outline, 2);
        }
    }

    /// <summary>
    /// The random draw picks only the picture; the zone and the behaviour are the same for both
    /// looks.
    /// </summary>
    Node Box() => new()
    {
        Tag = BoxStoreZones.Caja,
        Children = { World.Current.Random.Next(2) == 0 ? Part.FromKit("box") : new Part(Index, "crate") },
        Behaviours = { new Zone(cajas_34.Width, cajas_34.Height), new Body(), new cajas_34(store, load, boxes) },
    };
}
