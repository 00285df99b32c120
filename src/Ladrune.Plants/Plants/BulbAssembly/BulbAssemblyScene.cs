using Ladrune.Look;

namespace Ladrune.Plants.BulbAssembly;

/// <summary>
/// A bulb assembly hall: hangers run along an overhead track past six stations whose pistons rise from below to fit the
/// filament, seal the neck, put on the cap, solder its contact, crimp it and cure its cement over a burner.
/// </summary>
[Scenario(Index)]
sealed class BulbAssemblyScene : PlantScene
{
    const int Index = 65;
    const float Pace = 2;
    const float TrackY = 130;
    const float FeederX = -370;
    const float FirstStation = -280;
    const float Pitch = 105;

    /// <summary>The top of a tool at the end of its stroke, where it meets the bottom of a hanging bulb.</summary>
    const float ToolUp = TrackY - 160;

    const float Stroke = 70;
    const float OutfeedX = 372;
    const float PanelX = 410;

    static readonly string[] Tools = ["mount-tool", "seal-tool", "cap-tool", "solder-tool", "crimp-tool", "burner"];
    static readonly string[] SensorZones = [BulbAssemblyZones.Fase1, BulbAssemblyZones.Fase2, BulbAssemblyZones.Fase3, BulbAssemblyZones.Fase4, BulbAssemblyZones.Fase5, BulbAssemblyZones.Fase6];

    readonly Maquina_99 machine;

    public BulbAssemblyScene()
    {
        var rods = new Node[Maquina_99.Stations];
        var pistons = new Animator[Maquina_99.Stations];
        var pins = new Node[Maquina_99.Stations];
        for (var k = 0; k < Maquina_99.Stations; k++)
        {
            var x = Station(k);
            var rod = rods[k] = new Node
            {
                Children = { new Slab(14, 70, Finish.Steel, 0) { Y = -60 }, new Part(Index, Tools[k]) },
            }.At(x, ToolUp - Stroke);
            rod.Add(new Node { Tag = BulbAssemblyZones.Activadores[k], Y = -4, Behaviours = { new Zone(24, 16) } });
            var (on, off) = Maquina_99.Estados[k];
            pistons[k] = Attach(new Animator(off) { [on] = new Pose(0.35f).Y(rod, ToolUp), [off] = new Pose(0.35f).Y(rod, ToolUp - Stroke) });
            pins[k] = new Slab(8, 16, Finish.Red, 2).At(x + Focos_99.Hold, TrackY + 14);
        }
        var hangers = new Spawner(new(FeederX, TrackY), Hanger) { Capacity = 12 };
        machine = Attach(new Maquina_99(pistons, pins, hangers));
        var drive = Output(1);

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-160, 80));
        Add(Backdrops.Window(140, 80));
        Add(new Part(Index, "outfeed"));
        foreach (var rod in rods)
            Add(rod);
        Add(new Part(Index, "barrels"));
        Add(new Part(Index, "track"));
        foreach (var pin in pins)
            Add(pin);
        Add(new Part(Index, "hanger").At(FeederX, TrackY)).When = () => hangers.Pieces.Count == 0 && !Running;
        Add(hangers);
        Add(new Figure(painter => PaintFlame(painter, machine)));
        Add(new Part(Index, "feeder").At(FeederX + 400, 0));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederX - 16, TrackY + 42));
        Add(new Motor(() => Running && drive()).At(-440, TrackY - 50));
        Add(new Part(Index, "outfeed-front"));
        for (var k = 0; k < Maquina_99.Stations; k++)
        {
            var lamp = k;
            Add(new SensorBody(() => machine.on_fase[lamp]).At(Station(k), TrackY + 42));
        }
        Add(new Readout(70, () => Analog("AI:0"), "00", "°").At(PanelX - 10, 150));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(PanelX, -100));

        for (var k = 0; k < Maquina_99.Stations; k++)
            AddZone(SensorZones[k], new(Station(k), TrackY - 40, 10, 10));
        AddZone(BulbAssemblyZones.Trigger, new(OutfeedX - 20, TrackY - 40, 10, 10));

        // Two staggered rows of labels above the track and two on the floor, so that no two of them meet; the
        // buttons' labels stand on the wall, where hangers pass only while the line runs.
        Callout("I:0.0", target: (PanelX - 24, -100), label: (200, -60));
        Callout("I:0.1", target: (PanelX + 24, -100), label: (285, -5));
        Callout("O:0.0", target: (FeederX - 16, TrackY + 50), label: (-395, 262));
        Callout("O:0.1", target: (-440, TrackY - 68), label: (-390, -60));
        Callout("AI:0", target: (PanelX - 10, 170), label: (400, 212));
        for (var k = 0; k < Maquina_99.Stations; k++)
        {
            var (top, floor) = k % 2 == 0 ? (218f, -218f) : (262f, -262f);
            Callout($"I:0.{k + 8}", target: (Station(k), TrackY + 56), label: (Station(k), top));
            Callout($"O:0.{k + 2}", target: (Station(k), -165), label: (Station(k), floor));
        }
    }

    static float Station(int k) => FirstStation + k * Pitch;

    static float Analog(string tag) => Wired.Memory.GetValueMemoriaAnaloga(tag);

    /// <summary>The burner's flame, which burns while it stands risen under a bulb, the line running.</summary>
    static void PaintFlame(Painter painter, Maquina_99 machine)
    {
        if (!Running || !machine.Burning)
            return;
        for (var i = 0; i < 8; i++)
        {
            var age = Effects.Age(2.5, i / 8.0);
            var at = new Vector2(Station(5) + (i % 2 == 0 ? -18 : 18), ToolUp + 2 + 26 * age);
            painter.Circle(at, 7 * (1 - age) + 2, Color.Hex(i % 4 < 2 ? 0xFF8A3Du : 0xFFC21Au).Fade(0.9f * (1 - age)));
        }
    }

    Node Hanger()
    {
        var parts = new Node[] { new Part(Index, "mount"), new Part(Index, "seal"), new Part(Index, "cap"), new Part(Index, "solder") };
        foreach (var part in parts)
            part.Active = false;
        var picture = new Node { Children = { new Part(Index, "hanger") } };
        foreach (var part in parts)
            picture.Add(part);
        var behaviour = new Focos_99(machine, parts) { Pace = Pace };
        picture.Add(new Readout(56, () => behaviour.temperatura).At(0, -30));
        return new Node
        {
            Tag = BulbAssemblyZones.Foco,
            Children = { picture },
            Behaviours = { new Zone(36, 170) { Offset = new(0, -85) }, new Body(), behaviour, Effects.DropIn(picture, height: 60) },
        };
    }
}
