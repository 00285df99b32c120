using System.Runtime.CompilerServices;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

/// <summary>Reads and writes the operands of comparisons and boxes, in the memory and in the timers and counters.</summary>
sealed class OperandReader(worldoutlet runtime)
{
    /// <summary>The float files end at element 14.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void CorreccionTags(params ReadOnlySpan<LadderLabel> tags)
    {
        foreach (var tag in tags)
        {
            if (tag.Address is { Word: 15, IsBit: false } operand && operand.File.HoldsFloats())
                tag.Text = $"{operand.File.Letters()}:14";
        }
    }

    /// <summary>Reads an operand and shows it. A tag that names no number leaves the value as it was.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ResolveBits(LadderLabel tag, LadderLabel shown, ref float value)
    {
        value = tag.Address.Kind == TagKind.Constant ? shown.Number : tag.Address.Read(runtime.Memory) ?? value;
        shown.Number = value;
    }

    /// <summary>Null for a tag that names no number.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float? Read(TagAddress tag) => tag.Read(runtime.Memory) ?? Member(tag);

    /// <summary>Shows what a tag holds now, if it names anything.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Show(LadderLabel tag, LadderLabel shown)
    {
        if (Read(tag.Address) is { } value)
            shown.Number = value;
    }

    /// <summary>The tag is the accumulator or preset of a timer or counter that no rung holds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool IsMissing(TagAddress tag) => tag.Kind is TagKind.Accumulator or TagKind.Preset && Member(tag) is null;

    /// <summary>Of several boxes with one name, the last decides.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Casilla10? Box(string name)
    {
        var boxes = runtime.Casilla10;
        for (var row = boxes.Count - 1; row >= 0; row--)
        {
            if (boxes[row].IsNamed(name))
                return boxes[row];
        }
        return null;
    }

    /// <summary>Stores a value in the memory, or in every box of the timer or counter named.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float? Member(TagAddress operand) => operand.Kind switch
    {
        TagKind.Accumulator => Box(operand.BoxName)?.Acc.Number,
        TagKind.Preset => Box(operand.BoxName)?.Preset.Number,
        _ => null,
    };
}
