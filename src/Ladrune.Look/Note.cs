namespace Ladrune.Look;

/// <summary>A remark in the muted colour.</summary>
sealed class Note : Label
{
    public Note(Text text) : base(text) => Color = Colors.Muted;
}
