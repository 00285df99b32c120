namespace Ladrune.App.Accounts;

/// <summary>Who vouches for an account. <see cref="None"/> is an account with a password, or the guest.</summary>
enum Platform
{
    None,
    Google,
    Apple,
}

/// <summary>The names under which accounts are stored, in documents and in this device's preferences.</summary>
static class Schema
{
    public const string Users = Services.Documents.Accounts;

    public const string Correo = Services.Documents.EmailField;
    public const string Usuario = Services.Documents.NameField;
    public const string Contraseña = "Contraseña";
    public const string UserID = "UserID";

    public const string Invitado = "Invitado";
    public const string Logueado = "Logueado";
    public const string Platform = "Platform";

    /// <summary>The guest's name, which outlasts the accounts that take <see cref="Usuario"/> in the meantime.</summary>
    public const string UsuarioInvitado = "UsuarioInvitado";

    /// <summary>Accounts with a password lie in "Users" by name, a provider's in its own collection by e-mail.</summary>
    public static Services.DocumentPath PathOf(Platform platform, string usuario, string correo) =>
        platform == Accounts.Platform.None ? new(Users, usuario) : new(platform.ToString(), correo);
}
