using System.Collections.Concurrent;

namespace Ladrune.Engine;

/// <summary>Brings awaited tasks back to the frame thread.</summary>
sealed class FrameContext : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Called on the posting thread after each post.</summary>
    public Action? Posted { get; set; }

    public void Post(Action action)
    {
        posted.Enqueue(action);
        Posted?.Invoke();
    }

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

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
