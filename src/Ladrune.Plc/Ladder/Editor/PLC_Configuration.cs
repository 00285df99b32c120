namespace Ladrune.Ladder.Editor;

/// <summary>The content of one program file: numbered slots, each holding a program.</summary>
sealed class PLC_Configuration(int size)
{
    public string? configurationName;

    /// <summary>A null slot is an empty one.</summary>
    public SavedPreset?[] presets = [.. Enumerable.Range(0, size).Select(BlankSlot)];

    public static SavedPreset BlankSlot(int index) => new($"Preset {index}");

    /// <summary>The first slot whose program has this name, or -1.</summary>
    public int IndexOf(string presetName)
    {
        for (var index = 0; index < presets.Length; index++)
        {
            if (presets[index]?.presetName == presetName)
                return index;
        }
        return -1;
    }

    /// <summary>Replaces the program of the same name, or adds this one last.</summary>
    public void Put(SavedPreset preset)
    {
        if (IndexOf(preset.presetName) is >= 0 and var index)
            presets[index] = preset;
        else
            presets = [.. presets, preset];
    }
}

/// <summary>One ladder program.</summary>
sealed class SavedPreset(string name)
{
    public string presetName = name;

    /// <summary>The rungs, from the top.</summary>
    public List<SavedLine> lines = [];

    /// <summary>Local time; zero in a slot that was never saved.</summary>
    public DateTime saveDate;

    /// <summary>The highest rung index.</summary>
    public int linesCount;

    /// <summary>A disabled answer is not offered to the learner.</summary>
    public bool disabled;
}

/// <summary>One rung: its cells in ascending <see cref="Base_SavedCell.cellIndex"/> order.</summary>
sealed class SavedLine
{
    public List<Base_SavedCell> cells = [];
}
