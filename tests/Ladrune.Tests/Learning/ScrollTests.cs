/*
 * Tests the learning scroll, a row of steps in which finishing one opens the next. Progress is a
 * single number, the index of the step now open, kept in the account's document or, for a guest,
 * in the device's preferences. The tests complete steps through the screens, by raising the events
 * the scroll listens to, or by calling RegistrarActualCompletado. They then compare the scroll's
 * own number with the stored one.
 */
using Ladrune.App.Accounts;
using Ladrune.Exercises;
using Ladrune.Learning.Scroll;
using Ladrune.Progress.Missions;
using Ladrune.Progress.Trophies;
using Ladrune.Scenarios;
using Ladrune.Services;
using Ladrune.Tests.Progress;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Learning;

public sealed class ScrollTests
{
    const string Key = ScrollAprendizaje.Progreso;

    /// <summary>
    /// Looked up at each use and not held, so that after a restart the tests talk to the instance
    /// then in place.
    /// </summary>
    static ScrollAprendizaje Scroll => ScrollAprendizaje.Instance;

    static ScrollStep Step(int id) => Scroll.botones[id];

    /// <summary>
    /// Gives -1 when the account has no progress field, which keeps a missing value apart from a
    /// stored 0.
    /// </summary>
    static int Stored(Player player, string name) => DBController.ConvertToType(
        player.Outcome(player.World.Get<DocumentStore>().ReadAsync(new("Users", name))).Fields.GetValueOrDefault(Key), -1);

    static Document Account(Player player, string name) =>
        player.Outcome(player.World.Get<DocumentStore>().ReadAsync(new("Users", name)));

    /// <summary>
    /// Signs in with a document read beforehand. A test can therefore enter an account while the
    /// store is broken, or return to it after a restart.
    /// </summary>
    static void Enter(Player player, Document account)
    {
        DBController.instance.Enter(Platform.None, account);
        player.Step();
    }

    [Fact]
    public void Each_step_opens_the_next_once_and_the_progress_stays_with_its_account()
    {
        using var player = new Player();
        player.Play("home");
        player.SwitchTo("ana");
        Assert.Equal(
            [ScrollStepState.Disponible, ScrollStepState.Bloqueado, ScrollStepState.Bloqueado],
            Scroll.botones.Take(3).Select(Scroll.Estado));

        // The lesson counts as one watched, and is the step done once it has played to its end.
        player.Play("click courses\nsee \"Hello again\" 3\nclick tutorial-skip\nclick learning-scroll\nclick scroll-next");
        // Being at 100 s does not offer the exam yet. It is offered after a seek to 150 s, with
        // playback resumed and given 1.5 s to reach the end.
        player.Play("lesson-at 100\nunseen \"Your next step: Exam\"\nlesson-at 150\nclick play-pause\nwait 1.5\nclick close-lesson");
        player.Play("see \"Your next step: Exam\"\nclick back\nclick back");
        Assert.Equal(1, DailyMissionManager.Instance.GetDailyMissions().Single(mission => mission.Type == DailyMissionType.WatchVideos).Progress);
        Step(1).Quiz.OnQuizCompleted.Raise();
        player.Step();
        // Finishing the same quiz again must not move the progress on, and neither must the
        // perfect grade below, which is for a different scenario than the step's.
        Step(1).Quiz.OnQuizCompleted.Raise();
        Calificador.OnPerfectGrade.Raise(Step(2).Scenario + 1);
        player.Step();
        Assert.Equal((2, ScrollStepState.Completado, ScrollStepState.Disponible), (Scroll.actual, Scroll.Estado(Step(1)), Scroll.Estado(Step(2))));
        Assert.Equal(2, Stored(player, "ana"));
        // A signed-in account's progress goes to its document only and leaves no copy on the
        // device.
        Assert.False(player.World.Get<Preferences>().Has(Key));

        player.SwitchTo("bea");
        Assert.Equal(0, Scroll.actual);
        // Read before the restart, so that ana can be entered again with her stored progress of 2.
        var ana = Account(player, "ana");
        player.Restart();
        Enter(player, ana);
        Assert.Equal(2, Scroll.actual);

        // The exercise opens its scenario in the simulator, and a five-star grade of it is the step done.
        player.Play("home\nclick courses\nclick learning-scroll\nclick scroll-next");
        Assert.Equal(Step(2).Scenario, PlantillasManager.instance.Current_Plantilla);
        Assert.True(player.Shows("run"));
        Calificador.OnPerfectGrade.Raise(Step(2).Scenario);
        player.Step();
        Assert.Equal(3, Stored(player, "ana"));
    }

    [Fact]
    public void A_completion_waits_for_a_failed_load_and_overwrites_no_larger_progress()
    {
        using var player = new Player();
        player.Play("home");
        player.SwitchTo("ana", new() { [Key] = 5 });
        var ana = Account(player, "ana");
        // Breaks the store and returns the action that repairs it.
        var mend = player.BreakStore();
        Enter(player, ana);
        // On its own this completion would make the progress 1. It arrives while the stored 5
        // cannot be read, so it has to wait.
        Scroll.RegistrarActualCompletado(0);
        player.Wait(1);
        Assert.False(Scroll.IsLoaded);
        // Until the progress is loaded even the first step is locked, although it is open on a new
        // account.
        Assert.Equal(ScrollStepState.Bloqueado, Scroll.Estado(Step(0)));
        mend();
        player.Wait(6);

        // Once the load succeeds, the larger of 1 and 5 wins, both in memory and in the store.
        Assert.Equal((true, 5), (Scroll.IsLoaded, Scroll.actual));
        Assert.Equal(5, Stored(player, "ana"));
    }

    [Fact]
    public void A_guests_larger_progress_is_carried_into_an_account_and_an_accounts_stays_off_the_device()
    {
        using var player = new Player();
        player.Play("home");
        Scroll.RegistrarActualCompletado(0);
        player.Step();
        Assert.Equal("1", player.World.Get<Preferences>().GetString(Key));

        player.SwitchTo("ana");
        // The guest's 1 is larger than the new account's nothing, so it is taken over and stored
        // there.
        Assert.Equal((1, 1), (Scroll.actual, Stored(player, "ana")));
        Scroll.RegistrarActualCompletado(1);
        player.Step();
        player.SwitchTo("bea", new() { [Key] = 7 });
        Assert.Equal(7, Scroll.actual);
        player.SwitchTo("cai");
        // A new account gets the guest's 1 and not ana's 2, which shows that her later step did
        // not reach the device.
        Assert.Equal(1, Scroll.actual);
        Assert.Equal("1", player.World.Get<Preferences>().GetString(Key));
    }

    /// <summary>
    /// Completing steps 0 to 3 leads to 4. If 4 is listed it is jumped, giving 5. With 5 listed as
    /// well the result is still 5, because one completion jumps one step at most.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 4)]
    [InlineData(new[] { 4 }, 5)]
    [InlineData(new[] { 4, 5 }, 5)]
    public void A_listed_id_is_jumped_once_and_a_named_scroll_keeps_its_own_progress(int[] jumped, int after)
    {
        using var player = new Player();
        player.Play("home");
        player.SwitchTo("ana");
        var own = player.World.Root.Attach(new ScrollAprendizaje(ScrollSteps.Main, idsASaltar: jumped, definicion: "Prueba"));
        player.Step();
        foreach (var id in Enumerable.Range(0, 4))
            own.RegistrarActualCompletado(id);
        player.Step();

        Assert.Equal(after, own.actual);
        // With after at 4 this looks at step 0. With after at 5 it looks at step 4, so a jumped
        // step must count as completed.
        Assert.Equal(ScrollStepState.Completado, own.Estado(own.botones[4 % after]));
        Assert.Equal(0, Scroll.actual);
        // The name put before the key keeps this progress apart from the main scroll's, which is
        // still 0.
        Assert.Equal("Prueba_" + Key, own.StorageKey);
    }

    [Fact]
    public void The_trophy_step_gives_one_trophy_that_the_shelf_shows()
    {
        using var player = new Player();
        player.Play("home");
        // Progress 3 makes the trophy step the open one.
        player.SwitchTo("ana", new() { [Key] = 3 });
        player.Play("click rewards");
        Assert.False(player.Shows("welcome-trophy"));
        player.Play("click back\nclick courses\nsee \"Hello again\" 3\nclick tutorial-skip\nclick learning-scroll\nsee \"Your next step: a trophy\"");
        // Step 3 is clicked again after the trophy was given. The count of one below shows that
        // this gives no second trophy.
        player.Play("click scroll-next\nsee \"New trophy!\"\nwait 5.1\nclick scroll-step-3\nkey Escape\nclick back");
        Assert.Equal((4, 1), (Scroll.actual, TrofeoController.instance.UnlockedCount));

        player.Play("click rewards");
        // Single fails unless exactly one trophy is unlocked, and the title of that one must be on
        // the shelf.
        Assert.True(player.Sees(Trofeo.All.Single(TrofeoController.instance.IsUnlocked).Title.En));
    }
}
