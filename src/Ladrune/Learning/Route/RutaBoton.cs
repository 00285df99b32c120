using Ladrune.Learning.Lessons;
using Ladrune.Learning.Quizzes;
using Ladrune.Look;
using Ladrune.Progress.Energy;

namespace Ladrune.Learning.Route;

/// <summary>A node's look: locked only between its making and its first showing; then open, or done once its quiz has a star.</summary>
enum RutaBotonState
{
    Bloqueado,
    Desbloqueado,
    Completado,
}

/// <summary>
/// A node of the route: one lesson, its quiz and the best stars in it. A click opens the screen's node panel, whatever
/// the node's state.
/// </summary>
sealed class RutaBoton : Button
{
    const float Size = 64;

    readonly PanelBotonesRuta panelDeBotones;
    int shownStars;

    public RutaBoton(CourseEntry course, int index, PanelBotonesRuta panel) : base(ButtonStyles.Quiet)
    {
        var lesson = course.Lessons[index];
        (Course, Lesson, panelDeBotones, videoIndex, videoIndexENG, ruta) = (course, lesson, panel, index, index, course.Index);
        (Name, Width, Height, Radius) = ($"node-{course.Sheet.Id}-{index + 1}", Size, Size, Size / 2);
        (tituloVideoRepasoESP, tituloVideoRepasoENG) = (lesson.Sheet.Title.Es, lesson.Sheet.Title.En);
        HasVideoReviewTest = !string.IsNullOrWhiteSpace(tituloVideoRepasoESP) && !string.IsNullOrWhiteSpace(tituloVideoRepasoENG);
        Bloquear();
        if (lesson.Quiz is not { } quiz)
        {
            World.Current.Get<Services.Log>().Warn("There is a missing reference in quizController in " + Name);
            return;
        }
        Attach(new Hooks
        {
            Shown = hooks =>
            {
                hooks.Listen(quiz.SendStarsCalification, ActivarEstrellas);
                hooks.Listen(quiz.OnQuizCompleted, ExamenCompletado);
                quiz.CargarStrellas(OnLoadCompleteStars);
                CheckStateBtn();
            },
        });
    }

    public CourseEntry Course { get; }

    public LessonEntry Lesson { get; }

    public RutaBotonState State { get; private set; }

    public QuizController? quiz => Lesson.Quiz;

    public string tituloVideoRepasoESP { get; }

    public string tituloVideoRepasoENG { get; }

    public int videoIndex { get; }

    public int videoIndexENG { get; }

    public int ruta { get; }

    public bool HasVideoReviewTest { get; }

    public bool TieneVideo { get; private set; }

    /// <summary>The stars whose picture the node shows: 1 to 5, or 0 for none.</summary>
    public int ShownStars => shownStars;

    public void CheckStateBtn()
    {
        if ((quiz?.StarsCalification ?? 0) >= 1)
            Completar();
        else
            Desbloquear();
    }

    public void Bloquear() => Apply(RutaBotonState.Bloqueado);

    public void Desbloquear() => Apply(RutaBotonState.Desbloqueado);

    public void Completar() => Apply(RutaBotonState.Completado);

    public void SwitchState(RutaBotonState state) => Apply(state);

    public void ActivarEstrellas(int n)
    {
        shownStars = n is >= 1 and <= QuizController.MostStars ? n : 0;
        if (n > 0)
            CheckStateBtn();
    }

    public void OnLoadCompleteStars(int estrellas)
    {
        CheckStateBtn();
        ActivarEstrellas(estrellas);
    }

    public void ExamenCompletado() => Completar();

    public bool ComprobarVideo() => TieneVideo = MostradorDeVideos.Instance.TieneVideo(tituloVideoRepasoESP);

    /// <summary>Loads the energy, then fills the node panel with this node's quiz and review class, and shows it.</summary>
    public void AbrirPanel()
    {
        VidasController.CargarVidas();
        panelDeBotones.Show(this);
    }

    void Apply(RutaBotonState state)
    {
        State = state;
        OnClick = AbrirPanel;
    }

    protected override void Paint(Painter painter)
    {
        var (fill, icon) = State switch
        {
            RutaBotonState.Completado => (Colors.Power, Icons.Check),
            RutaBotonState.Desbloqueado => (Colors.Action, Icons.Play),
            _ => (Colors.Track, Icons.Lock),
        };
        var center = Box.Center;
        painter.Circle(center + new Vector2(0, 4), Size / 2, Colors.Outline.Fade(0.25f));
        painter.Circle(center, Size / 2, IsHovered ? fill.Fade(0.85f) : fill);
        painter.Circle(center, Size / 2 - 5, Color.White.Fade(0.35f), stroke: 3);
        painter.Icon(icon, Rect.Around(center, 26, 26), Color.White, 3);
        PaintFocus(painter, Box, Size / 2);
    }

    /// <summary>The picture of the stars won: an arc of as many stars as the count, above the node.</summary>
    protected override void PaintChildren(Painter painter)
    {
        base.PaintChildren(painter);
        for (var i = 0; i < shownStars; i++)
        {
            var angle = (i - (shownStars - 1) / 2f) * 0.42f;
            var at = Box.Center + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * (Size / 2 + 12);
            painter.Icon(Icons.Star, Rect.Around(at, 16, 16), Colors.Star, 0);
        }
    }
}
