using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.IceCreamSandwich;

/// <summary>
/// The ice-cream sandwich line's challenge machine: the extruder goes down to the chilled mould wheel and up, the wafer
/// magazine goes in to it and back, the wheel turns its blocks round, the belt takes the sandwiches to the cold box, and
/// the pusher at the head of the belt pushes and pulls back. The system lamp is on the panel of the start switch.
/// </summary>
abstract class SandwichTab : MachineTab
{
    const int Index = IceCreamSandwichScene.Index;
    const float BeltTop = -126;
    const float HubX = -250;
    const float RimRadius = 120;
    const float HubY = BeltTop + 1 + RimRadius;
    const float BeltLeft = -340;
    const float BeltRight = 330;
    const float SensorX = 200;
    const float CrateX = 402;
    const float MagazineX = HubX + RimRadius + 9;
    const float ExtruderY = HubY + RimRadius + 14;
    const float PanelX = 400;
    const float Speed = 50;

    /// <param name="judge">
    /// Made from the parts in the order of their coils: system, ice cream up and down, wafer back and in, mould, belt, push
    /// and pull back.
    /// </param>
    protected SandwichTab(Func<Animator[], Driver> judge)
    {
        var drives = Drives(9);
        var (system, up, down, back, @in, mould, belt, push, pull) =
            (drives[0], drives[1], drives[2], drives[3], drives[4], drives[5], drives[6], drives[7], drives[8]);
        Judge(judge([.. drives.Select(drive => drive.Animator)]));

        var extruder = new Node { Position = new(HubX, ExtruderY), Children = { new Part(Index, "extruder") } };
        Attach(new Slide(down, up, share => extruder.Y = ExtruderY - 18 * share, seconds: 0.4f));
        var magazine = new Node { Children = { new Part(Index, "cookie").At(8, 0), new Part(Index, "magazine") } };
        Attach(new Slide(@in, back, share => magazine.X = MagazineX + 16 * (1 - share), seconds: 0.4f));
        magazine.Position = new(MagazineX + 16, HubY);
        var pusher = new Cylinder(stroke: 30, bore: 36) { Rotation = 90 }.At(BeltLeft + 4, BeltTop + 24);
        pusher.Head.Add(new Slab(10, 36, Finish.Yellow) { Y = -4 });
        Attach(new Slide(push, pull, share => pusher.Extension = share, seconds: 0.4f));
        var wheel = new Node { Children = { new Part(Index, "wheel") } }.At(HubX, HubY).Spinning(-45, mould.On);

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(40, 180));
        Add(Backdrops.Window(290, 180));
        Add(new Part(Index, "stand").At(HubX, HubY));
        Add(new Post(MagazineX + 60, Backdrops.Floor, HubY - 40));
        Add(new Procession(HubX, CrateX, BeltTop, 5, Sandwich, () => belt.IsOn ? Speed : 0));
        Add(wheel);
        Add(new Motor(mould.On).At(HubX + 10, HubY + 4));
        Add(magazine);
        magazine.Add(new DirectionLamp(back.On) { Scale = new(0.6f) }.At(100, 16));
        magazine.Add(new DirectionLamp(@in.On) { Rotation = 180, Scale = new(0.6f) }.At(100, -12));
        Add(extruder);
        extruder.Add(new DirectionLamp(up.On) { Rotation = 90, Scale = new(0.6f) }.At(48, 82));
        extruder.Add(new DirectionLamp(down.On) { Rotation = -90, Scale = new(0.6f) }.At(48, 54));
        Add(new Post(BeltLeft - 44, Backdrops.Floor, BeltTop + 4));
        Add(new Slab(56, 26, Finish.Iron, 5).At(BeltLeft - 44, BeltTop - 40));
        Add(new Lamp(Lamp.Green, 7, push.On).At(BeltLeft - 58, BeltTop - 40));
        Add(new Lamp(Lamp.Amber, 7, pull.On).At(BeltLeft - 30, BeltTop - 40));
        Add(new Post(SensorX + 30, Backdrops.Floor, BeltTop + 96, width: 12));
        Add(new Slab(40, 8).At(SensorX + 14, BeltTop + 96));
        Add(pusher);
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => belt.IsOn ? Speed : 0));
        Add(new Part(Index, "crate-back").At(CrateX, Backdrops.Floor));
        Add(new Part(Index, "crate").At(CrateX, Backdrops.Floor));
        Add(new DriverSensor().At(SensorX, BeltTop + 84));
        Add(new Slab(44, 40, Finish.Iron, 6).At(PanelX, 100));
        Add(new Lamp(Lamp.Green, 10, system.On).At(PanelX, 100));
        StartSwitch(PanelX, 20, label: (390, -60), scale: 1.2f);

        Callout("I:0.4", target: (SensorX, BeltTop + 96), label: (305, 24));
        Callout("O:0.0", target: (PanelX, 112), label: (390, 170));
        Callout("O:0.1", target: (HubX + 58, ExtruderY + 82), label: (-40, 262));
        Callout("O:0.2", target: (HubX + 58, ExtruderY + 54), label: (-10, 190));
        Callout("O:0.3", target: (MagazineX + 126, HubY + 16), label: (120, 70));
        Callout("O:0.4", target: (MagazineX + 126, HubY - 12), label: (130, -62));
        Callout("O:0.5", target: (HubX - 16, HubY + 14), label: (-400, 170));
        Callout("O:0.6", target: (BeltLeft + 160, BeltTop - 62), label: (10, -262));
        Callout("O:0.7", target: (BeltLeft - 58, BeltTop - 48), label: (-400, -262));
        Callout("O:0.8", target: (BeltLeft - 30, BeltTop - 48), label: (-205, -262));
    }

    /// <summary>Beside each part, in the order of their coils: where a lamp that shows its coil can go.</summary>
    protected static readonly Vector2[] CoilPlaces =
    [
        new(PanelX + 34, 100), new(HubX + 82, ExtruderY + 82), new(HubX + 82, ExtruderY + 54), new(MagazineX + 142, HubY + 16),
        new(MagazineX + 142, HubY - 12), new(HubX + 10, HubY + 34), new(BeltLeft + 200, BeltTop - 62), new(BeltLeft - 58, BeltTop - 62),
        new(BeltLeft - 30, BeltTop - 62),
    ];

    /// <summary>A block of ice cream between its two wafers.</summary>
    static Node Sandwich(int i) => new Node { Children = { new Part(Index, "block").At(0, 22), new Part(Index, "wafers").At(0, 22) } };
}
