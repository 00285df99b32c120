/*
 * Checks the daily missions and the achievements: when rewards are due, how long a set lasts, what
 * counts as progress, and what survives a change of account or an unreadable database. Scripts or
 * direct calls register the progress, and the managers, the badges and the stored experience show
 * the outcome. Account data loads after the account is entered: SwitchTo plays a step so that
 * loading can finish, while BeginAs returns with it still under way. The tests on failures break
 * the database file and mend it again between those steps.
 */
using Ladrune.App.Accounts;
using Ladrune.Progress.Achievements;
using Ladrune.Progress.Missions;
using Ladrune.Services;
using Ladrune.Tools.Play;
using static Ladrune.Progress.Missions.DailyMissionType;

namespace Ladrune.Tests.Progress;

public sealed class MissionTests
{
    static DailyMissionManager Missions => DailyMissionManager.Instance;

    /// <summary>
    /// Single also asserts that a set holds exactly one mission of the type.
    /// </summary>
    static DailyMission Mission(DailyMissionType type) => Missions.GetDailyMissions().Single(mission => mission.Type == type);

    /// <summary>
    /// A progress of 4 completes any mission, as targets never exceed 4. The common reward must
    /// stay hidden until the last of the four is done, and the four single claims must leave the
    /// experience at 0.
    /// </summary>
    [Fact]
    public void Four_claims_pay_nothing_and_the_common_reward_is_paid_once_after_a_restart()
    {
        using var player = new Player();
        player.OfferAll();
        player.Play("home\nclick rewards");
        Assert.True(player.Shows("missions-badge"));
        foreach (var type in Enum.GetValues<DailyMissionType>())
        {
            Assert.False(player.Shows("claim-all"));
            player.Play($"mission {type} 4\nclick claim-{type}");
        }
        Assert.False(player.Shows("missions-badge"));
        Assert.Equal(0, player.StoredExperience());

        player.Play("restart\nhome\nclick rewards\nclick claim-all");
        // A second claim, made past the button that has already been used. The total of 75 below
        // shows that it paid nothing.
        Missions.ClaimAllMissionsCompleted();
        player.Play("restart\nhome\nclick rewards\nsee \"Reward claimed\"");
        Assert.False(player.Shows("claim-all"));
        Assert.Equal(75, player.StoredExperience());
    }

    /// <summary>
    /// Entering already completes the login mission, so three commands finish the set. After
    /// 23:59:58 the claim still stands; two seconds later the day is full and the restart makes a
    /// new set, again with only the login credited.
    /// </summary>
    [Fact]
    public void A_set_lasts_a_day_and_holds_only_what_can_be_done()
    {
        using var player = new Player();
        player.Play("home\nmission SolveExams 4\nmission WatchVideos 4\nmission SimulateExercises 4");
        Missions.ClaimAllMissionsCompleted();
        player.Play("later 23:59:58\nrestart\nhome");
        Assert.True(Missions.AllMissionsCompletedClaimed());

        player.Play("later 0:0:2\nrestart\nhome");
        Assert.Equal([(Login, 1), (SolveExams, 0), (WatchVideos, 0), (SimulateExercises, 0)],
            Missions.GetDailyMissions().Select(m => (m.Type, m.Progress)));
        Assert.All(Missions.GetDailyMissions(), mission => Assert.InRange(mission.Target, 1, 4));
        Assert.False(Missions.AllMissionsCompletedClaimed());
    }

    /// <summary>
    /// Two perfect grades of one scenario count twice for the mission but once for the achievement.
    /// Min is needed because the target may be 1, where the progress stops.
    /// </summary>
    [Fact]
    public void Only_a_perfect_grade_is_credited_and_its_scenario_counts_once()
    {
        using var player = new Player();
        player.Play("scenario 38\ngrade 0");
        Assert.Equal(0, Mission(SimulateExercises).Progress);

        player.Play("answer\ngrade 5\ngrade 5");
        Assert.Equal(Math.Min(2, Mission(SimulateExercises).Target), Mission(SimulateExercises).Progress);
        Assert.Equal(1, LogrosManager.Instance.CantidadCompletada(TipoLogro.Simulacion));
    }

    [Fact]
    public void Accounts_keep_their_own_progress()
    {
        using var player = new Player();
        player.SwitchTo("ana");
        player.Play("mission SolveExams 4\ncompleted Examen 3");

        // Ana's load is still under way when Bea takes over.
        player.BeginAs("ana");
        // The guest takes over before a step is played, so a result arriving late for Ana would
        // show up here as exams the guest never did.
        DBController.instance.Invitado_Login();
        player.Step();
        Assert.Equal((0, 0), Exams());
        player.SwitchTo("bea");
        Assert.Equal((0, 0), Exams());
        player.Play("completed Examen 1");

        player.SwitchTo("ana");
        // Four exams were credited to the mission, but progress stops at its target, whereas the
        // achievement keeps its full count of 3.
        Assert.Equal((Mission(SolveExams).Target, 3), Exams());

        static (int, int) Exams() => (Mission(SolveExams).Progress, LogrosManager.Instance.CantidadCompletada(TipoLogro.Examen));
    }

    /// <summary>
    /// Progress made while the load keeps failing is held back and added once the stored state has
    /// been read. Three stored exams and one registered meanwhile give 4; writing early would have
    /// replaced the 3.
    /// </summary>
    [Fact]
    public void Credits_wait_out_a_failed_load_and_overwrite_nothing()
    {
        using var player = new Player();
        player.SwitchTo("ana");
        player.Play("mission SolveExams 4\ncompleted Examen 3");
        // The record has to be read before the database breaks, because entering the account needs
        // it.
        var account = player.Outcome(player.World.Get<DocumentStore>().ReadAsync(new("Users", "ana")));
        var mend = player.BreakStore();

        DBController.instance.Enter(Platform.None, account);
        Missions.RegisterProgress(SimulateExercises, 1);
        LogrosManager.Instance.RegistrarElementoAvanceLogro("Otro", TipoLogro.Examen);
        player.Wait(1);
        Assert.False(Missions.IsLoaded);
        mend();
        player.Wait(5);

        Assert.True(Mission(SolveExams).IsCompleted);
        Assert.Equal(1, Mission(SimulateExercises).Progress);
        Assert.Equal(4, LogrosManager.Instance.CantidadCompletada(TipoLogro.Examen));
    }

    /// <summary>
    /// A claim that fails to save must say so and stay claimable. After mending, both rewards are
    /// claimed twice without a step in between, so that the writes overlap, and each must pay its
    /// 75 just once: 150 in all.
    /// </summary>
    [Fact]
    public void A_reward_that_cannot_be_stored_is_not_spent_and_two_at_once_are_both_paid()
    {
        using var player = new Player();
        player.Play("home");
        player.SwitchTo("ana");
        player.Play("mission SolveExams 4\nmission WatchVideos 4\nmission SimulateExercises 4\ncompleted Examen 5\nclick rewards");
        var mend = player.BreakStore();
        player.Play("click claim-all\nclick claim-Examen-5\nsee \"could not be saved\"\nunseen \"Reward claimed\"");
        mend();

        for (var press = 0; press < 2; press++)
        {
            Missions.ClaimAllMissionsCompleted();
            LogrosManager.Instance.RegistrarLogroComoReclamado(LogrosManager.Instance.Logros(TipoLogro.Examen)[0]);
        }
        player.Step();
        // Entering again makes the managers load what was stored, so the check does not rest on
        // what they still held in memory.
        player.SwitchTo("ana");
        Assert.Equal((150, false, false), (player.StoredExperience(), Missions.IsRewardDue, LogrosManager.Instance.HasClaim()));
    }
}
