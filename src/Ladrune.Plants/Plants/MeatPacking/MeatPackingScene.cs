/*
 * Builds the meat packing stage and joins its pieces to Maquina_75, which reads the outputs. The
 * constructor makes the moving parts first, hands them to the machine, then places everything;
 * belts and readouts ask the machine for its current values through lambdas. Tray and Portion are
 * the factories of the two spawners. From then on the pieces meet through zones: a portion rides
 * to Activador3, falls through the grinder's mouth, and its Drop zone makes a tray count it.
 */
using Ladrune.Look;

namespace Ladrune.Plants.MeatPacking;

/// <summary>Trays ride the low belt to a grinder, into which the high belt drops portions of meat that fall on into the trays.</summary>
[Scenario(Index)]
sealed class MeatPackingScene : PlantScene
{
    const int Index = 81;
    /// <summary>
    /// Applied to the drawn belts and to the pieces' routes alike, since scaling only one would
    /// make pieces slide on their belt. A shown speed of 30 moves the belt at 60.
    /// </summary>
    const float Pace = 2;
    const float TrayBelt = -110;
    const float MeatBelt = 90;
    const float TrayStart = -400;
    const float MeatStart = -390;
    const float GrinderX = 40;

    readonly Maquina_75 machine;

    public MeatPackingScene()
    {
        // Tray reads machine and spillOnBelt when it runs, so both must be set before the first
        // tray is made.
        var trays = new Spawner(new(TrayStart, TrayBelt), Tray) { Capacity = 12 };
        var portions = new Spawner(new(MeatStart, MeatBelt), Portion) { Capacity = 12 };
        var wheel = new Part(Index, "wheel").At(GrinderX + 120, 30);
        var blades = new Part(Index, "blades") { Active = false }.At(GrinderX, -10);
        var mince = new Part(Index, "mince") { Active = false }.At(GrinderX, -68);
        var spill = new Part(Index, "spill") { Active = false }.At(GrinderX, TrayBelt);
        // Surtir plays the looping clip for 1.5 s, nearly four rounds of 0.4 s. The height starts
        // and ends at -68, so the rounds join without a jump.
        var output = new Animator("base")
        {
            ["base"] = new Clip(0.1f).Show(mince, 1),
            ["surtir"] = new Clip(0.4f, loop: true).Show(mince, 0).Y(mince, (0, -68), (0.2f, -72), (0.4f, -68)),
        };
        Attach(output);
        machine = Attach(new Maquina_75(trays, portions, wheel, blades, output, spill));
        spillOnBelt = spill;

        Add(Backdrops.Workshop());
        Add(new Part(Index, "frame"));
        Add(new Belt(-440, 330, TrayBelt, () => machine.enciende_banda_1 ? machine.velocidad_banda_1 * Pace : 0));
        Add(new Belt(-430, -20, MeatBelt, () => machine.enciende_banda_2 ? machine.velocidad_banda_2 * Pace : 0));
        Add(spill);
        Add(trays);
        Add(new BeamSensor(input: new(5), reach: 70, sees: MeatPackingZones.Plato, MeatPackingZones.Fase2) { Rotation = -90 }.At(GrinderX + 110, TrayBelt + 20));
        Add(new Part(Index, "hopper").At(MeatStart, MeatBelt));
        Add(portions);
        Add(new Part(Index, "magazine").At(TrayStart, TrayBelt));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(TrayStart, TrayBelt + 120));
        Add(new Lamp(Lamp.Green, 8, Output(2)).At(MeatStart + 52, MeatBelt + 130));
        Add(mince);
        Add(new Part(Index, "grinder").At(GrinderX, -30));
        Add(blades);
        Add(wheel);
        Add(new Motor(Output(4)).At(GrinderX + 190, -28));
        Add(Readout.BeltSpeed(() => machine.velocidad_banda_1).At(-52, TrayBelt - 64));
        Add(Readout.BeltSpeed(() => machine.velocidad_banda_2).At(-43, MeatBelt - 60));
        Add(new Readout(90, () => machine.speed).At(276, 30));
        // The belt draws its own motor, which runs with it.
        Add(new Post(370, Backdrops.Floor, 92, width: 16));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(370, 92));

        AddZone(MeatPackingZones.Fase1, Rect.Between(new(-440, TrayBelt), new(330, TrayBelt + 20)));
        // On entering this zone a portion changes from the belt route to the falling one for good,
        // and then falls even with the belt's output off.
        AddZone(MeatPackingZones.Activador3, new(-30, MeatBelt, 16, 40));
        AddZone(WorkPieceZones.Corte, new(345, TrayBelt, 20, 40));
        // The falling route runs down x = 40 from y 40 to -40, through this zone, which sets
        // cayo_carne. Mince follows only while moveRight holds and the speed is above 600.
        Add(new Node { Position = new(GrinderX, 20), Behaviours = { new Zone(60, 30), new Triturar_75(machine) } });

        Callout("I:0.0", target: (346, 108), label: (320, 170));
        Callout("I:0.1", target: (394, 108), label: (410, 30));
        Callout("I:0.5", target: (GrinderX + 110, TrayBelt + 30), label: (370, -70));
        Callout("O:0.0", target: (TrayStart, TrayBelt + 120), label: (-235, -45));
        Callout("O:0.1", target: (-340, TrayBelt - 60), label: (-380, -262));
        Callout("O:0.2", target: (MeatStart + 52, MeatBelt + 130), label: (-260, 262));
        Callout("O:0.3", target: (-330, MeatBelt - 60), label: (-165, 28));
        Callout("O:0.4", target: (GrinderX + 190, -28), label: (344, -10));
        Callout("AO:0", target: (-52, TrayBelt - 84), label: (-60, -262));
        Callout("AO:1", target: (-43, MeatBelt - 40), label: (-170, 150));
        Callout("AO:2", target: (276, 50), label: (160, 262));
    }

    /// <summary>
    /// One node for all trays: a tray with more than two portions shows it, and Maquina_75 hides it
    /// on reset.
    /// </summary>
    readonly Node spillOnBelt;

    /// <summary>A tray's fill pictures stand in it; the spill on the belt is the plant's own.</summary>
    Node Tray()
    {
        // Plato75 shows this at one portion, and swaps it for the heaped picture at two.
        var full = new Part(Index, "meat-in-tray") { Active = false };
        var heaped = new Part(Index, "meat-heaped") { Active = false };
        var floor = new Node { Tag = MeatPackingZones.Floor, Y = 8, Behaviours = { new Zone(60, 10) } };
        return new Node
        {
            Tag = MeatPackingZones.Plato,
            Children = { new Part(Index, "tray"), full, heaped, floor },
            Behaviours = { new Zone(90, 30) { Offset = new(0, 15) }, new Body(), new Plato75(machine, TrayRoute(), full, heaped, spillOnBelt) },
        };
    }

    Node Portion()
    {
        // Tagged apart from the portion itself: trays count Drop, while the grinder's mouth
        // answers to ObjetoHijo.
        var drop = new Node { Tag = MeatPackingZones.Drop, Behaviours = { new Zone(20, 6) { Offset = new(0, 3) } } };
        var belt = new Route([new(MeatStart, MeatBelt), new(-250, MeatBelt), new(-100, MeatBelt), new(-10, MeatBelt)]) { Pace = Pace };
        // Ends 6 above the belt, low enough to meet the floor zone of a tray below, which destroys
        // the portion after a second.
        var fall = new Route([new(10, MeatBelt - 10), new(GrinderX, 40), new(GrinderX, -40), new(GrinderX, TrayBelt + 6)]) { Pace = Pace };
        return new Node
        {
            Tag = MeatPackingZones.ObjetoHijo,
            Children = { new Part(Index, "portion"), drop },
            Behaviours = { new Zone(40, 20) { Offset = new(0, 10) }, new Body(), new Carne_75(belt, fall) },
        };
    }

    static Route TrayRoute() =>
        new([new(TrayStart, TrayBelt), new(-100, TrayBelt), new(GrinderX, TrayBelt), new(360, TrayBelt)]) { Pace = Pace };
}
