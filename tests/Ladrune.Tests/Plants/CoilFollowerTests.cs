using Ladrune.Plants;
using Ladrune.Plants.Drivers;
using Ladrune.Plants.Drivers.Following;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CoilFollowerTests
{
    const string Ride = "rung I:0.0 /T:0.DN -> ONO O:0.0\nrung I:0.0 -> TON T:0 {0}\nrung T:0.DN -> ONO O:0.1";

    /// <summary>
    /// Each machine's page and tab, a program that wins and one that does not, the seconds that they run with the start
    /// switch on, and whether the sensor is on meanwhile in the winning run.
    /// </summary>
    public static TheoryData<int, int, string, string, double, bool?> Machines
    {
        get
        {
            var machines = new TheoryData<int, int, string, string, double, bool?>
            {
                { 2, 3, string.Format(Ride, 5), string.Format(Ride, 3), 7, null },
                { 2, 3, string.Format(Ride, 5), string.Format(Ride, 7), 9, null },
            };
            (int, int, int, bool?)[] boards =
            [
                (68, 2, 1, null), (86, 1, 11, true), (88, 1, 7, true), (89, 2, 3, null), (4, 2, 5, true), (12, 2, 5, true),
                (13, 1, 9, false), (45, 1, 4, null), (17, 1, 6, false), (19, 1, 8, true), (21, 1, 4, null),
                (23, 1, 3, null), (7, 1, 4, true), (77, 1, 10, null), (79, 1, 5, null), (72, 1, 2, null), (39, 2, 8, true),
                (54, 2, 7, true), (56, 1, 4, false), (57, 1, 7, null), (61, 1, 10, true),
                (78, 1, 6, true), (53, 1, 9, false),
            ];
            // Every coil on with the switch, then off together; the other program lacks the last coil and loses.
            foreach (var (scenario, version, coils, sensor) in boards)
                machines.Add(scenario, version, Rungs(coils), Rungs(coils - 1), 1, sensor);
            return machines;
        }
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void One_program_wins_and_the_other_does_not(int scenario, int version, string wins, string loses, double seconds, bool? sensor)
    {
        foreach (var (program, won) in new[] { (wins, true), (loses, false) })
        {
            using var player = new Player();
            player.Play($"scenario {scenario}\nversion {version}\n{program}\nload\nrun\npress I:0.0\nwait {seconds}");
            if (sensor is { } pressed && won)
                Assert.Equal(pressed, PlantScene.Wired.IsPressed(Driver.SensorInput));

            player.Play("release I:0.0\nwait 0.5");
            var driver = player.The<Driver>();
            Assert.Equal(won, driver.PanelGanador.WasShown);
            Assert.Equal(program.Length < wins.Length, driver.PanelPerdedor.WasShown);

            // Stopped with every coil on, the machine comes to rest and stays there.
            player.Play("press I:0.0\nwait 0.3\nstop\nwait 0.5");
            Assert.NotEmpty(driver.Parts);
            Assert.All(driver.Parts, part => Assert.Equal("Parar", part.State));
            Assert.False(PlantScene.Wired.IsPressed(Driver.SensorInput));
        }
    }

    /// <summary>
    /// The crane's hoists, each stopped by its own timer, and whether the run wins: a hoist's coil goes off in the second
    /// before the end of its travel, or at it, and the travel drives all work on I:0.6.
    /// </summary>
    [Theory]
    [InlineData(CraneBoardScene.Slow, CraneBoardScene.Fast, true)]
    [InlineData(CraneBoardScene.Slow - 1, CraneBoardScene.Fast - 1, true)]
    [InlineData(CraneBoardScene.Slow, CraneBoardScene.Fast - 3, false)]
    [InlineData(CraneBoardScene.Slow - 2, CraneBoardScene.Fast, false)]
    [InlineData(CraneBoardScene.Slow + 2, CraneBoardScene.Fast, false)]
    public void Each_hoist_of_the_crane_stops_at_the_end_of_its_travel(double slow, double fast, bool wins)
    {
        (string Input, int Coil, double Seconds)[] hoists = [("I:0.1", 1, slow), ("I:0.2", 2, fast), ("I:0.3", 3, slow), ("I:0.5", 4, fast)];
        var program = "rung I:0.0 -> ONO O:0.0\n"
            + string.Concat(hoists.Select((hoist, t) =>
                $"rung {hoist.Input} -> TON T:{t} {hoist.Seconds}\nrung {hoist.Input} /T:{t}.DN -> ONO O:0.{hoist.Coil}\n"))
            + string.Concat(Enumerable.Range(5, 6).Select(k => $"rung I:0.6 -> ONO O:0.{k}\n"));
        var trips = string.Concat(hoists.Select(hoist => $"press {hoist.Input}\nwait {hoist.Seconds + 1}\nrelease {hoist.Input}\n"));
        using var player = new Player();
        player.Play($"scenario 27\nversion 2\n{program}load\nrun\n{trips}press I:0.0\npress I:0.6\nwait 0.5\nrelease I:0.0\nrelease I:0.6\nwait 0.5");

        var driver = player.The<Driver>();
        Assert.Equal(wins, driver.PanelGanador.WasShown);
        Assert.False(driver.PanelPerdedor.WasShown);
    }

    static string Rungs(int coils) => string.Join('\n', Enumerable.Range(0, coils).Select(k => $"rung I:0.0 -> ONO O:0.{k}"));
}
