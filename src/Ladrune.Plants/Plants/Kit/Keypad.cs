using Ladrune.Look;

namespace Ladrune.Plants;

/// <summary>Rows of keys on a plate, centred on its node. Scripts click a key as "key-" and its legend.</summary>
sealed class Keypad : Node
{
    const float Pitch = 54;

    /// <param name="rows">The legends of each row from the top, separated by spaces.</param>
    public Keypad(Action<string> onKey, params string[] rows)
    {
        var legends = Array.ConvertAll(rows, row => row.Split(' '));
        Add(new Slab(legends.Max(row => row.Length) * Pitch + 14, rows.Length * Pitch + 14, Finish.Iron, 9));
        foreach (var (y, row) in legends.Index())
        {
            foreach (var (x, legend) in row.Index())
            {
                var (across, up) = (x - (row.Length - 1) / 2f, (rows.Length - 1) / 2f - y);
                Add(new Keycap(legend) { OnClick = () => onKey(legend) }.At(across * Pitch, up * Pitch));
            }
        }
    }

    sealed class Keycap : Hotspot
    {
        readonly string legend;

        public Keycap(string legend) : base(Pitch - 6, Pitch - 6) => (this.legend, Name) = (legend, "key-" + legend);

        protected override void Paint(Painter painter)
        {
            painter.Fill(Box, IsPressed ? Colors.Star : IsHovered ? Color.White : Colors.Line, 7);
            painter.Stroke(Box, Colors.Bar, 2, 7);
            painter.Text(legend, Box.Inset(3), new(24, Face.Bold), Colors.Text);
        }
    }
}
