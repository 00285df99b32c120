using Ladrune.Plants;
using Ladrune.Plants.Drivers.Following;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class MachineTabTests
{
    /// <summary>Challenge tabs that draw their page's machine: page, tab, and the coils that the tab's table has.</summary>
    public static TheoryData<int, int, int> Tabs => new()
    {
        { 46, 2, 5 }, { 47, 1, 9 }, { 47, 2, 9 }, { 48, 1, 8 }, { 48, 2, 8 }, { 50, 1, 6 }, { 53, 1, 9 }, { 53, 2, 9 },
        { 54, 2, 7 }, { 56, 1, 4 }, { 56, 2, 4 }, { 57, 1, 7 }, { 57, 2, 7 }, { 61, 1, 10 }, { 62, 1, 5 },
    };

    /// <summary>
    /// With every coil on, the machine's parts move, as its plant's do; stopped, it comes to rest and stays there. A tab
    /// whose parts only light lamps, or that goes on moving after the stop, fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tabs))]
    public void The_machine_moves_while_its_coils_are_on_and_rests_when_stopped(int scenario, int version, int coils)
    {
        using var player = new Player();
        var program = string.Join('\n', Enumerable.Range(0, coils).Select(k => $"rung I:0.0 -> ONO O:0.{k}"));
        player.Play($"scenario {scenario}\nversion {version}\n{program}\nload\nwait 0.5");
        var scene = player.World.Root.Subtree().OfType<PlantScene>().Single();
        Assert.Empty(scene.Subtree().OfType<Station>());
        var still = Pose(scene);

        player.Play("run\npress I:0.0\nwait 1.5");
        Assert.NotEqual(still, Pose(scene));

        player.Play("stop\nwait 1.5");
        var rested = Pose(scene);
        player.Play("wait 1");
        Assert.Equal(rested, Pose(scene));
    }

    /// <summary>Where everything of the machine stands and whether it shows.</summary>
    static string Pose(Node scene) =>
        string.Join(';', scene.Subtree().Select(node => $"{node.IsShown}{node.Position.X:0.0},{node.Position.Y:0.0},{node.Rotation:0.0},{node.Scale.X:0.00}"));
}
