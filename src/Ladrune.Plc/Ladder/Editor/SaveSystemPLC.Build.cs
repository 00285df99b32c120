/*
 * Gathers the editor's ladder into a SavedPreset by having the cells report themselves.
 * BuildPreset puts a fresh preset in the shared actualPreset and raises OnSavePreset; the cells
 * answer through the typed Build methods, which wrap their values in a record for
 * BuildPresetToSave. BuildPreset then tidies what arrived and returns it. Answers must come before
 * Raise returns, since the tidying follows at once.
 */
namespace Ladrune.Ladder.Editor;

// The entries with which the cells answer OnSavePreset.
sealed partial class SaveSystemPLC
{
    /// <summary>Collects the editor's program.</summary>
    public static SavedPreset BuildPreset(string presetName)
    {
        // Set before the event, because answers are added to actualPreset. It stays set
        // afterwards, which is why Drawn puts the earlier one back.
        var preset = actualPreset = new SavedPreset(presetName);
        OnSavePreset.Raise();
        // Counted before empty rungs are dropped: answers for rungs 0 and 2 make three lines, so
        // linesCount is 2. With no answers it is 0, not -1.
        preset.linesCount = Math.Max(0, preset.lines.Count - 1);
        preset.saveDate = DateTime.Now;
        preset.lines.RemoveAll(line => line.cells.Count == 0);
        foreach (var line in preset.lines)
            line.cells = [.. line.cells.OrderBy(cell => cell.cellIndex)];
        return preset;
    }

    /// <summary>Adds a record to its rung. The cells may answer in any order.</summary>
    public static void BuildPresetToSave(int lineIndex, Base_SavedCell cell)
    {
        var lines = actualPreset.lines;
        // Creates the rungs up to lineIndex as needed: a first answer for rung 3 adds four, and
        // BuildPreset removes those that stay empty.
        while (lines.Count <= lineIndex)
            lines.Add(new());
        lines[lineIndex].cells.Add(cell);
    }

    /// <summary>
    /// Unlike the other kinds, a basic cell is recorded even when its type is NONE, so empty
    /// columns are kept in the preset.
    /// </summary>
    public static void BuildBasicCell(
        int lineIndex, int cellIndex, CasillaElemento cellType, string cellTag, bool hasParalel = false) =>
        BuildPresetToSave(lineIndex, new BasicSavedCell(cellIndex, cellType, cellTag, hasParalel));

    public static void BuildArithmeticCell(
        int lineIndex, int cellIndex, CasillaElemento cellType, string cellTag_A, string constantA, string cellTag_B,
        string constantB, string cellTag_Dest) =>
        BuildUnlessEmpty(lineIndex, new ArithmeticSavedCell(
            cellIndex, cellType, cellTag_A, constantA, cellTag_B, constantB, cellTag_Dest));

    public static void BuildCounterTimerCell(
        int lineIndex, int cellIndex, CasillaElemento cellType, string cellTag_A, string preset) =>
        BuildUnlessEmpty(lineIndex, new CounterTimerSavedCell(cellIndex, cellType, cellTag_A, preset));

    public static void BuildMoveCell(
        int lineIndex, int cellIndex, CasillaElemento cellType, string cellTag_A, string constantA, string cellTag_Dest) =>
        BuildUnlessEmpty(lineIndex, new MoveSavedCell(cellIndex, cellType, cellTag_A, constantA, cellTag_Dest));

    public static void BuildCopyCell(
        int lineIndex, int cellIndex, CasillaElemento cellType, string cellTag_A, string cellTag_Dest, string length) =>
        BuildUnlessEmpty(lineIndex, new CopySavedCell(cellIndex, cellType, cellTag_A, cellTag_Dest, length));

    public static void BuildComparisionCell(
        int lineIndex, int cellIndex, CasillaElemento cellType, string cellTag_A, float constantA, string cellTag_B,
        float constantB) =>
        BuildUnlessEmpty(lineIndex, new ComparisionSavedCell(cellIndex, cellType, cellTag_A, constantA, cellTag_B, constantB));

    public static void BuildLimitCell(
        int lineIndex, int cellIndex, CasillaElemento cellType, string cellTag_lowLimit, float constant_lowLimit,
        string cellTag_test, string cellTag_highLimit, float constant_highLimit) =>
        BuildUnlessEmpty(lineIndex, new LimitSavedCell(
            cellIndex, cellType, cellTag_lowLimit, constant_lowLimit, cellTag_test, cellTag_highLimit, constant_highLimit));

    /// <summary>
    /// A block whose type is NONE leaves no record, so a rung with nothing else drops out of the
    /// preset.
    /// </summary>
    static void BuildUnlessEmpty(int lineIndex, Base_SavedCell cell)
    {
        if (cell.cellType != CasillaElemento.NONE)
            BuildPresetToSave(lineIndex, cell);
    }
}
