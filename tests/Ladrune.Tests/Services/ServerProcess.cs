using System.Diagnostics;

namespace Ladrune.Tests.Services;

/// <summary>
/// The class server as a teacher runs it: its own process on loopback with a data folder of its own, its store an SQLite
/// file, or a new database of the test's PostgreSQL.
/// </summary>
sealed class ServerProcess : IDisposable
{
    readonly Process process;
    readonly string? database;

    ServerProcess(Process process, string folder, string line, string? database) =>
        (this.process, Folder, Line, this.database) = (process, folder, line, database);

    public string Folder { get; }

    /// <summary>What the computers' settings need: the value of "store.server", address and fingerprint.</summary>
    public string Line { get; }

    public int Port => new Uri(Line.Split(' ')[0]).Port;

    /// <summary>The same server reached through another port of this computer, such as a cable's.</summary>
    public string Through(int port) => Line.Replace($":{Port} ", $":{port} ", StringComparison.Ordinal);

    public string Log => File.Exists(Path.Combine(Folder, "server.log")) ? File.ReadAllText(Path.Combine(Folder, "server.log")) : "";

    public static ServerProcess Start(
        string? database = null, int signinsPerMinute = 600, IReadOnlyDictionary<string, string>? environment = null, string? folder = null)
    {
        folder ??= Directory.CreateTempSubdirectory("ladrune-server-").FullName;
        var start = Command(folder, database, "serve");
        start.Environment["LADRUNE_SERVER_LISTEN"] = "https://127.0.0.1:0";
        start.Environment["LADRUNE_SERVER_SIGNINS"] = $"{signinsPerMinute}";

        // However the test run ends, its servers end with it.
        start.Environment["LADRUNE_SERVER_PARENT"] = $"{Environment.ProcessId}";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith("\"store.server\": \"", StringComparison.Ordinal))
            {
                var server = new ServerProcess(process, folder, line["\"store.server\": \"".Length..^1], database);
                _ = Task.Run(() => process.StandardOutput.ReadToEnd());
                return server;
            }
        }
        process.WaitForExit();
        throw new InvalidOperationException($"The class server did not start: {errors.Result}");
    }

    /// <summary>A teacher's command on the server's data folder; its exit code and what it printed.</summary>
    public (int Code, string Output) Run(params string[] arguments)
    {
        var start = Command(Folder, database, arguments);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + errors.Result);
    }

    static ProcessStartInfo Command(string folder, string? database, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Ladrune.Server.dll"));
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(folder);
        foreach (var inherited in start.Environment.Keys.Where(key => key.StartsWith("LADRUNE_", StringComparison.Ordinal)).ToList())
            start.Environment.Remove(inherited);
        if (database is not null)
            start.Environment["LADRUNE_SERVER_DATABASE"] = database;
        return start;
    }

    /// <summary>Stops the server as a power cut would; its data folder stays for a start again.</summary>
    public void Stop()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    public void Dispose()
    {
        Stop();
        process.Dispose();
    }
}
