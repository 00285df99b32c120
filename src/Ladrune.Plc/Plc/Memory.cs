namespace Ladrune.Plc;

/// <summary>One word of a memory file: sixteen bits, or five floats.</summary>
class Memory<T>(string wordTag, int bitSize, int index) where T : struct, IEquatable<T>
{
    readonly T[] bits = new T[bitSize];

    /// <summary>Carries the number of a word that was written. All files of this element type share it.</summary>
    public static Signal<int> OnValuesChange => World.Current.Shared<Events>().ValuesChange;

    public int Index => index;

    public string WordTag => wordTag;

    public ReadOnlySpan<T> Bits => bits;

    public virtual void ModifyBitInIndex(int index, T newValue, bool updateValues)
    {
        if (bits[index].Equals(newValue))
            return;
        bits[index] = newValue;
        if (updateValues)
            ValueChanged();
    }

    protected void ValueChanged() => OnValuesChange.Raise(Index);

    sealed class Events
    {
        public Signal<int> ValuesChange { get; } = new();
    }
}
