using System.Diagnostics;
using System.Text;
using Ladrune.Services;
using Ladrune.Tools;
using Ladrune.Tools.Play;
using Ladrune.Tools.Stress;

namespace Ladrune.Tests.Services;

public sealed class DataFolderTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("ladrune-").FullName);

    string DatabaseFile => folder.File(Database.FileName);

    public void Dispose() => Directory.Delete(folder.Path, recursive: true);

    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_old_state_or_the_new_and_frees_the_folder()
    {
        var random = new Random(1);
        for (var (round, saved) = (0, 0); round < 8; round++)
        {
            saved = SaveUntilKilled(from: round == 0 ? 1 : saved + 2, random.Next(40));
            using var app = new Application(folder.Path, seed: 1);
            foreach (var (store, numbers) in KeepSavingCommand.Read(app))
            {
                var whole = numbers is [var only] && (only == $"{saved}" || only == $"{saved + 1}");
                Assert.True(whole, $"After save {saved} the {store} hold {string.Join(", ", numbers)}.");
            }
            Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));
        }
    }

    [Fact]
    public void A_folder_in_use_is_refused_to_a_second_application_and_to_a_hard_reset()
    {
        using var first = new Player(folder.Path);
        Assert.Throws<FolderInUseException>(() => new Application(folder.Path, seed: 1));

        var said = new StringWriter();
        Assert.Equal(1, QuizHardResetNube.HardReset(folder.Path, new StringReader("reset"), said));
        Assert.Contains("Another Ladrune", said.ToString());
        first.Play("home\nsee \"PLC simulator\"");
    }

    [Fact]
    public void A_hard_reset_of_a_folder_without_Ladrune_data_is_refused_and_creates_nothing()
    {
        var said = new StringWriter();
        Assert.Equal(1, QuizHardResetNube.HardReset(folder.Path, new StringReader("reset"), said));
        Assert.Contains("no Ladrune data", said.ToString());
        Assert.False(File.Exists(DatabaseFile));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused()
    {
        File.WriteAllText(folder.File("file"), "in the way");
        Assert.Throws<FolderUnwritableException>(() => new Application(folder.File("file/data"), seed: 1));
    }

    [Theory]
    [InlineData("header", false)]
    [InlineData("header", true)]
    [InlineData("page", true)]
    [InlineData("cut short", false)]
    [InlineData("document", false)]
    [InlineData("write version", false)]
    public void A_damaged_database_is_kept_as_it_was_with_its_journal_and_the_user_is_told_where(string damage, bool journal)
    {
        using (var player = new Player(folder.Path))
            Register(player);
        var damaged = Damage(File.ReadAllBytes(DatabaseFile), damage);
        File.WriteAllBytes(DatabaseFile, damaged);
        File.WriteAllText(DatabaseFile + ".damaged", "an earlier one");
        if (journal)
            File.WriteAllText(DatabaseFile + "-journal", "its journal");

        using var again = new Player(folder.Path);
        again.Play("start\nwait 6\nsee \"está dañado\"\nsee \"is damaged\"\nsee \"ladrune.db.damaged2\"\nkey Enter");
        again.Play("unseen \"is damaged\"");
        Register(again);
        again.Play("restart\nunseen \"is damaged\"");

        Assert.Equal(damaged, File.ReadAllBytes(DatabaseFile + ".damaged2"));
        Assert.Equal("an earlier one", File.ReadAllText(DatabaseFile + ".damaged"));
        if (journal)
            Assert.Equal("its journal", File.ReadAllText(DatabaseFile + ".damaged2-journal"));
    }

    [Theory]
    [InlineData("preferences with a good copy", "preferences were damaged", "preferences.json.damaged")]
    [InlineData("preferences without a copy", "preferences were damaged", "preferences.json.damaged")]
    [InlineData("empty database after a session", "accounts file is damaged", "ladrune.db.damaged")]
    [InlineData("leaderboard without its columns", "accounts file is damaged", "ladrune.db.damaged")]
    [InlineData("documents without their key", "accounts file is damaged", "ladrune.db.damaged")]
    [InlineData("a stranger's database", "accounts file is damaged", "ladrune.db.damaged")]
    [InlineData("a document that is not an object", "accounts file is damaged", "ladrune.db.damaged")]
    [InlineData("empty database on a new folder", null, null)]
    public void Damaged_data_is_set_aside_whole_the_learner_is_told_and_nothing_sound_is_lost(
        string damage, string? told, string? keptAs)
    {
        using (var player = new Player(folder.Path))
        {
            Register(player);

            // Two saves, so that the preferences have a last good copy beside them.
            foreach (var saved in new[] { "the copy", "the latest" })
            {
                player.World.Get<Preferences>().Set("marker", saved);
                player.Step();
                player.App.Settle();
            }
        }
        var preferences = folder.File(Preferences.FileName);
        switch (damage)
        {
            case "preferences with a good copy":
                File.WriteAllText(preferences, "[\"an array\"]");
                break;
            case "preferences without a copy":
                File.WriteAllText(preferences, new string('[', 100_000));
                File.Delete(preferences + SafeFile.PreviousEnding);
                break;
            case "empty database after a session" or "empty database on a new folder":
                File.WriteAllBytes(DatabaseFile, []);
                if (damage.Contains("session"))
                    File.WriteAllText(folder.File("session"), "token");
                break;
            default:
                Rebuild(damage switch
                {
                    "leaderboard without its columns" => "DROP TABLE players; CREATE TABLE players (account TEXT PRIMARY KEY)",
                    "a document that is not an object" => "UPDATE documents SET fields = '[\"ana\"]'",
                    "documents without their key" =>
                        "DROP TABLE documents; CREATE TABLE documents (collection TEXT NOT NULL, id TEXT NOT NULL, fields TEXT NOT NULL)",
                    _ => "DROP TABLE documents; DROP TABLE players; CREATE TABLE invoices (number INTEGER PRIMARY KEY, total REAL)",
                });
                break;
        }
        var ofPreferences = damage.Contains("preferences");
        var damaged = File.ReadAllBytes(ofPreferences ? preferences : DatabaseFile);

        using var again = new Player(folder.Path);
        again.Play("start\nwait 6");
        if (told is null)
        {
            again.Play("unseen \"is damaged\"\nunseen \"were damaged\"");
            return;
        }
        again.Play($"see \"{told}\"\nsee \"{keptAs}\"\nkey Enter\nunseen \"{told}\"");
        Assert.Equal(damaged, File.ReadAllBytes(folder.File(keptAs!)));

        // The file that was sound keeps what it held, and the preferences fall back to their last good copy.
        var marker = again.World.Get<Preferences>().GetString("marker");
        Assert.Equal(damage == "preferences without a copy" ? "" : damage == "preferences with a good copy" ? "the copy" : "the latest", marker);
        if (ofPreferences)
            Assert.True(IsRegistered(again));
    }

    /// <summary>Each of these once ended the process before any window, with nothing in the log.</summary>
    [Theory]
    [InlineData("""{ "store.server": "https://aula3.school.test:8443" }""", "store.server")]
    [InlineData("""{ "store.server": "postgresql://db.school.test" }""", "store.server")]
    [InlineData("""{ "smtp.host": "mail.school.test", "smtp.port": "twenty-five" }""", "smtp.port")]
    public void A_setting_without_its_form_is_said_once_logged_and_left_at_its_default(string settings, string name)
    {
        using var player = new Player(folder.Path, settings: settings);
        player.Play($"start\nwait 6\nsee \"Some settings cannot be used\"\nsee \"{name}, which must be\"\nkey Enter");
        player.Play("unseen \"Some settings cannot be used\"\nwait 2\nunseen \"Some settings cannot be used\"");
        Assert.Contains($"The setting {name} is not", File.ReadAllText(folder.File("ladrune.log")));
    }

    void Rebuild(string statements)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = statements;
        command.ExecuteNonQuery();
    }

    static bool IsRegistered(Player player)
    {
        var found = player.World.Get<DocumentStore>().TransactAsync(documents => documents.Read(new("Users", "ana")).Exists);
        player.Step();
        return found.Result;
    }

    static void Register(Player player)
    {
        var fields = new Dictionary<string, object> { ["Usuario"] = "ana" };
        var created = player.World.Get<DocumentStore>().TransactAsync(documents => documents.Create(new("Users", "ana"), fields));
        player.Step();
        Assert.True(created.Result);
    }

    static byte[] Damage(byte[] file, string how)
    {
        const int page = 4096;
        if (how == "cut short")
            return file[..(2 * page)];

        // A newer format's writer: SQLite then reads the file without complaint and refuses every write.
        if (how == "write version")
        {
            file[18] = 3;
            return file;
        }
        var at = how switch
        {
            "header" => 0,
            "page" => 2 * page,
            _ => file.AsSpan().IndexOf(Encoding.UTF8.GetBytes("{\"Usuario\"")),
        };
        file.AsSpan(at, 8).Fill((byte)'x');
        return file;
    }

    /// <summary>Returns the last save that the process reported as finished.</summary>
    int SaveUntilKilled(int from, int milliseconds)
    {
        string[] arguments = [typeof(Player).Assembly.Location, "keep-saving", folder.Path, "--from", $"{from}"];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? first;
        try
        {
            first = child.StandardOutput.ReadLine();
            Assert.NotNull(first);
            Assert.Throws<FolderInUseException>(() => new FolderLock(folder));
            Thread.Sleep(milliseconds);
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
        return int.Parse($"{first}\n{child.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
    }
}
