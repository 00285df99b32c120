/*
 * Builds the mask cutter's stage and connects its moving parts to Maquina_77, which reads the
 * program's outputs. The machine lengthens the strip, and on a cut it has the spawner call Mask
 * and gives the new piece the strip's length. From then on Cubrebocas moves each mask along the
 * belt, reports it to the sensor and swaps its drawing when the needle's zone touches it. The
 * machine and loops fields are shared with every mask, so both must be set before one is spawned.
 */
using Ladrune.Look;

namespace Ladrune.Plants.MaskCutter;

/// <summary>A mask workshop: cloth is drawn from a roll, cut to length over a belt, and the masks are sewn on their way to a bin.</summary>
[Scenario(Index)]
sealed class MaskCutterScene : PlantScene
{
    const int Index = 84;
    const float OutletX = 250;
    const float StripY = 120;
    const float BeltTop = -40;
    const float BeltLeft = -330;
    const float BeltRight = 262;
    const float MarkX = 80;
    const float NeedleX = -82;
    const float SensorX = 0;
    const float BinX = -400;

    readonly Maquina_77 machine;
    /// <summary>
    /// Maquina_77 shows this pair at start and reset; a mask being sewn hides it and brings it back
    /// after a delay.
    /// </summary>
    readonly Node loops = new Part(Index, "loops").At(-20, 150);

    public MaskCutterScene()
    {
        var strip = new Node
        {
            Tag = MaskCutterZones.Fase1,
            Scale = new(0.3f, 1),
            Children = { new Part(Index, "strip") },
            Behaviours = { new Zone(100, 60) { Offset = new(-50, 0) }, new Body() },
        }.At(OutletX, StripY);
        var wheel = new Part(Index, "wheel").At(OutletX + 12, StripY + 54);
        var masks = new Spawner(new(OutletX, StripY), Mask) { Capacity = 12 };
        var needle = new Part(Index, "needle").At(NeedleX, 100);
        // Hangs 58 below the needle. Raised, it spans y 37 to 47, clear of a mask on the belt,
        // whose top is at -40 + 60 = 20; at the bottom of the stroke it spans 5 to 15 and touches
        // the mask.
        var stitch = needle.Add(new Node { Tag = MaskCutterZones.Needle, Active = false, Y = -58, Behaviours = { new Zone(6, 10) } });
        var sewer = Attach(new Animator("base")
        {
            ["bajar"] = new Clip(0.3f, loop: true).Show(stitch, 0).Y(needle, (0, 100), (0.15f, 68), (0.3f, 100)),
            ["base"] = new Pose(0.15f).Show(stitch, false).Y(needle, 100),
        });
        machine = Attach(new Maquina_77(wheel, strip, masks, sewer, loops));
        var blade = new Part(Index, "blade").At(OutletX - 6, 240);
        var knife = Attach(new Animator("base") { ["corta"] = new Pose(0.06f).Y(blade, 160), ["base"] = new Pose(0.2f).Y(blade, 240) });
        var cutting = Output(1);
        // The knife stays down for as long as output 1 is on, whereas Maquina_77 cuts only at the
        // moment the output comes on, so holding it makes one mask.
        Attach(new Hooks { EveryFrame = () => knife.Play(cutting() ? "corta" : "base") });

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-330, 150));
        Add(new Part(Index, "sewer"));
        Add(new Slab(44, 8, Finish.Steel, 2).At(SensorX + 20, 76));
        Add(new SensorBody(() => machine.on_fase1).At(SensorX, 60));
        Add(new Part(Index, "bin").At(BinX, Backdrops.Floor));
        // Negative because the belt runs left. Cubrebocas moves masks by the same product, so
        // change both together; a word of 30 gives 60 units a second.
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_banda_plastico ? -machine.velocidad_plastico * Maquina_77.Pace : 0));
        Add(new Part(Index, "machine"));
        Add(strip);
        Add(masks);
        Add(new Part(Index, "bin-front").At(BinX, Backdrops.Floor));
        Add(wheel);
        Add(blade);
        Add(needle);
        Add(loops);
        Add(new SensorBody(() => machine.on_fase2).At(MarkX, 196));
        Add(new Readout(70, () => machine.scaleSpeed).At(310, 10));
        Add(Readout.BeltSpeed(() => machine.velocidad_plastico).At(400, 10));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(360, -70));

        // The mark's zone is 6 wide, so the strip's end meets it at x 83, a scale of 1.67, before
        // growth stops at 1.72.
        Add(new Node { Position = new(MarkX, StripY), Behaviours = { new Zone(6, 20), new medida_cubrebocas(machine) } });
        AddZone(MaskCutterZones.Fase2, Rect.Between(new(SensorX - 3, BeltTop), new(SensorX + 3, BeltTop + 30)));
        AddZone(WorkPieceZones.Corte, Rect.Between(new(BinX - 60, Backdrops.Floor + 20), new(BeltLeft - 10, BeltTop - 20)));

        // A mask that a pile under the blade pushes off the belt's upstream end falls into the machine's base.
        AddZone(WorkPieceZones.Corte, Rect.Between(new(BeltRight, Backdrops.Floor), new(Width / 2, BeltTop - Belt.Thickness - 10)));
        // With the belt's tag, the bin's bottom counts as something to lie on, so Cubrebocas locks
        // the height of a mask that lands here.
        Add(new Node { Tag = BeltZones.Surface, Position = new(BinX, Backdrops.Floor + 16), Behaviours = { new Solid(100, 12) } });

        Callout("I:0.0", target: (336, -86), label: (230, -262));
        Callout("I:0.1", target: (384, -86), label: (400, -262));
        Callout("I:0.4", target: (MarkX, 206), label: (-200, 262));
        Callout("I:0.5", target: (SensorX, 50), label: (-90, -110));
        Callout("O:0.0", target: (OutletX + 12, StripY + 70), label: (160, 172));
        Callout("O:0.1", target: (OutletX - 6, 250), label: (100, 262));
        Callout("O:0.2", target: (-230, BeltTop - 60), label: (-150, -262));
        Callout("O:0.3", target: (NeedleX - 20, 110), label: (-300, 60));
        Callout("AO:0", target: (310, 30), label: (150, 50));
        Callout("AO:1", target: (400, -10), label: (130, -130));
    }

    Node Mask()
    {
        var (plain, sewn) = (new Part(Index, "mask"), new Part(Index, "mask-sewn") { Active = false });
        // Created with its height locked; Cubrebocas.Start releases it so that the mask falls, and
        // later locks this same body again when the mask comes to rest.
        var body = new Body { Falls = true, LockY = true };
        return new Node
        {
            Tag = MaskCutterZones.Cubrebocas,
            Children = { plain, sewn },
            Behaviours = { new Solid(100, 60), body, new Cubrebocas(machine, plain, sewn, loops, body) },
        };
    }
}
