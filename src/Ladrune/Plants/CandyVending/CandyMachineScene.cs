using Ladrune.Look;

namespace Ladrune.Plants.CandyVending;

/// <summary>The cabinet that both keypads serve: its slots, its tray with the candy sensor, and its safety lamp.</summary>
abstract class CandyMachineScene : PlantScene
{
    protected const int Index = 89;
    protected const float PanelX = 174;
    protected const float DisplayY = 160;
    protected const float KeypadY = 40;
    protected const float SafetyX = 82;
    protected const float SafetyY = -104;
    protected const float SensorX = -10;
    protected const float SensorY = -125;

    const float GlassX = -135;
    const float GlassY = 72;
    const float TrayFloor = -206;
    const float RowPitch = 70;
    const float ColumnPitch = 100;

    /// <summary>Where the callouts' targets sit in a slot, so that their lines fan out without crossing.</summary>
    const float TargetRise = 12;

    /// <summary>Candies that land on others wait for those to be taken; a program that drops them faster loses the oldest.</summary>
    const int CandiesPerSlot = 3;

    static readonly Color[] Wrappers = [Color.Hex(0xF0625A), Color.Hex(0x3DC476), Color.Hex(0x6D8BFF), Color.Hex(0xFB9B48)];

    protected CandyMachineScene()
    {
        Slots = [.. Enumerable.Range(0, Maquina_18.Slots).Select(slot => new Spawner(PositionOf(slot), () => Candy(slot)) { Capacity = CandiesPerSlot })];

        Add(new Part(Index, "lobby"));
        Add(new Part(Index, "cabinet"));
        for (var slot = 0; slot < Maquina_18.Slots; slot++)
        {
            var at = PositionOf(slot);
            Add(new Part(Index, "candy") { Tint = Wrappers[slot / 3] }.At(at.X - 22, at.Y));
            Add(new Part(Index, "candy") { Tint = Wrappers[slot / 3] }.At(at.X + 22, at.Y));
            Add(new Coil(Output(slot + 1)).At(at.X, at.Y));
            Add(new Caption(NameOf(slot)) { Font = new(24, Face.Bold), Color = Colors.Text }.At(at.X, at.Y - 40));
        }
        foreach (var slot in Slots)
            Add(slot);
        Add(new Part(Index, "glass").At(GlassX, GlassY + 3));
        Add(new Slab(306, 20, Finish.Red, 0).At(GlassX, -88));
        Add(new Node { Tag = WorkPiece.Corte, Behaviours = { new Solid(290, 14) } }.At(GlassX, TrayFloor - 7));
        Add(new SensorBody(Input(dulces_18.Sensor)) { Rotation = 90 }.At(SensorX, SensorY));
        Add(new Caption(("DULCES", "CANDY")) { Font = new(30, Face.Bold), Color = Color.White }.At(PanelX, 212));
        Add(new Lamp(Lamp.Green, 10, Output(0)).At(SafetyX, SafetyY));
        Add(new Caption(("Seguro liberado", "Safety released"))
        {
            Font = new(24, Face.SemiBold),
            Color = Color.White,
            Align = Align.Start,
        }.At(SafetyX + 20, SafetyY));
    }

    protected IReadOnlyList<Spawner> Slots { get; }

    /// <summary>"A1" to "D12": a row's letter and the slot's number.</summary>
    protected static string NameOf(int slot) => $"{"ABCD"[slot / 3]}{slot + 1}";

    /// <summary>
    /// The twelve slots' callouts: the top row's above the cabinet and the bottom row's below it, each over its own slot;
    /// the middle rows' in a column beside the glass, ordered so that no leader crosses another or runs under a label.
    /// </summary>
    protected void SlotCallouts(Func<int, string> tag)
    {
        float[] above = [-395, -240, -85];
        float[] below = [-385, -205, -25];
        for (var column = 0; column < 3; column++)
        {
            Callout(tag(column), target: Target(column), label: (above[column], 270));
            Callout(tag(9 + column), target: Target(9 + column), label: (below[column], -272));
        }
        (int Slot, float Y)[] beside = [(5, 200), (4, 156), (3, 112), (6, 68), (7, 24), (8, -20)];
        foreach (var (slot, y) in beside)
            Callout(tag(slot), target: Target(slot), label: (-400, y));

        static (float, float) Target(int slot)
        {
            var at = PositionOf(slot);
            return (at.X, at.Y + TargetRise * (slot % 3));
        }
    }

    static Vector2 PositionOf(int slot) =>
        new(GlassX - ColumnPitch + slot % 3 * ColumnPitch, 192 - slot / 3 * RowPitch);

    static Node Candy(int slot) => new()
    {
        Tag = "dulce",
        Children = { new Part(Index, "candy") { Tint = Wrappers[slot / 3] } },
        Behaviours = { new Solid(44, 22), new Body { Falls = true, LockX = true }, new dulces_18() },
    };

    /// <summary>A slot's spiral, which turns while its output drives it.</summary>
    sealed class Coil(Func<bool> driven) : Node
    {
        const int Loops = 6;
        float turn;

        protected override void Paint(Painter painter)
        {
            if (driven() && Running)
                turn = (float)(World.Current.Time % 1);
            for (var loop = 0; loop < Loops; loop++)
            {
                var x = (loop + turn - Loops / 2f) * 14;
                painter.Line(new(x - 5, -16), new(x + 5, 16), Color.Hex(0x96A3B4), 3);
            }
        }
    }
}
