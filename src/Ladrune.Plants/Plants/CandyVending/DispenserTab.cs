using Ladrune.Look;
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.CandyVending;

/// <summary>
/// The candy machine as its dispensing challenge drives it: the keypad lights up, the coin comes back down into the return
/// cup, and the screws turn in their slots while a candy drops into the tray.
/// </summary>
abstract class DispenserTab : MachineTab
{
    const float PanelX = 255;
    const float KeypadY = 90;
    const float CupX = 110;
    const float CupY = -160;

    protected DispenserTab() : base(parts: 3)
    {
        var (keypad, coin, screw) = (Parts[0], Parts[1], Parts[2]);
        var time = 0f;
        Attach(new Hooks { EveryFrame = () => time = screw.IsOn ? time + World.Delta : time });
        Cabinet.Build(this, _ => new Figure(painter => Cabinet.PaintSpiral(painter, time % 1)));

        // While the screws turn, a candy of the middle slot of row C drops again and again into the tray.
        var from = Cabinet.PositionOf(7);
        var falling = Add(Cabinet.Candy(7));
        falling.When = screw.On;
        falling.Attach(new Hooks
        {
            EveryFrame = () => falling.Position = new(from.X, from.Y - 20 - (from.Y - 20 - Cabinet.TrayFloor - Cabinet.CandyHalf / 2) * (time / 1.2f % 1)),
        });
        Cabinet.Glaze(this);
        Add(new Caption(("DULCES", "CANDY")) { Font = new(30, Face.Bold), Color = Color.White }.At(PanelX, 220));

        // The keypad, lit while it works.
        Add(new Slab(284, 176, Finish.Iron, 12).At(PanelX, KeypadY));
        string[][] keys = [["A", "B", "C", "D", "CE"], ["1", "2", "3", "4", "5"], ["6", "7", "8", "9", "0"]];
        for (var row = 0; row < keys.Length; row++)
        {
            for (var key = 0; key < keys[row].Length; key++)
            {
                var (x, y) = (PanelX - 108 + key * 54, KeypadY + 56 - row * 56);
                Add(new Slab(44, 44, Finish.White, 8).At(x, y));
                Add(new Slab(44, 44, Finish.Yellow, 8) { When = keypad.On }.At(x, y));
                Add(new Caption(keys[row][key]) { Font = new(24, Face.Bold), Color = Colors.Text }.At(x, y));
            }
        }

        // The coin return: its cup, and the coin that comes down into it.
        Add(new Slab(60, 10, Finish.Iron, 3).At(CupX, CupY + 60));
        Add(new Slab(110, 40, Finish.Iron, 8).At(CupX, CupY));
        Add(new Slab(84, 22, Finish.Steel, 6).At(CupX, CupY - 2));
        Add(new Figure(painter =>
        {
            var y = CupY + 52 - 52 * coin.Level;
            painter.Circle(new(0, y), 13, Colors.Outline);
            painter.Circle(new(0, y), 10.5f, Color.Hex(0xF2C94C));
            painter.Circle(new(0, y), 5, Color.Hex(0xD9A92F));
        })
        { Position = new(CupX, 0), When = () => coin.Level > 0.02f });

        StartSwitch(380, -170, label: (392, -272), boxed: false);
        Callout("O:0.0", target: (PanelX - 80, KeypadY + 60), label: (150, 272));
        Callout("O:0.1", target: (CupX, CupY), label: (CupX, -272));
        var (screwAt, screwLabel) = Cabinet.CalloutOf(1);
        Callout("O:0.2", target: screwAt, label: screwLabel);
    }
}
