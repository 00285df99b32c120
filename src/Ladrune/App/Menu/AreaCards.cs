/*
 * Builds the home menu's cards from AreaEntry records: a shared button base and two layouts, one
 * with the text beside the picture and one with the picture on top. The base sets the name, the
 * click and the radius, and paints the frame after the children, so that pictures can run to the
 * edge. Each layout passes its fill to the base and adds its content in its constructor.
 */
using Ladrune.App.Themes;
using Ladrune.Look;

namespace Ladrune.App.Menu;

/// <summary>An illustrated card that opens an area. Its picture runs to the card's edges.</summary>
abstract class AreaCard : Button
{
    /// <summary>
    /// The click is two actions joined in one delegate: Change_Type.BtnsInicio runs first, then
    /// open with this card's area.
    /// </summary>
    protected AreaCard(AreaEntry area, Action<AreaOpener.Area> open, Color fill) : base(new(fill, Colors.Text, Colors.Action)) =>
        (Name, OnClick, Radius) = (area.Name, (Action)Change_Type.BtnsInicio + (() => open(area.Area)), Theme.CardRadius);

    protected override void PaintChildren(Painter painter)
    {
        base.PaintChildren(painter);
        // Covers the square corners of the finished picture with the page's colour, so the card
        // looks round only on a background of Colors.Page.
        painter.Corners(Box, Radius, Colors.Page);
        // Painted last, so that the outline lies over the covered corners.
        painter.Stroke(Box, IsHovered ? Colors.Action : Colors.Track, IsHovered ? 2 : 1, Radius);
    }
}

/// <summary>The wide card at the top of the menu.</summary>
sealed class FeaturedCard : AreaCard
{
    /// <summary>
    /// The inner button is handed the card's own Click, so both open the same area, and Focusable =
    /// false keeps it from being a second keyboard stop for one action.
    /// </summary>
    public FeaturedCard(AreaEntry area, Action<AreaOpener.Area> open) : base(area, open, Colors.BarControl) => Add(new Row
    {
        ItemAlign = Align.Stretch,
        Children =
        {
            new Column
            {
                Width = 384,
                Padding = (36, 16),
                Gap = 12,
                Justify = Align.Center,
                Children =
                {
                    new Label(("APRENDE HACIENDO", "LEARN BY DOING")) { Font = Fonts.SmallStrong, Color = Colors.Star },
                    new Label(area.Title) { Font = Fonts.Title with { Size = 32 }, Color = Color.White },
                    new Label(area.Summary) { Font = Fonts.Lead, Color = Colors.Line },
                    new TextButton(ButtonStyles.Go, ("Empezar a programar", "Start programming"), Click)
                    {
                        Icon = Icons.Play,
                        Font = Fonts.Subheading,
                        Height = 48,
                        Padding = (24, 0),
                        Margin = new(Top: 12),
                        AlignX = Align.Start,
                        Focusable = false,
                    },
                },
            },
            new Image(area.Picture) { Grow = 1, Covers = true },
        },
    });
}

/// <summary>A picture over a title and one line.</summary>
sealed class SmallCard : AreaCard
{
    /// <summary>
    /// The picture keeps its height of 176 and the text row grows into the rest. The arrow's radius
    /// of 18 is half its size of 36, which makes its background a circle.
    /// </summary>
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
