namespace Ladrune.Plants;

/// <summary>Movement that only the eye follows: no sensor or zone knows of it.</summary>
static class Effects
{
    /// <summary>For a new work piece: its picture falls out of the feeder, while the piece itself is already in place.</summary>
    public static Animator DropIn(Node picture, float height, float seconds = 0.25f) => new("drop")
    {
        ["drop"] = new Clip(seconds).Y(picture, (0, height), (0.48f * seconds, 0.7f * height), (seconds, 0)),
    };

    /// <summary>How far along its way a chip, puff or drop is: from 0 to 1, over and over.</summary>
    public static float Age(double livesPerSecond, double headStart) =>
        (float)((World.Current.Time * livesPerSecond + headStart) % 1);
}
