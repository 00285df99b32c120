using Ladrune.Learning.Lessons;
using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.App.Onboarding;

/// <summary>
/// The opening clips: the first plays by itself and gives way to the second at its frame 55; the second waits for the
/// learner's <see cref="Salida"/>; the third plays and, at its frame 55, the clips are over.
/// </summary>
sealed class Onboarding : Behaviour
{
    /// <summary>The frame at which the first and the third clip give way.</summary>
    public const long Handover = 55;

    /// <summary>Each a clip screen; entries 0, 1 and 2 are used.</summary>
    public required OpeningClip[] videos { get; init; }

    /// <summary>Called once the third clip has had its frames.</summary>
    public Action? Terminado { get; init; }

    /// <summary>The learner leaves the second clip for the third.</summary>
    public void Salida()
    {
        videos[1].Active = false;
        Show(videos[2]);
    }

    protected override void Start() => Show(videos[0]);

    protected override void Update()
    {
        if (videos[0].Active && videos[0].Clip.frame >= Handover)
        {
            videos[0].Active = false;
            Show(videos[1]);
        }
        if (videos[2].Active && videos[2].Clip.frame >= Handover)
        {
            videos[2].Active = false;
            World.Get<Log>().Debug($"FIN");
            Terminado?.Invoke();
        }
    }

    static void Show(OpeningClip video)
    {
        video.Active = true;
        video.Clip.Stop();
        video.Clip.Play();
    }
}

/// <summary>One opening clip on the whole window: the drawn lesson, a bar of its time, and what the learner may press.</summary>
sealed class OpeningClip : Stack
{
    const float SlideHeight = 420;
    const float SlideWidth = 1120;

    public OpeningClip(string file, Widget? action = null)
    {
        var lesson = LessonSheet.Read(file);
        Clip = new LessonClip(lesson);
        (Background, Active, Name) = (Colors.Page, false, Path.GetFileNameWithoutExtension(file));
        Behaviours.Add(Clip);
        var bar = new Row
        {
            Height = 64,
            Gap = 16,
            Padding = (Theme.Gutter * 2, 0),
            Margin = new Insets(Bottom: Theme.Gutter),
            Children = { new ProgressBar(() => (float)(Clip.time / Clip.length)) { Grow = 1, AlignY = Align.Center } },
        };
        if (action is not null)
            bar.Add(action);
        Add(new Column
        {
            AlignX = Align.Stretch,
            AlignY = Align.Stretch,
            Children =
            {
                new TopBar { Children = { new Wordmark(28) { Margin = (8, 0) } } },
                // As tall as a slide with its figure and centred in the window, rather than a page of white around it.
                new Stack
                {
                    Grow = 1,
                    Margin = (Theme.Gutter * 2, Theme.Gutter * 2),
                    Children =
                    {
                        new Card
                        {
                            AlignY = Align.Center,
                            MinHeight = SlideHeight,
                            MaxWidth = SlideWidth,
                            Padding = 0,
                            Children = { new LessonStage(lesson, Clip) { Grow = 1 } },
                        },
                    },
                },
                bar,
            },
        });
    }

    public LessonClip Clip { get; }
}
