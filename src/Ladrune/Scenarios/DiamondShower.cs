/*
 * Shows a reward card and paints diamonds over it that fly from the card's gem to the purse. The
 * animator's clock drives both the gem's scaling and the flights, which are worked out afresh at
 * each paint without any state per piece. Play closes its dialog by timer; whoever constructs one
 * directly opens and closes it.
 */
using Ladrune.Look;

namespace Ladrune.Scenarios;

/// <summary>A card with the reward, from which diamonds stream to the purse. A click beside it closes it early.</summary>
sealed class DiamondShower : Dialog
{
    public const string Diamond = "art/icons/diamond.svg";

    const int Pieces = 15;
    const float Flight = 0.9f;

    readonly Image gem = new(Diamond) { Height = 96 };
    readonly Widget purse;
    readonly float seconds;
    readonly Animator animator;

    public DiamondShower(Widget purse, float seconds, int amount)
    {
        (this.purse, this.seconds, ClosesOnOutsideClick, Background) = (purse, seconds, true, Colors.Text.Fade(0.25f));
        Add(new Card
        {
            Width = 280,
            Padding = 24,
            Gap = 4,
            ItemAlign = Align.Center,
            Children =
            {
                gem,
                new Label($"+{amount}") { Font = Fonts.Title },
                new Note(("diamantes", "diamonds")),
            },
        });
        var clip = new Clip(seconds).Scale(gem, (0, 0.2f), (0.25f, 1.15f), (0.4f, 1));
        animator = Attach(new Animator("shower") { ["shower"] = clip });
        OnClosed = animator.Reset;
    }

    /// <summary>Shows one that closes by itself.</summary>
    public static void Play(Widget purse, int amount)
    {
        var shower = new DiamondShower(purse, 2.9f, amount);
        shower.Open();
        World.Current.After(3.1, shower.Close);
    }

    protected override void PaintChildren(Painter painter)
    {
        base.PaintChildren(painter);
        var (from, to) = (gem.ScreenBounds.Center, purse.ScreenBounds.Center);
        for (var piece = 0; piece < Pieces; piece++)
        {
            // Departures are spread evenly over the time before the last flight. With seconds at
            // 2.9, piece 0 leaves at 2 / 15 = 0.13 s and piece 14 at 2 s, to land at 2.9; seconds
            // must exceed Flight for them to be staggered.
            var flown = (animator.Time - (seconds - Flight) * (piece + 1) / Pieces) / Flight;
            if (flown is <= 0 or >= 0.99f)
                continue;
            // The arc peaks halfway, and the fraction of piece * 0.618 varies its height from 40
            // to below 160: 40 for piece 0, about 114 for piece 1.
            var lift = (40 + 120 * (piece * 0.618f % 1)) * float.SinPi(flown);
            painter.Art(gem.Art!, Rect.Around(Vector2.Lerp(from, to, flown) - new Vector2(0, lift), 28, 28));
        }
    }
}
