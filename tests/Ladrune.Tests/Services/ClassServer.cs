using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Ladrune.Tests.Services;

/// <summary>
/// A PostgreSQL server on this machine for the class's store: the one that LADRUNE_TEST_POSTGRES names (a connection
/// string with a superuser's credentials), else one started in a temporary folder for this run. Each
/// <see cref="NewClass"/> is a new database set up as a teacher sets one up.
/// </summary>
static class ClassServer
{
    public const string ClassPassword = "aula-3B-contraseña";

    static readonly Lock Gate = new();
    static string? admin;

    /// <summary>
    /// A database set up by the teacher's script, as the class had it before its server; returns the superuser's
    /// connection string to it, which the class server is given.
    /// </summary>
    public static string NewDatabase()
    {
        lock (Gate)
        {
            var server = new NpgsqlConnectionStringBuilder(admin ??= Start());
            var name = $"ladrune_{Guid.NewGuid():N}";
            Run(server.ConnectionString, $"CREATE DATABASE {name} ENCODING 'UTF8' TEMPLATE template0");
            server.Database = name;
            var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "class-store.sql"));
            Run(server.ConnectionString, script.Replace(":'password'", $"'{ClassPassword}'", StringComparison.Ordinal));
            return server.ConnectionString;
        }
    }

    /// <summary>
    /// A class server of its own for the caller, which ends with the tests; returns what the class's computers put in
    /// "store.server". Its store is SQLite, or PostgreSQL where LADRUNE_TEST_POSTGRES names one.
    /// </summary>
    public static ServerProcess NewClass() => Started.Add(ServerProcess.Start(WithPostgres ? NewDatabase() : null));

    public static bool WithPostgres => Environment.GetEnvironmentVariable("LADRUNE_TEST_POSTGRES") is { Length: > 0 };

    /// <summary>The settings of a computer of that class.</summary>
    public static string Settings(string line) => $$"""{"store.server": "{{line}}"}""";

    static readonly Servers Started = new();

    /// <summary>The servers that the tests started, stopped when they end.</summary>
    sealed class Servers
    {
        readonly List<ServerProcess> running = [];

        public Servers() => AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            lock (running)
                running.ForEach(server => server.Dispose());
        };

        public ServerProcess Add(ServerProcess server)
        {
            lock (running)
                running.Add(server);
            return server;
        }
    }

    static void Run(string connection, string sql)
    {
        using var open = new NpgsqlConnection(connection + ";Pooling=false");
        open.Open();
        using var command = new NpgsqlCommand(sql, open);
        command.ExecuteNonQuery();
    }

    static string Start()
    {
        if (Environment.GetEnvironmentVariable("LADRUNE_TEST_POSTGRES") is { Length: > 0 } given)
            return given;
        var bin = new[] { "/usr/local/bin" }
            .Concat(Directory.Exists("/usr/lib/postgresql") ? Directory.GetDirectories("/usr/lib/postgresql").Order().Reverse().Select(d => Path.Combine(d, "bin")) : [])
            .FirstOrDefault(dir => File.Exists(Path.Combine(dir, "initdb")))
            ?? throw new InvalidOperationException("No PostgreSQL here: install it, or set LADRUNE_TEST_POSTGRES.");
        // One folder, so that a run whose end came too soon to delete it leaves no more than one behind.
        var folder = Path.Combine(Path.GetTempPath(), "ladrune-test-postgres");
        var asOther = Environment.UserName == "root";
        if (Directory.Exists(Path.Combine(folder, "data", "global")))
        {
            try
            {
                As(asOther, Path.Combine(bin, "pg_ctl"), "-D", Path.Combine(folder, "data"), "-m", "immediate", "stop");
            }
            catch (InvalidOperationException)
            {
                // It was not running.
            }
        }
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        var password = Guid.NewGuid().ToString("N");
        File.WriteAllText(Path.Combine(folder, "password"), password);
        var port = FreePort();

        // The server refuses to run as root, so there it runs as its own user.
        if (asOther)
            Exec("chown", "-R", "postgres", folder);
        var data = Path.Combine(folder, "data");
        As(asOther, Path.Combine(bin, "initdb"), "-D", data, "-U", "postgres", "--auth=scram-sha-256",
            $"--pwfile={Path.Combine(folder, "password")}", "-E", "UTF8", "--locale=C.UTF-8");
        As(asOther, Path.Combine(bin, "pg_ctl"), "-D", data, "-l", Path.Combine(folder, "log"), "-w", "start", "-o",
            $"-p {port} -k {folder} -c listen_addresses=127.0.0.1 -c fsync=off -c max_connections=200");
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            As(asOther, Path.Combine(bin, "pg_ctl"), "-D", data, "-m", "immediate", "stop");
            Directory.Delete(folder, recursive: true);
        };
        return $"Host=127.0.0.1;Port={port};Username=postgres;Password={password};Database=postgres";
    }

    static void As(bool asOther, string program, params string[] arguments)
    {
        if (asOther)
            Exec("runuser", ["-u", "postgres", "--", program, .. arguments]);
        else
            Exec(program, arguments);
    }

    static void Exec(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {errors}{output.Result}");
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}

/// <summary>A cable between the class's computers and the server that can be pulled out and put back.</summary>
sealed class Cable : IDisposable
{
    readonly int target;
    readonly List<TcpClient> open = [];
    TcpListener? listener;

    public Cable(int target)
    {
        this.target = target;
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        PlugIn();
    }

    public int Port { get; }

    public void PlugIn()
    {
        listener = new TcpListener(IPAddress.Loopback, Port);
        listener.Start();

        // Beside whatever world is current on the caller's thread, which would run it only between its frames.
        var started = listener;
        _ = Task.Run(() => AcceptAsync(started));
    }

    /// <summary>Every connection breaks, and new ones are refused.</summary>
    public void PullOut()
    {
        listener?.Stop();
        listener = null;
        lock (open)
        {
            foreach (var client in open)
                client.Dispose();
            open.Clear();
        }
    }

    public void Dispose() => PullOut();

    async Task AcceptAsync(TcpListener from)
    {
        while (true)
        {
            TcpClient near;
            try
            {
                near = await from.AcceptTcpClientAsync();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return;
            }
            var far = new TcpClient();
            try
            {
                await far.ConnectAsync(IPAddress.Loopback, target);
            }
            catch (SocketException)
            {
                near.Dispose();
                continue;
            }
            lock (open)
                open.AddRange([near, far]);
            _ = Task.Run(() => PumpAsync(near, far));
            _ = Task.Run(() => PumpAsync(far, near));
        }
    }

    static async Task PumpAsync(TcpClient from, TcpClient to)
    {
        try
        {
            await from.GetStream().CopyToAsync(to.GetStream());
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or SocketException or InvalidOperationException)
        {
        }
        from.Dispose();
        to.Dispose();
    }
}
