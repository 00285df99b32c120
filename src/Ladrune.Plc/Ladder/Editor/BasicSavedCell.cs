namespace Ladrune.Ladder.Editor;

// The names of these classes and of their members are the file format, spelling included. Texts are stored as the
// labels show them: an empty tag means that the operand is the constant beside it.

/// <summary>A cell with one tag at most: a contact, a coil, an empty column, CLR or a bit shift.</summary>
record BasicSavedCell(int cellIndex, CasillaElemento cellType, string cellTag, bool hasParalel = false)
    : Base_SavedCell(cellIndex, cellType, hasParalel)
{
    public string GetCellTag() => cellTag;
}
