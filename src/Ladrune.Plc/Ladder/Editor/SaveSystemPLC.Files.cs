using Ladrune.Ladder.Editor.Files;
using Ladrune.Services;

namespace Ladrune.Ladder.Editor;

// The user's slots and the shipped programs. Whatever needs a file waits until the files have been read.
sealed partial class SaveSystemPLC
{
    readonly UserProgramFile userFile = new(World.Get<DataFolder>(), World.Get<Log>());
    readonly Worker worker = World.Get<Worker>();
    readonly Log log = World.Get<Log>();

    /// <summary>Where the shipped files are read, and written by the authoring entries.</summary>
    public string ContentFolder { get; init; } = Content.Folder;

    /// <summary>Completes when the three files have been read.</summary>
    public Task Ready { get; private set; } = Task.CompletedTask;

    /// <summary>The user's file was unreadable, so the slots began empty.</summary>
    public bool UserFileWasDamaged { get; private set; }

    /// <summary>Saves the editor's program in a user slot. False if it did not reach the disk.</summary>
    public async Task<bool> SavePresetBtn(int presetIndex, string presetName) =>
        presetIndex is >= 0 and < Slots && await SavePresetInConfiguration(presetIndex, BuildPreset(presetName));

    public bool IsAnswerPresetInCofiguration(string presetName) => Answer(presetName) is { disabled: false };

    public bool IsAnswerPresetDisabled(string presetName) => Answer(presetName) is { disabled: true };

    public void LoadAnswerPreset(string presetName) =>
        WhenReady(() => LoadPreset(selectedConfigAnswers.IndexOf(presetName), From.Answers));

    public void LoadTutorialInstruccionPreset(CasillaElemento instruccion)
    {
        log.Debug($"PresetName: {instruccion}");
        WhenReady(() => LoadPreset(selectedConfigTutorial.IndexOf($"{instruccion}"), From.Tutorial));
    }

    /// <summary>The program of an instruction's tutorial, once the files have been read; none where they hold none.</summary>
    public SavedPreset? TutorialPreset(CasillaElemento instruccion) =>
        selectedConfigTutorial.presets.ElementAtOrDefault(selectedConfigTutorial.IndexOf($"{instruccion}"));

    /// <summary>Authoring: withdraws an answer, or offers it again.</summary>
    public void OnDisablePresetConfigurationBtn(string presetName) =>
        WhenReady(() => DisableConfigurationPreset(selectedConfigAnswers.IndexOf(presetName)));

    /// <summary>Authoring: makes the editor's program the answer of this name.</summary>
    public void OnSavePresetConfigurationBtn(string presetName) => SaveConfigurationPreset(BuildPreset(presetName));

    /// <summary>Authoring: makes the editor's program an instruction's tutorial.</summary>
    public void OnSavePresetTutorialInstruccionBtn(CasillaElemento instruccion) =>
        SaveTutorialInstruccionPreset(BuildPreset($"{instruccion}"));

    public void SaveConfigurationPreset(SavedPreset preset) =>
        WhenReady(() => Ship(preset, selectedConfigAnswers, ShippedPrograms.Answers));

    public void SaveTutorialInstruccionPreset(SavedPreset preset) =>
        WhenReady(() => Ship(preset, selectedConfigTutorial, ShippedPrograms.Tutorials));

    async Task LoadConfigurations()
    {
        var files = await worker.Queue(() => (
            User: userFile.LoadPLCConfiguration(),
            Answers: ShippedPrograms.Answers.Read(ContentFolder, log),
            Tutorials: ShippedPrograms.Tutorials.Read(ContentFolder, log)));
        (selectedConfig, UserFileWasDamaged) = files.User;
        selectedConfigAnswers = files.Answers;
        selectedConfigTutorial = files.Tutorials;
    }

    async Task<bool> SavePresetInConfiguration(int presetIndex, SavedPreset preset)
    {
        await Ready;
        selectedConfig.presets[presetIndex] = preset;
        var bytes = ProgramEncoder.Encode(selectedConfig);
        var written = await worker.Queue(() => userFile.SavePLCConfiguration(bytes));
        (Origin, kept) = (preset, Elements(preset));
        return written;
    }

    void DisableConfigurationPreset(int index)
    {
        if (selectedConfigAnswers.presets.ElementAtOrDefault(index) is not { } preset)
            return;
        preset.disabled = !preset.disabled;
        SaveConfigurationPreset(preset);
    }

    SavedPreset? Answer(string presetName) =>
        selectedConfigAnswers.presets.ElementAtOrDefault(selectedConfigAnswers.IndexOf(presetName));

    void Ship(SavedPreset preset, PLC_Configuration config, ShippedPrograms file)
    {
        config.Put(preset);
        var bytes = ProgramEncoder.Encode(config);
        World.Run(worker.Queue(() => file.Write(ContentFolder, bytes, log)));
    }

    void WhenReady(Action action)
    {
        World.Run(Act());

        async Task Act()
        {
            await Ready;
            action();
        }
    }
}
