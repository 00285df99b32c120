/*
 * Lays out the menu's large card as a row, with the text on the left and the area's picture on the
 * right. The title, summary and picture come from the AreaEntry, while AreaCard supplies the click
 * action and the painted frame.
 */
using Ladrune.Look;

namespace Ladrune.App.Menu;

/// <summary>The wide card at the top of the menu.</summary>
sealed class FeaturedCard : AreaCard
{
    /// <summary>
    /// The button inside only repeats the inherited Click, so it cannot open anything but the
    /// card's area.
    /// </summary>
    public FeaturedCard(AreaEntry area, Action<AreaOpener.Area> open) : base(area, open, Colors.BarControl) => Add(new Row
    {
        ItemAlign = Align.Stretch,
        Children =
        {
            new Column
            {
                // Only the picture has Grow, so a wider window widens the picture and leaves the
                // text column as it is.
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
