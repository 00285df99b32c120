using System.Diagnostics;
using System.Globalization;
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

    /// <summary>Each run's server lies in a temporary folder of this name with something after it.</summary>
    const string FolderPrefix = "ladrune-test-postgres-";

    /// <summary>The file in that folder that holds the id of the process whose server it is.</summary>
    const string Owner = "owner";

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

        // A folder of this run's own, which only its owner may enter, since it holds the superuser's password until the
        // server is made. Another run's server in a folder of its own goes on undisturbed.
        var asOther = Environment.UserName == "root";
        var control = Path.Combine(bin, "pg_ctl");
        StopLeftovers(asOther, control);
        var folder = Directory.CreateTempSubdirectory(FolderPrefix).FullName;
        File.WriteAllText(Path.Combine(folder, Owner), Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        RemoveAfterExit(asOther, control, folder);
        var password = Guid.NewGuid().ToString("N");
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new StreamWriter(Path.Combine(folder, "password"), options))
            file.Write(password);
        var port = FreePort();

        // The server refuses to run as root, so there it runs as its own user.
        if (asOther)
            Exec("chown", "-R", "postgres", folder);
        var data = Path.Combine(folder, "data");
        As(asOther, Path.Combine(bin, "initdb"), "-D", data, "-U", "postgres", "--auth=scram-sha-256",
            $"--pwfile={Path.Combine(folder, "password")}", "-E", "UTF8", "--locale=C.UTF-8");
        File.Delete(Path.Combine(folder, "password"));
        As(asOther, control, "-D", data, "-l", Path.Combine(folder, "log"), "-w", "start", "-o",
            $"-p {port} -k {folder} -c listen_addresses=127.0.0.1 -c fsync=off -c max_connections=200");
        return $"Host=127.0.0.1;Port={port};Username=postgres;Password={password};Database=postgres";
    }

    /// <summary>Servers of runs that ended before they could stop theirs; those of runs still going are left alone.</summary>
    static void StopLeftovers(bool asOther, string control)
    {
        foreach (var folder in Directory.EnumerateDirectories(Path.GetTempPath(), FolderPrefix + "*"))
        {
            try
            {
                var owner = int.Parse(File.ReadAllText(Path.Combine(folder, Owner)), CultureInfo.InvariantCulture);
                if (!IsRunning(owner))
                    Remove(asOther, control, folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or InvalidOperationException)
            {
                // Another user's, or one that is being made or removed right now.
            }
        }
    }

    static bool IsRunning(int process)
    {
        try
        {
            using var found = Process.GetProcessById(process);
            return !found.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    static void Remove(bool asOther, string control, string folder)
    {
        if (Directory.Exists(Path.Combine(folder, "data", "global")))
        {
            try
            {
                As(asOther, control, "-D", Path.Combine(folder, "data"), "-m", "immediate", "stop");
            }
            catch (InvalidOperationException)
            {
                // It was not running.
            }
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Stops the server and deletes its folder once this process has ended. The test host may be killed as soon as its
    /// exit begins, too soon to do so itself.
    /// </summary>
    static void RemoveAfterExit(bool asOther, string control, string folder)
    {
        var watch = new ProcessStartInfo("sh")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string[] arguments =
        [
            "-c", """
                exec </dev/null >/dev/null 2>&1
                while kill -0 "$1"; do sleep 1; done
                folder=$2
                shift 2
                "$@" -D "$folder/data" -m immediate stop
                rm -rf "$folder"
                """,
            "sh", Environment.ProcessId.ToString(CultureInfo.InvariantCulture), folder,
            .. asOther ? ["runuser", "-u", "postgres", "--"] : Array.Empty<string>(), control,
        ];
        foreach (var argument in arguments)
            watch.ArgumentList.Add(argument);
        Process.Start(watch)!.Dispose();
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
