/*
 * Puts the selected character's icon and a LevelBar inside one button, which opens a new
 * ProfileSheet on each click.
 */
using Ladrune.Look;
using Ladrune.Progress.Characters;

namespace Ladrune.Progress.Levels;

/// <summary>The user's character and level on the top bar. It opens the profile.</summary>
sealed class LevelButton : Button
{
    public LevelButton() : base(ButtonStyles.BarQuiet)
    {
        (Name, Padding, OnClick) = ("profile", (12, 4), () => new ProfileSheet().Open());
        // Fetched once; the delegate below reads its ID again, so a changed selection can show
        // without rebuilding the button.
        var icons = World.Current.Get<TiendaPersonajes>();
        Add(new Row
        {
            Gap = 8,
            Children =
            {
                new LiveImage(() => icons.ID, Character.MenuIcon) { Width = 40, Height = 40 },
                new LevelBar(World.Current.Get<Experiencia>()) { Width = 148 },
            },
        });
    }
}
