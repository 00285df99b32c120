/*
 * Checks which names and addresses may be registered beside existing ones, and that accounts
 * stored earlier stay reachable. The first test registers one account and then tries a table of
 * look-alikes and honest names against it. The second replaces the database with one in an older
 * layout, holding accounts that would now collide, and signs in to each before trying new
 * registrations. Both work through Authenticator and read the signed-in name from Db.
 */
using Ladrune.App.Accounts;
using Ladrune.Services;
using Microsoft.Data.Sqlite;

namespace Ladrune.Tests.App.Accounts;

/// <summary>Names and addresses on this computer's own store.</summary>
public class NameTests
{
    const string Password = "tornillo-sin-fin";

    [Fact]
    public void A_name_or_address_that_would_pass_for_a_taken_one_is_refused_and_real_names_are_not()
    {
        using var device = new Device();
        // The account the cases below are measured against. Their addresses are distinct, so a
        // refusal comes from the name, except for alicia, whose address repeats this one in other
        // capitals. A Cyrillic letter among Latin ones is refused, while a wholly Cyrillic name
        // passes; aIice has a capital i in place of the l.
        Assert.Equal(Outcome.Registered, device.Finish(device.Auth.Register("alice@school.test", "alice", Password)));
        (string Name, string Email, Outcome Outcome)[] cases =
        [
            ("\u0430lice", "1@school.test", Outcome.NameMixesScripts),
            ("alic\u0435", "2@school.test", Outcome.NameMixesScripts),
            ("al\u0456ce", "3@school.test", Outcome.NameMixesScripts),
            ("ali\u0441e", "4@school.test", Outcome.NameMixesScripts),
            ("aIice", "5@school.test", Outcome.NameTaken),
            ("alice\u034F", "6@school.test", Outcome.BadName),
            ("alice\uFE0F", "7@school.test", Outcome.BadName),
            ("alice\u180B", "8@school.test", Outcome.BadName),
            ("alice\u17B5", "9@school.test", Outcome.BadName),
            ("alice\u2800", "10@school.test", Outcome.BadName),
            ("alice\U0001D159", "11@school.test", Outcome.BadName),
            ("alice\uFFFC", "12@school.test", Outcome.BadName),
            ("alice\uE000", "13@school.test", Outcome.BadName),
            ("alice\u0378", "14@school.test", Outcome.BadName),
            ("alice" + new string('\u0301', 200), "15@school.test", Outcome.NameWithMarks),
            ("\uFF41\uFF4C\uFF49\uFF43\uFF45", "16@school.test", Outcome.NameTaken),
            ("alice😀", "17@school.test", Outcome.NameWithSigns),
            ("王小明", "18@school.test", Outcome.NameNotDrawn),
            ("alicia", "ALICE@School.Test", Outcome.EmailTaken),
            ("Begoña", "begona@school.test", Outcome.Registered),
            ("José Ángel", "jose@school.test", Outcome.Registered),
            ("Ñandú", "nandu@school.test", Outcome.Registered),
            ("Светлана", "sveta@school.test", Outcome.Registered),
            ("Alice", "alice2@school.test", Outcome.Registered),
        ];
        foreach (var (name, email, expected) in cases)
        {
            // The name stands on both sides so that a failure shows which case broke.
            Assert.Equal((name, expected), (name, device.Finish(device.Auth.Register(email, name, Password))));
            // A successful registration leaves its account signed in, so each case starts again
            // without a user.
            device.Auth.SignOut();
        }

        // Addresses are matched without regard to capitals, unlike names: ALICE finds no account
        // at the end of this test.
        Assert.Equal(Outcome.SignedIn, device.Finish(device.Auth.Login("ALICE@School.Test", Password)));
        Assert.Equal("alice", device.Db.Usuario);
        // The accents are typed here as separate combining marks; the login must still find the
        // name stored with composed letters.
        Assert.Equal(Outcome.SignedIn, device.Finish(device.Auth.Login("Jose\u0301 A\u0301ngel", Password)));
        Assert.Equal("José Ángel", device.Db.Usuario);
        Assert.Equal(Outcome.NoAccount, device.Finish(device.Auth.Login("ALICE", Password)));
    }

    [Fact]
    public void Accounts_made_before_names_were_compared_so_all_keep_signing_in_and_new_look_alikes_are_refused()
    {
        using var device = new Device();
        // The file is swapped while the application is stopped, so the next start has to open and
        // adapt the older tables.
        device.Restart(() =>
        {
            File.Delete(device.PathOf(Database.FileName));
            // Without pooling, disposing the connection at the end of this action closes the file
            // before the application starts.
            using var old = new SqliteConnection($"Data Source={device.PathOf(Database.FileName)};Pooling=false");
            old.Open();
            Execute("""
                CREATE TABLE documents (
                    collection TEXT NOT NULL, id TEXT NOT NULL, fields TEXT NOT NULL, PRIMARY KEY (collection, id));
                CREATE TABLE players (
                    account TEXT PRIMARY KEY, name TEXT NOT NULL, score INTEGER, balance INTEGER NOT NULL DEFAULT 0);
                """);
            // The first two names look alike and their addresses differ just in capitals; the
            // third hides a zero-width space. Registration would refuse such pairs today, so they
            // are inserted directly.
            foreach (var (name, email, password) in new[]
            {
                ("alice", "alice@school.test", "uno-uno-uno"), ("aIice", "ALICE@School.Test", "dos-dos-dos"),
                ("b\u200Bea", "bea@school.test", "tres-tres-tres"),
            })
            {
                var fields = Authenticator.NewAccount(name, email);
                fields["Contraseña"] = Secrets.HashPassword(password);
                Execute("INSERT INTO documents VALUES ('Users', $1, $2)", name, System.Text.Json.JsonSerializer.Serialize(fields));
            }

            void Execute(string statement, params object[] values)
            {
                using var command = new SqliteCommand(statement, old);
                // Parameters count from one: values[0] fills $1 and values[1] fills $2.
                for (var i = 0; i < values.Length; i++)
                    command.Parameters.AddWithValue($"${i + 1}", values[i]);
                command.ExecuteNonQuery();
            }
        });

        // An exact spelling opens its own account, by name or by address. The last row matches
        // neither stored address exactly and must open alice with alice's password.
        foreach (var (login, password, account) in new[]
        {
            ("alice", "uno-uno-uno", "alice"), ("aIice", "dos-dos-dos", "aIice"), ("b\u200Bea", "tres-tres-tres", "b\u200Bea"),
            ("alice@school.test", "uno-uno-uno", "alice"), ("ALICE@School.Test", "dos-dos-dos", "aIice"),
            ("Alice@School.test", "uno-uno-uno", "alice"),
        })
        {
            Assert.Equal((login, Outcome.SignedIn), (login, device.Finish(device.Auth.Login(login, password))));
            Assert.Equal(account, device.Db.Usuario);
            device.Auth.SignOut();
        }
        // An address shared by two accounts still needs the password of one of them.
        Assert.Equal(Outcome.WrongData, device.Finish(device.Auth.Login("alice@school.test", Password)));
        // New names are held against the old ones too: a1ice has a digit for the l, and bea equals
        // the stored name once its hidden character is dropped.
        Assert.Equal(Outcome.NameTaken, device.Finish(device.Auth.Register("new@school.test", "a1ice", Password)));
        Assert.Equal(Outcome.NameTaken, device.Finish(device.Auth.Register("new@school.test", "bea", Password)));
        Assert.Equal(Outcome.EmailTaken, device.Finish(device.Auth.Register("aLiCe@school.test", "carla", Password)));
        // The same name succeeds with a free address, so the refusal just before did not reserve
        // it.
        Assert.Equal(Outcome.Registered, device.Finish(device.Auth.Register("carla@school.test", "carla", Password)));
    }
}
