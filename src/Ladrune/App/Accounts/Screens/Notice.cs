/*
 * Turns an outcome into a coloured panel with an icon and a message, or hides itself when given
 * null. CanvasManager clears it when an attempt starts and fills it when the attempt ends; Active
 * and Shown change together, so Shown is null exactly when Show last hid the panel.
 */
using Ladrune.Look;

namespace Ladrune.App.Accounts.Screens;

/// <summary>The panel that tells how an attempt ended; hidden while there is nothing to tell.</summary>
sealed class Notice : Row
{
    readonly Glyph glyph = new(Icons.Info);
    readonly Label label = new() { Grow = 1 };

    public Notice()
    {
        (Padding, Gap, Radius, Active) = ((12, 8), 12, Theme.Radius, false);
        Add(glyph);
        Add(label);
    }

    /// <summary>What it tells; null while hidden.</summary>
    public Outcome? Shown { get; private set; }

    public void Show(Outcome? outcome)
    {
        (Active, Shown) = (outcome is not null, outcome);
        if (outcome is not { } known)
            return;
        // MustWait names the seconds left if the authenticator knows them, else it falls back to
        // the general message. For the look, success is tested first, then the outcomes that
        // merely inform; the rest count as errors.
        label.Text = known == Outcome.MustWait && World.Current.Find<Authenticator>()?.Wait is { } seconds
            ? Outcomes.Waiting(seconds)
            : known.Message();
        (glyph.Icon, glyph.Color, Background) = known switch
        {
            _ when known.IsSuccess() => (Icons.Check, Colors.Power, Colors.PowerTint),
            Outcome.Cancelled or Outcome.SessionEnded or Outcome.ProviderNotSetUp or Outcome.MailNotSetUp
                or Outcome.NoRecoveryOnServer =>
                (Icons.Info, Colors.InputInk, Colors.InputTint),
            _ => (Icons.Warning, Colors.Stop, Colors.StopTint),
        };
    }
}
