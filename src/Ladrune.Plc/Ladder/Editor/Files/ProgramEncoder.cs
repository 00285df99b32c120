/*
 * Builds a tree of NrbfObject from the configuration, going down through presets, lines and cells,
 * and hands it to NrbfWriter. Class and member names are written as literal text or taken from the
 * C# names, and ProgramDecoder looks them up by the same names, so renaming one side alone makes
 * files unreadable.
 */
namespace Ladrune.Ladder.Editor.Files;

/// <summary>
/// Turns a configuration into the bytes of a program file. A class lists its own members before those it inherits.
/// </summary>
static class ProgramEncoder
{
    /// <summary>
    /// Names the library record and also the element class inside each list's type name, so the two
    /// agree.
    /// </summary>
    const string Library = "Ladrune, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// An empty preset slot stays in the array as null, which keeps the later presets at their
    /// positions.
    /// </summary>
    public static byte[] Encode(PLC_Configuration config) => NrbfWriter.Write(
        new(new(nameof(PLC_Configuration)),
            new("configurationName", config.configurationName),
            ArrayOf("presets", nameof(SavedPreset), config.presets.Select(preset => preset is null ? null : Preset(preset)))),
        Library);

    static NrbfObject Preset(SavedPreset preset) => new(
        new(nameof(SavedPreset)),
        new("presetName", preset.presetName),
        ListOf("lines", nameof(SavedLine), [.. preset.lines.Select(Line)]),
        new("saveDate", preset.saveDate),
        new("linesCount", preset.linesCount),
        new("disabled", preset.disabled));

    static NrbfObject Line(SavedLine line) =>
        new(new(nameof(SavedLine)), ListOf("cells", nameof(Base_SavedCell), [.. line.cells.Select(Cell)]));

    static NrbfObject Cell(Base_SavedCell cell)
    {
        // An enum is stored as a value type whose one int member is value__, written inside the
        // cell rather than referred to.
        var element =
            new NrbfObject(new(nameof(CasillaElemento)), new NrbfMember("value__", (int)cell.cellType)) { IsValue = true };
        return new(
            new(cell.GetType().Name),
            [
                .. OwnMembers(cell),
                new("cellIndex", cell.cellIndex),
                new("cellType", element, element.Type),
                new("hasParalel", cell.hasParalel),
            ]);
    }

    /// <summary>
    /// CopySavedCell derives from BasicSavedCell, so its arm has to come first; its inherited tag
    /// goes last. Constants keep their C# type: text in arithmetic cells, floats in comparisons and
    /// limits, which is how the decoder reads them.
    /// </summary>
    static NrbfMember[] OwnMembers(Base_SavedCell cell) => cell switch
    {
        MoveSavedCell c => [new("constant", c.constant), new("cellTag_Dest", c.cellTag_Dest), new("cellTag", c.cellTag)],
        CopySavedCell c => [new("cellTag_Dest", c.cellTag_Dest), new("length", c.length), new("cellTag", c.cellTag)],
        BasicSavedCell c => [new("cellTag", c.cellTag)],
        CounterTimerSavedCell c => [new("cellTag_A", c.cellTag_A), new("preset", c.preset)],
        ArithmeticSavedCell c =>
        [
            new("cellTag_A", c.cellTag_A), new("constantA", c.constantA),
            new("cellTag_B", c.cellTag_B), new("constantB", c.constantB),
            new("cellTag_Dest", c.cellTag_Dest),
        ],
        ComparisionSavedCell c =>
        [
            new("cellTag_A", c.cellTag_A), new("constantA", c.constantA),
            new("cellTag_B", c.cellTag_B), new("constantB", c.constantB),
        ],
        LimitSavedCell c =>
        [
            new("cellTag_lowLimit", c.cellTag_lowLimit), new("constant_lowLimit", c.constant_lowLimit),
            new("cellTag_Test", c.cellTag_Test),
            new("cellTag_HighLimit", c.cellTag_HighLimit), new("constant_HighLimit", c.constant_HighLimit),
        ],
        _ => throw new ArgumentException($"Program files have no {cell.GetType().Name}.", nameof(cell)),
    };

    /// <summary>
    /// The member is declared with the array type, such as SavedLine[], while the array itself
    /// names only its element class.
    /// </summary>
    static NrbfMember ArrayOf(string member, string element, IEnumerable<NrbfObject?> items) =>
        new(member, new NrbfArray(new(element), [.. items]), new(element + "[]"));

    static NrbfMember ListOf(string member, string element, NrbfObject[] items)
    {
        var type = new NrbfType($"System.Collections.Generic.List`1[[{element}, {Library}]]", IsSystem: true);
        // Reproduces the private fields of List. The array has no spare capacity, so three cells
        // give three items and a _size of 3, the count to which the decoder cuts the array.
        var list =
            new NrbfObject(type, ArrayOf("_items", element, items), new("_size", items.Length), new("_version", items.Length));
        return new(member, list, type);
    }
}
