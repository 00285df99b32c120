/*
 * Draws what the shared LeaderBoardManager holds and sends the refresh request back to it. The
 * manager's State selects which part of the card shows: an invitation when Closed, a waiting or
 * failure notice, or the rows when Open. The rows are built by Fill as they come into view, while
 * Refresh only keeps the button in step with the countdown of TimerUpdateController.
 */
using Ladrune.Look;

namespace Ladrune.App.Rankings;

/// <summary>The ranking by diamonds: the first four accounts, the learner's own place, and the refresh button.</summary>
sealed class TopBehaviour : Card
{
    readonly LeaderBoardManager ranking = LeaderBoardManager.instanceLeaderboard;
    readonly Column rows = new() { Grow = 1 };
    readonly SoftButton bt;
    /// <summary>
    /// No cooldown is negative, because Restart clamps it at 0, so -1 makes the first Refresh set
    /// the button's style, icon and text.
    /// </summary>
    int shownCooldown = -1;

    public TopBehaviour()
    {
        Padding = 20;
        bt = new("", ranking.Actualizar) { Name = "refresh", MinWidth = 132, EnabledWhen = () => ranking.CanRefresh };
        rows.When = () => ranking.State == BoardState.Open;
        // This hook is the only caller of Fill, so a list that changed while the rows stayed in
        // view would not be redrawn; the State has to leave Open and return.
        rows.Attach(new Hooks { Shown = _ => Fill() });
        Attach(new Hooks { Shown = _ => ranking.Restore() });
        var titles = new Column
        {
            Grow = 1,
            Children =
            {
                new Heading(("Por diamantes", "By diamonds")),
                new Note(("Las cuentas de correo con más diamantes.", "The e-mail accounts with the most diamonds.")),
            },
        };
        Children.Add(
        [
            new Row { Children = { titles, bt } },
            new Image("art/cards/leaderboard.svg") { Height = 224, Covers = true, Radius = Theme.Radius, Surround = Colors.Card },
            new BoardNotice(
                new Image("art/icons/diamond.svg") { Height = 56 },
                ("Actualiza para ver quién tiene más diamantes.", "Refresh to see who has the most diamonds."),
                () => ranking.State == BoardState.Closed),
            BoardNotice.Waiting(() => ranking.State),
            BoardNotice.Failed(() => ranking.State),
            rows,
        ]);
    }

    protected override void Refresh()
    {
        var cooldown = TimerUpdateController.instance.Cooldown;
        // The button is touched only when the number of seconds changes, which also covers the
        // step from 1 to 0 that brings back the plain "Refresh" wording.
        if (cooldown == shownCooldown)
            return;
        shownCooldown = cooldown;
        bt.Style = cooldown > 0 ? ButtonStyles.Plain : ButtonStyles.Soft;
        bt.Icon = cooldown > 0 ? Icons.Clock : Icons.Refresh;
        bt.Text = cooldown > 0 ? ($"Actualizar en {cooldown} s", $"Refresh in {cooldown} s") : new Text("Actualizar", "Refresh");
    }

    void Fill()
    {
        var own = ranking.Current_Position;
        // The places scroll where the window is short; the learner's own stays in sight below them.
        rows.DestroyChildren();
        var places = new Column();
        for (var place = 1; place <= LeaderBoardManager.Places; place++)
            places.Add(RowOf(place, own));
        // Capped so that FreePlaces never gets a negative number of free rows: with 4 places, 7
        // entries give held 4 and free 0, which hides it, and 1 entry gives 3 free rows.
        var held = Math.Min(ranking.Users_Info.Count, LeaderBoardManager.Places);
        rows.Add(new ScrollView(new Stack
        {
            Children =
            {
                new FreePlaces(held, LeaderBoardManager.Places, held == 0
                    ? ("Ninguna cuenta de correo tiene diamantes aún.", "No e-mail account has any diamonds yet.")
                    : ("Aún no hay más cuentas de correo con diamantes.", "No more e-mail accounts with diamonds yet.")),
                places,
            },
        })
        { Grow = 1 });
        // A position of 0 or less means that the learner has no rank, and a note of the same
        // height as a row takes its place.
        rows.Add(new OwnPlace(own > 0
            ? RowOf(own, own)
            : new Note(("Aquí solo figuran las cuentas creadas con un correo.",
                "Only accounts made with an e-mail are ranked here."))
            {
                Height = 40,
            }));
    }

    /// <summary>
    /// Places count from 1 and the list from 0, so place 1 reads entry 0. The learner's place may
    /// lie beyond the rows listed above and is looked up in the same way.
    /// </summary>
    PlaceRow RowOf(int place, int own) => new(
        place,
        ranking.Users_Info.ElementAtOrDefault(place - 1) is { } row ? (row.Usuario, row.Puntaje) : null,
        place == own,
        "art/icons/diamond.svg");
}
