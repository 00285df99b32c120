/*
 * Builds a sheet with two parts side by side: a fixed column with the portrait and the icon
 * picker, and a scrolling area of characters that takes the remaining width. Both parts work from
 * the same Experiencia and selection manager. The constructor sets the full size, and Refresh then
 * fits the panel, the body's height and the number of columns to the window.
 */
using Ladrune.App.Menu;
using Ladrune.Look;
using Ladrune.Progress.Characters;

namespace Ladrune.Progress.Levels;

/// <summary>The profile: the user's character, level and icon, beside every level with the character that it brings.</summary>
sealed class ProfileSheet : Sheet
{
    /// <summary>
    /// Initialised before the constructor's body runs, which matters because Portrait and the
    /// character area use it there.
    /// </summary>
    readonly Experiencia model = World.Current.Get<Experiencia>();
    readonly SeleccionPersonajesManager selection = SeleccionPersonajesManager.instance;

    const float Widest = 1168;
    const float Tallest = 540;

    /// <summary>What the sheet's title, padding and the window's margins take from the window's height.</summary>
    const float AroundTheBody = 112;

    readonly Row body;
    readonly AreaPersonajes characters;

    public ProfileSheet() : base(("Tu perfil", "Your profile"), Widest)
    {
        // Made before the body, whose scroll view wraps it, and kept in a field so that Refresh
        // can change its columns.
        characters = new(model, selection);
        body = Body.Add(new Row
        {
            Gap = 20,
            Height = Tallest,
            ItemAlign = Align.Stretch,
            Children =
            {
                new Column
                {
                    Width = 288,
                    Gap = 8,
                    Children = { Portrait(), new Subheading(("Tu icono", "Your icon")) { Margin = new(Top: 8) }, new IconPicker() },
                },
                new ScrollView(characters) { Grow = 1 },
            },
        });
    }

    /// <summary>A smaller window gets a smaller sheet, with fewer characters to a row and the rest scrolled to.</summary>
    protected override void Refresh()
    {
        var room = World.Current.Ui.SceneSize;
        // Leaves the sheet's left padding free on both sides of a narrow window.
        Panel.Width = Math.Min(Widest, room.X - 2 * Padding.Left);
        // A scene 600 high gives a body of 488; from 652 upwards it stays at 540.
        body.Height = Math.Min(Tallest, room.Y - AroundTheBody);
        // Any width below the full 1168 drops a column, so this must follow the line that sets the
        // panel's width.
        characters.Columns = Panel.Width < Widest ? 3 : 4;
    }

    Column Portrait() => new()
    {
        Grow = 1,
        Padding = 20,
        Gap = 4,
        Background = Colors.Bar,
        Radius = Theme.CardRadius,
        Children =
        {
            new NameDetector { Font = Fonts.Heading, Color = Color.White, TextAlign = Align.Center },
            new LiveLabel<Level>(() => model.Level, level => level.Rank)
            {
                Font = Fonts.Strong,
                Color = Colors.Star,
                TextAlign = Align.Center,
            },
            new Stack
            {
                Grow = 1,
                Margin = (0, 8),
                Children =
                {
                    new Sketch((painter, box) => painter.Circle(box.Center, 112, Colors.ActionTint)),
                    new LiveImage(() => selection.seleccionado, Character.Figure) { Height = 200, AlignY = Align.Center },
                },
            },
            new LevelBar(model),
            new LiveLabel<int>(() => model.Exp, Outlook) { Font = Fonts.Small, Color = Colors.BarMuted, Margin = new(Top: 8) },
        },
    };

    /// <summary>
    /// With 25 experience the level is 1 and its target 30, so the text asks for 5 more to reach
    /// level 2.
    /// </summary>
    static Text Outlook(int experience)
    {
        var level = Level.Of(experience);
        // Worked out for the last level too, where neither number is used because there is no next
        // level to name.
        var (left, next) = (level.Target - experience, level.Number + 1);
        return level.IsLast
            ? ("Llegaste al último nivel. ¡Todo el equipo está contigo!",
                "You have reached the last level. The whole team is with you!")
            : ($"{left} de experiencia más para el nivel {next}. Cada estrella nueva suma un punto.",
                $"{left} more experience for level {next}. Every new star adds a point.");
    }
}
