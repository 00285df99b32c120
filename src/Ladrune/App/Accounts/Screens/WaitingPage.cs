/*
 * Shows a looping progress bar, and a cancel button if an action is given, until a notice takes
 * their place.
 */
using Ladrune.Look;

namespace Ladrune.App.Accounts.Screens;

/// <summary>Shown while a sign-in goes on elsewhere.</summary>
sealed class WaitingPage : AccountPage
{
    public WaitingPage(CanvasManager canvas, Text title, Text explanation, Action? cancel = null)
        : base(canvas, title, explanation)
    {
        // The remainder runs from 0 up to 1 and starts over: a time of 2.75 gives 0.75.
        Add(new ProgressBar(() => (float)(World.Current.Time % 1)) { When = () => !Notice.Active });
        if (cancel is not null)
            Add(new PlainButton(("Cancelar", "Cancel"), cancel) { Name = "cancel", When = () => !Notice.Active });
    }
}
