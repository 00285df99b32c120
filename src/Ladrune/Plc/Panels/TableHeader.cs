using Ladrune.Look;

namespace Ladrune.Plc.Panels;

/// <summary>The titles over a memory table: bit numbers, or how far each element lies from the row's first.</summary>
sealed class TableHeader : Row
{
    public TableHeader(TableType file)
    {
        (Gap, Height, Padding) = (TableWordElement.CellGap, 20, new(Left: TableWordElement.LabelWidth + TableWordElement.CellGap));
        for (var column = 0; column < TableWordElement.Columns(file); column++)
        {
            var isValue = column == MemoriesTableController.ValueColumn;
            Text title = isValue ? ("Valor", "Value") : file.HoldsFloats() ? $"+{column}" : (Text)$"{column}";
            Add(new Label(title) { Font = Fonts.Small, Color = Colors.Muted, TextAlign = Align.Center, Grow = TableWordElement.Share(column) });
        }
    }
}
