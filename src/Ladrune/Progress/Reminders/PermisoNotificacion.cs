using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.Progress.Reminders;

/// <summary>
/// Whether Ladrune may remind the learner while its window is minimised. The desktop has no permission of its own to
/// ask for, so Ladrune asks once itself, the first time a reminder would be scheduled, and keeps the answer; the
/// settings' switch changes it later. Until there is an answer nothing is scheduled.
/// </summary>
static class PermisoNotificacion
{
    public const string Key = "PermisoNotificaciones";

    /// <summary>As a platform reports a request: no answer yet, refused, allowed, or the question on show.</summary>
    public enum Estado
    {
        SinRespuesta = 0,
        Denegado = 1,
        Permitido = 2,
        Pendiente = 4,
    }

    static Preferences Preferences => World.Current.Get<Preferences>();

    public static Estado Status => Question() is not null ? Estado.Pendiente : Preferences.GetInt(Key) switch
    {
        (int)Estado.Permitido => Estado.Permitido,
        (int)Estado.Denegado => Estado.Denegado,
        _ => Estado.SinRespuesta,
    };

    public static bool Allowed
    {
        get => Preferences.GetInt(Key) == (int)Estado.Permitido;
        set
        {
            Preferences.Set(Key, (int)(value ? Estado.Permitido : Estado.Denegado));
            Preferences.Save();
        }
    }

    /// <summary>Whether a reminder may be scheduled now. Before any answer it asks, and says no for this time.</summary>
    public static bool MaySchedule()
    {
        if (Status == Estado.SinRespuesta)
            Request();
        return Allowed;
    }

    /// <summary>The permission step: the question, if it still needs an answer, and then a wait of a frame at a time until it has one.</summary>
    public static IEnumerable<Wait> Permiso()
    {
        if (Status == Estado.SinRespuesta)
            Request();
        while (Status == Estado.Pendiente)
            yield return Wait.NextFrame;
    }

    /// <summary>Puts the question on screen, unless it is there already or has been answered.</summary>
    public static void Request()
    {
        if (Status == Estado.SinRespuesta)
            new Pregunta().Open();
    }

    static Pregunta? Question() => World.Current.Ui.Screen.Subtree().OfType<Pregunta>().FirstOrDefault(question => question.IsOpen);

    /// <summary>The question, which wants an answer: Escape does not put it away.</summary>
    sealed class Pregunta : Sheet
    {
        public Pregunta() : base(("¿Te recordamos tus metas?", "Shall we remind you of your goals?"), 520)
        {
            (Name, Dismissible) = ("reminders-question", false);
            Body.Add(new Row
            {
                Gap = 16,
                Children =
                {
                    new Image(Mascot.Happy) { Height = 96 },
                    new Label((
                        "Mientras la ventana de Ladrune está minimizada, podemos avisarte de tus misiones del día, de tus recompensas y de lo que te falta para tu próximo logro. Puedes cambiarlo cuando quieras en Ajustes.",
                        "While Ladrune's window is minimised, we can let you know about today's missions, your rewards and what your next achievement still needs. You can change this at any time in Settings."))
                    {
                        Grow = 1,
                    },
                },
            });
            Body.Add(new Row
            {
                Gap = 8,
                Justify = Align.End,
                Children =
                {
                    new PlainButton(("Ahora no", "Not now"), () => Answer(false)) { Name = "reminders-refuse" },
                    new PrimaryButton(("Permitir recordatorios", "Allow reminders"), () => Answer(true))
                    {
                        Name = "reminders-allow",
                        IsDefault = true,
                    },
                },
            });
        }

        void Answer(bool allowed)
        {
            Allowed = allowed;
            Close();
        }
    }
}
