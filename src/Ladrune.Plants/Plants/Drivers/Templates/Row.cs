namespace Ladrune.Plants.Drivers.Templates;

/// <summary>How a row of a machine's table reads its coil.</summary>
enum RowKind
{
    /// <summary>If its coil, its step and its test agree, it does its actions.</summary>
    Rule,

    /// <summary>Its part works while the coil is on and stops while it is off; given a step, the sequence follows too.</summary>
    Follow,

    /// <summary>The first stopwatch gains the time since the last step, if it has been armed.</summary>
    Watch,

    /// <summary>The same for the second stopwatch.</summary>
    Watch2,
}

/// <summary>The state of its coil that a rule waits for.</summary>
enum When
{
    Any,
    On,
    Off,
}

/// <summary>What a row does besides starting and stopping parts and moving the step on.</summary>
[Flags]
enum Does
{
    None = 0,
    Press = 1,
    Release = 2,

    /// <summary>A release and at once a press, which an edge contact sees as a fresh one.</summary>
    RePress = 4,

    /// <summary>A press and at once a release, which the program never sees.</summary>
    Blip = 8,

    /// <summary>One more machine cycle.</summary>
    Count = 16,

    /// <summary>The cycles back to 0.</summary>
    ClearCount = 32,

    /// <summary>One more round of the whole machine, which a second count keeps.</summary>
    CountRound = 64,

    Arm = 128,
    Disarm = 256,
    Arm2 = 512,
    Disarm2 = 1024,

    /// <summary>Armed from 0, so that each run of a repeated step is timed from its own start.</summary>
    ArmAfresh = 2048,
}

/// <summary>
/// One row of a machine's table. It belongs to its coil: while the program has no rung for that coil, it is skipped. Parts
/// are numbered from 1 in the order of the machine's table, which is the order of their coils.
/// </summary>
/// <param name="From">The step it waits for, or <see cref="Any"/>.</param>
/// <param name="To">The step it moves to, or <see cref="Stay"/>.</param>
/// <param name="DoesOff">What a followed part does to the sensor while its coil is off; <paramref name="Does"/> is for on.</param>
readonly record struct Row(
    RowKind Kind, int Coil, When When = When.Any, int From = Row.Any, int To = Row.Stay, Does Does = Does.None,
    int Start = 0, int Stop = 0, int Also = 0, Does DoesOff = Does.None, Func<TemplateDriver, bool>? If = null)
{
    public const int Any = -1;
    public const int Stay = -1;

    /// <summary>Part <paramref name="part"/> follows coil k; given a step, the sequence is there while the coil is on.</summary>
    public static Row Follow(int k, int part, int step = Stay, Does on = Does.None, Does off = Does.None) =>
        new(RowKind.Follow, k, To: step, Start: part, Does: on, DoesOff: off);

    /// <summary>While coil k is on, part <paramref name="part"/> starts; while it is off, nothing.</summary>
    public static Row Starts(int k, int part, Does does = Does.None) => new(RowKind.Rule, k, When.On, Start: part, Does: does);

    /// <summary>At step <paramref name="from"/>, whatever the coil, the sensor closes and the step moves on.</summary>
    public static Row PressAt(int k, int from, int to) => new(RowKind.Rule, k, From: from, To: to, Does: Does.Press);

    public static Row On(int k, int from, int to, int start = 0, Does does = Does.None, int stop = 0, int also = 0,
        Func<TemplateDriver, bool>? test = null) =>
        new(RowKind.Rule, k, When.On, from, to, does, start, stop, also, If: test);

    public static Row Off(int k, int from, int to, int stop = 0, Does does = Does.None, Func<TemplateDriver, bool>? test = null) =>
        new(RowKind.Rule, k, When.Off, from, to, does, Stop: stop, If: test);

    public static Row Watch(int k) => new(RowKind.Watch, k);

    public static Row Watch2(int k) => new(RowKind.Watch2, k);
}
