/*
 * Shows one word of a memory file as a label button and a line of cell buttons, and passes clicks
 * on them to the table controller. The constructor builds the buttons without values. When the row
 * is shown, Watch subscribes to the change signal and calls UpdateValues, which reads the word
 * from the memory manager and hands text and state to Show. TableHeader lays out its titles with
 * the same widths, column count and shares, so a change to those moves titles and cells together.
 */
using System.Globalization;
using Ladrune.Look;

namespace Ladrune.Plc.Panels;

/// <summary>One word of a memory table. Its cells are rewritten when the word changes.</summary>
sealed class TableWordElement : Row
{
    public const float LabelWidth = 44;
    public const float CellGap = 2;

    static readonly ButtonStyle Idle = new(Colors.Page, Colors.Muted, Colors.Action);
    static readonly ButtonStyle InputSet = new(Colors.InputTint, Colors.InputInk, Colors.Input);
    static readonly ButtonStyle Set = new(Colors.PowerTint, Colors.Text, Colors.Power);

    readonly MemoriesManager memory = MemoriesManager.Singleton;
    readonly TableType tableType;
    readonly int elementIndex;
    readonly Button[] cells;

    /// <summary>
    /// The file and the word index are set first because Cell reads them while the cells are being
    /// made.
    /// </summary>
    public TableWordElement(MemoriesTableController table, int word)
    {
        (tableType, elementIndex) = (table.TableType, word);
        (Gap, Height, ItemAlign) = (CellGap, tableType.HoldsFloats() ? 44 : 21, Align.Stretch);
        Add(new Button(ButtonStyles.Quiet)
        {
            Name = $"row-{table.TagOf(word)}",
            Text = tableType.HoldsFloats() ? memory.FloatFile(tableType)[word].WordTag : memory.BitFile(tableType)[word].WordTag,
            Font = Fonts.SmallStrong,
            TextAlign = Align.Start,
            Width = LabelWidth,
            Padding = new(Left: 4),
            Radius = 4,
            Focusable = false,
            SelectedStyle = ButtonStyles.Link,
            SelectedWhen = () => table.IsSelected(word),
            OnClick = () => table.SelectMemory(word),
        });
        // The collection is filled at once, so the cells join the row after the label in column
        // order, and cells[i] stands for bit or float i.
        cells = [.. Enumerable.Range(0, Columns(tableType)).Select(column => Add(Cell(table, column)))];
        Attach(new Hooks { Shown = Watch });
    }

    /// <summary>
    /// A bit file has one column per bit; the B file gets one more at the end for the word's value
    /// as a number.
    /// </summary>
    public static int Columns(TableType file) =>
        file.HoldsFloats() ? MemoriesManager.FloatsPerWord : BinaryFileMemory.Size + (file == TableType.BinaryFile ? 1 : 0);

    public static float Share(int column) => column == MemoriesTableController.ValueColumn ? 2.5f : 1;

    /// <summary>Whole numbers get two zeros, to tell them from the words of the bit files.</summary>
    public static string GetFloatValue(float value)
    {
        var text = NumberEntry.Format(value);
        return text.All(NumberEntry.Integer) ? text + ".00" : text;
    }

    Button Cell(MemoriesTableController table, int column) => new(Idle)
    {
        Name = $"cell-{table.TagOf(elementIndex, column)}",
        Font = tableType.HoldsFloats() ? Fonts.Strong : Fonts.SmallStrong,
        Grow = Share(column),
        Radius = 4,
        Focusable = false,
        SelectedStyle = ButtonStyles.Chosen,
        SelectedWhen = () => table.IsSelected(elementIndex, column),
        OnClick = () => table.SelectMemory(elementIndex, column),
    };

    /// <summary>
    /// The signal carries just a word index and is shared by the files of one value type, so a
    /// change in another file at the same index also lands here. The row then rereads its own file,
    /// which gives the right values anyway.
    /// </summary>
    void UpdateValues(int index)
    {
        if (index != elementIndex)
            return;
        if (tableType.HoldsFloats())
        {
            var values = memory.FloatFile(tableType)[index].Bits;
            for (var i = 0; i < values.Length; i++)
                Show(cells[i], GetFloatValue(values[i]), values[i] != 0);
            return;
        }
        var word = memory.BitFile(tableType)[index];
        for (var i = 0; i < word.Bits.Length; i++)
            Show(cells[i], word.Bits[i] ? "1" : "0", word.Bits[i]);
        // The extra cell lies past the bits, so the loop above does not reach it.
        if (tableType == TableType.BinaryFile)
            Show(cells[^1], word.Value.ToString(CultureInfo.InvariantCulture), word.Value != 0);
    }

    void Show(Button cell, string text, bool set)
    {
        cell.Text = text;
        cell.Style = !set ? Idle : tableType is TableType.VirtualInput or TableType.AnalogInput ? InputSet : Set;
    }

    /// <summary>A hidden row hears nothing, and catches up when it is shown.</summary>
    void Watch(Behaviour hooks)
    {
        hooks.Listen(tableType.HoldsFloats() ? Memory<float>.OnValuesChange : Memory<bool>.OnValuesChange, UpdateValues);
        UpdateValues(elementIndex);
    }
}
