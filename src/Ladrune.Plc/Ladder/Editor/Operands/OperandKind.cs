/*
 * Defines which tag files each element's operands may use, and checks a text against them. Of maps
 * an element to its kind; OperandPages hands that kind to the editor's rows, and the notation
 * parsers reach Parse through OperandSyntax. The two ways of entering a program thus share one set
 * of rules.
 */
using System.Globalization;
using static Ladrune.Ladder.Editor.Operands.TagFile;

namespace Ladrune.Ladder.Editor.Operands;

/// <summary>The tags that an operand may take. The first file is the one that the editor opens on.</summary>
sealed class OperandKind(params TagFile[] files)
{
    public static readonly OperandKind Contact = new(Inputs, Outputs, TimerBits, CounterBits, MemoryBits);
    public static readonly OperandKind Coil = new(Outputs, MemoryBits, TimerBits, CounterBits);
    public static readonly OperandKind Timer = new(Timers);
    public static readonly OperandKind Counter = new(Counters);
    public static readonly OperandKind Word =
        new(TimerWords, CounterWords, AnalogInputs, AnalogOutputs, MemoryWords, Floats, MemoryBits);
    /// <summary>
    /// Reads Word.Files, so Word must stay declared above it: static fields are initialised in the
    /// order of the text.
    /// </summary>
    public static readonly OperandKind Move = new([.. Word.Files, InputWords, OutputWords]);
    public static readonly OperandKind Copy = new(AnalogInputs, AnalogOutputs, MemoryWords, Floats);
    /// <summary>
    /// Only words 0 to 15 of the inputs and outputs fit here; the copies made by "with" leave the
    /// shared files unchanged.
    /// </summary>
    public static readonly OperandKind Logic =
        new(Inputs with { Count = 16 }, Outputs with { Count = 16 }, MemoryBits, AnalogInputs, AnalogOutputs, Floats);

    public IReadOnlyList<TagFile> Files => files;

    public static OperandKind Of(CasillaElemento element) => element switch
    {
        { IsContact: true } or CasillaElemento.LBL => Contact,
        { IsCoil: true } => Coil,
        { IsTimer: true } => Timer,
        { IsCounter: true } => Counter,
        { IsGate: true } or CasillaElemento.NOT => Logic,
        CasillaElemento.MOV => Move,
        CasillaElemento.COP or CasillaElemento.FLL or CasillaElemento.BSL or CasillaElemento.BSR => Copy,
        _ => Word,
    };

    /// <summary>Null unless the text is exactly a tag of one of these files.</summary>
    public TagChoice? Parse(string text)
    {
        var parts = text.Split(':', '.');
        if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var word))
            return null;
        foreach (var file in files)
        {
            // An unknown member becomes member 0 instead of failing here. The comparison below
            // then refuses it, because the choice must write itself exactly as the text reads;
            // that also checks the file's name, which is not looked at before.
            var choice = new TagChoice(file, word, Math.Max(0, Array.IndexOf(file.Members, parts[^1])));
            if (word < file.Count && choice.ToString() == text)
                return choice;
        }
        return null;
    }

    /// <summary>
    /// Gives the first and last tag of each file; OperandSyntax puts this list in its error
    /// message.
    /// </summary>
    public override string ToString() =>
        string.Join(", ", files.Select(file =>
            $"{new TagChoice(file)} to {new TagChoice(file, file.Count - 1, file.Members.Length - 1)}"));
}
