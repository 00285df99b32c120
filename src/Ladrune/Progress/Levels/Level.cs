/*
 * Turns an amount of experience into a level. A fixed table of rising targets is expanded once
 * into All, and Of searches that list for the highest level whose minimum has been reached.
 */
namespace Ladrune.Progress.Levels;

/// <summary>One of the experience levels. It runs from its minimum to just below its target; the last has no end.</summary>
sealed record Level(int Number, int Minimum, int Target, Text Rank)
{
    /// <summary>
    /// The row's index is the level's number, from 0. The targets must rise, since each is also the
    /// next level's minimum.
    /// </summary>
    static readonly (int Target, Text Rank)[] Table =
    [
        (5, ("Principiante", "Beginner")),
        (30, ("Aprendiz", "Apprentice")),
        (80, ("Ayudante", "Assistant")),
        (160, ("Operador", "Operator")),
        (270, ("Electricista", "Electrician")),
        (380, ("Instalador", "Fitter")),
        (480, ("Mecánico", "Mechanic")),
        (580, ("Técnico", "Technician")),
        (680, ("Analista", "Analyst")),
        (780, ("Programador", "Programmer")),
        (880, ("Especialista", "Specialist")),
        (980, ("Supervisor", "Supervisor")),
        (1080, ("Integrador", "Integrator")),
        (1180, ("Ingeniero", "Engineer")),
        (2080, ("Maestro", "Master")),
    ];

    /// <summary>
    /// Must stay below Table, because static initialisers run in textual order. Row 2 becomes level
    /// 2, from 30 to 80.
    /// </summary>
    public static IReadOnlyList<Level> All { get; } =
        [.. Table.Select((row, number) => new Level(number, number == 0 ? 0 : Table[number - 1].Target, row.Target, row.Rank))];

    public bool IsLast => Number == Table.Length - 1;

    public Text Title => ($"Nivel {Number}", $"Level {Number}");

    /// <summary>
    /// Experience 29 gives level 1 and 30 gives level 2; a negative amount falls back to level 0.
    /// </summary>
    public static Level Of(int experience) => All.LastOrDefault(level => level.Minimum <= experience) ?? All[0];
}
