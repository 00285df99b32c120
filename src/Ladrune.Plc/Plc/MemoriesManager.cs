using System.Runtime.CompilerServices;

namespace Ladrune.Plc;

/// <summary>
/// The controller's data memory, read and written by tag. A write past the end of a file is ignored; a malformed or
/// negative address throws, except where a reader says otherwise.
/// </summary>
sealed class MemoriesManager
{
    /// <summary>What an operand says until the learner chooses one.</summary>
    public const string Unchosen = "FILE";

    public const int FloatsPerWord = 5;
    public const int FloatWords = 3;

    public MemoriesManager()
    {
        VirtualInput = NewBitFile(TableType.VirtualInput, 16, OnVirtualInputBitChanged);
        VirtualOutput = NewBitFile(TableType.VirtualOutput, 16, OnVirtualOutputBitChanged);
        BinaryFile = NewBitFile(TableType.BinaryFile, 32, OnBinaryFileBitChanged);
    }

    public static MemoriesManager Singleton => World.Current.Get<MemoriesManager>();

    /// <summary>Word, bit and value: once for every bit write, and once for every bit that a word write changes.</summary>
    public Signal<int, int, bool> OnBinaryFileBitChanged { get; } = new();

    /// <inheritdoc cref="OnBinaryFileBitChanged"/>
    public Signal<int, int, bool> OnVirtualInputBitChanged { get; } = new();

    /// <inheritdoc cref="OnBinaryFileBitChanged"/>
    public Signal<int, int, bool> OnVirtualOutputBitChanged { get; } = new();

    public BinaryFileMemory[] VirtualInput { get; }

    public BinaryFileMemory[] VirtualOutput { get; }

    public BinaryFileMemory[] BinaryFile { get; }

    public Memory<float>[] AnalogInput { get; } = NewFloatFile(TableType.AnalogInput);

    public Memory<float>[] AnalogOutput { get; } = NewFloatFile(TableType.AnalogOutput);

    public Memory<float>[] FloatMemory { get; } = NewFloatFile(TableType.FloatMemory);

    /// <summary>The words of I, O or B; none for any other file.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BinaryFileMemory[] BitFile(TableType file) => file switch
    {
        TableType.VirtualInput => VirtualInput,
        TableType.VirtualOutput => VirtualOutput,
        TableType.BinaryFile => BinaryFile,
        _ => [],
    };

    /// <summary>The words of AI, AO or F; none for any other file.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Memory<float>[] FloatFile(TableType file) => file switch
    {
        TableType.AnalogInput => AnalogInput,
        TableType.AnalogOutput => AnalogOutput,
        TableType.FloatMemory => FloatMemory,
        _ => [],
    };

    /// <summary>Writes a bit (on above 0), a word (truncated) or a float element (to two decimals, halves to even).</summary>
    public void ModificarMemoria(string tag, float newValue)
    {
        var parts = new TagParts(tag);
        if (!parts.HasAddress || parts.IsBitForm != parts.HasBit)
            return;
        var bit = parts.HasBit ? TagParts.Number(parts.Bit) : 0;
        Write(parts.File, TagParts.Number(parts.Word), parts.HasBit, bit, newValue);
    }

    /// <summary>As <see cref="ModificarMemoria"/>, for an address already taken apart.</summary>
    public void Write(TableType file, int word, bool isBit, int bit, float newValue)
    {
        if (file.HoldsFloats())
        {
            if (!isBit)
                (word, bit) = Locate(word);
            if (word < FloatWords && bit < FloatsPerWord)
                FloatFile(file)[word].ModifyBitInIndex(bit, ToHundredths(newValue), updateValues: true);
            return;
        }
        var words = BitFile(file);
        if (file == TableType.None || word >= words.Length || bit >= BinaryFileMemory.Size)
            return;
        if (isBit)
            words[word].WriteBit(bit, newValue > 0);
        else
            words[word].ModifyValue((int)newValue);
    }

    /// <summary>An AI or AO element; -1 for another file or past the end. A non-integer address is element 0.</summary>
    public float GetValueMemoriaAnaloga(string tag)
    {
        if (tag == Unchosen)
            return 0;
        var parts = Addressed(tag);
        if (parts.File is not (TableType.AnalogInput or TableType.AnalogOutput))
            return -1;
        return Element(FloatFile(parts.File), TagParts.TryNumber(parts.Address, out var element) ? element : 0);
    }

    /// <summary>An element of AI, AO or F; -1 past the end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Element(TableType file, int element) => Element(FloatFile(file), element);

    /// <summary>The F element of the tag's number, whatever its letters; -1 past the end.</summary>
    public float GetValueMemoriaFloat(string tag) =>
        tag == Unchosen ? 0 : Element(FloatMemory, TagParts.Number(Addressed(tag).Address));

    /// <summary>The B word or bit of the tag's address, whatever its letters; 0 for a malformed one.</summary>
    public int GetValueMemoriaBinaria(string tag)
    {
        var parts = new TagParts(tag);
        if (!parts.IsBitForm)
            return TagParts.TryNumber(parts.Address, out var number) ? BinaryFile[number].Value : 0;
        return parts.TryBit(out var word, out var bit) && BinaryFile[word].Bits[bit] ? 1 : 0;
    }

    /// <summary>The B bit of the tag's address, whatever its letters.</summary>
    public float GetBitMemoriaBinaria(string tag)
    {
        var parts = new TagParts(tag);
        if (!parts.HasBit)
            throw new IndexOutOfRangeException($"\"{tag}\" names no bit.");
        var (word, bit) = (TagParts.Number(parts.Word), TagParts.Number(parts.Bit));
        return BinaryFile[word].Bits[bit] ? 1 : 0;
    }

    /// <summary>An I or O bit; 0 for anything else. It never throws.</summary>
    public int GetBitMemoriaVirtual(string tag)
    {
        var parts = new TagParts(tag);
        if (parts.File is not (TableType.VirtualInput or TableType.VirtualOutput) || !parts.TryBit(out var word, out var bit))
            return 0;
        var words = BitFile(parts.File);
        return (uint)word < words.Length && (uint)bit < BinaryFileMemory.Size && words[word].Bits[bit] ? 1 : 0;
    }

    /// <summary>Zeroes the B, F and analog files, as a program that starts afresh finds them.</summary>
    public void Clear()
    {
        foreach (var word in BinaryFile)
            word.ModifyValue(0);
        foreach (var word in FloatMemory)
        {
            for (var position = 0; position < FloatsPerWord; position++)
                word.ModifyBitInIndex(position, 0, updateValues: true);
        }
        ResetAllAnalogicMemories();
    }

    public void ResetAllAnalogicMemories()
    {
        foreach (var word in AnalogInput.Concat(AnalogOutput))
        {
            for (var position = 0; position < FloatsPerWord; position++)
                word.ModifyBitInIndex(position, 0, updateValues: true);
        }
    }

    static TagParts Addressed(string tag)
    {
        var parts = new TagParts(tag);
        return parts.HasAddress ? parts : throw new IndexOutOfRangeException($"\"{tag}\" has no address.");
    }

    /// <summary>An element beyond the file keeps a position beyond its last word, and a negative one stays negative.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int Word, int Position) Locate(int element)
    {
        var word = Math.Clamp(element / FloatsPerWord, 0, FloatWords - 1);
        return (word, element - word * FloatsPerWord);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Element(Memory<float>[] file, int element)
    {
        var (word, position) = Locate(element);
        return position < FloatsPerWord ? file[word].Bits[position] : -1;
    }

    // Adding zero turns the negative zero of a small negative number into the one that prints without a sign.
    static float ToHundredths(float value) => (float)(Math.Round(value * 100.0, MidpointRounding.ToEven) / 100) + 0f;

    static BinaryFileMemory[] NewBitFile(TableType file, int words, Signal<int, int, bool> bitChanged) =>
        [.. Enumerable.Range(0, words).Select(word => new BinaryFileMemory($"{file.Letters()}:{word}", word, bitChanged))];

    static Memory<float>[] NewFloatFile(TableType file) =>
    [
        .. Enumerable.Range(0, FloatWords)
            .Select(word => new Memory<float>($"{file.Letters()}:{word * FloatsPerWord}", FloatsPerWord, word)),
    ];
}
