/*
 * Signs in with a name and password, and starts out filled with the remembered address if there is
 * one. Who is a view of the input's text, shared by the login, the choice of first field and
 * CanvasManager, which sets it after a password change. Results return through the canvas, which
 * leaves this page on show with a notice if the login fails.
 */
namespace Ladrune.App.Accounts.Screens;

/// <summary>The sign-in menu.</summary>
sealed class SignInPage : AccountPage
{
    readonly Field who = new("who", ("Correo o nombre de usuario", "E-mail or user name"));
    readonly MostrarOcultarCo password = new(("Contraseña", "Password"));

    public SignInPage(CanvasManager canvas)
        : base(canvas, ("Inicia sesión", "Sign in"), ("Continúa donde lo dejaste.", "Carry on where you left off."))
    {
        var authenticator = Authenticator.Instance;
        var forget = Link("forget-me", ("No soy yo", "Not me"), DeletePrefs);
        // Evaluated afresh through the lambda, since the remembered address can go away and the
        // menus can become busy after construction.
        forget.When = () => authenticator.RememberedCorreo != "" && !canvas.IsBusy;
        var forgot = Link("forgot", ("Olvidé mi contraseña", "I forgot my password"), canvas.OpenPasswordMenu);

        Who = authenticator.RememberedCorreo;
        Add(who);
        Add(new Column { Gap = 4, Children = { password, new Row { Children = { forget, new Spacer(), forgot } } } });
        Add(Submit(("Entrar", "Sign in"), Loguearse)).Margin = 0;
        Add(GuestWhileUnreachable());
        Add(Providers());
        Add(Footer(canvas.Go_ToChoice, Link("register", ("Crear una cuenta", "Create an account"), canvas.Go_ToRegister)));
    }

    /// <summary>
    /// With a name already filled in, focus goes straight to the password. After a recovery the
    /// canvas sets Who before showing this page, so the user lands there too.
    /// </summary>
    public override Field FirstField => Who == "" ? who : password;

    public string Who
    {
        get => who.Value;
        set => who.Input.Value = value;
    }

    void Loguearse() => Canvas.Attempt(Authenticator.Instance.Login(Who, password.Value));

    /// <summary>
    /// Signing out drops the remembered user; the field is emptied separately because it holds its
    /// own copy of the address.
    /// </summary>
    void DeletePrefs()
    {
        Authenticator.Instance.SignOut();
        Who = "";
        Canvas.Go_ToChoice();
    }
}
