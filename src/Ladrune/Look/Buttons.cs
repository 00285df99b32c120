/*
 * Pairs a shared set of button colours with the button classes that use them. TextButton sets the
 * common height, side padding and selected look, and its subclasses differ only in the style they
 * pass up. IconButton derives straight from Button, so it takes none of those text settings and
 * sets its own size.
 */
namespace Ladrune.Look;

/// <summary>
/// The styles are single shared instances, so changing one here changes every button built with it.
/// </summary>
static class ButtonStyles
{
    public static readonly ButtonStyle Primary = new(Colors.Action, Color.White, Color.Black);
    public static readonly ButtonStyle Go = new(Colors.Power, Color.White, Color.Black);
    public static readonly ButtonStyle Danger = new(Colors.Stop, Color.White, Color.Black);
    public static readonly ButtonStyle Soft = new(Colors.ActionTint, Colors.Action, Colors.Action);
    public static readonly ButtonStyle Plain = new(Colors.Page, Colors.Text, Colors.Muted);
    public static readonly ButtonStyle Outlined = new(Colors.Card, Colors.Text, Colors.Action, Colors.Line);
    /// <summary>
    /// TextButton sets this as its selected style, so it replaces the button's own colours
    /// whichever subclass it is.
    /// </summary>
    public static readonly ButtonStyle Chosen = new(Colors.ActionTint, Colors.Action, Colors.Action, Colors.Action);
    public static readonly ButtonStyle Quiet = new(Color.Clear, Colors.Muted, Colors.Muted);
    public static readonly ButtonStyle Link = new(Color.Clear, Colors.Action, Colors.Action);
    public static readonly ButtonStyle Bar = new(Colors.BarControl, Color.White, Color.White);
    public static readonly ButtonStyle BarQuiet = new(Color.Clear, Color.White, Color.White);
}

/// <summary>A button of the usual height, with a text.</summary>
class TextButton : Button
{
    /// <summary>
    /// These are only starting values: a caller's object initializer runs after the constructor, so
    /// Height = 32 there wins over Theme.ControlHeight.
    /// </summary>
    public TextButton(ButtonStyle style, Text text, Action? onClick = null) : base(style) =>
        (Text, OnClick, Height, Padding, SelectedStyle) = (text, onClick, Theme.ControlHeight, (16, 0), ButtonStyles.Chosen);
}

/// <summary>The one thing that a screen is for.</summary>
sealed class PrimaryButton(Text text, Action? onClick = null) : TextButton(ButtonStyles.Primary, text, onClick);

/// <summary>
/// Soft and Chosen share their first three colours, so selecting this button changes only the
/// fourth.
/// </summary>
sealed class SoftButton(Text text, Action? onClick = null) : TextButton(ButtonStyles.Soft, text, onClick);

sealed class PlainButton(Text text, Action? onClick = null) : TextButton(ButtonStyles.Plain, text, onClick);

sealed class DangerButton(Text text, Action? onClick = null) : TextButton(ButtonStyles.Danger, text, onClick);

/// <summary>A button on the dark top bar.</summary>
sealed class BarButton(Text text, Action? onClick = null) : TextButton(ButtonStyles.Bar, text, onClick);

/// <summary>A square button with only an icon; scripts find it by its name.</summary>
sealed class IconButton : Button
{
    /// <summary>
    /// Width and height are set separately, so a caller who resizes it must change both to keep it
    /// square.
    /// </summary>
    public IconButton(string name, Icon icon, Action? onClick = null) : base(ButtonStyles.Quiet) =>
        (Name, Icon, OnClick, Width, Height) = (name, icon, onClick, Theme.ControlHeight, Theme.ControlHeight);
}
