using Ladrune.Look;

namespace Ladrune.Plants.CandyLine;

/// <summary>
/// Cookies ride right from a magazine, under a row of six candy dispensers fed from one stock, and through a cooling
/// tunnel into a crate.
/// </summary>
[Scenario(Index)]
sealed class CandyLineScene : PlantScene
{
    const int Index = 49;
    const float Pace = 2;
    const float BeltTop = -80;
    const float BeltLeft = -455;
    const float BeltRight = 395;
    const float MagazineX = -410;
    const float FirstDispenserX = -265;
    const float DispenserPitch = 96;
    const float NozzleY = BeltTop + 70;
    const float HeaderY = NozzleY + 150;
    const float CookieWidth = 56;
    const float CoolerX = 325;
    const float CoolerWidth = 0.55f;
    const float CrateX = 440;
    const float EndX = 375;
    const float HeadX = -340;
    const float PanelX = -452;
    const float RoofY = BeltTop + 202;
    const float StockX = -390;

    /// <summary>Where each dispenser's candy lies across the cookie, from its middle, so that all six show in a row.</summary>
    static readonly float[] CandySlot = [-20, -12, -4, 4, 12, 20];

    /// <summary>Seconds from the drop until a candy that has not been cooled melts.</summary>
    public const float MeltingTime = 60;

    readonly maquina52 machine;

    static float DispenserX(int k) => FirstDispenserX + DispenserPitch * (k - 1);

    public CandyLineScene()
    {
        var cookies = new Spawner(new(MagazineX, BeltTop + 30), Cookie) { Capacity = 12 };
        var candies = new Spawner[maquina52.Dispensadores];
        var valves = new Animator[maquina52.Dispensadores];
        var dispensers = new Node[maquina52.Dispensadores];
        for (var k = 1; k <= maquina52.Dispensadores; k++)
        {
            var kind = k;
            candies[k - 1] = new Spawner(new(DispenserX(k), NozzleY - 16), () => Candy(kind)) { Capacity = 12 };
            var drip = new Part(Index, "drip") { Active = false }.At(0, -2);
            valves[k - 1] = new Animator("base1")
            {
                ["base1"] = new Pose(0.1f).Show(drip, false),
                ["surtir1"] = new Clip(0.6f).Show(drip, 0).Scale(drip, (0, 0.6f), (0.3f, 1.1f), (0.6f, 0.6f)),
            };
            dispensers[k - 1] = new Node { Children = { drip, new Part(Index, $"dispenser{k}") } }.At(DispenserX(k), NozzleY);
            dispensers[k - 1].Attach(valves[k - 1]);
        }
        machine = Attach(new maquina52(cookies, candies, valves));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-110, 60));
        Add(new Part(Index, "cooler") { Scale = new(CoolerWidth, 1) }.At(CoolerX, BeltTop));
        Add(new Part(Index, "fan").At(CoolerX + 64, RoofY).Spinning(-540, () => machine.enciende_enfriadora));
        Add(new Lamp(Lamp.Blue, 9, Output(9)).At(CoolerX + 40, RoofY));
        Add(new Figure(PaintFrost) { When = () => machine.enciende_enfriadora });
        Add(new Readout(70, () => machine.frio) { Color = Lamp.Blue }.At(CoolerX - 35, RoofY));
        AddSensor(1, HeadX);
        for (var k = 1; k <= maquina52.Dispensadores; k++)
            AddSensor(k + 1, DispenserX(k) + 32);
        AddSensor(8, EndX);
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_banda_cook ? Analog("AO:0") * Pace : 0) { Tag = CarrierZones.Belt });
        Add(cookies);
        foreach (var spawner in candies)
            Add(spawner);
        // The tunnel's front post at the exit, so that a cookie coming out passes behind it.
        Add(new Slab(8, 176, Finish.White, 2) { X = CoolerX + 123 * CoolerWidth, Y = BeltTop + 82 });
        // The stock's header runs along the top of the six dispensers and hangs from the roof on two rods.
        var headerLeft = StockX - 40;
        var headerRight = DispenserX(maquina52.Dispensadores) + 30;
        Add(new Slab(8, 300 - HeaderY, radius: 0) { X = headerLeft + 80, Y = (300 + HeaderY) / 2 });
        Add(new Slab(8, 300 - HeaderY, radius: 0) { X = headerRight - 50, Y = (300 + HeaderY) / 2 });
        Add(new Slab(headerRight - headerLeft, 44, Finish.Steel) { X = (headerLeft + headerRight) / 2, Y = HeaderY });
        foreach (var dispenser in dispensers)
            Add(dispenser);
        Add(new Readout(70, () => machine.Cantidad).At(StockX, HeaderY));
        for (var k = 1; k <= maquina52.Dispensadores; k++)
            Add(new Lamp(Lamp.Green, 8, Output(k + 1)).At(DispenserX(k), HeaderY));
        Add(new Part(Index, "magazine").At(MagazineX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(MagazineX, BeltTop + 150));
        Add(new Part(Index, "crate") { Scale = new(0.55f, 1) }.At(CrateX, Backdrops.Floor));
        Add(new Node { Behaviours = { new Solid(60, 10) } }.At(CrateX, Backdrops.Floor + 5));
        Add(new Node { Behaviours = { new Solid(10, 80) } }.At(CrateX + 32, Backdrops.Floor + 40));
        // The operator's pedestal stands in front of the head of the line: the empty lamp over the two buttons.
        Add(new Post(PanelX, -300, -290, width: 24));
        Add(new Slab(56, 136, Finish.White, 7) { X = PanelX, Y = -224 });
        Add(new Lamp(Lamp.Amber, 9, () => machine.on_fase1).At(PanelX, -177));
        Add(new PushButton(new(0), Colors.Power).At(PanelX, -224));
        Add(new PushButton(new(9), Colors.Stop).At(PanelX, -270));
        // The belt's speed display stands on the floor in front of the crate.
        Add(new Post(CrateX, -300, -290, width: 12));
        Add(Readout.BeltSpeed(() => machine.velocidad_cook).At(CrateX, -270));

        AddZone(CandyLineZones.LimIzq, Rect.Around(new(HeadX, BeltTop + 10), 8, 16));
        // A thin zone just past each nozzle: the cookie that reaches it stands with its middle under the nozzle.
        for (var k = 1; k <= maquina52.Dispensadores; k++)
            AddZone(CandyLineZones.Fases[k - 1], Rect.Around(new(DispenserX(k) + CookieWidth / 2, BeltTop + 10), 4, 16));
        AddZone(CandyLineZones.LimDer, Rect.Around(new(EndX + CookieWidth / 2, BeltTop + 10), 4, 16));
        AddZone(ChocolateZones.Cooler, Rect.Around(new(CoolerX, BeltTop + 40), 200, 60));
        AddZone(WorkPieceZones.Corte, Rect.Around(new(BeltRight + 30, BeltTop - 40), 20, 60));

        PlaceCallouts();
    }

    void PlaceCallouts()
    {
        const float TopA = 272, TopB = 228, TopC = 184;
        const float Row1 = -150, Row2 = -191, Row3 = -232, Row4 = -272;
        Callout("AI:0", target: (StockX, HeaderY + 20), label: (-374, TopA));
        for (var k = 1; k <= maquina52.Dispensadores; k++)
            Callout($"O:0.{k + 1}", target: (DispenserX(k), HeaderY + 8), label: (DispenserX(k), k % 2 == 1 ? TopB : TopA));
        Callout("O:0.9", target: (CoolerX + 40, RoofY + 9), label: (330, TopB));
        Callout("AO:1", target: (CoolerX - 35, RoofY + 20), label: (278, TopC));
        Callout("O:0.0", target: (MagazineX, BeltTop + 150), label: (-400, 40));

        Callout("I:0.1", target: (HeadX, BeltTop + 30), label: (-340, Row1));
        (float X, float Y)[] sensors = [(-180, Row2), (-115, Row1), (-39, Row2), (57, Row1), (153, Row2), (235, Row1)];
        for (var k = 1; k <= maquina52.Dispensadores; k++)
            Callout($"I:0.{k + 1}", target: (DispenserX(k) + 32, BeltTop + 30), label: sensors[k - 1]);
        Callout("I:0.8", target: (EndX, BeltTop + 30), label: (394, Row2));
        Callout("O:0.8", target: (PanelX + 9, -177), label: (-340, Row2));
        Callout("I:0.0", target: (PanelX + 18, -224), label: (-330, Row3));
        Callout("I:0.9", target: (PanelX + 18, -270), label: (-350, Row4));
        Callout("O:0.1", target: (330, BeltTop - 20), label: (300, Row3));
        Callout("AO:0", target: (CrateX - 35, -270), label: (300, Row4));
    }

    /// <summary>A sensor on a post behind the belt, looking at the cookie that passes before it.</summary>
    void AddSensor(int input, float x)
    {
        Add(new Post(x, Backdrops.Floor, BeltTop + 34, width: 8));
        Add(new SensorBody(Input(input)) { Rotation = -90 }.At(x, BeltTop + 44));
    }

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

    Node Cookie()
    {
        var cookie = new Node
        {
            Tag = ChocolateZones.Plate,
            Children = { new Part(Index, "cookie") },
            Behaviours = { new Solid(CookieWidth, 12) { Offset = new(0, 7) }, new Body { Falls = true } },
        };
        cookie.Attach(new galletas52(machine, Pace));
        return cookie;
    }

    Node Candy(int kind)
    {
        var (whole, spilt) = (new Part(Index, $"candy{kind}"), new Part(Index, $"spilt{kind}") { Active = false });
        var shape = new Solid(14, 10) { Offset = new(0, 6) };
        var body = new Body { Falls = true };
        return new Node
        {
            Children = { whole, spilt },
            Behaviours =
            {
                shape, body, new chocolate46(() => machine.enciende_enfriadora, whole, spilt, shape, body, MeltingTime),
                new CandySlot(CandySlot[kind - 1]),
            },
        };
    }
}
