/*
 * Lays out the two belts with their tools and wires them to Maquina_90, which owns the spawners,
 * the arm's states and the wrapper. A whole cheese rides the upper belt to the Activador1 zone,
 * where it is destroyed and sets a flag; the machine's Update then spawns a turned one over the
 * lower belt. That one trips the Fase zones, changes its look at the brush and wrapper, and is
 * handed to the trolley when it touches the Corte solid. Whole and Turned read the machine and
 * trolley fields, so both must be assigned before a cheese is spawned.
 */
namespace Ladrune.Plants.CheeseTurner;

/// <summary>
/// A dairy's ripening line: cheeses drop from a rack onto the upper belt, are turned over down a chute onto the lower
/// one, and pass under a coating arm and through a wrapping hood to a trolley.
/// </summary>
[Scenario(Index)]
sealed class CheeseTurnerScene : PlantScene
{
    const int Index = 96;
    /// <summary>
    /// At a belt speed of 50, belt and cheeses move 100 stage units a second.
    /// </summary>
    const float Pace = 2;
    const float Belt1Top = 40;
    const float Belt2Top = -110;
    const float RackX = -400;
    const float Belt1End = -90;
    const float HeadX = -40;
    const float Sensor5X = -250;
    const float Sensor6X = 20;
    const float ArmX = 130;
    const float PackerX = 290;
    const float Belt2End = 380;

    // The trolley's deck lies a little below belt 2, so that a cheese leaving the belt drops onto it.
    const float TrolleyX = 426;
    const float DeckTop = Belt2Top - 12;

    // A cheese stops with its middle under the tool: its front has gone a little past the sensor by then.
    const float Sensor7X = 182;
    const float Sensor8X = PackerX + 24;
    const float CheeseWidth = 84;
    const float CheeseHeight = 40;

    readonly Maquina_90 machine;
    readonly CheeseTrolley trolley;

    public CheeseTurnerScene()
    {
        var wheels = new Spawner(new(RackX, Belt1Top + 60), Whole) { Capacity = 8 };
        var turned = new Spawner(new(HeadX, Belt2Top + 50), Turned) { Capacity = 12 };
        var arm = new Cylinder(stroke: 62, bore: 40).At(ArmX, 34);
        // Hangs on the arm's head, so the zone that coats a cheese travels with the stroke.
        var brush = arm.Head.Add(new Node { Tag = CheeseTurnerZones.Brush, Behaviours = { new Zone(60, 8) { Offset = new(0, -26) } } });
        brush.Add(new Part(Index, "brush"));
        // Starts inactive, and Maquina_90 then sets Active from output 4 on each Update. The zone
        // covers heights 5 to 35 above the belt, within a cheese's 40.
        var wrapper = new Node
        {
            Tag = CheeseTurnerZones.Wrapper,
            Active = false,
            Children = { new Part(Index, "film") },
            Behaviours = { new Zone(100, 30) { Offset = new(0, 20) } },
        }.At(PackerX, Belt2Top);
        // Maquina_90 plays the arm's states by these two names, so they must be changed in both
        // places.
        machine = Attach(new Maquina_90(wheels, turned, arm.Animate("estirar", "regreso", 0.5f), wrapper));
        var cart = new Node { Children = { new Part(Index, "trolley") } }.At(TrolleyX, Backdrops.Floor);
        trolley = cart.Attach(new CheeseTrolley());

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-170, 200));
        Add(Backdrops.Window(250, 200));
        Add(new Part(Index, "dairy"));
        Add(new Part(Index, "gantry"));
        // Each pass has its own input variable, so each lamp keeps asking for its own sensor.
        foreach (var (input, x, top) in new[] { (5, Sensor5X, Belt1Top + 96), (6, Sensor6X, Belt2Top + 96) })
        {
            Add(new Post(x, Backdrops.Floor, top - 14, width: 12));
            Add(new SensorBody(() => machine.Foco(input)) { Rotation = 180 }.At(x, top));
        }
        Add(new Belt(-450, Belt1End, Belt1Top, () => machine.enciende_Banda1 ? machine.velocidad_Banda1 * Pace : 0));
        Add(new Belt(-110, Belt2End, Belt2Top, () => machine.enciende_Banda2 ? machine.velocidad_Banda2 * Pace : 0));
        Add(new Part(Index, "chute"));
        Add(wheels);
        // The turned cheeses are added after this back and before the hood itself, which puts them
        // between the two.
        Add(new Part(Index, "hood-back").At(PackerX, Belt2Top));
        Add(cart);
        Add(turned);
        Add(new Part(Index, "rack").At(RackX, Belt1Top));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(RackX + 46, Belt1Top + 150));
        Add(arm);
        Add(new SensorBody(() => machine.Foco(7)) { Rotation = 90 }.At(Sensor7X - 6, Belt2Top + 66));
        Add(wrapper);
        Add(new Part(Index, "hood").At(PackerX, Belt2Top));
        Add(new SensorBody(() => machine.Foco(8)) { Rotation = 180 }.At(Sensor8X, Belt2Top + 100));
        Add(new Lamp(Lamp.Green, 8, Output(4)).At(PackerX, Belt2Top + 128));
        Add(Readout.BeltSpeed(() => machine.velocidad_Banda1).At(-250, -40));
        Add(Readout.BeltSpeed(() => machine.velocidad_Banda2).At(80, -180));
        Add(new Post(-440, Backdrops.Floor, -60, width: 16));
        Add(new ControlBox(new Selector(new(0))).At(-440, -40));

        AddZone(CheeseTurnerZones.Fase1, new(Sensor5X, Belt1Top + 30, 10, 40));
        // A cheese's front is 42 ahead of its middle, so it meets this zone while its middle is
        // still about 40 short of the belt's end. It is replaced before it can drop off.
        AddZone(CheeseTurnerZones.Activador1, new(Belt1End + 4, Belt1Top + 20, 12, 40));
        AddZone(CheeseTurnerZones.Fase2, new(Sensor6X, Belt2Top + 30, 10, 40));
        AddZone(CheeseTurnerZones.Fase3, new(Sensor7X, Belt2Top + 30, 10, 40));
        AddZone(CheeseTurnerZones.Fase4, new(Sensor8X, Belt2Top + 30, 10, 40));
        // The offset puts the solid's top at DeckTop, -122, and its 92 of width runs from 380, the
        // end of belt 2, to 472. It is no child of the cart, so it stays when the trolley rolls
        // out.
        Add(new Node { Tag = WorkPieceZones.Corte, Behaviours = { new Solid(92, 12) { Offset = new(0, -6) } } }.At(TrolleyX, DeckTop));

        PlaceCallouts();
    }

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (-440, -40), label: (-400, -205));
        Callout("I:0.5", target: (Sensor5X, 136), label: (-90, 215));
        Callout("I:0.6", target: (Sensor6X, -14), label: (-10, 90));
        Callout("I:0.7", target: (Sensor7X - 6, -44), label: (270, -185));
        Callout("I:0.8", target: (Sensor8X, -10), label: (375, 200));
        Callout("O:0.0", target: (RackX + 46, 190), label: (-250, 262));
        Callout("O:0.1", target: (-352, -18), label: (-250, -262));
        Callout("O:0.2", target: (-12, -168), label: (-25, -262));
        Callout("O:0.3", target: (ArmX, 80), label: (100, 262));
        Callout("O:0.4", target: (PackerX, 18), label: (230, 150));
        Callout("AO:0", target: (-250, -60), label: (-160, -92));
        Callout("AO:1", target: (80, -200), label: (225, -262));
    }

    /// <summary>A cheese stands on its node.</summary>
    static Solid Shape() => new(CheeseWidth, CheeseHeight) { Offset = new(0, CheeseHeight / 2) };

    static Node Look(string name, bool shown) => new Part(Index, name) { Active = shown };

    Node Whole() => new()
    {
        Tag = CheeseTurnerZones.Queso1,
        Children = { new Part(Index, "cheese") },
        Behaviours = { Shape(), new Body { Falls = true }, new Queso1_90(machine, Pace) },
    };

    Node Turned()
    {
        // Just the first look is shown at the start; Queso2_90 switches between the three as the
        // brush and the wrapper touch the cheese.
        var (normal, distribuido, paquete) = (Look("cheese-turned", true), Look("cheese-coated", false), Look("cheese-packed", false));
        // DropIn is given this inner node, not the cheese's own, which carries the solid and the
        // body.
        var looks = new Node { Children = { normal, distribuido, paquete } };
        return new()
        {
            Tag = CheeseTurnerZones.Queso2,
            Children = { looks },
            Behaviours = { Shape(), new Body { Falls = true }, new Queso2_90(machine, trolley, Pace, normal, distribuido, paquete), Effects.DropIn(looks, 90, 0.3f) },
        };
    }
}
