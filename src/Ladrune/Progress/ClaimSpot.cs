using Ladrune.Look;

namespace Ladrune.Progress;

/// <summary>Where a reward is claimed: something that says why not yet, then a button, then a tick.</summary>
sealed class ClaimSpot : Stack
{
    /// <param name="name">The button's name in scripts.</param>
    public ClaimSpot(string name, Widget notYet, Func<bool> isReady, Func<bool> isClaimed, Action claim)
    {
        Height = Theme.ControlHeight;
        (notYet.AlignX, notYet.AlignY, notYet.When) = (Align.Center, Align.Center, () => !isReady() && !isClaimed());
        Add(notYet);
        Add(new TextButton(ButtonStyles.Go, ("Reclamar", "Claim"), claim) { Name = name, Padding = 0, When = isReady });
        Add(new Glyph(Icons.Check, 32)
        {
            Padding = 6,
            Radius = 16,
            Background = Colors.PowerTint,
            Color = Colors.Power,
            AlignX = Align.Center,
            AlignY = Align.Center,
            When = isClaimed,
        });
    }
}
