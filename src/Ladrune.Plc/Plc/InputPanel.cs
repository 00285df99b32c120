namespace Ladrune.Plc;

/// <summary>
/// Thirty-two controls on the inputs, numbered 1 ("I:0.0") to 32 ("I:1.15"). The switches and the pushbuttons work the
/// same inputs, and the later of the two wins. A stopped controller keeps them all released.
/// </summary>
abstract class InputPanel(MemoriesManager memory, worldoutlet runtime) : Behaviour
{
    public const int Count = 32;

    /// <summary>The contact code of input 1; the others follow it.</summary>
    public const int FirstCode = 200;

    /// <summary>What the contacts of a released input hold.</summary>
    public const int ReleasedCode = 250;

    readonly bool[] pressed = new bool[Count];

    public override Phase Phase => Phase.Early;

    public static string TagOf(int n) => $"I:{(n - 1) / BinaryFileMemory.Size}.{(n - 1) % BinaryFileMemory.Size}";

    /// <summary>The number of the input with this tag, or 0 if it has no control.</summary>
    public static int NumberOf(string tag)
    {
        var parts = new TagParts(tag);
        var valid = parts.TryBit(out var word, out var bit) && word is 0 or 1 && bit is >= 0 and < BinaryFileMemory.Size;
        return valid && parts.File == TableType.VirtualInput ? word * BinaryFileMemory.Size + bit + 1 : 0;
    }

    /// <summary>How this panel's control looks, which is not always what the input reads.</summary>
    public bool IsPressed(int n) => pressed[n - 1];

    /// <summary>Presses input <paramref name="n"/>.</summary>
    public virtual void Activo(int n) => Drive(n, true);

    /// <summary>Releases input <paramref name="n"/>.</summary>
    public void Inactivo(int n) => Drive(n, false);

    protected override void Update()
    {
        if (runtime.Run)
            return;
        for (var n = 1; n <= Count; n++)
        {
            var (word, bit) = Math.DivRem(n - 1, BinaryFileMemory.Size);
            if (IsPressed(n) || memory.VirtualInput[word].Bits[bit])
                Inactivo(n);
        }
    }

    void Drive(int n, bool on)
    {
        pressed[n - 1] = on;
        var code = FirstCode + n - 1;
        runtime.OnInputCode.Raise(code, on ? code : ReleasedCode);
        var (word, bit) = Math.DivRem(n - 1, BinaryFileMemory.Size);
        memory.VirtualInput[word].WriteBit(bit, on);
    }
}
