namespace Ladrune.Look;

/// <summary>A button of the usual height, with a text.</summary>
class TextButton : Button
{
    public TextButton(ButtonStyle style, Text text, Action? onClick = null) : base(style) =>
        (Text, OnClick, Height, Padding, SelectedStyle) = (text, onClick, Theme.ControlHeight, (16, 0), ButtonStyles.Chosen);
}
