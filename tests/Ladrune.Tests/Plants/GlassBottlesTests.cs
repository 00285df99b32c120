/*
 * Tests the bottle line of scenarios 97 and 101: buckets on belt 1, the gobs they pour, and
 * bottles on belt 2 with its doors, grips and blowing station. Most tests load a few rungs that
 * let inputs drive outputs directly, then read the behaviours between scripts. Those about belt 2
 * use Bottle to place a bottle without running the first half of the line. The last test plays
 * nothing and compares the two tasks' content files.
 */
using System.Text.Json;
using Ladrune.Plants;
using Ladrune.Plants.GlassBottles;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class GlassBottlesTests
{
    static Maquina_95 Machine(Player player) =>
        player.The<Maquina_95>();

    /// <summary>
    /// Copied into a list, so a result keeps its buckets or bottles while the world goes on and
    /// later checks look at the same ones.
    /// </summary>
    static List<T> All<T>(Player player) where T : Behaviour =>
        [.. player.All<T>()];

    /// <summary>Sets a bottle down on belt 2 as the mould would, and moves it to where the test wants it.</summary>
    static Botellas95 Bottle(Player player, float? x = null)
    {
        // The flag only asks for a bottle; the machine makes it in a following step, so the short
        // wait must come before the lookup. The last one found is taken as the new one.
        Machine(player).Comienza_botella = true;
        player.Play("wait 0.05");
        var bottle = All<Botellas95>(player).Last();
        // Without x the bottle stays where the machine put it. Only X is changed, so it keeps its
        // height on the belt.
        if (x is { } at)
            bottle.Node.WorldPosition = bottle.Node.WorldPosition with { X = at };
        return bottle;
    }

    [Fact]
    public void Belt_1_shows_at_most_60_while_its_buckets_travel_at_the_whole_word()
    {
        using var player = new Player();
        player.Play("""
            scenario 97
            rung -> MOV 80 AO:0
            rung -> ONO O:0.0
            rung -> ONO O:0.1
            load
            run
            wait 0.2
            """);
        var bucket = Assert.Single(All<cubeta95>(player));
        // The machine's figure stops at 60 while the bucket takes the full 80; the distance
        // covered in one second then proves that it really moves at 80 times the scene's pace.
        Assert.Equal(60, Machine(player).velocidad_Banda1);
        Assert.Equal(80, bucket.speed);
        var x = bucket.Node.X;
        player.Play("wait 1");
        Assert.Equal(80 * GlassBottlesScene.Pace, bucket.Node.X - x, 2);
    }

    [Fact]
    public void A_held_feeder_output_makes_one_bucket_and_releases_the_start_button_once_a_second_after_its_edge()
    {
        using var player = new Player();
        // The latch keeps O:0.0 on after the button is released, so there is one rising edge in
        // the whole script. The second press is not released by the script: I:0.0 has to go off by
        // itself about a second after that edge.
        player.Play("""
            scenario 97
            rung I:0.0 -> OLT O:0.0
            load
            run
            press I:0.0
            until O:0.0 1 0.2
            release I:0.0
            press I:0.0
            hold I:0.0 1 0.9
            until I:0.0 0 0.2
            wait 3
            """);
        Assert.Single(All<cubeta95>(player));
    }

    [Fact]
    public void Every_bucket_tips_at_once_and_pours_its_one_gob_a_second_later_however_often_it_is_told()
    {
        using var player = new Player();
        // I:0.6 keeps belt 1 moving while I:0.5 is pressed three times, a second apart, so that
        // three buckets stand at different places before the tipping command.
        player.Play("""
            scenario 97
            rung -> MOV 30 AO:0
            rung I:0.5 -> ONO O:0.0
            rung I:0.6 -> ONO O:0.1
            rung I:0.7 -> ONO O:0.2
            load
            run
            press I:0.6
            press I:0.5
            wait 0.2
            release I:0.5
            wait 0.8
            press I:0.5
            wait 0.2
            release I:0.5
            wait 0.8
            press I:0.5
            wait 0.2
            release I:0.5
            release I:0.6
            wait 0.2
            """);
        var buckets = All<cubeta95>(player);
        Assert.Equal(3, buckets.Count);
        player.Play("""
            press I:0.7
            wait 0.9
            """);
        // Just before the second is up, all three still hold their gob; 0.2 s later all are empty.
        Assert.All(buckets, bucket => Assert.True(bucket.Llena));
        player.Play("wait 0.2");
        Assert.All(buckets, bucket => Assert.False(bucket.Llena));
        Assert.Equal(3, All<lava95>(player).Count);
        // A new edge on the tipping output meets empty buckets. No gob may be left, so the first
        // three have gone and no bucket has poured another.
        player.Play("""
            release I:0.7
            wait 0.5
            press I:0.7
            wait 1.5
            """);
        Assert.Empty(All<lava95>(player));
    }

    [Fact]
    public void A_bottle_on_the_running_belt_with_no_speed_is_held_by_the_belt_and_stays_put()
    {
        using var player = new Player();
        // Belt 2 is switched on but AO:1 is never written, so the bottle is free to move and
        // touches the belt, yet has no speed.
        player.Play("""
            scenario 97
            rung -> ONO O:0.6
            load
            run
            """);
        var bottle = Bottle(player);
        player.Play("wait 0.3");
        var x = bottle.Node.WorldPosition.X;
        player.Play("wait 2");
        Assert.True(bottle.puedo_moverme);
        Assert.True(bottle.toco_banda);
        Assert.Equal(x, bottle.Node.WorldPosition.X, 2);
    }

    [Fact]
    public void A_bottle_that_door_2_holds_stays_with_the_door_when_a_grip_closes_on_it_and_goes_with_the_arm_as_the_door_opens()
    {
        using var player = new Player();
        // I:0.5 closes the grip through O:0.5 and I:0.6 opens door 2 through O:0.7, so the test
        // decides which happens first.
        player.Play("""
            scenario 101
            rung -> MOV 30 AO:1
            rung -> ONO O:0.6
            rung -> ONO O:0.4
            rung I:0.5 -> ONO O:0.5
            rung I:0.6 -> ONO O:0.7
            load
            run
            """);
        var bottle = Bottle(player, x: 120);
        player.Play("""
            until I:0.13 1 3
            wait 2
            """);
        // The bottle's parent node shows who carries it, so the door is remembered here for
        // comparison after the grip and after the opening.
        var door = bottle.Node.Parent;
        Assert.True(bottle.adentro_p2);
        Assert.False(bottle.puedo_moverme);
        player.Play("""
            press I:0.5
            wait 0.3
            """);
        Assert.True(bottle.tomo_brazo1 && bottle.adentro_p2);
        Assert.Same(door, bottle.Node.Parent);
        player.Play("""
            press I:0.6
            wait 0.3
            """);
        Assert.False(bottle.adentro_p2);
        Assert.NotSame(door, bottle.Node.Parent);
        // Still not free to move: it has passed from the door to the arm, not back to the belt.
        Assert.False(bottle.puedo_moverme);
    }

    [Fact]
    public void A_bottle_that_reaches_the_blowing_station_after_40_s_still_takes_its_shapes_one_after_the_other()
    {
        using var player = new Player();
        // The belt waits for I:0.5, which lets the bottle stand for 40 s before it travels to the
        // station.
        player.Play("""
            scenario 97
            rung -> MOV 30 AO:1
            rung I:0.5 -> ONO O:0.6
            load
            run
            """);
        var bottle = Bottle(player);
        player.Play("wait 40");
        Assert.InRange(bottle.enfriar_porcentaje, 59, 61);
        player.Play("press I:0.5");
        Assert.True(player.Until(() => bottle.colisiona_con_forma, 2));
        player.Play("wait 0.1");
        Assert.True(bottle.Formada);
        player.Play("wait 17.6");
        // The second shape must begin between 17.7 and 18.1 s after the station is reached, when
        // the first stands at about 90, and not at once because of the long wait before.
        Assert.False(bottle.Empezadas[1]);
        player.Play("wait 0.4");
        Assert.True(bottle.Empezadas[1]);
        Assert.InRange(bottle.Porcentajes[0], 90, 91);
    }

    [Fact]
    public void Run_after_a_stop_removes_the_bottles_that_were_left_before_any_new_bucket()
    {
        using var player = new Player();
        player.Play("""
            scenario 97
            rung -> ONO O:0.0
            load
            run
            """);
        // The three are set 100 apart, so they stand clear of one another.
        Bottle(player, x: -100);
        Bottle(player, x: 0);
        Bottle(player, x: 100);
        player.Play("stop");
        Assert.Equal(3, All<Botellas95>(player).Count);
        player.Play("""
            run
            wait 0.05
            """);
        Assert.Empty(All<Botellas95>(player));
        // O:0.0 is on in both runs, so a count of one also shows that the first run's bucket was
        // cleared away.
        Assert.Single(All<cubeta95>(player));
    }

    [Theory]
    [InlineData(97)]
    [InlineData(101)]
    public void The_line_opens_with_no_bucket_and_no_bottle_in_view_and_a_stop_keeps_the_bucket_of_the_run(int scenario)
    {
        using var player = new Player();
        player.Play($"""
            scenario {scenario}
            rung -> ONO O:0.0
            load
            """);
        var bucket = new Part(GlassBottlesScene.Index, "bucket-body").Art;
        var bottle = new Part(GlassBottlesScene.Index, "shape4").Art;
        // Counts what is drawn, not what exists: a hidden sprite with the same art is left out.
        int Shown(Art art) => player.World.Root.Subtree().OfType<Sprite>().Count(sprite => sprite.IsShown && sprite.Art == art);

        Assert.Equal((0, 0), (Shown(bucket), Shown(bottle)));
        player.Play("""
            run
            wait 0.2
            stop
            wait 0.2
            """);
        // The stop leaves the bucket in view, and no bottle may appear with it.
        Assert.Equal((1, 0), (Shown(bucket), Shown(bottle)));
    }

    [Fact]
    public void The_harder_task_asks_more_of_the_line_and_its_answer_is_longer()
    {
        static (int Requirements, int Rungs, HashSet<string> Tags) Task(string number)
        {
            // The folder names are padded to three digits, and the path is relative to the
            // directory the tests run in.
            var folder = Path.Combine("content", "scenarios", number);
            using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "scenario.json")));
            var requirements = json.RootElement.GetProperty("task").GetProperty("requirements").GetArrayLength();
            // A line counts as a rung when it has an arrow, so the other lines of the answer do
            // not add to its length.
            var rungs = File.ReadAllLines(Path.Combine(folder, "answer.ladder")).Where(line => line.Contains("->")).ToList();
            // Splitting also at the slash and brackets frees an output from its negation: "/O:0.1"
            // yields "O:0.1". The set counts a repeated output once.
            var tags = rungs.SelectMany(rung => rung.Split(' ', '(', ')', ',', '/')).Where(word => word.StartsWith("O:", StringComparison.Ordinal)).ToHashSet();
            return (requirements, rungs.Count, tags);
        }

        var (easy, harder) = (Task("097"), Task("101"));
        Assert.True(harder.Requirements > easy.Requirements);
        Assert.True(harder.Rungs > easy.Rungs);
        // The harder answer must use each output of the easy one and at least one more.
        Assert.True(harder.Tags.IsProperSupersetOf(easy.Tags));
    }
}
