using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class IcePackingTests
{
    /// <summary>I:0.4, I:0.5 and I:0.6 stand for the three commands.</summary>
    [Theory]
    [InlineData("press I:0.4\npress I:0.5", "I:0.1", false)] // a step waits while another command is on
    [InlineData("press I:0.5", "I:0.2", false)] // the rollers wait for a loading
    [InlineData("press I:0.4\nwait 2\npress I:0.5", "I:0.2", false)] // and for the loading's command to go off
    [InlineData("press I:0.4\nwait 2\nrelease I:0.4\npress I:0.6", "I:0.3", false)] // the cut waits for the rollers
    [InlineData("press I:0.4\nwait 2\nrelease I:0.4\npress I:0.5", "I:0.2", true)]
    public void AStepStartsOnlyInTurnAndAlone(string commands, string pulse, bool starts)
    {
        using var player = Open();
        player.Play(commands);
        player.Play(starts ? $"until {pulse} 1 0.2\nuntil {pulse} 0 1.1" : $"hold {pulse} 0 2");
    }

    [Fact]
    public void AfterAStopInMidCycleTheNextLoadingPulsesAgain()
    {
        using var player = Open();
        player.Play("press I:0.4\nuntil I:0.1 1 0.2\nrelease I:0.4\nwait 1.5\nstop\nrun");
        player.Play("press I:0.5\nhold I:0.2 0 1.5\nrelease I:0.5");
        player.Play("press I:0.4\nuntil I:0.1 1 0.2\nrelease I:0.4\nwait 1.5\npress I:0.5\nuntil I:0.2 1 0.2");
    }

    static Player Open()
    {
        var player = new Player();
        player.Play("scenario 63\nrung I:0.4 -> ONO O:0.0\nrung I:0.5 -> ONO O:0.1\nrung I:0.6 -> ONO O:0.2\nload\nrun");
        return player;
    }
}
