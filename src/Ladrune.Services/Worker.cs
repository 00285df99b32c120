namespace Ladrune.Services;

/// <summary>
/// Everything slow runs through here, off the frame thread. Because it knows what is outstanding, quitting can wait
/// for the last write, and a run in simulated time can let the disk catch up between two frames.
/// </summary>
public sealed class Worker
{
    readonly object gate = new();
    Task last = Task.CompletedTask;
    TaskCompletionSource turn = new();
    int outstanding;

    /// <summary>
    /// Work begins only within <see cref="WaitUntilIdle"/>. Whether it ends before or after its caller awaits it is then
    /// never a race, and a run in simulated time can be repeated exactly.
    /// </summary>
    public bool Lockstep { get; init; }

    public bool IsBusy => Volatile.Read(ref outstanding) > 0;

    /// <summary>Runs after everything queued before it, so a read sees every earlier write. For files and the database.</summary>
    public Task<T> Queue<T>(Func<T> work)
    {
        lock (gate)
        {
            var task = (Lockstep ? Task.WhenAll(last, turn.Task) : last).ContinueWith(_ => work(), TaskScheduler.Default);
            last = task;
            return Track(task);
        }
    }

    /// <inheritdoc cref="Queue{T}"/>
    public Task Queue(Action work) => Queue(() =>
    {
        work();
        return true;
    });

    /// <summary>Runs beside the queue. For the network; the work must end by itself.</summary>
    public Task<T> Run<T>(Func<Task<T>> work) =>
        Track(Lockstep ? turn.Task.ContinueWith(_ => work(), TaskScheduler.Default).Unwrap() : Task.Run(work));

    /// <inheritdoc cref="Run{T}"/>
    public Task Run(Func<Task> work) => Run(async () =>
    {
        await work().ConfigureAwait(false);
        return true;
    });

    /// <summary>Runs a long computation beside the queue.</summary>
    public Task<T> Compute<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Blocks until nothing is outstanding; false if that took too long.</summary>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        lock (gate)
        {
            turn.TrySetResult();
            var idle = outstanding == 0 || Monitor.Wait(gate, limit);
            turn = new();
            return idle;
        }
    }

    Task<T> Track<T>(Task<T> task)
    {
        var result = new TaskCompletionSource<T>();
        lock (gate)
            outstanding++;
        task.ContinueWith(done =>
        {
            // Completed first, so that whoever waits for idleness finds the awaiter's continuation already posted.
            result.SetFromTask(done);
            lock (gate)
            {
                if (--outstanding == 0)
                    Monitor.PulseAll(gate);
            }
        }, TaskScheduler.Default);
        return result.Task;
    }
}
