using Ladrune.App.Music;

namespace Ladrune.Learning.Lessons;

/// <summary>
/// The one place where lessons are opened and closed. It keeps one lesson on screen at most, silences the music while
/// one is open and gives it back its volume afterwards, and tells the lesson's list which lesson was picked.
/// </summary>
sealed class MostradorDeVideos
{
    float volumenOriginal;

    public static MostradorDeVideos Instance => World.Current.Shared<MostradorDeVideos>();

    /// <summary>The presenter has silenced the music and keeps its earlier volume.</summary>
    public bool SePrendio { get; private set; }

    /// <summary>The lesson on screen, if any.</summary>
    public LessonPlayer? Active { get; private set; }

    /// <summary>A lesson was played to its end, wherever it was opened from.</summary>
    public Signal<LessonSheet> OnLessonEnded { get; } = new();

    static MainMenuMusic? Musica => World.Current.Find<MainMenuMusic>();

    /// <summary>Shows the named lesson of a route and selects it in the list of the language on show.</summary>
    public void CreateVideoInLenguaje(KestrovaVideoChecker videoCheckerEsp, KestrovaVideoChecker videoCheckerEng,
        int videoIndex, int ruta, string lessonName)
    {
        var courses = LessonLibrary.Instance.Courses;
        if (ruta < 0 || ruta >= courses.Count)
        {
            World.Current.Get<Services.Log>().Warn($"There is no route {ruta} for the lesson \"{lessonName}\".");
            return;
        }
        foreach (var lesson in courses[ruta].Lessons.Where(lesson => lesson.Name == lessonName))
            CrearVideo(lesson.Sheet);
        var list = World.Current.Language == Language.English ? videoCheckerEng : videoCheckerEsp;
        list.SeleccionarVideo(videoIndex);
    }

    /// <summary>Opens a lesson in place of any other.</summary>
    public void CrearVideo(LessonSheet lesson)
    {
        MutearMusica();
        Limpieza();
        Active = new LessonPlayer(lesson, EliminarVideosActivos);
        Active.Clip.loopPointReached.Subscribe(() => OnLessonEnded.Raise(lesson));
        Active.Open();
    }

    /// <summary>Closes the lesson on screen, if any, and gives the music back its volume.</summary>
    public void EliminarVideosActivos()
    {
        if (SePrendio && Musica is { } music)
            music.Volume = volumenOriginal;
        SePrendio = false;
        Limpieza();
    }

    public void MutearMusica()
    {
        if (Musica is not { } music)
            return;
        if (!SePrendio)
            (volumenOriginal, SePrendio) = (music.Volume, true);
        music.Volume = 0;
    }

    public void Limpieza()
    {
        var closing = Active;
        Active = null;
        closing?.Close();
    }

    /// <summary>The route whose lessons include one of this Spanish name, or -1.</summary>
    public int BuscarRutaSoloConNombre(string nombre)
    {
        foreach (var course in LessonLibrary.Instance.Courses)
        {
            if (course.Lessons.Any(lesson => lesson.Name == nombre))
                return course.Index;
        }
        return -1;
    }

    /// <summary>Whether a lesson of this Spanish name exists and has something to play.</summary>
    public bool TieneVideo(string className) => GetVideoDuration(className) > 0;

    /// <summary>In seconds; 0 for a lesson that does not exist.</summary>
    public double GetVideoDuration(string className) =>
        BuscarRutaSoloConNombre(className) is var ruta and >= 0
            ? LessonLibrary.Instance.Courses[ruta].Lessons.First(lesson => lesson.Name == className).Sheet.Length
            : 0;
}
