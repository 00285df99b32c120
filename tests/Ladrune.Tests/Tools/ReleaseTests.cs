using Ladrune.Tools.Release;
using SkiaSharp;

namespace Ladrune.Tests.Tools;

public class ReleaseTests
{
    /// <summary>Windows picks an image by the size in its entry, and shows nothing if that is not the image's own.</summary>
    [Fact]
    public void The_icon_holds_the_logo_at_each_size_that_Windows_asks_for()
    {
        var icon = ReleaseCommand.Icon();
        Assert.Equal([0, 0, 1, 0], icon[..4]);
        var sizes = new List<int>();
        for (var entry = 0; entry < BitConverter.ToUInt16(icon, 4); entry++)
        {
            var at = 6 + 16 * entry;
            var (length, offset) = (BitConverter.ToInt32(icon, at + 8), BitConverter.ToInt32(icon, at + 12));
            using var image = SKBitmap.Decode(icon[offset..(offset + length)]);
            var size = icon[at] == 0 ? 256 : icon[at];
            Assert.Equal((size, size), (image.Width, image.Height));
            Assert.Equal(byte.MaxValue, image.GetPixel(size / 2, size / 2).Alpha);
            sizes.Add(size);
        }
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
    }
}
