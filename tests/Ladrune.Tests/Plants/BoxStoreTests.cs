using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class BoxStoreTests
{
    [Fact]
    public void The_answer_empties_a_rack_whose_lanes_hold_queues()
    {
        const int Boxes = 12;
        using var player = new Player();
        player.Play("scenario 18\nanswer\nrun");
        for (var box = 0; box < Boxes; box++)
            player.Play("push I:0.0\nwait 0.8");
        Assert.Equal(Boxes, player.World.Root.FindByTag("caja").Count);

        for (var box = 0; box < Boxes; box++)
            player.Play("until O:0.5 1 20\nuntil O:0.5 0 20");
        player.Play("hold I:0.15 1 11");

        Assert.Empty(player.World.Root.FindByTag("caja"));
    }
}
