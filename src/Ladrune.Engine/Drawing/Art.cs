using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Ladrune.Engine;

/// <summary>An unchanging vector picture: an SVG file, or a snapshot of something drawn.</summary>
public sealed class Art
{
    // Weak, so that the art of a plant that is no longer shown can go.
    static readonly ConcurrentDictionary<string, WeakReference<Art>> Loaded = new();
    static readonly Lock Parser = new();

    Art(SKPicture picture)
    {
        Picture = picture;
        Size = new(picture.CullRect.Width, picture.CullRect.Height);
    }

    public Vector2 Size { get; }

    internal SKPicture Picture { get; }

    /// <summary>The SVG file at this path under content/.</summary>
    public static Art Load(string name)
    {
        if (Loaded.TryGetValue(name, out var known) && known.TryGetTarget(out var art))
            return art;
        art = FromSvg(File.ReadAllText(Content.PathOf(name)));
        Loaded[name] = new(art);
        return art;
    }

    public static Art FromSvg(string svg)
    {
        lock (Parser)
        {
            using var document = new SKSvg();
            var picture = document.FromSvg(svg) ?? throw new InvalidDataException("The SVG draws nothing.");

            // The document owns its picture and much else; keep only the drawing.
            return Record(new(picture.CullRect.Width, picture.CullRect.Height), canvas => canvas.DrawPicture(picture));
        }
    }

    /// <summary>A still picture of what the display list shows.</summary>
    public static Art From(DisplayList list)
    {
        using var renderer = new Renderer { CachesArt = false };
        return Record(list.Size, canvas => renderer.Draw(list, canvas, 1));
    }

    static Art Record(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        var bounds = SKRect.Create(size.X, size.Y);
        var canvas = recorder.BeginRecording(bounds);
        canvas.ClipRect(bounds);
        draw(canvas);
        return new(recorder.EndRecording());
    }
}
