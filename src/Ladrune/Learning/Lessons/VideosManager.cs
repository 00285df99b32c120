namespace Ladrune.Learning.Lessons;

/// <summary>
/// Plays lessons of three numbered sets, and four fixed ones, each set in its own frame, without the presenter: they do
/// not silence the music and count towards nothing, so a learner may go over them again freely.
/// </summary>
sealed class VideosManager(LessonSheet[] TeoriaESP, LessonSheet[] SetUESP, LessonSheet[] SetSESP, LessonSheet ES_01,
    LessonSheet ES_02, LessonSheet EN_01, LessonSheet EN_02)
{
    public enum Frame
    {
        UIVideos,
        UIVideosSetU,
        UIVideosSetS,
    }

    readonly bool[] shown = new bool[3];

    public int TNumber { get; private set; }

    public int UNumber { get; private set; }

    public int SNumber { get; private set; }

    /// <summary>The copy on screen, if any.</summary>
    public LessonPlayer? Copy { get; private set; }

    public int CountOf(Frame frame) => frame switch
    {
        Frame.UIVideos => TeoriaESP.Length,
        Frame.UIVideosSetU => SetUESP.Length,
        _ => SetSESP.Length,
    };

    public LessonSheet LessonOf(Frame frame, int number) => (frame switch
    {
        Frame.UIVideos => TeoriaESP,
        Frame.UIVideosSetU => SetUESP,
        _ => SetSESP,
    })[number];

    public bool IsShown(Frame frame) => shown[(int)frame];

    public void Tuto(int number) => TNumber = number;

    public void SetU(int number) => UNumber = number;

    public void SetS(int number) => SNumber = number;

    public void Mostrar_TeoriaESP() => ShowNumber(Frame.UIVideos, TNumber);

    public void Mostrar_SetUESP() => ShowNumber(Frame.UIVideosSetU, UNumber);

    public void Mostrar_SetSESP() => ShowNumber(Frame.UIVideosSetS, SNumber);

    public void Mostrar_01ES() => Show(Frame.UIVideos, ES_01);

    public void Mostrar_02ES() => Show(Frame.UIVideos, ES_02);

    public void Mostrar_01EN() => Show(Frame.UIVideos, EN_01);

    public void Mostrar_02EN() => Show(Frame.UIVideos, EN_02);

    /// <summary>Closes the copy and every frame.</summary>
    public void Ocultame(LessonPlayer copy)
    {
        if (Copy == copy)
            Copy = null;
        copy.Close();
        Array.Clear(shown);
    }

    /// <summary>A number beyond its set, which the area never offers, shows nothing.</summary>
    void ShowNumber(Frame frame, int number)
    {
        if (number >= 0 && number < CountOf(frame))
            Show(frame, LessonOf(frame, number));
    }

    void Show(Frame frame, LessonSheet lesson)
    {
        shown[(int)frame] = true;
        LessonPlayer? copy = null;
        copy = new LessonPlayer(lesson, () => Ocultame(copy!));
        Copy = copy;
        copy.Open();
    }
}
