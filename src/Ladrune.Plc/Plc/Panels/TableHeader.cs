using Ladrune.Look;

namespace Ladrune.Plc.Panels;

/// <summary>The titles over a memory table: bit numbers, or how far each element lies from the row's first.</summary>
sealed class TableHeader : Row
{
    public TableHeader(TableType file)
    {
        (Gap, Height) = (TableWordElement.CellGap, 20);
        Padding = new(Left: TableWordElement.LabelWidth + Gap);
        for (var column = 0; column < TableWordElement.Columns(file); column++)
        {
            var isValue = column == MemoriesTableController.ValueColumn;
            Text title = isValue ? ("Valor", "Value") : file.HoldsFloats() ? $"+{column}" : (Text)$"{column}";
            Add(new Note(title) { Font = Fonts.Small, TextAlign = Align.Center, Grow = TableWordElement.Share(column) });
        }
    }
}
