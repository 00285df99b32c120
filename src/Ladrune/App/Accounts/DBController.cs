using Ladrune.Services;

namespace Ladrune.App.Accounts;

/// <summary>One row of the ranking by gems.</summary>
sealed record Usuarios(string Usuario, int Puntaje);

/// <summary>
/// The account controller: who is using Ladrune, and that user's record. Its other halves are the key-value store and the
/// analytics dispatcher. With a class's server, a registered user's record is there, opened by the session's token.
/// </summary>
sealed partial class DBController(Preferences preferences, DocumentStore db, ClassStore? shared, Analytics analytics, Log log)
{
    readonly Signal accountChanged = new();
    UserRecord record = new();

    /// <summary>The diamonds as the class's server has them from this computer; what differs is still to be added there.</summary>
    int gemsStored;

    /// <summary>The signed-in user's document; null for the guest and for nobody.</summary>
    DocumentPath? document;

    public static DBController instance => World.Current.Get<DBController>();

    /// <summary>Raised once another user, the guest or nobody has taken over. Whoever keeps per-user state reloads it.</summary>
    public static Signal OnAccountChanged => instance.accountChanged;

    /// <summary>A registered user is signed in. False for the guest.</summary>
    public static bool Logued => instance.document is not null;

    /// <summary>1 while the guest account is in use.</summary>
    public int Invitado { get; private set; }

    /// <summary>A record is loaded, a registered user's or the guest's.</summary>
    public bool HasUser => document is not null || Invitado == 1;

    /// <summary>Tells accounts apart where names may not, as on the leaderboard. Empty while there is no user.</summary>
    public string AccountKey { get; private set; } = "";

    public Platform Platform { get; private set; }

    /// <summary>The e-mail; empty for the guest.</summary>
    public string Correo { get; private set; } = "";

    public string Usuario { get; private set; } = "";

    public int Gemas
    {
        get => record.Gemas;
        set => record.Gemas = value;
    }

    /// <summary>The character slots, 1 to 19.</summary>
    public RecordSlots Personaje => record.Personaje;

    /// <summary>Each scenario's "bought" flag, 1 to 106.</summary>
    public RecordSlots EscenarioC => record.EscenarioC;

    /// <summary>Each scenario's first-use flag, 1 to 106.</summary>
    public RecordSlots EscenarioE => record.EscenarioE;

    /// <summary>In memory only, until the record is next saved.</summary>
    public void Sum_Gems(int cantidad) => Gemas += cantidad;

    /// <inheritdoc cref="Sum_Gems"/>
    public void Res_Gems(int cantidad) => Gemas -= cantidad;

    /// <summary>Diamonds that the class's server has already added to the stored record, such as a teacher's reward.</summary>
    public void Credited(int cantidad) => (Gemas, gemsStored) = (Gemas + cantidad, gemsStored + cantidad);

    /// <summary>Starts saving the whole record. Before one is loaded it does nothing.</summary>
    public void Update_Data() => World.Current.Run(SaveWithRecordAsync());

    /// <summary>Enters as this device's guest, who is made up on first use and keeps name and record from then on.</summary>
    public void Invitado_Login()
    {
        Update_Data();
        if (!preferences.Has(Schema.UsuarioInvitado))
            preferences.Set(Schema.UsuarioInvitado, $"User{World.Current.Random.Next(1, 1000)}{World.Current.Frame}");
        var name = preferences.GetString(Schema.UsuarioInvitado);
        Remember(Platform.None, name, "", guest: true);
        Become(null, Platform.None, name, "", UserRecord.From(key => preferences.GetString(key)));
    }

    /// <summary>Takes over an account whose owner has been verified; with a class's server, by the session's token.</summary>
    public void Enter(Platform platform, Document account, string token = "")
    {
        Update_Data();
        var (usuario, correo) = (account.Text(Schema.Usuario), account.Text(Schema.Correo));
        Remember(platform, usuario, correo, guest: false);
        Become(account.Path, platform, usuario, correo, UserRecord.From(account.Text), token);
    }

    /// <summary>Saves the record, then forgets the user, in memory and on this device.</summary>
    public void Leave()
    {
        Update_Data();
        Remember(Platform.None, "", "", guest: false);
        Become(null, Platform.None, "", "", new UserRecord());
    }

    /// <summary>The name and gems of every account with a password, richest first; a failed read throws.</summary>
    public async Task<List<Usuarios>> ReadRankingAsync()
    {
        var users = shared is null
            ? (await db.TransactAsync(documents => documents.Select(Schema.Users, Schema.Usuario, "Gemas")))
                .Select(user => (Name: user.Text(Schema.Usuario), Gems: user.Text("Gemas")))
            : await shared.RankingAsync();
        var rows = users.Select(user => new Usuarios(user.Name, ConvertToType(user.Gems, 0)));
        return [.. rows.OrderByDescending(row => row.Puntaje)];
    }

    void Remember(Platform platform, string usuario, string correo, bool guest)
    {
        preferences.Set(Schema.Invitado, guest ? 1 : 0);
        preferences.Set(Schema.Logueado, platform == Platform.None ? 0 : 1);
        preferences.Set(Schema.Platform, platform.ToString());
        foreach (var (key, value) in new[] { (Schema.Usuario, usuario), (Schema.Correo, correo) })
        {
            if (value == "")
                preferences.Remove(key);
            else
                preferences.Set(key, value);
        }
    }

    /// <summary>Whatever was started for the user before is under way with the user's own token.</summary>
    void Become(DocumentPath? path, Platform platform, string usuario, string correo, UserRecord loaded, string token = "")
    {
        (document, record, gemsStored) = (path, loaded, loaded.Gemas);
        if (shared is not null)
            shared.Token = token;
        (Platform, Usuario, Correo) = (platform, usuario, correo);
        Invitado = preferences.GetInt(Schema.Invitado);
        AccountKey = path?.ToString() ?? (Invitado == 1 ? $"{Schema.Invitado}/{usuario}" : "");
        accountChanged.Raise();
    }
}
