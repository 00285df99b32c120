/*
 * Paints four rungs between two rails, placed by fractions of the widget's box so that they follow
 * its size, while Reveal decides how much of them is drawn.
 */
using Ladrune.Look;

namespace Ladrune.App.Opening;

/// <summary>A faint ladder across a dark screen, with the middle left clear.</summary>
sealed class LadderBackdrop : Widget
{
    const float Inset = 64;

    static readonly (float Height, float Contact, float Coil, bool Powered)[] Rungs =
        [(0.1f, 0.08f, 0.92f, false), (0.24f, 0.2f, 0.8f, true), (0.76f, 0.08f, 0.92f, true), (0.9f, 0.2f, 0.8f, false)];

    /// <summary>From 0 to 1; the rungs are drawn one after another.</summary>
    public float Reveal { get; set; } = 1;

    protected override void Paint(Painter painter)
    {
        var (faint, powered) = (Colors.BarControl, Colors.Bar.Mix(Colors.Power, 0.55f));
        for (var i = 0; i < Rungs.Length; i++)
        {
            var (height, contact, coil, lit) = Rungs[i];
            var rung =
                new RungPicture(Rect.Around(new(Box.Center.X, Box.Height * height), Box.Width - 2 * Inset, 40), contact, coil);
            // Rung i starts once Reveal passes i / 8 and is whole at (1 + 0.2 * i) / 1.6: the
            // first runs from 0 to 0.625, the last from 0.375 to 1. RungPicture draws nothing for
            // a fraction of 0 or less.
            rung.Paint(painter, lit ? powered : faint, lit ? 4 : 3, Math.Min(1, Reveal * 1.6f - i * 0.2f));
        }
        // The rails reach full strength at a Reveal of 0.25, well before any rung is whole.
        painter.Fill(new(Inset - 3, 0, 6, Box.Height), powered.Fade(Reveal * 4));
        painter.Fill(new(Box.Right - Inset - 3, 0, 6, Box.Height), faint.Fade(Reveal * 4));
    }
}
