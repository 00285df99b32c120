using Ladrune.Look;

namespace Ladrune.Plants.ChocolateLine;

/// <summary>
/// Plates ride left from a magazine, under a chocolate dispenser whose stop holds each one until its bar lands, and
/// through the door of a cooling tunnel into a crate.
/// </summary>
[Scenario(Index)]
sealed class ChocolateLineScene : PlantScene
{
    const int Index = 48;
    const float Pace = 2;
    const float BeltTop = -96;
    const float BeltLeft = -350;
    const float BeltRight = 400;
    const float MagazineX = 320;
    const float DispenserX = 100;
    const float NozzleY = BeltTop + 112;
    public const float PlateWidth = 100;
    const float CoolerX = -195;
    const float DoorX = CoolerX + 109;
    const float ControlX = 410;
    const float ControlY = -168;
    const float SpeedX = -60;

    const float StockBottom = 121.5f;
    const float StockDepth = 40;
    static readonly Color Chocolate = Color.Hex(0x7A4322);
    static readonly Color ChocolateShine = Color.Hex(0xA8683E);

    /// <summary>Seconds from the drop until a piece that has not been cooled melts.</summary>
    public const float MeltingTime = 10;

    readonly maquinas49 machine;
    float stockTop;
    Outline? stock;

    public ChocolateLineScene()
    {
        var stop = new Slab(10, 30, Finish.Red, 2) { Behaviours = { new Solid(10, 30) } }.At(DispenserX - PlateWidth / 2 - 5, BeltTop + 15);
        var door = new Slab(14, 150, Finish.Hazard, 2) { Behaviours = { new Solid(14, 150) } }.At(DoorX, BeltTop + 76);
        var plates = new Spawner(new(MagazineX, BeltTop + 30), () => Plate(stop, door)) { Capacity = 12 };
        var bars = new Spawner(new(DispenserX, NozzleY - 22), Bar) { Capacity = 24 };
        var drip = new Part(Index, "drip") { Active = false }.At(0, -2);
        var valve = new Animator("base")
        {
            ["base"] = new Pose(0.1f).Show(drip, false),
            ["surtir"] = new Clip(0.6f, loop: true).Show(drip, 0).Scale(drip, (0, 0.6f), (0.3f, 1.1f), (0.6f, 0.6f)),
        };
        var dispenser = new Node { Children = { drip, new Part(Index, "dispenser"), new Figure(PaintStock) } }.At(DispenserX, NozzleY);
        dispenser.Attach(valve);
        machine = Attach(new maquinas49(plates, bars, valve, stop, door));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(215, 200));
        Add(Backdrops.Window(-205, 200));
        Add(new Part(Index, "cooler").At(CoolerX, BeltTop));
        Add(new Part(Index, "fan").At(CoolerX + 40, BeltTop + 202).Spinning(-540, () => machine.enciende_enfriadora));
        Add(new Lamp(Lamp.Blue, 9, () => machine.enciende_enfriadora).At(CoolerX - 40, BeltTop + 202));
        Add(new Figure(PaintFrost) { When = () => machine.enciende_enfriadora });
        Add(new Post(MagazineX - 57, Backdrops.Floor, BeltTop + 60, width: 10));
        Add(new Post(MagazineX + 57, Backdrops.Floor, BeltTop + 60, width: 10));
        AddSensor(1, DispenserX + 56);
        AddSensor(2, DoorX + 40);
        Add(new Post(DispenserX - 70, Backdrops.Floor, NozzleY + 170, width: 12));
        Add(new Slab(100, 14, Finish.Blue) { Y = NozzleY + 170, X = DispenserX - 40 });
        // Arms from the post hold the hopper and the metering box; a plate on the box's side carries the O:0.2 lamp.
        Add(new Slab(26, 12, Finish.Blue) { Y = NozzleY + 146, X = DispenserX - 63 });
        Add(new Slab(34, 12, Finish.Blue) { Y = NozzleY + 94, X = DispenserX - 59 });
        Add(new Slab(36, 24, Finish.Steel) { Y = NozzleY + 104, X = DispenserX + 60 });
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_banda_plato ? Analog("AO:0") * Pace : 0) { Tag = CarrierZones.Belt });
        Add(stop);
        Add(plates);
        Add(bars);
        Add(dispenser);
        Add(new Readout(70, () => machine.Cantidad).At(DispenserX, NozzleY + 104));
        Add(new Lamp(Lamp.Green, 8, Output(2)).At(DispenserX + 62, NozzleY + 104));
        Add(door);
        Add(new Part(Index, "magazine").At(MagazineX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(MagazineX, BeltTop + 200));
        Add(new Part(Index, "crate").At(BeltLeft - 64, Backdrops.Floor));
        Add(new Node { Behaviours = { new Solid(112, 10) } }.At(BeltLeft - 64, Backdrops.Floor + 5));
        Add(new Node { Behaviours = { new Solid(10, 80) } }.At(BeltLeft - 118, Backdrops.Floor + 40));
        Add(new Slab(6, 30, radius: 0) { X = SpeedX, Y = BeltTop - 30 });
        Add(Readout.BeltSpeed(() => machine.velocidad_plato).At(SpeedX, BeltTop - 64));
        Add(new Post(ControlX, Backdrops.Floor, ControlY, width: 24));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(3), Colors.Stop)).At(ControlX, ControlY));

        // A plate that has left the stop behind keeps it down until it reaches the cooler, which raises it for the next.
        AddZone(ChocolateLineZones.Activador1, Rect.Around(new(DispenserX - PlateWidth / 2 - 40, BeltTop + 10), 8, 16));
        AddZone(ChocolateLineZones.Fase2, Rect.Around(new(DispenserX, BeltTop + 10), 40, 16));
        // A plate is seen from its arrival at the door until it is clear of it, so that the door never shuts onto it.
        AddZone(ChocolateLineZones.Fase3, Rect.Between(new(DoorX - 9, BeltTop + 2), new(DoorX + 34, BeltTop + 18)));
        AddZone(ChocolateZones.Cooler, Rect.Around(new(CoolerX - 55, BeltTop + 40), 60, 60));
        AddZone(WorkPieceZones.Corte, Rect.Around(new(BeltLeft - 30, BeltTop - 40), 20, 60));

        PlaceCallouts();
    }

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (ControlX - 24, ControlY - 16), label: (215, -262));
        Callout("I:0.3", target: (ControlX + 24, ControlY - 16), label: (410, -262));
        Callout("I:0.1", target: (DispenserX + 56, BeltTop + 30), label: (190, -176));
        Callout("I:0.2", target: (DoorX + 40, BeltTop + 30), label: (10, 20));
        Callout("O:0.0", target: (MagazineX, BeltTop + 200), label: (288, 262));
        Callout("O:0.1", target: (BeltLeft + 108, BeltTop - 60), label: (-300, -262));
        Callout("O:0.2", target: (DispenserX + 62, NozzleY + 104), label: (40, 262));
        Callout("O:0.3", target: (CoolerX - 40, BeltTop + 202), label: (-300, 262));
        Callout("AO:0", target: (SpeedX, BeltTop - 84), label: (-90, -262));
        Callout("AI:0", target: (DispenserX - 30, NozzleY + 104), label: (-90, 170));
    }

    /// <summary>A sensor on a post behind the belt, looking at the plate that stands before it.</summary>
    void AddSensor(int input, float x)
    {
        Add(new Post(x, Backdrops.Floor, BeltTop + 34, width: 8));
        Add(new SensorBody(Input(input)) { Rotation = -90 }.At(x, BeltTop + 44));
    }

    /// <summary>The melted chocolate seen through the hopper's window, its level falling with the stock.</summary>
    void PaintStock(Painter painter)
    {
        var level = Math.Clamp(machine.Cantidad / maquinas49.Stock, 0, 1);
        if (level <= 0)
            return;
        var top = StockBottom + StockDepth * level;
        var surface = HalfWidthAt(top);
        if (top != stockTop)
        {
            var bottom = HalfWidthAt(StockBottom);
            (stockTop, stock) = (top, Outline.Through([new(-bottom, StockBottom), new(-surface, top), new(surface, top), new(bottom, StockBottom)], closed: true));
        }
        painter.Path(stock!, Chocolate);
        painter.Line(new(-surface + 4, top - 2), new(surface - 4, top - 2), ChocolateShine, 3);
    }

    /// <summary>Half the inner width of the hopper's window at a height above the nozzle.</summary>
    static float HalfWidthAt(float height) => 42 + (height - StockBottom) * 16 / 56;

    static float Analog(string word) => Wired.Memory.GetValueMemoriaAnaloga(word);

    /// <summary>Cold air falling from the roof of the tunnel while it runs.</summary>
    static void PaintFrost(Painter painter)
    {
        for (var i = 0; i < 10; i++)
        {
            var age = Effects.Age(0.6, i * 0.37);
            var at = new Vector2(CoolerX - 105 + i * 23, BeltTop + 140 - age * 120);
            painter.Circle(at, 3, Color.White.Fade(0.9f * (1 - age)));
        }
    }

    Node Plate(Node stop, Node door)
    {
        var plate = new Node
        {
            Tag = ChocolateZones.Plate,
            Children = { new Part(Index, "plate") },
            Behaviours = { new Solid(PlateWidth, 14) { Offset = new(0, 7) }, new Body { Falls = true } },
        };
        plate.Attach(new plato49(machine, stop, door, Pace));
        plate.Scale = Vector2.One;
        return plate;
    }

    Node Bar()
    {
        var (whole, spilt) = (new Part(Index, "chocolate"), new Part(Index, "spilt") { Active = false });
        var shape = new Solid(44, 18) { Offset = new(0, 9) };
        var body = new Body { Falls = true };
        return new Node
        {
            Tag = ChocolateLineZones.Activador2,
            Children = { whole, spilt },
            Behaviours = { shape, body, new chocolate46(() => machine.enciende_enfriadora, whole, spilt, shape, body, MeltingTime) },
        };
    }
}
