/*
 * Lets the shipped answer of scenario 98 run and reads the bucket's stage from the machine at
 * three moments of one session: after the first tray, at the end of the cycle and after a stop.
 */
using Ladrune.Plants.EggBreaker;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class EggBreakerTests
{
    [Fact]
    public void Each_emptied_tray_raises_the_bucket_one_stage_until_a_stop_empties_it()
    {
        using var player = new Player();
        player.Play("scenario 98\nanswer\nrun\npush I:0.0");
        var machine = player.World.Root.Subtree().OfType<EggBreakerScene>().Single().Find<Maquina_96>()!;

        player.Play("until C:1.ACC 5 20\nwait 3.5");
        Assert.Equal(1, machine.vida_cubeta);

        player.Play("until O:0.3 0 30");
        Assert.Equal(4, machine.vida_cubeta);

        player.Play("stop");
        Assert.Equal(0, machine.vida_cubeta);
    }
}
