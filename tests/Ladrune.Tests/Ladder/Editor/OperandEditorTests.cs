/*
 * Exercises the operand editor by opening it on a cell, clicking its choices and typing numbers.
 * Opened loads one rung into scenario 25, the steps change the draft, and FirstRung reads back
 * what a save would store. Comparing with compiled notation checks whole cells, including operands
 * that the steps did not touch.
 */
using Ladrune.Ladder.Editor;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Ladder.Editor;

/// <summary>
/// Some cases guard details of the pages: "-1,5" with a comma is read as -1.5, 0.00001 survives an
/// edit of the other operand, and choosing only word-2 for an unset COP source gives AI:2.
/// </summary>
public class OperandEditorTests
{
    // The steps are the names to click, and "quoted" texts to type.
    [Theory]
    [InlineData("? -> ONO ?", "cell1 file-T word-15 member-TT", "T:15.TT -> ONO ?")]
    [InlineData("I:1.7 -> ONO ?", "cell1 word-0", "I:0.7 -> ONO ?")]
    [InlineData("-> OLT ?", "coil file-B word-31 bit-15", "-> OLT B:31.15")]
    [InlineData("-> CTD C:2 5", "box word-3 \"-4\"", "-> CTD C:3 -4")]
    [InlineData("EQU(?, 7) -> ONO ?", "cell1 file-F word-14 operand-2 file-B word-20", "EQU(F:14, B:20) -> ONO ?")]
    [InlineData("LIM(?, ?, ?) -> ONO ?", "cell1 number-1 \"-1,5\" operand-2 file-C member-PRE operand-3 file-AO",
        "LIM(-1.5, C:0.PRE, AO:0) -> ONO ?")]
    [InlineData("-> SUB ? F:1 ?", "box file-AI word-4 number-2 \"10\" operand-3 file-B-bit bit-2", "-> SUB AI:4 10 B:0.2")]
    [InlineData("GRT(F:0, 7) -> ONO ?", "cell1 number-2 file-AI word-3", "GRT(F:0, AI:3) -> ONO ?")]
    [InlineData("GRT(F:0, 0.00001) -> ONO ?", "cell1 word-3", "GRT(F:3, 0.00001) -> ONO ?")]
    [InlineData("-> MOV 3 ?", "box operand-2 file-O word-1", "-> MOV 3 O:1")]
    [InlineData("-> COP ? ? 1", "box word-2 operand-2 file-F word-5 \"4\"", "-> COP AI:2 F:5 4")]
    [InlineData("-> CLR ?", "box file-C word-9", "-> CLR C:9.ACC")]
    [InlineData("-> XOR ? ? ?", "box bit-1 operand-2 file-F word-3 operand-3 file-O bit-5", "-> XOR I:0.1 F:3 O:0.5")]
    [InlineData("-> NOT ? ?", "box number-1 \"5\" operand-2 file-AO", "-> NOT 5 AO:0")]
    public void Each_page_writes_its_operands_to_the_cell(string before, string steps, string after)
    {
        using var player = Opened(before);
        // The prefix applies to the first step alone and makes it the click that opens the cell.
        // Steps are split at spaces, so a typed text cannot contain one.
        foreach (var step in ("rung0." + steps).Split(' '))
            player.Play(step.StartsWith('"') ? $"key SelectAll\ntype {step}" : $"click {step}");
        player.Play("click accept");

        Assert.False(DropDown.instance.IsOpen);
        Assert.Equal(LadderNotation.CompileRung(after).cells, FirstRung());
    }

    [Fact]
    public void A_bad_number_cannot_be_accepted_and_cancelling_changes_nothing()
    {
        const string Rung = "-> ADD F:0 1 F:0";
        using var player = Opened(Rung);
        // The source file is changed before the bad number is typed, so cancelling has a valid
        // edit to discard too. Enter must leave the page open with its message.
        player.Play("""
            click rung0.box
            click file-AI
            click number-2
            type "-x"
            key Enter
            see "Not a valid number"
            click operands-cancel
            unseen "Source A"
            """);
        Assert.Equal(LadderNotation.CompileRung(Rung).cells, FirstRung());
    }

    [Fact]
    public void A_mirror_follows_the_typing_but_never_shows_a_masked_text()
    {
        using var player = new Player();
        player.Play("gallery editor-mirrors\nclick five-2\ntype \"ana\"");
        // The plain field is mirrored letter for letter.
        Assert.Equal("ana", ((Label)player.World.Root.FindByName("mirror")!).Text.En);
        player.Play("click five-1\ntype \"secret\"\nunseen \"secret\"");
        // The masked field gives one bullet for each of the six letters of "secret", so the mirror
        // still follows the length.
        Assert.Equal("••••••", ((Label)player.World.Root.FindByName("mirror")!).Text.En);
    }

    /// <summary>
    /// The caller owns the returned player and must dispose of it.
    /// </summary>
    static Player Opened(string rung)
    {
        var player = new Player();
        player.Play($"scenario 25\nrung {rung}\nload\nwait 0.1");
        return player;
    }

    /// <summary>
    /// Read from the live ladder, so a draft that has not been accepted does not appear in it.
    /// </summary>
    static List<Base_SavedCell> FirstRung() => SaveSystemPLC.BuildPreset("").lines[0].cells;
}
