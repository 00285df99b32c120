/*
 * Fills the store of scenario 18 with boxes and lets a ladder program fetch them until none is
 * left.
 */
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

/// <summary>
/// The four MOV rungs run in order, so the last true one wins: with I:0.10 and I:0.8 both on, F:0
/// ends at 4. Orders change only while I:0.15 is on, and O:0.5 clears F:0 for the next one.
/// </summary>
public sealed class BoxStoreTests
{
    /// <summary>It takes orders at any time, and sets off whenever a box waits.</summary>
    const string ServesQueues = """
        rung I:0.0 -> ONO O:0.0
        rung I:0.11 I:0.15 -> MOV 1 F:0
        rung I:0.10 I:0.15 -> MOV 2 F:0
        rung I:0.9 I:0.15 -> MOV 3 F:0
        rung I:0.8 I:0.15 -> MOV 4 F:0
        rung GRT(F:0, 0) /I:0.14 -> ONO O:0.7
        rung LES(B:0, F:0) I:0.14 /O:0.5 -> ONO O:0.1
        rung EQU(B:0, F:0) I:0.14 /O:0.5 -> ONO O:0.4
        rung /O:0.4 -> ONO O:0.3
        rung EQU(B:0, 0) I:0.14 -> OLT O:0.5
        rung O:0.5 -> CLR F:0
        rung O:0.5 -> ONO O:0.2
        rung EQU(B:0, 1) O:0.5 -> ONO O:0.6
        rung I:0.15 -> OUL O:0.5
        """;

    [Fact]
    public void The_crane_empties_a_rack_whose_lanes_hold_queues()
    {
        const int Boxes = 12;
        using var player = new Player();
        player.Play($"scenario 18\n{ServesQueues}\nload\nrun");
        for (var box = 0; box < Boxes; box++)
            player.Play("push I:0.0\nwait 0.8");
        Assert.Equal(Boxes, player.World.Root.FindByTag("caja").Count);

        for (var box = 0; box < Boxes; box++)
            player.Play("until O:0.5 1 20\nuntil O:0.5 0 20");
        // With no box left, the crane must stay at rest.
        player.Play("hold I:0.15 1 11");

        Assert.Empty(player.World.Root.FindByTag("caja"));
    }
}
