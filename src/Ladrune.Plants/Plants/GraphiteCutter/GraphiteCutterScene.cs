/*
 * Assembles the cutter around one Maquina94, which rides on the carriage and holds the state that
 * the belt, lamps, readouts and shear display. Its outputs raise the carriage until the bar's end
 * enters the activator zones; a cut made there spawns a stick and sends the carriage home. Each
 * stick then moves itself along the belt through grafito94, and reports back to the machine's
 * counting lamp as it passes the sensor zone.
 */
using Ladrune.Look;

namespace Ladrune.Plants.GraphiteCutter;

/// <summary>A tower lifts a graphite bar into a shear; the cut sticks drop down a chute onto a belt that fills a crate.</summary>
[Scenario(Index)]
sealed class GraphiteCutterScene : PlantScene
{
    const int Index = 75;
    const float MastX = -330;
    const float Home = -80;
    const float Bar = 140;
    const float BeltTop = -110;
    const float GuideX = -200;
    const float ShearY = 195;
    const float SensorX = 60;
    const float BeltEnd = 300;
    const float CrateX = 350;

    readonly Maquina94 machine;

    public GraphiteCutterScene()
    {
        // The spawner and the machine need each other: the machine takes the spawner here, and
        // Stick reads the machine field when it runs. No stick may be made before that field is
        // set below.
        var sticks = new Spawner(new(GuideX, 150), Stick) { Capacity = 12 };
        var carriage = new Node { Children = { new Part(Index, "carriage") } }.At(MastX, Home);
        var speed = carriage.Add(new Node());
        // This small zone marks the bar's upper end, not the carriage. At home it is centred at
        // -80 + 136 = 56, so the carriage climbs about 124 units to bring it to the first
        // activator at 180.
        carriage.Behaviours.Add([new Zone(10, 8) { Offset = new(0, Bar - 4) }, new Body()]);
        machine = carriage.Attach(new Maquina94(sticks));
        speed.Add(new Readout(60, () => machine.velocidad).At(0, -30));
        var shear = new Cylinder(stroke: 40, bore: 40) { Rotation = 90 }.At(-385, ShearY);
        shear.Head.Add(new Part(Index, "blade") { Rotation = 0 });
        var cut = shear.Animate("corta", "base", 0.12f);
        // The blade follows the cut output for as long as it is on, but the machine drops a stick
        // only on its rising edge, so holding the output gives one stick.
        Attach(new Hooks { EveryFrame = () => cut.Play(machine.enciende_corte ? "corta" : "base") });

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(140, 150));
        Add(new Part(Index, "tower"));
        Add(carriage);
        Add(new Part(Index, "tower-front"));
        Add(shear);
        Add(new SensorBody(() => machine.on_fase1) { Rotation = 180 }.At(MastX, 276));
        // The belt starts at -240 because a stick is 60 wide and falls centred on -200, reaching
        // left to -230.
        Add(new Belt(-240, BeltEnd, BeltTop, () => machine.enciende_banda_grafito ? machine.velocidad_grafito * Maquina94.Pace : 0));
        Add(sticks);
        Add(new Part(Index, "crate").At(CrateX, Backdrops.Floor));
        Add(new Post(SensorX + 40, BeltTop, -8, width: 12));
        Add(new Slab(44, 8, Finish.Steel, 2).At(SensorX + 24, -10));
        Add(new SensorBody(() => machine.on_fase2).At(SensorX, -26));
        Add(new Post(420, Backdrops.Floor, 40, width: 16));
        Add(Readout.BeltSpeed(() => machine.velocidad_grafito).At(420, -40));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(420, 40));

        AddZone(GraphiteCutterZones.Activador1, Rect.Between(new(MastX - 15, 180), new(MastX + 15, 215)));
        // It overlaps the first activator from 205 to 215. The climb stops when the bar's end
        // enters here, and the end must still be inside the first zone then, or a cut would drop
        // nothing.
        AddZone(GraphiteCutterZones.Activador2, Rect.Between(new(MastX - 15, 205), new(MastX + 15, 240)));
        AddZone(GraphiteCutterZones.Fase1, Rect.Between(new(SensorX - 6, BeltTop), new(SensorX + 6, BeltTop + 30)));
        // The top stays 10 units below the belt's surface, so a stick meets this zone only after
        // it has dropped off the end.
        AddZone(WorkPieceZones.Corte, Rect.Between(new(CrateX - 50, Backdrops.Floor + 10), new(CrateX + 50, BeltTop - 10)));
        Add(new Node { Tag = BeltZones.Surface, Position = new(CrateX, Backdrops.Floor + 6), Behaviours = { new Solid(100, 12) } });

        Callout("I:0.0", target: (396, 24), label: (230, 130));
        Callout("I:0.1", target: (444, 24), label: (410, 200));
        Callout("I:0.3", target: (MastX, 286), label: (-120, 270));
        Callout("I:0.4", target: (SensorX, -16), label: (140, 40));
        Callout("O:0.0", target: (MastX + 42, Home - 10), label: (-60, 40));
        Callout("O:0.1", target: (-440, ShearY - 20), label: (-400, 70));
        Callout("O:0.2", target: (-120, BeltTop - 60), label: (-60, -262));
        Callout("AO:0", target: (MastX, Home - 48), label: (-340, -262));
        Callout("AO:1", target: (420, -60), label: (300, -262));
    }

    Node Stick() => new()
    {
        Tag = GraphiteCutterZones.Grafito,
        Children = { new Part(Index, "stick") },
        Behaviours = { new Solid(60, 12), new Body { Falls = true }, new grafito94(machine) },
    };
}
