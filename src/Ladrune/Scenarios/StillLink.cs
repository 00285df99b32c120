using Ladrune.Plc;

namespace Ladrune.Scenarios;

/// <summary>
/// A controller that runs with a fixed set of tags at 1, for a still picture of a plant at work: "O:0.k" turns an output
/// on, "I:0.k" and "I:1.k" an input. Nothing the plant presses changes it.
/// </summary>
sealed class StillLink : ManualLink
{
    const int InputsPerWord = 16;

    public StillLink(IEnumerable<string> on)
    {
        foreach (var tag in on)
        {
            if (Bit(tag, "O:0.") is { } output && output < worldoutlet.PlantOutputs)
                Set(new(output), true);
            else if (Bit(tag, "I:0.") is { } low)
                Hold(new(low), true);
            else if (Bit(tag, "I:1.") is { } high)
                Hold(new(InputsPerWord + high), true);
        }
    }

    public override void SendSignal(InputNumber input, bool on)
    {
    }

    static int? Bit(string tag, string word) =>
        tag.StartsWith(word, StringComparison.Ordinal) && int.TryParse(tag.AsSpan(word.Length), out var bit) &&
        bit is >= 0 and < InputsPerWord ? bit : null;
}
