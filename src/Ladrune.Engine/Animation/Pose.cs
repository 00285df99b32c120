/*
 * Eases a list of values, each reached through a getter and a setter, to fixed ends. The builder
 * methods add targets or callbacks and return the pose for chaining. Begin reads where each value
 * stands and Advance blends from there, so Begin has to run first on each entry.
 */
namespace Ladrune.Engine;

/// <summary>A state that eases from wherever things are to fixed values, so that it may interrupt any other.</summary>
public sealed class Pose(float seconds = 0, Ease ease = Ease.Smooth) : Motion(seconds)
{
    readonly List<Target> targets = [];
    Action? onBegin;
    Action? onArrival;

    public Pose Set(Func<float> get, Action<float> set, float value)
    {
        targets.Add(new(get, set, value));
        return this;
    }

    public Pose X(Node node, float x) => Set(() => node.X, value => node.X = value, x);

    public Pose Y(Node node, float y) => Set(() => node.Y, value => node.Y = value, y);

    public Pose Move(Node node, float x, float y) => X(node, x).Y(node, y);

    public Pose Turn(Node node, float degrees) => Set(() => node.Rotation, value => node.Rotation = value, degrees);

    public Pose Fade(Node node, float opacity) => Set(() => node.Opacity, value => node.Opacity = value, opacity);

    public Pose Scale(Node node, float x, float y) =>
        Set(() => node.Scale.X, value => node.Scale = node.Scale with { X = value }, x)
            .Set(() => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, y);

    /// <summary>Shows or hides the node as the state begins.</summary>
    public Pose Show(Node node, bool shown = true) => OnBegin(() => node.Active = shown);

    public Pose OnBegin(Action action)
    {
        onBegin += action;
        return this;
    }

    public Pose OnArrival(Action action)
    {
        onArrival += action;
        return this;
    }

    internal override void Begin()
    {
        // Starts are read before the callbacks run, so a target that a callback changes still
        // eases from its old value.
        foreach (var target in targets)
            target.From = target.Get();
        onBegin?.Invoke();
    }

    internal override void Advance(float from, float to)
    {
        // Testing the length first keeps a zero length out of the division. Smooth turns a quarter
        // of the way into 0.156.
        var amount = to >= Length ? 1 : ease.Apply(to / Length);
        foreach (var target in targets)
            target.Set(float.Lerp(target.From, target.Value, amount));
        // Animator stops advancing a motion that has reached its length, so this runs once per
        // entry.
        if (to >= Length)
            onArrival?.Invoke();
    }

    sealed record Target(Func<float> Get, Action<float> Set, float Value)
    {
        public float From { get; set; }
    }
}
