namespace Ladrune.Learning.Lessons;

/// <summary>What the player's controls drive: a clip with frames, a speed, seeking and an end.</summary>
interface IClipPlayer
{
    /// <summary>The frame now shown, from 0 to <see cref="frameCount"/>.</summary>
    long frame { get; }

    ulong frameCount { get; }

    /// <summary>Seconds from the start.</summary>
    double time { get; }

    /// <summary>Seconds.</summary>
    double length { get; }

    float playbackSpeed { get; set; }

    bool isPlaying { get; }

    /// <summary>Raised once when playing reaches the end.</summary>
    Signal loopPointReached { get; }

    void Play();

    void Pause();

    /// <summary>Pauses and goes back to the start.</summary>
    void Stop();

    /// <summary>A frame outside the clip is taken as its nearest end.</summary>
    void Seek(long toFrame);
}

/// <summary>A lesson played as a clip of 30 frames a second, advanced by the world's clock.</summary>
sealed class LessonClip(LessonSheet lesson) : Behaviour, IClipPlayer
{
    public const int FramesPerSecond = 30;

    public LessonSheet Lesson => lesson;

    public long frame => (long)Math.Floor(time * FramesPerSecond + 1e-9);

    public ulong frameCount => (ulong)Math.Round(lesson.Length * FramesPerSecond);

    public double time { get; private set; }

    public double length => lesson.Length;

    public float playbackSpeed { get; set; } = 1;

    public bool isPlaying { get; private set; }

    public Signal loopPointReached { get; } = new();

    public void Play()
    {
        if (time >= length)
            time = 0;
        isPlaying = true;
    }

    public void Pause() => isPlaying = false;

    public void Stop() => (isPlaying, time) = (false, 0);

    public void Seek(long toFrame) => time = Math.Clamp(toFrame, 0, (long)frameCount) / (double)FramesPerSecond;

    protected override void Update()
    {
        if (!isPlaying)
            return;
        time = Math.Min(length, time + Delta * playbackSpeed);
        if (time < length)
            return;
        isPlaying = false;
        loopPointReached.Raise();
    }
}
