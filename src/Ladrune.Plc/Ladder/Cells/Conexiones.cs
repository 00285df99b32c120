namespace Ladrune.Ladder.Cells;

/// <summary>A rung's wire flags, which keep their values from tick to tick. A cell touches only its own.</summary>
sealed class Conexiones
{
    /// <summary>The wire that leaves each column, from 1 to 10.</summary>
    public bool[] casillaB { get; } = [.. Enumerable.Repeat(true, Renglon.BoxColumn + 1)];
}
