using Ladrune.Look;

namespace Ladrune.Progress.Goals;

/// <summary>One column of the rewards screen: a title, perhaps with its badge, and a line on how it works.</summary>
abstract class GoalCard : Card
{
    protected GoalCard(Text title, Text summary, Widget? badge = null)
    {
        badge?.AlignY = Align.Center;
        badge?.Position = Vector2.Zero;
        Add(new Column { Children = { new Row { Gap = 8, Children = { new Heading(title), badge } }, new Note(summary) } });
    }

    /// <summary>Fills the card whenever it is shown or its list is replaced, and says so while there is none yet.</summary>
    protected void Follow(AccountProgress progress, Signal replaced, Action populate)
    {
        Add(new Spinner { AlignX = Align.Center, Margin = 24, When = () => !progress.IsLoaded });
        Add(new Note(("No se pudo leer tu progreso. Reintentando…", "Your progress could not be read. Trying again…"))
        {
            TextAlign = Align.Center,
            When = () => progress.IsUnreadable,
        });
        Attach(new Hooks
        {
            Shown = hooks =>
            {
                hooks.Listen(replaced, populate);
                populate();
            },
        });
    }
}
