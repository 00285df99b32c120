namespace Ladrune.Plc;

/// <summary>The memory files: I, O, AI, AO, F and B.</summary>
enum TableType
{
    VirtualInput,
    VirtualOutput,
    AnalogInput,
    AnalogOutput,
    FloatMemory,
    BinaryFile,
    None,
}

static class TableTypes
{
    static readonly string[] FileLetters = ["I", "O", "AI", "AO", "F", "B", ""];

    /// <summary>What a tag of this file has before its colon.</summary>
    public static string Letters(this TableType file) => FileLetters[(int)file];

    public static bool HoldsFloats(this TableType file) =>
        file is TableType.AnalogInput or TableType.AnalogOutput or TableType.FloatMemory;
}
