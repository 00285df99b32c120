namespace Ladrune.Plants;

/// <summary>
/// A temperature that climbs a whole degree at a time, at a number of degrees a second, and stays at 100 once there.
/// </summary>
sealed class Warming(float degreesPerSecond)
{
    float elapsed;

    public float Degrees { get; private set; }

    /// <summary>Call it for each frame that the heat works.</summary>
    public void Step(float delta)
    {
        elapsed += degreesPerSecond * delta;
        if (elapsed < 1 - 1e-3f)
            return;
        elapsed = 0;
        if (Degrees < 100)
            Degrees++;
    }

    public void Reset() => (Degrees, elapsed) = (0, 0);
}
