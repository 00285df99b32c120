/*
 * Covers the screen with a wordmark and a spinner, hidden until a caller switches it on.
 */
using Ladrune.Look;

namespace Ladrune.App.Opening;

/// <summary>The loading overlay, which covers every scene and dialog while it is on.</summary>
sealed class PantallaCarga : Column
{
    public PantallaCarga()
    {
        (Active, Background, Justify, ItemAlign, Gap) = (false, Colors.Bar, Align.Center, Align.Center, 16);
        Add(new Wordmark(64) { Margin = new(Bottom: 24) });
        Add(new Spinner { Color = Color.White });
        Add(new Label(("Cargando…", "Loading…")) { Font = Fonts.Lead, Color = Colors.BarMuted });
    }

    public static PantallaCarga instancia => World.Current.Get<PantallaCarga>();

    /// <summary>
    /// Sets a flag and keeps no count, so a single DesactivarCarga hides the overlay however many
    /// times it was switched on.
    /// </summary>
    public void ActivarCarga() => Active = true;

    public void DesactivarCarga() => Active = false;
}
