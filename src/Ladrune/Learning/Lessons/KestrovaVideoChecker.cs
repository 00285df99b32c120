using Ladrune.App.Accounts;
using Ladrune.Learning.Quizzes;
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Missions;
using Ladrune.Services;

namespace Ladrune.Learning.Lessons;

/// <summary>One lesson of a list, as the list holds it.</summary>
sealed class VideoQuizReference(LessonEntry lesson)
{
    public LessonEntry Lesson => lesson;

    public QuizController? Quiz => lesson.Quiz;

    public bool No_Tiene_Quiz => lesson.Quiz is null;

    public Text Titulo => lesson.Sheet.Title;

    public string Duracion => LessonPlayer.FormatTime(lesson.Sheet.Length);

    public Text Descripcion => lesson.Sheet.Description;

    public bool estaActivo { get; set; }
}

/// <summary>
/// A course's lesson list in one language: which lesson is current, its texts and stars, and its quiz button. Picking
/// a lesson counts it towards the video achievements and the daily mission for watching videos. The screen that shows
/// the list runs its step every frame.
/// </summary>
sealed class KestrovaVideoChecker
{
    readonly VideoQuizReference[] _videoQuizReferences;
    VideoQuizReference? quizRef;

    public KestrovaVideoChecker(CourseEntry course, Language language)
    {
        (Course, Language) = (course, language);
        _videoQuizReferences = [.. course.Lessons.Select(lesson => new VideoQuizReference(lesson))];
    }

    public CourseEntry Course { get; }

    public Language Language { get; }

    public IReadOnlyList<VideoQuizReference> VideoQuizReferences => _videoQuizReferences;

    public VideoQuizReference? _currentVideo { get; private set; }

    public QuizController? _currentQuiz { get; private set; }

    public Text _tmpTitulo { get; private set; }

    public string _tmpDuracion { get; private set; } = "";

    public Text _tmpDescripcion { get; private set; }

    /// <summary>The title of the lesson that became current last; it stays while the next one comes.</summary>
    public Text tituloVideo { get; private set; }

    /// <summary>The current quiz's best stars, as the five star pictures show them; none for a lesson without a quiz.</summary>
    public int ShownStars { get; private set; }

    public bool QuizButtonShown { get; private set; }

    /// <summary>Makes the lesson at that position the active one and counts it.</summary>
    public void SeleccionarVideo(int videoIndex)
    {
        if (videoIndex >= _videoQuizReferences.Length)
        {
            Log.Warn("El indice del video no existe");
            return;
        }
        if (videoIndex < 0)
        {
            Log.Warn("El indice del video no puede ser negativo");
            return;
        }
        foreach (var reference in _videoQuizReferences)
            reference.estaActivo = false;
        var chosen = _videoQuizReferences[videoIndex];
        chosen.estaActivo = true;
        LogrosManager.Instance.RegistrarElementoAvanceLogro(chosen.Lesson.CreditedElement, TipoLogro.Video);
        DailyMissionManager.Instance.RegisterProgress(DailyMissionType.WatchVideos, 1);
    }

    /// <summary>Null, with an error logged, for a position outside the list.</summary>
    public VideoQuizReference? GetVideoQuizReference(int index)
    {
        if (index >= _videoQuizReferences.Length)
            Log.Warn("El indice del video no existe");
        else if (index < 0)
            Log.Warn("El indice del video no puede ser negativo");
        else
            return _videoQuizReferences[index];
        return null;
    }

    /// <summary>The quiz button: closes any lesson and opens the current lesson's quiz.</summary>
    public void ClickQuiz()
    {
        if (QuizButtonShown)
            Open(quizRef);
    }

    public void Open(VideoQuizReference? reference)
    {
        if (reference?.Quiz is not { } quiz)
        {
            Log.Warn("videoQuizReference o videoQuizReference.Quiz es null. Asegúrate de pasar un objeto válido.");
            return;
        }
        MostradorDeVideos.Instance.EliminarVideosActivos();
        quiz.StartQuiz();
    }

    /// <summary>
    /// When the list's screen is shown: the first lesson is marked active, and the current lesson, if it is still
    /// there, gets its quiz button and stars back at once rather than waiting for another lesson to be picked.
    /// </summary>
    public void OnEnable()
    {
        QuizButtonShown = false;
        if (_videoQuizReferences.Length > 0)
            _videoQuizReferences[0].estaActivo = true;
        if (_currentVideo is { No_Tiene_Quiz: false } current && current.estaActivo)
            MakeCurrent(current);
    }

    public void OnDisable() => QuizButtonShown = false;

    /// <summary>The list's step: a picked lesson shows after two steps, the first clearing the one before.</summary>
    public void Step()
    {
        if (_currentVideo is null)
        {
            if (_videoQuizReferences.FirstOrDefault(reference => reference.estaActivo) is { } active)
                MakeCurrent(active);
        }
        else if (!_currentVideo.estaActivo)
        {
            (_currentVideo, _currentQuiz) = (null, null);
            QuizButtonShown = false;
            (_tmpTitulo, _tmpDuracion, _tmpDescripcion) = (default, "", default);
        }
        if (_currentVideo is { No_Tiene_Quiz: true } &&
            _videoQuizReferences.FirstOrDefault(reference => reference.estaActivo) is { } first)
            (_tmpTitulo, _tmpDuracion, _tmpDescripcion) = (first.Titulo, first.Duracion, first.Descripcion);
    }

    void MakeCurrent(VideoQuizReference reference)
    {
        _currentVideo = reference;
        if (!reference.No_Tiene_Quiz)
        {
            _currentQuiz = reference.Quiz;
            quizRef = reference;
            reference.Quiz!.CargarStrellas(OnLoadComplete);
            PrepareQuizButton();
        }
        else
        {
            // A lesson without a quiz has no stars; those of the lesson before are not shown for it.
            _currentQuiz = null;
            ShownStars = 0;
        }
        (tituloVideo, _tmpTitulo) = (reference.Titulo, reference.Titulo);
        (_tmpDuracion, _tmpDescripcion) = (reference.Duracion, reference.Descripcion);
    }

    public void OnLoadComplete(int calificacion)
    {
        if (_currentQuiz is not null)
            ShownStars = calificacion;
    }

    void PrepareQuizButton()
    {
        QuizButtonShown = false;
        if (quizRef is null)
            Log.Warn("La referencia del quiz es nula.");
        else if (quizRef.Quiz is null)
            Log.Warn("El quiz de la referencia es nulo.");
        else if (string.IsNullOrEmpty(quizRef.Quiz.QuizTitleEsp))
            Log.Warn("El título del quiz es nulo o vacío.");
        else if (World.Current.Find<DBController>() is null)
            Log.Warn("DBController.instance es nulo.");
        else
            QuizButtonShown = true;
    }

    static Log Log => World.Current.Get<Log>();
}
