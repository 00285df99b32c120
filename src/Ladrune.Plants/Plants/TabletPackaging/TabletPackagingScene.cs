/*
 * Builds the stage of the bottling line and wires it to the controller's words. The constructor
 * makes the spawners, animators and station zones first, hands them to Pastillas39, then adds the
 * scenery. From then on the machine releases bottles and caps and plays the animations, while each
 * bottle moves itself and calls back into the machine to switch zones and lamps. Belt and readout
 * ask for their speed through delegates, so they need no further calls from here.
 */
using Ladrune.Look;

namespace Ladrune.Plants.TabletPackaging;

/// <summary>
/// Pill bottles ride a belt under a gantry that holds a filler, a capper and a sealer, and at the belt's end go into a box.
/// </summary>
[Scenario(Index)]
sealed class TabletPackagingScene : PlantScene
{
    const int Index = 74;
    internal const float BeltTop = -130;
    internal const float BeltLeft = -420;
    internal const float BeltRight = 340;
    internal const float StartX = -380;
    internal const float FillerX = -240;
    internal const float CapperX = -40;
    internal const float SealerX = 160;
    const float EndX = 330;
    internal const float BottleTop = BeltTop + 80;
    /// <summary>
    /// Half of a bottle's solid. A station's zone is 6 wide and centred 27 past the station, so the
    /// filler's starts at -216, just where the leading edge of a bottle centred at -240 arrives.
    /// </summary>
    const float HalfWidth = 24;
    internal const float Beam = 150;
    internal const float BoxX = 320;
    internal const float ControlX = 310;

    readonly Pastillas39 machine;

    public TabletPackagingScene()
    {
        // Bottle reads the machine field, which is assigned further down, so no bottle may be made
        // before that.
        var bottles = new Spawner(new(StartX, BeltTop), Bottle) { Capacity = 12 };
        var caps = new Spawner(new(CapperX, BottleTop + 50), Cap) { Capacity = 12 };
        var pills = new Part(Index, "pills") { Active = false }.At(FillerX, BottleTop);
        // The machine plays these two states by name. A pour sinks the pills from -44 to -54 in
        // 0.3 seconds and repeats while its output holds.
        var filler = new Animator("base_surtidor")
        {
            ["base_surtidor"] = new Clip(0.1f).Show(pills, 1),
            ["surtir"] = new Clip(0.3f, loop: true).Show(pills, 0).Y(pills, (0, BottleTop + 6), (0.3f, BottleTop - 4)),
        };
        // The pills are hidden between pours, so the filler's own picture runs their animation.
        var hopper = new Part(Index, "filler").At(FillerX, BottleTop + 20);
        hopper.Attach(filler);
        var sealer = new Cylinder(86, bore: 40).At(SealerX, BottleTop + 140);
        var press = sealer.Animate("sellar", "base_sellador", 0.4f);
        // The head glows while it is driven down onto a cap.
        var glow = new Part(Index, "glow") { When = () => press.State == "sellar" && sealer.Extension > 0.9f }.At(0, -28);
        sealer.Head.Children.Add([new Part(Index, "sealer-head"), glow]);
        // The order matters: the machine finds a zone at its station number less one.
        Node[] zones = [Zone(TabletPackagingZones.Fase1, FillerX), Zone(TabletPackagingZones.Fase2, CapperX), Zone(TabletPackagingZones.Fase3, SealerX)];
        // The last argument is 52, a bottle's 48 and a gap of 4: with bottles set down at -380,
        // the next is let out only if the others stand at -328 or beyond.
        machine = Attach(new Pastillas39(bottles, caps, filler, press, zones, StartX, 2 * HalfWidth + 4));

        Add(Backdrops.Workshop());
        Add(new Post(-330, Backdrops.Floor, Beam));
        Add(new Post(260, Backdrops.Floor, Beam));
        Add(new Slab(640, 18, Finish.Blue) { Y = Beam, X = -35 });
        Add(new Part(Index, "feeder").At(StartX, BeltTop));
        foreach (var (i, x) in new[] { FillerX, CapperX, SealerX }.Index())
            AddSensor(new SensorBody(() => machine.Lamparas[i]), x + 62);
        AddSensor(new SensorBody(Input(8)), EndX);
        // Takes the unlimited word, as the bottles do, so the marks keep up with them: at 80 both
        // run at 80, while the readout stops at 60.
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_banda ? Analog("AO:0") : 0));
        Add(new Part(Index, "box").At(BoxX + 90, Backdrops.Floor));
        Add(bottles);
        Add(caps);
        Add(pills);
        Add(new Post(FillerX, BottleTop + 170, Beam, width: 10));
        Add(hopper);
        Add(new Part(Index, "capper").At(CapperX, BottleTop + 60));
        Add(sealer);
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(StartX, BeltTop + 180));
        Add(new Lamp(Lamp.Green, 8, Output(3)).At(CapperX, BottleTop + 88));
        Add(new Slab(6, 30, radius: 0) { X = -100, Y = BeltTop - 30 });
        Add(Readout.BeltSpeed(() => machine.velocidad).At(-100, BeltTop - 64));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(ControlX, 40));
        Children.Add(zones);

        // A bottle passes these in order. The first switches the filler's zone off until a cap
        // lands on a bottle, the second switches the sealer's off and turns a loose cap into a
        // sealed one, and the last switches the capper's and sealer's on, pulses input 8 and
        // removes the bottle a second later.
        AddZone(TabletPackagingZones.Activador1, new(FillerX + 100, BeltTop, 6, 60));
        AddZone(TabletPackagingZones.Activador3, new(SealerX + 80, BeltTop, 6, 60));
        AddZone(TabletPackagingZones.Fase4, new(EndX, BeltTop, 6, 60));

        PlaceCallouts();
    }

    /// <summary>
    /// A sensor on a post that stands on the floor behind the belt, looking back along it at the bottle that stops there;
    /// the belt and the bottles are drawn in front of it.
    /// </summary>
    void AddSensor(SensorBody sensor, float x)
    {
        Add(new Post(x, Backdrops.Floor, BeltTop + 30, width: 8));
        Add(sensor.At(x, BeltTop + 40));
        sensor.Rotation = -90;
    }

    static float Analog(string word) => Wired.Memory.GetValueMemoriaAnaloga(word);

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (ControlX - 24, 24), label: (300, 120));
        Callout("I:0.1", target: (ControlX + 24, 24), label: (415, -70));
        Callout("I:0.5", target: (FillerX + 62, BeltTop + 54), label: (-150, -20));
        Callout("I:0.6", target: (CapperX + 62, BeltTop + 54), label: (60, -20));
        Callout("I:0.7", target: (SealerX + 62, BeltTop + 54), label: (250, -20));
        Callout("I:0.8", target: (EndX, BeltTop + 22), label: (200, -180));
        Callout("O:0.0", target: (StartX, BeltTop + 180), label: (-400, 210));
        Callout("O:0.1", target: (-300, BeltTop - 19), label: (-330, -262));
        Callout("O:0.2", target: (FillerX, BottleTop + 150), label: (-200, 262));
        Callout("O:0.3", target: (CapperX, BottleTop + 88), label: (0, 212));
        Callout("O:0.4", target: (SealerX, BottleTop + 190), label: (200, 262));
        Callout("AO:0", target: (-100, BeltTop - 84), label: (-100, -262));
    }

    /// <summary>The sensor zone of one station: a bottle enters it as it stops under the station's tool.</summary>
    static Node Zone(string tag, float station) => new()
    {
        Tag = tag,
        Position = new(station + HalfWidth + 3, BeltTop + 30),
        Behaviours = { new Zone(6, 60) },
    };

    Node Bottle()
    {
        // Both caps start hidden: this one shows when a falling cap touches the bottle, and the
        // sealed one replaces it past the sealer.
        var cap = new Part(Index, "cap") { Active = false }.At(0, BottleTop - BeltTop);
        var sealedCap = new Part(Index, "sealed-cap") { Active = false }.At(0, BottleTop - BeltTop + 8);
        return new Node
        {
            Tag = TabletPackagingZones.ObjetoHijo,
            Children = { new Part(Index, "bottle"), cap, sealedCap },
            Behaviours =
            {
                new Solid(2 * HalfWidth, 80) { Offset = new(0, 40) }, new Body(),
                new Vel_Pastillas(machine, cap, sealedCap),
            },
        };
    }

    /// <summary>
    /// A bottle knows a cap by this tag; on contact it shows its own cap, and this one destroys
    /// itself.
    /// </summary>
    static Node Cap() => new()
    {
        Tag = TabletPackagingZones.Activador2,
        Children = { new Part(Index, "cap") },
        Behaviours = { new Solid(34, 16) { Offset = new(0, 8) }, new Body { Falls = true }, new Tapas() },
    };
}
