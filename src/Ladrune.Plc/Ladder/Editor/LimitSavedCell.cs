namespace Ladrune.Ladder.Editor;

// The names of these classes and of their members are the file format, spelling included. Texts are stored as the
// labels show them: an empty tag means that the operand is the constant beside it.

/// <summary>LIM.</summary>
sealed record LimitSavedCell(
    int cellIndex, CasillaElemento cellType, string cellTag_lowLimit, float constant_lowLimit, string cellTag_Test,
    string cellTag_HighLimit, float constant_HighLimit, bool hasParalel = false)
    : Base_SavedCell(cellIndex, cellType, hasParalel);
