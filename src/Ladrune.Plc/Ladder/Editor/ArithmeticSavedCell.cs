namespace Ladrune.Ladder.Editor;

// The names of these classes and of their members are the file format, spelling included. Texts are stored as the
// labels show them: an empty tag means that the operand is the constant beside it.

/// <summary>An arithmetic or logic instruction with two sources.</summary>
sealed record ArithmeticSavedCell(
    int cellIndex, CasillaElemento cellType, string cellTag_A, string constantA, string cellTag_B, string constantB,
    string cellTag_Dest, bool hasParalel = false)
    : Base_SavedCell(cellIndex, cellType, hasParalel);
