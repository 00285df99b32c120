using Ladrune.Tools.Play;
using SkiaSharp;

namespace Ladrune.Tools.Bench;

/// <summary>Does for a player what the window does without OpenGL, into memory: it draws over the frame before.</summary>
sealed class Screen(Player player) : IDisposable
{
    readonly Renderer renderer = new();
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo((int)Ui.DesignSize.X, (int)Ui.DesignSize.Y));

    /// <summary>
    /// One turn of the window's loop: the step that is due, if one is, then what finished in the background meanwhile,
    /// then the picture.
    /// </summary>
    public void Frame(bool step = true)
    {
        if (step)
            player.App.Step();
        player.World.Pump();
        if (player.Ui.Compose())
            renderer.Redraw(player.Ui.Picture, surface.Canvas, player.Ui.Scale);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
