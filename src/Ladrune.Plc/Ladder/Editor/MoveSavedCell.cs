namespace Ladrune.Ladder.Editor;

// The names of these classes and of their members are the file format, spelling included. Texts are stored as the
// labels show them: an empty tag means that the operand is the constant beside it.

/// <summary>MOV or NOT; the inherited tag is the source.</summary>
sealed record MoveSavedCell(
    int cellIndex, CasillaElemento cellType, string cellTag, string constant, string cellTag_Dest, bool hasParalel = false)
    : BasicSavedCell(cellIndex, cellType, cellTag, hasParalel);
