/*
 * Tests accounts, grades, diamonds and rankings against real class servers, with several computers
 * simulated in one process. Each Computer owns a thread and a Device; Do queues a step on that
 * thread and waits for it, while AtOnce queues steps on several computers and lets them overlap.
 * Within a step, Finish yields the result of an asynchronous call, and Settle follows calls whose
 * task the test does not hold. Steps on different computers meet only at the server, so what one
 * reads after another wrote shows what the server kept. Most tests start a server of their own;
 * the name cases share one.
 */
using System.Collections.Concurrent;
using Ladrune.App.Accounts;
using Ladrune.App.Rankings;
using Ladrune.Exercises;
using Ladrune.Look;
using Ladrune.Services;
using Ladrune.Tests.Services;

namespace Ladrune.Tests.App.Accounts;

/// <summary>The computers of one class on one real class server, each with its own data folder.</summary>
public class ClassStoreTests
{
    const string Password = "tornillo-sin-fin";

    [Fact]
    public void A_learner_finds_grades_and_the_leaderboard_on_every_computer_and_no_grade_is_lost()
    {
        var url = ClassServer.NewClass().Line;
        using var first = new Computer(url);
        using var second = new Computer(url);

        first.Do(device =>
        {
            Assert.Equal(Outcome.Registered, device.Finish(device.Auth.Register("ana@school.test", "ana", Password)));
            Calificador.UpdateCalificacionNube(0, 5, 5);
            Claim(device, 1);
            Assert.Equal(5, device.Finish(Calificador.GetCalificacionNube(0)));
        });
        second.Do(device =>
        {
            Assert.Equal(Outcome.SignedIn, device.Finish(device.Auth.Login("ana", Password)));
            // The second computer has a data folder of its own, so the grade and the diamonds can
            // only have come from the server.
            Assert.Equal((5, FirstUse), (device.Finish(Calificador.GetCalificacionNube(0)), device.Db.Gemas));
            Assert.Equal(5, device.Finish(Calificador.GetCalificacionExperienciaAsync()));
            Assert.DoesNotContain(Password, File.ReadAllText(device.PathOf("session")));
            // This server was started without mail settings, so it has no way to send a code and
            // says so.
            Assert.Equal(Outcome.NoRecoveryOnServer, device.Finish(device.Get<PasswordRecovery>().RecuperarContraseña("ana@school.test")));
        });

        // The board is the class's: what one computer posts, the other shows.
        first.Do(device => device.Finish(Post(device)));
        foreach (var computer in new[] { first, second })
        {
            computer.Do(device =>
            {
                var top = device.Finish(device.Get<Leaderboard>().TopAsync(10));
                Assert.Equal([("ana", 5)], top.Select(entry => (entry.DisplayName, entry.Score)));
                // Positions count from 0, so the only learner on the board is at 0.
                Assert.Equal(0, device.Finish(device.Get<Leaderboard>().EntryOfAsync(device.Db.AccountKey))?.Position);
                Assert.Equal([new Usuarios("ana", FirstUse)], device.Finish(device.Db.ReadRankingAsync()));
            });
        }

        // Both grade scenario 1 at once; an older record written after a better grade takes nothing from it.
        Computer.AtOnce(
            (first, device => Grade(device, 1, 3)),
            (second, device => Grade(device, 1, 5)));
        // Sets the higher values first. The next save sends lower ones for the same two keys, and
        // 2 for scenario 0, which already has 5. The reads at the end expect 6, 1 and 5, so a
        // stored value of this kind may rise but not fall.
        first.Do(device => device.Finish(device.Db.SaveAsync(new StoredValue("Quiz_Bandas", 6), new("EscenarioComprado3", 1))));
        first.Do(device => device.Finish(device.Db.SaveAsync(
            new StoredValue("Calificacion_0", 2), new("Quiz_Bandas", 2), new("EscenarioComprado3", 0))));
        // A score of 1 posted after 5 must not lower the entry; the check further down asks for at
        // least 5.
        first.Do(device => device.Finish(device.Get<Leaderboard>().PostScoreAsync(device.Db.AccountKey, 1)));

        // Diamonds earned and spent on both are all counted.
        first.Do(device => device.Finish(device.Db.SaveWithRecordAsync()));
        // Both computers start from the same total and change it at once. If each sent its total
        // instead of its change, the later write would wipe out the other.
        Computer.AtOnce(
            (first, device => Spend(device, -2)),
            (second, device => Claim(device, 2)));
        first.Do(device => Claim(device, 3));
        second.Do(device =>
        {
            Assert.Equal(5, device.Finish(Calificador.GetCalificacionNube(1)));
            Assert.Equal(5, device.Finish(Calificador.GetCalificacionNube(0)));
            Assert.Equal(6, device.Finish(device.Db.GetStoredValueAsync("Quiz_Bandas", 0)));
            Assert.Equal(1, device.Finish(device.Db.GetStoredValueAsync("EscenarioComprado3", 0)));
            Assert.True(device.Finish(device.Get<Leaderboard>().TopAsync(1))[0].Score >= 5);
            device.Restart();
            Assert.Equal(Outcome.SignedIn, device.Finish(device.Auth.AutoLogin()));
            // FirstUse from scenario 1, less the 2 spent, plus FirstUse each for scenarios 2 and
            // 3. Scenario 3 was claimed on the first computer, so this one sees it only after
            // restarting and signing in again.
            Assert.Equal(("ana", FirstUse - 2 + FirstUse + FirstUse), (device.Db.Usuario, device.Db.Gemas));
        });
    }

    /// <summary>One server for every case of the names, on which "bea" is registered once.</summary>
    static readonly Lazy<Ladrune.Tests.Services.ServerProcess> NamesClass = new(ClassServer.NewClass);

    /// <summary>
    /// The expected outcome is given by its member name and parsed back in the test. Spaces at
    /// either end, a no-break space and full-width letters count as the same name as "bea", and
    /// invisible or control characters make a name bad. Case does count, so "Bea" is free. It can
    /// be registered only once on the shared server, so a second case with that name would get
    /// NameTaken.
    /// </summary>
    [Theory]
    [InlineData("bea", nameof(Outcome.NameTaken))]
    [InlineData("bea ", nameof(Outcome.NameTaken))]
    [InlineData(" bea", nameof(Outcome.NameTaken))]
    [InlineData("ｂｅａ", nameof(Outcome.NameTaken))]
    [InlineData("b\u200Bea", nameof(Outcome.BadName))]
    [InlineData("\u200Fbea", nameof(Outcome.BadName))]
    [InlineData("bea\u202E", nameof(Outcome.BadName))]
    [InlineData("be\u0007a", nameof(Outcome.BadName))]
    [InlineData("bea\u00A0", nameof(Outcome.NameTaken))]
    [InlineData("Bea", nameof(Outcome.Registered))]
    public void A_name_that_would_look_like_a_taken_one_is_refused_on_either_store(string name, string expected)
    {
        foreach (var settings in new[] { "{}", ClassServer.Settings(NamesClass.Value.Line) })
        {
            using var device = new Device(settings);
            var first = device.Finish(device.Auth.Register("bea@school.test", "bea", Password));
            // On the shared server only the first case to run can register "bea"; the later ones
            // find it taken. Either way the name is in use before the real check.
            Assert.True(first is Outcome.Registered or Outcome.NameTaken);
            device.Auth.SignOut();
            // A fresh address for each attempt, so that a refusal can only be about the name.
            Assert.Equal(Enum.Parse<Outcome>(expected), device.Finish(device.Auth.Register($"{Guid.NewGuid():N}@school.test", name, Password)));
        }
    }

    [Fact]
    public void With_mail_settings_the_server_mails_a_code_that_sets_a_new_password_and_ends_the_old_sessions()
    {
        using var smtp = new LoopbackSmtp();
        var mail = new Dictionary<string, string>
        {
            ["LADRUNE_SMTP_HOST"] = "127.0.0.1",
            ["LADRUNE_SMTP_PORT"] = $"{smtp.Port}",
            ["LADRUNE_SMTP_TLS"] = "false",
            ["LADRUNE_SMTP_FROM"] = "aula@school.test",
        };
        using var server = Ladrune.Tests.Services.ServerProcess.Start(environment: mail);
        using var first = new Computer(server.Line);
        using var second = new Computer(server.Line);
        first.Do(device => device.Finish(device.Auth.Register("ana@school.test", "ana", Password)));
        second.Do(device =>
        {
            var recovery = device.Get<PasswordRecovery>();
            Assert.Equal(Outcome.CodeSent, device.Finish(recovery.RecuperarContraseña("ANA@school.test")));
            // An address without an account gets the same answer as a known one; the test then
            // looks only for the message to ana.
            Assert.Equal(Outcome.CodeSent, device.Finish(recovery.RecuperarContraseña("nobody@school.test")));
            // The message may arrive after the answer does, so the inbox is polled for up to ten
            // seconds.
            Assert.True(SpinWait.SpinUntil(() => smtp.Inbox.Any(message => message.To.ToString().Contains("ana@", StringComparison.Ordinal)), TimeSpan.FromSeconds(10)));
            var text = smtp.Inbox.First(message => message.To.ToString().Contains("ana@", StringComparison.Ordinal)).TextBody ?? "";
            var code = System.Text.RegularExpressions.Regex.Match(text, "[0-9]{8}").Value;
            // Picks a code sure to be wrong: eight zeros, or eight ones if the real code happens
            // to be zeros. The next line shows that a wrong try does not use up the real code, and
            // the one after it that a successful reset does.
            Assert.Equal(Outcome.BadCode, device.Finish(recovery.Reset("ana@school.test", code == "00000000" ? "11111111" : "00000000", "nueva-clave")));
            Assert.Equal(Outcome.PasswordChanged, device.Finish(recovery.Reset("ana@school.test", code, "nueva-clave")));
            Assert.Equal(Outcome.BadCode, device.Finish(recovery.Reset("ana@school.test", code, "otra-clave")));
            Assert.Equal(Outcome.WrongData, device.Finish(device.Auth.Login("ana", Password)));
            Assert.Equal(Outcome.SignedIn, device.Finish(device.Auth.Login("ana", "nueva-clave")));
        });
        first.Do(device =>
        {
            device.Restart();
            // This computer has been signed in since it registered; the reset made on the other
            // one ended its session.
            Assert.Equal(Outcome.SessionEnded, device.Finish(device.Auth.AutoLogin()));
        });
    }

    [Fact]
    public void Signing_out_on_every_computer_ends_the_sessions_of_the_others_too()
    {
        var url = ClassServer.NewClass().Line;
        using var first = new Computer(url);
        using var second = new Computer(url);
        first.Do(device => Assert.Equal(Outcome.Registered, device.Finish(device.Auth.Register("ana@school.test", "ana", Password))));
        second.Do(device => Assert.Equal(Outcome.SignedIn, device.Finish(device.Auth.Login("ana", Password))));
        first.Do(device =>
        {
            device.Auth.SignOutEverywhere();
            // Lets the sign-out reach the server before the step ends. Do returns only after the
            // step, so the second computer restarts afterwards.
            device.Settle();
        });
        second.Do(device =>
        {
            device.Restart();
            Assert.Equal(Outcome.SessionEnded, device.Finish(device.Auth.AutoLogin()));
        });
    }

    [Fact]
    public void Without_the_server_the_learner_is_told_can_be_a_guest_and_loses_nothing_when_it_returns()
    {
        var server = ClassServer.NewClass();
        using var cable = new Cable(server.Port);
        // The computer reaches the server through the cable's port, so pulling the cable cuts the
        // connection while the server keeps running with its data.
        using var computer = new Computer(server.Through(cable.Port));
        computer.Do(device =>
        {
            device.Finish(device.Auth.Register("ana@school.test", "ana", Password));
            Calificador.UpdateCalificacionNube(0, 2, 5);
            Claim(device, 1);

            // The server stops during a grade: the learner is told, and the record in hand stays.
            cable.PullOut();
            Calificador.UpdateCalificacionNube(0, 4, 5);
            device.Db.EscenarioE[2] = 1;
            device.Db.Sum_Gems(FirstUse);
            device.Db.Update_Data();
            device.Settle();
            Assert.Contains("could not be saved", World.Current.Ui.Overlay.Children.OfType<Toast>().Last().Text.En);
            // The failed save does not roll back the diamonds in memory: one reward from the claim
            // and one added offline.
            Assert.Equal(2 * FirstUse, device.Db.Gemas);

            cable.PlugIn();
            // The test sends the grade and the record again itself; after that the server holds 4
            // in place of the earlier 2.
            Calificador.UpdateCalificacionNube(0, 4, 5);
            device.Db.Update_Data();
            device.Settle();
            Assert.Equal(4, device.Finish(Calificador.GetCalificacionNube(0)));

            // A start without the server: told so, and the guest of this computer instead.
            cable.PullOut();
            device.Restart();
            Assert.Equal(Outcome.ServerUnreachable, device.Finish(device.Auth.AutoLogin()));
            Assert.Equal(Outcome.ServerUnreachable, device.Finish(device.Auth.Login("ana", Password)));
            device.Db.Invitado_Login();
            Calificador.UpdateCalificacionNube(5, 3, 5);
            device.Settle();
            Assert.Equal(3, device.Finish(Calificador.GetCalificacionNube(5)));

            cable.PlugIn();
            Assert.Equal(Outcome.SignedIn, device.Finish(device.Auth.Login("ana", Password)));
            // Back on the account, the grade of 4 and both rewards are there, unchanged by the
            // time spent as a guest.
            Assert.Equal((4, 2 * FirstUse), (device.Finish(Calificador.GetCalificacionNube(0)), device.Db.Gemas));
        });
    }

    const int FirstUse = Ladrune.Scenarios.EscenariosUsados.Reward;

    /// <summary>Claims a scenario's first-use reward, as its button does.</summary>
    static void Claim(Device device, int scenario)
    {
        // The mark and the diamonds are both set before the one save, so they are stored together;
        // the assert stops the test if that save fails.
        device.Db.EscenarioE[scenario] = 1;
        device.Db.Sum_Gems(FirstUse);
        Assert.True(device.Finish(device.Db.SaveWithRecordAsync()));
    }

    static void Grade(Device device, int scenario, int stars)
    {
        Calificador.UpdateCalificacionNube(scenario, stars, 5);
        device.Settle();
    }

    static void Spend(Device device, int gems)
    {
        device.Db.Sum_Gems(gems);
        Assert.True(device.Finish(device.Db.SaveWithRecordAsync()));
    }

    static async Task Post(Device device)
    {
        var board = device.Get<Leaderboard>();
        // Signing in comes first, so that the board has the account's key and name before the
        // score is posted under that key.
        await board.SignInAsync(device.Db.AccountKey, device.Db.Usuario);
        await board.PostScoreAsync(device.Db.AccountKey, await LeaderboardController.ReadExperienceAsync());
    }

    /// <summary>A computer of the class: a data folder whose application lives on a thread of its own.</summary>
    sealed class Computer : IDisposable
    {
        readonly BlockingCollection<Action> work = [];
        readonly Thread thread;

        public Computer(string url)
        {
            Device? device = null;
            thread = new Thread(() =>
            {
                // Blocks while the queue is empty and ends once CompleteAdding has been called and
                // the queue is drained. The device is then disposed on the thread that created it.
                foreach (var step in work.GetConsumingEnumerable())
                    step();
                device?.Dispose();
            });
            thread.Start();
            // The device is made on the computer's own thread, as the first action of this step.
            // The Device property is still null at that point, so the step has to ignore its
            // argument; the property is set once the wait is over.
            DoAsync(_ => { }, () => device = new Device(ClassServer.Settings(url))).Wait();
            Device = device!;
        }

        Device Device { get; }

        /// <summary>
        /// Steps for different computers run side by side on their threads; two for the same
        /// computer would run one after the other. WaitAll returns when the last has finished and
        /// throws if one failed.
        /// </summary>
        public static void AtOnce(params (Computer Computer, Action<Device> Step)[] steps) =>
            Task.WaitAll([.. steps.Select(each => each.Computer.DoAsync(each.Step))]);

        /// <summary>
        /// GetResult rethrows the step's own exception, so a failed assertion reaches the test
        /// runner as itself and not inside an AggregateException, as Wait would give it.
        /// </summary>
        public void Do(Action<Device> step) => DoAsync(step).GetAwaiter().GetResult();

        public Task DoAsync(Action<Device> step, Action? first = null)
        {
            var done = new TaskCompletionSource();
            work.Add(() =>
            {
                try
                {
                    first?.Invoke();
                    step(Device);
                    done.SetResult();
                }
                catch (Exception e)
                {
                    // The exception goes to whoever waits for the task. Uncaught, it would end the
                    // thread's loop and, as an unhandled exception on a thread, the test process.
                    done.SetException(e);
                }
            });
            return done.Task;
        }

        public void Dispose()
        {
            // No step can be queued after this, but those already queued still run. Join then
            // waits for them and for the device's disposal, so the computer has let go of the
            // server before the test disposes that.
            work.CompleteAdding();
            thread.Join();
        }
    }
}
