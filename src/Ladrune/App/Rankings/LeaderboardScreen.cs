/*
 * Shows the experience leaderboard beside a TopBehaviour. The attached LeaderboardController
 * starts a reading when it is enabled, and its State decides which part of the card is seen: the
 * waiting notice, the failure notice or the rows. The rows are built from the controller's Top and
 * Own when they are shown, not while the reading goes on.
 */
using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.App.Rankings;

/// <summary>The leaderboard by experience, beside the ranking by diamonds.</summary>
sealed class LeaderboardScreen : Column
{
    readonly LeaderboardController board = new();
    readonly Column rows = new() { Grow = 1 };

    public LeaderboardScreen(Action back)
    {
        Attach(board);
        rows.When = () => board.State == BoardState.Open;
        // A retry passes through Waiting, which hides the rows, so they are filled afresh when the
        // state is Open again.
        rows.Attach(new Hooks { Shown = _ => Fill() });
        Add(new TopBar(back, ("Clasificación", "Leaderboard")));
        Add(new Grid(2) { Grow = 1, Gap = 20, Padding = 24, MaxWidth = 1408, Children = { Experience(), new TopBehaviour() } });
    }

    Card Experience()
    {
        var failed = BoardNotice.Failed(() => board.State);
        // Trying again starts a new request, and the controller drops the answers to any earlier
        // one.
        failed.Add(new SoftButton(("Reintentar", "Try again"), board.ActivateLeaderboard));
        return new()
        {
            Padding = 20,
            Children =
            {
                new Column
                {
                    Children =
                    {
                        new Heading(("Por experiencia", "By experience")),
                        new Note((
                            "Mejora tus calificaciones para subir. Tu puesto se actualiza al abrir esta pantalla.",
                            "Improve your grades to move up. Your place is updated when you open this screen.")),
                    },
                },
                BoardNotice.Waiting(() => board.State),
                failed,
                rows,
            },
        };
    }

    void Fill()
    {
        // The places scroll where the window is short; the learner's own stays in sight below them.
        rows.DestroyChildren();
        var places = new Column();
        // Goes through all ten places, even when fewer players were read: with three entries,
        // places 4 to 10 get a null entry and keep only their number.
        for (var i = 0; i < LeaderboardController.Places; i++)
            places.Add(RowOf(i, board.Top.ElementAtOrDefault(i)));
        rows.Add(new ScrollView(new Stack
        {
            Children =
            {
                new FreePlaces(board.Top.Count, LeaderboardController.Places, World.Current.Find<ClassStore>() is null
                    ? ("Aún no hay más cuentas en este equipo. Aparecerán aquí cuando jueguen.",
                        "No other accounts on this computer yet. They will appear here once they play.")
                    : ("Aún no hay más cuentas en la clase. Aparecerán aquí cuando jueguen.",
                        "No other accounts in the class yet. They will appear here once they play.")),
                places,
            },
        })
        { Grow = 1 });
        // Own is null when the learner has no entry, and then the board has no foot.
        if (board.Own is { } own)
            rows.Add(new OwnPlace(RowOf(own.Position, own)));
    }

    /// <summary>
    /// Positions count from 0 and are shown from 1. The null test matters in the comparison with
    /// Own: without it, an empty place would match a learner who has no entry.
    /// </summary>
    PlaceRow RowOf(int position, LeaderboardEntry? entry) => new(
        position + 1, entry is null ? null : (entry.DisplayName, entry.Score), entry is not null && entry == board.Own,
        "art/experience.svg");
}

/// <summary>The foot of a board, which repeats the learner's own row.</summary>
sealed class OwnPlace : Column
{
    /// <summary>
    /// Takes a row built for this use, separate from the one among the places, so the learner can
    /// appear in both.
    /// </summary>
    public OwnPlace(Widget row)
    {
        Gap = 8;
        Children.Add([new Divider(), new Note(("Tu puesto", "Your place")) { Font = Fonts.SmallStrong }, row]);
    }
}
