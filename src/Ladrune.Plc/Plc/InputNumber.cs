namespace Ladrune.Plc;

/// <summary>An input that a plant works, counted from 0: 0 is "I:0.0", 16 is "I:1.0". It prints as its tag.</summary>
readonly record struct InputNumber(int Index)
{
    public override string ToString() => $"I:{Index / BinaryFileMemory.Size}.{Index % BinaryFileMemory.Size}";
}
