namespace Ladrune.Plants;

/// <summary>A pump's vanes, about 40 across, which turn while it runs. They go over a dark window in its casing.</summary>
sealed class Impeller : Node
{
    public Impeller(Func<bool> running) => Add(Part.FromKit("impeller").Spinning(-500, running));
}
