/*
 * Lays out the shredder and joins its pieces through one Maquina58, which reads the program's
 * outputs and words. Toys come from a spawner and ride to the Trigger zone, where they drop
 * between the saws; a toy that is cut sets flags on the machine, whose next update spawns scrap
 * and plays the chips. The machine needs the spawners and the chips' animator, and the saws and
 * pieces need the machine, so the constructor builds them in that order.
 */
using Ladrune.Look;

namespace Ladrune.Plants.Shredder;

/// <summary>A feed belt tips toys into a shredder's two saws, and a scrap belt below carries the chips to a bin.</summary>
[Scenario(Index)]
sealed class ShredderScene : PlantScene
{
    const int Index = 72;
    internal const float FeedTop = 100;
    internal const float FeedLeft = -60;
    internal const float FeedRight = 340;
    internal const float ScrapTop = -130;
    internal const float ScrapLeft = -350;
    internal const float ScrapRight = 80;
    const float SensorX = 150;
    internal const float PostX = 392;

    /// <summary>Where a toy, wholly past the end of the feed belt, falls: above the middle of the saws.</summary>
    internal const float DropX = FeedLeft - 22;

    internal const float SawY = -20;
    internal const float SawPitch = 60;

    /// <summary>The saws' speed sits on top of their motor.</summary>
    const float SawReadoutX = DropX - 156;
    const float SawReadoutY = SawY + 52;

    /// <summary>
    /// Toy and Scrap are handed to the spawners before this field is set and read it when they run,
    /// so no piece may be made until the constructor has filled it.
    /// </summary>
    readonly Maquina58 machine;
    int made;

    public ShredderScene()
    {
        var toys = new Spawner(new(FeedRight - 40, FeedTop), Toy) { Capacity = 12 };
        var scrap = new Spawner(new(DropX, ScrapTop), Scrap) { Capacity = 12 };
        var chips = new Part(Index, "chips") { Active = false }.At(DropX, -70);
        var pedazos = new Animator("base") { ["base"] = new Clip(0.1f) };
        // Added once the animator exists, because its last step calls pedazos. The chips fall from
        // -40 to -110 in half a second, then "base" takes over until the next Replay.
        pedazos["basura_caer"] = new Clip(0.5f).Show(chips, 0, 0.5f).Y(chips, (0, -40), (0.5f, ScrapTop + 20))
            .At(0.5f, () => pedazos.Play("base"));
        chips.Attach(pedazos);
        machine = Attach(new Maquina58(toys, scrap, pedazos));
        var (left, right) = (Saw(-1), Saw(1));

        Add(Backdrops.Workshop());
        Add(new Post(DropX - 78, Backdrops.Floor, SawY - 40, width: 14));
        Add(new Post(DropX + 78, Backdrops.Floor, SawY - 40, width: 14));
        Add(new Post(PostX, Backdrops.Floor, FeedTop + 154));
        Add(new Post(SensorX + 30, FeedTop - 20, FeedTop + 110, width: 10));
        // The belt moves by the raw word, while its readout takes the machine's value, capped at
        // 60: a word of 80 drives it at -80 and shows 60.
        Add(new Belt(FeedLeft, FeedRight, FeedTop, () => machine.enciende_banda_juguete ? -Analog("AO:0") : 0) { Tag = ShredderZones.Banda });
        Add(new Part(Index, "shredder-back").At(DropX, SawY));
        Children.Add([left.Node, right.Node]);
        // The saws and toys go in between the shredder's back and its front, so that a falling toy
        // passes behind the front.
        Add(toys);
        Add(new Part(Index, "shredder").At(DropX, SawY));
        Add(new Motor(Output(2)) { Scale = new(-1, 1) }.At(DropX - 130, SawY + 10));
        Add(new Readout(80, () => left.speed).At(SawReadoutX, SawReadoutY));
        Add(new Belt(ScrapLeft, ScrapRight, ScrapTop, () => machine.enciende_banda_basura ? -Analog("AO:1") : 0));
        Add(scrap);
        Add(chips);
        Add(new Part(Index, "bin").At(ScrapLeft - 48, Backdrops.Floor));
        Add(new Part(Index, "hopper").At(PostX - 92, FeedTop + 58));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(PostX - 92, FeedTop + 120));
        Add(new SensorBody(() => machine.on_fase1) { Rotation = 180 }.At(SensorX, FeedTop + 96));
        // The belt speeds hang on brackets under their belts.
        Add(new Slab(6, 30, radius: 0) { X = SensorX, Y = FeedTop - 30 });
        Add(Readout.BeltSpeed(() => machine.velocidad_juguete).At(SensorX, FeedTop - 64));
        Add(new Slab(6, 30, radius: 0) { X = -140, Y = ScrapTop - 30 });
        Add(Readout.BeltSpeed(() => machine.velocidad_basura).At(-140, ScrapTop - 64));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(PostX, -40));

        AddZone(ShredderZones.Fase1, new(SensorX - 4, FeedTop, 8, 50));
        // A toy is 40 wide, so its left edge meets this zone's right edge, -102, when its centre
        // is at DropX, -82. By then its right edge is at -62, past the belt's end at -60, and it
        // can drop clear of the belt.
        AddZone(ShredderZones.Trigger, new(DropX - 28, FeedTop, 8, 50));
        AddZone(WorkPieceZones.Corte, new(ScrapLeft + 36, ScrapTop, 10, 50));

        PlaceCallouts();
    }

    static float Analog(string word) => Wired.Memory.GetValueMemoriaAnaloga(word);

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (PostX - 24, -56), label: (230, -262));
        Callout("I:0.1", target: (PostX + 24, -56), label: (410, -262));
        Callout("I:0.4", target: (SensorX - 12, FeedTop + 96), label: (20, 200));
        Callout("O:0.0", target: (PostX - 92, FeedTop + 120), label: (160, 262));
        Callout("O:0.1", target: (250, FeedTop - 19), label: (330, 20));
        Callout("O:0.2", target: (DropX - 130, SawY + 10), label: (-330, -70));
        Callout("O:0.3", target: (-300, ScrapTop - 19), label: (-330, -262));
        Callout("AO:0", target: (SensorX, FeedTop - 84), label: (150, -40));
        Callout("AO:1", target: (-140, ScrapTop - 84), label: (-60, -262));
        Callout("AO:2", target: (SawReadoutX - 30, SawReadoutY + 20), label: (-330, 150));
    }

    /// <summary>The saws turn inwards, towards each other at the top, so that they draw a toy in between them.</summary>
    sierras58 Saw(int side)
    {
        // Toys know a saw by this tag when they touch it. The shape below is enabled by sierras58
        // just while the speed is 600 or more; under that a toy meets no saw.
        var saw = new Part(Index, "saw") { Tag = WorkPieceZones.Corte }.At(DropX + side * SawPitch / 2, SawY);
        var shape = saw.Attach(new Solid(28));
        return saw.Attach(new sierras58(machine, shape, signo: -side));
    }

    Node Toy()
    {
        var shape = new Solid(40, 50) { Offset = new(0, 25) };
        // Both axes start locked, so that gravity leaves the toy on the belt while mov_juguete
        // moves its node; the Trigger zone frees them.
        var body = new Body { Falls = true, LockX = true, LockY = true };
        return new Node
        {
            Tag = ShredderZones.Juguete,
            Children = { new Part(Index, made++ % 2 == 0 ? "duck" : "robot") },
            Behaviours = { shape, body, new mov_juguete(machine, body) },
        };
    }

    Node Scrap() => new()
    {
        Tag = ShredderZones.Basura,
        Children = { new Part(Index, "scrap") },
        Behaviours = { new Zone(48, 16) { Offset = new(0, 8) }, new Body(), new mov_basura(machine) },
    };
}
