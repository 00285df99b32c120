/*
 * Checks the mixer by having it fill a buffer as a sound device would and comparing the samples.
 * The sound comes from Speakers playing one shared clip on nodes of the world.
 */
namespace Ladrune.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    readonly World world = new();
    readonly SoundClip clip = new("music/early-shift.ogg");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Speakers_add_up_by_volume_and_muted_paused_or_hidden_ones_add_nothing()
    {
        var alone = Playing();
        var expected = Listen(1);
        // Guards against comparing silence with silence below.
        Assert.Contains(expected, sample => Math.Abs(sample) > 0.01f);
        alone.Node.Active = false;
        Assert.False(world.Mixer.IsSounding);

        // The volumes 0.25 and 0.75 sum to one full speaker, so the mix must match the first
        // recording.
        Playing().Volume = 0.25f;
        Playing().Volume = 0.75f;
        Playing().Mute = true;
        Playing().Pause();
        Assert.Equal(expected, Listen(1), (a, b) => Math.Abs(a - b) < 1e-5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_loop_outlasts_its_clip_whether_or_not_a_device_listens(bool loop)
    {
        var speaker = Playing();
        (speaker.Loop, speaker.Pitch) = (loop, 8);
        // Pitch 8 plays the clip in an eighth of its length; the extra 0.1 s carries it past the
        // end.
        var seconds = clip.Length / speaker.Pitch + 0.1;
        Listen(seconds);
        Assert.Equal(loop, Listen(0.5).Any(sample => sample != 0));

        world.Advance(seconds);
        Assert.Equal(loop, speaker.IsPlaying);
    }

    Speaker Playing()
    {
        var speaker = world.Root.Add(new Node()).Attach(new Speaker { Clip = clip });
        speaker.Play();
        return speaker;
    }

    float[] Listen(double seconds)
    {
        // Two floats are needed for each moment of sound.
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        world.Mixer.Fill(samples);
        return samples;
    }
}
