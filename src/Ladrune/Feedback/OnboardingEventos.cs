namespace Ladrune.Feedback;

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
