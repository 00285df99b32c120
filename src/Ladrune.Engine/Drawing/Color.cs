namespace Ladrune.Engine;

/// <summary>A colour with straight alpha. The default is fully transparent.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color Clear => default;

    public static Color White => Hex(0xFFFFFF);

    public static Color Black => Hex(0x000000);

    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>This colour with its alpha multiplied by the opacity.</summary>
    public Color Fade(float opacity) => this with { A = (byte)(A * Math.Clamp(opacity, 0, 1) + 0.5f) };

    /// <summary>The colour that lies the given fraction of the way to the other.</summary>
    public Color Mix(Color other, float amount)
    {
        return new(Blend(R, other.R), Blend(G, other.G), Blend(B, other.B), Blend(A, other.A));

        byte Blend(byte from, byte to) => (byte)(float.Lerp(from, to, Math.Clamp(amount, 0, 1)) + 0.5f);
    }
}
