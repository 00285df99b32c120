using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Ladrune.Engine;

/// <summary>An unchanging vector picture: an SVG file, or a snapshot of something drawn.</summary>
public sealed class Art
{
    // Weak, so that the art of a plant that is no longer shown can go.
    static readonly ConcurrentDictionary<string, WeakReference<Art>> Loaded = new();
    static readonly Lock Parser = new();

    readonly Lock preparing = new();
    (ArtRasters.Key Key, SKImage Image)? prepared;

    Art(SKPicture picture)
    {
        Picture = picture;
        Size = new(picture.CullRect.Width, picture.CullRect.Height);
    }

    public Vector2 Size { get; }

    internal SKPicture Picture { get; }

    /// <summary>
    /// Turns the art into pixels, on the calling thread, for the place where an image last showed its inside, so that the
    /// frame that first shows it there only copies them. Nothing is kept if the art would not be drawn from pixels there.
    /// </summary>
    public void Prepare(ArtPlace place)
    {
        if (ArtRasters.Render(this, place.Of(this)) is not { } made)
            return;
        lock (preparing)
        {
            prepared?.Image.Dispose();
            prepared = made;
        }
    }

    /// <summary>The prepared pixels if they are these; either way, the art keeps them no longer.</summary>
    internal SKImage? TakePrepared(ArtRasters.Key key)
    {
        lock (preparing)
        {
            if (prepared is not { } made)
                return null;
            prepared = null;
            if (made.Key == key)
                return made.Image;
            made.Image.Dispose();
            return null;
        }
    }

    /// <summary>The SVG file at this path under content/.</summary>
    public static Art Load(string name)
    {
        if (Loaded.TryGetValue(name, out var known) && known.TryGetTarget(out var art))
            return art;
        art = FromSvg(File.ReadAllText(Content.PathOf(name)));
        Loaded[name] = new(art);
        return art;
    }

    /// <summary>From the decoded copy under content/, made by the tool, if there is one for this very text.</summary>
    public static Art FromSvg(string svg)
    {
        decoding?.Invoke(svg);
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(svg));
        return FromDecoded(hash) ?? Parse(svg);
    }

    /// <summary>
    /// Parsing an SVG costs far more than reading the drawing that it makes, so the tool keeps that drawing of each SVG
    /// that the content decodes, in a file under content/ named after the SVG's text. This is what the file holds.
    /// </summary>
    public static byte[] Decode(string svg)
    {
        using var data = Parse(svg).Picture.Serialize();
        return [.. SHA256.HashData(Encoding.UTF8.GetBytes(svg)), .. data.AsSpan()];
    }

    /// <summary>The path under content/ of the file that <see cref="Decode"/> fills.</summary>
    public static string DecodedNameOf(string svg) => DecodedName(SHA256.HashData(Encoding.UTF8.GetBytes(svg)));

    /// <summary>
    /// Told of every SVG text that is to be decoded on this thread, so that the tool can gather those of the content.
    /// </summary>
    public static Action<string>? Decoding
    {
        get => decoding;
        set => decoding = value;
    }

    [ThreadStatic]
    static Action<string>? decoding;

    /// <summary>The folder under content/ that holds the decoded SVGs.</summary>
    public const string DecodedFolder = "decoded";

    static string DecodedName(byte[] hash) => $"{DecodedFolder}/{Convert.ToHexStringLower(hash.AsSpan(0, 16))}.skp";

    /// <summary>Null where there is no such file, or it was made of another text or by a Skia that reads it no more.</summary>
    static Art? FromDecoded(byte[] hash)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(Content.PathOf(DecodedName(hash)));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        if (bytes.Length <= hash.Length || !bytes.AsSpan(0, hash.Length).SequenceEqual(hash))
            return null;
        using var data = SKData.CreateCopy(bytes.AsSpan(hash.Length));
        return SKPicture.Deserialize(data) is { } picture ? new(picture) : null;
    }

    static Art Parse(string svg)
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
