namespace Ladrune.Progress.Characters;

/// <summary>The sixteen companions. Each but the last belongs to the level of its number.</summary>
static class Character
{
    public const int Exclusive = 15;

    public static IReadOnlyList<string> Names { get; } =
    [
        "Brontel", "Zumbel", "Benvik", "Korrin", "Fennor", "Nosvik", "Hestor", "Caldro",
        "Savrin", "Irvane", "Galvik", "Pelvar", "Quindar", "Tolmer", "Mardel", "Rosvane",
    ];

    public static string Figure(int number) => $"art/characters/{number:00}.svg";

    /// <summary>0 to 15 are the characters' faces, 16 to 19 emblems.</summary>
    public static string MenuIcon(int number) => $"art/icons/menu-{number:00}.svg";
}
