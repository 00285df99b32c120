/*
 * Builds the stage of the sandwich line around helado65, which turns the wheel, switches the belt
 * and works both spawners. Each block from Block is hung on the wheel, meets a wafer a quarter
 * turn later and is let go on the belt at the bottom. From there its ice behaviour moves it at the
 * machine's belt speed, sets input 1 at the beam, kicks it at the belt's end and removes it in the
 * crate.
 */
using Ladrune.Look;

namespace Ladrune.Plants.IceCreamSandwich;

/// <summary>
/// An extruder over a chilled wheel that the ice cream freezes onto, a wafer magazine beside it, and a belt that takes the
/// sandwiches to a cold box.
/// </summary>
[Scenario(Index)]
sealed class IceCreamSandwichScene : PlantScene
{
    public const int Index = 53;

    /// <summary>Degrees a second: a half turn, from the nozzle down to the belt, takes 4 s.</summary>
    const float WheelSpeed = 45;

    /// <summary>
    /// The kick at the end of the belt: 200 stage units a second more, which throws a sandwich well into the cold box
    /// whatever the belt speed.
    /// </summary>
    const float Kick = 200 * World.StepsPerSecond;

    /// <summary>
    /// The belt and the blocks both multiply by this, so they keep step: at the speed cap of 60
    /// both run at 120 stage units a second.
    /// </summary>
    public const float Pace = 2;
    const float BlockWidth = 76;
    const float BlockHeight = 40;
    const float BeltTop = -126;
    const float HubX = -250;

    /// <summary>To the outer face of a block frozen onto the drum.</summary>
    const float RimRadius = 120;

    /// <summary>A block at the bottom of the drum stands just clear of the belt, and so touches it.</summary>
    const float HubY = BeltTop + 1 + RimRadius;

    const float BeltLeft = -340;
    const float BeltRight = 330;
    const float SensorX = 200;
    const float CrateX = 402;
    const float CrateWidth = 116;
    const float CrateHeight = 84;
    /// <summary>
    /// Gives -121, so a wafer 16 wide starts at -129, one unit outside the rim at -130, and a
    /// passing block touches it.
    /// </summary>
    const float MagazineX = HubX + RimRadius + 9;
    const float PanelX = 400;

    readonly helado65 machine;
    /// <summary>
    /// Takes the blocks that have left the wheel; as a child of the wheel it would go on turning
    /// them.
    /// </summary>
    readonly Node linea = new();

    public IceCreamSandwichScene()
    {
        var wheel = new Node { Children = { new Part(Index, "wheel") } }.At(HubX, HubY);
        // The block's centre is at 95 and its outer face at 115; half a turn brings that face to
        // -125, one unit above the belt.
        var blocks = new Spawner(new(HubX, HubY + RimRadius - BlockHeight / 2), Block);
        var wafers = new Spawner(new(MagazineX, HubY), Wafers);
        // Extension stays at 1: the machine switches the head's Active with the belt instead of
        // driving the stroke.
        var pusher = new Cylinder(stroke: 30, bore: 36) { Rotation = 90, Extension = 1 }.At(BeltLeft + 4, BeltTop + 24);
        pusher.Head.Add(new Slab(10, 36, Finish.Yellow) { Y = -4 });
        machine = wheel.Attach(new helado65(blocks, wafers, pusher.Head, WheelSpeed)
        {
            OnHelado = block => block.Reparent(wheel),
        });

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(40, 180));
        Add(Backdrops.Window(290, 180));
        Add(new Part(Index, "stand").At(HubX, HubY));
        Add(new Post(MagazineX + 60, Backdrops.Floor, HubY - 40));
        Add(wheel);
        Add(new Motor(() => machine.moveRight).At(HubX + 10, HubY + 4));
        Add(blocks);
        Add(new Part(Index, "magazine").At(MagazineX, HubY));
        Add(wafers);
        Add(new Lamp(Lamp.Green, 8, Output(1)).At(MagazineX + 80, HubY + 22));
        Add(new Part(Index, "extruder").At(HubX, HubY + RimRadius + 14));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(HubX + 48, HubY + RimRadius + 82));
        Add(new Post(BeltLeft - 44, Backdrops.Floor, BeltTop + 4));
        Add(new Post(SensorX + 30, Backdrops.Floor, BeltTop + 96, width: 12));
        Add(new Slab(40, 8).At(SensorX + 14, BeltTop + 96));
        Add(pusher);
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_banda ? machine.velocidad_helado * Pace : 0));
        // The tag that ice takes for the belt: touching it releases a block from the wheel, and
        // losing it ends the block's own travel.
        Add(new Node { Tag = IceCreamSandwichZones.Fase2, Behaviours = { new Solid(BeltRight - BeltLeft, 6) } }.At((BeltLeft + BeltRight) / 2, BeltTop - 3));
        Add(new Part(Index, "crate-back").At(CrateX, Backdrops.Floor));
        Add(linea);
        Add(new Part(Index, "crate").At(CrateX, Backdrops.Floor));
        Add(new Figure(PaintBeam));
        Add(new SensorBody(Input(1)).At(SensorX, BeltTop + 84));
        Add(new Readout(70, () => machine.velocidad_helado).At(PanelX, 96));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(PanelX, 30));

        AddZone(IceCreamSandwichZones.Activador1, new(SensorX, BeltTop + 22, 4, 40));
        AddZone(WorkPieceZones.Corte, new(BeltRight - 10, BeltTop + 22, 20, 40));
        // Spans 354 to 450, between the walls' inner faces at 350 and 454, so a block has to drop
        // into the crate to reach it.
        AddZone(IceCreamSandwichZones.Trigger, new(CrateX, Backdrops.Floor + CrateHeight / 2, CrateWidth - 20, CrateHeight - 16));
        Add(new Node { Tag = BeltZones.Surface, Behaviours = { new Solid(CrateWidth, 8) } }.At(CrateX, Backdrops.Floor + 4));
        Add(new Node { Tag = BeltZones.Surface, Behaviours = { new Solid(6, CrateHeight) } }.At(CrateX - CrateWidth / 2 + 3, Backdrops.Floor + CrateHeight / 2));
        Add(new Node { Tag = BeltZones.Surface, Behaviours = { new Solid(6, CrateHeight) } }.At(CrateX + CrateWidth / 2 - 3, Backdrops.Floor + CrateHeight / 2));

        Callout("I:0.0", target: (PanelX, 30), label: (PanelX - 10, -40));
        Callout("I:0.1", target: (SensorX, BeltTop + 96), label: (SensorX + 16, 40));
        Callout("O:0.0", target: (HubX + 70, HubY + RimRadius + 120), label: (-20, 262));
        Callout("O:0.1", target: (MagazineX + 100, HubY + 20), label: (10, 100));
        Callout("O:0.2", target: (HubX - 16, HubY + 14), label: (-400, 170));
        Callout("O:0.3", target: (BeltLeft + 160, BeltTop - 62), label: (-60, -262));
        Callout("AO:0", target: (PanelX, 116), label: (PanelX - 20, 170));
    }

    /// <summary>
    /// Reads machine, so that field must be set before a block is made. The body must not fall yet:
    /// ice.LeaveWheel takes a falling body as already released and would leave it on the wheel.
    /// </summary>
    Node Block()
    {
        var layers = new Part(Index, "wafers") { Active = false };
        var body = new Body();
        var behaviour = new ice(machine, body, layers, linea, Kick, Pace);
        return new Node
        {
            Tag = IceCreamSandwichZones.Helado,
            Children = { new Part(Index, "block"), layers },
            Behaviours = { new Solid(BlockWidth, BlockHeight), body, behaviour },
        };
    }

    /// <summary>
    /// As tall as a block is wide, because a block comes past on its side. The block that touches
    /// it destroys it and shows its own layers.
    /// </summary>
    static Node Wafers() => new()
    {
        Tag = IceCreamSandwichZones.Fase1,
        Children = { new Part(Index, "cookie") },
        Behaviours = { new Solid(16, BlockWidth) },
    };

    static void PaintBeam(Painter painter)
    {
        // Draws six dashes, from -60 down to -120. Input 1 goes off in the crate, so the beam
        // stays bright until the block gets there.
        for (var y = BeltTop + 66; y > BeltTop + 2; y -= 11)
            painter.Line(new(SensorX, y), new(SensorX, y - 5), Lamp.Red.Fade(Input(1)() ? 1 : 0.55f), 2.5f);
    }
}
