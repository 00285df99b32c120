/*
 * Shows the stored programs as a grid of buttons and turns a choice among them into a save or a
 * load through SaveSystemPLC. Each showing waits for the store and rebuilds the grid; a click sets
 * indexSelected, which the name field, both buttons and the highlight read. Saving runs from
 * ConfirmSave, sometimes by way of a confirmation, to SavePreset and the asynchronous Save, which
 * redraws the grid and reports the outcome. Loading goes through the store's ConfirmLoad to
 * LoadPreset, which closes the sheet. Hiding the sheet drops the selection.
 */
using System.Globalization;
using Ladrune.Look;
using Ladrune.Plc;

namespace Ladrune.Ladder.Editor;

/// <summary>The save and load screen: the user's 20 slots and a name for the program.</summary>
sealed class SaveSystemUI : Sheet
{
    readonly SaveSystemPLC saveSystem = SaveSystemPLC.Instance;
    readonly Grid savePresets = new(4) { Gap = 8 };
    readonly TextInput saveNameInput;
    readonly Label notice = new() { Color = Colors.Stop, Background = Colors.StopTint, Padding = (12, 8), Radius = Theme.Radius };
    /// <summary>
    /// Counted from 0, with -1 for no selection. ConfirmSave indexes the presets with it, so it
    /// must not run at -1.
    /// </summary>
    int indexSelected = -1;

    public SaveSystemUI() : base(("Guardar o cargar un programa", "Save or load a program"), 840)
    {
        saveNameInput = new TextInput
        {
            Name = "program-name",
            Placeholder = ("Nombre del programa", "Program name"),
            MaxLength = 40,
            Grow = 1,
            OnSubmit = ConfirmSave,
            EnabledWhen = HasSelection,
        };
        notice.When = () => !notice.Text.IsEmpty;
        Body.Add(new Note((
            "Elige una ranura para guardar tu programa o cargar el que contiene. Para empezar de cero, carga una vacía.",
            "Choose a slot to save your program in or to load from. To start afresh, load an empty one.")));
        Body.Children.Add([notice, savePresets]);
        Body.Add(new Row
        {
            Gap = 8,
            Children =
            {
                saveNameInput,
                new PrimaryButton(("Guardar", "Save"), ConfirmSave)
                {
                    Name = "slot-save",
                    MinWidth = 112,
                    EnabledWhen = HasSelection,
                },
                new SoftButton(("Cargar", "Load"), () => saveSystem.ConfirmLoad(LoadPreset))
                {
                    Name = "slot-load",
                    MinWidth = 112,
                    EnabledWhen = HasSelection,
                },
            },
        });
        Attach(new Hooks { Shown = _ => World.Current.Run(ShowSlots()), Hidden = UnSelectedIndex });
    }

    /// <summary>The day of the save, written as the interface's language writes dates, whatever the computer's.</summary>
    public static Text Detail(SavedPreset? preset) => preset is null || preset.saveDate == default
        ? ("Vacía", "Empty")
        : (preset.saveDate.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture),
            preset.saveDate.ToString("MMM d, yyyy", CultureInfo.InvariantCulture));

    bool HasSelection() => indexSelected >= 0;

    async Task ShowSlots()
    {
        // The store begins with blank slots, so drawing before its load has ended could show saved
        // programs as missing.
        await saveSystem.Ready;
        UpdateSavedFileUI();
        if (saveSystem.UserFileWasDamaged)
        {
            notice.Text = (
                "No se pudo leer tu archivo de programas. Queda aparte en la carpeta de datos y las ranuras empiezan vacías.",
                "Your program file could not be read. It is kept aside in the data folder, and the slots start empty.");
        }
    }

    void UpdateSavedFileUI()
    {
        savePresets.DestroyChildren();
        savePresets.Children.Add(saveSystem.GetPresets().Take(SaveSystemPLC.Slots).Select(Slot));
    }

    Button Slot(SavedPreset? preset, int index)
    {
        // The save date decides, not the name: a preset with a name but no date is drawn muted,
        // like a null one.
        var used = preset is not null && preset.saveDate != default;
        var name = new Label(preset?.presetName ?? "N/A") { Font = used ? Fonts.Strong : Fonts.Body, MaxLines = 1 };
        name.Color = used ? Colors.Text : Colors.Muted;
        return new(used ? ButtonStyles.Outlined with { Border = Colors.Wire } : ButtonStyles.Plain)
        {
            Name = $"slot-{index}",
            Height = 56,
            Padding = (12, 0),
            SelectedStyle = ButtonStyles.Chosen,
            SelectedWhen = () => indexSelected == index,
            OnClick = () => SelectIndex(index),
            Children =
            {
                new Column { Justify = Align.Center, Children = { name, new Note(Detail(preset)) { Font = Fonts.Small } } },
            },
        };
    }

    void SelectIndex(int index)
    {
        // Compared before UnSelectedIndex sets the index to -1; afterwards, a second click on slot
        // 3 would select it again instead of clearing it.
        var again = index == indexSelected;
        UnSelectedIndex();
        if (again)
            return;
        // Puts the slot's program in actualPreset, or a blank one for a null slot, so the name and
        // date read below exist either way.
        saveSystem.SelectPreset(index);
        indexSelected = index;
        saveNameInput.Value = SaveSystemPLC.actualPreset.presetName;

        // Enter in the name saves, so the keyboard goes there by itself only where nothing can be overwritten.
        if (SaveSystemPLC.actualPreset.saveDate == default)
            saveNameInput.Focus();
    }

    void UnSelectedIndex() => (indexSelected, saveNameInput.Value) = (-1, "");

    /// <summary>The slots are shared by everyone at this computer, so only a program's own slot is replaced unasked.</summary>
    void ConfirmSave()
    {
        // Origin is the program last loaded. After loading index 3, saving to 3 goes straight
        // through, while saving to a used index 5 asks first.
        var held = saveSystem.GetPresets()[indexSelected];
        if (held is null || held.saveDate == default || held == saveSystem.Origin)
        {
            SavePreset();
            return;
        }
        new Confirmation(
            ("La ranura está ocupada", "The slot is in use"),
            ($"Si guardas aquí, se perderá «{held.presetName}».", $"If you save here, “{held.presetName}” will be lost."),
            ("Reemplazar", "Replace"),
            SavePreset,
            dangerous: true).Open();
    }

    void SavePreset()
    {
        EditorEvents.Instance.OnUsed.Raise(EditorEvents.Usage.ProgramSaved);
        var name = saveNameInput.Value.Trim();
        // The index and name are passed before the next line clears both. A name of spaces only
        // trims to nothing and becomes the blank slot's name.
        World.Current.Run(Save(indexSelected, name.Length > 0 ? name : PLC_Configuration.BlankSlot(indexSelected).presetName));
        UnSelectedIndex();
    }

    async Task Save(int index, string name)
    {
        var written = await saveSystem.SavePresetBtn(index, name);
        UpdateSavedFileUI();
        // The default text is empty and so hides the notice, which means a successful save also
        // clears an earlier warning.
        notice.Text = written ? default(Text) : (
            "No se pudo escribir el archivo de programas. Lo que acabas de guardar se perderá al salir.",
            "The program file could not be written. What you just saved will be lost when you quit.");
        // The sheet may have been closed during the write; a failure then needs a toast, because
        // the notice is out of view.
        if (written)
            Toast.Show(($"Se guardó «{name}».", $"Saved “{name}”."));
        else if (!IsOpen)
            Toast.Show(notice.Text, failure: true);
    }

    void LoadPreset()
    {
        Run.Instance.StopIfRunning();
        // Must precede Close: hiding resets the index to -1, and a negative index loads an empty
        // editor.
        saveSystem.LoadPreset(indexSelected, From.Configuration);
        Close();
    }
}
