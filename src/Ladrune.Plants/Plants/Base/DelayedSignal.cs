namespace Ladrune.Plants;

/// <summary>A signal sampled every frame and given back a fixed time later, sample by sample.</summary>
/// <param name="initial">What it had been for as long as the delay before its first sample.</param>
sealed class DelayedSignal(float seconds, bool initial)
{
    readonly Queue<(double Due, bool Value)> pending = new();

    /// <summary>The last sample that has come due.</summary>
    public bool Latest { get; private set; } = initial;

    /// <summary>Takes this frame's sample, and gives out those that have come due.</summary>
    public void Step(bool value, double now)
    {
        pending.Enqueue((now + seconds, value));
        while (pending.TryPeek(out var next) && next.Due <= now + 1e-6)
            Latest = pending.Dequeue().Value;
    }
}
