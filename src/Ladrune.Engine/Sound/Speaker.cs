namespace Ladrune.Engine;

/// <summary>Plays one clip at a time. Its time is the world's, so it behaves the same with no sound device.</summary>
public sealed class Speaker : Behaviour
{
    Voice? voice;

    /// <summary>Setting it stops the old clip.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>2 plays twice as fast and an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Starts the clip, or goes on after <see cref="Pause"/>.</summary>
    public void Play() => IsPlaying = Clip is not null;

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        (IsPlaying, Time) = (false, 0);
        voice?.Dispose();
        voice = null;
    }

    internal void MixInto(Span<float> stereo)
    {
        if (IsPlaying && Clip is not null)
            (voice ??= new(Clip)).MixInto(stereo, Mute ? 0 : Volume, Pitch, Loop);
    }

    protected override void OnEnable() => World.Mixer.Speakers.Add(this);

    protected override void OnDisable()
    {
        Stop();
        World.Mixer.Speakers.Remove(this);
    }

    protected override void Update()
    {
        if (!IsPlaying || Clip is null)
            return;
        Time += Delta * Pitch;
        if (Time >= Clip.Length && Loop)
            Time -= Clip.Length;
        else if (Time >= Clip.Length)
            Stop();
    }
}
