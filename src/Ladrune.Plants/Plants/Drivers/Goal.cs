namespace Ladrune.Plants.Drivers;

/// <summary>What a driver counts towards its win.</summary>
enum Tally
{
    /// <summary>It wins on something that no one number shows, or never.</summary>
    None,

    /// <summary>Finished machine cycles.</summary>
    Cycles,

    /// <summary>Whole rounds of cycles.</summary>
    Rounds,

    /// <summary>A step of the sequence that ends the job.</summary>
    Step,

    /// <summary>The stopwatch's seconds.</summary>
    Seconds,
}

/// <summary>The number that wins a run, and what it counts. The status line shows it beside the driver's own count.</summary>
readonly record struct Goal(Tally Tally, int Target)
{
    public static Goal Cycles(int target) => new(Tally.Cycles, target);

    public static Goal Rounds(int target) => new(Tally.Rounds, target);

    public static Goal Step(int target) => new(Tally.Step, target);

    public static Goal Seconds(int target) => new(Tally.Seconds, target);

    /// <summary>Where the driver stands in what this goal counts.</summary>
    public int Reached(Driver driver) => Tally switch
    {
        Tally.Cycles => driver.Secuencia2,
        Tally.Rounds => driver.Secuencia3,
        Tally.Step => driver.Secuencia,
        Tally.Seconds => driver.Stopwatch.Acc,
        _ => 0,
    };

    public bool IsMet(Driver driver) => Tally != Tally.None && Reached(driver) == Target;
}
