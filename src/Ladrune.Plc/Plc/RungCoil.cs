namespace Ladrune.Plc;

/// <summary>The coil of one rung as the program has it.</summary>
/// <param name="Output">The output that it works; none for a B bit or a coil without a tag.</param>
/// <param name="Powered">Its rung is true.</param>
/// <param name="Latches">It is a latch coil.</param>
readonly record struct RungCoil(OutputNumber? Output, bool Powered, bool Latches);
