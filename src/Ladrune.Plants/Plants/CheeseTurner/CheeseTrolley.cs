namespace Ladrune.Plants.CheeseTurner;

/// <summary>
/// The trolley at the end of belt 2. A wrapped cheese lands on it; a second later the trolley rolls it out of the room,
/// where the cheese's three seconds run out, and comes back empty for the next one.
/// </summary>
sealed class CheeseTrolley : PlantPart
{
    /// <summary>How long a cheese rests on the trolley before it leaves, and how long each way takes.</summary>
    public const float Rest = 1;

    const float Trip = 1;

    /// <summary>Far enough to the right that the trolley and its load are out of the picture.</summary>
    const float Away = 240;

    readonly List<Node> load = [];
    float home;
    float? since;

    /// <summary>Whether it stands at the end of the belt, ready for a cheese.</summary>
    public bool AtHome => since is null or < Rest;

    /// <summary>A cheese has landed on it. One that lands while it is away waits where it landed.</summary>
    public void Load(Node cheese)
    {
        if (!AtHome)
            return;
        load.Add(cheese);
        since ??= 0;
    }

    protected override void Start() => home = Node.X;

    protected override void Comenzar() => Home();

    protected override void Reiniciar() => Home();

    protected override void Update()
    {
        if (since is not { } t)
            return;
        since = t + Delta;
        var x = home + Offset(since.Value);
        var step = x - Node.X;
        Node.X = x;
        foreach (var cheese in load)
        {
            if (cheese.IsDestroyed)
                continue;
            if (step > 0 && cheese.Find<Body>() is { } body)
                body.Falls = false;
            cheese.X += step;
        }
        load.RemoveAll(static cheese => cheese.IsDestroyed);
        if (since >= Rest + 3 * Trip)
            Home();
    }

    /// <summary>At rest, out, away while the cheese goes, and back.</summary>
    static float Offset(float t) => Away * Math.Clamp(Math.Min(t - Rest, Rest + 3 * Trip - t) / Trip, 0, 1);

    void Home()
    {
        Node.X = home;
        load.Clear();
        since = null;
    }
}
