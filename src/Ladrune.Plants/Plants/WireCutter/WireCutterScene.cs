using Ladrune.Look;

namespace Ladrune.Plants.WireCutter;

/// <summary>
/// Coils of wire ride a belt into a cut-to-length machine; its wire runs out under a cutter towards a stop that hangs
/// from a rail, and the cut pieces drop through a gate into a crate.
/// </summary>
[Scenario(Index)]
sealed class WireCutterScene : PlantScene
{
    const int Index = 91;
    const float Pace = 2;
    const float BeltTop = -70;
    const float HopperX = 300;
    const float CoilRadius = 30;

    // Where the wire leaves the machine, and its middle line.
    const float ExitX = -30;
    const float WireY = 40;

    /// <summary>Stage units of wire for each unit of its x scale; the scale is a piece's length in centimetres.</summary>
    const float Stretch = 3;

    // The stop's face lies this far beyond the tip that its trigger stops: the length comes out as the one set.
    const float Lead = 8;
    const float BlockHalf = 20;
    const float GateTop = 32;
    const float CrateFloor = -204;

    /// <summary>The length changes by this much a second while the stop travels, so that it matches the wire's.</summary>
    const float LengthPerSecond = TopeMov.speed / Stretch;

    static readonly Color Wire = Color.Hex(0x9AA8BA);

    static float FaceAt(float length) => ExitX - Stretch * length - Lead;

    readonly Maquina_74 machine;

    public WireCutterScene()
    {
        var wire = new Node
        {
            Tag = WireCutterZones.Alambre,
            Active = false,
            Position = new(ExitX, WireY),
            Scale = new(4, 1),
            Children = { WirePicture() },
            Behaviours = { new Solid(Stretch, 4) { Offset = new(-Stretch / 2, 4) }, new Body() },
        };
        var tip = new Node { Tag = WireCutterZones.Punta, Behaviours = { new Zone(4, 12), new Body() } };
        Attach(new Hooks
        {
            EveryFrame = () => (tip.Position, tip.Active) = (new(ExitX - Stretch * wire.Scale.X, WireY), wire.Active),
        });
        var coils = new Spawner(new(HopperX, BeltTop + CoilRadius + 70), Coil) { Capacity = 8 };
        var pieces = new Spawner(new(ExitX, WireY), Piece) { Capacity = 12 };
        var gate = new Slab(316, 8, Finish.Hazard, 2) { Tag = WireCutterZones.Compuerta }.At(-194, GateTop - 4);
        gate.Attach(new Solid(316, 8));
        var cutter = new Cylinder(stroke: 36, bore: 34).At(ExitX - 6, 152);
        cutter.Head.Add(new Part(Index, "blade"));
        var rollers = new[] { new Part(Index, "roller").At(22, WireY + 17), new Part(Index, "roller").At(22, WireY - 17) };
        machine = Attach(new Maquina_74(coils, pieces, wire, cutter.Animate("cortar", "regreso", 0.1f), gate));
        var feeding = Output(2);
        foreach (var (i, roller) in rollers.Index())
            roller.Attach(new Spin(() => feeding() ? 360 * (1 - 2 * i) : 0));

        var stop = LengthStop();
        var limit = new Zone(20, 60);

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-220, 200));
        Add(Backdrops.Window(170, 200));
        Add(new Part(Index, "hall"));
        Add(new Belt(40, 450, BeltTop, () => machine.enciende_banda_tubo ? machine.velocidad_tubo * Pace : 0));
        Add(coils);
        Add(new Part(Index, "hopper").At(HopperX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(HopperX + 42, 150));
        Add(new Part(Index, "machine"));
        Children.Add(rollers);
        Add(new Figure(painter => PaintFedWire(painter, machine.HayAlambre)));
        Add(new Motor(Output(2)).At(50, -40));
        Add(new SensorBody(() => machine.puede_crecer).At(50, 100));
        Add(Readout.BeltSpeed(() => machine.velocidad_tubo).At(300, -150));
        Add(new Readout(70, () => stop.medida_tubo).At(52, -120));
        Children.Add([wire, tip, pieces, gate]);
        Add(new Part(Index, "gate-open") { When = Output(6) }.At(-194, GateTop - 4));
        Add(new Part(Index, "crate"));
        Add(new SensorBody(Input(5)) { Rotation = -90 }.At(-398, -186));
        Add(stop.Node);
        Add(cutter);
        Add(new Post(420, Backdrops.Floor, 90, width: 16));
        Add(new ControlBox(new PushButton(new(1), Colors.Power), new PushButton(new(2), Colors.Stop)).At(420, 118));

        AddZone(WorkPieceZones.Corte, new(64, BeltTop + CoilRadius, 30, 2 * CoilRadius));
        AddZone(WireCutterZones.Fase2, Rect.Between(new(-360, CrateFloor), new(-40, CrateFloor + 20)));
        AddZone(WorkPieceZones.Corte, Rect.Between(new(-360, CrateFloor), new(-40, CrateFloor + 20)));
        Add(new Node { Position = new(-200, CrateFloor - 5), Behaviours = { new Solid(340, 10) } });
        AddZone(WireCutterZones.LimIzq, Rect.Between(new(FaceAt(100) - 2 * BlockHalf - 30, WireY), new(FaceAt(100) - 2 * BlockHalf + 0.5f, WireY + 40)));
        Add(new Node { Tag = WireCutterZones.LimDer, Behaviours = { limit } }.At(FaceAt(10) - 0.5f + 10, WireY + 20));

        PlaceCallouts();
    }

    void PlaceCallouts()
    {
        Callout("I:0.1", target: (396, 118), label: (405, 190));
        Callout("I:0.2", target: (444, 118), label: (410, -20));
        Callout("I:0.5", target: (-398, -186), label: (-330, -262));
        Callout("I:0.7", target: (50, 112), label: (110, 215));
        Callout("I:0.8", target: (-398, 60), label: (-385, -20));
        Callout("O:0.0", target: (HopperX + 42, 110), label: (230, 262));
        Callout("O:0.1", target: (140, -130), label: (150, -262));
        Callout("O:0.2", target: (50, -40), label: (180, 10));
        Callout("O:0.3", target: (-36, 200), label: (-40, 262));
        Callout("O:0.4", target: (-346, 124), label: (-230, 262));
        Callout("O:0.5", target: (-370, 124), label: (-385, 215));
        Callout("O:0.6", target: (-250, 28), label: (-200, -60));
        Callout("AO:0", target: (300, -167), label: (370, -262));
        Callout("AI:0", target: (52, -137), label: (-40, -262));
    }

    /// <summary>The stop, with the sensor on its face.</summary>
    TopeMov LengthStop()
    {
        var block = new Solid(2 * BlockHalf, 40) { Offset = new(0, 13) };
        var stop = new Node { Tag = WireCutterZones.Tope, Children = { new Part(Index, "stop") } }.At(FaceAt(100) - BlockHalf, WireY);
        stop.Behaviours.Add([block, new Body()]);
        var tope = stop.Attach(new TopeMov(block, LengthPerSecond));
        var zone = new Zone(6, 40) { Offset = new(3, 13) };
        var plate = new Solid(2, 40) { Offset = new(-1, 13) };
        var face = stop.Add(new Node { X = BlockHalf, Behaviours = { zone, plate, new Body() } });
        face.Attach(new PararCrecimiento(machine, zone, plate));
        // It rides with the stop and works for both writers of "I:0.8": the wire's tip and the rail's right end.
        stop.Add(new SensorBody(Input(8)).At(-40, 16));
        stop.Add(new DirectionLamp(Output(5)) { Rotation = 180, Scale = new(0.5f) }.At(-12, 84));
        stop.Add(new DirectionLamp(Output(4)) { Scale = new(0.5f) }.At(12, 84));
        return tope;
    }

    Node Coil() => new()
    {
        Tag = WireCutterZones.TuboColocado,
        Children = { new Part(Index, "coil") },
        Behaviours = { new Solid(CoilRadius), new Body { Falls = true }, new tuboColocado(machine, Pace) },
    };

    static Node Piece() => new()
    {
        Tag = WireCutterZones.Tubo,
        Children = { WirePicture() },
        Behaviours = { new Solid(Stretch, 5) { Offset = new(-Stretch / 2, -3.5f) }, new Body { Falls = true }, new tuboCorte() },
    };

    /// <summary>Wire that its node's x scale stretches leftwards: only its ends' outline must not stretch with it.</summary>
    static Figure WirePicture()
    {
        Figure? picture = null;
        return picture = new Figure(painter =>
        {
            var end = 2.5f / Math.Max(0.1f, picture!.Parent?.Scale.X ?? 1);
            painter.Fill(new(-Stretch, -6, Stretch, 12), Colors.Outline);
            painter.Fill(new(end - Stretch, -3.5f, Stretch - 2 * end, 7), Wire);
            painter.Fill(new(end - Stretch, 0.5f, Stretch - 2 * end, 2), Color.White.Fade(0.6f));
        });
    }

    /// <summary>Inside the machine the wire runs from the coil through the feed rollers, once a coil is loaded.</summary>
    static void PaintFedWire(Painter painter, bool fed)
    {
        if (!fed)
            return;
        painter.Fill(new(ExitX, WireY - 6, 80, 12), Colors.Outline);
        painter.Fill(new(ExitX, WireY - 3.5f, 80, 7), Wire);
    }
}
