using Ladrune.Services;
using SkiaSharp;

namespace Ladrune.Desktop;

/// <summary>The native window: its size, its icon, and the picture in it.</summary>
sealed unsafe class Window : IDisposable
{
    public const string Title = "Ladrune";

    /// <summary>The share of the design size below which the smallest type stops being legible.</summary>
    const float Smallest = 0.75f;

    const int IconPixels = 128;

    readonly ISurface surface;
    readonly Renderer renderer = new();

    public Window(bool software, Log? log)
    {
        surface = (software ? null : TryGl(log)) ?? new SoftwareSurface();
        log?.Info(surface is GlSurface ? "Drawing through OpenGL." : "Drawing in software.");
        SetIcon();
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle => surface.Handle;

    /// <summary>Pixels to one of the desktop's units, in which it reports the pointer.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>A window of the design size at the display's scale, or as much of that as the display holds.</summary>
    public static SDL_Window* CreateHidden(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var size = Ui.DesignSize * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            size = Vector2.Min(size, new(room.w, room.h));

        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        var handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle is null)
            throw DesktopException.FromSdl("no window could be opened");
        SDL_SetWindowMinimumSize(handle, (int)(size.X * Smallest), (int)(size.Y * Smallest));
        return handle;
    }

    /// <summary>Draws the interface if it looks different from the last time, or if <paramref name="anyway"/>.</summary>
    /// <returns>Whether it was drawn.</returns>
    public bool Draw(Ui ui, bool anyway)
    {
        int width, height;
        if (IsMinimised || !SDL_GetWindowSizeInPixels(Handle, &width, &height) || width <= 0 || height <= 0)
            return false;
        var scale = ui.Scale;
        ui.Resize(width, height);
        if (!ui.Compose() && !anyway && scale == ui.Scale)
            return false;
        var canvas = surface.Begin(width, height);
        if (surface.Kept && !anyway)
            renderer.Redraw(ui.Picture, canvas, ui.Scale);
        else
            renderer.Draw(ui.Picture, canvas, ui.Scale);
        surface.Present();
        return true;
    }

    public void BringToFront()
    {
        if (IsMinimised)
            SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    static ISurface? TryGl(Log? log)
    {
        try
        {
            return new GlSurface();
        }
        catch (DesktopException e)
        {
            log?.Warn($"No OpenGL: {e.Message}");
            return null;
        }
    }

    void SetIcon()
    {
        var list = new DisplayList();
        var painter = new Painter();
        painter.Begin(list, new(IconPixels));
        painter.Art(Art.Load("art/logo.svg"), new(0, 0, IconPixels, IconPixels));

        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        renderer.Draw(list, canvas, 1);
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var icon = SDL_CreateSurfaceFrom(IconPixels, IconPixels, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
