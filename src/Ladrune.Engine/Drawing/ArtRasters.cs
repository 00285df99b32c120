using SkiaSharp;

namespace Ladrune.Engine;

/// <summary>Draws art from images rendered once at the size they have on the screen, since replaying vectors is slow.</summary>
sealed class ArtRasters : IDisposable
{
    /// <summary>Art up to this many pixels is kept at quarter-pixel offsets too, so that it glides; larger art snaps.</summary>
    const float Small = 200 * 200;

    /// <summary>Art with a longer side, in pixels, is not worth an image.</summary>
    const float Huge = 4096;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly FrameCache<Key, SKImage> images = new(budget: 24 << 20);

    /// <param name="placed">From the art's own coordinates to the canvas's pixels.</param>
    public void Draw(Art art, Matrix3x2 placed, SKCanvas canvas, SKPaint paint)
    {
        var bounds = new Rect(0, 0, art.Size.X, art.Size.Y).Transform(placed);
        if (!(bounds.Width >= 0.25f && bounds.Height >= 0.25f))
            return;
        if (Math.Max(bounds.Width, bounds.Height) > Huge)
        {
            canvas.SetMatrix(placed.ToSkia());
            canvas.DrawPicture(art.Picture, paint);
        }
        else if (Upright(art, placed) is var (key, pixel))
        {
            canvas.ResetMatrix();
            canvas.DrawImage(ImageOf(key), pixel.X, pixel.Y, SKSamplingOptions.Default, paint);
        }
        else
        {
            // Turned art is sampled from a somewhat larger image, which keeps its edges clean. A clear pixel around
            // it lets smooth sampling soften the image's own edges, which is what antialiasing would do at more cost.
            var scale = new Vector2(new Vector2(placed.M11, placed.M12).Length(), new Vector2(placed.M21, placed.M22).Length());
            var size = Vector2.Max(Vector2.One, Vector2.Round(art.Size * scale * 1.5f));
            canvas.SetMatrix((Matrix3x2.CreateTranslation(-Vector2.One) * Matrix3x2.CreateScale(art.Size / size) * placed).ToSkia());
            var smoothed = paint.IsAntialias;
            paint.IsAntialias = false;
            canvas.DrawImage(ImageOf(new(art, size, default, Border: 1)), 0, 0, Smooth, paint);
            paint.IsAntialias = smoothed;
        }
    }

    public void EndFrame() => images.EndFrame();

    /// <summary>The image that <see cref="Draw"/> would make for art placed so, unturned; made on any thread.</summary>
    public static (Key Key, SKImage Image)? Render(Art art, Matrix3x2 placed)
    {
        var bounds = new Rect(0, 0, art.Size.X, art.Size.Y).Transform(placed);
        if (!(bounds.Width >= 0.25f && bounds.Height >= 0.25f) || Math.Max(bounds.Width, bounds.Height) > Huge)
            return null;
        return Upright(art, placed) is var (key, _) ? (key, Render(key).Image) : null;
    }

    /// <summary>The image that unturned art needs, and the whole pixel at which it goes.</summary>
    static (Key Key, Vector2 Pixel)? Upright(Art art, Matrix3x2 placed)
    {
        if (placed is not { M12: 0, M21: 0 })
            return null;
        var bounds = new Rect(0, 0, art.Size.X, art.Size.Y).Transform(placed);
        var grain = bounds.Width * bounds.Height <= Small ? 4 : 1;
        var origin = Vector2.Round(bounds.Origin * grain) / grain;
        var pixel = new Vector2(MathF.Floor(origin.X), MathF.Floor(origin.Y));
        var size = Vector2.Round(art.Size * new Vector2(placed.M11, placed.M22) * 4) / 4;
        return (new(art, size, origin - pixel), pixel);
    }

    public void Dispose() => images.Dispose();

    SKImage ImageOf(Key key)
    {
        if (images.Find(key) is { } known)
            return known;
        if (key.Art.TakePrepared(key) is { } prepared)
            return images.Keep(key, prepared, prepared.Info.BytesSize64);
        var (image, cost) = Render(key);
        return images.Keep(key, image, cost);
    }

    static (SKImage Image, long Cost) Render(Key key)
    {
        var extent = Vector2.Abs(key.Size) + key.Offset + new Vector2(2 * key.Border);
        var info = new SKImageInfo((int)MathF.Ceiling(extent.X), (int)MathF.Ceiling(extent.Y));
        using var surface = SKSurface.Create(info);
        var corner = key.Offset + new Vector2(key.Border) + Vector2.Max(Vector2.Zero, -key.Size);
        surface.Canvas.SetMatrix((Matrix3x2.CreateScale(key.Size / key.Art.Size) * Matrix3x2.CreateTranslation(corner)).ToSkia());
        surface.Canvas.DrawPicture(key.Art.Picture);
        return (surface.Snapshot(), info.BytesSize64);
    }

    /// <param name="Size">In pixels; negative along an axis that is mirrored.</param>
    /// <param name="Border">Clear pixels on every side.</param>
    internal readonly record struct Key(Art Art, Vector2 Size, Vector2 Offset, int Border = 0);
}
