/*
 * Offers one button for each avatar; a click stores the number through Icono.NumPersonaje, and the
 * selection test reads it back from there.
 */
using Ladrune.Look;

namespace Ladrune.Progress.Characters;

/// <summary>The avatars to choose from.</summary>
sealed class IconPicker : Grid
{
    public IconPicker() : base(Icono.Last)
    {
        Gap = 8;
        // Numbers start at 1, so a stored 0, which Icono accepts, selects no button.
        Children.Add(Enumerable.Range(1, Icono.Last).Select(number => new Button(ButtonStyles.Quiet)
        {
            Name = $"icon-{number}",
            Padding = 6,
            BorderWidth = 2,
            SelectedStyle = ButtonStyles.Chosen,
            SelectedWhen = () => Icono.NumPersonaje == number,
            OnClick = () => Icono.NumPersonaje = number,
            Children = { new Image(Icono.Picture(number)) { Height = 52 } },
        }));
    }
}
