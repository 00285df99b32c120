using Ladrune.Look;

namespace Ladrune.App.Rankings;

/// <summary>One place of a ranking. The first three wear medals, and a place that nobody holds shows only its number.</summary>
sealed class PlaceRow : Row
{
    static readonly Color[] Medals = [Colors.Star, Colors.Track, Color.Hex(0xDBA560)];

    /// <param name="place">Counted from 1.</param>
    /// <param name="unit">The picture after the score.</param>
    public PlaceRow(int place, (string Name, int Score)? holder, bool own, string unit)
    {
        (Height, Gap, Padding, Radius) = (40, 12, (12, 0), Theme.Radius);
        Background = own ? Colors.ActionTint : place % 2 == 1 && holder is not null ? Colors.Page.Fade(0.6f) : Color.Clear;
        Add(new Label($"{place}")
        {
            MinWidth = 28,
            Height = 28,
            Radius = 14,
            Font = Fonts.Strong,
            TextAlign = Align.Center,
            Color = holder is null ? Colors.Wire : Colors.Text,
            Background = holder is null ? Color.Clear : Medals.ElementAtOrDefault(place - 1),
        });
        if (holder is not var (name, score))
            return;
        Add(new Label(name)
        {
            Grow = 1,
            MaxLines = 1,
            Font = own ? Fonts.Strong : Fonts.Body,
            Color = own ? Colors.Action : Colors.Text,
        });
        Add(new Label($"{score}") { Font = Fonts.Subheading });
        Add(new Image(unit) { Height = 20 });
    }
}

/// <summary>
/// What stands in the places that nobody holds yet, behind their faint numbers: a word on why they are free, and the
/// mascot where there is room for it.
/// </summary>
sealed class FreePlaces : Column
{
    const float RowHeight = 40;
    const int RoomForPicture = 4;

    public FreePlaces(int held, int places, Text text)
    {
        var free = places - held;
        (Active, Margin, Height, Padding) = (free > 0, new(Top: held * RowHeight), free * RowHeight, new(Left: 56));
        (Gap, Justify, ItemAlign, AlignY, IgnoresPointer) = (8, Align.Center, Align.Center, Align.Start, true);
        if (free >= RoomForPicture)
            Add(new Image("art/mascot/waving.svg") { Height = Math.Min(120, free * RowHeight - 64) });
        Add(new Note(text) { TextAlign = Align.Center, MaxLines = 2, MaxWidth = 360 });
    }
}
