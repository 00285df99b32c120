using System.Collections.Concurrent;
using Ladrune.App.Accounts;
using Ladrune.App.Rankings;
using Ladrune.Exercises;
using Ladrune.Look;
using Ladrune.Services;
using Ladrune.Tests.Services;
using Npgsql;

namespace Ladrune.Tests.App.Accounts;

/// <summary>The computers of one class on one real PostgreSQL server, each with its own data folder.</summary>
public class ClassStoreTests
{
    const string Password = "tornillo-sin-fin";

    [Fact]
    public void A_learner_finds_grades_and_the_leaderboard_on_every_computer_and_no_grade_is_lost()
    {
        var url = ClassServer.NewClass();
        using var first = new Computer(url);
        using var second = new Computer(url);

        first.Do(device =>
        {
            Assert.Equal(Outcome.Registered, device.Finish(device.Auth.Register("ana@school.test", "ana", Password)));
            Calificador.UpdateCalificacionNube(0, 5, 5);
            device.Db.Sum_Gems(7);
            device.Db.Update_Data();
            device.Settle();
            Assert.Equal(5, device.Finish(Calificador.GetCalificacionNube(0)));
        });
        second.Do(device =>
        {
            Assert.Equal(Outcome.SignedIn, device.Finish(device.Auth.Login("ana", Password)));
            Assert.Equal((5, 7), (device.Finish(Calificador.GetCalificacionNube(0)), device.Db.Gemas));
            Assert.Equal(5, device.Finish(Calificador.GetCalificacionExperienciaAsync()));
            Assert.DoesNotContain(Password, File.ReadAllText(device.PathOf("session")));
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
                Assert.Equal(0, device.Finish(device.Get<Leaderboard>().EntryOfAsync(device.Db.AccountKey))?.Position);
                Assert.Equal([new Usuarios("ana", 7)], device.Finish(device.Db.ReadRankingAsync()));
            });
        }

        // Both grade scenario 1 at once; an older record written after a better grade takes nothing from it.
        Computer.AtOnce(
            (first, device => Grade(device, 1, 3)),
            (second, device => Grade(device, 1, 5)));
        first.Do(device => device.Finish(device.Db.SaveAsync(new StoredValue("Quiz_Bandas", 6), new("EscenarioComprado3", 1))));
        first.Do(device => device.Finish(device.Db.SaveAsync(
            new StoredValue("Calificacion_0", 2), new("Quiz_Bandas", 2), new("EscenarioComprado3", 0))));
        first.Do(device => device.Finish(device.Get<Leaderboard>().PostScoreAsync(device.Db.AccountKey, 1)));

        // Diamonds earned and spent on both are all counted.
        first.Do(device => device.Finish(device.Db.SaveWithRecordAsync()));
        Computer.AtOnce(
            (first, device => Spend(device, -2)),
            (second, device => Spend(device, 4)));
        first.Do(device => Spend(device, 1));
        second.Do(device =>
        {
            Assert.Equal(5, device.Finish(Calificador.GetCalificacionNube(1)));
            Assert.Equal(5, device.Finish(Calificador.GetCalificacionNube(0)));
            Assert.Equal(6, device.Finish(device.Db.GetStoredValueAsync("Quiz_Bandas", 0)));
            Assert.Equal(1, device.Finish(device.Db.GetStoredValueAsync("EscenarioComprado3", 0)));
            Assert.True(device.Finish(device.Get<Leaderboard>().TopAsync(1))[0].Score >= 5);
            device.Restart();
            Assert.Equal(Outcome.SignedIn, device.Finish(device.Auth.AutoLogin()));
            Assert.Equal(("ana", 7 - 2 + 4 + 1), (device.Db.Usuario, device.Db.Gemas));
        });
    }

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
        foreach (var settings in new[] { "{}", ClassServer.Settings(ClassServer.NewClass()) })
        {
            using var device = new Device(settings);
            Assert.Equal(Outcome.Registered, device.Finish(device.Auth.Register("bea@school.test", "bea", Password)));
            device.Auth.SignOut();
            Assert.Equal(Enum.Parse<Outcome>(expected), device.Finish(device.Auth.Register("other@school.test", name, Password)));
        }
    }

    [Fact]
    public void A_hostile_learner_with_the_computers_credentials_cannot_change_another_record_nor_guess_a_password()
    {
        var url = ClassServer.NewClass();
        using var beas = new Computer(url);
        beas.Do(device =>
        {
            device.Finish(device.Auth.Register("bea@school.test", "bea", Password));
            Calificador.UpdateCalificacionNube(0, 4, 5);
            device.Settle();
        });
        string token = "";
        using (var anas = new Computer(url))
        {
            anas.Do(device =>
            {
                device.Finish(device.Auth.Register("ana@school.test", "ana", Password));
                token = File.ReadAllText(device.PathOf("session"));
            });
        }

        using var connection = new NpgsqlConnection(ClassServer.ConnectionOf(url));
        connection.Open();
        var forged = """[{"path": "", "fields": {"Calificacion_0": 0, "Usuario": "bea"}}]""";
        string[] refused =
        [
            "UPDATE ladrune.documents SET fields = '{}'",
            "DELETE FROM ladrune.accounts",
            "SELECT * FROM ladrune.accounts",
            "SELECT * FROM ladrune.sessions",
            "INSERT INTO ladrune.sessions VALUES ('\\x00', 1)",
            "UPDATE ladrune.players SET score = 0",
            "SELECT ladrune.begin_session(1)",
            "SELECT ladrune.document_of(1)",
            "SELECT ladrune.give_reward('ana', 1000)",
            $"SELECT ladrune.save('{new string('0', 64)}', '{forged}', 0)",
            $"SELECT ladrune.save('', '[]', 50)",
            "SELECT ladrune.read('', '')",
            "CREATE TABLE public.stolen (x int)",
            "CREATE FUNCTION ladrune.mine() RETURNS int LANGUAGE sql AS 'SELECT 1'",
            "SET ROLE postgres",
            "ALTER TABLE ladrune.documents DISABLE ROW LEVEL SECURITY",
        ];
        foreach (var statement in refused)
            Assert.ThrowsAny<PostgresException>(() => Execute(statement));

        // With her own session, the learner reaches her own documents only, whatever path she names.
        foreach (var path in new[] { "../bea", "Users/bea", "", "x'; DELETE FROM ladrune.documents; --/y" })
        {
            Execute($$$"""SELECT ladrune.save('{{{token}}}', '[{"path": "{{{path.Replace("'", "''")}}}", "fields": {"Calificacion_0": 0, "Gemas": 99}}]', 5)""");
        }
        Execute($"SELECT ladrune.post_score('{token}', 1000000)");

        // Guessing bea's password: after five failures each try waits, even the right one.
        using var guesser = new Computer(url);
        guesser.Do(device =>
        {
            var outcomes = Enumerable.Range(0, 6).Select(guess => device.Finish(device.Auth.Login("bea", $"guess{guess}"))).ToList();
            Assert.Equal([.. Enumerable.Repeat(Outcome.WrongData, 5), Outcome.MustWait], outcomes);
            Assert.Equal(Outcome.MustWait, device.Finish(device.Auth.Login("bea", Password)));
            Assert.Equal(Outcome.MustWait, device.Finish(device.Auth.Login("bea@school.test", Password)));
        });

        beas.Do(device =>
        {
            Assert.Equal(4, device.Finish(Calificador.GetCalificacionNube(0)));
            Assert.Equal(0, device.Db.Gemas);
            Assert.Equal("bea", device.Finish(device.Db.GetUserDocumentAsync())!.Text(Schema.Usuario));
        });

        void Execute(string statement)
        {
            using var command = new NpgsqlCommand(statement, connection);
            command.ExecuteNonQuery();
        }
    }

    [Fact]
    public void Without_the_server_the_learner_is_told_can_be_a_guest_and_loses_nothing_when_it_returns()
    {
        using var cable = new Cable(ClassServer.ServerPort);
        var url = ClassServer.NewClass(cable.Port);
        using var computer = new Computer(url);
        computer.Do(device =>
        {
            device.Finish(device.Auth.Register("ana@school.test", "ana", Password));
            Calificador.UpdateCalificacionNube(0, 2, 5);
            device.Db.Sum_Gems(3);
            device.Settle();

            // The server stops during a grade: the learner is told, and the record in hand stays.
            cable.PullOut();
            Calificador.UpdateCalificacionNube(0, 4, 5);
            device.Db.Sum_Gems(4);
            device.Db.Update_Data();
            device.Settle();
            Assert.Contains("could not be saved", World.Current.Ui.Overlay.Children.OfType<Toast>().Last().Text.En);
            Assert.Equal(7, device.Db.Gemas);

            cable.PlugIn();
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
            Assert.Equal((4, 7), (device.Finish(Calificador.GetCalificacionNube(0)), device.Db.Gemas));
        });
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
                foreach (var step in work.GetConsumingEnumerable())
                    step();
                device?.Dispose();
            });
            thread.Start();
            DoAsync(_ => { }, () => device = new Device(ClassServer.Settings(url))).Wait();
            Device = device!;
        }

        Device Device { get; }

        public static void AtOnce(params (Computer Computer, Action<Device> Step)[] steps) =>
            Task.WaitAll([.. steps.Select(each => each.Computer.DoAsync(each.Step))]);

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
                    done.SetException(e);
                }
            });
            return done.Task;
        }

        public void Dispose()
        {
            work.CompleteAdding();
            thread.Join();
        }
    }
}
