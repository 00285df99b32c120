namespace Ladrune.Look;

/// <summary>The dark bar across the top of a screen. Further children follow the back button and the title.</summary>
class TopBar : Row
{
    public TopBar(Action? back = null, Text title = default)
    {
        (Background, Height, Padding, Gap) = (Colors.Bar, 56, (Theme.Gutter, 0), 8);
        if (back is not null)
            Add(new IconButton("back", Icons.Back, back) { Style = ButtonStyles.BarQuiet, IconSize = 22 });
        if (!title.IsEmpty)
            Add(new Heading(title) { Color = Color.White, Grow = 1, MaxLines = 1 });
    }
}
