using Ladrune.Plants.FishPeeling;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class FishPeelingTests
{
    [Theory]
    [InlineData(599, true, false)]
    [InlineData(600, true, true)]
    [InlineData(900, false, false)]
    public void TheRaisedSawCutsTheHeadOnlyWhileItTurnsAtLeastAt600(int spin, bool sawOn, bool cut)
    {
        using var player = new Player();
        player.Play($"""
            scenario 73
            rung I:0.2 -> MOV {spin} AO:1
            rung I:0.2 -> TON T:0 1
            rung I:0.2 /T:0.DN -> ONO O:0.0
            rung I:0.2 I:0.6 I:0.4 -> ONO O:0.3
            rung I:0.2 I:0.6 /I:0.4 -> ONO O:0.2
            {(sawOn ? "rung I:0.2 -> ONO O:0.1" : "")}
            load
            run
            press I:0.2
            until I:0.6 1 3
            until I:0.4 0 8
            until I:0.5 1 2
            wait 1
            """);

        var fish = Assert.Single(player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<pez57>()));
        Assert.Equal(cut, fish.Cortada);
        player.Play($"expect I:0.7 {(cut ? 1 : 0)}");
    }

    [Fact]
    public void ALandedFishRidesTheBeltToTheCrateAndStaysAfterAStopUntilTheNextRun()
    {
        using var player = new Player();
        player.Play("""
            scenario 73
            rung I:0.2 -> TON T:0 1
            rung I:0.2 /T:0.DN -> ONO O:0.0
            rung I:0.2 I:0.6 -> TON T:1 1
            rung T:1.DN -> ONO O:0.4
            load
            run
            press I:0.2
            until I:0.8 1 4
            expect I:0.6 0
            stop
            """);
        Assert.NotEmpty(Fish(player));

        player.Play("run\nwait 0.2");
        Assert.Empty(Fish(player));
    }

    static IEnumerable<pez57> Fish(Player player) =>
        player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<pez57>());
}
