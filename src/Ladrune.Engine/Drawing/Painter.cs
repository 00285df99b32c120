namespace Ladrune.Engine;

/// <summary>Records drawing into a <see cref="DisplayList"/>, in the coordinates of the node being drawn.</summary>
public sealed class Painter
{
    static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(1, -1);

    DisplayList list = new();
    State state;

    /// <summary>Empties the list and records into it from here on.</summary>
    public void Begin(DisplayList into, Vector2 size)
    {
        list = into;
        list.Size = size;
        list.Commands.Clear();
        state = new(Matrix3x2.Identity, new(0, 0, size.X, size.Y), 1, false, null);
    }

    /// <summary>Draws an active node and everything below it. One that fails spoils only its own part of the picture.</summary>
    public void Draw(Node node)
    {
        if (!node.Active || node.Opacity <= 0)
            return;
        using var scope = Push(node.LocalMatrix, node.Opacity);
        state = state with { Owner = node };
        try
        {
            node.Paint(this);
            node.PaintChildren(this);
        }
        catch (Exception e) when (World.Current.OnError is { } report)
        {
            report(e);
        }
    }

    /// <summary>From the coordinates of what is drawn now to those of the display list.</summary>
    internal Matrix3x2 Matrix => state.Matrix;

    internal bool YUp => state.YUp;

    /// <summary>Transforms and fades what is drawn until the result is disposed.</summary>
    public Scope Push(Matrix3x2 transform, float opacity = 1) =>
        Enter(state with { Matrix = transform * state.Matrix, Opacity = state.Opacity * opacity });

    /// <summary>Confines what is drawn, until the result is disposed, to the upright bounds of the rectangle.</summary>
    public Scope Clip(Rect to) => Enter(state with { Clip = state.Clip.Intersect(to.Transform(state.Matrix)) });

    /// <summary>Whether any of the rectangle would show.</summary>
    public bool Sees(Rect box) => !state.Clip.IsEmpty && box.Transform(state.Matrix).Overlaps(state.Clip);

    public void Fill(Rect box, Color color, float radius = 0) => Add(new(Mark.Box, box, color) { Radius = radius });

    /// <summary>A border that lies inside the rectangle.</summary>
    public void Stroke(Rect box, Color color, float width = 1, float radius = 0) =>
        Add(new(Mark.Box, box.Inset(width / 2), color) { Radius = Math.Max(0, radius - width / 2), Stroke = width });

    /// <summary>A disc, or with a stroke a ring centred on the radius.</summary>
    public void Circle(Vector2 center, float radius, Color color, float stroke = 0) =>
        Oval(Rect.Around(center, 2 * radius, 2 * radius), color, stroke);

    public void Oval(Rect box, Color color, float stroke = 0) => Add(new(Mark.Oval, box, color) { Stroke = stroke });

    /// <summary>A line with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, Color color, float width = 1) =>
        Add(new(Mark.Line, new(from.X, from.Y, to.X - from.X, to.Y - from.Y), color) { Stroke = width });

    /// <summary>Fills the outline, or with a stroke draws it with a round pen.</summary>
    public void Path(Outline outline, Color color, float stroke = 0) =>
        Add(new(Mark.Path, outline.Bounds, color) { Subject = outline, Stroke = stroke });

    public void Icon(Icon icon, Rect box, Color color, float stroke = 2)
    {
        var scale = Math.Min(box.Width, box.Height) / Engine.Icon.Grid;
        var centred = Matrix3x2.CreateTranslation(new(-Engine.Icon.Grid / 2)) * Matrix3x2.CreateScale(scale);
        using var scope = Upright(box.Center);
        using var fitted = Push(centred);
        Path(icon.Outline, color, icon.Filled ? 0 : stroke);
    }

    /// <summary>Stretches the art over the rectangle. A tint multiplies its colours.</summary>
    public void Art(Art art, Rect box, Color? tint = null)
    {
        using var scope = Upright(box.Center);
        Add(new(Mark.Art, Rect.Around(default, box.Width, box.Height), tint ?? Color.White)
        {
            Subject = art,
            Tinted = tint is not null,
        });
    }

    /// <summary>One line of text; the point is at the line's middle height, and at its start, centre or end.</summary>
    public void Text(string text, Vector2 at, Font font, Color color, Align align = Align.Center) =>
        Letters(Mark.Text, text, at, font, color, align);

    /// <summary>One line of text in the middle height of a box, made smaller if it is too wide for it.</summary>
    public void Text(string text, Rect box, Font font, Color color, Align align = Align.Center)
    {
        var width = font.Measure(text);
        if (width > box.Width)
            font = font with { Size = MathF.Floor(font.Size * box.Width / width * 2) / 2 };
        if (width > box.Width && font.Size < 11)
            Flaw(text, box);
        Text(text, new Vector2(box.X + align.Offset(box.Width), box.Center.Y), font, color, align);
    }

    /// <summary>Covers what lies outside the rounded corners of the rectangle, which is cheaper than a rounded clip.</summary>
    public void Corners(Rect box, float radius, Color color) => Add(new(Mark.Corners, box, color) { Radius = radius });

    internal void Run(string text, Vector2 at, Font font, Color color) => Letters(Mark.Run, text, at, font, color, Align.Start);

    internal void Phrase(string text, Rect box) => Add(new(Mark.Phrase, box, Color.Black) { Subject = text });

    /// <summary>Marks a complaint about a text, which the picture's flaws list.</summary>
    internal void Flaw(string text, Rect box, string complaint = "does not fit") =>
        Add(new(Mark.Flaw, box, Color.Black) { Subject = $"{complaint}: \"{text}\"" });

    /// <summary>From here down y points up, while text and art stay the right way up.</summary>
    internal Scope PushStage(Matrix3x2 transform) => Enter(state with { Matrix = transform * state.Matrix, YUp = true });

    void Letters(Mark mark, string text, Vector2 at, Font font, Color color, Align align)
    {
        if (text.Length == 0 || font.Size <= 0)
            return;
        var width = font.Measure(text);
        using var scope = Upright(at);
        Add(new(mark, new(-align.Offset(width), -font.LineHeight / 2, width, font.LineHeight), color)
        {
            Subject = text,
            Font = font,
        });
    }

    Scope Upright(Vector2 at) => Push(state.YUp ? Flip * Matrix3x2.CreateTranslation(at) : Matrix3x2.CreateTranslation(at));

    void Add(in Command command)
    {
        var color = state.Opacity < 1 ? command.Color.Fade(state.Opacity) : command.Color;
        var box = command.Box;
        if (color.A > 0 && Sees(Rect.Between(box.Origin, box.Origin + box.Size).Inset(-command.Stroke)))
            list.Commands.Add(command with { Color = color, Matrix = state.Matrix, Clip = state.Clip, Owner = state.Owner });
    }

    Scope Enter(State next)
    {
        var scope = new Scope(this, state);
        state = next;
        return scope;
    }

    internal readonly record struct State(Matrix3x2 Matrix, Rect Clip, float Opacity, bool YUp, Node? Owner);

    public readonly ref struct Scope
    {
        readonly Painter painter;
        readonly State saved;

        internal Scope(Painter painter, State saved)
        {
            this.painter = painter;
            this.saved = saved;
        }

        public void Dispose() => painter.state = saved;
    }
}
