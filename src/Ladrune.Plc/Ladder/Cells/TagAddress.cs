using System.Runtime.CompilerServices;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

enum TagKind
{
    /// <summary>"?", or a text that names nothing.</summary>
    Unset,

    /// <summary>An empty tag: the number beside it counts.</summary>
    Constant,

    /// <summary>A bit, word or element of the memory.</summary>
    Memory,

    /// <summary>A timer or counter itself, or its done or timing bit.</summary>
    Box,
    Accumulator,
    Preset,
}

/// <summary>A tag taken apart once, when it is chosen. Only a well-formed address is ever handed to the memory.</summary>
sealed class TagAddress
{
    const int BitWords = 32;

    public TagAddress(string tag)
    {
        Tag = tag;
        Code = ContactCodes.Of(tag);
        var parts = new TagParts(tag);
        var word = TagParts.TryNumber(parts.Word, out var number) ? number : -1;
        var bit = TagParts.TryNumber(parts.Bit, out number) ? number : -1;
        var fits = word is >= 0 and < BitWords && (!parts.IsBitForm || bit is >= 0 and < BinaryFileMemory.Size);
        if (tag.Length == 0)
            Kind = TagKind.Constant;
        else if (fits && parts.File != TableType.None && !(parts.IsBitForm && parts.File.HoldsFloats()))
            (Kind, File, Word, Bit) = (TagKind.Memory, parts.File, word, bit);
        else if (word >= 0 && tag is ['T' or 'C', ':', ..])
            (Kind, BoxName) = (KindOfMember(parts.Bit), tag.Split('.')[0]);
    }

    public string Tag { get; }

    public TagKind Kind { get; }

    /// <summary>The code that a contact with this tag listens for.</summary>
    public int Code { get; }

    public TableType File { get; } = TableType.None;

    /// <summary>The word of a bit file, or the element of a float file.</summary>
    public int Word { get; }

    public int Bit { get; } = -1;

    public bool IsBit
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Bit >= 0;
    }

    /// <summary>"T:4" for "T:4.ACC".</summary>
    public string BoxName { get; } = "";

    /// <summary>The files that comparisons, arithmetic and moves read: AI, AO, F and B, but no inputs or outputs.</summary>
    public bool IsData
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => File == TableType.BinaryFile || File.HoldsFloats();
    }

    /// <summary>
    /// What the memory holds under this tag; null if it names no memory. It goes by the address taken apart, since
    /// the scan reads operands on every tick.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float? Read(MemoriesManager memory) => File switch
    {
        TableType.AnalogInput or TableType.AnalogOutput or TableType.FloatMemory => memory.Element(File, Word),
        TableType.BinaryFile => IsBit ? (memory.BinaryFile[Word].Bits[Bit] ? 1 : 0) : memory.BinaryFile[Word].Value,
        TableType.VirtualInput or TableType.VirtualOutput => IsBit && memory.BitFile(File) is var words
            && Word < words.Length && words[Word].Bits[Bit] ? 1 : 0,
        _ => null,
    };

    /// <summary>Writes the memory, if the tag names any. Infinity and NaN are never stored.</summary>
    public void Write(MemoriesManager memory, float value)
    {
        if (Kind == TagKind.Memory && float.IsFinite(value))
            memory.Write(File, Word, IsBit, Math.Max(0, Bit), value);
    }

    static TagKind KindOfMember(ReadOnlySpan<char> member) => member switch
    {
        "ACC" => TagKind.Accumulator,
        "PRE" => TagKind.Preset,
        _ => TagKind.Box,
    };
}
