using Ladrune.Look;
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.CandyVending;

/// <summary>
/// The candy machine as its dispensing challenge drives it: the keypad lights up, the coin comes back down into the return
/// cup, and the screws turn in their slots while a candy drops into the tray.
/// </summary>
abstract class DispenserTab : MachineTab
{
    const int Index = 89;
    const float PanelX = 174;
    const float KeypadY = 40;
    const float GlassX = -135;
    const float GlassY = 72;
    const float TrayFloor = -206;
    const float CupY = -120;

    static readonly Color[] Wrappers = [Color.Hex(0xF0625A), Color.Hex(0x3DC476), Color.Hex(0x6D8BFF), Color.Hex(0xFB9B48)];

    protected DispenserTab() : base(parts: 3)
    {
        var (keypad, coin, screw) = (Parts[0], Parts[1], Parts[2]);
        var time = 0f;
        Attach(new Hooks { EveryFrame = () => time = screw.IsOn ? time + World.Delta : time });
        Add(new Part(Index, "lobby"));
        Add(new Part(Index, "cabinet"));
        for (var slot = 0; slot < 12; slot++)
        {
            var at = PositionOf(slot);
            Add(new Part(Index, "candy") { Tint = Wrappers[slot / 3] }.At(at.X - 22, at.Y));
            Add(new Part(Index, "candy") { Tint = Wrappers[slot / 3] }.At(at.X + 22, at.Y));
            Add(new Figure(painter =>
            {
                for (var loop = 0; loop < 6; loop++)
                {
                    var x = (loop + time % 1 - 3) * 14;
                    painter.Line(new(x - 5, -16), new(x + 5, 16), Color.Hex(0x96A3B4), 3);
                }
            })
            { Position = at });
        }

        // While the screws turn, a candy of the middle slot of row C drops again and again into the tray.
        var from = PositionOf(7);
        var falling = Add(new Part(Index, "candy") { Tint = Wrappers[2], When = screw.On });
        falling.Attach(new Hooks
        {
            EveryFrame = () => falling.Position = new(from.X, from.Y - 20 - (from.Y - 20 - TrayFloor - 12) * (time / 1.2f % 1)),
        });
        Add(new Part(Index, "glass").At(GlassX, GlassY + 3));
        Add(new Slab(306, 20, Finish.Red, 0).At(GlassX, -88));
        Add(new Caption(("DULCES", "CANDY")) { Font = new(30, Face.Bold), Color = Color.White }.At(PanelX, 212));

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
        Add(new Slab(60, 10, Finish.Iron, 3).At(PanelX, CupY + 60));
        Add(new Slab(110, 40, Finish.Iron, 8).At(PanelX, CupY));
        Add(new Slab(84, 22, Finish.Steel, 6).At(PanelX, CupY - 2));
        Add(new Figure(painter =>
        {
            var y = CupY + 52 - 52 * coin.Level;
            painter.Circle(new(0, y), 13, Colors.Outline);
            painter.Circle(new(0, y), 10.5f, Color.Hex(0xF2C94C));
            painter.Circle(new(0, y), 5, Color.Hex(0xD9A92F));
        })
        { Position = new(PanelX, 0), When = () => coin.Level > 0.02f });

        Add(new Post(410, -252, -40));
        StartSwitch(410, -40, label: (400, 60));
        Callout("O:0.0", target: (PanelX - 80, KeypadY + 60), label: (60, 272));
        Callout("O:0.1", target: (PanelX + 40, CupY), label: (330, -272));
        Callout("O:0.2", target: (PositionOf(1).X, PositionOf(1).Y), label: (-240, 270));
    }

    static Vector2 PositionOf(int slot) => new(GlassX - 100 + slot % 3 * 100, 192 - slot / 3 * 70);
}
