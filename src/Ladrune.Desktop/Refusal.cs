using Ladrune.App.Opening;
using Ladrune.Look;

namespace Ladrune.Desktop;

/// <summary>Says why Ladrune will not start: on the terminal, and in a window for those who started it without one.</summary>
static unsafe class Refusal
{
    /// <summary>How soon a signal to quit is noticed.</summary>
    const int PollMilliseconds = 100;

    /// <summary>Returns when the user has closed it. Nothing here touches the data folder.</summary>
    public static void Show(DataTrouble trouble, Host host)
    {
        Console.Error.WriteLine(trouble);
        using var world = new World { Host = host };
        world.Ui.Skin = Theme.Skin;
        new DataNotice(trouble, "Cerrar / Close") { Background = Colors.Bar, OnClosed = host.Quit }.Open();

        using var window = new Window(software: true, log: null);
        using var input = new Input(window, world.Ui);
        for (var exposed = true; !host.HasQuit;)
        {
            window.Draw(world.Ui, anyway: exposed);
            input.Follow();
            SDL_Event e = default;
            if (SDL_WaitEventTimeout(&e, PollMilliseconds))
                input.Handle(e);
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                host.Quit();
            exposed = e.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
        }
    }
}
