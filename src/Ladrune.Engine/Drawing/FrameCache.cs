/*
 * Stamps each kept or found value with the current frame; EndFrame closes a frame and, when the
 * summed cost exceeds the budget, disposes the values with older stamps, so one frame's own values
 * stay even if they alone exceed it.
 */
namespace Ladrune.Engine;

/// <summary>Native objects kept while frames use them. Over budget, whatever the last frame did not use is dropped.</summary>
sealed class FrameCache<TKey, TValue>(long budget) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    readonly Dictionary<TKey, Entry> entries = [];
    long frame;
    long cost;

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;
        entry.LastUsed = frame;
        return entry.Value;
    }

    public TValue Keep(TKey key, TValue value, long itsCost = 1)
    {
        // Throws if the key is already held, so look with Find first.
        entries.Add(key, new(value, itsCost) { LastUsed = frame });
        cost += itsCost;
        return value;
    }

    public void EndFrame()
    {
        if (cost > budget)
            DropUnusedSince(frame);
        frame++;
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    void DropUnusedSince(long since)
    {
        // Dictionary allows removal during enumeration, so no second list is needed.
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= since)
                continue;
            entries.Remove(key);
            entry.Value.Dispose();
            cost -= entry.Cost;
        }
    }

    sealed record Entry(TValue Value, long Cost)
    {
        public long LastUsed { get; set; }
    }
}
