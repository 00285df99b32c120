using SkiaSharp;

namespace Ladrune.Desktop;

/// <summary>Skia drawing into memory, which is then copied to the window in whatever format the display has.</summary>
sealed unsafe class SoftwareSurface : ISurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public SoftwareSurface()
    {
        // Otherwise SDL would try OpenGL again to show the copy. Only X11 and Windows can do without.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Handle = Window.CreateHidden(default);
    }

    public SDL_Window* Handle { get; }

    public bool Kept { get; private set; }

    public SKCanvas Begin(int width, int height)
    {
        Kept = surface is not null && (pixels->w, pixels->h) == (width, height);
        if (Kept)
            return surface!.Canvas;
        Release();
        pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (pixels is null)
            throw DesktopException.FromSdl("there is no memory for the window");
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        return surface.Canvas;
    }

    public void Present()
    {
        var window = SDL_GetWindowSurface(Handle);
        if (window is null)
            throw DesktopException.FromSdl("the window cannot be drawn in");
        SDL_BlitSurface(pixels, null, window, null);
        SDL_UpdateWindowSurface(Handle);
    }

    public void Dispose()
    {
        Release();
        SDL_DestroyWindow(Handle);
    }

    void Release()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        surface = null;
        pixels = null;
    }
}
