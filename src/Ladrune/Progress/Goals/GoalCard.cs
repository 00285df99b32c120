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

    public static void AnnounceExperience(int points) =>
        Toast.Show(($"+{points} de experiencia", $"+{points} experience"), seconds: 2);
}
