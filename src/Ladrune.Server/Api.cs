using System.Data.Common;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ladrune.Services;

namespace Ladrune.Server;

/// <summary>
/// What the computers may ask, over HTTPS with JSON. A sign-in or a registration returns a token; every other request
/// carries it as "Authorization: Bearer …", and reaches the token's own account only.
/// </summary>
static class Api
{
    public const int LargestRequest = 192 * 1024;
    public const string SignInLimit = "sign-in";
    public const string SessionLimit = "session";

    /// <summary>A session's requests are limited by its token, a request without one by its address.</summary>
    public static string PartitionOf(HttpContext http) =>
        http.Request.Headers.Authorization.ToString() is { Length: > 7 and < 200 } header && header.StartsWith("Bearer ", StringComparison.Ordinal)
            ? Secrets.Digest(header[7..])
            : "@" + http.Connection.RemoteIpAddress;

    public static void Map(WebApplication app, Accounts accounts, Mailer mailer, Journal journal)
    {
        var v1 = app.MapGroup("/v1");
        var open = v1.MapGroup("").RequireRateLimiting(SignInLimit);
        var mine = v1.MapGroup("").RequireRateLimiting(SessionLimit);

        open.MapPost("/register", Route(http => Handle(http, journal, async body =>
        {
            var admission = await accounts.Register(Text(body, "name"), Text(body, "email"), Text(body, "password"), body["fields"] as JsonObject ?? []);
            if (admission.Outcome == "registered")
                journal.Say($"{Text(body, "name")} registered from {http.Connection.RemoteIpAddress}.");
            return Admit(admission);
        })));
        open.MapPost("/sign-in", Route(http => Handle(http, journal, async body => Admit(await accounts.SignIn(
            Text(body, "login"), body["byEmail"]?.GetValueKind() is JsonValueKind.True, Text(body, "password"), $"{http.Connection.RemoteIpAddress}")))));

        open.MapPost("/recovery", Route(http => Handle(http, journal, async body =>
            Results.Json(new JsonObject { ["outcome"] = await accounts.Recover(Text(body, "email"), mailer) }))));
        open.MapPost("/recovery/reset", Route(http => Handle(http, journal, async body =>
            Results.Json(new JsonObject { ["outcome"] = await accounts.Reset(Text(body, "email"), Text(body, "code"), Text(body, "password")) }))));

        mine.MapGet("/account", Route(http => Signed(http, accounts, journal, async session => Results.Json(await accounts.Account(session.Id)))));
        mine.MapPost("/sign-out", Route(http => Signed(http, accounts, journal, async _ =>
        {
            await accounts.SignOut(Token(http));
            return Results.NoContent();
        })));
        mine.MapPost("/sign-out-everywhere", Route(http => Signed(http, accounts, journal, async session =>
            Results.Json(new JsonObject { ["ended"] = await accounts.SignOutEverywhere(session.Id) }))));
        mine.MapGet("/document", Route(http => Signed(http, accounts, journal, async session =>
            Results.Json(new JsonObject { ["fields"] = await accounts.Read(session.Id, http.Request.Query["path"].ToString()) }))));
        mine.MapPost("/save", Route(http => Signed(http, accounts, journal, async (session, body) =>
        {
            var changes = (body["changes"] as JsonArray ?? []).Select(each => each as JsonObject ?? throw new Refused(400, "A change is an object."))
                .Select(each => new Change(Text(each, "path"), each["fields"] as JsonObject ?? [], each["existing"]?.GetValueKind() is JsonValueKind.True))
                .ToList();
            if (changes.Count > 400)
                throw new Refused(413, "Too many changes at once.", "sent more than 400 changes at once");
            await accounts.Save(session.Id, Text(body, "id"), changes, Whole(body, "diamonds"));
            return Results.NoContent();
        })));
        mine.MapGet("/ranking", Route(http => Signed(http, accounts, journal, async _ =>
            Results.Json(new JsonArray([.. (await accounts.Ranking()).Select(row => new JsonObject { ["name"] = row.Name, ["diamonds"] = row.Diamonds })])))));
        mine.MapPost("/board/join", Route(http => Signed(http, accounts, journal, async session =>
        {
            await accounts.JoinBoard(session.Id);
            return Results.NoContent();
        })));
        mine.MapPost("/board/score", Route(http => Signed(http, accounts, journal, async session =>
            Results.Json(new JsonObject { ["score"] = await accounts.PostScore(session.Id) }))));
        mine.MapGet("/board", Route(http => Signed(http, accounts, journal, async _ =>
            Results.Json(new JsonArray([.. (await accounts.Board()).Select(row => new JsonObject { ["name"] = row.Name, ["place"] = row.Place, ["score"] = row.Score })])))));
        mine.MapGet("/balance", Route(http => Signed(http, accounts, journal, async session =>
            Results.Json(new JsonObject { ["balance"] = await accounts.Balance(session.Id) }))));
        mine.MapPost("/reward", Route(http => Signed(http, accounts, journal, async (session, body) =>
            Results.Json(new JsonObject { ["received"] = await accounts.ReceiveReward(session.Id, session.Name, Text(body, "id")) }))));
        mine.MapPost("/spend", Route(http => Signed(http, accounts, journal, async (session, body) =>
        {
            await accounts.Spend(session.Id, Text(body, "id"), Whole(body, "amount"));
            return Results.NoContent();
        })));
    }

    /// <summary>A handler whose result is written as the response.</summary>
    static Delegate Route(Func<HttpContext, Task<IResult>> handler) => handler;

    static IResult Admit(Admission admission) => Results.Json(new JsonObject
    {
        ["outcome"] = admission.Outcome,
        ["token"] = admission.Token,
        ["document"] = admission.Document,
        ["wait"] = admission.Wait,
    });

    static string Token(HttpContext http) =>
        http.Request.Headers.Authorization.ToString() is { } header && header.StartsWith("Bearer ", StringComparison.Ordinal) ? header[7..].Trim() : "";

    static Task<IResult> Signed(HttpContext http, Accounts accounts, Journal journal, Func<(long Id, string Name), Task<IResult>> work) =>
        Signed(http, accounts, journal, (session, _) => work(session), readBody: false);

    static Task<IResult> Signed(HttpContext http, Accounts accounts, Journal journal, Func<(long Id, string Name), JsonObject, Task<IResult>> work, bool readBody = true) =>
        Handle(http, journal, async body =>
        {
            if (await accounts.SessionOf(Token(http)) is not { } session)
                return Results.Json(new JsonObject { ["error"] = "The session has ended: sign in again." }, statusCode: 401);
            try
            {
                return await work(session, body);
            }
            catch (Refused refusal) when (refusal.Log is not null)
            {
                journal.Say($"Refused a change of {session.Name} from {http.Connection.RemoteIpAddress}: {refusal.Log}.");
                throw new Refused(refusal.Status, refusal.Message);
            }
        }, readBody);

    /// <summary>Reads the request's JSON body, runs the work, and turns a refusal into its status and reason.</summary>
    static async Task<IResult> Handle(HttpContext http, Journal journal, Func<JsonObject, Task<IResult>> work, bool readBody = true)
    {
        try
        {
            var body = readBody ? await Body(http) : [];
            return await work(body);
        }
        catch (Refused refusal)
        {
            if (refusal.Log is not null)
                journal.Say($"Refused a request from {http.Connection.RemoteIpAddress}: {refusal.Log}.");
            return Results.Json(new JsonObject { ["error"] = refusal.Message }, statusCode: refusal.Status);
        }
        catch (Exception e) when (e is DbException or TimeoutException or InvalidOperationException { InnerException: DbException })
        {
            journal.Say($"The store failed a request on {http.Request.Path}: {e.GetType().Name}.");
            return Results.Json(new JsonObject { ["error"] = "The class's store failed. Try again." }, statusCode: 503);
        }
    }

    static async Task<JsonObject> Body(HttpContext http)
    {
        if (http.Request.ContentLength > LargestRequest)
            throw new Refused(413, "The request is too large.", $"sent {http.Request.ContentLength / 1024} KB at once");
        try
        {
            return await JsonNode.ParseAsync(http.Request.Body, documentOptions: new JsonDocumentOptions { MaxDepth = 8 }) as JsonObject
                ?? throw new Refused(400, "The request is no JSON object.");
        }
        catch (JsonException)
        {
            throw new Refused(400, "The request is no JSON object.");
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new Refused(413, "The request is too large.", "sent more than the largest request");
        }
        catch (IOException)
        {
            throw new Refused(400, "The request broke off.");
        }
    }

    static string Text(JsonObject body, string name) =>
        body[name]?.GetValueKind() is JsonValueKind.String ? body[name]!.GetValue<string>() : "";

    static int Whole(JsonObject body, string name) => body[name]?.GetValueKind() switch
    {
        null => 0,
        JsonValueKind.Number when body[name]!.GetValue<double>() is var n && n == Math.Floor(n) && Math.Abs(n) <= 1_000_000 => (int)n,
        _ => throw new Refused(400, $"{name} is a whole number."),
    };
}
