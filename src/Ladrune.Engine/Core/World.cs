using System.Runtime.CompilerServices;
namespace Ladrune.Engine;

/// <summary>
/// Everything one running application owns: the scene tree, the clock, the random source and the services. A new
/// world is its thread's <see cref="Current"/> one until it is disposed.
/// </summary>
public sealed class World : IDisposable
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every step, in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    [ThreadStatic]
    static World? current;

    readonly World? outer = current;
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly FrameContext context = new();
    readonly Dictionary<Type, object> services = [];
    readonly PriorityQueue<Action, (long Frame, long Turn)> timers = new();
    readonly Schedule schedule = new();
    long timersSet;

    public World(int seed = 0)
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(context);
        Random = new Random(seed);
        Root = Node.NewRoot();
        Ui = new Ui(Root);
        Scenes = new Scenes(Ui);
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    /// <summary>What hangs here directly outlives scene changes.</summary>
    public Node Root { get; }

    public Ui Ui { get; }

    public Scenes Scenes { get; }

    public Mixer Mixer { get; } = new();

    /// <summary>The window around this world, or its stand-in when there is none.</summary>
    public Host Host { get; init; } = new();

    public Random Random { get; }

    /// <summary>The number of steps taken.</summary>
    public long Frame { get; private set; }

    /// <summary>Simulated seconds since the world began.</summary>
    public double Time => Frame / (double)StepsPerSecond;

    public Language Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LanguageChanged.Raise();
        }
    } = Language.Spanish;

    public Signal LanguageChanged { get; } = new();

    /// <summary>Hears of exceptions in steps and handlers, after which the loop goes on. Without it they are thrown.</summary>
    public Action<Exception>? OnError { get; set; }

    public Contacts Contacts { get; } = new();

    internal Physics Physics { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Makes the object this world's one instance of <typeparamref name="T"/>.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>Ends <see cref="Provide"/>, unless another instance has taken the place since.</summary>
    public void Withdraw<T>(T service) where T : class
    {
        if (Find<T>() == service)
            services.Remove(typeof(T));
    }

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    /// <summary>The world's instance, made on first use. This is how static events and state belong to one world.</summary>
    public T Shared<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>Advances the world by one fixed step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Step()
    {
        Frame++;
        Pump();
        while (timers.TryPeek(out _, out var due) && due.Frame <= Frame)
            Guard(timers.Dequeue());
        schedule.Update(Root);
        Routines.Resume();
        schedule.ApplyConditions(Root);
        Guard(static physics => physics.Step(), Physics);
        Guard(static contacts => contacts.Step(), Contacts);
    }

    public void Advance(double seconds)
    {
        for (var steps = StepsIn(seconds); steps > 0; steps--)
            Step();
    }

    /// <summary>Resumes the awaits that have completed, without letting time pass. False if there were none.</summary>
    public bool Pump() => context.RunPosted(this);

    /// <summary>
    /// Called on whichever thread posts work for the frame thread, so that a loop asleep until the next step can wake
    /// and <see cref="Pump"/> it at once. It must be quick and may not touch the world.
    /// </summary>
    public Action? Posted
    {
        get => context.Posted;
        set => context.Posted = value;
    }

    /// <summary>Runs the action on the frame thread at the next step, or at the next <see cref="Pump"/>. Any thread may call it.</summary>
    public void Post(Action action) => context.Post(action);

    /// <summary>Runs the action after some simulated time, whatever becomes of the caller.</summary>
    public void After(double seconds, Action action) =>
        timers.Enqueue(action, (Frame + Math.Max(1, StepsIn(seconds)), timersSet++));

    /// <summary>A task that completes after some simulated time.</summary>
    public Task Delay(double seconds)
    {
        var done = new TaskCompletionSource();
        After(seconds, done.SetResult);
        return done.Task;
    }

    /// <summary>Lets a task run on without being awaited; its failure is reported like any other.</summary>
    public async void Run(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception e) when (OnError is not null)
        {
            OnError(e);
        }
    }

    /// <summary>Runs the action so that its failure is reported and does not end the caller.</summary>
    public void Guard(Action action) => Guard(static action => action(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Guard<T>(Action<T> action, T state)
    {
        try
        {
            action(state);
        }
        catch (Exception e) when (OnError is not null)
        {
            OnError(e);
        }
    }

    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Root.Destroy();
        }
        finally
        {
            current = outer;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }

    internal void TreeChanged() => schedule.Invalidate();

    /// <summary>The whole steps that cover the time, forgiving the rounding of a float such as 0.1f.</summary>
    internal static long StepsIn(double seconds) => (long)Math.Ceiling(seconds * StepsPerSecond - 0.001);
}
