/*
 * Works the two keypads and the dispensing slots of scenario 89. One test types on the first
 * version's keys and reads the letter and number words, one drives a slot and its safety from a
 * small program and counts the candies, and one uses version 1, where the keys choose which input
 * is pulsed.
 */
using Ladrune.Plants.CandyVending;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CandyVendingTests
{
    [Fact]
    public void The_keypad_hands_over_the_row_letter_and_a_number_of_at_most_two_digits()
    {
        using var player = new Player();
        // C is the third row and gives 3, D gives 4. CE clears letter and number together, 0 then
        // 7 reads as 7, and the third 8 is dropped, leaving 88.
        player.Play("""
            scenario 89
            click key-C
            click key-8
            wait 0.1
            expect B:1 3
            expect B:0 8
            click key-CE
            click key-0
            click key-7
            wait 0.1
            expect B:1 0
            expect B:0 7
            click key-CE
            click key-8
            click key-8
            click key-8
            click key-D
            wait 0.1
            expect B:0 88
            expect B:1 4
            """);
    }

    [Fact]
    public void A_slot_drops_one_candy_only_with_the_safety_released_and_the_tray_sensor_holds_five_seconds()
    {
        using var player = new Player();
        // I:0.0 works the slot and I:0.1 the safety. The slot alone, on for 2 s, must drop
        // nothing.
        player.Play("""
            scenario 89
            rung I:0.0 -> ONO O:0.8
            rung I:0.1 -> ONO O:0.0
            load
            run
            press I:0.0
            hold I:0.13 0 2
            """);
        Assert.Empty(Candies(player));

        player.Play("""
            press I:0.1
            wait 0.1
            """);
        Assert.Single(Candies(player));
        player.Play("""
            until I:0.13 1 2
            hold I:0.13 1 4.9
            until I:0.13 0 0.2
            """);
        // Slot and safety have both stayed on for about five seconds, yet there is still just one
        // candy.
        Assert.Single(Candies(player));

        // The slot still on, the safety taken back and released again: a second candy.
        player.Play("""
            release I:0.1
            wait 0.5
            press I:0.1
            wait 0.1
            """);
        Assert.Equal(2, Candies(player).Count);
    }

    [Theory]
    [InlineData("key-B key-3", 5)]
    [InlineData("key-D key-1", 9)]
    [InlineData("key-B key-7", null)]
    [InlineData("key-3", null)]
    public void The_coin_keypad_pulses_the_input_of_the_slot_chosen_for_three_seconds(string keys, int? input)
    {
        using var player = new Player();
        player.Play($"scenario 89\nversion 1\nrun\n{string.Join('\n', keys.Split(' ').Select(key => $"click {key}"))}\nclick key-OK");
        // With a null input the comparison is false for each slot, so the whole row is expected to
        // be off.
        for (var other = 0; other < Maquina_18.Slots; other++)
            player.Play($"expect I:0.{other} {(other == input ? 1 : 0)}");
        // On for 2.9 s and off within the next 0.2 s brackets the three seconds.
        if (input is { } pulsed)
            player.Play($"hold I:0.{pulsed} 1 2.9\nuntil I:0.{pulsed} 0 0.2");
    }

    static List<dulces_18> Candies(Player player) =>
        [.. player.All<dulces_18>()];
}
