/*
 * Compares, for each wanted SVG text, the pixels drawn from its decoded copy with those drawn from
 * parsing it, and names the ones that differ.
 */
using Ladrune.Tools.Authoring;
using SkiaSharp;

namespace Ladrune.Tests.Engine;

public sealed class DecodedArtTests
{
    /// <summary>A text with no decoded copy, as one with a line more has, is parsed.</summary>
    [Fact]
    public void Every_decoded_svg_draws_the_pixels_that_parsing_it_draws()
    {
        using var world = new World();
        using var renderer = new Renderer();
        // The added line end changes the key but not the drawing. All differing names are gathered
        // first, so one run shows the whole list.
        var differing = DecodedArt.Wanted()
            .Where(wanted => !Pixels(Art.FromSvg(wanted.Value), renderer).SequenceEqual(Pixels(Art.FromSvg(wanted.Value + "\n"), renderer)))
            .Select(wanted => wanted.Key)
            .ToList();
        Assert.True(differing.Count == 0, $"These differ: {string.Join(", ", differing)}");
    }

    static byte[] Pixels(Art art, Renderer renderer)
    {
        // Rounding gives whole pixels, and the floor of one keeps very small art from asking for
        // an empty bitmap.
        var size = Vector2.Max(Vector2.Round(art.Size), Vector2.One);
        var list = new DisplayList();
        var painter = new Painter();
        painter.Begin(list, size);
        painter.Art(art, new(0, 0, size.X, size.Y));
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        // The canvas is closed before the bytes are read, so the drawing is finished by then.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            renderer.Draw(list, canvas, 1);
        }
        return bitmap.Bytes;
    }
}
