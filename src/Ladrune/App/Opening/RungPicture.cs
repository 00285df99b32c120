namespace Ladrune.App.Opening;

/// <summary>A decorative rung: a contact, and a coil further along.</summary>
/// <param name="Box">From rail to rail, and as high as the symbols.</param>
/// <param name="Contact">The contact's place, as a fraction of the width.</param>
/// <param name="Coil">The coil's place, likewise.</param>
readonly record struct RungPicture(Rect Box, float Contact, float Coil)
{
    /// <summary>In a box 2 high around the origin.</summary>
    static readonly Outline ContactSymbol = new("M-.55-1V1M.55-1V1");
    static readonly Outline CoilSymbol = new("M-.45-1Q-1.45 0-.45 1M.45-1Q1.45 0 .45 1");

    /// <summary>Draws the rung from the left rail up to a fraction of its width.</summary>
    public void Paint(Painter painter, Color color, float weight, float upTo = 1)
    {
        if (upTo <= 0)
            return;
        var (half, y) = (Box.Height / 2, Box.Center.Y);
        var (contact, coil) = (Box.X + Box.Width * Contact, Box.X + Box.Width * Coil);
        using var clip = painter.Clip((Box with { Width = Box.Width * upTo }).Inset((0, -weight)));
        painter.Line(new(Box.X, y), new(contact - 0.55f * half, y), color, weight);
        painter.Line(new(contact + 0.55f * half, y), new(coil - 0.95f * half, y), color, weight);
        painter.Line(new(coil + 0.95f * half, y), new(Box.Right, y), color, weight);
        Symbol(painter, ContactSymbol, new(contact, y), color, weight);
        Symbol(painter, CoilSymbol, new(coil, y), color, weight);
    }

    void Symbol(Painter painter, Outline symbol, Vector2 at, Color color, float weight)
    {
        using var scope = painter.Push(Matrix3x2.CreateScale(Box.Height / 2) * Matrix3x2.CreateTranslation(at));
        painter.Path(symbol, color, weight / (Box.Height / 2));
    }
}
