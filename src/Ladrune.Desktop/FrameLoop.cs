using System.Diagnostics;
using Ladrune.Services;

namespace Ladrune.Desktop;

/// <summary>Sleeps until input or the next step, steps the application in real time, and draws what changed.</summary>
sealed unsafe class FrameLoop(Application app, Window window) : IDisposable
{
    /// <summary>After this many steps without input or a new picture, the loop dozes.</summary>
    const int StepsUntilDoze = 8;

    /// <summary>While dozing it wakes once for this many steps; input wakes it at once.</summary>
    const int StepsPerDoze = 6;

    /// <summary>However brief a tap, it is held for one scan of the controller, or a pushbutton would miss it.</summary>
    const int ShortestPress = 2;

    readonly World world = app.World;
    readonly Input input = new(window, app.World.Ui);
    readonly Audio audio = new(app.World.Mixer, app.World.Get<Log>());
    readonly StepClock clock = new();
    readonly Stopwatch watch = new();
    /// <summary>Whether an event that wakes the loop for posted work is on its way, so that a burst sends only one.</summary>
    int waking;
    int frameThread;
    long livelyAt;
    long deafUntil;
    bool exposed = true;
    bool minimised;
    bool shown;

    public void Run()
    {
        app.Step();
        Draw();
        world.Get<Log>().Debug($"The first frame is shown.");
        watch.Start();
        frameThread = Environment.CurrentManagedThreadId;
        world.Posted = Wake;
        while (!world.Host.HasQuit)
        {
            WaitForStep();
            for (var steps = clock.Take(watch.Elapsed); steps > 0 && !world.Host.HasQuit; steps--)
                app.Step();

            // What finished in the background since then, such as a picture, shows now rather than a step later.
            world.Pump();
            world.Guard(static audio => audio.Feed(), audio);
            Draw();
        }
    }

    public void Dispose()
    {
        world.Posted = null;
        audio.Dispose();
        input.Dispose();
    }

    void Draw()
    {
        if (window.Draw(world.Ui, anyway: exposed))
        {
            (livelyAt, exposed) = (world.Frame, false);
            if (!shown)
                FirstShown();
        }
        world.Guard(static input => input.Follow(), input);
    }

    void FirstShown()
    {
        shown = true;
        if (!BenchRequest.Asks(BenchRequest.FirstFrame))
            return;
        Console.WriteLine($"{BenchRequest.FirstFrame} {DateTime.UtcNow.Ticks}");
        world.Host.Quit();
    }

    /// <summary>
    /// From another thread: ends the wait for the next step, so that work posted for the frame thread runs now. What the
    /// frame thread posts itself waits for the next step, or an idle window would never doze.
    /// </summary>
    void Wake()
    {
        if (Environment.CurrentManagedThreadId == frameThread || Interlocked.Exchange(ref waking, 1) == 1)
            return;
        var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&e);
    }

    /// <summary>Handles input until a step is due or work is posted, and whatever input is still waiting then.</summary>
    void WaitForStep()
    {
        while (true)
        {
            var wake = clock.After(world.Frame - livelyAt > StepsUntilDoze ? StepsPerDoze : 1);
            var milliseconds = (int)Math.Max(0, Math.Ceiling((wake - watch.Elapsed).TotalMilliseconds));
            if (world.Frame < deafUntil)
            {
                Thread.Sleep(milliseconds);
                return;
            }
            SDL_Event e;
            if (!SDL_WaitEventTimeout(&e, milliseconds))
                return;
            if (e.Type == SDL_EventType.SDL_EVENT_USER)
            {
                Volatile.Write(ref waking, 0);
                return;
            }
            livelyAt = world.Frame;
            world.Guard(static call => call.Loop.Handle(call.Event), (Loop: this, Event: e));
        }
    }

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.Host.RequestClose();
                window.BringToFront();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.Host.FocusChanged.Raise(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                deafUntil = world.Frame + (e.button.down ? ShortestPress : 1);
                input.Handle(e);
                break;
            default:
                input.Handle(e);
                break;
        }
    }

    void SetMinimised(bool now)
    {
        if (minimised == now)
            return;
        (minimised, exposed) = (now, true);
        world.Host.PauseChanged.Raise(now);
    }
}
