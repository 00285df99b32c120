/*
 * Opens a hidden OpenGL window and gives Skia a surface over that window's framebuffer. The
 * constructor makes the window, the context, Skia's function table and Skia's context in that
 * order, since each needs the one before. Each frame then runs from Begin through the caller's
 * drawing to Present, and Begin rebuilds the surface only when the size changes.
 */
using SkiaSharp;

namespace Ladrune.Desktop;

/// <summary>Skia drawing through OpenGL.</summary>
sealed unsafe class GlSurface : ISurface
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;

    readonly SDL_GLContextState* gl;
    readonly GRGlInterface? functions;
    readonly GRContext context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <exception cref="DesktopException">There is no OpenGL that Skia can use.</exception>
    public GlSurface()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Handle = Window.CreateHidden(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        try
        {
            gl = SDL_GL_CreateContext(Handle);
            if (gl is null)
                throw DesktopException.FromSdl("OpenGL gave no context");

            // GLX answers any name with a stub, and Skia would crash calling the one it takes for EGL's.
            functions = GRGlInterface.Create(name =>
                name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
            // A missing function table and a refused context both end in this one exception.
            context = (functions is null ? null : GRContext.CreateGl(functions))
                ?? throw new DesktopException("OpenGL is too old.");
            SDL_GL_SetSwapInterval(1);
        }
        catch (DesktopException)
        {
            // The caller gets no object to dispose, so what exists is released here; fields not
            // yet reached are still null.
            Release();
            throw;
        }
    }

    public SDL_Window* Handle { get; }

    /// <summary>Swapping leaves the next buffer's contents undefined.</summary>
    public bool Kept => false;

    public SKCanvas Begin(int width, int height)
    {
        if (surface is not null && target?.Size == new SKSizeI(width, height))
            return surface.Canvas;
        surface?.Dispose();
        target?.Dispose();
        // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence the
        // origin below.
        target = new(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new DesktopException("OpenGL cannot draw in the window; set LADRUNE_GRAPHICS_SOFTWARE=true.");
        return surface.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        // Skia must free its OpenGL objects while the context still exists, so Release comes last.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        Release();
    }

    void Release()
    {
        functions?.Dispose();
        if (gl is not null)
            SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(Handle);
    }
}
