/*
 * Holds the building blocks of the component pages: a grid of titled cards, each with an area to
 * try something in and often a row of buttons. Helpers that take a node return that same node, so
 * a whole card can be written as one expression.
 */
using Ladrune.Look;

namespace Ladrune.Tools.Gallery.Components;

/// <summary>What the pages of small components are made of.</summary>
static class Exhibits
{
    public static Grid Page(params IEnumerable<Card> exhibits) => new(3) { Gap = Theme.Gutter, Children = { exhibits } };

    public static Card Exhibit(Text title, params IEnumerable<Widget> parts) => new()
    {
        Children = { new Subheading(title), parts },
    };

    public static Row Buttons(params IEnumerable<Widget> buttons) => new() { Gap = 8, Children = { buttons } };

    /// <summary>
    /// Clips its content, so that pictures which slide or grow don't spill over the neighbouring
    /// cards.
    /// </summary>
    public static Stack Area(params IEnumerable<Widget> parts) =>
        new() { Grow = 1, Background = Colors.Page, Radius = Theme.Radius, Clips = true, Children = { parts } };

    public static Label Chip(Text text, Color color) => new(text)
    {
        Background = color,
        Color = Color.White,
        Font = Fonts.Strong,
        Radius = Theme.Radius,
        Padding = (16, 8),
        AlignX = Align.Center,
        AlignY = Align.Center,
    };

    public static Image[] Pictures() => [Picture("exams"), Picture("calculator"), Picture("leaderboard")];

    public static Image Picture(string name) => new($"art/cards/{name}.svg") { Covers = true };

    public static T Hidden<T>(T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>
    /// Returns the node and not the behaviour; where the behaviour is needed later, keep it in a
    /// variable or call Attach.
    /// </summary>
    public static T With<T>(this T node, Behaviour behaviour) where T : Node
    {
        node.Attach(behaviour);
        return node;
    }
}
