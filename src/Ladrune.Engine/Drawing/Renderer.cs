using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ladrune.Engine;

/// <summary>Plays display lists onto a Skia canvas, whether that is a window's or a bitmap's.</summary>
public sealed class Renderer : IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly FrameCache<(string, Font), SKTextBlob> lines = new(budget: 2000);
    readonly FrameCache<Color, SKColorFilter> tints = new(budget: 64);
    readonly ArtRasters rasters = new();
    readonly SKRoundRect outer = new();
    readonly SKRoundRect inner = new();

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

    public void Draw(DisplayList list, SKCanvas canvas, float scale)
    {
        var toPixels = Matrix3x2.CreateScale(scale);
        Rect? clip = null;
        var depth = canvas.Save();
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(list.Commands))
        {
            if (command.Clip != clip)
            {
                clip = command.Clip;
                canvas.RestoreToCount(depth);
                canvas.Save();
                canvas.ClipRect(command.Clip.Transform(toPixels).ToSkia());
            }
            Draw(command, command.Matrix * toPixels, canvas);
        }
        canvas.RestoreToCount(depth);
        lines.EndFrame();
        tints.EndFrame();
        rasters.EndFrame();
    }

    public void Dispose()
    {
        paint.Dispose();
        lines.Dispose();
        tints.Dispose();
        rasters.Dispose();
        outer.Dispose();
        inner.Dispose();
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
