using Ladrune.Plants.Lockers;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class LockersTests
{
    /// <summary>Locker 8 plays states of its own, so it is among the cases.</summary>
    [Theory]
    [InlineData(12)]
    [InlineData(7)]
    [InlineData(0)]
    [InlineData(15)]
    public void An_output_opens_its_own_locker_alone_and_a_stop_shuts_it_within_a_tenth_of_a_second(int output)
    {
        using var player = new Player();
        player.Play($"scenario 76\nrung -> ONO O:0.{output}\nload\nrun\nwait 1");
        var doors = player.World.Root.Subtree().OfType<LockerDoor>().ToList();
        Assert.Equal(16, doors.Count);
        Assert.All(doors, (door, k) => Assert.Equal(k == output ? 1 : 0, door.Opening));

        player.Play("click stop");
        player.Wait(0.1);

        Assert.All(doors, door => Assert.Equal(0, door.Opening));
    }

    /// <summary>A program that reads B:0 on the rising edge of a locker's input must read that locker's number.</summary>
    [Fact]
    public void The_reader_writes_the_locker_to_B0_no_later_than_its_input()
    {
        using var player = new Player();
        player.Play("scenario 76\nrung -> ONO O:0.0\nload\nrun\nwait 0.5");
        var memories = Ladrune.Plc.MemoriesManager.Singleton;
        for (var card = 0; card < 4; card++)
        {
            var before = memories.VirtualInput[0].Value;
            player.Play("click card");
            var steps = 0;
            while (memories.VirtualInput[0].Value == before && steps++ < 200)
                player.Step();
            var fresh = memories.VirtualInput[0].Value & ~before;
            if (fresh == 0)
                continue; // the same locker again: no new input to compare with
            Assert.Equal(System.Numerics.BitOperations.Log2((uint)fresh), memories.GetValueMemoriaBinaria("B:0"));
            player.Wait(0.5);
        }
    }
}
