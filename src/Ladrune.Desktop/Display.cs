namespace Ladrune.Desktop;

/// <summary>The desktop refused something that Ladrune cannot do without.</summary>
sealed class DesktopException(string message) : Exception(message)
{
    /// <summary>With the reason that SDL gives for its last failure.</summary>
    public static DesktopException FromSdl(string what) => new($"{what} ({SDL_GetError()}).");
}

/// <summary>The connection to the desktop, which must outlast every window and sound device.</summary>
sealed class Display : IDisposable
{
    public Display()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Window.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");

        // SDL's defaults suit a game; these are a desktop application's.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput 2 a click arrives twice under window managers that grab the button to give the focus.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL settles for a driver whose windows nobody can see.
        var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11";
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw DesktopException.FromSdl("there is no display to open its window on");
    }

    public void Dispose() => SDL_Quit();
}
