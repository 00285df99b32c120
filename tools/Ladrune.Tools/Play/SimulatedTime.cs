namespace Ladrune.Tools.Play;

/// <summary>The computer's clock and timer during a script. They start at a fixed moment and move only when told to.</summary>
sealed class SimulatedTime : TimeProvider
{
    // A day of the month below 13 shows up any date that is read in the wrong order.
    static readonly DateTimeOffset Start = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    long steps;
    TimeSpan skipped;

    /// <summary>How far the clock is set wrong. The timer does not notice.</summary>
    public TimeSpan Error { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Step() => steps++;

    /// <summary>Lets time pass between two frames.</summary>
    public void Skip(TimeSpan time) => skipped += time;

    public override long GetTimestamp() => skipped.Ticks + steps * TimeSpan.TicksPerSecond / World.StepsPerSecond;

    public override DateTimeOffset GetUtcNow() => Start.AddTicks(GetTimestamp()) + Error;
}
