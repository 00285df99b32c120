/*
 * Opens a dialog with one of a few tips and its picture, and drives both from a single animator
 * clip that lasts Seconds. The shared instance keeps the dialog in go, so that starting another
 * clip can close it. When the clip reaches its end, VideoEnd raises OnAnuncioEnd, which
 * VidasController uses to refill the lives, and then closes the dialog.
 */
using Ladrune.Look;

namespace Ladrune.Progress.Energy.Refill;

/// <summary>Plays a short animated tip, picked at random. Watching it to the end refills the lives.</summary>
sealed class AnuncioVideo
{
    public const float Seconds = 6;

    static readonly (string Picture, Text Tip)[] clipList =
    [
        ("art/mascot/thinking.svg", ("El PLC lee las entradas, resuelve los renglones de arriba abajo y actualiza las salidas.",
            "A PLC reads its inputs, solves the rungs from top to bottom and then updates its outputs.")),
        ("art/mascot/pointing-right.svg", ("Un contacto de la propia bobina, en paralelo con la marcha, la mantiene encendida.",
            "A coil's own contact, in parallel with the start button, keeps it switched on.")),
        ("art/mascot/happy.svg", ("Un TON vuelve a cero si su renglón se apaga; un RTO conserva el tiempo acumulado.",
            "A TON goes back to zero when its rung goes off; an RTO keeps the time it has counted.")),
    ];

    Dialog? go;

    public static AnuncioVideo Instance => World.Current.Shared<AnuncioVideo>();

    /// <summary>Not raised for a clip that is closed early.</summary>
    public Signal OnAnuncioEnd { get; } = new();

    /// <summary>A clip that is still playing gives way to the new one.</summary>
    public void IniciarAnuncio()
    {
        // This has to come before go is overwritten, or the earlier dialog could no longer be
        // destroyed from here.
        VideoClose();
        var (picture, tip) = clipList[World.Current.Random.Next(clipList.Length)];
        var mascot = new Image(picture) { Height = 200 };
        var words = new Label(tip) { Font = Fonts.Subheading, Grow = 1 };
        // The text grows from 0 to 120 characters by second 3, half of Seconds, so a tip must fit
        // in 120 characters to appear whole.
        var playback = new Animator("play")
        {
            ["play"] = new Clip(Seconds)
                .Set(shown => words.VisibleCharacters = (int)shown, (0, 0), (Seconds / 2, 120))
                .Track(time => mascot.Rotation = 2 * MathF.Sin(time * 3))
                .At(Seconds, VideoEnd),
        };
        var sheet = new Sheet(("Un consejo mientras recargas", "A tip while you recharge"), 560) { Behaviours = { playback } };
        sheet.Body.Add(new Row { Gap = 24, Children = { mascot, words } });
        sheet.Body.Add(new ProgressBar(() => playback.Time / Seconds));
        go = sheet;
        go.Open();
    }

    void VideoEnd()
    {
        OnAnuncioEnd.Raise();
        VideoClose();
    }

    void VideoClose()
    {
        // Before the first clip and after a close go is null, so a repeated call does nothing.
        go?.Destroy();
        go = null;
    }
}
