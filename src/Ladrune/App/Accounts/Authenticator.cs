using Ladrune.Look;
using Ladrune.Services;

namespace Ladrune.App.Accounts;

/// <summary>The ways into and out of an account. Until an attempt has succeeded, the current user stays who they were.</summary>
sealed class Authenticator(
    DBController controller, DocumentStore db, ClassStore? shared, Sessions sessions, AccountMails mails, Preferences preferences,
    Worker worker)
{
    /// <summary>What a guest's lives grow by on registering.</summary>
    const int WelcomeLives = 15;

    public static Authenticator Instance => World.Current.Get<Authenticator>();

    /// <summary>This device remembers a guest or an account, which <see cref="AutoLogin"/> may resume.</summary>
    public bool RemembersUser => preferences.GetInt(Schema.Invitado) != 0 || RememberedCorreo != "";

    public string RememberedCorreo => preferences.GetString(Schema.Correo);

    /// <summary>Signs in by e-mail or user name. Whatever platform was used before, the password is checked.</summary>
    public Task<Outcome> Login(string emailOrName, string password) => Outcomes.Attempt(async () =>
    {
        if (emailOrName == "" || password == "")
            return Outcome.Incomplete;
        if (shared is not null)
            return await SignInAtServer(shared, emailOrName, password);
        var found = await db.TransactAsync(documents => LooksLikeEmail(emailOrName)
            ? documents.WithEmail(emailOrName)
            : [.. new[] { emailOrName, AccountNames.Check(emailOrName).Name }.Distinct()
                .Select(name => documents.Read(new(Schema.Users, name))).Where(account => account.Exists).Take(1)]);
        if (found.Count == 0)
            return NotFound(emailOrName);

        // Addresses that differ only in case may belong to two accounts made before they were compared so.
        foreach (var account in found)
        {
            if (await worker.Compute(() => Secrets.Matches(password, account.Text(Schema.Contraseña))))
            {
                await Admit(Platform.None, account);
                return Outcome.SignedIn;
            }
        }
        return Outcome.WrongData;
    });

    /// <summary>Creates an account and signs in to it. A guest's new account inherits the guest's lives.</summary>
    public Task<Outcome> Register(string correo, string usuario, string password) => Outcomes.Attempt(async () =>
    {
        (usuario, var problem) = AccountNames.Check(usuario);
        if (problem != NameProblem.None)
            return problem.Refusal();

        // A letter that the leaderboard's font lacks shows as nothing there, so names of such letters would all look alike.
        if (!usuario.All(letter => Fonts.Body.CanDraw(letter) && Fonts.Strong.CanDraw(letter)))
            return Outcome.NameNotDrawn;
        if (correo == "" || password == "" || correo.Any(char.IsWhiteSpace))
            return Outcome.Incomplete;
        if (!Mailer.IsOneAddress(correo))
            return Outcome.BadEmail;

        var fields = NewAccount(usuario, correo);
        if (controller.Invitado == 1)
            fields["Vidas"] = await controller.GetStoredValueAsync("Vidas", 0) + WelcomeLives;
        if (shared is not null)
            return await RegisterAtServer(shared, correo, usuario, password, fields);
        fields[Schema.Contraseña] = await worker.Compute(() => Secrets.HashPassword(password));

        var path = new DocumentPath(Schema.Users, usuario);
        var outcome = await db.TransactAsync(documents =>
        {
            if (documents.NameTaken(usuario))
                return Outcome.NameTaken;
            if (documents.WithEmail(correo).Count > 0)
                return Outcome.EmailTaken;
            return documents.Create(path, fields) ? Outcome.Registered : Outcome.NameTaken;
        });
        if (outcome != Outcome.Registered)
            return outcome;
        controller.Events(DBController.Eventos.sign_up);
        mails.BienvenidaMethod(correo);
        await Admit(Platform.None, await db.ReadAsync(path));
        return outcome;
    });

    /// <summary>Resumes the remembered guest, or the remembered account if this device's token opens it.</summary>
    public Task<Outcome> AutoLogin() => Outcomes.Attempt(async () =>
    {
        if (preferences.GetInt(Schema.Invitado) != 0)
        {
            controller.Invitado_Login();
            return Outcome.SignedIn;
        }
        var platform = DBController.ConvertToType(preferences.GetString(Schema.Platform), Platform.None);
        var path = Schema.PathOf(platform, preferences.GetString(Schema.Usuario), RememberedCorreo);
        if (await sessions.ResumeAsync(path) is not var (account, token))
            return Outcome.SessionEnded;
        controller.Enter(platform, account, token);
        World.Current.Get<Analytics>().LogEvent("test", "param_Test", 1);
        return Outcome.SignedIn;
    });

    public void SignOut()
    {
        controller.Leave();
        World.Current.Run(sessions.EndAsync());
    }

    /// <summary>On the class's server, ends the account's sessions on every computer, then this one's as usual.</summary>
    public void SignOutEverywhere()
    {
        var everywhere = shared?.SignOutEverywhereAsync() ?? Task.CompletedTask;
        SignOut();
        World.Current.Run(EndAsync());

        async Task EndAsync()
        {
            try
            {
                await everywhere;
            }
            catch (StoreException e)
            {
                World.Current.Get<Log>().Warn("The other computers' sessions could not be ended: " + e.Message);
                Toast.Show(("No se pudieron cerrar las sesiones de los demás equipos.", "The other computers' sessions could not be ended."), failure: true);
            }
        }
    }

    /// <summary>The last step of every sign-in, once the account's owner is beyond doubt.</summary>
    public async Task Admit(Platform platform, Document account)
    {
        await sessions.BeginAsync(account.Path);
        controller.Enter(platform, account);
        controller.Events(DBController.Eventos.login);
    }

    /// <summary>The seconds that the class's server said the last sign-in must wait; null when it set no wait.</summary>
    public int? Wait { get; private set; }

    /// <summary>The class's server checks the password and counts the wrong ones; the token it gives opens the record.</summary>
    async Task<Outcome> SignInAtServer(ClassStore server, string emailOrName, string password)
    {
        var answer = await server.SignInAsync(emailOrName, LooksLikeEmail(emailOrName), password);
        Wait = answer.Wait;
        return answer.Outcome switch
        {
            ClassOutcome.SignedIn => await AdmitAtServer(answer, Outcome.SignedIn),
            ClassOutcome.WrongPassword => Outcome.WrongData,
            ClassOutcome.MustWait => Outcome.MustWait,
            _ => NotFound(emailOrName),
        };
    }

    async Task<Outcome> RegisterAtServer(
        ClassStore server, string correo, string usuario, string password, Dictionary<string, object> fields)
    {
        var answer = await server.RegisterAsync(usuario, correo, password, fields);
        Wait = answer.Wait;
        if (answer.Outcome != ClassOutcome.Registered)
        {
            return answer.Outcome switch
            {
                ClassOutcome.MustWait => Outcome.MustWait,
                ClassOutcome.NameTaken => Outcome.NameTaken,
                ClassOutcome.EmailTaken => Outcome.EmailTaken,
                ClassOutcome.BadName => Outcome.BadName,
                _ => Outcome.Incomplete,
            };
        }
        controller.Events(DBController.Eventos.sign_up);
        mails.BienvenidaMethod(correo);
        return await AdmitAtServer(answer, Outcome.Registered);
    }

    /// <summary>The record of whoever was here is saved with their token before this device keeps the new one.</summary>
    async Task<Outcome> AdmitAtServer(ClassAnswer answer, Outcome outcome)
    {
        controller.Enter(Platform.None, answer.Account!, answer.Token);
        await sessions.KeepAsync(answer.Token);
        controller.Events(DBController.Eventos.login);
        return outcome;
    }

    static Outcome NotFound(string emailOrName) =>
        emailOrName.Contains('.') && !emailOrName.Contains('@') ? Outcome.NameReadAsEmail : Outcome.NoAccount;

    public static Dictionary<string, object> NewAccount(string usuario, string correo) =>
        new([new(Schema.Correo, correo), new(Schema.Usuario, usuario), new("Personaje", 0), .. new UserRecord().ToFields()]);

    static bool LooksLikeEmail(string text) => text.AsSpan().ContainsAny('@', '.');
}
