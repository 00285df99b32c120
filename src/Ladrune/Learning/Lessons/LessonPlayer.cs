using Ladrune.Look;

namespace Ladrune.Learning.Lessons;

/// <summary>
/// A lesson on screen, in front of whatever opened it: the stage, and under it play and pause, the position slider, the
/// time and the speed switch. The close button hands it back to the presenter, which restores the music.
/// </summary>
sealed class LessonPlayer : Dialog
{
    readonly LessonClip clip;
    readonly SliderPressDetector slider = new() { Name = "lesson-position", Grow = 1 };
    readonly ControlVelocidad speed;
    bool isDraggingSlider;

    public LessonPlayer(LessonSheet lesson, Action close)
    {
        (Background, Padding, Name) = (Colors.Page, 0, "lesson");
        clip = new LessonClip(lesson);
        speed = new ControlVelocidad(clip);
        var playPause = new IconButton("play-pause", Icons.Pause, Toggle) { Style = ButtonStyles.BarQuiet, IconSize = 22 };
        Add(new Column
        {
            AlignX = Align.Stretch,
            AlignY = Align.Stretch,
            Children =
            {
                new TopBar
                {
                    Children =
                    {
                        new Heading(lesson.Title) { Color = Color.White, Grow = 1, MaxLines = 1, Margin = (8, 0) },
                        new IconButton("close-lesson", Icons.Close, close) { Style = ButtonStyles.BarQuiet, IconSize = 22 },
                    },
                },
                new LessonStage(lesson, clip) { Grow = 1 },
                new Row
                {
                    Background = Colors.Bar,
                    Height = 56,
                    Gap = 16,
                    Padding = (Theme.Gutter, 0),
                    Children =
                    {
                        playPause,
                        slider,
                        new Label(() => TimeText) { Name = "lesson-time", Color = Color.White, Font = Fonts.Strong, MinWidth = 96 },
                        speed,
                    },
                },
            },
        });
        // Escape closes it as the close button does, through the presenter, which gives the music back.
        OnClosed = close;
        slider.OnPointerDownEvent.Subscribe(OnSliderPress);
        slider.OnPointerUpEvent.Subscribe(OnSliderRelease);
        slider.OnChanged = _ =>
        {
            if (!isDraggingSlider)
                SeekToSlider();
        };
        Behaviours.Add([clip, new Hooks { EveryFrame = UpdateUI }]);
        Attach(new Hooks { EveryFrame = () => playPause.Icon = clip.isPlaying ? Icons.Pause : Icons.Play });
        OnPauseButtonClicked();
    }

    public IClipPlayer Clip => clip;

    public LessonSheet Lesson => clip.Lesson;

    /// <summary>The time shown, as elapsed and what is left: "0:50 / 2:30" in a clip of 3:20.</summary>
    public string TimeText => $"{FormatTime(clip.time)} / {FormatTime(clip.length - clip.time)}";

    /// <summary>Minutes and seconds, the seconds always in two digits.</summary>
    public static string FormatTime(double seconds)
    {
        var t = (float)seconds;
        var minutes = MathF.Floor(t / 60);
        var secs = MathF.Floor(t - minutes * 60);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0}:{1:00}", minutes, secs);
    }

    /// <summary>Plays (or goes on playing).</summary>
    public void OnPauseButtonClicked() => clip.Play();

    /// <summary>Pauses.</summary>
    public void OnPlayButtonClicked() => clip.Pause();

    public void OnStopButtonClicked() => clip.Stop();

    public void UpdateUI()
    {
        if (!isDraggingSlider && clip.frameCount > 0)
            slider.Value = (float)clip.frame / clip.frameCount;
    }

    void Toggle()
    {
        if (clip.isPlaying)
            OnPlayButtonClicked();
        else
            OnPauseButtonClicked();
    }

    void OnSliderPress() => isDraggingSlider = true;

    void OnSliderRelease()
    {
        isDraggingSlider = false;
        SeekToSlider();
    }

    void SeekToSlider() => clip.Seek((long)(slider.Value * (double)clip.frameCount));
}

/// <summary>A position slider that tells when it is pressed and let go, so that a drag seeks once, at its end.</summary>
sealed class SliderPressDetector : Slider
{
    public Signal OnPointerDownEvent { get; } = new();

    public Signal OnPointerUpEvent { get; } = new();

    protected override void OnPointerDown(Vector2 point)
    {
        OnPointerDownEvent.Raise();
        base.OnPointerDown(point);
    }

    protected override void OnPointerUp(Vector2 point)
    {
        base.OnPointerUp(point);
        OnPointerUpEvent.Raise();
    }
}

/// <summary>The speed switch: 1, then 2, then half, then 1 again.</summary>
sealed class ControlVelocidad : Button
{
    readonly IClipPlayer clip;

    public ControlVelocidad(IClipPlayer clip) : base(ButtonStyles.Bar)
    {
        (this.clip, Name, MinWidth, Height, OnClick) = (clip, "lesson-speed", 64, 36, CambioVelocidad);
        Text = Face(1);
    }

    public float velocidadActual { get; private set; } = 1;

    public void CambioVelocidad()
    {
        velocidadActual = velocidadActual switch
        {
            0.5f => 1,
            1 => 2,
            2 => 0.5f,
            var other => other,
        };
        clip.playbackSpeed = velocidadActual;
        Text = Face(velocidadActual);
    }

    static string Face(float speed) => speed == 0.5f ? "0.5×" : $"{speed:0}×";
}
