namespace Ladrune.Plants.Drivers;

/// <summary>
/// What a driver works in one part of its machine. The driver starts it with "Iniciar" and stops it with "Parar"; its
/// level then eases to 1 or back to 0, and the part's art follows the level (a rod's extension, a lamp's glow) or
/// <see cref="IsOn"/> (a belt that runs, a roller that turns).
/// </summary>
sealed class Drive
{
    public Drive(float seconds = 0.4f) =>
        Animator = new Animator("Parar") { ["Iniciar"] = To(1, seconds), ["Parar"] = To(0, seconds) }.OnTriggers("Iniciar", "Parar");

    /// <summary>The behaviour that the driver triggers; attach it to the scene.</summary>
    public Animator Animator { get; }

    /// <summary>From 0, stopped, to 1, fully working.</summary>
    public float Level { get; private set; }

    public bool IsOn => Level > 0.5f;

    /// <summary>For art that takes a condition.</summary>
    public Func<bool> On => () => IsOn;

    /// <summary>Runs whenever the level changes, for art that is set rather than read.</summary>
    public Action<float> Follow { get; set; } = _ => { };

    Pose To(float target, float seconds) => new Pose(seconds).Set(() => Level, value =>
    {
        Level = value;
        Follow(value);
    }, target);
}
