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

/// <summary>A cell with one tag at most: a contact, a coil, an empty column, CLR or a bit shift.</summary>
record BasicSavedCell(int cellIndex, CasillaElemento cellType, string cellTag, bool hasParalel = false)
    : Base_SavedCell(cellIndex, cellType, hasParalel)
{
    public string GetCellTag() => cellTag;
}

/// <summary>MOV or NOT; the inherited tag is the source.</summary>
sealed record MoveSavedCell(
    int cellIndex, CasillaElemento cellType, string cellTag, string constant, string cellTag_Dest, bool hasParalel = false)
    : BasicSavedCell(cellIndex, cellType, cellTag, hasParalel);

/// <summary>COP or FLL; the inherited tag is the source, and for FLL it may hold a constant instead.</summary>
sealed record CopySavedCell(
    int cellIndex, CasillaElemento cellType, string cellTag, string cellTag_Dest, string length, bool hasParalel = false)
    : BasicSavedCell(cellIndex, cellType, cellTag, hasParalel);

/// <summary>An arithmetic or logic instruction with two sources.</summary>
sealed record ArithmeticSavedCell(
    int cellIndex, CasillaElemento cellType, string cellTag_A, string constantA, string cellTag_B, string constantB,
    string cellTag_Dest, bool hasParalel = false)
    : Base_SavedCell(cellIndex, cellType, hasParalel);

/// <summary>A timer or a counter.</summary>
sealed record CounterTimerSavedCell(
    int cellIndex, CasillaElemento cellType, string cellTag_A, string preset, bool hasParalel = false)
    : Base_SavedCell(cellIndex, cellType, hasParalel);

/// <summary>A comparison of two operands.</summary>
sealed record ComparisionSavedCell(
    int cellIndex, CasillaElemento cellType, string cellTag_A, float constantA, string cellTag_B, float constantB,
    bool hasParalel = false)
    : Base_SavedCell(cellIndex, cellType, hasParalel);

/// <summary>LIM.</summary>
sealed record LimitSavedCell(
    int cellIndex, CasillaElemento cellType, string cellTag_lowLimit, float constant_lowLimit, string cellTag_Test,
    string cellTag_HighLimit, float constant_HighLimit, bool hasParalel = false)
    : Base_SavedCell(cellIndex, cellType, hasParalel);
