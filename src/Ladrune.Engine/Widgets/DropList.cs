/*
 * A button that reads as the chosen option and, on a click, builds a popup with one row for each
 * option. Rows and the Up and Down keys both end in Choose, which stores the index and reports a
 * change. The rows are made anew at each opening, so options replaced while the list is open show
 * only at the next one.
 */
namespace Ladrune.Engine;

/// <summary>One choice out of a list that opens on a click.</summary>
public class DropList : Button
{
    static readonly Icon Chevron = new("M6 9l6 6 6-6");

    Language language;

    public DropList(IReadOnlyList<Text> options) : base(new(Skin.Surface, Skin.Text, Skin.Track, Skin.Track))
    {
        (Options, Font, TextAlign, Height, Padding) = (options, Skin.Font, Align.Start, 36, new(Left: 12, Right: 32));
        OnClick = OpenList;
    }

    public IReadOnlyList<Text> Options { get; set => Change(ref field, value); }

    /// <summary>Setting it does not call <see cref="OnChanged"/>.</summary>
    public int Selected { get; set; }

    public Action<int>? OnChanged { get; set; }

    protected override void Refresh()
    {
        Text = Selected >= 0 && Selected < Options.Count ? Options[Selected] : default;

        // It is as wide as its longest option, which may change while the chosen one reads the same.
        Change(ref language, World.Current.Language);
        base.Refresh();
    }

    /// <summary>
    /// DefaultIfEmpty makes the width 0 when there are no options, where Max alone would throw.
    /// </summary>
    protected override Vector2 MeasureContent(float width) =>
        new(MathF.Ceiling(Options.Select(option => Font.Measure(option.ToString())).DefaultIfEmpty().Max()), Font.LineHeight);

    protected internal override bool OnKey(Key key, bool shift)
    {
        // Without options the upper bound below would be -1, and Math.Clamp throws when it lies
        // under the lower one.
        if (key is not (Key.Up or Key.Down) || Options.Count == 0)
            return base.OnKey(key, shift);
        Choose(Math.Clamp(Selected + (key == Key.Up ? -1 : 1), 0, Options.Count - 1));
        return true;
    }

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Icon(Chevron, Rect.Around(new(Box.Right - 18, Box.Center.Y), 16, 16), Skin.Muted);
    }

    void OpenList()
    {
        var rows = new Column();
        var list = new ScrollView(rows)
        {
            Background = Skin.Surface,
            Border = Skin.Track,
            Radius = Radius,
            Padding = 4,
            MaxHeight = 320,
        };
        // Escape, a click outside and a chosen row all end here, giving the keyboard back to this
        // button.
        var popup = new Popup(this, list) { OnClosed = Focus };
        rows.Children.Add(Options.Select((option, index) => new Button(new(Color.Clear, Skin.Text, Skin.Accent))
        {
            Text = option,
            Font = Font,
            TextAlign = Align.Start,
            Height = 32,
            Padding = new(Left: 8, Right: 20),
            SelectedStyle = new(Skin.Accent.Fade(0.12f), Skin.Accent, Skin.Accent),
            SelectedWhen = () => index == Selected,
            OnClick = () =>
            {
                // Closing moves the focus, so it comes first: an OnChanged handler that focuses
                // something else then has the last word.
                popup.Close();
                Choose(index);
            },
        }));
        popup.Open();
        // Reveal needs the rows in place on screen, hence after Open. A Selected outside the list
        // finds no row.
        if (rows.Children.ElementAtOrDefault(Selected) is Widget chosen)
            list.Reveal(chosen);
    }

    void Choose(int index)
    {
        if (index == Selected)
            return;
        Selected = index;
        OnChanged?.Invoke(index);
    }
}
