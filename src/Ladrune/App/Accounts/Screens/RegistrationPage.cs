/*
 * Gathers an e-mail, a user name and a password, and registers them through the authenticator.
 * Nothing is checked on this page: the outcome comes back through the canvas, which shows it in
 * the notice and, on success, ends the menus. On leaving, the password is forgotten while the
 * other two fields keep their text.
 */
namespace Ladrune.App.Accounts.Screens;

/// <summary>The registration menu.</summary>
sealed class RegistrationPage : AccountPage
{
    static readonly Text Explanation = (
        "Tu nombre de usuario aparecerá en la clasificación.", "Your user name will appear on the leaderboard.");

    readonly Field correo = new("email", ("Correo", "E-mail"));
    readonly Field usuario = new("user", ("Nombre de usuario", "User name"));
    readonly MostrarOcultarCo password = new(("Contraseña", "Password"));

    public RegistrationPage(CanvasManager canvas) : base(canvas, ("Crea tu cuenta", "Create your account"), Explanation)
    {
        Add(correo);
        Add(usuario);
        Add(password);
        Add(Submit(("Registrarme", "Register"), Registrarse));
        Add(GuestWhileUnreachable());
        Add(Footer(canvas.Go_ToChoice, Link("sign-in", ("Ya tengo una cuenta", "I already have an account"), canvas.Go_ToLogin)));
    }

    public override Field FirstField => correo;

    void Registrarse() => Canvas.Attempt(Authenticator.Instance.Register(correo.Value, usuario.Value, password.Value));
}
