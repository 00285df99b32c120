/*
 * Stands in for a board's rows while they are being read or after the reading failed.
 */
using Ladrune.Look;

namespace Ladrune.App.Rankings;

/// <summary>What a board shows in place of its rows: a picture over a line of text.</summary>
sealed class BoardNotice : Column
{
    public BoardNotice(Widget picture, Text text, Func<bool> when)
    {
        (When, Grow, Gap, Justify, ItemAlign) = (when, 1, 16, Align.Center, Align.Center);
        Add(picture);
        Add(new Note(text) { TextAlign = Align.Center, MaxWidth = 360 });
    }

    /// <summary>
    /// The state comes as a function, not a value, so the condition can follow the board after the
    /// notice is built.
    /// </summary>
    public static BoardNotice Waiting(Func<BoardState> state) =>
        new(new Spinner(), ("Actualizando…", "Updating…"), () => state() == BoardState.Waiting);

    /// <summary>
    /// The caller may add to the result, as LeaderboardScreen does with its retry button.
    /// </summary>
    public static BoardNotice Failed(Func<BoardState> state) => new(
        new Image("art/mascot/sad.svg") { Height = 120 },
        ("No se pudo leer la lista. Inténtalo de nuevo.", "The list could not be read. Please try again."),
        () => state() == BoardState.Failed);
}
