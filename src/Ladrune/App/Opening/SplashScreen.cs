/*
 * Runs one clip that moves two values from 0 to 1, power and glow, and Paint draws the rung, coil
 * and rails from them.
 */
using Ladrune.Look;

namespace Ladrune.App.Opening;

/// <summary>Power runs along one rung and lights its coil. At the clip's end the splash hides itself.</summary>
sealed class SplashScreen : Widget
{
    const float Length = 1.8f;
    const float CoilAt = 0.75f;

    float power;
    float glow;

    /// <summary>
    /// Power and glow are both full at 1.1 s, the picture holds until 1.4 s, and it has faded out
    /// when VideoEnd runs at 1.8 s.
    /// </summary>
    public SplashScreen() => Attach(new Animator("play")
    {
        ["play"] = new Clip(Length, ease: Ease.Smooth)
            .Fade(this, (0, 0), (0.2f, 1), (1.4f, 1), (Length, 0))
            .Set(value => power = value, (0.2f, 0), (1.1f, 1))
            .Set(value => glow = value, (0.8f, 0), (1.1f, 1))
            .At(Length, VideoEnd),
    });

    public void VideoEnd() => Active = false;

    protected override void Paint(Painter painter)
    {
        var box = Rect.Around(Box.Center, 480, 72);
        var rung = new RungPicture(box, 0.25f, CoilAt);
        painter.Circle(new(box.X + box.Width * CoilAt, box.Center.Y), 64 * glow, Colors.Power.Fade(0.2f));
        // The whole rung is drawn dim first; the powered one goes over it, slightly thicker, as
        // far as power has come.
        rung.Paint(painter, Colors.BarControl, 6);
        rung.Paint(painter, Colors.Power, 8, power);
        painter.Line(new(box.X, box.Y - 32), new(box.X, box.Bottom + 32), Colors.Power, 10);
        painter.Line(new(box.Right, box.Y - 32), new(box.Right, box.Bottom + 32), Colors.BarControl.Mix(Colors.Power, glow), 10);
    }
}
