/*
 * Gives the sign-in, registration and password recovery flows one shared set of results, and turns
 * each result into Spanish and English text for the user. A flow runs its work inside Attempt,
 * which passes the returned value through and converts a StoreException into one of three failure
 * values, so callers handle a result instead of a store exception. Message then supplies the
 * wording and IsSuccess tells good endings from bad ones by the order in which the values are
 * declared. Refusal feeds the same set from the name check, and Waiting words a delay whose length
 * is known. Nothing here keeps state; the log is looked up in the current World when a failure is
 * caught.
 */
using Ladrune.Services;

namespace Ladrune.App.Accounts;

/// <summary>How a sign-in, a registration or a step of a recovery ended.</summary>
enum Outcome
{
    /// <summary>
    /// Must stay within the leading run of successes that IsSuccess tests by position. As the first
    /// value it is 0, so an Outcome that was never assigned also reads as a successful sign-in.
    /// </summary>
    SignedIn,
    /// <summary>
    /// A provider's sign-in ends here only when FindOrCreate has just created the account; a later
    /// sign-in to the same account ends as SignedIn.
    /// </summary>
    Registered,
    /// <summary>
    /// Also returned when no account has the address: the recovery then probes the mailer instead
    /// of sending, and a successful probe gives this same value. That is why the message says "if".
    /// </summary>
    CodeSent,
    /// <summary>
    /// The last success and the boundary used by IsSuccess. A new success belongs above this line
    /// and a new failure below it.
    /// </summary>
    PasswordChanged,
    Incomplete,
    NoName,
    BadEmail,
    EmailTaken,
    NameTaken,
    NoAccount,
    NameReadAsEmail,
    WrongData,
    SessionEnded,
    /// <summary>
    /// One answer for several cases: a wrong code, an expired one, none pending, no tries left, or
    /// a code spent or replaced while it was being checked. Each check against a live code uses up
    /// a try before comparing, so with 5 tries the count goes 5, 4, 3, 2, 1, 0 and a sixth attempt
    /// is refused even with the right code.
    /// </summary>
    BadCode,
    MailNotSetUp,
    /// <summary>
    /// By the time this is returned for a known address, the new code has already been stored;
    /// asking again merges a fresh one over it.
    /// </summary>
    MailNotSent,
    /// <summary>
    /// Also the answer whenever a class's server is in use, even if the provider itself is
    /// configured.
    /// </summary>
    ProviderNotSetUp,
    /// <summary>
    /// Covers more than a failed verification: a user whose e-mail has no @, and an Apple user not
    /// found by id whose address already holds a record, end here too.
    /// </summary>
    ProviderFailed,
    AccountOfAnother,
    /// <summary>
    /// Not a success for IsSuccess, although nothing went wrong; the provider returned no user and
    /// the account store was not touched.
    /// </summary>
    Cancelled,
    StoreFailed,
    BadName,
    /// <summary>
    /// Carries no length. Where the seconds are known, Waiting gives them: 119 is shown as 119 s,
    /// while 121 becomes (121 + 59) / 60 = 3 min, rounded up so that nobody is told to return too
    /// early.
    /// </summary>
    MustWait,
    /// <summary>
    /// Together with WrongServer, this makes the account pages show the button for carrying on as a
    /// guest.
    /// </summary>
    ServerUnreachable,
    /// <summary>
    /// The recovery's fallback for any server answer other than "sent", "not-sent" or "wait".
    /// </summary>
    NoRecoveryOnServer,
    WrongServer,
    NameWithSigns,
    NameWithMarks,
    NameMixesScripts,
    /// <summary>
    /// Refusal maps no NameProblem to this value, so it has to be returned directly.
    /// </summary>
    NameNotDrawn,
}

/// <summary>What the user is told of each <see cref="Outcome"/>.</summary>
static class Outcomes
{
    /// <summary>
    /// Compares declaration order: PasswordChanged is 3, so 0 to 3 succeed and Incomplete, at 4, is
    /// the first failure. Reordering the enum changes the result without a compile error.
    /// </summary>
    public static bool IsSuccess(this Outcome outcome) => outcome <= Outcome.PasswordChanged;

    /// <summary>What the user is told of a wait that the class's server set, with its length.</summary>
    public static Text Waiting(int seconds) => seconds < 120
        ? ($"Demasiados intentos fallidos para esta cuenta. Espera {seconds} s antes de volver a intentarlo.", $"Too many wrong tries for this account. Wait {seconds} s before trying again.")
        : ($"Demasiados intentos fallidos para esta cuenta. Espera {(seconds + 59) / 60} min antes de volver a intentarlo.", $"Too many wrong tries for this account. Wait {(seconds + 59) / 60} min before trying again.");

    /// <summary>
    /// Every value needs its own arm. The discard arm lets a forgotten one compile, and it then
    /// throws only when that outcome is shown. The 30 minutes promised for a code repeat
    /// PasswordRecovery's Lifetime by hand, so change both together.
    /// </summary>
    public static Text Message(this Outcome outcome) => outcome switch
    {
        Outcome.SignedIn => ("Sesión iniciada. ¡Te damos la bienvenida!", "You are signed in. Welcome!"),
        Outcome.Registered => ("Tu cuenta está creada. ¡Te damos la bienvenida!", "Your account is ready. Welcome!"),
        Outcome.CodeSent => (
            "Si hay una cuenta con ese correo, le enviamos un código. Vale por 30 minutos.",
            "If an account has that e-mail, we have sent it a code. It is valid for 30 minutes."),
        Outcome.PasswordChanged => (
            "Contraseña cambiada. Inicia sesión con la nueva.", "Password changed. Sign in with the new one."),
        Outcome.Incomplete => (
            "Completa todos los campos. El correo no lleva espacios.", "Fill in every field. An e-mail has no spaces."),
        Outcome.NoName => ("Escribe un nombre de usuario.", "Enter a user name."),
        Outcome.BadEmail => (
            "No se podría enviar correo a esa dirección: escribe la completa, como ana@escuela.mx.",
            "Mail could not be sent to that address: type all of it, like ana@school.org."),
        Outcome.EmailTaken => ("Ya hay una cuenta con ese correo.", "An account already has that e-mail."),
        Outcome.NameTaken => (
            "Ese nombre de usuario ya está en uso, o uno que se ve igual en la clasificación (como I mayúscula por l, o 0 por O).",
            "That user name is already taken, or one that looks the same on the leaderboard (like a capital I for an l, or 0 for O)."),
        Outcome.NoAccount => ("No encontramos esa cuenta.", "We could not find that account."),
        Outcome.NameReadAsEmail => (
            "Si tu nombre de usuario lleva un punto, entra con tu correo.",
            "If your user name has a dot in it, sign in with your e-mail."),
        Outcome.WrongData => ("La contraseña no es correcta.", "The password is not correct."),
        Outcome.SessionEnded => ("Tu sesión terminó. Vuelve a iniciarla.", "Your session has ended. Please sign in again."),
        Outcome.BadCode => (
            "El código no es correcto o ya caducó. Revísalo o pide otro.",
            "The code is wrong or has expired. Check it or ask for another."),
        Outcome.MailNotSetUp => (
            "El envío de correo no está configurado en este equipo. Consulta a quien lo administra.",
            "Mail is not set up on this computer. Ask whoever looks after it."),
        Outcome.MailNotSent => (
            "No se pudo enviar el correo. Inténtalo más tarde.", "The mail could not be sent. Try again later."),
        Outcome.ProviderNotSetUp => (
            "Esa forma de acceso no está configurada en este equipo.", "That way of signing in is not set up on this computer."),
        Outcome.ProviderFailed => (
            "No se pudo verificar tu cuenta con el proveedor.", "Your account could not be verified with the provider."),
        Outcome.AccountOfAnother => (
            "Esta dirección abría la cuenta de otra persona en este equipo, así que no se abre para ti. "
                + "Pide a tu docente que la retire o usa otra forma de entrar.",
            "This address opened somebody else's account on this computer, so it will not open it for you. "
                + "Ask your teacher to remove that account, or sign in another way."),
        Outcome.Cancelled => ("Se canceló el inicio de sesión.", "The sign-in was cancelled."),
        Outcome.StoreFailed => (
            "No se pudo acceder a los datos de las cuentas. Inténtalo de nuevo.",
            "The account data could not be reached. Try again."),
        Outcome.BadName => (
            "Ese nombre lleva un carácter que no se ve o que cada equipo muestra a su modo: invisible, de control, de "
                + "dirección del texto, de variante, de uso privado o sin asignar. Escríbelo sin él.",
            "That name holds a character that does not show, or that each computer shows its own way: invisible, control, "
                + "text-direction, variation, private-use or unassigned. Type it without that character."),
        Outcome.NameWithSigns => (
            "Un nombre de usuario lleva solo letras, números, espacios y los signos del teclado (como - _ . ').",
            "A user name holds only letters, digits, spaces and the keyboard's signs (like - _ . ')."),
        Outcome.NameWithMarks => (
            "Ese nombre pone demasiados acentos o signos sobre una letra, o uno sin letra debajo.",
            "That name puts too many accents or marks on one letter, or one with no letter under it."),
        Outcome.NameNotDrawn => (
            "Ladrune no puede dibujar algunas letras de ese nombre, que no se verían en la clasificación.",
            "Ladrune cannot draw some letters of that name, which would not show on the leaderboard."),
        Outcome.NameMixesScripts => (
            "Un nombre de usuario se escribe con un solo alfabeto: letras latinas con sus acentos (como ñ o á), u otro "
                + "alfabeto, sin mezclarlos.",
            "A user name is written in one alphabet: Latin letters with their accents (like ñ or á), or another alphabet, "
                + "not both."),
        Outcome.MustWait => (
            "Demasiadas contraseñas incorrectas para esta cuenta. Espera un momento: cada intento fallido alarga la espera.",
            "Too many wrong passwords for this account. Wait a moment: each wrong try makes the wait longer."),
        Outcome.ServerUnreachable => (
            "No se puede llegar al servidor de la clase. Puedes seguir como invitado en este equipo y entrar cuando vuelva.",
            "The class's server cannot be reached. You can carry on as a guest on this computer and sign in once it is back."),
        Outcome.WrongServer => (
            "Este no es el servidor de la clase que indica la configuración: su certificado no coincide. Pide a tu docente la línea que muestra el servidor. Puedes seguir como invitado en este equipo.",
            "This is not the class's server that the settings name: its certificate does not match. Ask your teacher for the line that the server shows. You can carry on as a guest on this computer."),
        Outcome.NoRecoveryOnServer => (
            "El servidor de la clase no envía correo, así que no recupera contraseñas. Pide a tu docente que te dé una nueva.",
            "The class's server sends no mail, so it does not recover passwords. Ask your teacher to give you a new one."),
        _ => throw new ArgumentOutOfRangeException(nameof(outcome)),
    };

    /// <summary>What a registration tells of a name that may not be taken.</summary>
    public static Outcome Refusal(this NameProblem problem) => problem switch
    {
        NameProblem.Blank => Outcome.NoName,
        NameProblem.Hidden => Outcome.BadName,
        NameProblem.Sign => Outcome.NameWithSigns,
        NameProblem.Marks => Outcome.NameWithMarks,
        NameProblem.Scripts => Outcome.NameMixesScripts,
        _ => throw new ArgumentOutOfRangeException(nameof(problem)),
    };

    /// <summary>
    /// The attempt's outcome, or <see cref="Outcome.StoreFailed"/> when the database let it down, or
    /// <see cref="Outcome.ServerUnreachable"/> when the class's server could not be reached.
    /// </summary>
    public static async Task<Outcome> Attempt(Func<Task<Outcome>> attempt)
    {
        // Only StoreException is converted; others, such as a cancellation, reach the caller.
        // Nothing is retried or undone, so whatever the attempt had completed before failing stays
        // done.
        try
        {
            // The await must stay inside the try. Returning the task directly would let a failure
            // that occurs later bypass the catch clauses below.
            return await attempt();
        }
        catch (StoreException e) when (e.WrongServer)
        {
            // This filter is tested first, so an exception flagged both WrongServer and
            // Unreachable is reported as the wrong server, whose message asks for the settings to
            // be checked.
            World.Current.Get<Log>().Warn(e.Message);
            return Outcome.WrongServer;
        }
        catch (StoreException e) when (e.Unreachable)
        {
            World.Current.Get<Log>().Warn("The class's server cannot be reached: " + e.Message);
            return Outcome.ServerUnreachable;
        }
        catch (StoreException e)
        {
            // Reached when neither filter matched. The whole exception is logged as an error here,
            // while the two server cases log only a warning with the message.
            World.Current.Get<Log>().Error(e);
            return Outcome.StoreFailed;
        }
    }
}
