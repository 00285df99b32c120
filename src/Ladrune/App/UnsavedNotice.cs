/*
 * Ties both the banner and its retries to the preferences: When reads IsUnsaved, and the Shown
 * hook starts KeepTrying, which calls Retry at intervals.
 */
using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.App;

/// <summary>Says so, and keeps trying, for as long as the preferences cannot be written. They hold a guest's progress.</summary>
sealed class UnsavedNotice : Label
{
    const double RetrySeconds = 5;

    public UnsavedNotice(Preferences preferences) : base((
        "Tus ajustes y el progreso de invitado no se están guardando. Revisa que el disco tenga espacio.",
        "Your settings and a guest's progress are not being saved. Check that the disk has room."))
    {
        (Color, Background, Font, Padding, Radius) = (Color.White, Colors.Stop, Fonts.SmallStrong, (12, 4), Theme.Radius);
        (AlignX, AlignY, IgnoresPointer) = (Align.Center, Align.End, true);
        When = () => preferences.IsUnsaved;
        Attach(new Hooks { Shown = hooks => hooks.Run(KeepTrying(preferences)) });
    }

    static IEnumerable<Wait> KeepTrying(Preferences preferences)
    {
        while (true)
        {
            // The wait comes first, so the first retry follows five seconds after the routine
            // starts. It also hands control back, without which the endless loop would never
            // return.
            yield return Wait.Seconds(RetrySeconds);
            preferences.Retry();
        }
    }
}
