using Ladrune.Feedback;
using Ladrune.Learning.Lessons;
using Ladrune.Learning.Quizzes;
using Ladrune.Learning.Tutorials;
using Ladrune.Look;

namespace Ladrune.Learning.Route;

/// <summary>
/// The route's one node panel: the node's quiz with its title, description and best stars, a button that starts it and
/// a button that opens the node's review class.
/// </summary>
sealed class PanelBotonesRuta : Sheet
{
    readonly Label titulo = new() { Font = Fonts.Heading, Name = "node-title" };
    readonly Label tituloCom = new() { Font = Fonts.Strong, Grow = 1 };
    readonly Label tituloInfo = new() { Color = Colors.Muted, Name = "node-description" };
    readonly TextButton examenBtn;
    readonly TextButton claseBtn;
    readonly Spinner panelCarga = new() { AlignX = Align.Center, Active = false };
    readonly ZonaRutaEventos examenEvento;
    readonly ZonaRutaEventos claseEvento;
    int stars;
    readonly HashSet<RutaBoton> asked = [];
    DialogueTutorial? question;
    (KestrovaVideoChecker Esp, KestrovaVideoChecker Eng, int Index, int Ruta, string Name)? review;

    public PanelBotonesRuta(Widget rutaDeAprendizajeGO) : base(("Lección", "Lesson"), 520)
    {
        RutaDeAprendizajeGO = rutaDeAprendizajeGO;
        Name = "node-panel";
        examenBtn = new PrimaryButton(("Empezar el examen", "Start the quiz"), ComenzarQuiz) { Name = "start-quiz", Icon = Icons.Play };
        claseBtn = new SoftButton(("Ver la clase de repaso", "Watch the review class"), OpenClass)
        {
            Name = "review-class",
            Icon = Icons.Play,
        };
        examenEvento = examenBtn.Attach(new ZonaRutaEventos());
        claseEvento = claseBtn.Attach(new ZonaRutaEventos());
        Body.Children.Add(
        [
            titulo,
            tituloInfo,
            panelCarga,
            new Card
            {
                Background = Colors.Page,
                Children =
                {
                    new Row { Gap = 12, Children = { tituloCom, new Stars(() => stars, 22) } },
                    new Row { Gap = 12, Children = { new Glyph(Icons.Lock) { Color = Colors.Muted, When = () => !examenBtn.Enabled }, examenBtn } },
                },
            },
            new Row { Gap = 12, Children = { new Glyph(Icons.Lock) { Color = Colors.Muted, When = () => !claseBtn.Enabled }, claseBtn } },
        ]);
        ClosesOnOutsideClick = true;
        OnClosed += () => question?.Destroy();
    }

    public const string Question = "Pregunta_MiRuta";

    /// <summary>The route screen, hidden while a review class plays.</summary>
    public Widget RutaDeAprendizajeGO { get; }

    public QuizController? quiz { get; private set; }

    public RutaBoton? rutaBoton { get; private set; }

    public Text Titulo => titulo.Text;

    public int Stars => stars;

    /// <summary>Fills the panel from a node and shows it.</summary>
    public void Show(RutaBoton node)
    {
        var wasOpen = IsOpen;
        var quizOfNode = node.quiz!;
        // Both languages are kept, so that the panel follows a change of language while it is open.
        titulo.Text = quizOfNode.Sheet.Title;
        tituloCom.Text = quizOfNode.Sheet.Title;
        tituloInfo.Text = quizOfNode.Sheet.Description;
        quiz = quizOfNode;
        (claseEvento.marcarEvento, examenEvento.marcarEvento) =
            (ZonaRutaEventos.Of(node.Course.Index, 1), ZonaRutaEventos.Of(node.Course.Index, 3));
        ActivarEstrellas(quizOfNode.StarsCalification);
        SetReviewClassState(node.HasVideoReviewTest);
        SetComenzarBtnState(true);
        if (node.State == RutaBotonState.Bloqueado)
        {
            SetReviewClassState(false);
            SetComenzarBtnState(false);
        }
        if (node.HasVideoReviewTest)
        {
            review = World.Current.Language == Language.English
                ? (node.Course.ListEsp, node.Course.ListEng, node.videoIndexENG, node.ruta, node.tituloVideoRepasoENG)
                : (node.Course.ListEsp, node.Course.ListEng, node.videoIndex, node.ruta, node.tituloVideoRepasoESP);
        }
        rutaBoton = node;
        Title.Text = ($"Lección {node.videoIndex + 1} de {node.Course.Sheet.Title.Es}",
            $"Lesson {node.videoIndex + 1} of {node.Course.Sheet.Title.En}");
        if (!wasOpen)
        {
            Open();
            Prepare();
        }
        AskAboutTheClass(node);
    }

    /// <summary>
    /// Once a session for each lesson not yet passed, the mascot asks whether its review class has been watched, unless
    /// one of his tutorials is on show already.
    /// </summary>
    void AskAboutTheClass(RutaBoton node)
    {
        if (!claseBtn.Active || !claseBtn.Enabled || stars > 0 || question is { IsDestroyed: false } ||
            World.Current.Ui.Screen.FindByTag(DialogueTutorial.TutorialTag).Count > 0 || !asked.Add(node))
            return;
        question = DialogueTutorial.Open(Question).BelowLaterDialogs();
    }

    public void ActivarEstrellas(int n) => stars = Math.Clamp(n, 0, QuizController.MostStars);

    public void SetReviewClassState(bool state) => claseBtn.Enabled = state;

    public void SetComenzarBtnState(bool state) => examenBtn.Enabled = state;

    public void OcultarPanel() => Close();

    public void ComenzarQuiz()
    {
        var starting = quiz;
        OcultarPanel();
        starting?.StartQuiz();
    }

    /// <summary>What the panel does each time it comes up: the class button only for a lesson that exists.</summary>
    void Prepare()
    {
        panelCarga.Active = true;
        claseBtn.Active = rutaBoton?.ComprobarVideo() == true;
        if (!claseBtn.Active)
            claseBtn.Enabled = false;
        examenBtn.Active = true;
        panelCarga.Active = false;
    }

    void OpenClass()
    {
        if (review is not { } chosen)
            return;
        OcultarPanel();
        MostradorDeVideos.Instance.CreateVideoInLenguaje(chosen.Esp, chosen.Eng, chosen.Index, chosen.Ruta, LessonName(chosen));
    }

    /// <summary>The presenter knows lessons by their Spanish names; the English one is found through its list.</summary>
    static string LessonName((KestrovaVideoChecker Esp, KestrovaVideoChecker Eng, int Index, int Ruta, string Name) chosen) =>
        chosen.Esp.GetVideoQuizReference(chosen.Index)?.Lesson.Name ?? chosen.Name;
}
