/*
 * Collects the mailed code and a new password, and hands the reset to the canvas as an attempt.
 * The address comes from the recovery page given to the constructor, so that page must have sent a
 * code first. After a failed reset the canvas stays here with a notice and the typed values
 * remain; leaving the page clears them.
 */
namespace Ladrune.App.Accounts.Screens;

/// <summary>The second step of a recovery: the mailed code and the new password.</summary>
sealed class NewPasswordPage : AccountPage
{
    static readonly Text Explanation = (
        "El código tiene ocho cifras y sirve una vez.", "The code has eight digits and works once.");

    readonly Field code = new("code", ("Código", "Code")) { Input = { Accepts = char.IsAsciiDigit } };
    readonly MostrarOcultarCo password = new(("Contraseña nueva", "New password"));

    public NewPasswordPage(CanvasManager canvas, RecoveryPage request)
        : base(canvas, ("Revisa tu correo", "Check your mail"), Explanation)
    {
        var recovery = World.Current.Get<PasswordRecovery>();
        Add(code);
        Add(password);
        // SentTo is read at the click, not at construction, when it is still empty.
        Add(Submit(
            ("Cambiar la contraseña", "Change the password"),
            () => canvas.Attempt(recovery.Reset(request.SentTo, code.Value, password.Value))));
        Add(Footer(canvas.Go_ToLogin, Link("again", ("Pedir otro código", "Ask for another code"), canvas.OpenPasswordMenu)));
        Attach(new Hooks { Hidden = () => code.Input.Value = "" });
    }

    public override Field FirstField => code;
}
