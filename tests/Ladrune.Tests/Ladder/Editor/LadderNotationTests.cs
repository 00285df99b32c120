/*
 * Tests the compiler that turns one line of ladder text into saved cells. Valid rungs are compared
 * by cell index or by whole record, and invalid ones by the line number and hint in the error.
 * CompileRung handles a single rung, while Compile takes a whole text with its source name.
 */
using Ladrune.Ladder.Editor;
using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Tests.Ladder.Editor;

/// <summary>
/// Columns 1 to 9 hold contacts, 10 the box, 11 the coil, and a branch sits at its column plus 11.
/// A comparison fills two columns, so the contact after GEQ lands in 3. Two adjoining groups are
/// kept one column apart: after a group two wide, the next starts at 4.
/// </summary>
public class LadderNotationTests
{
    // A cell reads INDEX=ELEMENT, with + where a branch lies under it; plain empty cells are left out.
    [Theory]
    [InlineData("(I:0.0 | O:0.0) /I:0.1 -> ONO O:0.0", "1=INO+ 2=INC 11=ONO 12=INO")]
    [InlineData("GEQ(C:0.ACC, 5) ^I:0.2 -> TON T:1 3", "1=GEQ 3=IFU 10=TON")]
    [InlineData("_ !B:31.15 -> OLT B:0.1 # comment", "2=IFD 11=OLT")]
    [InlineData("@B:3.0 I:0.0 -> ONO O:0.0", "1=LBL 2=INO 11=ONO")]
    [InlineData("(I:0.0|I:0.1 /I:0.2)(I:0.3|I:0.4) -> CLR C:0.ACC", "1=INO+ 2=NONE+ 4=INO+ 10=CLR 12=INO 13=INC 15=INO")]
    [InlineData("( | I:0.1) -> MOV -4 AO:0", "1=NONE+ 10=MOV 12=INO")]
    public void Elements_take_their_columns(string rung, string layout) => Assert.Equal(layout, string.Join(' ',
        from cell in LadderNotation.CompileRung(rung).cells
        where cell.cellType != NONE || cell.hasParalel
        select $"{cell.cellIndex}={cell.cellType}{(cell.hasParalel ? "+" : "")}"));

    [Fact]
    public void A_constant_leaves_its_tag_empty_and_a_tag_leaves_its_constant_zero()
    {
        var cells = LadderNotation.CompileRung("LIM(1.5, AI:0, F:2) -> SUB F:0 2.5 F:1").cells;
        Assert.Equal(new LimitSavedCell(1, LIM, "", 1.5f, "AI:0", "F:2", 0), cells[0]);
        // Arithmetic cells keep constants as text and limit cells as numbers, so the unused
        // constant is "0" here and 0 above.
        Assert.Equal(new ArithmeticSavedCell(10, SUB, "F:0", "0", "", "2.5", "F:1"), cells[^1]);
    }

    /// <summary>
    /// The column case adds up as 2 for EQU and 7 blanks, which fills all 9, so the contact would
    /// need a tenth.
    /// </summary>
    [Theory]
    [InlineData("I:0.0 ONO O:0.0", "one \"->\"")]
    [InlineData("I:0.16 -> ONO O:0.0", "I:0.16")]
    [InlineData("-> MOV 1 F:15", "F:15")]
    [InlineData("-> TON C:0 3", "C:0")]
    [InlineData("-> TON T:0 1.5", "whole")]
    [InlineData("-> ADD F:0 F:1", "a b dest")]
    [InlineData("-> 34 O:0.0", "not a coil")]
    [InlineData("I:0.0 EQU(F:0, 1) -> ONO O:0.0", "first")]
    [InlineData("EQU(F:0, 1) _ _ _ _ _ _ _ I:0.0 -> ONO O:0.0", "9 columns")]
    [InlineData("(I:0.0 I:0.1 | I:0.2) -> ONO O:0.0", "longer path")]
    [InlineData("(I:0.0 | I:0.1 | I:0.2) -> ONO O:0.0", "two paths")]
    public void What_does_not_fit_is_an_error_naming_the_line(string rung, string hint)
    {
        var error = Assert.Throws<FormatException>(() => LadderNotation.Compile($"# title\n\n{rung}", source: "a.ladder"));
        Assert.StartsWith("a.ladder:3: ", error.Message);
        Assert.Contains(hint, error.Message);
    }
}
