/*
 * Checks the two climate plants, the greenhouse of scenario 28 and the laboratory of scenario 30,
 * through the analog words that they write. Each test drives the outputs with its own rungs or the
 * answer, lets time pass in the Player and compares the words with totals worked out by hand. The
 * greenhouse changes in whole steps once a second, so those tests sample every frame to catch each
 * step.
 */
using Ladrune.Plants.ClimateRooms;
using Ladrune.Plc;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class ClimateRoomTests
{
    static float Word(string tag) => MemoriesManager.Singleton.GetValueMemoriaAnaloga(tag);

    [Fact]
    public void Run_leaves_the_cabinets_selector_off_so_it_is_turned_afterwards()
    {
        using var player = new Player();
        // The first click comes before the run and is lost; only the click after it brings O:0.0
        // on.
        player.Play("""
            scenario 28
            answer
            click plant-I:0.0
            run
            wait 1.5
            expect I:0.0 0
            expect O:0.0 0
            click plant-I:0.0
            until O:0.0 1 0.2
            """);
    }

    [Fact]
    public void The_greenhouse_loses_before_it_gains_and_never_passes_100()
    {
        using var player = new Player();
        // Two lamps add 2 and the air takes 1 each second, but the first loss finds nothing at 0,
        // so ten beats give 2 + 9 × 1 = 11. The sprinkler adds 3, which gives 3 + 9 × 2 = 21.
        player.Play("""
            scenario 28
            rung -> ONO O:0.0
            rung -> ONO O:0.1
            rung I:0.5 -> ONO O:0.2
            rung -> ONO O:0.3
            load
            run
            wait 10.3
            expect AI:0 11
            expect AI:1 21
            press I:0.5
            """);

        // The third lamp makes both words climb by 2 a second, so 60 seconds are enough from 11
        // and 21 to reach 100 and then press against it.
        var (hottest, wettest) = (0f, 0f);
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            player.Wait(1.0 / 60);
            (hottest, wettest) = (Math.Max(hottest, Word("AI:0")), Math.Max(wettest, Word("AI:1")));
        }
        // Equality proves both halves: a lower maximum means that the limit was not reached, a
        // higher one that it was passed.
        Assert.Equal((100f, 100f), (hottest, wettest));
    }

    [Fact]
    public void The_greenhouse_steps_by_each_seconds_net_change_counted_from_run_even_when_the_lamps_come_on_between()
    {
        using var player = new Player();
        player.Play("""
            scenario 28
            rung I:0.5 -> ONO O:0.0
            rung I:0.5 -> ONO O:0.1
            rung I:0.5 -> ONO O:0.2
            rung I:0.5 -> ONO O:0.3
            load
            run
            wait 0.4
            press I:0.5
            """);

        // Each second the air takes 1 off and then three lamps add 3 and the sprinkler 3: nothing lost at 0.
        var (temperatures, humidities) = (new List<float> { 0 }, new List<float> { 0 });
        var changedAt = new List<double>();
        // These frames run from 0.4 to 6.4 seconds after the run, so the beats at 1 to 6 seconds
        // give six changes.
        for (var frame = 0; frame < 60 * 6; frame++)
        {
            player.Wait(1.0 / 60);
            if (Word("AI:0") != temperatures[^1])
            {
                temperatures.Add(Word("AI:0"));
                changedAt.Add(player.World.Time);
            }
            if (Word("AI:1") != humidities[^1])
                humidities.Add(Word("AI:1"));
        }
        Assert.Equal([0, 3, 5, 7, 9, 11, 13], temperatures);
        Assert.Equal([0, 3, 5, 7, 9, 11, 13], humidities);
        // Pairing the list with itself shifted by one gives the gaps between neighbouring changes.
        Assert.All(changedAt.Zip(changedAt.Skip(1)), beat => Assert.InRange(beat.Second - beat.First, 0.95, 1.05));
    }

    [Fact]
    public void Each_effect_on_the_air_of_the_laboratory_keeps_its_own_pace_and_the_label_follows()
    {
        using var player = new Player();
        player.Play("""
            scenario 30
            rung I:0.5 -> ONO O:0.0
            rung I:0.6 -> ONO O:0.1
            rung I:0.7 -> ONO O:0.2
            load
            run
            """);
        var lab = player.The<CalidadAire>();

        // Source alone, source and fan, fan alone, sprinkler alone: it takes a point a frame, and its output follows the
        // button a scan late at either end.
        foreach (var (inputs, seconds, change, within) in new[] { ("5", 10.5, 20, 1), ("56", 10.0, 10, 1), ("6", 5.3, -5, 1), ("7", 0.2, -12, 2) })
        {
            // The level carries over from case to case, about 20, 30, 25 and then 13, so the
            // sprinkler comes last, with enough left to take its 12 points off.
            var before = Word("AI:0");
            foreach (var input in inputs)
                player.Play($"press I:0.{input}");
            player.Wait(seconds);
            foreach (var input in inputs)
                player.Play($"release I:0.{input}");
            // The outputs need a moment to go off before the level is read, or it could still be
            // changing.
            player.Wait(0.1);
            Assert.InRange(Word("AI:0") - before, change - within, change + within);
            Assert.Equal(lab.Pollution.ToString("00", System.Globalization.CultureInfo.InvariantCulture), lab.contaminacion_Rotulo);
            Assert.Equal(Word("AI:0") / 100, lab.Haze, 0.001f);
        }
    }
}
