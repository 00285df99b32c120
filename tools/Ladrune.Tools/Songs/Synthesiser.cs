/*
 * Turns a score into samples by adding each note's wave to one shared buffer, mix. Render sizes
 * the buffer, has PlayBar schedule each bar, strikes the closing chord, adds the room and scales
 * the result; the instruments all write through Add. They also share the random generator touch,
 * so an extra or moved draw alters the later ones, and a second Render on the same object would
 * differ from the first.
 */
namespace Ladrune.Tools.Songs;

/// <summary>
/// Plays a <see cref="Song"/> on a few soft instruments in a small room. The same score gives the same samples.
/// </summary>
sealed class Synthesiser(Song song)
{
    public const int Rate = 32_000;

    const double Ending = 6;

    /// <summary>
    /// Seconds in a quaver, half a beat: 30 / 78 = 0.385.
    /// </summary>
    readonly double quaver = 30.0 / song.BeatsPerMinute;
    readonly Random touch = new(song.BeatsPerMinute);
    float[] mix = [];

    /// <summary>Mono samples: the chords alone, the verse, its answer, the verse again and a closing chord.</summary>
    public float[] Render()
    {
        // A null pass has no tune, and PlayBar then leaves out the brushes too.
        string[]?[] passes = [null, song.Verse, song.Answer, song.Verse];
        var bars = song.Chords.Length;
        var end = passes.Length * bars * 8 * quaver;
        mix = new float[(int)((end + Ending) * Rate)];
        for (var bar = 0; bar < passes.Length * bars; bar++)
            PlayBar(bar * 8 * quaver, song.Chords[bar % bars], passes[bar / bars]?[bar % bars]);
        // Notes enter 0.09 seconds apart and last five, so the fifth ends at 5.36, inside the
        // ending.
        foreach (var (index, note) in song.Chords[0].Index())
            Keys(end + index * 0.09, note, 0.3, Ending - 1);
        AddRoom();
        // Measured after the room, whose echoes can raise the peak. At 0.7 the samples fit the
        // 16-bit range they are converted to.
        var gain = 0.7f / mix.Max(Math.Abs);
        return [.. mix.Select(sample => sample * gain)];
    }

    /// <summary>
    /// Note 69 is 440 Hz and twelve notes double it: 81 gives 880.
    /// </summary>
    static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    void PlayBar(double start, int[] chord, string? tune)
    {
        var notes = tune?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Bass(start, chord[0]);
        foreach (var note in chord.Skip(1))
            Pad(start, note);
        for (var step = 0; step < 8; step++)
        {
            // Off-beats come a little late, as a relaxed player's do.
            var at = start + (step + step % 2 * 0.1) * quaver;
            if (song.Arpeggio[step] > 0)
                Keys(at, chord[song.Arpeggio[step]], 0.16 + touch.NextDouble() * 0.05, 2.5);
            // A dot does not parse, so nothing is struck and the previous note rings on.
            if (notes is not null && int.TryParse(notes[step], out var note))
                Keys(at, note, 0.3 + touch.NextDouble() * 0.05, 3.5);
            // Steps 2 and 6, the second and fourth beats, are brushed harder.
            if (notes is not null && song.Brushes)
                Brush(at, step % 4 == 2 ? 0.035 : 0.012);
        }
    }

    /// <summary>An electric piano: bright when struck, mellowing as it dies away.</summary>
    void Keys(double start, int note, double level, double length)
    {
        var pitch = Hertz(note);
        Add(start, length, attack: 0.006, release: 0.8,
            t => level * Math.Exp(-t * 3.5 / length) * Sine(pitch * t + 0.17 * Math.Exp(-t * 3) * Sine(pitch * t)));
    }

    void Pad(double start, int note)
    {
        var pitch = Hertz(note);
        // The two slightly detuned waves beat slowly, 0.88 times a second at 220 Hz. The extra
        // second overlaps the next bar's pad.
        Add(start, 8 * quaver + 1, attack: 1.2, release: 1.4, t => 0.025 * (Sine(pitch * 0.998 * t) + Sine(pitch * 1.002 * t)));
    }

    void Bass(double start, int note)
    {
        var pitch = Hertz(note);
        Add(start, 8 * quaver, attack: 0.02, release: 0.4,
            t => 0.26 * Math.Exp(-t * 0.6) * (Sine(pitch * t) + 0.3 * Sine(2 * pitch * t)));
    }

    void Brush(double start, double level) =>
        Add(start, 0.2, attack: 0.008, release: 0.05, t => level * Math.Exp(-t * 28) * (touch.NextDouble() * 2 - 1));

    void Add(double start, double length, double attack, double release, Func<double, double> wave)
    {
        var first = (int)(start * Rate);
        for (var i = 0; i < length * Rate && first + i < mix.Length; i++)
        {
            var t = (double)i / Rate;
            // Ramps up over the attack and down to zero by the end, which avoids clicks.
            mix[first + i] += (float)(wave(t) * Math.Min(1, t / attack) * Math.Min(1, (length - t) / release));
        }
    }

    /// <summary>Damped echoes at unrelated delays, which blur into reverberation.</summary>
    void AddRoom()
    {
        // Each delay line is fed from this copy, not from the echoes of the lines before it.
        float[] dry = [.. mix];
        foreach (var delay in (int[])[1361, 1693, 2069, 2539])
        {
            var line = new float[delay];
            var damped = 0f;
            for (var i = 0; i < mix.Length; i++)
            {
                // The slot still holds what was written delay samples ago, so it must be read
                // before it is overwritten.
                var echo = line[i % delay];
                // A low-pass filter, so echoes grow duller as they repeat; the feedback of 0.72,
                // below 1, makes them die away.
                damped += (echo - damped) * 0.4f;
                line[i % delay] = dry[i] + damped * 0.72f;
                mix[i] += echo * 0.09f;
            }
        }
    }
}
