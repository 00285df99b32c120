/*
 * Checks that preparing art for the spot where an image stands does not change a single byte of
 * what is drawn. The image is composed once without art to learn its spot, then drawn there with
 * fresh art and with prepared art.
 */
using SkiaSharp;

namespace Ladrune.Tests.Engine;

public sealed class PreparedArtTests
{
    const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="180">
          <rect x="10" y="10" width="120" height="80" fill="#3a7"/>
          <circle cx="200" cy="100" r="60" fill="#c42"/>
          <path d="M0 180 L300 0" stroke="#222" stroke-width="3"/>
        </svg>
        """;

    /// <summary>Unscaled and scaled windows, covering and fitting, at whole and fractional pixels.</summary>
    [Theory]
    [InlineData(1280, 720, true, 0)]
    [InlineData(1280, 720, false, 0.3f)]
    [InlineData(1920, 1080, true, 0.45f)]
    [InlineData(1600, 900, false, 0.7f)]
    public void Art_prepared_where_an_image_was_shown_draws_there_what_it_would_have_drawn(int width, int height, bool covers, float shift)
    {
        using var world = new World();
        world.Ui.Resize(width, height);
        // The broken sizes and the shift put the edges between pixels: at scale 1.5 the width
        // becomes 319.95.
        var image = new Image { Width = 213.3f, Height = 133.6f, Covers = covers, X = shift };
        world.Scenes.Show(() => new Stack { Children = { image } });
        world.Ui.Compose();
        var spot = image.Spot ?? throw new InvalidOperationException("The image was not placed.");

        var prepared = Art.FromSvg(Svg);
        prepared.Prepare(spot);
        // Both arts go into the same image in turn, so only the preparing can make a difference.
        Assert.Equal(Pixels(world, image, Art.FromSvg(Svg)), Pixels(world, image, prepared));
    }

    static byte[] Pixels(World world, Image image, Art art)
    {
        image.Art = art;
        world.Ui.Compose();
        // Size times scale gives the window's pixels again, such as 1280 * 1.5 = 1920.
        var size = world.Ui.Size * world.Ui.Scale;
        using var bitmap = new SKBitmap((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        using var renderer = new Renderer();
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            renderer.Draw(world.Ui.Picture, canvas, world.Ui.Scale);
        }
        return bitmap.Bytes;
    }
}
