using System.Runtime.InteropServices;

namespace Ladrune.Engine;

enum Mark : byte
{
    Box,
    Oval,
    Line,
    Path,
    Corners,
    Art,

    /// <summary>A whole text, drawn.</summary>
    Text,

    /// <summary>A drawn piece of a longer text.</summary>
    Run,

    /// <summary>The longer text itself: not drawn, but found by searches.</summary>
    Phrase,

    /// <summary>Not drawn: a complaint that something did not fit.</summary>
    Flaw,
}

/// <summary>One drawing operation. A stroke of 0 fills.</summary>
readonly record struct Command(Mark Mark, Rect Box, Color Color)
{
    public Matrix3x2 Matrix { get; init; }

    public Rect Clip { get; init; }

    public float Radius { get; init; }

    public float Stroke { get; init; }

    public Font Font { get; init; }

    public bool Tinted { get; init; }

    public object? Subject { get; init; }

    public Node? Owner { get; init; }
}

/// <summary>A text that can be seen, where in the window it is, and who drew it.</summary>
public readonly record struct ShownText(string Text, Rect Bounds, Node Owner);

/// <summary>
/// A drawn line of text: the height of its type and the upright box of its letters, in the list's units, and the clip
/// that it was drawn in.
/// </summary>
public readonly record struct DrawnText(string Text, float Size, Rect Letters, Rect Clip, Node Owner)
{
    /// <summary>Part of it shows and part is cut away, with half a unit's grace for rounding.</summary>
    public bool IsCut
    {
        get
        {
            var shown = Letters.Intersect(Clip);
            return !shown.IsEmpty && (shown.Width < Letters.Width - 0.5f || shown.Height < Letters.Height - 0.5f);
        }
    }
}

/// <summary>
/// What one frame shows, as plain data. Two equal lists are the same picture, so the window redraws only when they
/// differ and no widget has to report that it changed.
/// </summary>
public sealed class DisplayList
{
    public Vector2 Size { get; internal set; }

    internal List<Command> Commands { get; } = [];

    /// <summary>Back to front.</summary>
    public IEnumerable<ShownText> Texts =>
        from command in Commands
        where command.Mark is Mark.Text or Mark.Phrase
        let bounds = command.Box.Transform(command.Matrix).Intersect(command.Clip)
        where !bounds.IsEmpty
        select new ShownText((string)command.Subject!, bounds, command.Owner!);

    /// <summary>Every line of text that is drawn, whole or in pieces, back to front.</summary>
    public IEnumerable<DrawnText> Type =>
        from command in Commands
        where command.Mark is Mark.Text or Mark.Run
        let scale = MathF.Sqrt(command.Matrix.M21 * command.Matrix.M21 + command.Matrix.M22 * command.Matrix.M22)
        // The line's height holds some leading; the letters themselves take about the size of the type.
        let letters = Rect.Around(command.Box.Center, command.Box.Width, command.Font.Size).Transform(command.Matrix)
        select new DrawnText((string)command.Subject!, command.Font.Size * scale, letters, command.Clip, command.Owner!);

    /// <summary>Texts that were cut short, titles with a word broken, and characters that the font lacks.</summary>
    public IEnumerable<string> Flaws => Commands.SelectMany(FlawsOf).Distinct();

    public bool SameAs(DisplayList other) =>
        Size == other.Size && CollectionsMarshal.AsSpan(Commands).SequenceEqual(CollectionsMarshal.AsSpan(other.Commands));

    static IEnumerable<string> FlawsOf(Command command) => command.Mark switch
    {
        Mark.Flaw => [(string)command.Subject!],
        Mark.Text or Mark.Run => ((string)command.Subject!).Where(c => !command.Font.CanDraw(c))
            .Select(c => $"no glyph for U+{(int)c:X4} in \"{command.Subject}\""),
        _ => [],
    };
}
