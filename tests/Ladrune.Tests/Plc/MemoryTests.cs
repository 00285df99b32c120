/*
 * Writes and reads a MemoriesManager by address text, without a player or a plant. The cases fix
 * how addresses are parsed, how values are rounded or cut, which writes raise events, and which
 * bad addresses throw and which are passed over. The test class gets a fresh World and memory for
 * each case.
 */
using Ladrune.Plc;

namespace Ladrune.Tests.Plc;

public sealed class MemoryTests : IDisposable
{
    readonly World world = new();
    readonly MemoriesManager memory = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Halves round to the even digit: 0.125 gives 0.12 and 0.375 gives 0.38. A dotted address is
    /// not symmetric: writing AI:1.2 lands in AI:7, while reading it returns AI:0. An index past
    /// the end, or another file, reads as -1, and a lower-case name writes nothing.
    /// </summary>
    [Theory]
    [InlineData("AI:7", 3.14159f, "AI:7", 3.14f)]
    [InlineData("AI:0", 0.125f, "AI:0", 0.12f)]
    [InlineData("AO:14", 0.375f, "AO:14", 0.38f)]
    [InlineData("AI:1.2", 9, "AI:7", 9)]
    [InlineData("AI:0", 4, "AI:1.2", 4)]
    [InlineData("AI:15", 9, "AI:15", -1)]
    [InlineData("F:0", 9, "F:0", -1)]
    [InlineData("AI: +3 :x", 2, "AI:3", 2)]
    [InlineData("ai:3", 2, "AI:3", 0)]
    public void Analog_elements_keep_two_decimals(string written, float value, string read, float expected)
    {
        memory.ModificarMemoria(written, value);
        Assert.Equal(expected, memory.GetValueMemoriaAnaloga(read));
    }

    /// <summary>
    /// Writing bit 4 rebuilds the word from its bits: 5 + 16 = 21. Of 65537 only the lowest bit is
    /// kept, giving 1 + 16 = 17, and -2 leaves no bits set, giving 16.
    /// </summary>
    [Theory]
    [InlineData(5.7f, 5, 21)]
    [InlineData(-2, -2, 16)]
    [InlineData(65537, 65537, 17)]
    public void A_word_keeps_its_whole_number_until_a_bit_is_written(float written, int word, int afterBit)
    {
        memory.ModificarMemoria("B:3", written);
        Assert.Equal(word, memory.GetValueMemoriaBinaria("B:3"));
        // Any fraction such as 0.5 turns the bit on and reads back as 1.
        memory.ModificarMemoria("B:3.4", 0.5f);
        Assert.Equal(afterBit, memory.GetValueMemoriaBinaria("B:3"));
        Assert.Equal(1, memory.GetValueMemoriaBinaria("B:3.4"));
        Assert.Equal(1, memory.GetBitMemoriaBinaria("B:3.4"));
    }

    [Fact]
    public void Every_bit_write_is_announced_but_a_word_write_announces_only_its_changes()
    {
        List<string> heard = [];
        Ladrune.Plc.Memory<bool>.OnValuesChange.Subscribe(word => heard.Add($"word {word}"));
        memory.OnBinaryFileBitChanged.Subscribe((word, bit, on) => heard.Add($"B:{word}.{bit} {on}"));
        memory.OnVirtualInputBitChanged.Subscribe((word, bit, on) => heard.Add($"I:{word}.{bit} {on}"));

        memory.ModificarMemoria("I:1.15", 1);
        memory.ModificarMemoria("I:1.15", 1);
        // 5 sets bits 0 and 2, which are announced before their word; the same write again changes
        // nothing and is silent.
        memory.ModificarMemoria("B:3", 5);
        memory.ModificarMemoria("B:3", 5);
        // These addresses are passed over: they neither throw nor raise an event.
        foreach (var ignored in new[] { "FILE", "I:16.0", "I:0.16", "B:32", "T:4", "I:0:1.2", "B" })
            memory.ModificarMemoria(ignored, 1);

        Assert.Equal(["word 1", "I:1.15 True", "word 1", "I:1.15 True", "B:3.0 True", "B:3.2 True", "word 3"], heard);
    }

    [Fact]
    public void Malformed_addresses_throw_except_for_the_forgiving_readers()
    {
        Assert.Throws<FormatException>(() => memory.ModificarMemoria("T:4.ACC", 1));
        Assert.Throws<FormatException>(() => memory.GetValueMemoriaFloat("F:1.5"));
        Assert.Throws<IndexOutOfRangeException>(() => memory.ModificarMemoria("I:-1.0", 1));
        Assert.Throws<IndexOutOfRangeException>(() => memory.GetValueMemoriaAnaloga("AI:-1"));
        // An address that can be parsed but lies out of range throws here, while text that cannot
        // be parsed reads as 0 below.
        Assert.Throws<IndexOutOfRangeException>(() => memory.GetValueMemoriaBinaria("B:40"));
        Assert.Throws<IndexOutOfRangeException>(() => memory.GetBitMemoriaBinaria("FILE"));
        Assert.All(["FILE", "O:20.1", "I:0.-1", "I:0", "B:0.0", ""], tag => Assert.Equal(0, memory.GetBitMemoriaVirtual(tag)));
        Assert.All(["FILE", "B:x", "B:1.x", "B"], tag => Assert.Equal(0, memory.GetValueMemoriaBinaria(tag)));
    }

    [Fact]
    public void The_analog_reset_spares_floats_and_bits()
    {
        // One element of each file gets the same 7, so the reset shows which files it clears.
        foreach (var tag in new[] { "AI:14", "AO:6", "F:6", "B:6" })
            memory.ModificarMemoria(tag, 7);
        memory.ResetAllAnalogicMemories();
        Assert.Equal(0, memory.GetValueMemoriaAnaloga("AI:14"));
        Assert.Equal(0, memory.GetValueMemoriaAnaloga("AO:6"));
        Assert.Equal(7, memory.GetValueMemoriaFloat("F:6"));
        Assert.Equal(7, memory.GetValueMemoriaBinaria("B:6"));
    }
}
