namespace Ladrune.Plants;

/// <summary>A setting that many plants can stand in. What is special to a plant goes in front of it.</summary>
static class Backdrops
{
    /// <summary>Where feet stand.</summary>
    public const float Floor = -218;

    /// <summary>Wall, roof beam and floor; add <see cref="Window"/>s where the machine leaves room.</summary>
    public static Part Workshop() => Part.FromKit("workshop");

    public static Part Window(float x, float y) => Part.FromKit("window").At(x, y);
}
