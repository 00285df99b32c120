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
}
