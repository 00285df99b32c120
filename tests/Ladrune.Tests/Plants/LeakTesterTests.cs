/*
 * Drives the leak testing plant with ladder rungs that lower every piston while I:0.1 is on, then
 * checks when the leak inputs come on and how the time down is counted. Open starts the running
 * scenario that both tests press and release, and Results reads the leak inputs between steps.
 */
using Ladrune.Exercises;
using Ladrune.Plants.LeakTester;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class LeakTesterTests
{
    const int Leaks = fuga68.FirstResult;

    [Fact]
    public void Each_lowering_tests_its_container_once_after_eight_seconds()
    {
        using var player = Open();
        var results = new List<bool>();
        for (var lowering = 0; lowering < 8; lowering++)
        {
            player.Play("press I:0.1\nwait 7.8");
            Assert.DoesNotContain(true, Results());
            player.Play("wait 0.4");
            var tested = Results();
            player.Play("wait 2");
            Assert.Equal(tested, Results());
            // Each lowering adds fuga68.Places entries, so skipping that many below leaves out the
            // first lowering and judges only the later containers.
            results.AddRange(tested);

            player.Play("release I:0.1\nwait 0.1");
            Assert.DoesNotContain(true, Results());
        }

        // Raised and lowered again, a piston tests the next container too: some leak, some do not.
        Assert.Contains(true, results.Skip(fuga68.Places));
        Assert.Contains(false, results.Skip(fuga68.Places));
    }

    [Fact]
    public void The_time_down_starts_again_at_each_lowering()
    {
        using var player = Open();
        var machine = player.World.Root.Subtree().Select(node => node.Find<fuga68>()).First(found => found is not null)!;

        player.Play("press I:0.1\nwait 5.1");
        Assert.Equal(5, machine.Tiempo(0));
        // A count carried over from the first lowering would read about 8 here, not 3.
        player.Play("release I:0.1\nwait 0.5\npress I:0.1\nwait 3.1");
        Assert.Equal(3, machine.Tiempo(0));
    }

    static bool[] Results() => [.. Enumerable.Range(Leaks, fuga68.Places).Select(input => InputDevice.IsOn(new(input)))];

    static Player Open()
    {
        var player = new Player();
        var pistons = string.Join('\n', Enumerable.Range(1, fuga68.Places).Select(k => $"rung I:0.1 -> ONO O:0.{k}"));
        player.Play($"scenario 56\n{pistons}\nload\nrun");
        return player;
    }
}
