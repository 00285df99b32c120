namespace Ladrune.Plants;

/// <summary>
/// What is left in a plant's store, reported to the program as an analog word. Drawing from it never takes it below
/// empty, and only a stop fills it again.
/// </summary>
sealed class Store(string word, float full)
{
    readonly ProcessValue left = new(word, full);

    public float Left => left.Value;

    public float Full { get; } = full;

    /// <summary>From 1, full, to 0.</summary>
    public float Fraction => Left / Full;

    public bool IsEmpty => Left <= 0;

    /// <summary>Takes as much as there is, up to the amount.</summary>
    public void Take(float amount) => left.Value = Math.Max(0, Left - amount);

    public void Refill() => left.Value = Full;

    public void Report() => left.Report();
}
