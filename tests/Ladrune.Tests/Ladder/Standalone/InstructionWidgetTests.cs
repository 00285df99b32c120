/*
 * Checks the stand-alone comparison, counter, timer, move and arithmetic widgets by writing
 * operands as label texts and reading the results from texts or flags. Scenario 0 is loaded in the
 * constructor, because Attach hangs a widget on the node of ActFila.instance. The player's waits
 * then give the attached widgets time to update; the arithmetic one is called directly and is not
 * attached.
 */
using Ladrune.Ladder;
using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Standalone.Instructions;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Ladder.Standalone;

public sealed class InstructionWidgetTests : IDisposable
{
    readonly Player player = new();

    public InstructionWidgetTests() => player.Play("scenario 0");

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("EQU", "0100")]
    [InlineData("NEQ", "1011")]
    [InlineData("LES", "1000")]
    [InlineData("LEQ", "1100")]
    [InlineData("GRT", "0011")]
    [InlineData("GEQ", "0111")]
    public void A_comparison_takes_its_value_for_greater_once_it_has_met_the_reference(string kind, string results)
    {
        var value = new LadderLabel();
        var comparison = Attach(new EQ((new("C:0"), value)) { Seleccion = Enum.Parse<CasillaElemento>(kind) });
        (comparison.EQTag.Text, comparison.EQY.Text) = ("C:0", "2");

        // The value goes through 1, 2, 3 and 1 against a reference of 2. The last 1 shows the
        // rule: LES is true for the first 1 and false for the second, GRT the other way round,
        // because 2 has been met in between.
        Assert.Equal(results, string.Concat("1231".Select(digit =>
        {
            value.Text = $"{digit}";
            player.Wait(0.1);
            return comparison.Igual ? '1' : '0';
        })));
    }

    [Fact]
    public void The_counter_and_the_timer_stop_at_their_presets()
    {
        var (counter, timer) = (Attach(new Counter()), Attach(new TON()));
        (counter.Preset.Text, timer.Preset.Text) = ("3", "61");
        timer.StarStopwatch();
        // The 63 seconds run past the timer's preset of 61, and 63 flips of C1 hold at least 31
        // rises, well past the counter's preset of 3.
        for (var second = 0; second < 63; second++)
        {
            player.Wait(1);
            counter.C1 = !counter.C1;
        }

        Assert.Equal(("3", "61"), (counter.Acc.Text, timer.Acc.Text));
    }

    [Fact]
    public void A_move_writes_only_the_display_that_it_names()
    {
        var display = new LadderLabel("1");
        var move = Attach(new Move(new("T:2"), display) { Source = { Text = "9" } });
        move.HandleInputData(0);
        player.Wait(0.1);
        Assert.Equal("1", display.Text);

        move.HandleInputData(1);
        move.HandleInputData(3);
        player.Wait(0.1);
        Assert.Equal("9", display.Text);
    }

    [Theory]
    [InlineData("2", "3.5")]
    [InlineData("0", Calculation.DivisionByZero)]
    [InlineData("-", "before")]
    public void Seven_is_divided_by_what_it_can_be(string divisor, string result)
    {
        // A divisor of "-" is no number, so the destination keeps the text it had.
        var sum = new Operaciones { A = { Text = "7" }, B = { Text = divisor }, Destino = { Text = "before" } };
        sum.Division();
        sum.resultado();

        Assert.Equal(result, sum.Destino.Text);
    }

    static T Attach<T>(T behaviour) where T : Behaviour => ActFila.instance.Node.Attach(behaviour);
}
