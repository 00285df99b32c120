namespace Ladrune.Ladder.Editor.Operands;

/// <summary>One way of addressing a memory file: its letters, how many words it has, and what may follow the point.</summary>
/// <param name="Letters">What comes before the colon.</param>
/// <param name="Name">What the editor calls it.</param>
/// <param name="Count">How many words, elements, timers or counters there are.</param>
/// <param name="Members">Bits or members; none where the tag ends with its number.</param>
sealed record TagFile(string Letters, Text Name, int Count, params string[] Members)
{
    static readonly string[] Bits = [.. Enumerable.Range(0, 16).Select(bit => $"{bit}")];

    public static readonly TagFile Inputs = new("I", ("Entrada", "Input"), 2, Bits);
    public static readonly TagFile Outputs = new("O", ("Salida", "Output"), 2, Bits);
    public static readonly TagFile InputWords = new("I", ("Entrada", "Input"), 2);
    public static readonly TagFile OutputWords = new("O", ("Salida", "Output"), 2);
    public static readonly TagFile MemoryBits = new("B", "Bit", 32, Bits);
    public static readonly TagFile MemoryWords = new("B", ("Palabra", "Word"), 32);
    public static readonly TagFile Timers = new("T", ("Temporiz.", "Timer"), 16);
    public static readonly TagFile Counters = new("C", ("Contador", "Counter"), 16);
    public static readonly TagFile TimerBits = Timers with { Members = ["DN", "TT"] };
    public static readonly TagFile CounterBits = Counters with { Members = ["DN"] };
    public static readonly TagFile TimerWords = Timers with { Members = ["ACC", "PRE"] };
    public static readonly TagFile CounterWords = Counters with { Members = ["ACC", "PRE"] };
    public static readonly TagFile AnalogInputs = new("AI", ("Ent. anal.", "Analog in"), 15);
    public static readonly TagFile AnalogOutputs = new("AO", ("Sal. anal.", "Analog out"), 15);
    public static readonly TagFile Floats = new("F", ("Real", "Float"), 15);

    public bool HasBits => Members == Bits;

    /// <summary>What the number after the colon counts.</summary>
    public Text Numbered => Letters switch
    {
        "T" or "C" => ("Número", "Number"),
        "AI" or "AO" or "F" => ("Elemento", "Element"),
        _ => ("Palabra", "Word"),
    };
}

/// <summary>A tag in its three parts.</summary>
readonly record struct TagChoice(TagFile File, int Word = 0, int Member = 0)
{
    public override string ToString() =>
        File.Members.Length == 0 ? $"{File.Letters}:{Word}" : $"{File.Letters}:{Word}.{File.Members[Member]}";
}
