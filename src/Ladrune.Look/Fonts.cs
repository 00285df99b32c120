namespace Ladrune.Look;

/// <summary>The sizes and weights of type. Nothing is smaller than <see cref="Small"/>.</summary>
static class Fonts
{
    public static readonly Font Small = new(12);
    public static readonly Font SmallStrong = new(12, Face.SemiBold);
    public static readonly Font Body = new(14);
    public static readonly Font Strong = new(14, Face.SemiBold);
    public static readonly Font Lead = new(16);
    public static readonly Font Subheading = new(16, Face.SemiBold);
    public static readonly Font Heading = new(20, Face.Bold);
    public static readonly Font Title = new(28, Face.Bold);
}
