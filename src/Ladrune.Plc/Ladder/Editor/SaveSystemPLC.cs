namespace Ladrune.Ladder.Editor;

/// <summary>The configuration that a program is loaded from.</summary>
enum From
{
    Answers,
    Tutorial,
    Configuration,
}

/// <summary>
/// The program store. It owns no cells: to save, it raises an event that every shown cell answers with a build entry;
/// to load, it clears the editor, adds rungs and raises one event for each saved cell.
/// </summary>
sealed partial class SaveSystemPLC(IRungList filaManager) : Behaviour
{
    public const int Slots = 20;
    public const int MaxRungs = 30;

    public static SaveSystemPLC Instance => World.Get<SaveSystemPLC>();

    /// <summary>Every shown cell answers with one of the build entries.</summary>
    public static Signal OnSavePreset => State.Save;

    /// <summary>A saved cell and the index of its rung.</summary>
    public static Signal<Base_SavedCell, int> OnLoadPreset => State.Load;

    /// <summary>Raised before a load with the index of each rung that must go, from the last down to 1.</summary>
    public static Signal<int> OnSaveSystemDeleteLine => State.DeleteLine;

    /// <summary>Raised before a load: every shown branch cell removes itself.</summary>
    public static Signal DeleteParalelos => State.DeleteBranches;

    /// <summary>The program being built, or last loaded or selected.</summary>
    public static SavedPreset actualPreset { get => State.Preset; private set => State.Preset = value; }

    /// <summary>The current scenario: the scenario browser writes it and the grader reads it.</summary>
    public static int configurationIndex { get => State.Scenario; set => State.Scenario = value; }

    public PLC_Configuration selectedConfig { get; private set; } = new(Slots);

    public PLC_Configuration selectedConfigAnswers { get; private set; } = new(0);

    public PLC_Configuration selectedConfigTutorial { get; private set; } = new(0);

    static Shared State => World.Shared<Shared>();

    public SavedPreset?[] GetPresets() => selectedConfig.presets;

    public void SelectPreset(int presetIndex)
    {
        if (presetIndex >= 0 && presetIndex < selectedConfig.presets.Length)
            actualPreset = selectedConfig.presets[presetIndex] ?? PLC_Configuration.BlankSlot(presetIndex);
    }

    /// <summary>An index past the last loads the last program; a negative one leaves the editor empty.</summary>
    public void LoadPreset(int presetIndex, From from)
    {
        var presets = (from switch
        {
            From.Answers => selectedConfigAnswers,
            From.Tutorial => selectedConfigTutorial,
            _ => selectedConfig,
        }).presets;
        var index = Math.Min(presetIndex, presets.Length - 1);
        if (index < 0)
            LoadEmptyPreset();
        else
            LoadPreset(presets[index] ?? PLC_Configuration.BlankSlot(index));
    }

    /// <summary>Replaces the editor's program with this one.</summary>
    public void LoadPreset(SavedPreset preset)
    {
        LoadEmptyPreset();
        actualPreset = preset;
        for (var line = 0; line < Math.Min(preset.lines.Count, MaxRungs); line++)
        {
            if (line > 0)
                filaManager.AddFila();
            RaiseCells(preset, line);
        }
        (Origin, kept) = (preset, Drawn());
    }

    /// <summary>Clears the editor to one empty rung.</summary>
    public void LoadEmptyPreset()
    {
        var last = filaManager.NoDeRenglon;
        DeleteParalelos.Raise();
        filaManager.RemoverFilaSaveSystem();
        for (var line = last; line >= 1; line--)
            OnSaveSystemDeleteLine.Raise(line);
        for (var column = 0; column <= Base_SavedCell.CoilColumn; column++)
            OnLoadPreset.Raise(new BasicSavedCell(column, CasillaElemento.NONE, ""), 0);
    }

    /// <summary>A second later, hands the current program's cells to the shown rungs again without clearing anything.</summary>
    public IEnumerable<Wait> RecargaEmergencia()
    {
        yield return Wait.Seconds(1);
        for (var line = 0; line < actualPreset.lines.Count; line++)
            RaiseCells(actualPreset, line);
    }

    protected override void Awake() => Ready = LoadConfigurations();

    protected override void OnDestroy() => World.Withdraw(this);

    static void RaiseCells(SavedPreset preset, int line)
    {
        foreach (var cell in preset.lines[line].cells)
            OnLoadPreset.Raise(cell, line);
    }

    sealed class Shared
    {
        public readonly Signal Save = new();
        public readonly Signal<Base_SavedCell, int> Load = new();
        public readonly Signal<int> DeleteLine = new();
        public readonly Signal DeleteBranches = new();
        public SavedPreset Preset = new("Preset_1");
        public int Scenario;
    }
}
