namespace Ladrune.Look;

/// <summary>The title of a screen or a dialog.</summary>
sealed class Heading : Label
{
    public Heading(Text text) : base(text) => (Font, IsTitle) = (Fonts.Heading, true);
}
