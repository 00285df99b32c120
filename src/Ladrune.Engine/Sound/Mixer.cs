/*
 * Sums the playing speakers into one interleaved stereo buffer, starting from silence on each
 * Fill. A Speaker creates its Voice when first mixed and disposes it on Stop, so pausing keeps the
 * decoding position. The voice interpolates between two decoded frames, pulled through Next, which
 * refills by Decode or, when looping, Rewind.
 */
using NVorbis;

namespace Ladrune.Engine;

/// <summary>Adds up what the world's speakers play, for whoever feeds a sound device.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    public bool IsSounding => Speakers.Exists(static speaker => speaker.IsPlaying);

    internal List<Speaker> Speakers { get; } = [];

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        foreach (var speaker in Speakers)
            speaker.MixInto(stereo);
    }
}

/// <summary>A clip being decoded and brought to the mixer's rate.</summary>
sealed class Voice(SoundClip clip) : IDisposable
{
    readonly float[] decoded = new float[4800];
    VorbisReader reader = clip.Open();
    int count;
    int position;
    Vector2 before;
    Vector2 after;
    /// <summary>
    /// Starting at 1 makes the first pass load a frame.
    /// </summary>
    float between = 1;

    public void MixInto(Span<float> stereo, float volume, float pitch, bool loop)
    {
        // Source frames per output frame: 22050 Hz at pitch 1 gives 0.5, so each spans two
        // outputs. Negative pitch counts as 0.
        var stride = Math.Max(0, pitch) * reader.SampleRate / Mixer.SampleRate;
        for (var i = 0; i + 1 < stereo.Length; i += 2, between += stride)
        {
            for (; between >= 1; between--)
                (before, after) = (after, Next(loop));
            var sample = Vector2.Lerp(before, after, between) * volume;
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
        }
    }

    public void Dispose() => reader.Dispose();

    Vector2 Next(bool loop)
    {
        // An empty clip gives silence even when looping, as Rewind then returns false.
        if (position >= count && !Decode() && !(loop && Rewind()))
            return Vector2.Zero;
        // Mono feeds both sides from one sample; channels past the second are skipped.
        var sample = new Vector2(decoded[position], decoded[position + Math.Min(1, reader.Channels - 1)]);
        position += reader.Channels;
        return sample;
    }

    bool Decode()
    {
        (position, count) = (0, reader.ReadSamples(decoded, 0, decoded.Length));
        return count > 0;
    }

    bool Rewind()
    {
        reader.Dispose();
        reader = clip.Open();
        return Decode();
    }
}
