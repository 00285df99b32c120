/*
 * Plays one continuous session on scenario 21, with I:0.0 and I:0.1 wired straight to O:0.0 and
 * O:0.1 and the suction word AO:0 set by hand. The same five phones are measured after each
 * script, so each stage starts from the state the one before it left.
 */
using Ladrune.Plants.DropTester;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class DropTesterTests
{
    [Fact]
    public void Phones_rise_only_with_enough_suction_and_each_fall_costs_one_life()
    {
        using var player = new Player();
        player.Play("""
            scenario 21
            rung I:0.0 -> ONO O:0.0
            rung I:0.1 -> ONO O:0.1
            load
            run
            """);
        var phones = player.All<celular38>().ToList();
        var lives = phones.Select(phone => phone.vida).ToList();
        // Heights are taken relative to the first phone's resting place, so the checks do not
        // depend on where the scene stands.
        var floor = phones[0].Node.WorldPosition.Y;
        Assert.Equal(5, phones.Count);

        player.Play("""
            set AO:0 9.9
            press I:0.0
            press I:0.1
            until I:0.3 1 3
            release I:0.1
            until I:0.2 1 3
            """);
        AssertHeight(0);

        player.Play("""
            set AO:0 10
            press I:0.1
            until I:0.3 1 3
            release I:0.1
            wait 1
            set AO:0 5
            until I:0.2 1 3
            """);
        // The word drops to 5 after the lift, yet the phones are still expected at 210: 10 is
        // needed to pick them up, not to keep them up.
        AssertHeight(210);
        Assert.Equal(lives, phones.Select(phone => phone.vida));

        player.Play("""
            release I:0.0
            wait 2
            """);
        AssertHeight(0);
        Assert.Equal(lives.Select(left => left - 1), phones.Select(phone => phone.vida));

        void AssertHeight(float height) =>
            Assert.All(phones, phone => Assert.InRange(phone.Node.WorldPosition.Y - floor, height - 4, height + 4));
    }
}
