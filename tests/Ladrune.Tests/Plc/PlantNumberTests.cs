/*
 * Pins how a flat input or output number prints: 16 bits to a word, so 22 becomes word 1, bit 6.
 */
using Ladrune.Plc;

namespace Ladrune.Tests.Plc;

public sealed class PlantNumberTests
{
    [Theory]
    [InlineData(0, "I:0.0", "O:0.0")]
    [InlineData(3, "I:0.3", "O:0.3")]
    [InlineData(15, "I:0.15", "O:0.15")]
    [InlineData(22, "I:1.6", "O:1.6")]
    public void A_number_counted_from_0_prints_as_its_tag(int index, string input, string output) =>
        Assert.Equal((input, output), (new InputNumber(index).ToString(), new OutputNumber(index).ToString()));
}
