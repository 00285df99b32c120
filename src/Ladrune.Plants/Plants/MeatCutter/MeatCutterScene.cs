/*
 * Builds the meat cutter's stage around tira_carne, which sits on the strip and reads the
 * program's outputs. The strip grows until it enters the zone at the cutter; from then on the
 * portion grows instead, and a cut has the spawner call Piece and copies the portion's scale to
 * the result. Each piece then runs its own carne behaviour, which rides the belt, shows the wrap
 * inside the packer's zone and ends in the bin. Piece passes the machine field on, so that field
 * must be set before any piece is spawned.
 */
using Ladrune.Look;

namespace Ladrune.Plants.MeatCutter;

/// <summary>
/// An extruder pushes a strip of meat along its bed to a guillotine over the head of a belt; the belt takes each cut
/// piece under a length sensor, through a packer that wraps it in film, and drops it into a bin.
/// </summary>
[Scenario(Index)]
sealed class MeatCutterScene : PlantScene
{
    const int Index = 82;
    const float Pace = 4;
    const float BeltTop = -40;
    const float BeltLeft = -330;
    const float CutterX = 120;
    const float NozzleX = 320;
    const float GaugeX = 20;
    const float PackerX = -170;
    const float BinX = -400;

    /// <summary>A piece that stops as its front breaks this beam lies under the middle of the packer.</summary>
    const float SeenX = PackerX - 48;
    const float Lying = BeltTop + 2;

    /// <summary>
    /// Shared with tira_carne, which works out the portion's free end from the same length; a
    /// different value here would put its test for a blocking piece out of step with the drawing.
    /// </summary>
    const float Unit = tira_carne.Largo;

    const float Thick = 24;

    readonly tira_carne machine;

    public MeatCutterScene()
    {
        var portion = Strip(scale: 0.2f);
        // Only the portion and the pieces carry this tag, so the beams ignore the strip. The
        // portion reaches the gauge at 120 - 100 = 20, a scale of 1, after growing from 0.2 for 4
        // s.
        portion.Tag = MeatCutterZones.Carne;
        portion.Position = new(CutterX, Lying);
        var strip = Strip(scale: 0.5f);
        // The strip's right end stays at the nozzle. Its front starts at 320 - 50 = 270 and needs
        // a scale of about 2 to reach the cutter, some 7.5 s at 0.2 a second.
        strip.Position = new(NozzleX, Lying);
        // Pieces appear exactly where the portion lies, so with the scale copied the cut piece
        // covers it until the portion shrinks back 0.1 s later.
        var pieces = new Spawner(new(CutterX, Lying), Piece) { Capacity = 12 };
        var blade = new Cylinder(stroke: 44, bore: 36).At(CutterX, BeltTop + 96);
        blade.Head.Add(new Part(Index, "blade"));
        // tira_carne plays these two names as output 1 changes, so they must match the ones it
        // uses.
        var cut = blade.Animate("bajar", "base", 0.15f);
        // Film and zone share one node, so the single switch that output 3 works shows the film
        // and makes the packer act on pieces together.
        var packer = new Node { Tag = MeatCutterZones.Empaque, Position = new(PackerX, BeltTop), Active = false };
        packer.Add(new Part(Index, "film"));
        packer.Attach(new Zone(90, 34) { Offset = new(0, 17) });
        // Attached to the strip, not the scene, because tira_carne scales its own node and waits
        // for that node to enter the cutter's zone.
        machine = strip.Attach(new tira_carne(portion, pieces, cut, packer));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-250, 192));
        Add(Backdrops.Window(250, 192));
        Add(new Part(Index, "frame"));
        Add(new Post(GaugeX, Backdrops.Floor, BeltTop + 100, width: 14));
        Add(new Part(Index, "bin-back").At(BinX, Backdrops.Floor));
        Add(pieces);
        Add(new Part(Index, "bin").At(BinX, Backdrops.Floor));
        // Uses the program's word uncapped, as carne does, so belt and pieces keep pace; the
        // readout's value stops at 60. A word of 30 moves both 120 units a second to the left.
        Add(new Belt(BeltLeft, CutterX + 12, BeltTop, () => machine.enciende_banda_corte ? -tira_carne.velocidad * Pace : 0));
        Add(new Part(Index, "bed").At(CutterX, BeltTop));
        Add(portion);
        Add(strip);
        Add(new Part(Index, "extruder").At(NozzleX, BeltTop));
        Add(new Motor(Output(0)).At(NozzleX + 74, BeltTop - 66));
        Add(blade);
        Add(new Part(Index, "packer").At(PackerX, BeltTop));
        Add(new BeamSensor(input: new(5), reach: 90, sees: MeatCutterZones.Carne, MeatCutterZones.Fase2).At(SeenX, BeltTop + 100));
        Add(packer);
        Add(new BeamSensor(input: new(4), reach: 80, sees: MeatCutterZones.Carne).At(GaugeX, BeltTop + 100));
        Add(new Post(-40, Backdrops.Floor, -120, width: 14));
        Add(new Readout(70, () => machine.velocidad_corte).At(-40, -120));
        Add(new Post(232, Backdrops.Floor, -150, width: 16));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(232, -150));

        AddZone(MeatCutterZones.Tope, new(CutterX + 1, Lying + Thick / 2, 2, Thick));
        // A solid, not a zone, because carne looks for this tag on contact; a piece that touches
        // it is destroyed 2 s later.
        Add(new Node { Tag = WorkPieceZones.Corte, Position = new(BinX, Backdrops.Floor + 12), Behaviours = { new Solid(130, 10) } });

        Callout("I:0.0", target: (208, -150), label: (60, -262));
        Callout("I:0.1", target: (256, -150), label: (262, -262));
        Callout("I:0.4", target: (GaugeX, BeltTop + 110), label: (20, 160));
        Callout("I:0.5", target: (SeenX, BeltTop + 110), label: (-330, 160));
        Callout("O:0.0", target: (NozzleX + 76, BeltTop + 150), label: (390, 180));
        Callout("O:0.1", target: (CutterX, BeltTop + 150), label: (180, 250));
        Callout("O:0.2", target: (-230, BeltTop - 60), label: (-360, -262));
        Callout("O:0.3", target: (PackerX, BeltTop + 150), label: (-170, 250));
        Callout("AO:0", target: (-40, -140), label: (-150, -262));
    }

    public tira_carne Machine => machine;

    /// <summary>Meat that grows to the left from its right end; its zone grows with it.</summary>
    static Node Strip(float scale) => new()
    {
        Scale = new(scale, 1),
        Children = { new Part(Index, "strip") },
        Behaviours = { new Zone(Unit, Thick) { Offset = new(-Unit / 2, Thick / 2) }, new Body() },
    };

    /// <summary>
    /// Like the strip, a piece has its origin at its right end, which tira_carne relies on when it
    /// checks whether the piece still blocks the portion. carne.Start frees only the height; x
    /// stays locked, and the piece advances only as carne translates it.
    /// </summary>
    Node Piece()
    {
        var wrap = new Part(Index, "wrap") { Active = false };
        return new Node
        {
            Tag = MeatCutterZones.Carne,
            Children = { new Part(Index, "strip"), wrap },
            Behaviours =
            {
                new Solid(Unit, Thick) { Offset = new(-Unit / 2, Thick / 2) },
                new Body { Falls = true, LockX = true, LockY = true },
                new carne(machine, wrap, Pace),
            },
        };
    }
}
