using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ladrune.Engine;

/// <summary>Plays display lists onto a Skia canvas, whether that is a window's or a bitmap's.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>How far a redraw looks for where two lists agree again after a difference.</summary>
    const int Lookahead = 16;

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly FrameCache<(string, Font), SKTextBlob> lines = new(budget: 2000);
    readonly FrameCache<Color, SKColorFilter> tints = new(budget: 64);
    readonly ArtRasters rasters = new();
    readonly SKRoundRect outer = new();
    readonly SKRoundRect inner = new();

    /// <summary>What the canvas was last given, to find what a redraw has to paint again.</summary>
    readonly List<Command> shown = [];

    /// <summary>The pixels that each shown command may touch, and the same for the list being drawn, worked out once.</summary>
    List<SKRectI> shownPixels = [], placed = [];

    readonly SKRegion damage = new();

    /// <summary>The damage's bounds, kept here since asking the region costs a call into Skia.</summary>
    SKRectI damageBounds;
    (float Scale, Vector2 Size) shownAt;

    /// <summary>Off while recording a picture that must stay sharp at any size.</summary>
    internal bool CachesArt { get; init; } = true;

    /// <summary>The list as a PNG file, with the given number of pixels to a unit.</summary>
    public static byte[] ToPng(DisplayList list, float scale = 1)
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(
            new SKImageInfo((int)MathF.Round(list.Size.X * scale), (int)MathF.Round(list.Size.Y * scale)));
        surface.Canvas.Clear(SKColors.White);
        renderer.Draw(list, surface.Canvas, scale);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return png.ToArray();
    }

    /// <summary>
    /// Loads Skia and the typefaces on another core, which takes longer than opening the window beside it: the first
    /// frame comes that much sooner.
    /// </summary>
    public static Task Prepare() => Task.Run(static () =>
    {
        using var paint = new SKPaint();
        foreach (var face in Enum.GetValues<Face>())
            Typeface.Of(face);
    });

    public void Draw(DisplayList list, SKCanvas canvas, float scale)
    {
        Play(list, canvas, scale, everywhere: true);
        Place(list, scale);
        Remember(list, scale);
    }

    /// <summary>
    /// Paints the list over a canvas that still shows the list this renderer drew last, at the same scale, and only
    /// where the two differ: most frames change a few lamps, figures and moving parts.
    /// </summary>
    /// <returns>The pixels painted again.</returns>
    public SKRectI Redraw(DisplayList list, SKCanvas canvas, float scale)
    {
        if (shownAt != (scale, list.Size))
        {
            Draw(list, canvas, scale);
            return new(0, 0, (int)MathF.Ceiling(list.Size.X * scale), (int)MathF.Ceiling(list.Size.Y * scale));
        }
        Place(list, scale);
        FindDamage(CollectionsMarshal.AsSpan(shown), CollectionsMarshal.AsSpan(list.Commands));
        TakeInWholeShapes(CollectionsMarshal.AsSpan(list.Commands), scale);
        if (!damage.IsEmpty)
            Play(list, canvas, scale, everywhere: false);
        Remember(list, scale);
        return damageBounds;
    }

    public void Dispose()
    {
        paint.Dispose();
        lines.Dispose();
        tints.Dispose();
        rasters.Dispose();
        outer.Dispose();
        inner.Dispose();
        damage.Dispose();
    }

    /// <summary>The pixels that a command may touch, with one to spare for smoothing and for art set on whole pixels.</summary>
    static SKRectI PixelsOf(in Command command, Matrix3x2 toPixels)
    {
        var box = Rect.Between(command.Box.Origin, command.Box.Origin + command.Box.Size);
        // Accents and descenders may stand out of a line's height, and a stroke is centred on its edge.
        var spill = command.Mark is Mark.Text or Mark.Run ? command.Font.Size / 4 : command.Stroke + 1;
        var pixels = box.Inset(-spill).Transform(command.Matrix * toPixels).Intersect(command.Clip.Transform(toPixels));
        if (pixels.IsEmpty)
            return SKRectI.Empty;
        return new((int)MathF.Floor(pixels.X) - 1, (int)MathF.Floor(pixels.Y) - 1,
            (int)MathF.Ceiling(pixels.Right) + 1, (int)MathF.Ceiling(pixels.Bottom) + 1);
    }

    /// <summary>
    /// Where the new commands may paint differently from the old. The lists are matched in order, pair by pair of equal
    /// commands; such a pair paints the same pixels in the same turn, so only where a command was added, dropped or
    /// changed can the picture change.
    /// </summary>
    void FindDamage(ReadOnlySpan<Command> before, ReadOnlySpan<Command> now)
    {
        damage.SetEmpty();
        damageBounds = SKRectI.Empty;
        var pixelsBefore = CollectionsMarshal.AsSpan(shownPixels);
        var pixelsNow = CollectionsMarshal.AsSpan(placed);
        var (old, current) = (0, 0);
        while (old < before.Length && current < now.Length)
        {
            if (Same(before[old], now[current]))
            {
                (old, current) = (old + 1, current + 1);
                continue;
            }
            var (dropped, added) = Resume(before[old..], now[current..]);
            foreach (var pixels in pixelsBefore.Slice(old, dropped))
                Damage(pixels);
            foreach (var pixels in pixelsNow.Slice(current, added))
                Damage(pixels);
            (old, current) = (old + dropped, current + added);
        }
        foreach (var pixels in pixelsBefore[old..])
            Damage(pixels);
        foreach (var pixels in pixelsNow[current..])
            Damage(pixels);
    }

    /// <summary>
    /// Whether two commands paint alike: equality field by field, likeliest to differ first, without the record's
    /// generic comparisons. A NaN makes two commands differ, which costs no more than a repaint.
    /// </summary>
    static bool Same(in Command a, in Command b) =>
        a.Mark == b.Mark && a.Color == b.Color && a.Box == b.Box && a.Matrix == b.Matrix
        && ReferenceEquals(a.Owner, b.Owner) && a.Clip == b.Clip && a.Radius == b.Radius && a.Stroke == b.Stroke
        && a.Tinted == b.Tinted && a.Font == b.Font && (ReferenceEquals(a.Subject, b.Subject) || Equals(a.Subject, b.Subject));

    /// <summary>
    /// How many commands were dropped from the old list or added to the new one before the two agree again, looking
    /// a little way ahead; otherwise the first command of each is taken as changed.
    /// </summary>
    static (int Dropped, int Added) Resume(ReadOnlySpan<Command> before, ReadOnlySpan<Command> now)
    {
        for (var ahead = 1; ahead <= Lookahead; ahead++)
        {
            if (ahead < before.Length && Same(before[ahead], now[0]))
                return (ahead, 0);
            if (ahead < now.Length && Same(now[ahead], before[0]))
                return (0, ahead);
        }
        return (1, 1);
    }

    /// <summary>
    /// Widens the damage over every curve and slanted edge that it cuts, since their smoothing depends on where the clip
    /// lies and a cut one would not blend with the part of it left on the canvas. Of an upright rounded box only the
    /// corners are curved; upright edges, text and art blend either way.
    /// </summary>
    void TakeInWholeShapes(ReadOnlySpan<Command> commands, float scale)
    {
        var placedPixels = CollectionsMarshal.AsSpan(placed);
        for (var widened = true; widened;)
        {
            widened = false;
            for (var i = 0; i < commands.Length; i++)
            {
                ref readonly var command = ref commands[i];
                var turned = command.Matrix.M12 != 0 || command.Matrix.M21 != 0;
                if (command.Mark is Mark.Oval or Mark.Line or Mark.Path || turned && command.Mark is Mark.Box or Mark.Corners)
                {
                    widened |= TakeIn(placedPixels[i]);
                }
                else if (command.Mark is Mark.Corners || command is { Mark: Mark.Box, Radius: > 0 })
                {
                    var pixels = placedPixels[i];
                    if (pixels.IsEmpty || !Damaged(pixels))
                        continue;
                    var corner = (int)MathF.Ceiling((command.Radius + command.Stroke) * scale) + 3;
                    widened |= TakeIn(SKRectI.Create(pixels.Left, pixels.Top, corner, corner))
                        | TakeIn(SKRectI.Create(pixels.Right - corner, pixels.Top, corner, corner))
                        | TakeIn(SKRectI.Create(pixels.Left, pixels.Bottom - corner, corner, corner))
                        | TakeIn(SKRectI.Create(pixels.Right - corner, pixels.Bottom - corner, corner, corner));
                }
            }
        }
    }

    bool Damaged(SKRectI pixels) => pixels.IntersectsWith(damageBounds) && damage.Intersects(pixels);

    /// <returns>Whether the damage grew.</returns>
    bool TakeIn(SKRectI pixels)
    {
        if (pixels.IsEmpty || !Damaged(pixels) || damage.Contains(pixels))
            return false;
        Damage(pixels);
        return true;
    }

    void Damage(SKRectI pixels)
    {
        if (pixels.IsEmpty)
            return;
        damage.Op(pixels, SKRegionOperation.Union);
        damageBounds = damageBounds.IsEmpty ? pixels : SKRectI.Union(damageBounds, pixels);
    }

    void Play(DisplayList list, SKCanvas canvas, float scale, bool everywhere)
    {
        var toPixels = Matrix3x2.CreateScale(scale);
        Rect? clip = null;
        var outside = canvas.Save();
        if (!everywhere)
            canvas.ClipRegion(damage);
        var depth = canvas.Save();
        var commands = CollectionsMarshal.AsSpan(list.Commands);
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Mark is Mark.Phrase or Mark.Flaw)
                continue;
            if (!everywhere && !Damaged(placed[i]))
                continue;
            if (command.Clip != clip)
            {
                clip = command.Clip;
                canvas.RestoreToCount(depth);
                canvas.Save();
                canvas.ClipRect(command.Clip.Transform(toPixels).ToSkia());
            }
            Draw(command, command.Matrix * toPixels, canvas);
        }
        canvas.RestoreToCount(outside);
        lines.EndFrame();
        tints.EndFrame();
        rasters.EndFrame();
    }

    /// <summary>Works out, once a frame, the pixels that each command of the list may touch.</summary>
    void Place(DisplayList list, float scale)
    {
        var toPixels = Matrix3x2.CreateScale(scale);
        placed.Clear();
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(list.Commands))
            placed.Add(PixelsOf(command, toPixels));
    }

    void Remember(DisplayList list, float scale)
    {
        shown.Clear();
        shown.AddRange(list.Commands);
        (shownPixels, placed) = (placed, shownPixels);
        placed.Clear();
        shownAt = (scale, list.Size);
    }

    void Draw(in Command command, Matrix3x2 matrix, SKCanvas canvas)
    {
        var box = command.Box.ToSkia();
        canvas.SetMatrix(matrix.ToSkia());
        paint.Color = command.Color.ToSkia();
        paint.IsStroke = command.Stroke > 0;
        paint.StrokeWidth = command.Stroke;
        switch (command.Mark)
        {
            case Mark.Box:
                canvas.DrawRoundRect(box, command.Radius, command.Radius, paint);
                break;
            case Mark.Oval:
                canvas.DrawOval(box, paint);
                break;
            case Mark.Line:
                canvas.DrawLine(box.Left, box.Top, box.Right, box.Bottom, paint);
                break;
            case Mark.Path:
                canvas.DrawPath(((Outline)command.Subject!).Path, paint);
                break;
            case Mark.Corners:
                outer.SetRect(SKRect.Inflate(box, 1, 1));
                inner.SetRect(box, command.Radius, command.Radius);
                canvas.DrawRoundRectDifference(outer, inner, paint);
                break;
            case Mark.Text or Mark.Run:
                if (LineOf((string)command.Subject!, command.Font) is { } line)
                    canvas.DrawText(line, box.Left, command.Font.Baseline, paint);
                break;
            case Mark.Art:
                DrawArt(command, matrix, canvas);
                break;
        }
    }

    void DrawArt(in Command command, Matrix3x2 matrix, SKCanvas canvas)
    {
        var art = (Art)command.Subject!;
        var placed =
            Matrix3x2.CreateScale(command.Box.Size / art.Size) * Matrix3x2.CreateTranslation(command.Box.Origin) * matrix;
        if (command.Tinted)
        {
            var tint = command.Color with { A = 255 };
            paint.ColorFilter = tints.Find(tint)
                ?? tints.Keep(tint, SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate));
        }
        if (CachesArt)
        {
            rasters.Draw(art, placed, canvas, paint);
        }
        else
        {
            canvas.SetMatrix(placed.ToSkia());
            canvas.DrawPicture(art.Picture, command.Tinted || command.Color.A < 255 ? paint : null);
        }
        if (command.Tinted)
            paint.ColorFilter = null;
    }

    SKTextBlob? LineOf(string text, Font font)
    {
        if (lines.Find((text, font)) is { } known)
            return known;
        using var sized = Typeface.Of(font.Face).Sized(font.Size);
        return SKTextBlob.Create(text, sized) is { } line ? lines.Keep((text, font), line) : null;
    }
}

static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
