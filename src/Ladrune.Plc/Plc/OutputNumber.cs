namespace Ladrune.Plc;

/// <summary>An output that reaches a plant, counted from 0: 0 is "O:0.0". It prints as its tag.</summary>
readonly record struct OutputNumber(int Index)
{
    public override string ToString() => $"O:{Index / BinaryFileMemory.Size}.{Index % BinaryFileMemory.Size}";
}
