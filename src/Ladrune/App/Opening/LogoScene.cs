/*
 * Plays the opening by timers that start when the scene is shown. The splash runs by itself, two
 * animators held disabled are switched on in turn for the backdrop and the logo, and the last
 * timer moves to the sign-in scene.
 */
using Ladrune.Look;

namespace Ladrune.App.Opening;

/// <summary>The first 4.3 seconds: the splash, then a backdrop of rungs, then the logo.</summary>
sealed class LogoScene : Stack
{
    const double BackdropAt = 1.5;
    const double LogoAt = 2.5;
    const double LeaveAt = 4.3;

    public LogoScene()
    {
        Background = Colors.Bar;
        var backdrop = Add(new LadderBackdrop { Reveal = 0 });
        var logo = Add(new Column
        {
            Opacity = 0,
            Gap = 20,
            Justify = Align.Center,
            ItemAlign = Align.Center,
            Children =
            {
                new Wordmark(112),
                new Label(Wordmark.Tagline)
                {
                    Font = new(20),
                    Color = Colors.BarMuted,
                },
            },
        });
        Add(new SplashScreen());

        var fondo = Held(new Clip(1.6f).Set(value => backdrop.Reveal = value, (0, 0), (1.6f, 1)));
        var logoAnim = Held(new Clip(0.7f, ease: Ease.Out).Fade(logo, (0, 0), (0.7f, 1)).Y(logo, (0, 32), (0.7f, 0)));
        Attach(new Hooks
        {
            Shown = self =>
            {
                // The steps overlap: the backdrop starts at 1.5 s, while the splash is fading
                // until 1.8 s, and the logo ends at 3.2 s, which leaves 1.1 s to read it.
                self.After(BackdropAt, Habilitar);
                self.After(LogoAt, Habilitar_Logo);
                self.After(LeaveAt, Cambio_Escena);
            },
        });

        void Habilitar() => fondo.Enabled = true;
        void Habilitar_Logo() => logoAnim.Enabled = true;
    }

    static void Cambio_Escena() => SceneChanger.LoadSceneByName(SceneChanger.FirstScene);

    /// <summary>
    /// The animator is attached disabled, so the clip waits for its timer.
    /// </summary>
    Animator Held(Clip clip) => Attach(new Animator("play") { ["play"] = clip, Enabled = false });
}
