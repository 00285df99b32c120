using Ladrune.Plants.Drivers;
using Ladrune.Plants.Drivers.LightCycle;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class DriverTests
{
    const string ThreeSwitches = "rung I:0.0 -> ONO O:0.0\nrung I:0.1 -> ONO O:0.1\nrung I:0.2 -> ONO O:0.2\nload\nrun";

    [Fact]
    public void AFollowedPartObeysTheLastRungOfItsCoilAndStandsStillAfterAStop()
    {
        using var player = new Player();
        player.Play("scenario 0\nrung I:0.0 -> ONO O:0.0\nrung I:0.1 -> ONO O:0.0\nload");
        var node = player.World.Root.Add(new Node());
        var part = node.Attach(new Animator("still") { ["still"] = new Pose(), ["working"] = new Pose() });
        part.OnTrigger("Iniciar", to: "working").OnTrigger("Parar", to: "still");
        var driver = node.Attach(new Follower(part));

        player.Play("run\npress I:0.0\nwait 0.5");
        Assert.Equal(("still", 999), (part.State, driver.Secuencia));
        player.Play("press I:0.1\nwait 0.5");
        Assert.Equal(("working", 10), (part.State, driver.Secuencia));
        player.Play("stop");
        Assert.Equal(("still", 0), (part.State, driver.Secuencia));
    }

    [Fact]
    public void TheBulbsLightOnlyInTurn()
    {
        using var player = new Player();
        player.Play($"scenario 8\nversion 2\n{ThreeSwitches}");
        var cycle = Shown<Ventiladores>(player);

        (string Action, int Lit)[] steps =
        [
            ("press I:0.1", 0), ("press I:0.0", 1), ("release I:0.0", 2), ("press I:0.2", 2), ("release I:0.1", 3),
            ("release I:0.2", 0), ("press I:0.0", 1), ("stop", 0),
        ];
        foreach (var (action, lit) in steps)
        {
            player.Play($"{action}\nwait 0.2");
            Assert.Equal(lit, Enumerable.Range(1, 3).SingleOrDefault(cycle.IsLit));
        }
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void OnlyTheSampledTesterMissesAShortPulse(int version, bool seen)
    {
        using var player = new Player();
        player.Play($"scenario 8\nversion {version}\n{ThreeSwitches}\npress I:0.0\nwait 0.1\nrelease I:0.0\npress I:0.1\nwait 1");

        Assert.Equal(seen, Shown<Ventiladores>(player).IsLit(2));
    }

    [Fact]
    public void TheSingleBulbFollowsTheFirstRungWhateverItsTag()
    {
        using var player = new Player();
        player.Play("scenario 8\nversion 1\nrung I:0.0 -> ONO B:0.3\nrung -> ONO O:0.0\nload\nrun");
        Assert.False(Shown<PruebaSemaforo>(player).IsLit);

        player.Play("click plant-I:0.0\nwait 0.2");
        Assert.True(Shown<PruebaSemaforo>(player).IsLit);
    }

    static T Shown<T>(Player player) where T : Driver =>
        player.World.Root.Subtree().Select(node => node.Find<T>()).OfType<T>().Single();

    sealed class Follower(params Animator[] parts) : Driver(coils: 1, parts)
    {
        protected override void RunningStep()
        {
            Bind();
            Follow(1, Parts[0], step: 10);
        }
    }
}
