using System.Runtime.CompilerServices;
namespace Ladrune.Engine;

/// <summary>When in a step a behaviour runs. Within a phase the order is that of the tree.</summary>
public enum Phase
{
    Early,
    Normal,
    Animation,
    Late,
}

/// <summary>
/// Logic attached to a node. It wakes when first shown, is enabled and disabled with its node, starts before its first
/// frame, is updated every step, and is destroyed with its node.
/// </summary>
public abstract class Behaviour
{
    List<IDisposable>? subscriptions;
    Node? node;
    bool awake;
    bool started;
    bool destroyed;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a node.");
        internal set => node = value;
    }

    /// <summary>This behaviour's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsLive { get; private set; }

    public virtual Phase Phase => Phase.Normal;

    /// <summary>It may already be hidden: the parting contacts of a node that is going away still reach it.</summary>
    internal bool HearsContacts => awake && Enabled && !destroyed;

    protected static World World => World.Current;

    /// <summary>The length of a step, in seconds.</summary>
    protected static float Delta => World.Delta;

    /// <summary>Runs the routine at once up to its first wait. A behaviour that is not live starts nothing.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsLive)
            World.Routines.Begin(routine);
        else
            routine.Stop();
        return routine;
    }

    /// <summary>A routine that only waits and then acts.</summary>
    public Routine After(double seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => World.Routines.StopAll(this);

    /// <summary>Subscribes until this behaviour is disabled. Call it from <see cref="OnEnable"/>.</summary>
    public void Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        if (IsLive)
            (subscriptions ??= []).Add(signal.Subscribe(handler));
    }

    internal void Wake()
    {
        if (awake || node is not { IsShown: true })
            return;
        awake = true;
        World.Guard(static b => b.Awake(), this);
    }

    internal void Sync()
    {
        Wake();
        var live = Enabled && node is { IsShown: true };
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            World.Guard(static b => b.OnEnable(), this);
            return;
        }
        StopRoutines();
        subscriptions?.ForEach(subscription => subscription.Dispose());
        subscriptions = null;
        World.Guard(static b => b.OnDisable(), this);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void RunStart()
    {
        if (started || !IsLive)
            return;
        started = true;
        Start();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void RunUpdate()
    {
        RunStart();
        if (IsLive)
            Update();
    }

    internal void RunDestroy()
    {
        if (destroyed)
            return;
        destroyed = true;
        if (awake)
            World.Guard(static b => b.OnDestroy(), this);
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>This node and the other began to overlap, and at least one of them is a zone.</summary>
    protected internal virtual void OnZoneEnter(Node other) { }

    protected internal virtual void OnZoneStay(Node other) { }

    protected internal virtual void OnZoneLeave(Node other) { }

    /// <summary>This node and the other, both solid, began to touch.</summary>
    protected internal virtual void OnContactBegin(Node other) { }

    protected internal virtual void OnContactStay(Node other) { }

    protected internal virtual void OnContactEnd(Node other) { }
}
