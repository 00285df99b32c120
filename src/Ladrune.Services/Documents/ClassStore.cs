using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Security;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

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

/// <summary>
/// An attempt's outcome; the session's token and the account's document when it let the user in, and the seconds to
/// wait before the next try when the server said so.
/// </summary>
public sealed record ClassAnswer(ClassOutcome Outcome, string Token = "", Document? Account = null, int? Wait = null);

/// <summary>
/// The class's shared store: accounts, their records and the leaderboard on the class server, which one computer of
/// the room runs for every other. This computer speaks HTTPS to it and trusts it by the fingerprint of its certificate
/// alone; it holds no credential but the token of the session that a password opened. A failure is a
/// <see cref="StoreException"/>, whose <see cref="StoreException.Unreachable"/> tells that the server could not be
/// reached, and whose <see cref="StoreException.WrongServer"/> that a server answered with another certificate.
/// </summary>
public sealed class ClassStore : IDisposable
{
    const string Accounts = "Users";

    /// <summary>The setting that holds the line the class server prints: its address and its certificate's fingerprint.</summary>
    public const string Setting = "store.server";

    static readonly JsonSerializerOptions Plain = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Uri address;
    readonly HttpClient client;
    readonly Worker worker;
    bool wrongServer;

    ClassStore(Uri address, byte[]? fingerprint, Worker worker)
    {
        (this.address, this.worker) = (address, worker);
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = TimeSpan.FromSeconds(5),
            PooledConnectionIdleTimeout = TimeSpan.FromSeconds(50),
            UseProxy = false,
            AllowAutoRedirect = false,
            UseCookies = false,
        };
        if (fingerprint is not null)
        {
            handler.SslOptions = new SslClientAuthenticationOptions
            {
                // The teacher's server has its own certificate, which no authority signed: it is known by its fingerprint.
                RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                {
                    var matches = certificate is not null && CryptographicOperations.FixedTimeEquals(SHA256.HashData(certificate.GetRawCertData()), fingerprint);
                    wrongServer = !matches;
                    return matches;
                },
            };
        }
        client = new HttpClient(handler) { BaseAddress = address, Timeout = TimeSpan.FromSeconds(15) };
    }

    /// <summary>The token of the session that this computer has open; empty when none is.</summary>
    public string Token { get; set; } = "";

    public bool SignedIn => Token != "";

    /// <summary>The server that the settings name in "store.server"; null when none is, or when the setting is unusable.</summary>
    public static ClassStore? FromSettings(Settings settings, Worker worker) =>
        ServerOf(settings, out _) is { } server ? new(server.Address, server.Fingerprint, worker) : null;

    /// <summary>
    /// The address and fingerprint of "store.server": "https://host:port" and the SHA-256 of its certificate in hexadecimal,
    /// or "http://127.0.0.1:port" for a server on this computer. Null when there is none; then, if the settings still name
    /// the former PostgreSQL store, the problem says what to set instead. A line of the wrong form the settings refuse.
    /// </summary>
    public static (Uri Address, byte[]? Fingerprint)? ServerOf(Settings settings, out string? problem)
    {
        problem = null;
        if ((settings["store.url"] is { Length: > 0 } given ? given : settings["store.host"]) is { Length: > 0 } url)
        {
            problem = url.StartsWith("postgres", StringComparison.OrdinalIgnoreCase) || settings["store.host"] != ""
                ? "The settings name a PostgreSQL server (store.url or store.host), which the class's computers no longer reach: start the class server (Ladrune.Server) " +
                  "and set \"store.server\" to the line that it prints, its https:// address and certificate fingerprint. The accounts stay on this computer meanwhile."
                : "store.url is no longer read: set \"store.server\" to the line that the class server prints. The accounts stay on this computer meanwhile.";
            return null;
        }
        return settings[Setting] is { Length: > 0 } line ? Parse(line) : null;
    }

    /// <summary>
    /// The address and fingerprint in a line that the class server printed; null when it is no such line. Plain http is
    /// taken only for a server on this same computer, which has no fingerprint.
    /// </summary>
    public static (Uri Address, byte[]? Fingerprint)? Parse(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (parts.Length == 0 || !Uri.TryCreate(parts[0], UriKind.Absolute, out var server) || server.Scheme is not ("https" or "http")
            || server.AbsolutePath != "/" || server.UserInfo != "")
        {
            return null;
        }
        if (server.Scheme == "http")
            return server.IsLoopback && parts.Length == 1 ? (server, null) : null;
        var hex = parts.Length == 2 ? parts[1].Replace(":", "", StringComparison.Ordinal) : "";
        return hex.Length == 64 && hex.All(char.IsAsciiHexDigit) ? (server, Convert.FromHexString(hex)) : null;
    }

    /// <summary>The account's path in the documents, which tells it apart on the leaderboard too.</summary>
    public static DocumentPath PathOf(string name) => new(Accounts, name);

    public void Dispose() => worker.Queue(() =>
    {
        client.Dispose();
        return true;
    });

    /// <summary>Registers the account with its password, which the server alone hashes, and opens a session.</summary>
    public Task<ClassAnswer> RegisterAsync(string name, string email, string password, IReadOnlyDictionary<string, object> fields) =>
        Call(() => Answer(Send(HttpMethod.Post, "v1/register", "", new JsonObject
        {
            ["name"] = name,
            ["email"] = email,
            ["password"] = password,
            ["fields"] = JsonNode.Parse(Document.ToJson(fields)),
        }), "registered", ClassOutcome.Registered));

    /// <summary>Signs in by name or by e-mail; the server counts the wrong passwords and makes them wait.</summary>
    public Task<ClassAnswer> SignInAsync(string login, bool byEmail, string password) =>
        Call(() => Answer(Send(HttpMethod.Post, "v1/sign-in", "", new JsonObject
        {
            ["login"] = login,
            ["byEmail"] = byEmail,
            ["password"] = password,
        }), "signed-in", ClassOutcome.SignedIn));

    /// <summary>
    /// Asks the server to mail a password code to the address: "sent" (also when no account has it), "not-sent",
    /// "not-set-up" when the server has no mail settings, or "wait".
    /// </summary>
    public Task<string> RecoverAsync(string email) =>
        Call(() => Text(Send(HttpMethod.Post, "v1/recovery", "", new JsonObject { ["email"] = email }), "outcome"));

    /// <summary>Spends the mailed code on a new password: "changed", "bad-code", "incomplete" or "wait".</summary>
    public Task<string> ResetPasswordAsync(string email, string code, string password) =>
        Call(() => Text(Send(HttpMethod.Post, "v1/recovery/reset", "", new JsonObject { ["email"] = email, ["code"] = code, ["password"] = password }), "outcome"));

    /// <summary>The account that the token opens; null when its session has ended.</summary>
    public Task<Document?> ResumeAsync(string token) => Call(() =>
        Send(HttpMethod.Get, "v1/account", token, null, allowEnded: true) is JsonObject json ? AccountOf(json) : null);

    public Task SignOutAsync(string token) => Call(() => Send(HttpMethod.Post, "v1/sign-out", token, null, allowEnded: true));

    /// <summary>Ends every session of the signed-in account, on every computer, this one's too.</summary>
    public Task SignOutEverywhereAsync()
    {
        var token = Token;
        return Call(() => Send(HttpMethod.Post, "v1/sign-out-everywhere", token, null, allowEnded: true));
    }

    /// <summary>The signed-in account's own document (path "") or one below it, such as "Logros/Examenes".</summary>
    public Task<Document> ReadAsync(string path)
    {
        var token = Token;
        return Call(() =>
        {
            var where = new DocumentPath(Accounts, path);
            if (path == "")
                return Send(HttpMethod.Get, "v1/account", token, null) is JsonObject own ? Document.FromJson(where, own.ToJsonString()) : Empty(where);
            var answer = Send(HttpMethod.Get, $"v1/document?path={Uri.EscapeDataString(path)}", token, null);
            return answer?["fields"] is JsonObject fields ? Document.FromJson(where, fields.ToJsonString()) : Empty(where);
        });
    }

    /// <summary>
    /// Stores the changes to the signed-in account's documents, all or none. The server keeps the better grade, the
    /// experience it works out itself and every flag once set. The diamonds that this computer earned or spent since it
    /// last saved are added to the account's, if the changes earned them. A change whose reply is lost is sent once more
    /// with the same id, which the server applies only once.
    /// </summary>
    public Task SaveAsync(IEnumerable<(string Path, IReadOnlyDictionary<string, object> Fields, bool Existing)> changes, int gemsAdded = 0)
    {
        var body = new JsonObject
        {
            ["id"] = Guid.NewGuid().ToString("N"),
            ["changes"] = new JsonArray([.. changes.Select(change => (JsonNode)new JsonObject
            {
                ["path"] = change.Path,
                ["fields"] = JsonNode.Parse(Document.ToJson(change.Fields)),
                ["existing"] = change.Existing,
            })]),
            ["diamonds"] = gemsAdded,
        };
        var token = Token;
        return Call(() => SendTwice(HttpMethod.Post, "v1/save", token, body));
    }

    /// <summary>Every account's name and the text of its diamonds, oldest first.</summary>
    public Task<List<(string Name, string Gems)>> RankingAsync()
    {
        var token = Token;
        return Call(() => (Send(HttpMethod.Get, "v1/ranking", token, null) as JsonArray ?? [])
            .Select(row => (Text(row, "name"), Text(row, "diamonds"))).ToList());
    }

    /// <summary>Puts the signed-in account on the leaderboard; the guest is not.</summary>
    public Task JoinBoardAsync() => Token is { Length: > 0 } token ? Call(() => Send(HttpMethod.Post, "v1/board/join", token, null)) : Task.CompletedTask;

    /// <summary>The server posts its own figure, the experience in the stored record; the computer's is not sent.</summary>
    public Task PostScoreAsync(int score)
    {
        _ = score;
        var token = Token;
        return Call(() => Send(HttpMethod.Post, "v1/board/score", token, null));
    }

    public Task<List<LeaderboardEntry>> BoardAsync()
    {
        var token = Token;
        return Call(() => (Send(HttpMethod.Get, "v1/board", token, null) as JsonArray ?? [])
            .Select(row => new LeaderboardEntry(PathOf(Text(row, "name")).ToString(), Text(row, "name"), Number(row, "place"), Number(row, "score")))
            .ToList());
    }

    public Task<int> BalanceAsync() => Token is { Length: > 0 } token
        ? Call(() => Number(Send(HttpMethod.Get, "v1/balance", token, null), "balance"))
        : Task.FromResult(0);

    /// <summary>Moves the teacher's reward that waits for the account into its diamonds; the amount moved, 0 when none waited.</summary>
    public Task<int> ReceiveRewardAsync()
    {
        var token = Token;
        var body = new JsonObject { ["id"] = Guid.NewGuid().ToString("N") };
        return Call(() => Number(SendTwice(HttpMethod.Post, "v1/reward", token, body), "received"));
    }

    /// <summary>Fails when the balance does not cover the amount.</summary>
    public Task SpendAsync(int amount)
    {
        var token = Token;
        var body = new JsonObject { ["id"] = Guid.NewGuid().ToString("N"), ["amount"] = amount };
        return Call(() => SendTwice(HttpMethod.Post, "v1/spend", token, body));
    }

    static Document Empty(DocumentPath where) => new(where, false, new Dictionary<string, object>());

    static string Text(JsonNode? row, string name) => row?[name]?.GetValueKind() is JsonValueKind.String ? row[name]!.GetValue<string>() : row?[name]?.ToString() ?? "";

    static int Number(JsonNode? row, string name) =>
        row?[name]?.GetValueKind() is JsonValueKind.Number ? (int)row[name]!.GetValue<double>() : 0;

    static Document AccountOf(JsonObject json)
    {
        var fields = Document.FromJson(default, json.ToJsonString());
        return fields with { Path = PathOf(fields.Text("Usuario")) };
    }

    static ClassAnswer Answer(JsonNode? reply, string success, ClassOutcome outcome)
    {
        var said = Text(reply, "outcome");
        int? wait = reply?["wait"]?.GetValueKind() is JsonValueKind.Number ? Number(reply, "wait") : null;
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
            }, Wait: wait);
        }
        return new(outcome, Text(reply, "token"), reply?["document"] is JsonObject document ? AccountOf(document) : null);
    }

    /// <summary>A change sent a second time, with its id, when the first try may have reached the server.</summary>
    JsonNode? SendTwice(HttpMethod method, string path, string token, JsonObject body)
    {
        try
        {
            return Send(method, path, token, body);
        }
        catch (StoreException e) when (e.Unreachable && !e.WrongServer)
        {
            return Send(method, path, token, body);
        }
    }

    /// <summary>The reply's JSON; null when it has none. A 401 is null too where the caller allows an ended session.</summary>
    JsonNode? Send(HttpMethod method, string path, string token, JsonObject? body, bool allowEnded = false)
    {
        using var request = new HttpRequestMessage(method, path);
        if (token != "")
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        if (body is not null)
            request.Content = new StringContent(body.ToJsonString(Plain), Encoding.UTF8, "application/json");
        HttpResponseMessage response;
        try
        {
            wrongServer = false;
            response = client.Send(request);
        }
        catch (HttpRequestException e) when (wrongServer || e.InnerException is AuthenticationException)
        {
            throw new StoreException(
                $"The server at {address.Authority} is not the class server that the settings name: its certificate does not match their fingerprint. " +
                "Ask the teacher for the line that the class server prints.", e, unreachable: true)
            { WrongServer = true };
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            throw new StoreException($"The class server at {address.Authority} cannot be reached: {e.Message}", e, unreachable: true);
        }
        using (response)
        {
            var text = response.Content.ReadAsStringAsync().GetAwaiter().GetResult();
            JsonNode? json;
            try
            {
                json = text == "" ? null : JsonNode.Parse(text);
            }
            catch (JsonException e)
            {
                throw new StoreException($"The class server's reply is no JSON ({(int)response.StatusCode}).", e);
            }
            // A sign-in that the server slows down is an answer: it says how long to wait.
            if (response.IsSuccessStatusCode || (response.StatusCode == HttpStatusCode.TooManyRequests && path is "v1/sign-in" or "v1/register" or "v1/recovery" or "v1/recovery/reset"))
                return json;
            if (response.StatusCode == HttpStatusCode.Unauthorized && allowEnded)
                return null;
            var reason = Text(json, "error") is { Length: > 0 } said ? said : response.ReasonPhrase;
            throw new StoreException($"The class server refused: {reason} ({((int)response.StatusCode).ToString(CultureInfo.InvariantCulture)})", null,
                unreachable: response.StatusCode is HttpStatusCode.ServiceUnavailable or HttpStatusCode.BadGateway or HttpStatusCode.GatewayTimeout);
        }
    }

    /// <summary>Runs in the worker's queue, after every earlier write, so that a read sees every write begun before it.</summary>
    Task<T> Call<T>(Func<T> work) => worker.Queue(work);
}
