using System.Data;
using System.Net.Sockets;
using System.Text.Json;
using Npgsql;
using NpgsqlTypes;

namespace Ladrune.Services;

/// <summary>How a sign-in or a registration at the class's server ended.</summary>
public enum ClassOutcome
{
    SignedIn,
    Registered,
    NoAccount,
    WrongPassword,
    MustWait,
    BadName,
    NameTaken,
    EmailTaken,
    Incomplete,
}

/// <summary>An attempt's outcome; the session's token and the account's document when it let the user in.</summary>
public sealed record ClassAnswer(ClassOutcome Outcome, string Token = "", Document? Account = null);

/// <summary>
/// The class's shared store: accounts, their records and the leaderboard on one PostgreSQL server for every computer of
/// a room. The computer signs in with the class's role, which may only call the store's functions, and every call about a
/// record carries the token of the session that a password opened. A failure is a <see cref="StoreException"/>, whose
/// <see cref="StoreException.Unreachable"/> tells that the server could not be reached.
/// </summary>
public sealed class ClassStore(string connection, Worker worker) : IDisposable
{
    const string Accounts = "Users";

    readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connection);

    /// <summary>The token of the session that this computer has open; empty when none is.</summary>
    public string Token { get; set; } = "";

    public bool SignedIn => Token != "";

    /// <summary>The server that the settings name: "store.url", or "store.host" with its database and credentials.</summary>
    public static ClassStore? FromSettings(Settings settings, Worker worker) =>
        ConnectionOf(settings) is { } connection ? new(connection, worker) : null;

    /// <summary>Null when no server is named.</summary>
    public static string? ConnectionOf(Settings settings)
    {
        var builder = new NpgsqlConnectionStringBuilder { Timeout = 5, CommandTimeout = 10 };
        if (settings["store.url"] is { Length: > 0 } url)
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("postgresql" or "postgres"))
                return null;
            builder.Host = address.Host;
            if (!address.IsDefaultPort && address.Port > 0)
                builder.Port = address.Port;
            builder.Database = Uri.UnescapeDataString(address.AbsolutePath.Trim('/'));
            var user = address.UserInfo.Split(':', 2);
            builder.Username = Uri.UnescapeDataString(user[0]);
            if (user.Length > 1)
                builder.Password = Uri.UnescapeDataString(user[1]);
        }
        else if (settings["store.host"] is { Length: > 0 } host)
        {
            builder.Host = host;
            if (int.TryParse(settings["store.port"], out var port))
                builder.Port = port;
            builder.Database = settings["store.database"] is { Length: > 0 } database ? database : "ladrune";
            builder.Username = settings["store.user"] is { Length: > 0 } user ? user : "ladrune_class";
            builder.Password = settings["store.password"];
        }
        else
        {
            return null;
        }
        if (Enum.TryParse<SslMode>(settings["store.tls"], ignoreCase: true, out var tls))
            builder.SslMode = tls;
        return builder.ToString();
    }

    /// <summary>The account's path in the documents, which tells it apart on the leaderboard too.</summary>
    public static DocumentPath PathOf(string name) => new(Accounts, name);

    public void Dispose() => worker.Queue(source.Dispose);

    /// <summary>Registers the account with the key derived from its password, and opens a session.</summary>
    public Task<ClassAnswer> RegisterAsync(string name, string email, string password, IReadOnlyDictionary<string, object> fields) =>
        Call(command =>
        {
            var (salt, rounds) = (Secrets.NewSalt(), Secrets.Rounds);
            var key = Secrets.DeriveKey(password, salt, rounds);
            command.CommandText = "SELECT outcome, token, document::text FROM ladrune.register($1, $2, $3, $4, $5, $6::jsonb)";
            Bind(command, name, email, salt, rounds, key, Document.ToJson(fields));
            return Answer(command, "registered", ClassOutcome.Registered);
        });

    /// <summary>Signs in by name or by e-mail; the store counts the wrong passwords and makes them wait.</summary>
    public Task<ClassAnswer> SignInAsync(string login, bool byEmail, string password) => Call(command =>
    {
        command.CommandText = "SELECT salt, rounds FROM ladrune.salt($1, $2)";
        Bind(command, login, byEmail);
        string salt;
        int rounds;
        using (var reader = command.ExecuteReader())
        {
            if (!reader.Read())
                return new ClassAnswer(ClassOutcome.NoAccount);
            (salt, rounds) = (reader.GetString(0), reader.GetInt32(1));
        }
        var key = Secrets.DeriveKey(password, salt, rounds);
        command.CommandText = "SELECT outcome, token, document::text FROM ladrune.sign_in($1, $2, $3)";
        Bind(command, login, byEmail, key);
        return Answer(command, "signed-in", ClassOutcome.SignedIn);
    });

    /// <summary>The account that the token opens; null when its session has ended.</summary>
    public Task<Document?> ResumeAsync(string token) => Call(command =>
    {
        command.CommandText = "SELECT ladrune.resume($1)::text";
        Bind(command, token);
        return command.ExecuteScalar() is string json ? AccountOf(json) : null;
    });

    public Task SignOutAsync(string token) => Call(command =>
    {
        command.CommandText = "SELECT ladrune.sign_out($1)";
        Bind(command, token);
        command.ExecuteNonQuery();
        return true;
    });

    /// <summary>The signed-in account's own document (path "") or one below it, such as "Logros/Examenes".</summary>
    public Task<Document> ReadAsync(string path)
    {
        var token = Token;
        return Call(command =>
        {
            command.CommandText = "SELECT ladrune.read($1, $2)::text";
            Bind(command, token, path);
            var where = DocumentPath(path);
            var json = command.ExecuteScalar() as string;
            return json is null ? new Document(where, false, new Dictionary<string, object>()) : Document.FromJson(where, json);
        });
    }

    /// <summary>
    /// Stores the changes to the signed-in account's documents, all or none. A grade, the experience and a flag keep the
    /// better of the stored value and the new one, so a computer that saves an older record loses nothing another stored.
    /// The diamonds are added to the account's, never below none.
    /// </summary>
    public Task SaveAsync(IEnumerable<(string Path, IReadOnlyDictionary<string, object> Fields, bool Existing)> changes, int gemsAdded = 0)
    {
        var json = JsonSerializer.Serialize(changes.Select(change => new Dictionary<string, object>
        {
            ["path"] = change.Path,
            ["fields"] = JsonDocument.Parse(Document.ToJson(change.Fields)).RootElement,
            ["existing"] = change.Existing,
        }));
        var token = Token;
        return Call(command =>
        {
            command.CommandText = "SELECT ladrune.save($1, $2::jsonb, $3)";
            Bind(command, token, json, gemsAdded);
            command.ExecuteNonQuery();
            return true;
        });
    }

    /// <summary>Every account's name and the text of its diamonds, oldest first.</summary>
    public Task<List<(string Name, string Gems)>> RankingAsync() => Call(command =>
    {
        command.CommandText = "SELECT name, gems FROM ladrune.ranking()";
        return Rows(command, row => (row.GetString(0), row.GetString(1)));
    });

    /// <summary>Puts the signed-in account on the leaderboard; the guest is not.</summary>
    public Task JoinBoardAsync() => Token is { Length: > 0 } token ? Call(command =>
    {
        command.CommandText = "SELECT ladrune.join_board($1)";
        Bind(command, token);
        command.ExecuteNonQuery();
        return true;
    }) : Task.CompletedTask;

    /// <summary>The score never falls below the one posted before.</summary>
    public Task PostScoreAsync(int score) => Change("SELECT ladrune.post_score($1, $2)", score);

    public Task<List<LeaderboardEntry>> BoardAsync() => Call(command =>
    {
        command.CommandText = "SELECT name, place, score FROM ladrune.board()";
        return Rows(command, row =>
            new LeaderboardEntry(PathOf(row.GetString(0)).ToString(), row.GetString(0), (int)row.GetInt64(1), row.GetInt32(2)));
    });

    public Task<int> BalanceAsync() => Token is { Length: > 0 } token ? Call(command =>
    {
        command.CommandText = "SELECT ladrune.balance($1)";
        Bind(command, token);
        return Convert.ToInt32(command.ExecuteScalar());
    }) : Task.FromResult(0);

    /// <summary>Fails when the balance does not cover the amount.</summary>
    public Task SpendAsync(int amount) => Change("SELECT ladrune.spend($1, $2)", amount);

    Task Change(string statement, int number)
    {
        var token = Token;
        return Call(command =>
        {
            command.CommandText = statement;
            Bind(command, token, number);
            return command.ExecuteScalar() is true ? true : throw new StoreException("The leaderboard refused the change.");
        });
    }

    static DocumentPath DocumentPath(string path) => new(Accounts, path);

    static Document AccountOf(string json)
    {
        var fields = Document.FromJson(default, json);
        return fields with { Path = PathOf(fields.Text("Usuario")) };
    }

    static ClassAnswer Answer(NpgsqlCommand command, string success, ClassOutcome outcome)
    {
        using var reader = command.ExecuteReader();
        reader.Read();
        var said = reader.GetString(0);
        if (said != success)
        {
            return new(said switch
            {
                "none" => ClassOutcome.NoAccount,
                "wrong" => ClassOutcome.WrongPassword,
                "wait" => ClassOutcome.MustWait,
                "bad-name" => ClassOutcome.BadName,
                "name-taken" => ClassOutcome.NameTaken,
                "email-taken" => ClassOutcome.EmailTaken,
                _ => ClassOutcome.Incomplete,
            });
        }
        return new(outcome, reader.GetString(1), AccountOf(reader.GetString(2)));
    }

    static void Bind(NpgsqlCommand command, params object[] values)
    {
        command.Parameters.Clear();
        foreach (var value in values)
        {
            var type = value switch
            {
                int => NpgsqlDbType.Integer,
                bool => NpgsqlDbType.Boolean,
                _ => NpgsqlDbType.Text,
            };
            command.Parameters.Add(new NpgsqlParameter { Value = value, NpgsqlDbType = type });
        }
    }

    static List<T> Rows<T>(NpgsqlCommand command, Func<IDataRecord, T> read)
    {
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>Runs in the worker's queue, after every earlier write, on a connection of its own.</summary>
    Task<T> Call<T>(Func<NpgsqlCommand, T> work) => worker.Queue(() =>
    {
        try
        {
            using var connection = source.OpenConnection();
            using var command = connection.CreateCommand();
            return work(command);
        }
        catch (Exception e) when (e is NpgsqlException or TimeoutException or IOException or SocketException or JsonException or InvalidOperationException)
        {
            // The connections kept open broke with the server, so none of them is handed out again.
            var unreachable = IsUnreachable(e);
            if (unreachable)
                source.Clear();
            throw new StoreException(e.Message, e, unreachable);
        }
    });

    /// <summary>The server is down, far away or refuses this computer, as opposed to refusing one request.</summary>
    static bool IsUnreachable(Exception e) => e switch
    {
        PostgresException refusal => refusal.SqlState is "57P01" or "57P02" or "57P03" or "53300" || refusal.SqlState.StartsWith("08", StringComparison.Ordinal),
        NpgsqlException { InnerException: { } cause } => cause is SocketException or TimeoutException or IOException or EndOfStreamException || IsUnreachable(cause),
        NpgsqlException => true,
        SocketException or TimeoutException or IOException => true,
        _ => false,
    };
}
