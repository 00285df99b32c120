namespace Ladrune.Engine;

/// <summary>The colours and type that widgets use unless they are told otherwise.</summary>
public sealed record Skin(
    Color Page, Color Surface, Color Line, Color Track, Color Text, Color Muted, Color Accent, Font Font, float Radius)
{
    internal static Skin Plain { get; } = new(
        Color.White, Color.White, Color.Hex(0xCCCCCC), Color.Hex(0xCCCCCC), Color.Black, Color.Hex(0x666666),
        Color.Hex(0x0000FF), new(14), 0);

    /// <summary>How opaque a disabled control is.</summary>
    public const float Disabled = 0.45f;

    public Font Strong => Font with { Face = Face.SemiBold };
}
