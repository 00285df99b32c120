/*
 * Lays out one area's menu card: the picture takes a fixed height of 176 at the top, and the row
 * of title, summary and arrow grows into the rest. The area and the callback that opens it are
 * handed on to the AreaCard base.
 */
using Ladrune.Look;

namespace Ladrune.App.Menu;

/// <summary>A picture over a title and one line.</summary>
sealed class SmallCard : AreaCard
{
    public SmallCard(AreaEntry area, Action<AreaOpener.Area> open) : base(area, open, Colors.Card) => Add(new Column
    {
        Children =
        {
            new Image(area.Picture) { Height = 176, Covers = true },
            new Row
            {
                Grow = 1,
                Padding = (20, 16),
                Gap = 8,
                Children =
                {
                    new Column { Grow = 1, Children = { new Heading(area.Title), new Note(area.Summary) } },
                    new Glyph(Icons.Forward, 36)
                    {
                        Padding = 9,
                        Radius = 18,
                        Background = Colors.ActionTint,
                        Color = Colors.Action,
                    },
                },
            },
        },
    });
}
