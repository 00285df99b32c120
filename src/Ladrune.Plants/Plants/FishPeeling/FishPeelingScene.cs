using Ladrune.Look;

namespace Ladrune.Plants.FishPeeling;

/// <summary>
/// A fish drops from an ice box into a holder, a pusher slides it to the right limit, a saw rises to cut off its head,
/// and the holder's flap lets it fall onto a belt that carries it to a crate.
/// </summary>
[Scenario(Index)]
sealed class FishPeelingScene : PlantScene
{
    const int Index = 73;
    const float BeltTop = -40;
    const float BeltLeft = -400;
    const float BeltRight = 58;
    const float Hold = 52;
    const float HalfLength = 75;
    const float HalfHeight = 22;
    const float StartX = -40;
    const float SawX = 100;
    const float SawDown = -80;
    const float SawStroke = 100;
    const float PusherX = -170;
    const float PusherStroke = 140;
    const float FlapLeft = -132;
    const float BoxX = 390;
    const float BoxY = 170;

    /// <summary>The track that the fish's clamp runs along, from the holder's start to the right limit.</summary>
    const float TrackLeft = -106;
    const float TrackRight = 50;
    const float TrackY = 137;

    /// <summary>The saw-up sensor sits on the side of the saw's cylinder.</summary>
    const float UpLampX = SawX + 46;
    const float UpLampY = SawDown - 28;

    readonly Maquina_57 machine;
    readonly Node belt = new();

    public FishPeelingScene()
    {
        var fish = new Spawner(new(StartX, Hold + HalfHeight + 8), Fish) { Capacity = 8 };
        var flap = new Part(Index, "flap-closed").At(FlapLeft, Hold - 6);
        var piston = new Cylinder(SawStroke, bore: 40) { Rotation = 180 }.At(SawX, SawDown - 14);
        var blade = new Part(Index, "saw");
        var teeth = new Node { Tag = FishPeelingZones.Teeth, Y = -30 };
        var zone = teeth.Attach(new Zone(20, 16));
        piston.Head.Children.Add([blade, teeth]);
        var lift = piston.Animate("piston_sierra_subir", "piston_sierra_bajar", 0.8f);
        machine = Attach(new Maquina_57(fish, lift, flap));
        var saw = Attach(new sierra_57(blade, zone));
        var up = Attach(new Sensor_Piston(new(5), () => piston.Extension >= 0.99f));
        var pusher = new Cylinder(PusherStroke, bore: 36) { Rotation = 90 }.At(PusherX, Hold + HalfHeight);
        pusher.Head.Add(new Slab(40, 10, Finish.Red));
        pusher.Attach(new Hooks { EveryFrame = () => Push(pusher, fish) });

        Add(Backdrops.Workshop());
        // The holder stands on a post under its roller, left of where the fish falls and below the pusher's stroke; the
        // ice box hangs from the roof beam, and the clamp's track hangs under the ice box.
        Add(new Post(FlapLeft, Backdrops.Floor, Hold - 12, width: 12));
        foreach (var x in new[] { StartX - 120, StartX + 160 })
            Add(new Slab(8, 50, radius: 0) { X = x, Y = 250 });
        Add(new Slab(320, 16, Finish.Steel) { Y = 222, X = StartX + 20 });
        Add(new Slab(6, 40, radius: 0) { X = TrackLeft + 4, Y = 158 });
        Add(new Slab(TrackRight - TrackLeft, 8, Finish.Steel) { X = (TrackLeft + TrackRight) / 2, Y = TrackY });
        Add(new Part(Index, "feeder").At(StartX, Hold + HalfHeight * 2 + 40));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(StartX + 70, 178));
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_banda_pez ? -Analog("AO:0") : 0));
        Add(piston);
        Add(fish);
        Add(belt);
        Add(new Part(Index, "headbin").At(236, Backdrops.Floor));
        Add(new Part(Index, "flap-open") { When = () => !flap.Active }.At(FlapLeft, Hold - 6));
        Add(flap);
        Add(pusher);
        Add(new Part(Index, "crate").At(BeltLeft - 20, Backdrops.Floor));
        Add(new SensorBody(Input(4)) { Rotation = 180 }.At(-112, 140));
        Add(new Slab(6, 12, radius: 0) { X = StartX - 40, Y = Hold - 16 });
        Add(new SensorBody(() => machine.Lamparas[0]).At(StartX - 40, Hold - 36));
        Add(new Post(SawX + 76, Backdrops.Floor, Hold + 6, width: 10));
        Add(new SensorBody(() => machine.Lamparas[1]) { Rotation = -90 }.At(SawX + 76, Hold + 24));
        Add(new SensorBody(() => machine.Lamparas[2]).At(25, BeltTop - 60));
        Add(PistonLamp(up).At(UpLampX, UpLampY));
        Add(new Slab(6, 30, radius: 0) { X = -200, Y = BeltTop - 30 });
        Add(Readout.BeltSpeed(() => machine.velocidad_pez).At(-200, BeltTop - 64));
        Add(new Readout(90, () => saw.speed).At(SawX + 110, -20));
        Add(new Post(BoxX, Backdrops.Floor, BoxY));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(BoxX, BoxY));

        AddZone(FishPeelingZones.LimInf, new(FlapLeft, Hold, 300, 4));
        AddZone(FishPeelingZones.LimDer, new(SawX + 32, Hold, 8, 40));
        AddZone(WorkPieceZones.Corte, new(BeltLeft + 56, BeltTop, 10, 50));

        PlaceCallouts();
    }

    static float Analog(string word) => Wired.Memory.GetValueMemoriaAnaloga(word);

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (BoxX - 24, BoxY + 16), label: (305, 250));
        Callout("I:0.1", target: (BoxX + 24, BoxY - 16), label: (410, 100));
        Callout("I:0.4", target: (-112, 154), label: (-300, 200));
        Callout("I:0.5", target: (UpLampX + 20, UpLampY), label: (400, -130));
        Callout("I:0.6", target: (StartX - 40, Hold - 48), label: (-250, -12));
        Callout("I:0.7", target: (SawX + 76, Hold + 24), label: (270, 40));
        Callout("I:0.8", target: (25, BeltTop - 74), label: (-60, -150));
        Callout("O:0.0", target: (StartX + 70, 178), label: (90, 262));
        Callout("O:0.1", target: (SawX, SawDown), label: (200, -262));
        Callout("O:0.2", target: (SawX, SawDown - 60), label: (-60, -262));
        Callout("O:0.3", target: (PusherX - 90, Hold + HalfHeight + 18), label: (-370, 140));
        Callout("O:0.4", target: (FlapLeft + 10, Hold - 6), label: (-390, 30));
        Callout("O:0.5", target: (-300, BeltTop - 19), label: (-340, -262));
        Callout("AO:0", target: (-200, BeltTop - 84), label: (-210, -200));
        Callout("AO:1", target: (SawX + 155, -20), label: (338, -40));
    }

    /// <summary>
    /// The pusher's plate follows the tail of the fish that it pushes while its output is on, and draws back when it is off.
    /// </summary>
    static void Push(Cylinder pusher, Spawner fish)
    {
        var held = fish.Pieces.LastOrDefault(static piece => piece.Find<pez57>() is { animatorDestruido: false });
        var reach = held is null || !Output(3)() ? 0
            : Math.Clamp((held.WorldPosition.X - HalfLength - 5 - (PusherX + 14)) / PusherStroke, 0, 1);
        var step = 2.5f * World.Delta;
        pusher.Extension = reach > pusher.Extension ? reach : Math.Max(reach, pusher.Extension - step);
    }

    static Node PistonLamp(Sensor_Piston sensor) => new()
    {
        Children =
        {
            new Slab(40, 30, Finish.Yellow, 6),
            new Lamp(Lamp.Red, 6, () => !sensor.foco_superior_verde).At(-9, 0),
            new Lamp(Lamp.Green, 6, () => sensor.foco_superior_verde).At(9, 0),
        },
    };

    Node Fish()
    {
        var whole = new Part(Index, "fish-whole");
        var cut = new Part(Index, "fish-body") { Active = false };
        var head = new Part(Index, "fish-head") { Active = false };
        var closed = new Part(Index, "clamp-closed").At(-HalfLength + 14, 16);
        // Letting go, the clamp springs open and swings back out of the way, so that it stays behind with the holder.
        var open = new Part(Index, "clamp-open") { Active = false }.At(-HalfLength + 14, 16);
        var clamp = new Animator("pez_frente")
        {
            ["pez_frente"] = new Clip(0.1f).Show(closed, 0).Flag(value => open.Active = !value, 0),
            ["pez_atras"] = new Clip(0.1f).Flag(value => closed.Active = !value, 0).Show(open, 0, 0.06f),
        };
        var body = new Body { Falls = true, LockX = true, LockY = true };
        return new Node
        {
            Tag = FishPeelingZones.Pez,
            Children = { whole, cut, head, closed, open },
            Behaviours =
            {
                new Solid(2 * HalfLength, 2 * HalfHeight), body, clamp,
                new pez57(machine, body, new(whole, cut, head), clamp, belt),
            },
        };
    }
}
