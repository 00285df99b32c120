using Ladrune.Services;

namespace Ladrune.Progress.Reminders;

/// <summary>
/// The come-back reminders, due an hour, a day and a week after the window is minimised and withdrawn when it is restored.
/// Each kind moves on to its next text only after one of it was delivered.
/// </summary>
sealed class NotificacionesBonusDiario(NotificationScheduler scheduler, Preferences preferences) : Behaviour
{
    static readonly Kind[] Kinds =
    [
        new(3, TimeSpan.FromHours(1), ComeBackTexts.mensajesNotificaciones1Hora, "NotificacionHora"),
        new(1, TimeSpan.FromDays(1), ComeBackTexts.mensajesNotificaciones24Horas, "NotificacionDia"),
        new(2, TimeSpan.FromDays(7), [ComeBackTexts.SevenDays], null),
    ];

    protected override void OnEnable() => Listen(World.Host.PauseChanged, paused =>
    {
        Withdraw();
        if (paused)
            Schedule();
    });

    void Withdraw()
    {
        foreach (var kind in Kinds)
        {
            if (kind.IndexKey is not null && scheduler.WasDelivered(kind.Id))
                preferences.Set(kind.IndexKey, (IndexOf(kind) + 1) % kind.Texts.Length);
            scheduler.Cancel(kind.Id);
        }
    }

    /// <summary>Asks whether reminders are wanted, once; the answer is kept.</summary>
    public void Permiso() => Run(PermisoNotificacion.Permiso());

    void Schedule()
    {
        if (PermisoNotificacion.Status == PermisoNotificacion.Estado.SinRespuesta)
            Permiso();
        if (!PermisoNotificacion.Allowed)
            return;
        foreach (var kind in Kinds)
        {
            var (titulo, mensaje) = kind.Texts[IndexOf(kind)];
            scheduler.Send(Notices.Reminders, titulo.ToString(), mensaje.ToString(), scheduler.Now + kind.Delay, kind.Id);
        }
    }

    int IndexOf(Kind kind) => kind.IndexKey is null ? 0 : Math.Clamp(preferences.GetInt(kind.IndexKey), 0, kind.Texts.Length - 1);

    sealed record Kind(int Id, TimeSpan Delay, MensajeNotificaciones[] Texts, string? IndexKey);
}
