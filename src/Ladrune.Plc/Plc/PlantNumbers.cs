namespace Ladrune.Plc;

/// <summary>An input that a plant works, counted from 0: 0 is "I:0.0", 16 is "I:1.0". It prints as its tag.</summary>
readonly record struct InputNumber(int Index)
{
    public override string ToString() => $"I:{Index / BinaryFileMemory.Size}.{Index % BinaryFileMemory.Size}";
}

/// <summary>An output that reaches a plant, counted from 0: 0 is "O:0.0". It prints as its tag.</summary>
readonly record struct OutputNumber(int Index)
{
    public override string ToString() => $"O:{Index / BinaryFileMemory.Size}.{Index % BinaryFileMemory.Size}";
}

/// <summary>The coil of one rung as the program has it.</summary>
/// <param name="Output">The output that it works; none for a B bit or a coil without a tag.</param>
/// <param name="Powered">Its rung is true.</param>
/// <param name="Latches">It is a latch coil.</param>
readonly record struct RungCoil(OutputNumber? Output, bool Powered, bool Latches);
