/*
 * Holds both steps of a password recovery: one page requests a code by e-mail, the other trades
 * the code for a new password. The second page keeps a reference to the first and reads the
 * address from its SentTo, so the steps must run in that order. Both pass their tasks to the
 * canvas, which shows the second page on CodeSent and the sign-in page on PasswordChanged.
 */
namespace Ladrune.App.Accounts.Screens;

/// <summary>The first step of a recovery: where to send the code.</summary>
sealed class RecoveryPage : AccountPage
{
    static readonly Text Explanation = (
        "Escribe el correo de tu cuenta y te enviaremos un código para elegir otra.",
        "Enter your account's e-mail and we will send you a code to choose a new one.");

    readonly Field correo = new("email", ("Correo", "E-mail"));

    public RecoveryPage(CanvasManager canvas) : base(canvas, ("Recupera tu contraseña", "Recover your password"), Explanation)
    {
        Add(correo);
        Add(Submit(("Enviar el código", "Send the code"), RecoverPasswordBtn));
        Add(Footer(DesactivePassword));
    }

    public override Field FirstField => correo;

    public string SentTo { get; private set; } = "";

    void RecoverPasswordBtn()
    {
        // Set before the attempt starts, so it is in place by the time the canvas shows the second
        // page.
        SentTo = correo.Value;
        Canvas.Attempt(World.Current.Get<PasswordRecovery>().RecuperarContraseña(SentTo));
    }

    /// <summary>
    /// Clears the field but not SentTo, which changes only when another code is requested.
    /// </summary>
    void DesactivePassword()
    {
        correo.Input.Value = "";
        Canvas.Go_ToLogin();
    }
}

/// <summary>The second step of a recovery: the mailed code and the new password.</summary>
sealed class NewPasswordPage : AccountPage
{
    static readonly Text Explanation = (
        "El código tiene ocho cifras y sirve una vez.", "The code has eight digits and works once.");

    /// <summary>
    /// The filter drops anything but the digits 0 to 9; the length is not checked here.
    /// </summary>
    readonly Field code = new("code", ("Código", "Code")) { Input = { Accepts = char.IsAsciiDigit } };
    readonly MostrarOcultarCo password = new(("Contraseña nueva", "New password"));

    public NewPasswordPage(CanvasManager canvas, RecoveryPage request)
        : base(canvas, ("Revisa tu correo", "Check your mail"), Explanation)
    {
        var recovery = World.Current.Get<PasswordRecovery>();
        Add(code);
        Add(password);
        Add(Submit(
            ("Cambiar la contraseña", "Change the password"),
            () => canvas.Attempt(recovery.Reset(request.SentTo, code.Value, password.Value))));
        Add(Footer(canvas.Go_ToLogin, Link("again", ("Pedir otro código", "Ask for another code"), canvas.OpenPasswordMenu)));
        // A used or abandoned code does not linger for the next visit; the password field clears
        // itself the same way.
        Attach(new Hooks { Hidden = () => code.Input.Value = "" });
    }

    public override Field FirstField => code;
}
