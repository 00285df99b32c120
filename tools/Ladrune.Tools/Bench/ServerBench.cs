using System.Diagnostics;
using Ladrune.Services;
using Ladrune.Tools.Server;

namespace Ladrune.Tools.Bench;

/// <summary>
/// Figures of the class server as a class uses it: its own process on loopback with its SQLite store, reached over HTTPS
/// with its certificate pinned by thirty computers, each a store client of its own with its own connection.
/// </summary>
static class ServerBench
{
    const int Computers = 30;
    const int Saves = 1000;
    const string Password = "banco-de-pruebas-7";

    /// <summary>
    /// The slowest of thirty computers that sign in at the same moment, in seconds, each on a new connection, so its TLS
    /// handshake and the server's hashing of its password are in it.
    /// </summary>
    [Figure("server_signin_30_s", Alone = true)]
    static double SignIn()
    {
        using var server = Start();
        var names = Register(server);
        var computers = names.Select(_ => new Computer(server.Line)).ToList();
        try
        {
            var clock = Stopwatch.StartNew();
            var times = computers.Select((computer, at) => Task.Run(async () =>
            {
                var answer = await computer.Store.SignInAsync(names[at], byEmail: false, Password);
                return answer.Outcome == ClassOutcome.SignedIn ? clock.Elapsed.TotalSeconds
                    : throw new InvalidOperationException($"{names[at]} was not signed in: {answer.Outcome}");
            })).ToArray();
            return Task.WhenAll(times).GetAwaiter().GetResult().Max();
        }
        finally
        {
            computers.ForEach(computer => computer.Dispose());
        }
    }

    /// <summary>
    /// The 99th percentile, in milliseconds, of 1,000 saves of a better grade spread evenly over a minute and over thirty
    /// signed-in computers, about one every two seconds from each. Each computer's TLS handshake was made when it signed
    /// in, before the minute, as a class's computers have theirs open when they save; the sign-in figure holds it.
    /// </summary>
    [Figure("server_grade_save_p99_ms", Alone = true)]
    static double GradeSaves()
    {
        using var server = Start();
        var names = Register(server);
        var computers = names.Select(_ => new Computer(server.Line)).ToList();
        try
        {
            Task.WaitAll(computers.Select((computer, at) => SignInAsync(computer, names[at])));
            var times = new double[Saves];
            var clock = Stopwatch.StartNew();
            Task.WaitAll(Enumerable.Range(0, Saves).Select(save => Task.Run(async () =>
            {
                var due = TimeSpan.FromMinutes(1) * save / Saves - clock.Elapsed;
                if (due > TimeSpan.Zero)
                    await Task.Delay(due);

                // Each computer's n-th save gives its n-th scenario one star, which earns one point of experience.
                var round = save / Computers;
                var fields = new Dictionary<string, object> { [$"Calificacion_{round}"] = 1, ["CalificacionExperiencia"] = round + 1 };
                var began = Stopwatch.GetTimestamp();
                await computers[save % Computers].Store.SaveAsync([("", fields, true)]);
                times[save] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            })));
            Array.Sort(times);
            return times[(int)Math.Ceiling(Saves * 0.99) - 1];
        }
        finally
        {
            computers.ForEach(computer => computer.Dispose());
        }
    }

    static ServerProcess Start()
    {
        // A class's thirty computers are thirty processes; here they share one, whose blocking calls must not wait for
        // the thread pool to grow.
        ThreadPool.SetMinThreads(4 * Computers, 4 * Computers);

        // On loopback every computer has the same address, where a class's have one each; the limit of tries a minute
        // from one address is the server's own for thirty addresses.
        return ServerProcess.Start(signinsPerMinute: 60 * Computers);
    }

    /// <summary>Thirty learners registered, each from a computer that is then put away.</summary>
    static List<string> Register(ServerProcess server)
    {
        var names = Enumerable.Range(1, Computers).Select(at => $"alumno{at:00}").ToList();
        Task.WaitAll(names.Select(name => Task.Run(async () =>
        {
            using var computer = new Computer(server.Line);
            var answer = await computer.Store.RegisterAsync(name, $"{name}@escuela.test", Password, new Dictionary<string, object>());
            if (answer.Outcome != ClassOutcome.Registered)
                throw new InvalidOperationException($"{name} was not registered: {answer.Outcome}");
        })));
        return names;
    }

    static async Task SignInAsync(Computer computer, string name)
    {
        var answer = await computer.Store.SignInAsync(name, byEmail: false, Password);
        if (answer.Outcome != ClassOutcome.SignedIn)
            throw new InvalidOperationException($"{name} was not signed in: {answer.Outcome}");
        computer.Store.Token = answer.Token;
    }
}
