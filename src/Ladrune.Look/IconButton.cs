namespace Ladrune.Look;

/// <summary>A square button with only an icon; scripts find it by its name.</summary>
sealed class IconButton : Button
{
    public IconButton(string name, Icon icon, Action? onClick = null) : base(ButtonStyles.Quiet) =>
        (Name, Icon, OnClick, Width, Height) = (name, icon, onClick, Theme.ControlHeight, Theme.ControlHeight);
}
