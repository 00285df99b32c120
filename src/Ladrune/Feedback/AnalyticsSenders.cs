using Ladrune.Services;

namespace Ladrune.Feedback;

/// <summary>
/// Sends the event name a control gives it. Every sender here reports the same way: at the next frame, the event N with
/// one parameter N of value 1, into the local analytics log.
/// </summary>
static class EnviadorEvento
{
    public static void EnviarEvento(string nombreEvento) => World.Current.After(0, Report(nombreEvento));

    public static Action Report(string name) => () => World.Current.Get<Analytics>().LogEvent(name, name, 1);
}

/// <summary>
/// Reports the clicks on a button of the learning route. Its event is held in <see cref="marcarEvento"/>: part p (1 or 2),
/// unit u (1 to 3) and step s (1 to 5, which is also the kind) make 15(p - 1) + 5(u - 1) + (s - 1).
/// </summary>
sealed class ZonaRutaEventos : Behaviour
{
    public const int Count = 30;

    static readonly string[] Kinds = ["Video", "Leccion", "Examen", "Ejercicio", "Trofeo"];

    /// <summary>Each event's report is made once, at its first click, and kept for the later ones.</summary>
    readonly Action?[] reports = new Action?[Count];

    Button? boton;

    /// <summary>The button's event; one outside 0 to 29 sends nothing.</summary>
    public int marcarEvento { get; set; } = -1;

    /// <summary>The event of step s of the route's course, where the six courses are the units of two parts.</summary>
    public static int Of(int course, int step) => (5 * course) + step - 1;

    /// <summary>The event's name, as the reports count it.</summary>
    public static string NameOf(int evento)
    {
        var (p, u, s) = ((evento / 15) + 1, (evento % 15 / 5) + 1, (evento % 5) + 1);
        return $"Aprendizaje_Ladrune_{Kinds[s - 1]}_{u}_{s}_P{p}";
    }

    public void EnviarEvento()
    {
        if (marcarEvento is < 0 or >= Count)
            return;
        World.After(0, reports[marcarEvento] ??= EnviadorEvento.Report(NameOf(marcarEvento)));
    }

    protected override void Awake()
    {
        boton = Node as Button;
        if (boton is not null)
            boton.OnClick += EnviarEvento;
    }
}

/// <summary>
/// Reports the answer chosen on the onboarding questionnaire: the answer controls set it, the continue control sends it
/// a second later. Every send is the answer held when continue was pressed.
/// </summary>
sealed class OnboardingPreguntasAnalytics : Behaviour
{
    /// <summary>The three questions' answers; each member's name is its event's.</summary>
    public enum Evento
    {
        OnboardingPreguntas1_AprenderAutomatizacionCero,
        OnboardingPreguntas1_ProgramarPLCLadder,
        OnboardingPreguntas1_MejorarHabilidades,
        OnboardingPreguntas1_CrearOTengoEmpresaAutomatizacion,
        OnboardingPreguntas1_ExplorarYDescubrirLaApp,
        OnboardingPreguntas2_AllenBradley,
        OnboardingPreguntas2_Siemens,
        OnboardingPreguntas2_VFDs,
        OnboardingPreguntas2_ProgramarYSimularPLC,
        OnboardingPreguntas2_TodoRelacionadoAutomatizacion,
        OnboardingPreguntas3_MenosDe2Hora,
        OnboardingPreguntas3_De2A5Horas,
        OnboardingPreguntas3_MasDe5Horas,
    }

    /// <summary>The answer last chosen; one outside the answers sends nothing.</summary>
    public int evento { get; set; }

    public void SeleccionarEvento(int evento) => this.evento = evento;

    public void EnviarEvento()
    {
        var held = evento;
        After(1.0, () =>
        {
            if (Enum.IsDefined((Evento)held))
                EnviadorEvento.EnviarEvento(((Evento)held).ToString());
        });
    }
}

/// <summary>Reports an onboarding screen each time it is shown, once it has stayed for <see cref="delay"/>.</summary>
sealed class OnboardingEventos : Behaviour
{
    /// <summary>The onboarding's screens; each member's name is its event's.</summary>
    public enum Eventos
    {
        welcome,
        onboarding_pt1_1,
        onboarding_pt1_2,
        onboarding_pt1_3,
        onboarding_pt1_4,
        onboarding_pt1_guia_estudio,
        onboarding_pt2_1,
        onboarding_pt2_1_5,
        onboarding_pt2_2,
        onboarding_pt2_3,
        onboarding_pt2_4,
        pantalla_principal,
    }

    public Eventos marcarEvento { get; set; }

    /// <summary>Seconds.</summary>
    public float delay { get; set; } = 1.0f;

    protected override void OnEnable()
    {
        var (held, wait) = (marcarEvento, delay);
        After(wait, () =>
        {
            if (Enum.IsDefined(held))
                EnviadorEvento.EnviarEvento(held.ToString());
        });
    }
}
