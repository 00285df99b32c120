using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

/// <summary>The challenge tabs that draw their page's machine: once every coil comes on, the machine moves.</summary>
public sealed class ChallengeTabTests
{
    public static TheoryData<int, int, string> Tabs => new()
    {
        { 91, 1, "" }, { 91, 2, "" }, { 91, 3, "" }, { 68, 2, "" }, { 68, 3, "" }, { 73, 1, "" }, { 73, 2, "click plant-cycle" },
        { 81, 1, "" }, { 81, 2, "" }, { 71, 1, "click plant-vacuum\nclick plant-suction" }, { 72, 1, "" }, { 74, 1, "" },
        { 77, 1, "" }, { 77, 2, "" }, { 78, 1, "" }, { 79, 1, "" }, { 79, 2, "" }, { 86, 1, "" }, { 88, 1, "" }, { 89, 2, "" },
    };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void The_machine_stands_still_until_its_coils_come_on_and_then_moves(int scenario, int version, string buttons)
    {
        using var player = new Player();
        var rungs = string.Join('\n', Enumerable.Range(0, 11).Select(k => $"rung I:0.0 -> ONO O:0.{k}"));
        player.Play($"scenario {scenario}\nversion {version}\n{rungs}\nload\n{buttons}\nrun\nwait 0.5");
        player.Ui.Compose();
        player.Play("wait 0.5");
        Assert.False(player.Ui.Compose(), "Before the switch, the machine moves.");

        // The driver answers the switch at its next step, and its parts take a moment to get going.
        player.Play("press I:0.0\nwait 0.2");
        player.Ui.Compose();
        var moved = 0;
        for (var look = 0; look < 5; look++)
        {
            player.Wait(0.1);
            moved += player.Ui.Compose() ? 1 : 0;
        }
        Assert.Equal(5, moved);
    }
}
