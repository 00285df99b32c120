/*
 * Builds the welcome and recovery-code mails from fixed texts, each held in Spanish, English and
 * Portuguese, and hands them to the mailer. The texts are turned into strings inside each call, so
 * a mail takes the language in force when it is sent, not when this object was made.
 */
using Ladrune.Services;

namespace Ladrune.App.Accounts;

/// <summary>The mails that an account receives, in the current language.</summary>
sealed class AccountMails(Mailer mailer, Settings settings)
{
    static readonly Text WelcomeSubject = new("Te damos la bienvenida a Ladrune", "Welcome to Ladrune", "Boas-vindas ao Ladrune");

    /// <summary>
    /// The indentation of the closing quotes is stripped from each line, and no line break follows
    /// the last one, so BienvenidaMethod adds its own before the courses.
    /// </summary>
    static readonly Text Welcome = new(
        """
        ¡Te damos la bienvenida a Ladrune!
        La automatización, fácil y divertida.

        Nos alegra que te unas a nuestra comunidad de aprendizaje.
        Gracias por tu paciencia y tus comentarios: nos ayudan a mejorar día a día.
        """,
        """
        Welcome to Ladrune!
        Automation made easy and fun.

        We are glad that you have joined our learning community.
        Thank you for your patience and your comments: they help us improve day by day.
        """,
        """
        Boas-vindas ao Ladrune!
        Automação fácil e divertida.

        Ficamos felizes por você fazer parte da nossa comunidade de aprendizagem.
        Agradecemos sua paciência e seus comentários: eles nos ajudam a melhorar dia após dia.
        """);

    static readonly Text Courses = new(
        "Sigue aprendiendo con nuestros cursos en línea:",
        "Keep learning with our online courses:",
        "Continue aprendendo com nossos cursos online:");

    static readonly Text CodeSubject = new(
        "Tu código de recuperación de Ladrune", "Your Ladrune recovery code", "Seu código de recuperação do Ladrune");

    static readonly Text CodeIntro = new(
        "Escribe este código en Ladrune para elegir una contraseña nueva:",
        "Enter this code in Ladrune to choose a new password:",
        "Digite este código no Ladrune para escolher uma nova senha:");

    /// <summary>
    /// Nothing in this class enforces the single use or the 30 minutes; if either limit changes,
    /// all three texts must follow.
    /// </summary>
    static readonly Text CodeTerms = new(
        "Sirve una sola vez, durante 30 minutos. Si no lo pediste, ignora este correo.",
        "It works once, within 30 minutes. If you did not ask for it, ignore this mail.",
        "Ele vale uma única vez, por 30 minutos. Se você não o pediu, ignore este e-mail.");

    /// <summary>Starts the welcome mail; nobody waits for it. It invites to the courses when "links.courses" is set.</summary>
    public void BienvenidaMethod(string correo)
    {
        // An unset setting reads as empty text, not null, hence the length test; the mail then
        // ends with the welcome.
        var body = settings["links.courses"] is { Length: > 0 } link ? $"{Welcome}\n\n{Courses}\n{link}" : $"{Welcome}";
        // The result is not handed back, so a registration goes on whether or not the mail leaves.
        World.Current.Run(mailer.SendAsync(correo, $"{WelcomeSubject}", body));
    }

    /// <summary>
    /// The mailer's task is returned, so the caller can await whether sending succeeded.
    /// </summary>
    public Task<bool> SendCode(string correo, string code) =>
        mailer.SendAsync(correo, $"{CodeSubject}", $"{CodeIntro}\n\n{code}\n\n{CodeTerms}");
}
