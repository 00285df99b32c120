namespace Ladrune.Exercises;

/// <summary>A moment on the frame clock, which has passed once the clock is beyond it. The default one never passes.</summary>
readonly struct Deadline
{
    readonly long? lastFrame;

    Deadline(long lastFrame) => this.lastFrame = lastFrame;

    public bool HasPassed => World.Current.Frame > lastFrame;

    // The small excess forgives the rounding of a float such as 0.7f.
    public static Deadline In(float seconds) => new(World.Current.Frame + (long)(seconds * World.StepsPerSecond + 0.001));

    /// <summary>A time limit, where zero or less means none.</summary>
    public static Deadline Limit(float seconds) => seconds > 0 ? In(seconds) : default;
}
