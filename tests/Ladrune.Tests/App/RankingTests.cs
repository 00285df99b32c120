/*
 * Drives the leaderboard screen and the reward offer through a scripted player and checks the
 * visible texts against the stored accounts and scores. xUnit makes a new instance for each test,
 * so each has its own player, disposed of when the test ends. Enter creates an account and makes
 * it the current user, so the last one entered is the learner whose place is shown. Finish and
 * Result settle the app where other code would await.
 */
using Ladrune.App.Accounts;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.App;

public sealed class RankingTests : IDisposable
{
    readonly Player player = new();

    /// <summary>
    /// Looked up on each use, so that no service is held from before a restart.
    /// </summary>
    Leaderboard Service => player.World.Get<Leaderboard>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_menu_posts_the_experience_and_the_board_shows_ten_and_the_learner()
    {
        // Scores run from 999 down to 989: rival10 with 990 takes the last of the ten rows,
        // rival11 is left off, and ana with 120 comes twelfth.
        for (var i = 1; i <= 11; i++)
        {
            Finish(Service.SignInAsync($"key{i}", $"rival{i:00}"));
            Finish(Service.PostScoreAsync($"key{i}", 1000 - i));
        }
        Enter("ana", gems: 0);
        DBController.instance.Personaje[19] = 1;
        DBController.instance.StoreValueAsync("CalificacionExperiencia", 120);
        player.Play("home");
        Assert.Equal(120, Result(Service.EntryOfAsync(DBController.instance.AccountKey))!.Score);

        player.Play("click leaderboard\nsee \"Updating\"\nsee \"rival10\" 2.5\nunseen \"rival11\"");
        Assert.Contains("Your place 12 ana 120", Shown());
        Assert.Equal(120, DBController.instance.Personaje[3]);
    }

    [Fact]
    public void The_ranking_is_sorted_leaves_missing_rows_blank_and_cools_down_through_a_restart_and_a_change_of_user()
    {
        Enter("bea", gems: 9);
        Enter("carl", gems: 30);
        Enter("ana", gems: 0);
        // Ana's 0 becomes 10, which puts her between carl's 30 and bea's 9. The fourth row then
        // shows its number alone.
        DBController.instance.Sum_Gems(10);
        player.Play("home\nclick leaderboard\nclick refresh\nsee \"400 s\" 1\nwait 0.1");
        Assert.Contains("1 carl 30 2 ana 10 3 bea 9 4 Your place 2 ana 10", Shown());

        // Ten of the 400 seconds pass before the restart. A refresh clicked during the countdown
        // doesn't begin it anew, so two more seconds leave 388.
        player.Play("wait 10\nrestart\nhome\nclick leaderboard\nsee \"390 s\"\nwait 1\nclick refresh\nwait 1\nsee \"388 s\"");
        Assert.Contains("1 carl 30 2 ana 10 3 bea 9 4 Your place Only accounts", Shown());

        Enter("dan", gems: 1);
        player.Play("home\nclick leaderboard\nwait 1\nsee \"387 s\"");
        Assert.Contains("3 bea 9 4 dan 1 Your place 4 dan 1", Shown());
    }

    [Fact]
    public void A_failed_read_is_shown_and_can_be_tried_again_at_once()
    {
        var file = Path.Combine(player.DataFolder, "ladrune.db");
        // Text in place of the database makes the read fail. Once the file is deleted, the retry
        // finds no other accounts and the user comes first with 0.
        File.WriteAllText(file, new string('x', 4096));
        player.Play("home\nclick leaderboard\nclick refresh\nwait 1");
        Assert.Equal(2, player.ShownTexts().Count(shown => shown.Text.Contains("could not be read")));

        File.Delete(file);
        player.Play("click \"Try again\"\nclick refresh\nwait 3\nunseen \"could not be read\"\nsee \"Only accounts made with\"");
        Assert.Contains($"Your place 1 {DBController.instance.Usuario} 0", Shown());
    }

    [Fact]
    public void A_reward_is_offered_until_it_is_received()
    {
        player.Play("home\nunseen \"reward\"");
        Finish(Service.GrantAsync(DBController.instance.AccountKey, 5));
        player.Play("home\nwait 0.1");
        Assert.Contains("leaderboard: 5 Receive", Shown());
        // Taken before the click, so that a reward added twice, or again after the restart, would
        // show in the sum.
        var before = DBController.instance.Gemas;
        player.Play("click \"Receive\"\nunseen \"reward\"");
        Assert.Equal(0, Result(Service.BalanceAsync(DBController.instance.AccountKey)));

        // The diamonds are the learner's, stored, and still there after a restart.
        Assert.Equal(before + 5, DBController.instance.Gemas);
        player.Restart();
        player.Play("home\nwait 0.5\nunseen \"reward\"");
        Assert.Equal(before + 5, DBController.instance.Gemas);
    }

    string Shown() => string.Join(' ', player.ShownTexts().Select(shown => shown.Text));

    void Enter(string name, int gems)
    {
        var (store, path) = (player.World.Get<DocumentStore>(), new DocumentPath("Users", name));
        var fields = Authenticator.NewAccount(name, name + "@school.test");
        fields["Gemas"] = gems;
        Finish(store.TransactAsync(documents => documents.Create(path, fields)));
        DBController.instance.Enter(Platform.None, Result(store.ReadAsync(path)));
    }

    /// <summary>
    /// A task still pending once the app has settled fails here, so Result can read the value
    /// without blocking.
    /// </summary>
    void Finish(Task task)
    {
        player.App.Settle();
        Assert.True(task.IsCompletedSuccessfully);
    }

    T Result<T>(Task<T> task)
    {
        Finish(task);
        return task.Result;
    }
}
