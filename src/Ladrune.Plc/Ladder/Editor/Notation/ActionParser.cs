/*
 * Builds the saved cells for the box and coil columns from the text after the arrow, and throws
 * FormatException when that text does not fit. Parse finds the element by name and checks the
 * operand count against Usage. Instruction then checks each operand through OperandSyntax, using
 * the OperandKind of the element, and picks the record type that holds such operands.
 */
using Ladrune.Ladder.Editor.Operands;
using static Ladrune.Ladder.CasillaElemento;
using static Ladrune.Ladder.Editor.Notation.OperandSyntax;

namespace Ladrune.Ladder.Editor.Notation;

/// <summary>Turns the part of a rung after "->" into its box and coil records.</summary>
static class ActionParser
{
    const int Box = Base_SavedCell.BoxColumn;

    public static Base_SavedCell[] Parse(string text)
    {
        if (text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var operands])
            throw new FormatException("A coil or an instruction must follow the \"->\".");
        // Enum.TryParse also reads digits, so "5" could pass as an element by its value; the
        // letter test stops that.
        if (!char.IsLetter(name[0]) || !Enum.TryParse(name, out CasillaElemento element) || !(element.IsCoil || element.IsBox))
            throw new FormatException($"{name} is not a coil or an instruction.");
        var usage = Usage(element);
        // The usage text doubles as the operand count: "source dest length" splits into three
        // words, so COP needs three operands.
        if (operands.Length != usage.Split(' ').Length)
            throw new FormatException($"Write {element} {usage}.");

        // These two leave the rung its coil, for which the notation has no tag.
        if (element is BSL or BSR)
            return [Instruction(element, operands), new BasicSavedCell(Base_SavedCell.CoilColumn, ONO, LadderLabel.Unset)];
        if (!element.IsCoil)
            return [Instruction(element, operands)];
        var coil = new BasicSavedCell(Base_SavedCell.CoilColumn, element, Tag(operands[0], OperandKind.Coil));
        // A rung with only a coil still gets a box cell, an empty one.
        return [new BasicSavedCell(Box, NONE, ""), coil];
    }

    static string Usage(CasillaElemento element) => element switch
    {
        { IsTimer: true } or { IsCounter: true } => "name preset",
        { IsArithmetic: true } or { IsGate: true } => "a b dest",
        MOV or NOT => "source dest",
        COP or FLL => "source dest length",
        _ => "tag",
    };

    static Base_SavedCell Instruction(CasillaElemento element, string[] operands)
    {
        var kind = OperandKind.Of(element);
        // Only a counter's preset may carry a sign.
        if (element.IsTimer || element.IsCounter)
            return new CounterTimerSavedCell(Box, element, Tag(operands[0], kind), Whole(operands[1], element.IsCounter));
        if (element == COP)
            return new CopySavedCell(Box, element, Tag(operands[0], kind), Tag(operands[1], kind), Whole(operands[2]));
        if (element == FLL)
        {
            var value = Source(operands[0], kind);
            // This record has no field for a constant source, so a number is stored in place of
            // the tag: "5" parses to an empty tag beside "5", and "5" is kept.
            var tag = value.Tag.Length > 0 ? value.Tag : value.Constant;
            return new CopySavedCell(Box, element, tag, Tag(operands[1], kind), Whole(operands[2]));
        }
        if (operands.Length == 1)
            return new BasicSavedCell(Box, element, Tag(operands[0], kind));

        var a = Source(operands[0], kind);
        var destination = Tag(operands[^1], kind);
        if (operands.Length == 2)
            return new MoveSavedCell(Box, element, a.Tag, a.Constant, destination);
        var b = Source(operands[1], kind);
        return new ArithmeticSavedCell(Box, element, a.Tag, a.Constant, b.Tag, b.Constant, destination);
    }
}
