namespace Ladrune.Engine;

/// <summary>
/// A machine of named states, each a <see cref="Pose"/> or a <see cref="Clip"/>. Asking for the state that is playing
/// does not restart it, the last request of a frame wins, and an unknown name is ignored. It starts over when shown anew.
/// </summary>
public sealed class Animator(string initial) : Behaviour
{
    const float BeforeStart = -1;

    readonly Dictionary<string, Motion> states = [];
    readonly List<Transition> transitions = [];
    readonly HashSet<string> triggers = [];
    readonly Dictionary<string, float> parameters = [];
    string? requested;
    string? replayed;
    bool restart = true;
    float shown = BeforeStart;

    public string State { get => field ?? initial; private set; }

    /// <summary>Seconds into the state.</summary>
    public float Time { get; private set; }

    /// <summary>0 freezes it where it is.</summary>
    public float Speed { get; set; } = 1;

    public float Length => states.GetValueOrDefault(State)?.Length ?? 0;

    public bool IsFinished => !restart && requested is null && (!states.TryGetValue(State, out var motion) || IsOver(motion));

    public override Phase Phase => Phase.Animation;

    public Motion this[string state]
    {
        get => states[state];
        set => states[state] = value;
    }

    /// <summary>Goes to a state when a trigger is set: from one state, or from any. The trigger waits until it is used.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) =>
        Add(new(from, to, () => triggers.Remove(trigger)));

    /// <summary>Each of these states is reached from any other by a trigger of its own name.</summary>
    public Animator OnTriggers(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            OnTrigger(name, to: name);
        return this;
    }

    /// <summary>Goes to a state while a boolean has a value: from one state, or from any other.</summary>
    public Animator OnBool(string name, bool value, string to, string? from = null) =>
        Add(new(from, to, () => State != to && GetBool(name) == value));

    public void Play(string state)
    {
        if (states.ContainsKey(state))
            requested = state;
    }

    /// <summary>Plays the state from its beginning even if it is playing.</summary>
    public void Replay(string state)
    {
        if (states.ContainsKey(state))
            requested = replayed = state;
    }

    /// <summary>Back to the initial state, with every trigger cleared.</summary>
    public void Reset()
    {
        triggers.Clear();
        (requested, restart) = (initial, true);
    }

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void ResetTriggers() => triggers.Clear();

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    protected override void OnDisable() => Reset();

    protected override void Update()
    {
        var next = requested ?? State;
        var anew = restart || next != State || next == replayed;
        requested = replayed = null;
        if (anew)
            Enter(next);
        foreach (var transition in transitions)
        {
            if ((transition.From ?? State) != State || !transition.Fires())
                continue;
            if (transition.To != State)
                Enter(transition.To);
            break;
        }
        if (states.TryGetValue(State, out var motion))
            Advance(motion);
    }

    bool IsOver(Motion motion) => !motion.Loops && shown >= motion.Length;

    Animator Add(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    void Enter(string state)
    {
        (State, Time, shown, restart) = (state, 0, BeforeStart, false);
        states.GetValueOrDefault(state)?.Begin();
    }

    void Advance(Motion motion)
    {
        if (IsOver(motion))
            return;
        Time += Delta * Math.Max(0, Speed * (motion.SpeedParameter is { } name ? GetFloat(name) : 1));
        if (Time < motion.Length - 1e-4f)
        {
            Show(motion, Time);
            return;
        }
        Show(motion, motion.Length);
        if (motion.Loops)
        {
            (Time, shown) = (Math.Max(0, Time - motion.Length) % motion.Length, BeforeStart);
            Show(motion, Time);
        }
        else if (motion.Then is { } then)
        {
            Enter(then);
        }
    }

    void Show(Motion motion, float time)
    {
        var from = shown;
        shown = time;
        motion.Advance(from, time);
    }

    readonly record struct Transition(string? From, string To, Func<bool> Fires);
}
