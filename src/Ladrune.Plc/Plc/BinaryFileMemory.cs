namespace Ladrune.Plc;

/// <summary>A word of the I, O or B file: sixteen bits that are also one integer.</summary>
/// <param name="bitChanged">The bit-change event of the word's file.</param>
sealed class BinaryFileMemory(string wordTag, int index, Signal<int, int, bool> bitChanged) : Memory<bool>(wordTag, Size, index)
{
    public const int Size = 16;

    /// <summary>A word write keeps the whole number, even one that the bits cannot show; a bit write recomputes it.</summary>
    public int Value { get; private set; }

    public override void ModifyBitInIndex(int index, bool newValue, bool updateValues)
    {
        base.ModifyBitInIndex(index, newValue, updateValues: false);
        Value = BinaryToDecimal();
        if (updateValues)
            ValueChanged();
    }

    /// <summary>Writes one bit and announces it, whether or not it changed.</summary>
    public void WriteBit(int bit, bool on)
    {
        ModifyBitInIndex(bit, on, updateValues: true);
        bitChanged.Raise(Index, bit, Bits[bit]);
    }

    public void ModifyValue(int newValue)
    {
        if (newValue == Value)
            return;
        Value = newValue;
        var pattern = Math.Max(newValue, 0);
        for (var bit = 0; bit < Size; bit++)
        {
            var on = (pattern >> bit & 1) == 1;
            if (Bits[bit] == on)
                continue;
            base.ModifyBitInIndex(bit, on, updateValues: false);
            bitChanged.Raise(Index, bit, on);
        }
        ValueChanged();
    }

    int BinaryToDecimal()
    {
        var sum = 0;
        for (var bit = 0; bit < Size; bit++)
            sum |= Bits[bit] ? 1 << bit : 0;
        return sum;
    }
}
