/*
 * Asks for an e-mail address, requests a code for it and remembers the address for the steps that
 * follow. CanvasManager goes on to the new password page when the code is sent, and stays here
 * with a notice otherwise.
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
        // Kept apart from the field, because the reset and the later sign-in need the address that
        // was asked for, even if the field has been cleared.
        SentTo = correo.Value;
        Canvas.Attempt(World.Current.Get<PasswordRecovery>().RecuperarContraseña(SentTo));
    }

    void DesactivePassword()
    {
        correo.Input.Value = "";
        Canvas.Go_ToLogin();
    }
}
