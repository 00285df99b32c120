using Ladrune.Look;
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.DropTester;

/// <summary>
/// The drop tester as its challenge tabs show it: the power lamp on the head, the vacuum pump on the cabinet with its gauge,
/// and the head that the cups' coils take down onto the phones and back up, lifting them while the vacuum holds.
/// </summary>
abstract class DropTesterTab : MachineTab
{
    const int Index = 21;
    const float TowerX = -90;
    const float BeltTop = -160;
    const float PhoneHeight = 104;
    const float Pitch = 76;
    const float Lowest = BeltTop + PhoneHeight;
    const float Highest = Lowest + 210;
    const float HeadSpeed = 160;
    const float CabinetX = 335;

    static readonly Color[] Wallpapers = [Lamp.Blue, Color.Hex(0xFF8FB1), Lamp.Green, Lamp.Amber, Color.Hex(0xB99BFF)];

    /// <summary>Power, vacuum, cups down and cups up, in the order of their coils.</summary>
    protected DropTesterTab()
        : base(4)
    {
        var (power, vacuum, down, up) = (Parts[0], Parts[1], Parts[2], Parts[3]);

        // The head goes the way of the cups' coil that came on last. Sent up on its way down, or with both started together,
        // it reaches the phones first.
        var (goingDown, rising, wasDown, wasUp, held) = (false, false, false, false, false);
        var head = new Node { Children = { new Part(Index, "head") } }.At(TowerX, Highest);
        var phones = new Node();
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                goingDown |= down.IsOn && !wasDown;
                rising |= up.IsOn && !wasUp;
                (wasDown, wasUp) = (down.IsOn, up.IsOn);
                if (rising && head.Y <= Lowest + 1 || !goingDown || !down.IsOn)
                    (goingDown, rising) = (false, false);
                var target = goingDown ? Lowest : Highest;
                head.Y += Math.Clamp(target - head.Y, -HeadSpeed * World.Delta, HeadSpeed * World.Delta);

                // The cups take the phones at the bottom and keep them while the vacuum draws.
                held = vacuum.IsOn && (held || head.Y <= Lowest + 1);
                phones.Y = held ? head.Y - Lowest : 0;
            },
        });

        head.Add(new Lamp(Lamp.Green, 9, power.On).At(-130, 44));
        head.Add(new DirectionLamp(() => goingDown && head.Y > Lowest + 1) { Rotation = -90 }.At(130, 44));
        head.Add(new DirectionLamp(() => !goingDown && head.Y < Highest - 1) { Rotation = 90 }.At(84, 44));
        foreach (var (i, wallpaper) in Wallpapers.Index())
        {
            var x = (i - Wallpapers.Length / 2) * Pitch;
            head.Add(new Part(Index, "cup").At(x, 0));
            phones.Add(Phone(wallpaper).At(TowerX + x, BeltTop + PhoneHeight / 2));
        }

        Add(new Part(Index, "laboratory"));
        Add(new Figure(painter => PaintCables(painter, head.Y + 60)));
        Add(new Part(Index, "tower"));
        Add(new Belt(TowerX - 212, TowerX + 212, BeltTop, () => 0, floor: BeltTop));
        Add(phones);
        Add(head);

        // The vacuum pump stands on the cabinet, whose gauge shows how hard it draws.
        Add(new Motor(vacuum.On).At(CabinetX - 22, 112));
        Add(Rotor.Turning(vacuum.On).At(CabinetX + 42, 112));
        Add(new Needle(() => vacuum.Level, sweep: 240, length: 30, damped: false) { Hub = (6, Colors.Outline) }.At(CabinetX, 32));
        Add(new Readout(120, () => vacuum.Level * 12, unit: " kPa").At(CabinetX, -42));

        Callout("O:0.0", target: (TowerX - 130, Highest + 56), label: (-160, 95));
        Callout("O:0.1", target: (CabinetX - 5, 119), label: (235, 160));
        Callout("O:0.2", target: (TowerX + 130, Highest + 26), label: (10, 35));
        Callout("O:0.3", target: (TowerX + 84, Highest + 60), label: (50, 248));
        StartSwitch(CabinetX, -112, label: (300, -266), scale: 1.3f);
    }

    /// <summary>The driver's sensor, where the plant has its limit switches.</summary>
    protected void AddSensor() => Sensor(TowerX - 268, Highest + 44, label: (-404, 116), rotation: 90);

    static Node Phone(Color wallpaper) =>
        new() { Children = { new Part(Index, "phone"), new Part(Index, "screen") { Tint = wallpaper }, new Part(Index, "apps") } };

    static void PaintCables(Painter painter, float headTop)
    {
        for (var side = -1; side <= 1; side += 2)
            painter.Line(new(TowerX + side * 70, 262), new(TowerX + side * 70, headTop), Colors.Outline, 4);
    }
}
