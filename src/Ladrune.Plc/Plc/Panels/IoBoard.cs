using Ladrune.Look;

namespace Ladrune.Plc.Panels;

/// <summary>Two words of input controls over two words of output lamps, with bit 0 on the left.</summary>
sealed class IoBoard : Column
{
    /// <param name="control">Makes the control of an input number.</param>
    public IoBoard(Func<int, Widget> control)
    {
        Padding = new(Top: 4);
        Add(Word("I:0", 0, control, share: 6));
        Add(Word("I:1", 1, control, share: 6));
        Add(Word("O:0", 0, ns => new OutputLamp(ns), share: 5));
        Add(Word("O:1", 1, ns => new OutputLamp(ns), share: 5));
    }

    static Row Word(string tag, int word, Func<int, Widget> make, float share) => new()
    {
        Grow = share,
        Children =
        {
            // Beside the controls rather than their numbers, and still whole in a short row.
            new Label(tag) { Font = Fonts.SmallStrong, Color = Colors.Muted, Width = 28, AlignY = Align.Start, Margin = new(Top: 8) },
            Enumerable.Range(0, BinaryFileMemory.Size).Select(bit => Numbered(make(word * BinaryFileMemory.Size + bit + 1), bit)),
        },
    };

    static Column Numbered(Widget part, int bit) => new()
    {
        Grow = 1,
        Children = { part, new Label($"{bit}") { Font = Fonts.Small, Color = Colors.Muted, TextAlign = Align.Center } },
    };
}
