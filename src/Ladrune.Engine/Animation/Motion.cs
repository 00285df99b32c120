namespace Ladrune.Engine;

/// <summary>What an animator does in one state.</summary>
public abstract class Motion(float seconds)
{
    public float Length => seconds;

    /// <summary>The state that follows when this one has run its length.</summary>
    public string? Then { get; init; }

    /// <summary>The animator's float that multiplies this state's speed.</summary>
    public string? SpeedParameter { get; init; }

    internal virtual bool Loops => false;

    internal abstract void Begin();

    /// <summary>Shows the moment <paramref name="to"/> and raises the events after <paramref name="from"/> up to it.</summary>
    internal abstract void Advance(float from, float to);
}

/// <summary>How a value travels between two keys.</summary>
public enum Ease
{
    Linear,
    Smooth,

    /// <summary>Fast at first, then settling.</summary>
    Out,
}

public static class EaseExtensions
{
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        _ => t,
    };
}
