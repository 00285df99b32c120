/*
 * Chooses a random message for a quiz's results from one of three lists, according to the number
 * of stars. Each entry pairs a Spanish text with its English one.
 */
namespace Ladrune.Learning.Quizzes;

/// <summary>The encouraging messages that go with a quiz's results.</summary>
static class MensajesCalificacionQuiz
{
    static readonly Text[] MensajesMenos4Estrellas =
    [
        ("Cada intento enseña algo. ¡Vamos con otro!", "Every try teaches something. Let's have another!"),
        ("Repasa el tema y vuelve: aquí te espero.", "Go over the topic and come back. I'll be here."),
        ("Ninguna máquina arranca a la primera. ¡Sigue!", "No machine starts first time. Keep going!"),
    ];

    static readonly Text[] Mensajes4Estrellas =
    [
        ("¡Muy bien! Solo te falta un pequeño ajuste.", "Well done! Just one small adjustment to go."),
        ("¡Casi perfecto! La quinta estrella está cerca.", "Nearly perfect! The fifth star is close."),
    ];

    static readonly Text[] Mensajes5Estrellas =
    [
        ("¡Excelente! Todos los renglones en verde.", "Excellent! Every rung is green."),
        ("¡Lo lograste! Ahora llévalo al simulador.", "You did it! Now take it to the simulator."),
        ("¡Gran trabajo! Ya piensas como un PLC.", "Great work! You think like a PLC now."),
        ("¡Cinco estrellas! La planta está en buenas manos.", "Five stars! The plant is in good hands."),
    ];

    public static Text Pick(int stars, Random random)
    {
        // Every number is covered: 0 and anything else below 4 shares the first list, and 5 or
        // more takes the last.
        var messages = stars switch
        {
            < 4 => MensajesMenos4Estrellas,
            4 => Mensajes4Estrellas,
            _ => Mensajes5Estrellas,
        };
        // Next excludes its upper bound, so a list of three yields index 0, 1 or 2. Each list must
        // keep at least one message, or the lookup throws.
        return messages[random.Next(messages.Length)];
    }
}
