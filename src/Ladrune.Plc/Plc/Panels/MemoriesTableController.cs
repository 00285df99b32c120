/*
 * Shows one memory file as rows of cells and lets the learner overwrite the chosen one. A cell
 * calls SelectMemory, which reads its value and passes it to the editing bar through
 * PopulateEditing; saving parses the typed text, writes it by tag through MemoriesManager and
 * clears the selection. The word, column and value fields describe one selection together, so
 * whatever changes them must call PopulateEditing afterwards, or the bar shows a stale cell.
 */
using System.Globalization;
using Ladrune.Look;

namespace Ladrune.Plc.Panels;

/// <summary>The table of one memory file, with the bar in which the selected cell is overwritten.</summary>
sealed class MemoriesTableController : Column
{
    /// <summary>The column of a B word's whole value, after those of its bits.</summary>
    public const int ValueColumn = BinaryFileMemory.Size;

    const int None = -1;
    const int MaxCharacters = 4;
    /// <summary>
    /// Used as the right margin of the header and the right padding of the scrolled rows alike,
    /// which keeps the headings above their cells.
    /// </summary>
    const float BarRoom = 12;

    readonly MemoriesManager memory = MemoriesManager.Singleton;
    readonly Label bitText = new() { Font = Fonts.Strong };
    readonly TextInput bitValueInput;
    int selectedMemoryIndex = None;
    int selectedBitIndex = None;
    /// <summary>
    /// A copy taken when the cell was selected; it does not follow later changes in memory.
    /// </summary>
    string selectedValue = "";

    public MemoriesTableController(TableType tableType)
    {
        TableType = tableType;
        bitValueInput = new() { Name = "cell-value", Width = 88, Height = 28, OnSubmit = SaveEditedMemory };
        bitValueInput.EnabledWhen = HasSelection;
        var words = tableType.HoldsFloats() ? memory.FloatFile(tableType).Length : memory.BitFile(tableType).Length;
        var rows = new Column { Gap = 2 };
        rows.Children.Add(Enumerable.Range(0, words).Select(word => new TableWordElement(this, word)));
        Children.Add(
        [
            new TableHeader(tableType) { Margin = new(Right: BarRoom) },
            new ScrollView(rows) { Grow = 1, Padding = new(Right: BarRoom) },
            new Row
            {
                Gap = 8,
                Margin = new(Top: 8, Bottom: 4),
                Children =
                {
                    new Note(Title(tableType)) { Font = Fonts.Small, Grow = 1 },
                    bitText,
                    bitValueInput,
                    new PrimaryButton(("Guardar", "Save"), SaveEditedMemory)
                    {
                        Name = "cell-save",
                        Height = 28,
                        EnabledWhen = HasSelection,
                    },
                },
            },
        ]);
    }

    public TableType TableType { get; }

    public bool IsSelected(int word) => word == selectedMemoryIndex;

    public bool IsSelected(int word, int column) => IsSelected(word) && column == selectedBitIndex;

    /// <summary>The tag of a cell, or without a column that of the row.</summary>
    public string TagOf(int word, int column = None)
    {
        var letters = TableType.Letters();
        // Float elements are numbered through the whole file, so word 2, column 3 of F is "F:13"
        // (2 * 5 + 3). Without a column, Math.Max turns -1 into 0 and the row takes the tag of its
        // first element.
        if (TableType.HoldsFloats())
            return $"{letters}:{word * MemoriesManager.FloatsPerWord + Math.Max(0, column)}";
        // The form of the tag decides what a save writes: "B:3.7" sets one bit, "B:3" the whole
        // word.
        return column is None or ValueColumn ? $"{letters}:{word}" : $"{letters}:{word}.{column}";
    }

    /// <summary>Selects a cell. Selecting it again brings back the value that it had the first time.</summary>
    public void SelectMemory(int word, int column)
    {
        // This compares with the old selection, so it must come before the indices are replaced. A
        // bit or float cell chosen again keeps its first reading, while the value column is read
        // afresh each time.
        if (!IsSelected(word, column) || column == ValueColumn)
            selectedValue = Read(word, column);
        (selectedMemoryIndex, selectedBitIndex) = (word, column);
        // The text has to be in place before SelectAll, so that typing replaces the new value.
        PopulateEditing();
        bitValueInput.Focus();
        bitValueInput.SelectAll();
    }

    /// <summary>Moves the selection to another word, keeping its column and its value.</summary>
    public void SelectMemory(int word)
    {
        if (IsSelected(word))
            return;
        // If no column was chosen yet, the label names the row but HasSelection stays false, and
        // the field and button remain disabled.
        selectedMemoryIndex = word;
        PopulateEditing();
    }

    /// <summary>
    /// The cast on the last arm makes the switch a Text; plain tuples could not be joined to the
    /// ending with +.
    /// </summary>
    static Text Title(TableType file) => file switch
    {
        TableType.VirtualInput => ("Entradas", "Inputs"),
        TableType.VirtualOutput => ("Salidas", "Outputs"),
        TableType.AnalogInput => ("Entradas analógicas", "Analog inputs"),
        TableType.AnalogOutput => ("Salidas analógicas", "Analog outputs"),
        TableType.FloatMemory => ("Memoria de flotantes", "Float memory"),
        _ => (Text)("Memoria de bits", "Bit memory"),
    } + (": elige una celda.", ": choose a cell.");

    /// <summary>
    /// Tests the column, because a word can be selected without one.
    /// </summary>
    bool HasSelection() => selectedBitIndex != None;

    /// <summary>
    /// Needs a real column: a position from 0 to 4 for floats, a bit or ValueColumn otherwise. None
    /// would index out of range.
    /// </summary>
    string Read(int word, int column)
    {
        if (TableType.HoldsFloats())
            return NumberEntry.Format(memory.FloatFile(TableType)[word].Bits[column]);
        var bits = memory.BitFile(TableType)[word];
        return column == ValueColumn ? bits.Value.ToString(CultureInfo.InvariantCulture) : bits.Bits[column] ? "1" : "0";
    }

    void PopulateEditing()
    {
        // ValueColumn counts as a word only in the bit files; float columns stop well below it.
        var isBit = !TableType.HoldsFloats() && selectedBitIndex != ValueColumn;
        bitText.Text = selectedMemoryIndex == None ? "" : TagOf(selectedMemoryIndex, selectedBitIndex);
        bitValueInput.Value = selectedValue;
        bitValueInput.MaxLength = isBit ? 1 : MaxCharacters;

        // A bit takes one binary digit; a word or an element takes anything, and what is no number is refused on saving.
        bitValueInput.Accepts = isBit ? NumberEntry.Bit : null;
    }

    void SaveEditedMemory()
    {
        if (!HasSelection())
            return;
        // The tag is taken before the selection is cleared below, which happens whether the text
        // was stored or refused. An empty field is refused as no number.
        var tag = TagOf(selectedMemoryIndex, selectedBitIndex);
        if (NumberEntry.TryRead(bitValueInput.Value, TableType.HoldsFloats(), out var value, out var refusal))
            memory.ModificarMemoria(tag, value);
        else
            Toast.Show(refusal, failure: true);
        (selectedMemoryIndex, selectedBitIndex, selectedValue) = (None, None, "");
        PopulateEditing();
    }
}
