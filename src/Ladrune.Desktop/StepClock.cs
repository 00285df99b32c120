namespace Ladrune.Desktop;

/// <summary>Turns the real time since the loop began into a number of fixed steps.</summary>
sealed class StepClock
{
    /// <summary>A quarter of a second. Time lost beyond it, to a stall or to a sleeping computer, is not made up.</summary>
    public const int MostAtOnce = World.StepsPerSecond / 4;

    long taken;

    /// <summary>The moment at which so many further steps will be due.</summary>
    public TimeSpan After(int steps) => TimeSpan.FromTicks((taken + steps) * TimeSpan.TicksPerSecond / World.StepsPerSecond + 1);

    /// <summary>The steps to run now.</summary>
    public int Take(TimeSpan now)
    {
        var due = now.Ticks * World.StepsPerSecond / TimeSpan.TicksPerSecond - taken;
        taken += due;
        return (int)Math.Min(due, MostAtOnce);
    }
}
