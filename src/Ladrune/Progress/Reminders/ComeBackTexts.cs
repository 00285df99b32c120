/*
 * Supplies the wording of the reminders that NotificacionesBonusDiario schedules when the window
 * is minimised. The two arrays rotate by an index kept in the preferences, one for each array,
 * while the weekly text stands alone. The index moves on only after a delivery, so a reminder
 * withdrawn before it was due comes back with the same text. Both languages stay together in each
 * entry, and one is chosen when the reminder is scheduled.
 */
namespace Ladrune.Progress.Reminders;

/// <summary>The title and the body of a reminder.</summary>
sealed record MensajeNotificaciones(Text Titulo, Text Mensaje);

/// <summary>What the come-back reminders say, in the order in which they rotate.</summary>
static class ComeBackTexts
{
    /// <summary>
    /// Used for the reminder due after an hour. With three texts the index runs 0, 1, 2 and back to
    /// 0. The array must keep at least one entry, because the index is taken modulo its length and
    /// clamped to its last position, and both operations throw on an empty array. A stored index
    /// beyond the end, such as 5, is read as 2.
    /// </summary>
    public static readonly MensajeNotificaciones[] mensajesNotificaciones1Hora =
    [
        new(
            ("Domina el Arte del PLC", "Master the Art of PLC"),
            ("Cada sesión es una pincelada en tu obra maestra PLC. No te pierdas la oportunidad de perfeccionar tu arte.",
                "Each session is a brushstroke in your PLC masterpiece. Don't miss the opportunity to perfect your art.")),
        new(
            ("Forja Tu Legado en PLC", "Forge Your Legacy in PLC"),
            ("Cada lección es una página en tu historia PLC. Forja tu legado y descubre más en tu próxima sesión.",
                "Each lesson is a page in your PLC history. Forge your legacy and discover more in your next session.")),
        new(
            ("Haz Historia con PLC", "Make History with PLC"),
            ("Cada sesión es una oportunidad para hacer historia en PLC. No dejes pasar la ocasión, tu próxima "
                    + "lección te espera.",
                "Each session is an opportunity to make history in PLC. Don't miss the occasion, your next lesson "
                    + "awaits you.")),
    ];

    /// <summary>
    /// Used for the reminder due after a day. Order matters here: the first text is a welcome and
    /// the second speaks of day 2, which is reached once the first has been delivered. Devices
    /// store a position, not a text, so inserting or moving entries changes what a user sees next,
    /// while adding at the end leaves the stored positions pointing at the same texts. After the
    /// seventh text, (6 + 1) % 7 returns to the welcome.
    /// </summary>
    public static readonly MensajeNotificaciones[] mensajesNotificaciones24Horas =
    [
        new(
            ("¡Bienvenido a Ladrune! 🌟", "Welcome to Ladrune! 🌟"),
            ("Inicia tu emocionante viaje en PLC. Cada día es clave para alcanzar el dominio tecnológico. 💡 "
                    + "¡Descubre más en la app ahora mismo!",
                "Start your exciting journey in PLC. Every day is crucial to achieving technological mastery. 💡 "
                    + "Discover more in the app right now!")),
        new(
            ("¡Más estrellas te esperan! ⚙️", "More stars await you! ⚙️"),
            ("¡Felicidades por el día 2! Ingresa para seguir avanzando. ¿Listo para aprender y alcanzar nuevas "
                    + "metas? 🚀 ¡Tu próxima estrella te espera dentro de la app!",
                "Congratulations on day 2! Enter to keep progressing. Ready to learn and reach new goals? 🚀 Your "
                    + "next star awaits you within the app!")),
        new(
            ("¡Gana mas estrellas! 🌟", "Earn more stars! 🌟"),
            ("Sigue acumulando estrellas resolviendo ejercicios. ¡Tu dedicación se traduce en brillantes logros! "
                    + "💫 ¿Listo para ganar más? Ingresa ahora mismo.",
                "Keep accumulating stars by solving exercises. Your dedication translates into brilliant "
                    + "achievements! 💫 Ready to earn more? Enter right now.")),
        new(
            ("¡Gana tus estrellas diarias! 🔧", "Earn your daily stars! 🔧"),
            ("Aprovecha cada día para ganar tus estrellas diarias. ¡Cada oportunidad es un paso más hacia el "
                    + "dominio tecnológico! 💪 Ingresa ahora y comienza tu aprendizaje.",
                "Take advantage of each day to earn your daily stars. Every opportunity is a step closer to "
                    + "technological mastery! 💪 Enter now and start your learning.")),
        new(
            ("¡Aprende y gana estrellas!  🎉", "Learn and earn stars! 🎉"),
            ("¡La emoción de aprender y ganar te espera! 🚀 Descubre nuevas experiencias dentro de la app. "
                    + "¡Aprender nunca ha sido tan emocionante! 🌟",
                "The excitement of learning and winning awaits you! 🚀 Discover new experiences within the app. "
                    + "Learning has never been so thrilling! 🌟")),
        new(
            ("¡Más estrellas para ti! 🏆", "More stars for you! 🏆"),
            ("Ingresa y asegúrate tus estrellas diarias. Cada una te acerca más al dominio del PLC. ¡No te "
                    + "detengas, cada estrella cuenta!",
                "Enter and secure your daily stars. Each one brings you closer to mastering PLC. Don't stop, every "
                    + "star counts!")),
        new(
            ("No te rindas, ¡sigue ganando más estrellas! ✨", "Don't give up, keep earning more stars! ✨"),
            ("Forjas tu futuro paso a paso. ¡Celebra cada avance! 🎊 No te rindas y continúa ganando estrellas. Tu "
                    + "éxito está más cerca de lo que piensas.",
                " Forge your future step by step. Celebrate every progress! 🎊 Don't give up and keep earning stars. "
                    + "Your success is closer than you think.")),
    ];

    public static readonly MensajeNotificaciones SevenDays = new(
        ("¡Te extrañamos! 🌟", "We miss you! 🌟"),
        ("Regrésanos tu energía. ¡Tu viaje continúa y queremos celebrarlo\u00A0contigo!\u00A0💪",
            "Bring back your energy to us. Your journey continues, and we want to celebrate it with you! 💪"));
}
