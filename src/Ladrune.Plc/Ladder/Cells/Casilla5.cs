namespace Ladrune.Ladder.Cells;

/// <summary>The middle cell of a rung, where a loaded program may hold a second comparison.</summary>
sealed class Casilla5(Renglon rung) : ComparisonCell(rung, 5);
