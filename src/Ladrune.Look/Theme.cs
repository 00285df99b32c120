namespace Ladrune.Look;

/// <summary>The look as the engine's widgets take it, and the measures that screens share.</summary>
static class Theme
{
    public const float Radius = 8;
    public const float CardRadius = 10;

    /// <summary>Between cards, and around them.</summary>
    public const float Gutter = 12;

    public const float ControlHeight = 36;

    public static readonly Skin Skin =
        new(Colors.Page, Colors.Card, Colors.Line, Colors.Track, Colors.Text, Colors.Muted, Colors.Action, Fonts.Body, Radius);
}
