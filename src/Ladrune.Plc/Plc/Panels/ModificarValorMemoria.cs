/*
 * Edits one memory element through two lists, one for the file and one for the element number.
 * Either choice leads to LoadValue, which reads the element named by ChosenTag into the field;
 * SaveValue parses the field, writes through MemoriesManager and loads again. The field is not
 * refreshed while memory changes, but at a choice, a save or when the editor is shown.
 */
using System.Globalization;
using Ladrune.Look;

namespace Ladrune.Plc.Panels;

/// <summary>The value editor: reads and overwrites one analog or float element, or one B word, chosen from two lists.</summary>
sealed class ModificarValorMemoria : Column
{
    /// <summary>
    /// The file list is built from this array and its option number indexes back into it, so None
    /// must stay first to match "Choose…".
    /// </summary>
    static readonly TableType[] Files =
        [TableType.None, TableType.AnalogInput, TableType.AnalogOutput, TableType.FloatMemory, TableType.BinaryFile];

    readonly MemoriesManager memory = MemoriesManager.Singleton;
    readonly DropList wordDropdown = new([]) { Name = "editor-element" };
    readonly TextInput valueInputField = new() { Name = "editor-value", MaxLength = 12 };
    readonly Row editingArea;
    TableType targetTable = TableType.None;

    public ModificarValorMemoria()
    {
        (Gap, Padding) = (6, new(Top: 4));
        wordDropdown.OnChanged = _ => LoadValue();
        valueInputField.OnSubmit = SaveValue;
        var fileDropdown = new DropList([("Elegir…", "Choose…"), .. Files[1..].Select(file => (Text)file.Letters())])
        {
            Name = "editor-file",
            OnChanged = OnFileSelected,
        };
        // Starts inactive to agree with targetTable, which is None until a file is chosen.
        editingArea = new()
        {
            Active = false,
            Gap = 8,
            ItemAlign = Align.End,
            Children =
            {
                Titled(("Elemento", "Element"), wordDropdown),
                Titled(("Valor", "Value"), valueInputField),
                new PrimaryButton(("Guardar", "Save"), SaveValue) { Name = "editor-save" },
            },
        };
        Add(new Note((
            "Elige un archivo y un elemento para ver su valor y cambiarlo.",
            "Choose a file and an element to see its value and change it.")));
        Add(new Row
        {
            Gap = 8,
            Children = { Titled(("Archivo", "File"), fileDropdown), new Stack { Grow = 3, Children = { editingArea } } },
        });
        Add(new Note((
            "AI, AO y F guardan dos decimales; B guarda enteros. AI y AO vuelven a 0 al detener el programa.",
            "AI, AO and F keep two decimals; B keeps whole numbers. Stopping the program sets AI and AO back to 0."))
        { Font = Fonts.Small });
        // The program may have changed the element while the editor was hidden.
        Attach(new Hooks { Shown = _ => LoadValue() });
    }

    /// <summary>
    /// Built anew from both lists at each use. The option's index is the element number, and no bit
    /// is named: F with 7 gives "F:7", which the memory finds in word 1, position 2.
    /// </summary>
    string ChosenTag => $"{targetTable.Letters()}:{wordDropdown.Selected}";

    static Column Titled(Text title, Widget field) => new()
    {
        Gap = 4,
        Grow = 1,
        Children = { new Note(title) { Font = Fonts.SmallStrong }, field },
    };

    void OnFileSelected(int option)
    {
        targetTable = Files[option];
        editingArea.Active = targetTable != TableType.None;
        // Float files offer 15 elements (3 * 5), counted singly rather than by word; B offers its
        // 32 words.
        var count = targetTable.HoldsFloats()
            ? MemoriesManager.FloatWords * MemoriesManager.FloatsPerWord
            : memory.BinaryFile.Length;
        wordDropdown.Options = [.. Enumerable.Range(0, count).Select(number => (Text)$"{number}")];
        // Keeps the number across files where it exists: going from B with 20 to F gives 14, the
        // last element.
        wordDropdown.Selected = Math.Min(wordDropdown.Selected, count - 1);
        // Needed even when the number stays the same, since B:3 and F:3 hold different values.
        LoadValue();
    }

    /// <summary>
    /// The last arm serves AI and AO. B is read as a whole signed word, because its tag has no bit.
    /// </summary>
    void LoadValue() => valueInputField.Value = targetTable switch
    {
        TableType.None => "",
        TableType.BinaryFile => memory.GetValueMemoriaBinaria(ChosenTag).ToString(CultureInfo.InvariantCulture),
        TableType.FloatMemory => NumberEntry.Format(memory.GetValueMemoriaFloat(ChosenTag)),
        _ => NumberEntry.Format(memory.GetValueMemoriaAnaloga(ChosenTag)),
    };

    /// <summary>The field then shows what the memory made of the number, or, for a refused one, the value kept.</summary>
    void SaveValue()
    {
        if (!NumberEntry.TryRead(valueInputField.Value, targetTable.HoldsFloats(), out var value, out var refusal))
        {
            // Reloading comes first because the message quotes the field, which must hold the kept
            // value by then and not the refused text.
            LoadValue();
            Toast.Show(refusal + new Text($" {ChosenTag} sigue en {valueInputField.Value}.", $" {ChosenTag} stays at {valueInputField.Value}."), failure: true);
            return;
        }
        memory.ModificarMemoria(ChosenTag, value);
        // Reads back what was stored: 0.125 typed for F:3 is rounded to even hundredths, so the
        // field and the message both show 0.12.
        LoadValue();
        Toast.Show($"{ChosenTag} = {valueInputField.Value}");
    }
}
