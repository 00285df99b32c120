using SkiaSharp;

namespace Ladrune.Desktop;

/// <summary>A native window together with the way its pixels are drawn.</summary>
unsafe interface ISurface : IDisposable
{
    SDL_Window* Handle { get; }

    /// <summary>The canvas for the next frame, of this many pixels.</summary>
    SKCanvas Begin(int width, int height);

    /// <summary>Whether the canvas that <see cref="Begin"/> gave still holds the frame drawn before, to be drawn over.</summary>
    bool Kept { get; }

    /// <summary>Shows what was drawn since <see cref="Begin"/>.</summary>
    void Present();
}
