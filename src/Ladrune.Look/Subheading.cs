namespace Ladrune.Look;

/// <summary>The title of a card or a section.</summary>
sealed class Subheading : Label
{
    public Subheading(Text text) : base(text) => (Font, IsTitle) = (Fonts.Subheading, true);
}
