using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

/// <summary>Reads and writes the operands of comparisons and boxes, in the memory and in the timers and counters.</summary>
sealed class OperandReader(worldoutlet runtime)
{
    /// <summary>The float files end at element 14.</summary>
    public static void CorreccionTags(params ReadOnlySpan<LadderLabel> tags)
    {
        foreach (var tag in tags)
        {
            if (tag.Address is { Word: 15, IsBit: false } operand && operand.File.HoldsFloats())
                tag.Text = $"{operand.File.Letters()}:14";
        }
    }

    /// <summary>Reads an operand and shows it. A tag that names no number leaves the value as it was.</summary>
    public void Resolve(LadderLabel tag, LadderLabel shown, ref float value)
    {
        var operand = tag.Address;
        if (operand.Kind == TagKind.Constant)
            value = shown.Number;
        else if (operand.Tag == MemoriesManager.Unchosen)
            value = 0;
        else
            value = (operand.IsData ? operand.Read(runtime.Memory) : Member(operand)) ?? value;
        shown.Number = value;
    }

    /// <summary>As <see cref="Resolve"/>, for the logic instructions: they read inputs and outputs too, but no boxes.</summary>
    public void ResolveBits(LadderLabel tag, LadderLabel shown, ref float value)
    {
        value = tag.Address.Kind == TagKind.Constant ? shown.Number : tag.Address.Read(runtime.Memory) ?? value;
        shown.Number = value;
    }

    /// <summary>Null for a tag that names no number.</summary>
    public float? Read(TagAddress tag) => tag.Read(runtime.Memory) ?? Member(tag);

    /// <summary>Shows what a tag holds now, if it names anything.</summary>
    public void Show(LadderLabel tag, LadderLabel shown)
    {
        if (Read(tag.Address) is { } value)
            shown.Number = value;
    }

    /// <summary>Stores a value in the memory, or in every box of the timer or counter named.</summary>
    public void Write(TagAddress destination, float value)
    {
        destination.Write(runtime.Memory, value);
        if (destination.Kind is not (TagKind.Accumulator or TagKind.Preset) || !float.IsFinite(value))
            return;
        foreach (var box in runtime.Casilla10)
        {
            if (!box.IsNamed(destination.BoxName))
                continue;
            if (destination.Kind == TagKind.Preset)
                box.Preset.Number = value;
            else
                box.SetAccumulator(value);
        }
    }

    /// <summary>Of several boxes with one name, the last decides.</summary>
    float? Member(TagAddress operand)
    {
        if (operand.Kind is not (TagKind.Accumulator or TagKind.Preset))
            return null;
        var boxes = runtime.Casilla10;
        for (var row = boxes.Count - 1; row >= 0; row--)
        {
            if (boxes[row].IsNamed(operand.BoxName))
                return operand.Kind == TagKind.Preset ? boxes[row].Preset.Number : boxes[row].Acc.Number;
        }
        return null;
    }
}
