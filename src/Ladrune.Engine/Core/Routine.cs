/*
 * Runs iterator-based routines against the world's step counter. RoutineRunner.Begin carries a new
 * routine to its first yield at once; RoutineRunner.Resume, called once per World.Step after the
 * behaviours' updates, carries each due one to its next. Ending, throwing or being stopped only
 * clears IsRunning, and the next RoutineRunner.Resume drops the routine from the list.
 */
namespace Ladrune.Engine;

/// <summary>What a routine yields to pause.</summary>
public readonly struct Wait
{
    Wait(long steps, Func<bool>? condition) => (Steps, Condition) = (steps, condition);

    public static Wait NextFrame => new(1, null);

    internal long Steps { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>
    /// Partial steps round up: 0.51 seconds is 30.6 steps, so 31. Zero or negative time still waits
    /// one step.
    /// </summary>
    public static Wait Seconds(double seconds) => new(Math.Max(1, World.StepsIn(seconds)), null);

    public static Wait Until(Func<bool> condition) => new(1, condition);
}

/// <summary>A sequence of actions and waits that a behaviour started. It dies when that behaviour is disabled.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    long due;
    Func<bool>? condition;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Resume()
    {
        var frame = World.Current.Frame;
        if (!IsRunning || frame < due)
            return;
        try
        {
            // A false condition leaves due in the past, so it is asked again on each later step
            // until it holds.
            if (condition?.Invoke() == false)
                return;
            if (steps.MoveNext())
                (due, condition) = (frame + steps.Current.Steps, steps.Current.Condition);
            else
                Stop();
        }
        catch
        {
            // Stopped before rethrowing, so that Guard can report the failure and the routine is
            // not resumed again.
            Stop();
            throw;
        }
    }
}

/// <summary>The running routines of a world, resumed in the order in which they began.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> running = [];

    public void Begin(Routine routine)
    {
        running.Add(routine);
        World.Current.Guard(static r => r.Resume(), routine);
    }

    public void Resume()
    {
        var world = World.Current;
        // The count is taken first because a routine may begin others, which Begin has already run
        // for this step. Indexing also survives that growth of the list, where foreach would
        // throw.
        for (int i = 0, count = running.Count; i < count; i++)
            world.Guard(static r => r.Resume(), running[i]);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }
}
