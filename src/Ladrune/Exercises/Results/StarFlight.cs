/*
 * Paints an overlay from one clock: the Animator advances time, and Paint derives each star's
 * place, size and sparks from it, so no star keeps state of its own. The callback runs at the end
 * of the clip. Both widgets' bounds are read at each paint, so the flight follows them if they
 * move.
 */
using Ladrune.Look;

namespace Ladrune.Exercises.Results;

/// <summary>Newly won stars burst out of the row of stars, one after another, and fly to the experience.</summary>
sealed class StarFlight : Widget
{
    const float Stagger = 0.22f;
    const float Swell = 0.5f;
    const float Flight = 0.8f;
    const int Sparks = 8;

    readonly Widget stars;
    readonly Widget target;
    readonly int first;
    readonly int count;
    float time;

    /// <param name="won">The places in the row, from 0, of the stars that are new.</param>
    public StarFlight(Widget stars, Widget target, Range won, Action onAnimationEnded)
    {
        (this.stars, this.target, IgnoresPointer) = (stars, target, true);
        (first, count) = won.GetOffsetAndLength(CalificationData.MaxStars);
        // The last star sets off (count - 1) * 0.22 in and takes 1.3 more, so three stars make
        // 1.74.
        var length = (count - 1) * Stagger + Swell + Flight;
        Attach(new Animator("fly") { ["fly"] = new Clip(length).Track(now => time = now).At(length, onAnimationEnded) });
    }

    protected override void Paint(Painter painter)
    {
        var (row, end) = (stars.ScreenBounds, ToLocal(target.ScreenBounds.Center));
        // The end stars' centres lie half a height inside the row, leaving Width - Height for
        // MaxStars - 1 steps.
        var pitch = (row.Width - row.Height) / (CalificationData.MaxStars - 1);
        for (var i = 0; i < count; i++)
        {
            var age = time - i * Stagger;
            // Skips rather than stops, as later stars may still be under way when an earlier one
            // has landed.
            if (age is <= 0 or >= Swell + Flight - 0.01f)
                continue;
            var start = ToLocal(new(row.X + row.Height / 2 + (first + i) * pitch, row.Center.Y));
            // The flight waits for the swell, then accelerates: at age 0.9, swollen is 1 and flown
            // is 0.5 squared, 0.25.
            var (swollen, flown) = (Math.Min(1, age / Swell), float.Pow(Math.Max(0, age - Swell) / Flight, 2));
            var at = Vector2.Lerp(start, end, flown) - new Vector2(0, 48 * float.SinPi(flown));
            var size = row.Height * float.Lerp(1 + 0.6f * float.SinPi(swollen / 2), 0.5f, flown);
            PaintSparks(painter, start, row.Height, swollen);
            painter.Icon(Icons.Star, Rect.Around(at, size + 8, size + 8), Color.White);
            painter.Icon(Icons.Star, Rect.Around(at, size, size), Colors.Star);
        }
    }

    static void PaintSparks(Painter painter, Vector2 centre, float reach, float spread)
    {
        for (var spark = 0; spark < Sparks; spark++)
        {
            var (sin, cos) = float.SinCosPi(2f * spark / Sparks);
            var ray = new Vector2(cos, sin) * reach * (0.6f + spread);
            // The fade factor reaches 0 as spread reaches 1, so the sparks are gone once the star
            // flies.
            painter.Line(centre + ray * 0.8f, centre + ray, Colors.Star.Fade(2 - 2 * spread), 3);
        }
    }
}
