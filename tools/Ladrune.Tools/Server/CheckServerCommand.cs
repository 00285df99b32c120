using System.Security.Cryptography;
using System.Text;
using Ladrune.Services;

namespace Ladrune.Tools.Server;

/// <summary>
/// <c>check-server LINE</c>: given the line that a running class server printed, checks through it what a class's
/// computers need: a learner registers on one and signs in on another with the same record, a wrong password is told
/// as such, and a computer whose line names another certificate refuses the server. Prints one "ok:" a check; any
/// failure ends it with 1.
/// </summary>
static class CheckServerCommand
{
    const string Password = "comprobacion-9";

    public static int Run(Arguments arguments)
    {
        var line = arguments.Rest("LINE")[0];
        var problems = new List<string>();
        void Check(bool holds, string ok, string failed)
        {
            if (holds)
                Console.WriteLine($"ok: {ok}");
            else
                problems.Add(failed);
        }

        var name = $"prueba{Random.Shared.Next(1000, 10000)}";
        using (var first = new Computer(line))
        {
            var registered = first.Store.RegisterAsync(name, $"{name}@escuela.test", Password, new Dictionary<string, object>()).GetAwaiter().GetResult();
            Check(registered.Outcome == ClassOutcome.Registered && registered.Token != "", $"{name} registered", $"the registration said {registered.Outcome}");
        }
        using (var second = new Computer(line))
        {
            var wrong = second.Store.SignInAsync(name, byEmail: false, Password + "x").GetAwaiter().GetResult();
            Check(wrong.Outcome == ClassOutcome.WrongPassword, "a wrong password refused", $"a wrong password was answered with {wrong.Outcome}");
            var signedIn = second.Store.SignInAsync(name, byEmail: false, Password).GetAwaiter().GetResult();
            Check(signedIn.Outcome == ClassOutcome.SignedIn && signedIn.Account?.Text("Usuario") == name,
                $"{name} signed in on another computer", $"the sign-in said {signedIn.Outcome}, with the account {signedIn.Account?.Text("Usuario")}");
        }

        var other = line.Split(' ') is [var address, _] ? $"{address} {Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes("another server")))}" : null;
        if (other is null)
        {
            problems.Add($"the line names no fingerprint: {line}");
        }
        else
        {
            using var fooled = new Computer(other);
            try
            {
                var answer = fooled.Store.SignInAsync(name, byEmail: false, Password).GetAwaiter().GetResult();
                problems.Add($"a computer with a wrong fingerprint was answered with {answer.Outcome}");
            }
            catch (StoreException e)
            {
                Check(e.WrongServer, "a wrong fingerprint refused", $"a wrong fingerprint gave another failure: {e.Message}");
            }
        }

        foreach (var problem in problems)
            Console.Error.WriteLine($"FAILED: {problem}");
        return problems.Count == 0 ? 0 : 1;
    }
}
