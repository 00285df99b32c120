/*
 * Builds the pencil line's stage and shares its state among three parties. Maquina_55 turns
 * outputs into belt flags, the cutter's state and the piston's clips; each blank made by Blank
 * carries a Lapices that moves it and answers to the zones placed here; and Tidy keeps the scenery
 * in step every frame. The zones' edges are set against the blank's 100 by 16 size, so they decide
 * where lifting, carrying and holding begin and end. Change a belt height, the stroke or the
 * blank's size and those edges must be worked out again.
 */
using Ladrune.Look;

namespace Ladrune.Plants.PencilLine;

/// <summary>
/// A pencil shop: blanks climb a lifting belt, ride a high belt under a profile cutter, and a piston stacks the pencils.
/// </summary>
[Scenario(Index)]
sealed class PencilLineScene : PlantScene
{
    internal const int Index = 79;
    internal const float LiftX = 370;
    internal const float Start = -170;
    internal const float BeltTop = 106;
    /// <summary>
    /// A blank is 16 high, so its centre rides 8 above the belt's surface, at 114.
    /// </summary>
    internal const float Riding = BeltTop + 8;
    internal const float BeltLeft = -200;
    internal const float BeltRight = 305;
    internal const float CutterX = 80;
    internal const float EntryX = 200;
    internal const float StackX = -256;
    const float Lift = 58;
    internal const float CleatPitch = 40;

    readonly Maquina_55 machine;
    readonly Node shavings = new Part(Index, "shavings") { Active = false }.At(CutterX, -218);
    readonly Node stack = new Part(Index, "stack") { Active = false };
    /// <summary>
    /// Gives one pulse when Running turns true, which marks the start of a run.
    /// </summary>
    readonly RisingEdge started = new();
    /// <summary>
    /// How far the cleats have climbed within one pitch; it is kept while the belt stands still, so
    /// they don't jump.
    /// </summary>
    float lifted;

    public PencilLineScene()
    {
        var blanks = new Spawner(new(LiftX, Start), Blank) { Capacity = 10 };
        var saw = new Part(Index, "saw").At(CutterX, 140);
        saw.Attach(new Spin(() => -720));
        var cutter = new Node { Active = false, Children = { saw } };
        // The zone is a child of the cutter node, so output 3 switches it together with the saw,
        // through Active.
        cutter.Add(new Node { Tag = PencilLineZones.Cutter, Position = new(CutterX, Riding), Behaviours = { new Zone(8, 20) } });
        var piston = new Cylinder(stroke: Lift, bore: 40) { Rotation = 180 }.At(StackX, BeltTop - 18);
        piston.Head.Add(new Slab(92, 8, Finish.Steel, 2) { Y = 4 });
        // This solid carries the Piston tag, by which Lapices lets a blank fall again: on contact
        // or on entering a zone so tagged, it sets gravedad, which unlocks the body's Y.
        piston.Head.Add(new Node { Tag = PencilLineZones.Piston, Y = 4, Behaviours = { new Solid(92, 8) } });
        var push = piston.Attach(new Animator("baja") { ["sube"] = piston.To(1, 0.5f), ["baja"] = piston.To(0, 0.5f) });
        // Blank hands this field to every Lapices, so no blank may be made before it is assigned.
        machine = Attach(new Maquina_55(blanks, cutter, push));
        Attach(new Hooks { EveryFrame = Tidy });

        Add(Backdrops.Workshop());
        Add(new Part(Index, "elevator"));
        Add(new Figure(PaintLiftingBelt));
        Add(shavings);
        Add(new Post(StackX, Backdrops.Floor, BeltTop - 120, width: 20));
        Add(piston);
        // Blanks are carried towards smaller X, hence the minus sign. The machine caps this speed
        // at 60, so the belt is drawn moving left at 120 units a second at most.
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_Banda2 ? -machine.velocidad_Banda2 * Maquina_55.Pace : 0));
        Add(stack);
        Add(blanks);
        Add(new Part(Index, "magazine"));
        Add(new Part(Index, "elevator-front"));
        Add(new Motor(() => machine.enciende_Banda1).At(LiftX, BeltTop + 40));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(LiftX + 48, -199));
        Add(cutter);
        Add(new Part(Index, "hood"));
        Add(Bracket(EntryX, () => machine.on_fase1));
        Add(new Post(StackX - 84, Backdrops.Floor, Riding - 16, width: 12));
        Add(new SensorBody(() => machine.on_fase2) { Rotation = -90 }.At(StackX - 74, Riding));
        Add(new Post(-40, Backdrops.Floor, -20, width: 16));
        Add(Readout.BeltSpeed(() => machine.velocidad_Banda1).At(-40, -100));
        Add(Readout.BeltSpeed(() => machine.velocidad_Banda2).At(-40, -150));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(-40, -20));

        // Lifting lasts while the blank touches this zone. Its top is the belt's surface, 106, so
        // a blank's lower edge clears it when the centre reaches 114, the riding height.
        AddZone(PencilLineZones.Activador1, Rect.Between(new(LiftX - 30, Start - 30), new(LiftX + 30, BeltTop)));
        // Carrying starts when a blank's top reaches 118, with its centre at 110, a little before
        // lifting ends. It stops when the right edge passes -205, with the centre at -255, which
        // is one unit short of the piston's axis.
        AddZone(PencilLineZones.Activador3, Rect.Between(new(BeltLeft - 5, Riding + 4), new(LiftX + 70, Riding + 30)));
        AddZone(PencilLineZones.Fase1, Rect.Between(new(EntryX - 5, BeltTop), new(EntryX + 5, BeltTop + 30)));
        // The blank's left edge reaches -304 when its centre is at -254, just before carrying
        // ends, so the sensor lights with the blank over the piston. Entering here also brings the
        // shavings into sight.
        AddZone(PencilLineZones.Fase2, Rect.Between(new(StackX - 54, BeltTop), new(StackX - 48, BeltTop + 30)));
        // Entering this zone locks the blank's height again. A blank raised by the full stroke has
        // its top at 114 + 58 + 8 = 180, inside the zone, which starts at 174, so it is held near
        // the end of the stroke.
        AddZone(PencilLineZones.Activador4, Rect.Between(new(StackX - 40, Riding + Lift + 2), new(StackX + 40, Riding + Lift + 20)));
        AddZone(WorkPieceZones.Corte, Rect.Between(new(StackX - 40, Riding + Lift - 10), new(StackX + 40, 280)));

        Callout("I:0.0", target: (-64, -36), label: (-200, -100));
        Callout("I:0.1", target: (-16, -36), label: (120, -100));
        Callout("I:0.5", target: (EntryX - 12, BeltTop + 67), label: (100, 262));
        Callout("I:0.6", target: (StackX - 84, Riding), label: (-390, 200));
        Callout("O:0.0", target: (LiftX + 48, -199), label: (330, -262));
        Callout("O:0.1", target: (LiftX - 30, BeltTop + 40), label: (350, 205));
        Callout("O:0.2", target: (-130, 96), label: (-90, 180));
        Callout("O:0.3", target: (CutterX, 200), label: (-120, 262));
        Callout("O:0.4", target: (StackX, 40), label: (-390, -120));
        Callout("AO:0", target: (-5, -100), label: (130, -160));
        Callout("AO:1", target: (-40, -170), label: (-60, -262));
    }

    /// <summary>The finished pencils and the shavings stay in sight while stopped, and each run begins without them.</summary>
    void Tidy()
    {
        // The edge has to see Running go false as well as true, so ask it every frame and not
        // under a test of Running.
        if (started.Fires(Running))
            (shavings.Active, stack.Active) = (false, false);
        // At a speed of 30 the cleats climb 60 units a second; after one second from zero the
        // remainder by 40 leaves 20.
        if (Running && machine.enciende_Banda1)
            lifted = (lifted + machine.velocidad_Banda1 * Maquina_55.Pace * World.Delta) % CleatPitch;
    }

    void PaintLiftingBelt(Painter painter)
    {
        const float Bottom = Start - 20;
        const float Top = BeltTop + 6;
        painter.Fill(Rect.Between(new(LiftX - 34, Bottom), new(LiftX + 34, Top)), Color.Hex(0x2A3442), 6);
        // The speed is capped only from above, so the remainder can be negative; adding a pitch
        // brings it back into range, and -10 becomes 30. The first cleat is then always within one
        // pitch of the bottom.
        for (var y = Bottom + (lifted % CleatPitch + CleatPitch) % CleatPitch; y < Top - 6; y += CleatPitch)
            painter.Fill(Rect.Between(new(LiftX - 28, y), new(LiftX + 28, y + 5)), Colors.Wire);
    }

    static Node Bracket(float x, Func<bool> lit) => new()
    {
        Children =
        {
            new Post(x + 40, BeltTop, BeltTop + 86, width: 12),
            new Slab(44, 8, Finish.Steel, 2).At(x + 24, BeltTop + 84),
            new SensorBody(lit).At(x, BeltTop + 68),
        },
    };

    Node Blank()
    {
        // Both looks are children of the blank from the start, and the cutter zone swaps which one
        // is active.
        var (wood, pencil) = (new Part(Index, "blank"), new Part(Index, "pencil") { Active = false });
        // The body starts locked to agree with Lapices, whose gravedad starts false and which
        // rewrites LockY at every update.
        var body = new Body { Falls = true, LockY = true };
        return new Node
        {
            Tag = PencilLineZones.Madera,
            Children = { wood, pencil },
            Behaviours = { new Solid(100, 16), body, new Lapices(machine, wood, pencil, shavings, stack, body) },
        };
    }
}
