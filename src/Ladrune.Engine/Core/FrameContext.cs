using System.Collections.Concurrent;

namespace Ladrune.Engine;

/// <summary>Brings awaited tasks back to the frame thread.</summary>
sealed class FrameContext : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = new();

    public void Post(Action action) => posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted so far; what that posts in turn waits for the next call.</summary>
    public bool RunPosted(World world)
    {
        if (posted.IsEmpty)
            return false;
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            world.Guard(action);
        return true;
    }
}
