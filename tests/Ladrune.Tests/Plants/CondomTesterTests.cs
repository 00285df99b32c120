/*
 * Checks scenario 71 from the tubes on its belts to the rolled piece that the arm strips and
 * releases. Some tests play the shipped demo up to a chosen line, others load the shipped answer
 * with one rung swapped, and then look at inputs, at the pieces in the scene and at whether the
 * arm holds something. Stops, new runs and early releases are covered, as is a mandrel left
 * undressed. The last test plays the demo twice with one seed and compares the whole state.
 */
using Ladrune.Plants.CondomTester;
using Ladrune.Plc;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CondomTesterTests
{
    /// <summary>Every input and output that a left-over piece or a stale request could work in the next run.</summary>
    const string EveryOutput = """
        rung -> MOV 50 AO:0
        rung -> MOV 50 AO:1
        rung -> MOV 50 AO:2
        rung -> ONO O:0.1
        rung -> ONO O:0.4
        rung -> ONO O:0.9
        rung -> ONO O:0.10
        load
        """;

    static IEnumerable<string> Demo => File.ReadAllLines(Content.PathOf("scenarios/071/demo.play"));

    /// <summary>
    /// TakeWhile ends before the first line equal to the given one, and Append puts that line back.
    /// The text must match the demo's exactly, or the whole demo is played and the line is run
    /// after it.
    /// </summary>
    static string DemoUpTo(string line) => string.Join('\n', Demo.TakeWhile(text => text != line).Append(line));

    /// <summary>
    /// Tubes of both kinds and rolled pieces count together, so tests that mean only the rolled
    /// ones filter on condon_mov.
    /// </summary>
    static List<Node> Pieces(Player player) =>
        [.. player.World.Root.Subtree().Where(node => node.Find<tubo1>() is not null || node.Find<tubo2>() is not null || node.Find<condon_mov>() is not null)];

    /// <summary>
    /// The three moments stop the line at different stages, so that different pieces are under way
    /// when the stop comes.
    /// </summary>
    [Theory]
    [InlineData("until I:0.3 1 8")]
    [InlineData("until O:0.8 1 0.5")]
    [InlineData("until I:1.0 1 2")]
    public void A_stop_sweeps_the_tubes_of_both_belts_and_the_rolled_pieces_and_the_next_run_makes_none_without_a_tube(string stopAt)
    {
        using var player = new Player();
        player.Play(DemoUpTo(stopAt));
        // Without this check the sweep could pass on a line that had nothing to clear.
        Assert.NotEmpty(Pieces(player));

        player.Play("stop\nwait 0.5");
        Assert.Empty(Pieces(player));

        // A rising edge of the release finds nothing in the arm, and no survivor presses an input.
        player.Play($"""
            {EveryOutput}
            run
            hold I:0.3 0 4
            expect I:0.12 0
            expect I:0.13 0
            expect I:1.0 0
            expect I:1.1 0
            """);
        Assert.Empty(Pieces(player));
    }

    /// <summary>The times the task states: a click on start, start left on, the entry pulse and the empty mandrel's going.</summary>
    [Fact]
    public void The_start_button_the_entry_pulse_and_the_empty_mandrel_keep_the_times_the_task_gives()
    {
        using var player = new Player();
        // Each hold gives the shortest time allowed and the until after it the margin: the clicked
        // start goes off 0.4 to 0.6 seconds on, the entry pulse after 0.42 to 0.62 and I:0.13
        // after 3.6 to 4.2. For the start left on, the 0.9 seconds count from O:0.0 coming on, not
        // from the press.
        player.Play("""
            scenario 71
            answer
            run
            until AO:0 30 1
            push I:0.0
            hold I:0.0 1 0.4
            until I:0.0 0 0.2
            until I:0.12 1 12
            hold I:0.12 1 0.42
            until I:0.12 0 0.2
            until I:0.3 1 20
            until I:0.13 1 3
            until O:0.7 1 8
            hold I:0.13 1 3.6
            until I:0.13 0 0.6
            stop
            run
            until AO:0 30 1
            press I:0.0
            until O:0.0 1 0.2
            hold I:0.0 1 0.9
            until I:0.0 0 0.25
            """);
    }

    [Fact]
    public void A_release_that_rises_before_the_arm_has_stripped_anything_waits_and_the_piece_falls_where_it_is_stripped()
    {
        // The answer, but letting go as soon as the arm sets off down.
        using var player = new Player();
        // The swapped rung drops the wait for I:0.15, so O:0.9 rises while the arm is still empty.
        player.Play($"""
            {AnswerWith("B:0.3 I:0.15 -> ONO O:0.9", "B:0.2 -> ONO O:0.9")}
            push I:0.0
            until O:0.7 1 30
            until O:0.9 1 0.3
            """);
        var linea = player.The<condones88>();
        // The request is already on but no rolled piece exists yet, which shows that the release
        // came first.
        Assert.DoesNotContain(Pieces(player), piece => piece.Find<condon_mov>() is not null);

        player.Play("until I:0.13 0 6\nwait 1");
        var piece = Assert.Single(Pieces(player), piece => piece.Find<condon_mov>() is not null);
        Assert.False(linea.HoldsRolledPiece);
        // The X range places the piece where it was stripped, and I:1.0 staying off confirms that
        // it did not reach that sensor.
        Assert.InRange(piece.WorldPosition.X, 8, 48);
        player.Play("expect I:1.0 0");
    }

    [Fact]
    public void A_mandrel_that_was_never_dressed_gives_no_rolled_piece()
    {
        // With this swap O:0.2 follows I:0.1 instead of I:0.11 and its timer, so the mandrel goes
        // on undressed. The rest of the cycle still runs up to the release, which then has nothing
        // to drop.
        using var player = new Player();
        player.Play($"""
            {AnswerWith("I:0.11 /T:0.DN -> ONO O:0.2", "I:0.1 -> ONO O:0.2")}
            push I:0.0
            until I:0.14 1 40
            until I:0.15 1 15
            until O:0.9 1 0.3
            hold I:1.0 0 2
            """);
        Assert.DoesNotContain(Pieces(player), piece => piece.Find<condon_mov>() is not null);
    }

    /// <summary>The shipped answer with one rung in place of another, loaded and running.</summary>
    static string AnswerWith(string rung, string instead)
    {
        // Blank lines and # lines are dropped before the swap. The rung to replace must equal a
        // line of the answer character for character, otherwise the answer plays unchanged.
        var rungs = File.ReadAllLines(Content.PathOf("scenarios/071/answer.ladder"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line == rung ? instead : line)
            .Select(line => "rung " + line);
        return $"scenario 71\n{string.Join('\n', rungs)}\nload\nrun";
    }

    [Fact]
    public void A_run_empties_the_arm_of_what_it_stripped_in_the_run_before()
    {
        using var player = new Player();
        player.Play(DemoUpTo("until O:0.8 1 0.5"));
        var linea = player.The<condones88>();
        // The arm must hold a piece first, or finding it empty after the reset would prove
        // nothing.
        Assert.True(linea.HoldsRolledPiece);

        // The run's reset empties the arm even where no stop came before.
        Ladrune.Exercises.ExerciseController.Singleton.ExerciseRun(true);
        player.Play("wait 0.1");
        Assert.False(linea.HoldsRolledPiece);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        // The demo is cut before its first grade line, so only the play itself is compared.
        var script = string.Join('\n', Demo.TakeWhile(line => !line.StartsWith("grade ", StringComparison.Ordinal)));
        Assert.Equal(Snapshot(script), Snapshot(script));
    }

    static string Snapshot(string script)
    {
        // Each call builds its own Player with the same seed, so nothing carries over from the
        // first play to the second.
        using var player = new Player(seed: 71);
        player.Play(script);
        var memory = player.World.Get<MemoriesManager>();
        var words = memory.VirtualInput.Concat(memory.VirtualOutput).Concat(memory.BinaryFile).Select(word => word.Value);
        var floats = memory.AnalogInput.Concat(memory.AnalogOutput).SelectMany(word => word.Bits.ToArray());
        // Nodes are listed in tree order with tag and position, so an extra, missing or reordered
        // node changes the snapshot as surely as a moved one.
        var poses = player.World.Root.Subtree().Select(node => $"{node.Tag}@{node.WorldPosition}");
        return string.Join(' ', words) + '|' + string.Join(' ', floats) + '|' + string.Join(' ', poses);
    }
}
