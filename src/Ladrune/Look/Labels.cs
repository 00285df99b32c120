namespace Ladrune.Look;

/// <summary>The title of a screen or a dialog.</summary>
sealed class Heading : Label
{
    public Heading(Text text) : base(text) => Font = Fonts.Heading;
}

/// <summary>The title of a card or a section.</summary>
sealed class Subheading : Label
{
    public Subheading(Text text) : base(text) => Font = Fonts.Subheading;
}

/// <summary>A remark in the muted colour.</summary>
sealed class Note : Label
{
    public Note(Text text) : base(text) => Color = Colors.Muted;
}
