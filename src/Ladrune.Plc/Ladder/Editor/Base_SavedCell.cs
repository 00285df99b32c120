namespace Ladrune.Ladder.Editor;

// The names of these classes and of their members are the file format, spelling included. Texts are stored as the
// labels show them: an empty tag means that the operand is the constant beside it.

/// <summary>What a program keeps of one cell.</summary>
/// <param name="cellIndex">
/// A column from 1 to 11, or <see cref="BranchOffset"/> plus the column that a branch cell lies under.
/// </param>
/// <param name="cellType">The element in the cell.</param>
/// <param name="hasParalel">A branch is shown under this cell.</param>
abstract record Base_SavedCell(int cellIndex, CasillaElemento cellType, bool hasParalel)
{
    public const int BoxColumn = 10;
    public const int CoilColumn = 11;
    public const int BranchOffset = 11;
}
