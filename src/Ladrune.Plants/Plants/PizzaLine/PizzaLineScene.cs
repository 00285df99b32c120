/*
 * Builds the pizza line's stage, with five tools at the places in Stations, and gives their
 * animators to Maquina_69, which plays an on or off clip on each from outputs 1 to 5. The tools
 * act through tagged zones that ride on a cylinder's head or open with a nozzle. Each pizza comes
 * from the spawner with its own zone, its five looks and a pizzas_69 that knows the machine. The
 * index of a station also picks its sensor's input, its Fases tag and its callouts, so these lists
 * must keep the same order and length.
 */
using Ladrune.Look;

namespace Ladrune.Plants.PizzaLine;

/// <summary>Balls of dough ride under a press, a tomato dispenser, a roller cutter, a pesto dispenser and a guillotine.</summary>
[Scenario(Index)]
sealed class PizzaLineScene : PlantScene
{
    const int Index = 57;
    /// <summary>
    /// Stage units a second for each unit of the speed word. The belt's drawing and the pizzas both
    /// use it, so a word of 30 means 60 for either.
    /// </summary>
    const float Pace = 2;
    const float BeltTop = -70;
    const float FeederX = -420;
    const float Stroke = 60;
    const float ConsoleX = 340;

    /// <summary>Where the press's cylinder hangs over the belt: out, its plate comes down to the flattened base's rim.</summary>
    const float PressHeight = 124;

    /// <summary>
    /// Press, tomato, roller, pesto and guillotine, in the order the belt reaches them.
    /// </summary>
    static readonly float[] Stations = [-320, -170, -20, 130, 280];
    static readonly Color Tomato = Color.Hex(0xD83A2A);
    static readonly Color Pesto = Color.Hex(0x3E9B3A);

    readonly Maquina_69 machine;

    public PizzaLineScene()
    {
        // Fully out, the press's plate rests on the flattened base; its zone, just under the plate, meets the ball of dough
        // as the plate comes down onto it, so that the plate is never drawn inside the dough.
        var press = Tool(Stations[0], BeltTop + PressHeight, new Slab(100, 16, Finish.Steel) { Y = -16 }, PizzaLineZones.Press, -31);
        // The roller and the guillotine carry the same tag, so the tag alone doesn't tell a pizza
        // which of them has reached it.
        var roller = Tool(Stations[2], BeltTop + 126, new Part(Index, "wheel") { Y = -22 }, "Activador3", -44);
        var guillotine = Tool(Stations[4], BeltTop + 120, new Part(Index, "blade"), "Activador3", -40);
        var tomato = new Dispenser(Tomato, PizzaLineZones.Tomato, 90);
        var pesto = new Dispenser(Pesto, PizzaLineZones.Pesto, 90);
        // Pizza reads the machine field, which is assigned just below, so the spawner must not
        // make a pizza before then.
        var pizzas = new Spawner(new(FeederX, BeltTop), Pizza);
        // The animators go in the order of outputs 1 to 5. Their clip names must match the ones
        // Maquina_69 plays, and both dispensers use the same pair.
        machine = Attach(new Maquina_69(
            new FedBelt(pizzas),
            pizzas,
            press.Animate("baja_piston", "sube_piston"),
            tomato.Animator,
            roller.Animate("cortador_cortar", "cortador_regreso"),
            pesto.Animator,
            guillotine.Animate("cortador_cortar", "cortador_regreso")));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-190, 192));
        Add(Backdrops.Window(190, 192));
        Add(new Part(Index, "frame"));
        // Station 0, at -320, gets input 6, the tag Fase1 and a sensor body at -242; the last
        // station gets input 10.
        foreach (var (i, x) in Stations.Index())
            Add(new BeamSensor(input: new(6 + i), reach: 96, sees: PizzaLineZones.Pizza, PizzaLineZones.Fases[i]) { Rotation = -30 }.At(x + 78, BeltTop + 70));
        Add(press);
        Add(roller);
        Add(guillotine);
        Add(new Part(Index, "tomato-tank").At(Stations[1], BeltTop + 90));
        Add(new Part(Index, "pesto-tank").At(Stations[3], BeltTop + 90));
        Add(tomato.At(Stations[1], BeltTop + 90));
        Add(pesto.At(Stations[3], BeltTop + 90));
        // A ball of dough waits at the feeder only while the scene is stopped; once it runs, the
        // spawner's pizzas take its place.
        Add(new Part(Index, "dough").At(FeederX, BeltTop)).When = () => !Running;
        Add(pizzas);
        Add(new Part(Index, "feeder").At(FeederX, BeltTop));
        Add(new Belt(-460, 410, BeltTop, () => machine.enciende_banda_pizza ? machine.velocidad_pizza * Pace : 0));
        Add(new Part(Index, "tray").At(438, BeltTop - 4));
        Add(new Part(Index, "console").At(ConsoleX, Backdrops.Floor));
        Add(Readout.BeltSpeed(() => machine.velocidad_pizza).At(ConsoleX - 52, -150));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(ConsoleX + 50, -150));

        // The zone reaches from 400 to 480, across the belt's end at 410 and the tray, so a pizza
        // meets it after the last station.
        AddZone(WorkPieceZones.Corte, Rect.Between(new(400, BeltTop - 20), new(480, BeltTop + 60)));
        PlaceCallouts();
    }

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (ConsoleX + 26, -168), label: (232, -262));
        Callout("I:0.1", target: (ConsoleX + 74, -168), label: (428, -262));
        Callout("AO:0", target: (ConsoleX - 52, -170), label: (44, -262));
        Callout("O:0.0", target: (-372, -130), label: (-390, -262));
        string[] outputs = ["O:0.1", "O:0.2", "O:0.3", "O:0.4", "O:0.5"];
        (float X, float Y)[] toolLabels = [(-380, 266), (-190, 266), (0, 266), (180, 266), (398, 150)];
        float[] toolTops = [BeltTop + PressHeight + 44, BeltTop + 150, BeltTop + 170, BeltTop + 150, BeltTop + 165];
        (float X, float Y)[] sensorLabels = [(-250, -150), (-140, -262), (-40, -150), (150, -150), (410, 66)];
        // The four lists are read by the station's index. Index 2 gives O:0.3 at x -20 and I:0.8
        // at x 50; a list shorter than Stations would throw here.
        foreach (var (i, x) in Stations.Index())
        {
            Callout(outputs[i], target: (x, toolTops[i]), label: toolLabels[i]);
            Callout($"I:0.{6 + i}", target: (x + 70, BeltTop + 64), label: sensorLabels[i]);
        }
    }

    /// <summary>A cylinder hanging from the beam, with its tool and the tool's zone, which rides on its head.</summary>
    static Cylinder Tool(float x, float y, Node tool, string zoneTag, float zoneY)
    {
        var cylinder = new Cylinder(stroke: Stroke, bore: 44).At(x, y);
        cylinder.Head.Add(tool);
        // The zone belongs to the head, so it comes down with the tool. Being a Slab is what marks
        // the press here: its zone is 90 wide, while the wheel and the blade get 30.
        cylinder.Head.Add(new Node { Tag = zoneTag, Y = zoneY, Behaviours = { new Zone(tool is Slab ? 90 : 30, 14) } });
        return cylinder;
    }

    Node Pizza()
    {
        // The same five nodes serve as the look and as the pizza's children, so switching one in
        // the look shows it on the stage. Only the dough starts active.
        var look = new PizzaLook(
            new Part(Index, "dough"),
            new Part(Index, "base") { Active = false },
            new Part(Index, "tomato") { Active = false },
            new Part(Index, "finished") { Active = false },
            new Part(Index, "pesto") { Active = false });
        // The drop is given the dough's picture and not the pizza's own node.
        var drop = Effects.DropIn(look.pizza1, height: 60);
        return new Node
        {
            Tag = PizzaLineZones.Pizza,
            Children = { look.pizza1, look.pizza2, look.salsa_roja, look.pizza3, look.salsa_verde },
            Behaviours = { new Zone(84, 26) { Offset = new(0, 13) }, new Body(), new pizzas_69(machine, look, Pace), drop },
        };
    }

    /// <summary>A sauce nozzle: while it pours, its zone reaches down onto the belt.</summary>
    sealed class Dispenser : Node
    {
        /// <summary>
        /// Runs between 0 and 1 as the animator's poses set it. The stream and the zone share the
        /// 0.5 threshold, so a pizza can meet the sauce only while it is seen to pour.
        /// </summary>
        float flow;

        /// <param name="height">How far above the pizzas it hangs.</param>
        public Dispenser(Color sauce, string zoneTag, float height)
        {
            // The stream's end is measured from the nozzle: at a height of 90 it is at -76, which
            // is 14 above the belt.
            Add(new Pour(() => flow > 0.5f, () => 14 - height, width: 10) { Fluid = sauce });
            // At a height of 90 the zone's centre is 60 below the nozzle, 30 above the belt. Being
            // 50 high, it spans 5 to 55 above the belt and overlaps a pizza's zone, which spans 0
            // to 26.
            Add(new Node { Tag = zoneTag, Behaviours = { new Zone(24, 50) } }.At(0, 30 - height)).When = () => flow > 0.5f;
            Animator = Attach(new Animator("surtidor_off")
            {
                ["surtidor_on"] = new Pose(0.1f).Set(() => flow, value => flow = value, 1),
                ["surtidor_off"] = new Pose(0.1f).Set(() => flow, value => flow = value, 0),
            });
        }

        public Animator Animator { get; }
    }
}
