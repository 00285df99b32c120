namespace Ladrune.Plants;

/// <summary>The tint of a food by its seconds of heating, to match how an oven judges it: pale, golden, then charred.</summary>
static class Browning
{
    static readonly Color Raw = Color.Hex(0xF7D3C4);
    static readonly Color Golden = Color.Hex(0xE0A052);
    static readonly Color Done = Color.Hex(0xC47A2C);
    static readonly Color Charred = Color.Hex(0x4A3428);

    public static Color Of(float seconds) => seconds switch
    {
        <= 30 => Raw.Mix(Golden, seconds / 30 * 0.6f),
        < 50 => Golden.Mix(Done, (seconds - 30) / 20),
        _ => Done.Mix(Charred, Math.Min(1, 0.7f + (seconds - 50) / 30)),
    };
}
