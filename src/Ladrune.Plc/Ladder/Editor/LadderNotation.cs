using Ladrune.Ladder.Editor.Notation;

namespace Ladrune.Ladder.Editor;

/// <summary>
/// Compiles the text form of a program, one rung a line, to the record that the editor would have saved for it.
/// For example: <c>(I:0.0 | O:0.0) /I:0.1 -> ONO O:0.0</c>; <c>@B:3.0</c> is a label.
/// </summary>
static class LadderNotation
{
    /// <param name="text">The program.</param>
    /// <param name="presetName">The name that the record gets.</param>
    /// <param name="source">What errors call the text, usually its file.</param>
    /// <exception cref="FormatException">The message reads "SOURCE:LINE: what is wrong".</exception>
    public static SavedPreset Compile(string text, string presetName = "", string source = "program")
    {
        var preset = new SavedPreset(presetName);
        foreach (var (index, line) in text.Split('\n').Index())
        {
            if (line.Split('#')[0].Trim() is not { Length: > 0 } rung)
                continue;
            try
            {
                if (preset.lines.Count == SaveSystemPLC.MaxRungs)
                    throw new FormatException($"A program has {SaveSystemPLC.MaxRungs} rungs at most.");
                preset.linesCount = preset.lines.Count;
                preset.lines.Add(CompileRung(rung));
            }
            catch (FormatException e)
            {
                throw new FormatException($"{source}:{index + 1}: {e.Message}", e);
            }
        }
        return preset;
    }

    /// <exception cref="FormatException">The text is not a rung, or does not fit one.</exception>
    public static SavedLine CompileRung(string rung)
    {
        if (rung.Split('#')[0].Split("->") is not [var conditions, var action])
            throw new FormatException("A rung needs one \"->\" between its conditions and its action.");
        List<Base_SavedCell> cells = [.. ConditionParser.Parse(conditions), .. ActionParser.Parse(action)];
        return new SavedLine { cells = [.. cells.OrderBy(cell => cell.cellIndex)] };
    }
}
