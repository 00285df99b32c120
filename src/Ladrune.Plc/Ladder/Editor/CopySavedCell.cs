namespace Ladrune.Ladder.Editor;

// The names of these classes and of their members are the file format, spelling included. Texts are stored as the
// labels show them: an empty tag means that the operand is the constant beside it.

/// <summary>COP or FLL; the inherited tag is the source, and for FLL it may hold a constant instead.</summary>
sealed record CopySavedCell(
    int cellIndex, CasillaElemento cellType, string cellTag, string cellTag_Dest, string length, bool hasParalel = false)
    : BasicSavedCell(cellIndex, cellType, cellTag, hasParalel);
