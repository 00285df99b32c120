/*
 * Runs the shipped answer of scenario 52 and follows the soap bars past its sensors. xUnit makes a
 * new instance for each test, so the constructor gives each one a fresh player that is already
 * running.
 */
using Ladrune.Plants;
using Ladrune.Plants.SoapTester;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class SoapTesterTests : IDisposable
{
    readonly Player player = new();
    readonly SoapTesterScene scene;

    public SoapTesterTests()
    {
        player.Play("scenario 52\nanswer\nrun\npush I:0.0");
        scene = player.World.Root.Subtree().OfType<SoapTesterScene>().Single();
    }

    IReadOnlyList<Node> Bars => scene.Subtree().OfType<Spawner>().Single().Pieces;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_last_sensor_sees_every_bar_though_each_leaves_the_line_while_that_sensor_looks_away()
    {
        var last = scene.Subtree().OfType<BeamSensor>().MaxBy(static sensor => sensor.X)!.Beam;
        player.Play("until I:0.3 1 30");
        var bar = Bars[0];
        for (var waited = 0.0; !bar.IsDestroyed; waited += 0.1)
        {
            // This also bounds the loop: a bar that never leaves fails the test after about 4.5 s.
            Assert.InRange(waited, 0, 4.5);
            player.World.Advance(0.1);
        }
        Assert.False(last.Enabled);

        player.Play("wait 2\nuntil I:0.3 1 20");
        // The beam was off when the first bar went, so it must come on again for the next bar to
        // be seen.
        Assert.True(last.Enabled);
        Assert.NotSame(bar, Bars[^1]);
    }

    [Fact]
    public void Bars_left_on_the_belt_stay_over_a_stop_and_are_cleared_by_the_next_run()
    {
        player.Play("until I:0.1 1 14\nstop");
        var bar = Assert.Single(Bars);
        player.Play("wait 3");
        Assert.False(bar.IsDestroyed);

        player.Play("run");
        Assert.Empty(Bars);
    }
}
