using Ladrune.Look;

namespace Ladrune.Plants.IceCreamBars;

/// <summary>
/// A stick feeder and an ice-cream nozzle over a bar mould, the belt under it, a cooling tunnel, a wrapper and three
/// sensors along the belt.
/// </summary>
[Scenario(Index)]
sealed class IceCreamBarsScene : PlantScene
{
    public const int Index = 80;

    /// <summary>Stage units a second for each unit of the speed word: at 40 a bar goes 80 a second.</summary>
    public const float Pace = 2;

    /// <summary>The feeder's push: 28, at the pace of the belt, carries a stick to the mould in 2.5 s.</summary>
    public const float Fuerza = 28 * Pace;

    /// <summary>
    /// A bar keeps this long without cold, from the cut: at speed 40 it is then in the middle of the tunnel, so a bar that
    /// passes the tunnel with the cooler off melts before it reaches the sensor after it.
    /// </summary>
    public const float TiempoParaDerretirse = 3;

    /// <summary>Seconds of pouring for each unit of ice cream: a full bar takes 65 units.</summary>
    public const float ParametroAjuste = 0.1f;

    /// <summary>The empty mould holds a film of ice cream; at 0.13 a second it is full in 6.5 s.</summary>
    public const float Empty = 0.155f;

    const float BeltTop = -120;
    const float BeltLeft = -400;
    const float BeltRight = 390;
    public const float MouldX = -300;
    const float MouldBottom = -14;
    const float MouldTop = 88;
    const float FeederTop = 126;
    const float FeederLeft = -440;
    const float BarWidth = 44;
    const float Sensor1X = -236;
    const float Sensor2X = 30;
    const float Sensor3X = 340;
    const float CoolerX = -110;
    const float WrapperX = 170;
    const float PanelX = 400;

    static readonly (int Input, float X)[] Sensors = [(6, Sensor1X), (7, Sensor2X), (8, Sensor3X)];

    readonly Maquina_62 machine;

    public IceCreamBarsScene()
    {
        var fill = new Part(Index, "fill") { Scale = new(1, Empty) }.At(MouldX, MouldBottom);
        var stickInMould = new Part(Index, "stick").At(MouldX, MouldTop + 4);
        var bars = new Spawner(new(MouldX, MouldBottom + 2), Bar);
        var sticks = new Spawner(new(FeederLeft + 20, FeederTop + 30), Stick);
        var mouth = new Node { Tag = IceCreamBarsZones.Mouth, Behaviours = { new Solid(70, 6) } }.At(MouldX, MouldTop);
        machine = mouth.Attach(new Maquina_62(bars, sticks, fill, stickInMould, 1, ParametroAjuste));
        var wrap = new Node { Tag = IceCreamBarsZones.Wrap, Behaviours = { new Zone(40, 60) } }.At(WrapperX, BeltTop + 50);
        wrap.When = () => machine.Envuelve;

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(40, 180));
        Add(Backdrops.Window(260, 180));
        Add(new Post(MouldX + 40, 260, 300, width: 12));
        Add(new Part(Index, "tank").At(MouldX + 40, 226));
        Add(new Lamp(Lamp.Green, 8, Output(1)).At(MouldX + 96, 214));
        Add(new Figure(PaintPour));
        Add(new Post(FeederLeft - 7, Backdrops.Floor, FeederTop - 30));
        Add(new Part(Index, "feeder").At(FeederLeft, FeederTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederLeft + 30, FeederTop - 12));
        Add(sticks);
        Add(new Part(Index, "mould-back").At(MouldX, MouldBottom - 2));
        Add(fill);
        Add(stickInMould);
        Add(new Part(Index, "mould").At(MouldX, MouldBottom));
        Add(new Lamp(Lamp.Green, 8, Output(2)).At(MouldX - 22, MouldBottom + 14));
        Add(mouth);
        Add(new Post(BeltLeft + 30, Backdrops.Floor, BeltTop));
        Add(new Post(MouldX - 58, Backdrops.Floor, MouldBottom + 40));
        Add(new Slab(24, 12).At(MouldX - 50, MouldBottom + 24));
        // The last sensor stands on the upstream side, so that the bar stopping past it does not cover its post.
        foreach (var (input, x) in Sensors)
        {
            var side = input == 8 ? -1 : 1;
            Add(new Post(x + side * 30, Backdrops.Floor, BeltTop + 140, width: 12));
            Add(new Slab(40, 8).At(x + side * 14, BeltTop + 140));
        }

        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_banda_helado ? machine.BeltWord * Pace : 0));
        Add(new Node { Tag = BeltZones.Surface, Behaviours = { new Solid(BeltRight - BeltLeft, 6) } }.At((BeltLeft + BeltRight) / 2, BeltTop - 3));
        Add(bars);
        Add(new Part(Index, "cooler").At(CoolerX, BeltTop));
        Add(new Lamp(Lamp.Blue, 9, Output(4)).At(CoolerX, BeltTop + 150));
        Add(new Part(Index, "wrapper").At(WrapperX, BeltTop));
        Add(new Figure(PaintFilm));
        Add(new Lamp(Lamp.Amber, 8, Output(5)).At(WrapperX, BeltTop + 150));
        foreach (var (input, x) in Sensors)
        {
            Add(new SensorBody(Input(input)).At(x, BeltTop + 128));
            Add(new Figure(painter => PaintBeam(painter, x, input)));
            AddZone(input switch { 6 => IceCreamBarsZones.Fase1, 7 => IceCreamBarsZones.Fase2, _ => IceCreamBarsZones.Fase3 }, new(x, BeltTop + 50, 4, 60));
        }

        Add(new Readout(90, () => machine.cantidad_palos).At(PanelX, 250));
        Add(new Readout(90, () => machine.cantidad_helado).At(PanelX, 195));
        Add(new Readout(90, () => machine.velocidad_helado).At(PanelX, 140));
        Add(new Readout(90, () => machine.frio) { Color = Lamp.Blue }.At(PanelX, 85));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(PanelX, 20));

        AddZone(IceCreamBarsZones.LimDer, new(MouldX + 4, FeederTop + 30, 4, 50));
        AddZone(IceCreamBarsZones.Activador2, new(CoolerX, BeltTop + 50, 120, 60));
        Add(wrap);
        AddZone(WorkPieceZones.Corte, new(BeltRight - 10, BeltTop + 50, 20, 60));

        Callout("I:0.0", target: (PanelX, 20), label: (PanelX - 20, -80));
        Callout("I:0.6", target: (Sensor1X, BeltTop + 140), label: (Sensor1X, -50));
        Callout("I:0.7", target: (Sensor2X, BeltTop + 140), label: (Sensor2X - 10, 50));
        Callout("I:0.8", target: (Sensor3X, BeltTop + 140), label: (Sensor3X - 64, -34));
        Callout("O:0.0", target: (FeederLeft + 30, FeederTop - 22), label: (-400, 40));
        Callout("O:0.1", target: (MouldX + 96, 224), label: (-110, 262));
        Callout("O:0.2", target: (MouldX - 22, MouldBottom + 14), label: (-420, -40));
        Callout("O:0.3", target: (BeltLeft + 60, BeltTop - 30), label: (-300, -262));
        Callout("O:0.4", target: (CoolerX, BeltTop + 160), label: (-130, 90));
        Callout("O:0.5", target: (WrapperX, BeltTop + 160), label: (90, 100));
        Callout("AO:0", target: (PanelX - 46, 140), label: (236, 140));
        Callout("AO:1", target: (PanelX - 46, 85), label: (266, 82));
        Callout("AI:0", target: (PanelX - 46, 250), label: (236, 250));
        Callout("AI:1", target: (PanelX - 46, 195), label: (236, 195));
    }

    Node Bar()
    {
        var ice = new Part(Index, "bar");
        var stick = new Part(Index, "stick") { Active = false };
        var puddle = new Part(Index, "puddle") { Active = false };
        var film = new Part(Index, "film") { Active = false };
        return new Node
        {
            Tag = IceCreamBarsZones.Helado,
            Children = { stick, ice, puddle, film },
            Behaviours =
            {
                new Solid(BarWidth, 70) { Offset = new(0, 35) },
                new Body { Falls = true },
                new helado62(machine, ice, stick, puddle, film, Pace, TiempoParaDerretirse),
            },
        };
    }

    static Node Stick()
    {
        var body = new Body { LockY = true };
        return new Node
        {
            Tag = IceCreamBarsZones.Activador1,
            Children = { new Part(Index, "stick") },
            Behaviours = { new Solid(10, 56), body, new palo62(body, Fuerza) },
        };
    }

    void PaintPour(Painter painter)
    {
        if (machine.surtir_helado)
            painter.Line(new(MouldX + 22, 180), new(MouldX + 22, MouldBottom + 8 + Maquina_62.MouldDepth * machine.MouldScale.Y), Color.Hex(0xF7C6D9), 7);
    }

    void PaintFilm(Painter painter)
    {
        if (machine.Envuelve)
            painter.Line(new(WrapperX, BeltTop + 96), new(WrapperX, BeltTop + 4), Color.Hex(0xBFE6FF).Fade(0.8f), 3);
    }

    static void PaintBeam(Painter painter, float x, int input)
    {
        for (var y = BeltTop + 110; y > BeltTop + 2; y -= 11)
            painter.Line(new(x, y), new(x, y - 5), Lamp.Red.Fade(Input(input)() ? 1 : 0.55f), 2.5f);
    }
}
