namespace Ladrune.Feedback;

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
