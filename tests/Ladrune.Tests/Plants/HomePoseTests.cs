/*
 * Compares the world position of each node in a plant's scene before and after a stop, for eight
 * scenarios whose rungs tie a held input to travel outputs. Poses takes the snapshot, keyed by
 * node, and AssertAt holds the same scene against it later. One theory expects the start-up pose
 * again, the other expects no move when the stop comes in the expanded view.
 */
using Ladrune.Exercises;
using Ladrune.Plants;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

/// <summary>The plants that move parts on held travel commands take them home at every stop, the first one too.</summary>
public sealed class HomePoseTests
{
    /// <summary>
    /// The second value goes in after the word "rung", so further rungs carry their own after a
    /// line break. The third runs with the button held and gives the parts time to travel.
    /// </summary>
    [Theory]
    [InlineData(40, "I:0.3 -> ONO O:0.1", "until I:0.1 1 4.5")]
    [InlineData(43, "I:0.0 -> ONO O:0.1\nrung I:0.0 -> ONO O:0.3", "until I:0.4 1 9\nwait 1")]
    [InlineData(47, "I:0.0 -> ONO O:0.3\nrung I:0.0 -> ONO O:0.6", "wait 2")]
    [InlineData(50, "I:0.0 -> ONO O:0.0", "wait 2")]
    [InlineData(59, "I:0.0 -> ONO O:0.2\nrung I:0.0 -> ONO O:0.4\nrung I:0.0 -> ONO O:0.9", "wait 2")]
    [InlineData(60, "I:0.0 -> ONO O:0.0\nrung I:0.0 -> ONO O:0.1", "until I:0.4 1 3\nwait 2.5")]
    [InlineData(71, "I:0.0 -> ONO O:0.5\nrung I:0.0 -> ONO O:0.7", "wait 2")]
    [InlineData(92, "-> MOV 40 AO:0\nrung I:0.0 -> ONO O:0.3\nrung I:0.0 -> ONO O:0.8\nrung I:0.0 -> ONO O:0.5", "wait 2")]
    public void A_stop_puts_every_part_back_where_it_stood_at_start_up_even_before_any_run(int scenario, string rungs, string drive)
    {
        using var player = new Player();
        player.Play($"scenario {scenario}\nwait 0.5");
        var scene = player.World.Root.Subtree().OfType<PlantScene>().Single();
        var home = Poses(scene);

        // A stop with no run before it: a plant that restored poses it had not yet recorded would
        // move its parts here.
        ExerciseController.Singleton.ExerciseRun(false);
        player.Play("wait 0.5");
        AssertAt(home, scene);

        player.Play($"rung {rungs}\nload\nrun\npress I:0.{(scenario == 40 ? 3 : 0)}\n{drive}");
        // At least one node must be over 20 units away, or the next check would pass for a plant
        // that never moved.
        Assert.Contains(home, pose => Vector2.Distance(pose.Value, pose.Key.WorldPosition) > 20);
        player.Play("stop\nwait 0.5");
        AssertAt(home, scene);
    }

    [Theory]
    [InlineData(40, "I:0.3 -> ONO O:0.1", "until I:0.1 1 4.5")]
    [InlineData(43, "I:0.0 -> ONO O:0.1\nrung I:0.0 -> ONO O:0.3", "until I:0.4 1 9\nwait 1")]
    [InlineData(47, "I:0.0 -> ONO O:0.3\nrung I:0.0 -> ONO O:0.6", "wait 2")]
    [InlineData(50, "I:0.0 -> ONO O:0.0", "wait 2")]
    [InlineData(59, "I:0.0 -> ONO O:0.2\nrung I:0.0 -> ONO O:0.4\nrung I:0.0 -> ONO O:0.9", "wait 2")]
    [InlineData(60, "I:0.0 -> ONO O:0.0\nrung I:0.0 -> ONO O:0.1", "until I:0.4 1 3\nwait 2.5")]
    [InlineData(71, "I:0.0 -> ONO O:0.5\nrung I:0.0 -> ONO O:0.7", "wait 2")]
    [InlineData(92, "-> MOV 40 AO:0\nrung I:0.0 -> ONO O:0.3\nrung I:0.0 -> ONO O:0.8\nrung I:0.0 -> ONO O:0.5", "wait 2")]
    public void In_the_expanded_view_a_stop_leaves_the_parts_where_they_are(int scenario, string rungs, string drive)
    {
        using var player = new Player();
        var button = $"I:0.{(scenario == 40 ? 3 : 0)}";
        // The button is let go 0.3 s before the snapshot, so that travel has ended and a later
        // move can be blamed on the stop.
        player.Play($"scenario {scenario}\nrung {rungs}\nload\nrun\npress {button}\n{drive}\nrelease {button}\nwait 0.3");
        var scene = player.World.Root.Subtree().OfType<PlantScene>().Single();
        var there = Poses(scene);

        DesactivarLineas.Instance.Expandir();
        player.Play("stop\nwait 0.5");
        DesactivarLineas.Instance.Minimizar();
        AssertAt(there, scene);
    }

    static Dictionary<Node, Vector2> Poses(Node scene) => scene.Subtree().ToDictionary(node => node, node => node.WorldPosition);

    static void AssertAt(Dictionary<Node, Vector2> home, Node scene)
    {
        // The loop below visits the snapshot's nodes alone, so the count is what catches a node
        // added since.
        Assert.Equal(home.Count, scene.Subtree().Count());
        Assert.All(home, pose => Assert.True(Vector2.Distance(pose.Value, pose.Key.WorldPosition) < 0.01f, $"{pose.Key.Tag} moved"));
    }
}
