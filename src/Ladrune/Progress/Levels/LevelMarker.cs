using Ladrune.Look;
using Ladrune.Progress.Characters;

namespace Ladrune.Progress.Levels;

/// <summary>
/// The banner that fades in above any screen when a level is reached. The screen makes room for it, so it covers no
/// control, and it is never cut by the window's edge.
/// </summary>
sealed class LevelMarker : Row
{
    const float Fade = 0.35f;

    readonly long born = World.Current.Frame;

    public LevelMarker(Level level)
    {
        (AlignX, AlignY, Margin, IgnoresPointer) = (Align.Center, Align.Start, 4, true);
        (Background, Border, BorderWidth, Radius) = (Colors.InputTint, Colors.Star, 2, 34);
        (Padding, Gap) = (new(6, 6, 20, 6), 12);
        var name = Character.Names[level.Number];
        Add(new Image(Character.MenuIcon(level.Number)) { Height = 56 });
        Add(new Column
        {
            Children =
            {
                new Heading(($"¡Subiste al nivel {level.Number}!", $"You reached level {level.Number}!")),
                new Label(level.Rank + " · " + new Text($"{name} se une a tu equipo", $"{name} joins your team")),
            },
        });
        Add(new Image("art/experience.svg") { Height = 40, Margin = new(Left: 8) });
        Attach(new Hooks { EveryFrame = Move });
    }

    void Move()
    {
        var age = (World.Current.Frame - born) * World.Delta;
        Opacity = Math.Clamp(Math.Min(age, Experiencia.LevelUpDelay - age) / Fade, 0, 1);
    }
}
