using Ladrune.Plants.Drivers;
using Ladrune.Plc;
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
            ];
            // Every coil on with the switch, then off together; the other program lacks the last coil and loses.
            foreach (var (scenario, version, coils, sensor) in boards)
                machines.Add(scenario, version, Rungs(coils), Rungs(coils - 1), 1, sensor);
            return machines;
        }
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void OneProgramWinsAndTheOtherDoesNot(int scenario, int version, string wins, string loses, double seconds, bool? sensor)
    {
        foreach (var (program, won) in new[] { (wins, true), (loses, false) })
        {
            using var player = new Player();
            player.Play($"scenario {scenario}\nversion {version}\n{program}\nload\nrun\npress I:0.0\nwait {seconds}");
            if (sensor is { } pressed && won)
                Assert.Equal(pressed, InputFisico.Singleton.IsPressed(Driver.SensorInput));

            player.Play("release I:0.0\nwait 0.5");
            var driver = player.World.Root.Subtree().Select(node => node.Find<Driver>()).OfType<Driver>().Single();
            Assert.Equal(won, driver.PanelGanador.WasShown);
        }
    }

    static string Rungs(int coils) => string.Join('\n', Enumerable.Range(0, coils).Select(k => $"rung I:0.0 -> ONO O:0.{k}"));
}
