namespace Ladrune.Ladder.Editor;

// The names of these classes and of their members are the file format, spelling included. Texts are stored as the
// labels show them: an empty tag means that the operand is the constant beside it.

/// <summary>A comparison of two operands.</summary>
sealed record ComparisionSavedCell(
    int cellIndex, CasillaElemento cellType, string cellTag_A, float constantA, string cellTag_B, float constantB,
    bool hasParalel = false)
    : Base_SavedCell(cellIndex, cellType, hasParalel);
