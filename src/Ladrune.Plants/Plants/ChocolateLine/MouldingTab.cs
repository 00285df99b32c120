using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.ChocolateLine;

/// <summary>
/// The chocolate line's challenge machine: a pusher puts the moulds out of the magazine onto the belt, which carries them
/// under the dispenser, over the vibrator and into the cooling tunnel. The dispenser is opened and shut by its two
/// coils, and pours while it is open; the system and automatic lamps are on the magazine.
/// </summary>
abstract class MouldingTab : MachineTab
{
    const int Index = 48;
    const float BeltTop = -96;
    const float BeltLeft = -350;
    const float BeltRight = 400;
    const float MagazineX = 320;
    const float DispenserX = 100;
    const float NozzleY = BeltTop + 112;
    const float CoolerX = -195;
    const float PusherY = BeltTop + 9;
    const float Speed = 60;

    /// <param name="judge">Made from the parts in the order of their coils: system, automatic, belt, dispense, shut, vibrator, mould out and back.</param>
    protected MouldingTab(Func<Animator[], Driver> judge)
    {
        var drives = Drives(8);
        var (system, automatic, belt, dispense, shut, vibrator, @out, back) =
            (drives[0], drives[1], drives[2], drives[3], drives[4], drives[5], drives[6], drives[7]);
        Judge(judge([.. drives.Select(drive => drive.Animator)]));

        var valve = Attach(new Slide(dispense, shut, _ => { }, seconds: 0.2f));
        var pusher = new Cylinder(stroke: 40, bore: 30) { Rotation = -90 }.At(MagazineX + 82, PusherY);
        pusher.Head.Add(new Slab(10, 20, Finish.Hazard, 2));
        Attach(new Slide(@out, back, share => pusher.Extension = share, seconds: 0.4f));
        var moulds = new Procession(MagazineX - 20, BeltLeft + 30, BeltTop, 5, Mould, () => belt.IsOn ? Speed : 0);
        moulds.Attach(new Hooks { EveryFrame = () => moulds.Y = BeltTop + (vibrator.IsOn ? 1.5f * MathF.Sin(60 * (float)World.Current.Time) : 0) });

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(215, 200));
        Add(Backdrops.Window(-205, 200));
        Add(new Post(MagazineX - 57, Backdrops.Floor, BeltTop + 60, width: 10));
        Add(new Post(MagazineX + 57, Backdrops.Floor, BeltTop + 60, width: 10));
        Add(new Post(DispenserX - 70, Backdrops.Floor, NozzleY + 170, width: 12));
        Add(new Slab(100, 14, Finish.Blue) { Y = NozzleY + 170, X = DispenserX - 40 });
        Add(new Slab(26, 12, Finish.Blue) { Y = NozzleY + 146, X = DispenserX - 63 });
        Add(new Slab(34, 12, Finish.Blue) { Y = NozzleY + 94, X = DispenserX - 59 });
        Add(new Slab(30, 54, Finish.Steel) { Y = NozzleY + 104, X = DispenserX + 58 });
        Add(new Post(DispenserX + 56, Backdrops.Floor, BeltTop + 34, width: 8));
        Add(new DriverSensor { Rotation = -90 }.At(DispenserX + 56, BeltTop + 44));
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => belt.IsOn ? -Speed : 0));
        Add(new Motor(vibrator.On).At(DispenserX - 150, BeltTop - 62));
        Add(moulds);
        Func<bool> pouring = () => valve.Extension > 0.5f;
        Add(new Figure(PaintPour) { When = pouring });
        Add(new Node { Children = { new Part(Index, "drip") { When = pouring }.At(0, -2), new Part(Index, "dispenser") } }.At(DispenserX, NozzleY));
        Add(new Lamp(Lamp.Green, 7, dispense.On).At(DispenserX + 58, NozzleY + 116));
        Add(new Lamp(Lamp.Amber, 7, shut.On).At(DispenserX + 58, NozzleY + 92));
        Add(new Part(Index, "cooler").At(CoolerX, BeltTop));
        Add(new Part(Index, "fan").At(CoolerX + 40, BeltTop + 202));
        Add(new Part(Index, "magazine").At(MagazineX, BeltTop));
        Add(pusher);
        Add(new Slab(60, 26, Finish.Iron, 5).At(MagazineX + 130, PusherY + 30));
        Add(new Lamp(Lamp.Green, 7, @out.On).At(MagazineX + 116, PusherY + 30));
        Add(new Lamp(Lamp.Amber, 7, back.On).At(MagazineX + 144, PusherY + 30));
        Add(new Slab(70, 28, Finish.Iron, 6).At(MagazineX, BeltTop + 200));
        Add(new Lamp(Lamp.Green, 8, system.On).At(MagazineX - 16, BeltTop + 200));
        Add(new Lamp(Lamp.Amber, 8, automatic.On).At(MagazineX + 16, BeltTop + 200));
        Add(new Part(Index, "crate").At(BeltLeft - 64, Backdrops.Floor));
        Add(new Figure(painter => painter.Line(new(-410, 90), new(-410, 300), Color.Hex(0x9AA7B4), 6)));
        StartSwitch(-410, 60, label: (-380, 170), scale: 1.2f);

        Callout("I:0.4", target: (DispenserX + 56, BeltTop + 30), label: (190, -176));
        Callout("O:0.0", target: (MagazineX - 16, BeltTop + 208), label: (200, 262));
        Callout("O:0.1", target: (MagazineX + 16, BeltTop + 192), label: (390, 60));
        Callout("O:0.2", target: (BeltLeft + 108, BeltTop - 60), label: (-300, -262));
        Callout("O:0.3", target: (DispenserX + 58, NozzleY + 116), label: (0, 262));
        Callout("O:0.4", target: (DispenserX + 58, NozzleY + 92), label: (-60, 200));
        Callout("O:0.5", target: (DispenserX - 150, BeltTop - 62), label: (-40, -262));
        Callout("O:0.6", target: (MagazineX + 116, PusherY + 38), label: (330, 0));
        Callout("O:0.7", target: (MagazineX + 144, PusherY + 22), label: (300, -262));
    }

    /// <summary>Beside each part, in the order of their coils: where a lamp that shows its coil can go.</summary>
    protected static readonly Vector2[] CoilPlaces =
    [
        new(MagazineX - 46, BeltTop + 200), new(MagazineX + 46, BeltTop + 200), new(BeltLeft + 150, BeltTop - 52),
        new(DispenserX + 86, NozzleY + 116), new(DispenserX + 86, NozzleY + 92), new(DispenserX - 108, BeltTop - 52),
        new(MagazineX + 116, PusherY + 56), new(MagazineX + 144, PusherY + 56),
    ];

    /// <summary>A plate; past the dispenser it carries its bar.</summary>
    static Node Mould(int i)
    {
        var mould = new Node { Children = { new Part(Index, "plate") } };
        mould.Add(new Part(Index, "chocolate").At(0, 12)).When = () => mould.X < DispenserX - 20;
        return mould;
    }

    /// <summary>Chocolate from the nozzle onto the plate below.</summary>
    static void PaintPour(Painter painter) =>
        painter.Fill(Rect.Between(new(DispenserX - 4, BeltTop + 18), new(DispenserX + 4, NozzleY)), Color.Hex(0x7A4322), 3);
}
