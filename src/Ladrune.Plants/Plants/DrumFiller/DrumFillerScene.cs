/*
 * Lays out the filling line and wires it to maquina_tam_85, which reads the outputs, plays the two
 * cylinders' clips and steps the drum spawner. Drum builds each work piece and hands it the
 * machine, so that tambos85 can follow the belt's state, and the shared nodes fase1 and fase2.
 * Those two are the sweets in the hopper and the lid on the sealer's head; drums hide them when
 * they take them and show them again further along.
 */
using Ladrune.Look;

namespace Ladrune.Plants.DrumFiller;

/// <summary>Stainless drums ride right under a sweets filler and a lid sealer, and leave at the end of the belt.</summary>
[Scenario(Index)]
sealed class DrumFillerScene : PlantScene
{
    const int Index = 62;
    /// <summary>
    /// Belt and drums both multiply the speed word by this, so they must share it or the drums
    /// would slip against the belt; the top speed of 60 becomes 120 units a second.
    /// </summary>
    const float Pace = 2;
    const float BeltTop = -40;
    const float SpawnX = -425;
    const float FillerX = -190;
    const float SealerX = 110;
    const float ToolY = 150;

    /// <summary>A sensor sits this far ahead of its tool, so that a drum stops with the tool over its mouth.</summary>
    const float SensorX = 50;

    readonly maquina_tam_85 machine;
    readonly Node fase1;
    readonly Node fase2;

    public DrumFillerScene()
    {
        var filler = new Cylinder(stroke: 44, bore: 42).At(FillerX, ToolY);
        filler.Head.Add(new Part(Index, "nozzle"));
        // The zone hangs from the moving head, so it travels with the nozzle; a drum counts as
        // filled on entering it.
        filler.Head.Add(new Node { Tag = DrumFillerZones.Filler, Y = -66, Behaviours = { new Zone(30, 20) } });
        var sealer = new Cylinder(stroke: 44, bore: 42).At(SealerX, ToolY);
        sealer.Head.Add(new Part(Index, "press"));
        fase2 = sealer.Head.Add(new Part(Index, "lid") { Y = -58 });
        sealer.Head.Add(new Node { Tag = DrumFillerZones.Sealer, Y = -66, Behaviours = { new Zone(30, 20) } });
        // Drum is passed as a function and reads machine, fase1 and fase2 when it runs, so no drum
        // may be made before the constructor has set those fields.
        var drums = new Spawner(new(SpawnX, BeltTop), Drum);
        machine = Attach(new maquina_tam_85(
            filler.Animate("piston", "base_resorte"), sealer.Animate("resorte", "base_resorte"), drums));

        Add(new Part(Index, "room"));
        Add(new Part(Index, "frame"));
        Add(new Part(Index, "hopper"));
        fase1 = Add(new Part(Index, "sweets"));
        Add(new BeamSensor(input: new(4), reach: 86, sees: DrumFillerZones.Tambo, DrumFillerZones.Fase1).At(FillerX + SensorX, 100));
        Add(new BeamSensor(input: new(5), reach: 86, sees: DrumFillerZones.Tambo, DrumFillerZones.Fase2).At(SealerX + SensorX, 100));
        Add(drums);
        Add(filler);
        Add(sealer);
        Add(new Belt(-462, 330, BeltTop, () => machine.enciende_banda_caja ? machine.velocidad_caja * Pace : 0, floor: BeltTop));
        Add(new Motor(Output(1)).At(270, -100));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(SpawnX, 104));
        Add(Readout.BeltSpeed(() => machine.velocidad_caja).At(-40, -170));
        Add(new Post(410, Backdrops.Floor, -150, width: 16));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(410, -150));

        // Besides what WorkPiece does with this tag, a drum that enters here brings back the lid
        // on the sealer's head.
        AddZone(WorkPieceZones.Corte, new(310, BeltTop, 30, 90));
        PlaceCallouts();
    }

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (376, -162), label: (330, -210));
        Callout("I:0.1", target: (438, -166), label: (420, -272));
        Callout("I:0.4", target: (FillerX + SensorX, 112), label: (-60, 196));
        Callout("I:0.5", target: (SealerX + SensorX, 112), label: (230, 196));
        Callout("O:0.0", target: (SpawnX, 116), label: (-400, 196));
        Callout("O:0.1", target: (258, -106), label: (130, -200));
        Callout("O:0.2", target: (FillerX - 20, 200), label: (-300, 262));
        Callout("O:0.3", target: (SealerX - 20, 200), label: (20, 262));
        Callout("AO:0", target: (-40, -190), label: (-60, -262));
    }

    Node Drum()
    {
        var abierta = new Part(Index, "drum");
        // Filled and capped looks start hidden; tambos85 swaps the open drum for the filled one
        // and lays the cap over it.
        var dulces = new Part(Index, "filled") { Active = false };
        var tapa = new Part(Index, "cap") { Active = false };
        return new Node
        {
            Tag = DrumFillerZones.Tambo,
            Children = { abierta, dulces, tapa },
            Behaviours = { new Zone(60, 84) { Offset = new(0, 42) }, new Body(), new tambos85(machine, abierta, dulces, tapa, fase1, fase2, Pace) },
        };
    }
}
