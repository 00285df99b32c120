using Ladrune.App.Accounts;
using Ladrune.Scenarios;
using Ladrune.Services;
using Ladrune.Tools.Play;
using Ladrune.Tools.Stress;

namespace Ladrune.Tests.Tools;

/// <summary>Slow: a developer's quick run leaves these out with <c>--filter Category!=Slow</c>; CI runs them.</summary>
[Trait("Category", "Slow")]
public sealed class MonkeyTests
{
    [Fact]
    public void Random_use_gets_as_far_as_running_a_plant_and_throws_nothing()
    {
        using var player = new Player(lockstep: true);
        var monkey = new Monkey(player, seed: 1);
        monkey.Act(1200);
        Assert.True(monkey.Reach.Saw<SimulatorScreen>() && monkey.Reach.PlantsRun > 0, monkey.Reach.ToString());
    }

    /// <summary>Through the picker's pages and arrows and the plants' tabs, the ways a learner goes there.</summary>
    [Fact]
    public void Random_use_shows_every_scenario_under_each_of_its_tabs_within_8000_actions()
    {
        const int Most = 8000, Between = 250;
        using var player = new Player(lockstep: true);
        var monkey = new Monkey(player, seed: 1);
        for (var done = 0; done < Most && monkey.Reach.TabsShown < Reach.AllTabs; done += Between)
            monkey.Act(Between);
        var reach = monkey.Reach;
        Assert.True(reach.ScenariosShown == ScenarioNames.Count && reach.TabsShown == Reach.AllTabs, reach.ToString());
        Assert.Equal(Reach.AllChallenges, reach.ChallengesShown);
    }

    /// <summary>A teacher rewards only a player whom the board lists, which a guest is not until a score is posted.</summary>
    [Fact]
    public void The_teachers_reward_leaves_out_a_player_whom_the_board_does_not_list()
    {
        using var player = new Player(lockstep: true);
        player.App.Start();
        DBController.instance.Invitado_Login();
        player.Step();
        var random = new Random(1);
        var reward = new Errands(player, random, new Hands(player, random), new Reach(), mail: null).Moves
            .Single(move => move.Name.StartsWith("be rewarded", StringComparison.Ordinal));

        Assert.True(DBController.instance.HasUser);
        Assert.Null(reward.Make());
    }

    [Fact]
    public void An_exception_that_is_only_logged_stops_it_with_the_way_to_repeat_it()
    {
        using var player = new Player();
        var monkey = new Monkey(player, seed: 7);
        monkey.Act(10);
        player.World.Get<Log>().Error(new InvalidOperationException("swallowed"));
        var failure = Assert.Throws<PlayException>(() => monkey.Act(10));
        Assert.Contains("swallowed", failure.Message);
        Assert.Contains("monkey --seed 7 --actions 11", failure.Message);
    }
}
