namespace Ladrune.Engine;

/// <summary>A state that plays tracks of keys, each a time in seconds and a value, and raises events on the way.</summary>
public sealed class Clip(float seconds, bool loop = false, Ease ease = Ease.Linear) : Motion(seconds)
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    internal override bool Loops => loop;

    public Clip Set(Action<float> set, params (float Time, float Value)[] keys) => Track(time => set(Sample(keys, time)));

    public Clip X(Node node, params (float Time, float X)[] keys) => Set(value => node.X = value, keys);

    public Clip Y(Node node, params (float Time, float Y)[] keys) => Set(value => node.Y = value, keys);

    public Clip Move(Node node, params (float Time, float X, float Y)[] keys) =>
        X(node, [.. keys.Select(key => (key.Time, key.X))]).Y(node, [.. keys.Select(key => (key.Time, key.Y))]);

    public Clip Turn(Node node, params (float Time, float Degrees)[] keys) => Set(value => node.Rotation = value, keys);

    public Clip Scale(Node node, params (float Time, float Factor)[] keys) => Set(value => node.Scale = new(value), keys);

    public Clip Fade(Node node, params (float Time, float Opacity)[] keys) => Set(value => node.Opacity = value, keys);

    /// <summary>Sets a flag that is true from one time until just before another.</summary>
    public Clip Flag(Action<bool> set, float from, float until = float.PositiveInfinity) =>
        Track(time => set(time >= from && time < until));

    /// <summary>Shows the node from one time until just before another, and hides it otherwise.</summary>
    public Clip Show(Node node, float from, float until = float.PositiveInfinity) =>
        Flag(shown => node.Active = shown, from, until);

    /// <summary>Raises an event each time the clip passes the time.</summary>
    public Clip At(float time, Action action)
    {
        events.Add((time, action));
        return this;
    }

    /// <summary>A track of any other kind, handed the clip's time.</summary>
    public Clip Track(Action<float> show)
    {
        tracks.Add(show);
        return this;
    }

    internal override void Begin()
    {
    }

    internal override void Advance(float from, float to)
    {
        foreach (var track in tracks)
            track(to);
        foreach (var (time, action) in events)
        {
            if (time > from && time <= to)
                action();
        }
    }

    float Sample((float Time, float Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;
        var (a, b) = (keys[next - 1], keys[next]);
        return float.Lerp(a.Value, b.Value, ease.Apply((time - a.Time) / (b.Time - a.Time)));
    }
}
