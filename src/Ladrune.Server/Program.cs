using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using System.Threading.RateLimiting;
using Ladrune.Services;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Ladrune.Server;

/// <summary>
/// The class server: the one program that holds the class's records, between the class's computers and the database.
/// The computers speak HTTPS to it and hold no database credential.
/// </summary>
static class Program
{
    const string Usage = """
        Ladrune class server.
          Ladrune.Server [--data FOLDER]                      serves the class (the default)
          Ladrune.Server reward NAME AMOUNT [--data FOLDER]    gives a learner a reward
          Ladrune.Server reset-password NAME [--data FOLDER]   gives a learner a new password, printed once
          Ladrune.Server sessions NAME [--data FOLDER]         lists a learner's open sessions
          Ladrune.Server end-sessions NAME [--data FOLDER]     ends them, so every computer signs in again
        Settings (settings.json in the data folder, or LADRUNE_SERVER_… in the environment):
          server.listen    https://0.0.0.0:8443 by default; http:// only on 127.0.0.1, for tests
          server.address   the name or address that the computers use to reach this one
          server.database  a PostgreSQL, as postgresql://role:password@host/database; the SQLite file class.db otherwise
          server.signins   sign-in and registration tries a minute from one address (60)
          server.parent    a process id: the server stops once that process has ended (for tests)
          smtp.host, .port, .tls, .user, .password, .from   the mail that sends password codes
        """;

    static async Task<int> Main(string[] args)
    {
        var arguments = args.ToList();
        var at = arguments.IndexOf("--data");
        string folder;
        if (at >= 0 && at + 1 < arguments.Count)
        {
            folder = Path.GetFullPath(arguments[at + 1]);
            arguments.RemoveRange(at, 2);
        }
        else
        {
            folder = Environment.GetEnvironmentVariable("LADRUNE_SERVER_DATA") is { Length: > 0 } chosen ? chosen
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ladrune Server");
        }
        Safety.OwnerOnlyFolder(folder);
        var journal = new Journal(folder);
        var settings = new Settings(new DataFolder(folder), new Log(new DataFolder(folder), new Worker()));
        try
        {
            using var store = Store.Open(folder, settings["server.database"], journal);
            var accounts = new Accounts(store, journal, TimeProvider.System);
            return arguments switch
            {
                [] or ["serve"] => await Serve(folder, settings, accounts, journal),
                ["reward", var name, var amount] when int.TryParse(amount, CultureInfo.InvariantCulture, out var gm) && gm is > 0 and <= 1_000_000 =>
                    Say(await accounts.GiveReward(name, gm), $"{name} was given {gm}.", journal),
                ["reset-password", var name] => await Reset(accounts, name, journal),
                ["sessions", var name] => List(await accounts.Sessions(name), name),
                ["end-sessions", var name] when await accounts.EndSessions(name) is { } ended =>
                    Say(true, $"{name}'s {ended} sessions have ended.", journal),
                ["end-sessions", _] => Say(false, "", journal),
                _ => Help(),
            };
        }
        catch (ServerException e)
        {
            await Console.Error.WriteLineAsync(e.Message);
            return 2;
        }
    }

    static int Help()
    {
        Console.Error.WriteLine(Usage);
        return 64;
    }

    static int Say(bool done, string what, Journal journal)
    {
        if (!done)
        {
            Console.Error.WriteLine("There is no such learner.");
            return 1;
        }
        journal.Say(what);
        return 0;
    }

    static async Task<int> Reset(Accounts accounts, string name, Journal journal)
    {
        // Made here, so that it is in no shell's history; the learner changes it once signed in.
        var password = RandomNumberGenerator.GetString("abcdefghijkmnpqrstuvwxyz23456789", 12);
        if (!await accounts.ResetPassword(name, password))
            return Say(false, "", journal);
        journal.Say($"{name}'s password was reset and their sessions ended.");
        Console.WriteLine($"The new password of {name}: {password}");
        return 0;
    }

    static int List(List<(DateTimeOffset Begun, DateTimeOffset Used)>? sessions, string name)
    {
        if (sessions is null)
        {
            Console.Error.WriteLine("There is no such learner.");
            return 1;
        }
        Console.WriteLine($"{name} has {sessions.Count} open sessions.");
        foreach (var (begun, used) in sessions)
            Console.WriteLine($"  begun {begun:yyyy-MM-dd HH:mm}Z, last used {used:yyyy-MM-dd HH:mm}Z");
        return 0;
    }

    /// <summary>With "server.parent" naming a process, such as a test run's, the server stops when that process has gone.</summary>
    static void EndWithParent(WebApplication app, Settings settings)
    {
        if (!int.TryParse(settings["server.parent"], CultureInfo.InvariantCulture, out var id))
            return;
        _ = Task.Run(async () =>
        {
            while (true)
            {
                try
                {
                    using var parent = System.Diagnostics.Process.GetProcessById(id);
                    if (parent.HasExited)
                        break;
                }
                catch (ArgumentException)
                {
                    break;
                }
                await Task.Delay(1000);
            }
            await app.StopAsync();
        });
    }

    static async Task<int> Serve(string folder, Settings settings, Accounts accounts, Journal journal)
    {
        var listen = settings["server.listen"] is { Length: > 0 } given ? given : "https://0.0.0.0:8443";
        if (!Uri.TryCreate(listen, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new ServerException($"server.listen is no https:// address: {listen}");
        var ip = address.Host switch
        {
            "0.0.0.0" or "*" or "+" => IPAddress.Any,
            "[::]" => IPAddress.IPv6Any,
            "localhost" => IPAddress.Loopback,
            var host => IPAddress.TryParse(host.Trim('[', ']'), out var parsed) ? parsed : throw new ServerException($"server.listen names no address of this computer: {host}"),
        };
        var secure = address.Scheme == "https";
        if (!secure && !IPAddress.IsLoopback(ip))
            throw new ServerException("Plain http is for tests on this computer alone: server.listen must be https:// to serve a class.");
        var shown = settings["server.address"] is { Length: > 0 } named ? named
            : ip.Equals(IPAddress.Any) || ip.Equals(IPAddress.IPv6Any) ? Dns.GetHostName() : address.Host;
        var certificate = secure ? Certificates.OfFolder(folder, shown) : null;
        var signins = int.TryParse(settings["server.signins"], CultureInfo.InvariantCulture, out var perMinute) && perMinute > 0 ? perMinute : 60;

        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Api.LargestRequest;
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            kestrel.Limits.MaxConcurrentConnections = 1000;
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromMinutes(1);
            kestrel.Listen(ip, address.Port, endpoint =>
            {
                endpoint.Protocols = HttpProtocols.Http1AndHttp2;
                if (certificate is not null)
                    endpoint.UseHttps(certificate);
            });
        });
        // A flood is told of once a minute for each address, not once a request.
        var told = new ConcurrentDictionary<string, DateTimeOffset>();
        builder.Services.AddRateLimiter(limits =>
        {
            limits.OnRejected = async (context, cancel) =>
            {
                var wait = context.Lease.TryGetMetadata(MetadataName.RetryAfter, out var after) ? (int)Math.Ceiling(after.TotalSeconds) : 60;
                var http = context.HttpContext;
                var who = $"{http.Connection.RemoteIpAddress}";
                var now = DateTimeOffset.UtcNow;
                if (!told.TryGetValue(who, out var last) || now - last > TimeSpan.FromMinutes(1))
                {
                    told[who] = now;
                    journal.Say($"Slowed {who} down on {http.Request.Path}: it waits {wait} s, and its further tries this minute are refused unlogged.");
                }
                http.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                http.Response.Headers.RetryAfter = wait.ToString(CultureInfo.InvariantCulture);
                await http.Response.WriteAsJsonAsync(new JsonObject { ["outcome"] = "wait", ["wait"] = wait, ["error"] = $"Too many tries: wait {wait} s." }, cancel);
            };
            // Whatever it asks, with a token or without, no one address may flood the server.
            limits.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(http => RateLimitPartition.GetTokenBucketLimiter(
                $"{http.Connection.RemoteIpAddress}",
                _ => new TokenBucketRateLimiterOptions { TokenLimit = 600, TokensPerPeriod = 300, ReplenishmentPeriod = TimeSpan.FromSeconds(1), QueueLimit = 0 }));
            limits.AddPolicy(Api.SignInLimit, http => RateLimitPartition.GetSlidingWindowLimiter(
                http.Connection.RemoteIpAddress?.ToString() ?? "",
                _ => new SlidingWindowRateLimiterOptions { PermitLimit = signins, Window = TimeSpan.FromMinutes(1), SegmentsPerWindow = 6, QueueLimit = 0 }));
            limits.AddPolicy(Api.SessionLimit, http => RateLimitPartition.GetTokenBucketLimiter(
                Api.PartitionOf(http),
                _ => new TokenBucketRateLimiterOptions { TokenLimit = 300, TokensPerPeriod = 100, ReplenishmentPeriod = TimeSpan.FromSeconds(1), QueueLimit = 0 }));
        });
        var app = builder.Build();
        app.UseRateLimiter();
        var log = new Log(new DataFolder(folder), new Worker());
        Api.Map(app, accounts, new Mailer(settings, new Worker(), log), journal);
        await app.StartAsync();
        EndWithParent(app, settings);

        var bound = app.Services.GetRequiredService<Microsoft.AspNetCore.Hosting.Server.IServer>().Features.Get<IServerAddressesFeature>()!
            .Addresses.Select(each => new Uri(each)).First();
        var reach = $"{address.Scheme}://{(shown.Contains(':') && !shown.StartsWith('[') ? $"[{shown}]" : shown)}:{bound.Port}";
        var line = certificate is null ? $"\"store.server\": \"{reach}\"" : $"\"store.server\": \"{reach} {Certificates.Fingerprint(certificate)}\"";
        var lineFile = Path.Combine(folder, "computers.txt");
        await File.WriteAllTextAsync(lineFile, line + Environment.NewLine);
        journal.Say($"The class server listens on {bound}; its data folder is {folder}, its store {(settings["server.database"] == "" ? "class.db there" : "the PostgreSQL of server.database")}.");
        Console.WriteLine("Put this line in each computer's settings.json (it is also in " + lineFile + "):");
        Console.WriteLine(line);
        await app.WaitForShutdownAsync();
        return 0;
    }
}

/// <summary>A setting that keeps the server from starting; the message says what to change.</summary>
sealed class ServerException(string message) : Exception(message);
